/*
 * Checks the coupon rules by drawing many times from a seeded source, and the stack of coupon
 * cards by walking through it in a running game. The draws compare the whole set of outcomes with
 * the expected one, so a missing outcome fails as surely as a wrong one.
 */
using Quenbry.Game.Codes;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Codes;

public class CouponCardTests
{
    private readonly RandomSource _random = new(1);

    [Theory]
    [InlineData(19.99, 0, 0.5, 1.5)]
    [InlineData(20, 2, 0.5, 2.5)]
    [InlineData(35, 1, 1.5, 3.75)]
    [InlineData(50, 0, 2, 5)]
    [InlineData(50, 1, 0.5, 5)]
    public void ValuesGrowWithTheTotal(decimal total, int place, decimal least, decimal most)
    {
        // Two hundred draws are enough for both ends of the range to turn up, and the fixed seed
        // keeps the result repeatable.
        var values = Enumerable.Range(0, 200).Select(_ => CouponRules.DrawValue(total, place, _random)).ToList();
        Assert.Equal((least, most), (values.Min(), values.Max()));
    }

    [Theory]
    [InlineData(0, 36, 1, 0, CouponType.MANUAL_COUPON)]
    [InlineData(1, 16, 2, 0, CouponType.BARCODE_COUPON)]
    [InlineData(1, 16, 3, 0, CouponType.MANUAL_COUPON)]
    [InlineData(1, 16, 3, 1, CouponType.BARCODE_COUPON)]
    [InlineData(1, 23, 1, 0, CouponType.BARCODE_COUPON)]
    [InlineData(0, 154, 1, 2, CouponType.MANUAL_COUPON)]
    [InlineData(1, 36, 1, 0, null)]
    public void SomeLevelsFixTheType(int track, int level, int customer, int place, CouponType? only)
    {
        var record = new GameModeAndLevel { track = track, currentLevel = level };
        var types = Enumerable.Range(0, 50).Select(_ => CouponRules.DrawType(record, customer, place, _random));
        // A null means that the level fixes nothing, so 50 draws must yield every type; sorting
        // brings them into the order of Enum.GetValues.
        Assert.Equal(only is { } type ? [type] : Enum.GetValues<CouponType>(), types.Distinct().Order());
    }

    [Theory]
    [InlineData(0, "$")]
    [InlineData(6, "£")]
    [InlineData(8, "")]
    [InlineData(10, "")]
    public void OnlyTheFrontCardCanBeScanned(int mode, string sign)
    {
        var game = new HeadlessGame().Reach(23, mode);
        var coupons = game.Stage.Scene.Add(new CouponManager(game.App, Currency.OfMode(mode)));
        coupons.createCoupons(60, 3, 1);
        for (var card = 0; card < 3; card++)
        {
            // The live barcode sits at X 0, 1 and 2 in turn, which shows that the card being
            // served is the one that can be scanned.
            Assert.Equal(card, Assert.Single(game.All<Trigger>(), barcode => barcode.IsLive).WorldPosition.X);
            Assert.Equal(sign + coupons.getCurrentCouponVaue().ToText(), game.Texts[^1]);
            Assert.Equal(card == 2, coupons.getIsLastCoupon());
            coupons.hideCoupon();
            coupons.nextCoupon();
        }

        Assert.DoesNotContain(game.All<Trigger>(), barcode => barcode.IsLive);
    }
}
