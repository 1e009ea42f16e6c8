using Quenbry.Game.Frontend;
using Quenbry.Game.Play;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>
/// A new player's way from the first launch to the last level, in sittings. The navigator plays; this only closes and
/// reopens the game, in a menu or in the middle of a level, and looks into the game and its save file to report and to judge.
/// </summary>
/// <param name="mode">The currency and the time style that the player chooses in the introduction.</param>
public sealed class Career(int seed, int mode, TextWriter report)
{
    /// <summary>Enough to lose a level now and then.</summary>
    private const float Mistakes = 0.015f;

    private const int ShortestSittingMinutes = 5, LongestSittingMinutes = 40, MostHoursAway = 30;

    /// <summary>Leaves room for replaying a level until the dearest card reader is paid for.</summary>
    private const int MostSittingsOnOneLevel = 40;

    private readonly Random _random = new(seed);
    private int _closedInMenus, _closedInLevels;

    /// <returns>The exit code.</returns>
    public int Play()
    {
        var runs = new GameRuns(new Device(), _random);
        try
        {
            Judge(PlaySittings(runs), GameModeAndLevel.totalLevels + 1);
            report.WriteLine($"career complete, closed {_closedInMenus} times in a menu and {_closedInLevels} in a level");
            return 0;
        }
        catch (Exception failure)
        {
            report.WriteLine($"{runs.Describe(failure)}\ncareer failed with seed {seed}");
            return 1;
        }
    }

    /// <param name="open">The first level that need not have been won.</param>
    private static void Judge(GameModeAndLevel saved, int open)
    {
        for (var level = 1; level < open; level++)
        {
            if (saved.getLevelStars(saved.currentMode, level) == 0)
                throw new InvalidOperationException($"The save file has no star for level {level}.");
        }
    }

    /// <returns>The save file's record after the last sitting.</returns>
    private GameModeAndLevel PlaySittings(GameRuns runs)
    {
        var errand = new Errand
        {
            Destination = Destination.Levels,
            Currency = Currency.OfMode(mode),
            IsTimed = int.IsEvenInteger(mode),
        };
        report.WriteLine($"{errand.Currency.Title}, {ModeChoices.TimeTitle(errand.IsTimed)}");
        runs.Launch();
        for (var (reached, sittings) = (0, 0); ;)
        {
            var minutes = _random.Next(ShortestSittingMinutes, LongestSittingMinutes);
            var end = runs.Played + TimeSpan.FromMinutes(minutes);
            var cashier = new Cashier(runs.Game, Mistakes, _random.Next(), buysEnergy: true);
            var navigator = new Navigator(runs.Game, errand, _random.Next(), cashier.TakeTurn);
            navigator.GoOnUntil(() => errand.HasWonTheLastLevel || runs.Played >= end, float.PositiveInfinity);
            var inLevel = !errand.HasWonTheLastLevel && _random.OneIn(2);
            navigator.GoOnUntil(() => inLevel ? IsInPlay(runs.Game) : runs.Game.Stage.Scene is MenuScene, float.PositiveInfinity);

            var record = runs.Game.Record;
            (reached, sittings) = (record.getMaxLevel(), record.getMaxLevel() > reached ? 0 : sittings + 1);
            report.WriteLine($"{runs.Played.TotalHours:0.0} h: level {reached}, {record.rewardCoins} coins, "
                + $"{record.lives} lives, card reader {record.cardReaderType + 1}"
                + (errand.SavingUpFor > 0 ? ", saving up" : "") + (inLevel ? ", closed in a level" : ""));
            var saved = Close(runs, inLevel);
            runs.Reopen(away: TimeSpan.FromHours(_random.Next(MostHoursAway)));
            if (errand.HasWonTheLastLevel)
                return saved;
            if (sittings > MostSittingsOnOneLevel)
                throw new TimeoutException("Play gets no further.");
        }
    }

    private static bool IsInPlay(HeadlessGame game) =>
        game.All<QuitPenalty>().Any() && game.All<LevelControl>().Single().state == LevelState.GAME_PLAY;

    /// <summary>Closes the game, which must save, and must take a life for a level walked out of.</summary>
    private GameModeAndLevel Close(GameRuns runs, bool inLevel)
    {
        var game = runs.Game;

        // Only the result screen may hold a level that is not saved yet; anywhere else a power cut would lose none.
        var (held, before) = (Standing.Of(game.Record).Levels, runs.Saved is { } file ? Standing.Of(file).Levels : "nothing");
        if (game.Scene != SceneId.WinLose && before != held)
            throw new InvalidOperationException($"The game holds {held}, and its save file {before}.");

        // Done first by the close too, so that the life which it takes can be counted.
        game.App.Lives.Update();
        var (lives, isUnlimited) = (game.Record.lives, game.App.Lives.IsUnlimited);
        var saved = runs.Close(mustKeep: true)!;
        if (inLevel && saved.lives != (isUnlimited ? lives : Math.Max(0, lives - 1)))
            throw new InvalidOperationException($"The game was closed in a level with {lives} lives, and saved {saved.lives}.");

        if (inLevel)
            _closedInLevels++;
        else
            _closedInMenus++;
        Judge(saved, saved.getMaxLevel());
        return saved;
    }
}
