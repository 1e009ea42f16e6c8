/*
 * Pins the scoring rules to worked figures: points for time and energy left, coins, first-clear
 * awards and star bands. Most tests call ScoreRules and StarBands directly with no game; the last
 * scores two wins on a real record, where the first must change what the second pays.
 */
using Quenbry.Game.Play;

namespace Quenbry.Game.Tests.Play;

public sealed class ScoringTests
{
    /// <summary>
    /// Thirty seconds give 27 points each at level 19 but 30 each from level 20.
    /// </summary>
    [Theory]
    [InlineData(19, 30f, 810)]
    [InlineData(20, 30f, 900)]
    [InlineData(35, 40.5f, 1964)]
    [InlineData(120, 10f, 2050)]
    public void Time_left_scores_by_level(int level, float seconds, int points) =>
        Assert.Equal(points, ScoreRules.TimeLeftScore(level, seconds));

    [Fact]
    public void Energy_left_scores_and_coins_are_cut_toward_zero()
    {
        Assert.Equal(590, ScoreRules.EnergyLeftScore(60, 4));
        Assert.Equal(62, ScoreRules.Coins(60, timed: false, 3590));
        Assert.Equal(55, ScoreRules.Coins(35, timed: true, 4964));
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(7, 250, 200)]
    [InlineData(12, 0, 0)]
    [InlineData(13, 175, 125)]
    [InlineData(16, 0, 0)]
    [InlineData(115, 725, 625)]
    [InlineData(125, 1500, 1000)]
    [InlineData(154, 900, 780)]
    public void First_clear_awards(int level, int timed, int untimed) =>
        Assert.Equal((timed, untimed), (ScoreRules.FirstClearAward(level, true), ScoreRules.FirstClearAward(level, false)));

    /// <summary>
    /// Labels list the energy left for one, two and three stars: in "1 2-3 4+", 3 units earn two
    /// stars. Neighbouring levels such as 129 and 130 sit on either side of a change of band.
    /// </summary>
    [Theory]
    [InlineData(129, 3, "1 2 3+")]
    [InlineData(130, 3, "1 2-3 4+")]
    [InlineData(145, 2, "1-2 3-4 5+")]
    [InlineData(49, 4, "1 2 3+")]
    [InlineData(150, 4, "1 2-3 4+")]
    [InlineData(35, 5, "1 2-3 4+")]
    [InlineData(36, 5, "1-2 3-4 5+")]
    [InlineData(10, 7, "1-2 3-5 6+")]
    [InlineData(7, 8, "1-3 4-6 7+")]
    public void Energy_star_bands(int level, int allotment, string labels) =>
        Assert.Equal(labels, string.Join(' ', StarBands.ForEnergy(level, allotment).EnergyLabels()));

    [Fact]
    public void A_threshold_itself_earns_its_stars_and_training_days_without_energy_earn_all()
    {
        var bands = StarBands.ForTime(35, 90);
        Assert.Equal([1, 2, 2, 3], new[] { 28, 29, 58, 59 }.Select(bands.StarsFor));
        // Level 6 has no energy to lose, so zero left still earns three stars.
        Assert.Equal(3, StarBands.ForEnergy(6, 5).StarsFor(0));
    }

    /// <summary>
    /// A win at 35 opens 36, but at 155, the last level, the highest level stays put.
    /// </summary>
    [Theory]
    [InlineData(35, 36, 325)]
    [InlineData(155, 155, 2500)]
    public void Only_the_first_clear_pays_and_collects(int level, int maxLevel, int award)
    {
        var game = new HeadlessGame().Reach(level);
        var score = game.App.ScoreControl;
        game.App.LevelDesign.Install([new([new(3), new(210), new(3)])]);

        LevelScoring.ScoreWin(game.App, level, timed: true);
        Assert.Equal((maxLevel, award), (game.Record.getMaxLevel(), score.achievementCoinsWon));
        // Item 3 is in the design twice but is collected once.
        Assert.Equal([3, 210], score.newItemsCollectedList);

        // Clears the score only; the record keeps the first clear, so the second win finds nothing
        // new.
        score.Reset();
        LevelScoring.ScoreWin(game.App, level, timed: true);
        Assert.False(score.achievementCollected);
        Assert.Equal([3, 210], score.levelItemsCollectedList);
        Assert.Empty(score.newItemsCollectedList);
    }
}
