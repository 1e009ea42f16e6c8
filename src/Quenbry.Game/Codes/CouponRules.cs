using Quenbry.Game.Progress;
using static Quenbry.Game.Codes.CouponType;

namespace Quenbry.Game.Codes;

/// <summary>What a customer's coupons are worth, and whether each is typed or scanned. Places count from 0.</summary>
public static class CouponRules
{
    private static readonly decimal[] couponValues =
        [0.50m, 0.75m, 1.00m, 1.25m, 1.50m, 2.00m, 2.50m, 3.00m, 3.25m, 3.75m, 4.00m, 4.50m, 5.00m];

    /// <summary>By the sale's total, the values from which the first, second and third coupon are drawn.</summary>
    private static readonly (decimal Below, Range[] Values)[] Bands =
    [
        (20, [0..5, 0..5, 0..5]),
        (35, [0..7, 0..7, 0..7]),
        (50, [0..7, 4..10, 0..10]),
        (decimal.MaxValue, [5..13, 0..13, 0..13]),
    ];

    public static decimal DrawValue(decimal total, int place, RandomSource random) =>
        random.Pick(couponValues[Array.Find(Bands, band => total < band.Below).Values[place]]);

    public static CouponType DrawType(GameModeAndLevel record, int customerNum, int place, RandomSource random)
    {
        // The lesson shows a typed coupon, then a scanned one, then one of each.
        if (Debut.Coupons.IsNow(record))
            return customerNum == 2 || place > 0 ? BARCODE_COUPON : MANUAL_COUPON;

        // Challenge levels that end in 3 have only scanned coupons, and those that end in 4 only typed ones.
        return (record.currentLevel, record.currentLevel % 10) switch
        {
            ( >= 23 and <= 154, 3) => BARCODE_COUPON,
            ( >= 23 and <= 154, 4) => MANUAL_COUPON,
            _ => random.Toss() ? MANUAL_COUPON : BARCODE_COUPON,
        };
    }
}
