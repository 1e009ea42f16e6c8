using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>
/// A new player's way from the first launch to the last level, in sittings. The navigator plays; this only closes and
/// reopens the game, and looks into it to report and to judge.
/// </summary>
public sealed class Career(int seed, TextWriter report)
{
    /// <summary>Enough to lose a level now and then.</summary>
    private const float Mistakes = 0.015f;

    private const int ShortestSittingMinutes = 5, LongestSittingMinutes = 40, MostHoursAway = 30;

    /// <summary>Leaves room for replaying a level until the dearest card reader is paid for.</summary>
    private const int MostSittingsOnOneLevel = 40;

    private readonly Random _random = new(seed);

    /// <returns>The exit code.</returns>
    public int Play()
    {
        var runs = new GameRuns(new Device(), _random);
        try
        {
            PlaySittings(runs);
            Judge(runs.Game.Record);
            report.WriteLine("career complete");
            return 0;
        }
        catch (Exception failure)
        {
            report.WriteLine($"{runs.Describe(failure)}\ncareer failed with seed {seed}");
            return 1;
        }
    }

    private static void Judge(GameModeAndLevel saved)
    {
        for (var level = 1; level <= GameModeAndLevel.totalLevels; level++)
        {
            if (saved.getLevelStars(saved.currentMode, level) == 0)
                throw new InvalidOperationException($"The save file has no star for level {level}.");
        }
    }

    private void PlaySittings(GameRuns runs)
    {
        var errand = new Errand
        {
            Destination = Destination.Levels,
            Currency = ModeChoices.Currencies[seed / 2 & 3],
            IsTimed = int.IsOddInteger(seed),
        };
        report.WriteLine($"{errand.Currency.Title}, {ModeChoices.TimeTitle(errand.IsTimed)}");
        runs.Launch();
        for (var (reached, sittings) = (0, 0); !errand.HasWonTheLastLevel;)
        {
            var minutes = _random.Next(ShortestSittingMinutes, LongestSittingMinutes);
            var end = runs.Played + TimeSpan.FromMinutes(minutes);
            var cashier = new Cashier(runs.Game, Mistakes, _random.Next(), buysEnergy: true);
            new Navigator(runs.Game, errand, _random.Next(), cashier.TakeTurn)
                .GoOnUntil(() => errand.HasWonTheLastLevel || runs.Played >= end, float.PositiveInfinity);

            var record = runs.Game.Record;
            (reached, sittings) = (record.getMaxLevel(), record.getMaxLevel() > reached ? 0 : sittings + 1);
            report.WriteLine($"{runs.Played.TotalHours:0.0} h: level {reached}, {record.rewardCoins} coins, "
                + $"{record.lives} lives, card reader {record.cardReaderType + 1}"
                + (errand.SavingUpFor > 0 ? ", saving up" : ""));
            if (sittings > MostSittingsOnOneLevel)
                throw new TimeoutException("Play gets no further.");
            runs.Restart(away: TimeSpan.FromHours(_random.Next(MostHoursAway)));
        }
    }
}
