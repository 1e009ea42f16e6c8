/*
 * Checks how a level's workload becomes time, energy and score, and how the change maker drill
 * gets harder. Time, energy and base score are all worked out from the same fixed Sampler, so
 * their expected values differ only through level, track and mode. The other tests let the game
 * generate its own customers, one of them twice on the same game to show that the second level
 * replaces the first.
 */
using Quenbry.Game.Levels;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.Levels;

public sealed class LevelDesignTests
{
    // A little of everything. The expected times and energies were worked out apart from the game.
    private static readonly CustomerPlan[] Sampler =
    [
        new(
            [new(0), new(1, 3), new(2, 1, BARCODE_ITEM), new(3, 4, PLU_CODE_ITEM)],
            2, CASH_PAYMENT_MISSING_CHANGE_1, MANUAL_CHANGE),
        new(
            [
                new(0, 1, MANUAL_BARCODE_ITEM), new(1, 5, MANUAL_BARCODE_ITEM), new(2, 2, BARCODE_ITEM),
                new(3, 1, PLU_CODE_ITEM), new(4),
            ],
            1, CHIP_CARD_PAYMENT),
        new([new(0), new(1, 1, BARCODE_ITEM)], Payment: DEBIT_CARD_PAYMENT),
        new([new(0, 6, BARCODE_ITEM)], Payment: SWIPE_CARD_PAYMENT),
        new([new(0, 2), new(1), new(2, 1, MANUAL_BARCODE_ITEM)], Payment: CASH_PAYMENT_MISSING_CHANGE_3),
        new([new(0)]),
    ];

    /// <summary>
    /// The limit does not simply shrink with the level: the same work gets 174 seconds at level 3,
    /// 247 at level 8 and 149 at level 155.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 174)]
    [InlineData(7, 1, 210)]
    [InlineData(8, 1, 247)]
    [InlineData(39, 1, 224)]
    [InlineData(40, 1, 231)]
    [InlineData(76, 1, 204)]
    [InlineData(100, 0, 184)]
    [InlineData(104, 0, 187)]
    [InlineData(106, 0, 186)]
    [InlineData(155, 1, 149)]
    public void TheTimeFollowsTheWorkAndTheLevel(int level, int track, float seconds) =>
        Assert.Equal(seconds, TimeLimit.AssignTime(new Workload(Sampler), level, track));

    /// <summary>
    /// Weigh gives the fraction before rounding. Timed play gets more than untimed for the same
    /// work, 7.1513 against 5.6781 at level 53, and the weight has come down to 1 by level 155.
    /// </summary>
    [Theory]
    [InlineData(20, 1, true, 9.0942f)]
    [InlineData(24, 1, false, 7.4265f)]
    [InlineData(53, 1, true, 7.1513f)]
    [InlineData(53, 1, false, 5.6781f)]
    [InlineData(64, 0, true, 6.6395f)]
    [InlineData(120, 0, true, 2.7964f)]
    [InlineData(120, 1, false, 1.6685f)]
    [InlineData(144, 1, true, 1.2082f)]
    [InlineData(155, 1, false, 1)]
    public void TheEnergyFollowsTheWorkAndTheLevel(int level, int track, bool isTimed, float weight) =>
        Assert.Equal(weight, EnergyAllotment.Weigh(new Workload(Sampler), level, track, isTimed), tolerance: 0.001f);

    /// <summary>
    /// Some levels ignore the weight's size: 9.9 becomes 5 at level 7 and 3 at levels 13 and 23.
    /// Others differ in direction: 3.5 goes up to 4 at level 33, 3.9 goes down to 3 at level 53,
    /// and 12.5 gives 13 at level 40 but 12 at level 43.
    /// </summary>
    [Theory]
    [InlineData(7, false, 9.9f, 5)]
    [InlineData(13, true, 9.9f, 3)]
    [InlineData(23, false, 9.9f, 3)]
    [InlineData(33, false, 3.5f, 4)]
    [InlineData(53, false, 3.9f, 3)]
    [InlineData(20, true, 12.5f, 12)]
    [InlineData(40, true, 12.5f, 13)]
    [InlineData(43, true, 12.5f, 12)]
    public void EachLevelRoundsItsEnergyInItsOwnWay(int level, bool isTimed, float weight, int energy) =>
        Assert.Equal(energy, EnergyAllotment.Round(weight, level, isTimed));

    [Theory]
    [InlineData(6, Timed, 200, 0)]
    [InlineData(7, Untimed, 0, 5)]
    public void ANewLevelKeepsNothingOfTheLast(int level, int mode, float seconds, int energy)
    {
        // Both levels run on one game, so time, energy or customers left from level 100 would show
        // in the second.
        var game = new HeadlessGame();
        game.Reach(100).App.LevelDesign.generateLevel();
        game.Reach(level, mode).App.LevelDesign.generateLevel();

        Assert.Equal((seconds, energy), (game.App.ScoreControl.timeStart, game.App.ScoreControl.energyStart));
        Assert.Equal(LevelTable.Track1[level].Baskets, game.App.LevelDesign.Customers.Select(customer => customer.Rows.Count));
    }

    [Fact]
    public void TheScoreCountsTheMoneyThatWasReallyMissing()
    {
        var app = new HeadlessGame().Reach(100).App;
        // Reported before Install, this amount must not reach the expected score.
        app.LevelDesign.updateCashPaymentMissingChange(3);
        app.LevelDesign.Install(Sampler);
        foreach (var missing in new[] { 1, 2, 0, 4 })
            app.LevelDesign.updateCashPaymentMissingChange(missing);
        app.LevelDesign.setScores();

        // Three customers pay cash at 600 each, the last of them by default. The extras come from
        // the amounts reported during play, not from the plan, which has only two short payments.
        Assert.Equal(3 * 600 + 100 + 200 + 150, app.ScoreControl.cashPaymentScore);
        // The sampler has ten single rows at 150, six multiple rows at 215 and three coupons at
        // 170; 2250 is the cash score from the line above.
        Assert.Equal(10 * 150 + 6 * 215 + 3 * 170 + 300 + 425 + 400 + 2250, app.ScoreControl.baseScore);
    }

    /// <summary>
    /// The drill steps up between levels 75 and 76 on track 1, and between 125 and 126 on track 0.
    /// </summary>
    [Theory]
    [InlineData(1, Timed, 75, 0, 0)]
    [InlineData(1, Untimed, 76, 5, 2)]
    [InlineData(1, Timed, 121, 0, 3)]
    [InlineData(0, Timed, 105, 0, 0)]
    [InlineData(0, Timed, 125, 5, 2)]
    [InlineData(0, Untimed, 126, 0, 3)]
    public void TheChangeMakerHardensWithThePlayersBestLevel(int track, int mode, int reached, int missing, int manual)
    {
        // Seeding with the level keeps each row's random draws repeatable.
        var drill = new ChangeMakerLevelDesign(new HeadlessGame(seed: reached).Reach(reached, mode, track).App);
        var customers = Enumerable.Range(1, ChangeMakerLevelDesign.TotalCustomers).ToArray();

        Assert.Equal(missing, customers.Count(customer => drill.getPaymentType(customer) != CASH_PAYMENT));
        Assert.Equal(manual, customers.Count(customer => drill.getChangeType(customer) == MANUAL_CHANGE));
        Assert.All(customers.Select(drill.getTotal), total => Assert.True(total is >= 5 and <= 95 && total.Scale == 2));
    }
}
