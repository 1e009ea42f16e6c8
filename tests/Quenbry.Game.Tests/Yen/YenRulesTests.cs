/*
 * Checks the yen rules without a game on screen: the level table, the ways of paying and the mix
 * of coins. Random results are checked over many draws, either for a limit that all must keep or
 * for a share they should come near.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.Yen;
using static Quenbry.Game.Yen.YenMoney;

namespace Quenbry.Game.Tests.Yen;

public sealed class YenRulesTests
{
    [Theory]
    [InlineData(1, 300, 3, new[] { 2 })]
    [InlineData(18, 396, 17, new[] { 5, 5, 6, 6, 6 })]
    [InlineData(64, 130, 50, new[] { 1, 2, 3, 5, 10, 6, 7, 2 })]
    [InlineData(65, 105, 50, new[] { 25 })]
    public void ALevelFollowsItsRow(int number, int seconds, int lastItem, int[] baskets)
    {
        var random = new RandomSource(1);
        var levels = Enumerable.Range(0, 40).Select(_ => LevelDesignYen.generateLevel(number, random)).ToList();
        Assert.Equal(seconds, levels[0].TimeLimit);
        Assert.Equal(baskets, levels[0].Customers.Select(items => items.Length));
        // Forty draws make it likely that the highest item turns up, so this checks both that it
        // can be reached and that nothing goes beyond it.
        Assert.Equal(lastItem, levels.SelectMany(level => level.Customers).SelectMany(items => items).Max());
    }

    [Fact]
    public void EveryWayOfPayingCoversTheAmountAndFitsOnTheMat()
    {
        Denomination[] sharingThreePlaces = [FiveThousandYen, TwoThousandYen, ThousandYen, FiveHundredYen];
        for (var yen = 0; yen <= 75000; yen += 100)
        {
            foreach (var money in YenPayments.WaysToCover(yen))
            {
                Assert.InRange(money.InYen(), yen, yen + 4900);
                // Four denominations share three places on the mat, so at least one of them must
                // be absent.
                Assert.Contains(sharingThreePlaces, piece => money[piece] == 0);
            }
        }

        for (var yen = 1; yen < 100; yen++)
            Assert.All(YenPayments.WaysToCoverOddYen(yen), money => Assert.InRange(money.InYen(), yen, 100));
    }

    [Theory]
    [InlineData(1234, 10, 0)]
    [InlineData(1234, 11, 0.5)]
    [InlineData(1234, 40, 0.75)]
    [InlineData(1234, 65, 0.8)]
    [InlineData(1200, 65, 0)]
    public void SmallCoinsComeMoreOftenOnLaterLevels(int total, int level, double share)
    {
        var random = new RandomSource(1);
        var payments = Enumerable.Range(0, 2000).Select(_ => YenPayments.Generate(total, level, random).InYen()).ToList();
        Assert.All(payments, payment => Assert.True(payment >= total));
        // A payment counts if it is not a whole number of hundreds. A total of 1200 has no odd yen
        // to cover, so its share is 0 even on level 65.
        Assert.Equal(share, payments.Count(payment => payment % 100 != 0) / 2000.0, tolerance: 0.03);
    }
}
