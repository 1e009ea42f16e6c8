using System.Collections.Concurrent;
using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// The first clear of level 2 earns a spin of the wheel, which pays one prize, to the record that won the level, however
/// the game is killed, closed, minimised, taken over or started over on the way.
/// </summary>
public sealed class LevelSpinTests
{
    private const int Level = 2, Coins = 500;

    // What the wheel of that first clear holds.
    private static readonly int[] Prizes = [100, 125, 150, 175];

    private static readonly Lazy<Sweep> Swept = new(() => new Sweep());

    /// <summary>
    /// What the first clear of level 2 leaves when the game is closed in the moments before its result, and what the win
    /// pays into the wallet beside the wheel.
    /// </summary>
    private static readonly Lazy<(Disks Disks, int WinCoins)> Left = new(() => LeaveBeforeTheResult(Start()));

    /// <summary>How the first run leaves the level that it wins.</summary>
    public enum Way
    {
        /// <summary>By the result screen, where the wheel is spun.</summary>
        ThroughTheResult,

        /// <summary>By the pause menu, before the result has come: the levels screen offers the spin.</summary>
        QuitBeforeTheResult,
    }

    /// <summary>
    /// A player wins level 2 and spins its wheel, and the game is killed after any change to the save, the cloud's copy or
    /// the preferences. The start after it is killed in turn at any such moment, or goes on: to the levels screen, where it
    /// spins the wheel if it is offered, or else wins the level again. Each start plays the win that the disk holds, is
    /// offered the spin only if the record that it plays won the level and holds no prize, and ends with one prize.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_kill_through_a_first_clear_and_its_spin_leaves_one_prize_to_the_record_that_won(bool killedAgain)
    {
        var sweep = Swept.Value;
        var chains = sweep.Chains.Where(chain => chain.Kills.Count == (killedAgain ? 2 : 1)).ToList();
        var faults = chains.Select(chain => sweep.Fault(chain) is { } fault ? $"{sweep.WayOf(chain)}, {chain}: {fault}" : null)
            .OfType<string>()
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)) + $"\n({faults.Count} in all, of {chains.Count} "
            + $"chains, in {KillChains.Starts(chains)} starts)");
        var starts = chains.Select(chain => sweep.Starts[chain.Last]).ToList();
        Assert.Contains(starts, start => start.IsOffered);
        Assert.Contains(starts, start => start.AtStart.HasPassed(Level) && !start.IsOffered);
        Assert.Contains(starts, start => !start.AtStart.HasPassed(Level));
    }

    /// <summary>The screen whose wheel is spun.</summary>
    public enum Screen
    {
        Result,
        Levels,
    }

    /// <summary>What takes the place of the record that won the level and is owed its spin.</summary>
    public enum Replaced
    {
        /// <summary>A record in the cloud that is further on.</summary>
        ByTheCloud,

        /// <summary>The settings' "Reset game".</summary>
        ByAReset,

        /// <summary>A new game, since the save cannot be read.</summary>
        ByANewGame,
    }

    /// <summary>
    /// The game is closed at a moment of the wheel's turn, its stop, its prize on view, or the prize's flight to the wallet:
    /// a moment every fifth of a second, each in a game of its own. A close that comes once the wheel has stopped hands the
    /// prize over and saves it, and the next start does not offer the spin again; one before it leaves the spin owed.
    /// </summary>
    [Theory]
    [InlineData(Screen.Result)]
    [InlineData(Screen.Levels)]
    public void A_close_at_any_moment_of_the_spin_pays_its_prize_once(Screen screen)
    {
        var moments = Enumerable.Range(0, 50).Select(step => step * 0.2f).ToList();
        var faults = AllCores.Map(moments, seconds =>
        {
            var run = screen == Screen.Result
                ? new WatchedRun(Start(), Device.FirstMoment, new ImmediateWork())
                : Again(Left.Value.Disks);
            var game = ToTheLevels(run);
            if (screen == Screen.Result)
                game.PlayOut(Level, win: true);
            game.RunUntil(() => game.Texts.Contains("Spin"));
            game.Run(0.3f);
            var before = game.Record.rewardCoins;
            game.Tap("Spin");
            game.Run(seconds);
            var wasShowing = game.Find<LuckyWheel>().isShowing;
            var end = run.Close().End.Disks;
            var isPaid = game.Record.rewardCoins > before;

            var again = ToTheLevels(Again(end));
            var isOffered = again.Find<LuckyWheel>().isShowing;
            var saved = end.Saved!.rewardCoins - before;
            if (isOffered != isPaid && saved == (isPaid ? game.Record.rewardCoins - before : 0))
                return null;
            return $"Closed {seconds} s after the tap, {(wasShowing ? "with" : "after")} the wheel: "
                + $"{(isPaid ? "paid" : "not paid")}, {saved} coins saved, and the spin {(isOffered ? "" : "not ")}offered again.";
        }).OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A first clear left in the moments before its result, by a close, keeps the win and its spin.</summary>
    [Fact]
    public void A_first_clear_closed_before_its_result_is_offered_its_spin_by_the_levels_screen()
    {
        var game = ToTheLevels(Again(Left.Value.Disks));
        Assert.True(game.Record.HasPassed(Level));
        Assert.Equal(Coins + Left.Value.WinCoins, game.Record.rewardCoins);
        Assert.Contains("Reward Spin", game.Texts);
        TakeSpin(game);
        Assert.Contains(game.Saved.rewardCoins - Coins - Left.Value.WinCoins, Prizes);
        Assert.Equal(0, game.App.LevelSpin.Level);
    }

    /// <summary>
    /// The window is minimised and restored while the owed spin slides in, or waits for its tap: the daily wheel, which a
    /// player at level 3 does not have yet, never takes its place.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2)]
    public void Minimising_while_an_owed_spin_waits_keeps_it_on_view(float seconds)
    {
        var run = Again(Left.Value.Disks);
        var game = run.Game;
        game.Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.ToTheStartMenu().Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(seconds);
        game.Stage.PauseApp(true);
        game.Run(1);
        game.Stage.PauseApp(false);
        game.Run(2);

        Assert.Contains("Reward Spin", game.Texts);
        TakeSpin(game);
        Assert.Contains(game.Saved.rewardCoins - Coins - Left.Value.WinCoins, Prizes);
        Assert.Equal((0, 0), (game.Saved.luckyWheelDailyRewardsReceived, game.App.LevelSpin.Level));
    }

    /// <summary>
    /// Once the owed spin of level 6 has been spun, on a day whose daily spins are spent, the levels screen is as any other:
    /// restored on the next day, it opens that day's wheel.
    /// </summary>
    [Fact]
    public void Once_an_owed_spin_is_spun_a_restore_on_the_next_day_opens_the_daily_wheel()
    {
        var six = Played(6, coins: Coins);
        (six.luckyWheelDailyRewardsDay, six.luckyWheelDailyRewardsReceived) = (1, LuckyWheelDailyRewardsControl.SpinsPerDay);
        six.luckyWheelDailyRewardsTimeStamp = Device.FirstMoment.UtcDateTime.ToStamp();
        var run = Again(LeaveBeforeTheResult(Disks.Of(Disk(six), Cloud(six)), level: 6).Disks);
        var game = ToTheLevels(run);
        Assert.Contains("Reward Spin", game.Texts);
        TakeSpin(game);
        Assert.False(game.Find<LuckyWheel>().isShowing);

        game.Stage.PauseApp(true);
        game.Device.Clock.Advance(TimeSpan.FromHours(24));
        game.Stage.PauseApp(false);
        game.Run(2);
        Assert.Contains("Day 2", game.Texts);
    }

    /// <summary>A record that takes the place of the one owed a spin is not offered it, nor after a close.</summary>
    [Theory]
    [InlineData(Replaced.ByTheCloud)]
    [InlineData(Replaced.ByAReset)]
    [InlineData(Replaced.ByANewGame)]
    public void A_spin_owed_to_a_record_that_gave_way_is_not_offered(Replaced how)
    {
        var (data, cloud) = Left.Value.Disks.Restore();
        if (how == Replaced.ByTheCloud)
            cloud.Files[CloudFile] = JsonRecord.Encode(Played(8, minutesAgo: -5, coins: 40));
        if (how == Replaced.ByANewGame)
        {
            data.Files[SaveLoad.FileName] = "\u0001 not a record"u8.ToArray();
            cloud.Files.Clear();
        }
        var run = Again(Disks.Of(data, cloud));
        var game = ToTheStartMenu(run);
        if (how == Replaced.ByAReset)
        {
            Assert.Equal(Level, game.App.LevelSpin.Level);
            game.GoTo(SceneId.Settings).Choose("Reset game");
            game.Tap("Yes");
            game.Run(2);
        }

        Assert.Equal(how == Replaced.ByTheCloud ? 40 : 0, game.Record.rewardCoins);
        AssertNoSpin(game);
        var again = ToTheStartMenu(Again(run.Close().End.Disks));
        AssertNoSpin(again);
        Assert.False(again.App.Preferences.HasKey(PreferenceKeys.LevelSpinOwed));

        static void AssertNoSpin(HeadlessGame game)
        {
            Assert.Equal(0, game.App.LevelSpin.Level);
            game.Open(SceneId.LevelsMenu).Run(2);
            Assert.DoesNotContain("Reward Spin", game.Texts);
        }
    }

    /// <summary>
    /// A note of a spin owed that the preferences hold damaged, or that this game never writes, is none: the game starts,
    /// offers no spin, and drops it. The note as it was, beside, is a spin owed.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("2", false)]
    [InlineData("x|{0}", false)]
    [InlineData("3|{0}", false)]
    [InlineData("2|{0}|", false)]
    [InlineData("2|not a stamp", false)]
    [InlineData("2|{0}\u0000", false)]
    [InlineData("+2|{0}", false)]
    [InlineData("2|{0}", true)]
    public void A_damaged_note_of_a_spin_owed_is_none(string note, bool isOwed)
    {
        var (data, cloud) = Left.Value.Disks.Restore();
        var record = BinaryRecordReader.Decode(data.Files[SaveLoad.FileName]);
        var values = new Dictionary<string, string> { [PreferenceKeys.LevelSpinOwed] = string.Format(note, record.lastSaveTimeStamp) };
        data.Files[Preferences.FileName] = System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(values);

        var game = ToTheLevels(Again(Disks.Of(data, cloud)));
        Assert.Equal((isOwed ? Level : 0, isOwed), (game.App.LevelSpin.Level, game.Find<LuckyWheel>().isShowing));
        Assert.Equal(isOwed, game.App.Preferences.HasKey(PreferenceKeys.LevelSpinOwed));
    }

    /// <summary>
    /// The spin of level 6 may stop on unlimited lives, which are no news in a save by themselves. The save that pays them
    /// is stamped anew all the same, so that a kill after it, and before the preferences are written, does not offer the
    /// spin again to the record played; a kill before it does.
    /// </summary>
    [Fact]
    public void A_prize_of_unlimited_lives_is_paid_once_whatever_the_kill()
    {
        var six = Disks.Of(Disk(Played(6, coins: Coins)), Cloud(Played(6, coins: Coins)));
        var run = Again(LeaveBeforeTheResult(six, level: 6).Disks);
        var game = ToTheLevels(run);
        var coins = game.Record.rewardCoins;
        Assert.Contains("Reward Spin", game.Texts);
        TakeSpin(game);
        Assert.True(game.Record.isInfiniteLivesTimerOn, "The wheel stopped on coins, which the test is not about.");
        Assert.Equal(coins, game.Record.rewardCoins);

        var kills = run.End().Kills.DistinctBy(kill => kill.Disks.Key).ToList();
        var faults = AllCores.Map(kills, kill =>
        {
            var again = ToTheStartMenu(Again(kill.Disks));
            var hasPrize = again.Record.isInfiniteLivesTimerOn;
            return hasPrize == (again.App.LevelSpin.Level == 6)
                ? $"Killed after frame {kill.Frame}: the record played {(hasPrize ? "holds" : "lacks")} the prize, and the spin is "
                    + (hasPrize ? "offered again." : "not offered.")
                : null;
        }).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Contains(kills, kill => kill.Disks.Saved!.isInfiniteLivesTimerOn);
    }

    /// <summary>A player at level 2, whose record the cloud holds a copy of.</summary>
    private static Disks Start() => Disks.Of(Disk(Played(Level, coins: Coins)), Cloud(Played(Level, coins: Coins)));

    private static (Disks Disks, int WinCoins) LeaveBeforeTheResult(Disks start, int level = Level)
    {
        var run = new WatchedRun(start, Device.FirstMoment, new ImmediateWork());
        var game = ToTheLevels(run);
        game.EndLevel(level, win: true);
        game.Run(1);
        Assert.Equal(SceneId.Game, game.Scene);
        return (run.Close().End.Disks, game.App.ScoreControl.winCounted!.Total);
    }

    /// <summary>A start, an hour later, from what a run left.</summary>
    private static WatchedRun Again(Disks disks, int seed = 1) =>
        new(disks, Device.FirstMoment.AddHours(1), new ImmediateWork(), seed);

    /// <summary>From the start-up to the start menu, reading what it tells.</summary>
    private static HeadlessGame ToTheStartMenu(WatchedRun run)
    {
        var game = run.Game;
        game.Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.ToTheStartMenu();
        run.ReadNotices(WatchedRun.TapsAfter);
        return game;
    }

    /// <summary>From the start-up to the levels screen, reading what the start menu tells.</summary>
    private static HeadlessGame ToTheLevels(WatchedRun run)
    {
        var game = ToTheStartMenu(run);
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(2);
        return game;
    }

    /// <summary>Plays the level and wins it, then leaves it as the way says, with the wheel spun, to the levels screen.</summary>
    private static void WinAndSpin(HeadlessGame game, Way way)
    {
        if (way == Way.ThroughTheResult)
        {
            game.PlayOut(Level, win: true);
            Assert.Equal(Level, game.App.LevelSpin.Level);
            game.CollectBadges();
            game.Tap(game.Find(nameof(SceneId.LevelsMenu)));
            game.WaitFor(SceneId.LevelsMenu);
            game.Run(2);
            return;
        }

        game.EndLevel(Level, win: true);
        game.Run(0.5f);
        game.QuitLevel();
        game.Run(2);
        Assert.True(game.Find<LuckyWheel>().isShowing);
        TakeSpin(game);
    }

    /// <summary>Spins the wheel on view, and waits until it has gone.</summary>
    private static void TakeSpin(HeadlessGame game)
    {
        game.Tap("Spin");
        game.RunUntil(() => game.App.LevelSpin.Level == 0 && !game.Texts.Contains("Reward Spin"), seconds: 20);
        game.Run(1);
    }

    private static GameModeAndLevel Copy(GameModeAndLevel record) => JsonRecord.Decode(JsonRecord.Encode(record))!;

    /// <summary>What a start found and did.</summary>
    /// <param name="AtStart">The record that it played, as the levels screen came.</param>
    /// <param name="IsOffered">The levels screen offered the spin.</param>
    /// <param name="IsEarnedAgain">The level was won again, and that earned the spin.</param>
    /// <param name="AtEnd">The record at its end.</param>
    /// <param name="OnDisk">What the save here held then, or where there was none, as after a start that moved it aside for
    /// the cloud's record and was killed before it wrote that in its place, the cloud's copy.</param>
    private sealed record Begun(
        GameModeAndLevel AtStart, bool IsOffered, bool IsEarnedAgain, GameModeAndLevel AtEnd, GameModeAndLevel? OnDisk);

    /// <summary>The first runs, each way, and their chains, found once for the rows that judge them.</summary>
    private sealed class Sweep
    {
        private readonly Dictionary<KillPoint, (Way Way, int WinFrame)> _firstKills = new(ReferenceEqualityComparer.Instance);
        private readonly int _winCoins;

        public Sweep()
        {
            var start = Start();
            var ways = Enum.GetValues<Way>();
            var runs = AllCores.Map(ways, way => FirstRun(start, way));
            foreach (var (way, (run, winFrame, _)) in ways.Zip(runs))
            {
                foreach (var kill in run.Kills)
                    _firstKills[kill] = (way, winFrame);
            }

            _winCoins = runs[0].WinCoins;
            Assert.All(runs, run => Assert.Equal(_winCoins, run.WinCoins));
            Chains = KillChains.From(_firstKills.Keys, killAgain: true, Restart);
        }

        public List<KillChains.Chain> Chains { get; }

        public ConcurrentDictionary<RunResult, Begun> Starts { get; } = new(ReferenceEqualityComparer.Instance);

        public Way WayOf(KillChains.Chain chain) => _firstKills[chain.Kills[0]].Way;

        /// <summary>What is wrong with how the last start of a chain went, if anything.</summary>
        public string? Fault(KillChains.Chain chain)
        {
            var begun = Starts[chain.Last];
            var (record, left) = (begun.AtStart, chain.Kills[^1]);
            var isWon = record.HasPassed(Level);
            if (!isWon && (left.Disks.Saved?.HasPassed(Level) == true || left.Frame >= _firstKills[chain.Kills[0]].WinFrame))
                return "the win is lost, though it was won before the kill";
            if (PrizeIn(record) is var prize && prize != 0 && !Prizes.Contains(prize))
                return $"the record played holds {record.rewardCoins} coins";
            if (isWon && (prize != 0) == begun.IsOffered)
                return prize != 0 ? "a spin is offered to a record that holds its prize" : "the spin is owed and not offered";
            if (!isWon && (begun.IsOffered || !begun.IsEarnedAgain))
                return begun.IsOffered ? "a spin is offered for a level not won" : "winning the level again earns no spin";
            if (!Prizes.Contains(PrizeIn(begun.AtEnd)))
                return $"the record ends with {begun.AtEnd.rewardCoins} coins, not one prize";
            if (begun.OnDisk?.rewardCoins != begun.AtEnd.rewardCoins)
                return "the prize is not on the disk";
            return null;
        }

        private int PrizeIn(GameModeAndLevel record) => record.rewardCoins - Coins - (record.HasPassed(Level) ? _winCoins : 0);

        private static (RunResult Run, int WinFrame, int WinCoins) FirstRun(Disks start, Way way)
        {
            var run = new WatchedRun(start, Device.FirstMoment, new ImmediateWork());
            var game = run.Game;
            int? winFrame = null;
            game.Stepped += () => winFrame ??= game.Record.HasPassed(Level) ? run.Reader.Frame : null;
            ToTheLevels(run);
            WinAndSpin(game, way);
            return (run.End(), winFrame!.Value, game.App.ScoreControl.winCounted!.Total);
        }

        // A start from what a kill left: to the levels screen, where it takes the spin if offered, or else wins the level.
        private RunResult Restart(Disks disks, DateTimeOffset clock)
        {
            var run = new WatchedRun(disks, clock, new ImmediateWork());
            var game = ToTheLevels(run);
            var atStart = Copy(game.Record);
            var isOffered = game.Find<LuckyWheel>().isShowing;
            var isEarnedAgain = false;
            if (isOffered)
            {
                TakeSpin(game);
            }
            else if (!game.Record.HasPassed(Level))
            {
                game.PlayOut(Level, win: true);
                isEarnedAgain = game.App.LevelSpin.Level == Level;
                game.CollectBadges();
            }

            var result = run.End();
            var onDisk = result.End.Disks.Saved ?? run.Cloud.Inner.InCloud();
            Starts[result] = new Begun(atStart, isOffered, isEarnedAgain, Copy(game.Record), onDisk);
            return result;
        }
    }
}
