/*
 * Stages cash payments and the giving of change in several currencies. CashSteps brings a level to
 * the payment or to the tray, then the helpers here put chosen money on view and let the game run
 * briefly so that it settles. The math hint shots share one helper that stops at the hint's
 * explanation, and one of them goes on from there.
 */
using Quenbry.Game.Cash;
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Harness.Shots;

/// <summary>The payment panel and the tray in each currency, with the fullest heaps that they can show.</summary>
public sealed class CashShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("cash-payment-lesson", game => new CashSteps(game).Start(1).ToPayment().Game.Run(0.5f)),
        Payment("usd", Dollar, fifty + 5 * ten + 3 * five + 5 * one + 3 * quarter + 9 * dime + 8 * nickel + 9 * oneCent),
        Payment("cad", Canadian, hundred + 2 * twenty + five + 5 * two + 5 * one + 3 * quarter + 9 * dime + 4 * nickel),
        Payment("gbp", Pound, 6 * twenty + 3 * five + 2 * two + one + fiftyCents + 4 * twentyCents + 5 * dime + 3 * twoCents),
        Change("lesson", 1, Dollar, 3.75m, 2 * one + quarter),
        Change("usd", 10, Dollar, 48.37m, twenty + 4 * ten + 5 * five + 2 * one + 4 * quarter + 7 * dime + 12 * oneCent),
        Change("cad", 10, Canadian, 12.35m, ten + 3 * two + 5 * one + 2 * quarter + 10 * dime + 8 * nickel),
        Change("gbp", 10, Pound, 8.88m, five + two + one + 4 * fiftyCents + 6 * twentyCents + dime + nickel + 5 * oneCent),
        Change("eur", 10, Euro, 27.04m, twenty + five + 4 * two + 2 * twoCents),
        new("cash-breaking", game =>
        {
            // The twenty is pressed and never released, so the shot catches it in hand, a little
            // up and to the left of the slot for tens.
            var steps = new CashSteps(game).Start(40, kind: CASH_PAYMENT_MISSING_CHANGE_2).ToTray(12.30m);
            game.Press(steps.SlotOf(twenty));
            game.MoveTo(steps.SlotOf(ten) + new Vector2(-1, 1));
        }),
        new("cash-math-hint-explained", game => OfferMathHint(game)),
        new("cash-math-hint-after-a-mistake", game =>
        {
            // The explanation has to be tapped away before "Done" can be reached. No money is
            // given in between, which makes the answer a mistake.
            OfferMathHint(game);
            game.Tap("Got it");
            game.Tap("Done");
            game.Run(2.2f);
        }),
    ];

    /// <summary>
    /// Hands the money straight to the payment screen in place of what the customer would pay, so
    /// the heaps are as full as the caller likes. The "usd" sum, for one, comes to 122.14.
    /// </summary>
    private static Shot Payment(string name, int mode, Money money) => new("cash-payment-" + name, game =>
    {
        new CashSteps(game).Start(10, mode).ToPayment().Desk.PaymentScreen.Show(money, CASH_PAYMENT);
        game.Run(0.5f);
    });

    /// <summary>
    /// The money given need not equal the change due: "lesson" gives 2.25 of 3.75, while "eur"
    /// gives 33.04 for 27.04. The heaps are chosen for their look.
    /// </summary>
    private static Shot Change(string name, int level, int mode, decimal due, Money given) =>
        new("cash-change-" + name, game => new CashSteps(game).Start(level, mode).ToTray(due).Give(given).Game.Run(0.7f));

    private static void OfferMathHint(HeadlessGame game)
    {
        // The hints are put in stock before the level starts, so that there is one to offer when
        // the change is to be made.
        game.Record.setBoosterItemsInventory(Prize.MATH_HINT_PRIZE, 3);
        new CashSteps(game).Start(80, change: MANUAL_CHANGE).ToPayment().Pay(16.45m);
        game.RunUntil(() => game.Texts.Contains("Got it"));
        game.Run(0.5f);
    }
}
