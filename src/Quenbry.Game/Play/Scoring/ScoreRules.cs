/*
 * Works out the points for time or energy left over, the coins that a total score buys, and the
 * one-off awards. LevelScoring.ScoreWin adds the leftover points to the base score and passes the
 * sum to Coins. The switches are read from the top, so each bound covers only levels that no
 * earlier arm took.
 */
namespace Quenbry.Game.Play;

/// <summary>What a won level is worth.</summary>
public static class ScoreRules
{
    private const int PointsPerCoin = 90, TimedAll3StarsCoins = 4000, UntimedAll3StarsCoins = 3000;

    /// <summary>
    /// The switch gives the points per second, and the product is cut to a whole number: level 25
    /// with 10.5 seconds left gives 10.5 * 35 = 367.5, so 367.
    /// </summary>
    public static int TimeLeftScore(int level, float timeLeft) => (int)(timeLeft * level switch
    {
        < 20 => 27f,
        < 30 => level + 10,
        < 40 => level * 1.1f + 10,
        < 50 => level * 1.125f + 15,
        < 60 => level * 1.15f + 20,
        < 70 => level * 1.175f + 25,
        < 80 => level * 1.2f + 30,
        < 90 => level * 1.225f + 35,
        < 100 => level * 1.25f + 40,
        < 110 => level * 1.25f + 45,
        < 120 => level * 1.25f + 50,
        _ => level * 1.25f + 55,
    });

    /// <summary>
    /// At level 25, each energy left is worth 25 + 75 = 100 points, so 3 left give 300.
    /// </summary>
    public static int EnergyLeftScore(int level, int energyLeft) => (int)(energyLeft * level switch
    {
        < 7 => 75f,
        < 10 => 70,
        < 20 => 75,
        < 30 => level + 75,
        < 50 => level * 1.1f + 75,
        < 70 => level * 1.125f + 80,
        < 90 => level * 1.15f + 85,
        < 110 => level * 1.175f + 85,
        < 120 => level * 1.2f + 90,
        < 130 => level * 1.225f + 90,
        < 140 => level * 1.25f + 90,
        < 150 => level * 1.25f + 95,
        _ => level * 1.25f + 100,
    });

    /// <summary>
    /// Fractions of a coin are dropped. A score of 1000 gives 11 coins in a timed level; untimed at
    /// level 10, a coin costs 90 - 10 * 0.8 = 82 points, which gives 12.
    /// </summary>
    public static int Coins(int level, bool timed, int totalScore) =>
        timed ? totalScore / PointsPerCoin : (int)(totalScore / (PointsPerCoin - level * UntimedDiscount(level)));

    /// <summary>The coins for clearing a level for the first time; most levels give none.</summary>
    public static int FirstClearAward(int level, bool timed)
    {
        // From level 13 on, the first three of every ten levels are challenges.
        var (decade, place) = Math.DivRem(level - 13, 10);
        // Level 24 is decade 1, place 1, so it pays 250 timed or 195 untimed. Levels 125 to 155
        // listed here also have place 2, so their arms must stand above the general one. Below 13
        // the place is zero or negative, hence the lower bound.
        var (timedAward, untimedAward) = level switch
        {
            7 => (250, 200),
            125 => (1500, 1000),
            135 => (1750, 1250),
            145 => (2000, 1500),
            155 => (2500, 2000),
            >= 13 when place <= 2 => (175 + 25 * place + 50 * decade, 125 + 25 * place + 45 * decade),
            _ => (0, 0),
        };
        return timed ? timedAward : untimedAward;
    }

    /// <summary>The coins for holding 3 stars on every level of a style.</summary>
    public static int All3StarsCoins(bool timed) => timed ? TimedAll3StarsCoins : UntimedAll3StarsCoins;

    /// <summary>
    /// The points taken off a coin's cost for each level: at level 50, 50 * 0.6 = 30, leaving 60
    /// points a coin.
    /// </summary>
    private static float UntimedDiscount(int level) => level switch
    {
        < 7 => 0.9f,
        < 10 => 0.85f,
        <= 20 => 0.8f,
        < 30 => 0.75f,
        < 40 => 0.7f,
        < 50 => 0.65f,
        < 60 => 0.6f,
        < 70 => 0.55f,
        < 80 => 0.5f,
        < 90 => 0.45f,
        < 100 => 0.4f,
        < 110 => 0.35f,
        _ => 0.325f,
    };
}
