using System.Collections.Concurrent;
using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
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

    /// <summary>A player at level 2, whose record the cloud holds a copy of.</summary>
    private static Disks Start() => Disks.Of(Disk(Played(Level, coins: Coins)), Cloud(Played(Level, coins: Coins)));

    /// <summary>From the start-up to the levels screen, reading what the start menu tells.</summary>
    private static HeadlessGame ToTheLevels(WatchedRun run)
    {
        var game = run.Game;
        game.Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.ToTheStartMenu();
        run.ReadNotices(WatchedRun.TapsAfter);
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
            HandOutEverything(game);
            game.Tap(game.Find(nameof(SceneId.LevelsMenu)));
            game.WaitFor(SceneId.LevelsMenu);
            game.Run(2);
            return;
        }

        game.ChooseLevel(Level);
        game.Tap("Play");
        game.WaitFor(SceneId.Game);
        var control = game.Find<Checkout>().GameControl;
        game.RunUntil(() => control.state == GAME_PLAY);
        game.Run(1);
        control.gameOver();
        game.Run(0.5f);
        game.PressKey(Keys.Back);
        game.Tap("Levels");
        game.Run(0.3f);
        game.Tap("Quit");
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(2);
        Assert.True(game.Find<LuckyWheel>().isShowing);
        TakeSpin(game);
    }

    /// <summary>Spins the wheel on view, and waits until it has gone.</summary>
    private static void TakeSpin(HeadlessGame game)
    {
        game.Tap("Spin");
        game.RunUntil(() => !game.Find<LuckyWheel>().isShowing, seconds: 20);
        game.Run(1);
    }

    /// <summary>Collects every badge and spins the wheel, until the buttons show.</summary>
    private static void HandOutEverything(HeadlessGame game)
    {
        while (true)
        {
            game.RunUntil(() => game.Texts.Any(text => text is "Collect" or "Spin" or "Replay"));
            if (game.Texts.Contains("Replay"))
                return;
            game.Run(0.3f);
            game.Tap(game.Texts.Contains("Spin") ? "Spin" : "Collect");
        }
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
                HandOutEverything(game);
            }

            var result = run.End();
            var onDisk = result.End.Disks.Saved ?? run.Cloud.Inner.InCloud();
            Starts[result] = new Begun(atStart, isOffered, isEarnedAgain, Copy(game.Record), onDisk);
            return result;
        }
    }
}
