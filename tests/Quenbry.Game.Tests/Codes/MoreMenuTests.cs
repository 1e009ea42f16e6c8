/*
 * Works the keys behind More at a till: scanned and typed coupons, PLU codes and typed barcodes.
 * Each test starts a level with a customer made for it, presses keys through the register steps
 * and then compares the tape, the energy and the texts on screen. Calls to Ready come before
 * reading results, so that the till has finished with the last entry.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;
using Quenbry.Harness.Autoplay;

namespace Quenbry.Game.Tests.Codes;

public sealed class MoreMenuTests
{
    private const int Apples = 3, Lobster = 35;
    private const int ScannedCouponsLevel = 103, TypedCouponsLevel = 104;

    private readonly RegisterSteps _till = new(new HeadlessGame());

    private HeadlessGame Game => _till.Game;

    private Checkout Checkout => _till.Checkout;

    [Theory]
    [InlineData(ScannedCouponsLevel)]
    [InlineData(TypedCouponsLevel)]
    public void Each_coupon_gets_a_line_and_comes_off_the_total_once(int level)
    {
        _till.Start(new([new(Lobster, 2)], Coupons: 3), level).Total().Press("More");
        var total = 2 * Checkout.Items.currentPrice;
        List<string> lines = [];

        for (var coupon = 0; coupon < 3; coupon++)
        {
            // The value must be read before the coupon is entered, since entering it brings the
            // next card to the front.
            var value = _till.Ready().Checkout.CouponManager.getCurrentCouponVaue();
            lines.Add("-" + value.ToText());
            total -= value;
            _till.EnterCoupon();
        }

        // Leaves out the two rows ahead of the coupons. What follows must be one line per coupon
        // in the order entered, then a single total.
        Assert.Equal([.. lines, "Total " + total.ToText(), "Paid"], _till.Ready().Tape.Skip(2));
        Assert.StartsWith("Change", _till.PayCash().Tape[^1]);
    }

    [Theory]
    [InlineData(1, CASH_PAYMENT)]
    [InlineData(1, CASH_PAYMENT_MISSING_CHANGE_3)]
    [InlineData(5, CASH_PAYMENT_MISSING_CHANGE_2)]
    [InlineData(7, CASH_PAYMENT_MISSING_CHANGE_1)]
    [InlineData(11, CASH_PAYMENT)]
    [InlineData(1, CHIP_CARD_PAYMENT)]
    public void Coupons_worth_more_than_the_goods_leave_nothing_to_pay_and_the_customer_is_served(int mode, PaymentKind kind)
    {
        // The cheapest of the first 58 items is chosen so that three coupons outweigh it; the
        // total must stop at 0.00 instead of going negative.
        var cheapest = Enumerable.Range(0, 58).MinBy(item => ItemsPricesList.UnitPrice(item, false));
        _till.Start(new([new(cheapest)], Payment: kind, Coupons: 3), TypedCouponsLevel, mode).Total().Press("More");
        var energy = Checkout.EnergyMeter.energy;

        _till.EnterCoupon().EnterCoupon().EnterCoupon().Ready();

        Assert.Contains("Total 0.00", _till.Tape);
        // The automatic cashier has to reach customer 2, which shows that a sale with nothing to
        // pay does not get stuck, whatever the payment kind.
        new Cashier(Game).WorkUntil(() => Checkout.Items.customerNum == 2);
        Assert.Equal(energy, Checkout.EnergyMeter.energy);
    }

    [Theory]
    [InlineData(76, PLU_CODE_ITEM, "PLU Code", HINT_MORE_BUTTON_PLU_CODE, HINT_PLU_CODE_BUTTON, HINT_PLU_CODE)]
    [InlineData(89, MANUAL_BARCODE_ITEM, "Type Barcode",
        HINT_MORE_BUTTON_MANUAL_BARCODE, HINT_MANUAL_BARCODE_BUTTON, HINT_MANUAL_BARCODE)]
    public void A_code_is_taught_key_by_key_on_its_first_level_only(int debut, EntryKind kind, string key, params Hint[] lesson)
    {
        foreach (var level in new[] { debut, debut + 1 })
        {
            Game.StartLevel([new([new(Apples, 2, kind)])], level, mode: 1, track: 0);
            _till.Press("2");
            // Pairs the keys with the lesson in order: "x" brings the first hint, More the second
            // and the code key the third. On the level after the debut the same presses must bring
            // none of them.
            foreach (var (next, hint) in new[] { "x", "More", key }.Zip(lesson))
            {
                _till.Press(next).Game.Run(0.5f);
                Assert.Equal(level == debut, Game.Texts.Contains(TutorScript.Instructions[hint].Text));
            }
        }
    }

    [Fact]
    public void A_wrong_coupon_value_costs_energy_and_leaves_the_total()
    {
        _till.Start(new([new(Lobster)], Coupons: 1), TypedCouponsLevel).Total();
        var energy = Checkout.EnergyMeter.energy;

        _till.Press("More", "Type Coupon", "9", "Enter").Ready();

        Assert.Contains("Wrong coupon value.", Game.Texts);
        Assert.Equal(energy - 1, Checkout.EnergyMeter.energy);
        // No coupon amount stands on the tape and the total still equals the price, so the refused
        // value was not taken off.
        Assert.Equal([_till.Price, "", "Total " + _till.Price], _till.Tape);
    }

    [Fact]
    public void The_keypad_stays_open_until_the_code_is_right()
    {
        var energy = _till.Start(new([new(Apples, 1, PLU_CODE_ITEM)])).Checkout.EnergyMeter.energy;

        // Five zeros are typed, but a text of exactly four must be found, so the fifth digit is
        // ignored.
        _till.Press("More", "PLU Code").Type("00000");
        Assert.Contains("0000", Game.Texts);
        _till.Press("Enter").Ready();
        Assert.Contains("Wrong PLU Code.", Game.Texts);
        // The right code is typed without pressing More again, which works only if the refused
        // code left the keypad open.
        _till.Type(Checkout.PLUCodeTag.getCode()).Press("Enter", "Total");

        Assert.Equal(energy - 1, Checkout.EnergyMeter.energy);
        Assert.Equal([_till.Price, "Total " + _till.Price], _till.Tape);
    }

    [Theory]
    [InlineData("Type Coupon")]
    [InlineData("Scan Coupon")]
    [InlineData("Type Barcode")]
    public void A_key_that_does_not_fit_names_the_one_that_does(string key)
    {
        // The item asks for a PLU code, so all three keys are wrong for it and must lead to the
        // hint for the PLU key.
        _till.Start(new([new(Apples, 1, PLU_CODE_ITEM)])).Press("More", key);

        Game.RunUntil(() => Game.Texts.Contains(TutorScript.Instructions[HINT_PLU_CODE_BUTTON].Text), 1);
    }

    [Fact]
    public void A_double_tap_on_scan_coupon_adds_one_line_and_never_asks_for_typing()
    {
        _till.Start(new([new(Lobster)], Coupons: 1), ScannedCouponsLevel).Total().Press("More", "Scan Coupon", "Scan Coupon");
        Game.Run(0.5f);

        Assert.DoesNotContain(TutorScript.Instructions[HINT_MANUAL_COUPON_BUTTON].Text, Game.Texts);
        // The one empty row is the coupon's line; a second tap that counted would have added
        // another.
        Assert.Equal([_till.Price, "", "Total " + _till.Price], _till.Tape);
    }
}
