namespace Quenbry.Game.Codes;

/// <summary>The stack of a customer's coupons, which are taken from the front one at a time.</summary>
public sealed class CouponManager : Node
{
    private static readonly Vector2[] Places = [new(0, 8), new(1, 9), new(2, 10)];

    private readonly App _app;
    private readonly Currency _currency;
    private readonly Coupon[] _coupons;

    public CouponManager(App app, Currency currency)
    {
        (_app, _currency) = (app, currency);
        Order = Depths.Tags;
        _coupons = [.. Places.Select((place, index) => Add(new Coupon { Order = Places.Length - index }, place))];
    }

    /// <summary>How many coupons the customer has brought; 0 between coupon customers.</summary>
    public int totalCoupons { get; private set; }

    /// <summary>The coupon being worked on, counted from 1; 0 between coupon customers.</summary>
    public int currentCoupon { get; private set; }

    private Coupon Current => _coupons[currentCoupon - 1];

    public void createCoupons(decimal total, int num, int customerNum)
    {
        (totalCoupons, currentCoupon) = (num, 0);
        for (var place = 0; place < num; place++)
        {
            var value = CouponRules.DrawValue(total, place, _app.Random);
            _coupons[place].set(CouponRules.DrawType(_app.current, customerNum, place, _app.Random), value, _currency);
            _coupons[place].show();
        }

        nextCoupon();
    }

    public CouponType getCurrentCouponType() => Current.type;

    public decimal getCurrentCouponVaue() => Current.value;

    /// <param name="entered">The amount on the tape, where a coupon is negative.</param>
    public bool checkCouponValue(decimal entered) => Current.value == -entered;

    public bool getIsLastCoupon() => currentCoupon == totalCoupons;

    public void hideCoupon() => Current.hide();

    public void nextCoupon()
    {
        if (getIsLastCoupon())
            return;
        currentCoupon++;
        Current.activateBarcode();
    }

    public void clearList() => totalCoupons = currentCoupon = 0;
}
