using Quenbry.Game.Counter;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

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
            var value = _till.Ready().Checkout.CouponManager.getCurrentCouponVaue();
            lines.Add("-" + value.ToText());
            total -= value;
            _till.EnterCoupon();
        }

        Assert.Equal([.. lines, "Total " + total.ToText(), "Paid"], _till.Ready().Tape.Skip(2));
        Assert.StartsWith("Change", _till.PayCash().Tape[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(11)]
    public void Coupons_worth_more_than_the_goods_leave_nothing_to_pay(int mode)
    {
        var cheapest = Enumerable.Range(0, 58).MinBy(item => ItemsPricesList.UnitPrice(item, false));
        _till.Start(new([new(cheapest)], Coupons: 3), TypedCouponsLevel, mode).Total().Press("More");

        var handedOver = _till.EnterCoupon().EnterCoupon().EnterCoupon().Ready().Checkout.PaymentScreen.payment;
        _till.PayCash();

        Assert.Contains("Total 0.00", _till.Tape);
        Game.RunUntil(() => Checkout.CashTray.canTouch);
        Assert.Equal(handedOver, Checkout.ChangeScreen.change);
    }

    [Fact]
    public void A_wrong_coupon_value_costs_energy_and_leaves_the_total()
    {
        _till.Start(new([new(Lobster)], Coupons: 1), TypedCouponsLevel).Total();
        var energy = Checkout.EnergyMeter.energy;

        _till.Press("More", "Type Coupon", "9", "Enter").Ready();

        Assert.Contains("Wrong coupon value.", Game.Texts);
        Assert.Equal(energy - 1, Checkout.EnergyMeter.energy);
        Assert.Equal([_till.Price, "", "Total " + _till.Price], _till.Tape);
    }

    [Fact]
    public void The_keypad_stays_open_until_the_code_is_right()
    {
        var energy = _till.Start(new([new(Apples, 1, PLU_CODE_ITEM)])).Checkout.EnergyMeter.energy;

        _till.Press("More", "PLU Code").Type("00000");
        Assert.Contains("0000", Game.Texts);
        _till.Press("Enter").Ready();
        Assert.Contains("Wrong PLU Code.", Game.Texts);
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
        _till.Start(new([new(Apples, 1, PLU_CODE_ITEM)])).Press("More", key);

        Game.RunUntil(() => Game.Texts.Contains(TutorScript.Instructions[HINT_PLU_CODE_BUTTON].Text), 1);
    }
}
