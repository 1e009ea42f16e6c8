/*
 * Stages the checkout counter: items of several kinds and quantities, the scanner at rest or in
 * hand, a filled tape, and coupons. Present starts a level with one item row and waits until that
 * item has arrived, and LayCoupons goes on from there to the total. RingUp goes through
 * RegisterSteps instead, since it needs several items entered one after another.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Shots;

public sealed class CounterShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("counter-price", game => Present(game, 10, new(53))),
        new("counter-plu", game => Present(game, 50, new(9, 1, PLU_CODE_ITEM))),
        new("counter-plu-each", game => Present(game, 50, new(3, 6, PLU_CODE_ITEM)).PLUCodeTag.show()),
        new("counter-torn-barcode", game => Present(game, 60, new(1, 1, MANUAL_BARCODE_ITEM))),
        new("counter-numbered", game => Present(game, 3, new(7, 4))),
        new("counter-fourteen", game => Present(game, 100, new(4, 14))),
        new("counter-fourteen-hopping", game => Present(game, 155, new(41, 14))),
        new("counter-scanner", game => Present(game, 10, new(0, 1, BARCODE_ITEM))),
        new("counter-scanner-held", game =>
        {
            // Present runs to its end first and returns the checkout, whose scanner is then
            // pressed and carried off without a release.
            game.Press(Present(game, 20, new(0, 1, BARCODE_ITEM)).Scanner);
            game.MoveTo(new Vector2(4, -6));
        }),
        new("counter-scanner-rung-up", game => RingUp(game, Training.ScanningDay, 4)),
        new("counter-scanner-full-tape", game => RingUp(game, 20, RegisterTape.RowsShown + 2)),
        new("counter-scanner-coupon", game => new RegisterSteps(game)
            .Start(new([new(0)], Coupons: 1), 23).Total().Press("More", "Scan Coupon").Game.Run(0.6f)),
        new("counter-coupons-typed", game => LayCoupons(game, 24)),
        new("counter-coupons-scanned", game => LayCoupons(game, 23)),
    ];

    /// <summary>
    /// Starts a level with two orders of the same single row, the first with three coupons. Because
    /// the order has one row, "Item 1 of 1" is the text to wait for, even when the row holds
    /// fourteen pieces. The short run after it lets the item come to rest.
    /// </summary>
    private static Checkout Present(HeadlessGame game, int level, ItemRow row)
    {
        game.StartLevel([new([row], Coupons: 3), new([row])], level);
        game.RunUntil(() => game.Texts.Contains("Item 1 of 1"));
        game.Run(0.6f);
        return game.Find<Checkout>();
    }

    /// <summary>Rings up a few priced items, and leaves the scanner at rest for a barcode.</summary>
    private static void RingUp(HeadlessGame game, int level, int priced)
    {
        // The priced items are numbered from 1, and the barcode item comes last. The loop below
        // enters only the priced ones, so the barcode item is still waiting when the shot is
        // taken.
        var steps = new RegisterSteps(game)
            .Start(new([.. Enumerable.Range(1, priced).Select(item => new ItemRow(item)), new(0, 1, BARCODE_ITEM)]), level);
        for (var item = 0; item < priced; item++)
            steps.EnterItem();
        var scanner = steps.Checkout.Scanner;
        // The scanner can't be moved at once, so its own flag is awaited rather than a guessed
        // time.
        game.RunUntil(() => scanner.canMove);
        game.Run(0.6f);
    }

    /// <summary>
    /// Coupons come out only after the total, so the item is rung up first. The callers differ in
    /// the level alone, 24 for typed coupons and 23 for scanned ones.
    /// </summary>
    private static void LayCoupons(HeadlessGame game, int level)
    {
        var checkout = Present(game, level, new(0));
        // Keys in 3.29 on the display itself, digit by digit, with no taps on the keypad.
        checkout.CashRegisterDisplay.numberPressed(3);
        checkout.CashRegisterDisplay.decimalPressed();
        checkout.CashRegisterDisplay.numberPressed(2);
        checkout.CashRegisterDisplay.numberPressed(9);
        game.Tap("Total");
        // Waits for the first coupon to be counted; the run after it gives the others time to be
        // laid down.
        game.RunUntil(() => checkout.CouponManager.totalCoupons > 0);
        game.Run(0.6f);
    }
}
