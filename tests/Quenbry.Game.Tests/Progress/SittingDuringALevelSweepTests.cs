using System.Collections.Concurrent;
using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// Two computers share the cloud folder. This one is further on and plays a level; after one frame of the level or of its
/// result screen after another, the player's later, shorter sitting on the other computer reaches the cloud folder, as
/// its sync tool brings it. The level is won and the game goes back to the levels, and it is closed there, or earlier, or
/// killed at any moment after the sitting came; then it starts again. Whatever the moments, the other sitting is never lost:
/// it is kept beside, here or in the cloud folder, and named to the player until read; and the record played is the one that
/// the conflict rule picks.
/// </summary>
/// <remarks>
/// The game learns of the sitting only by looking at the cloud folder. So a sitting that arrives after any frame between
/// two looks, stamped in the same second, makes the same session: the first and the last of those frames are played, and
/// stand for the frames between.
/// </remarks>
public sealed class SittingDuringALevelSweepTests
{
    private const int Level = 10, Coins = 100, OtherLevel = 5, OtherCoins = 294;

    /// <summary>How the session ends, and the start after it.</summary>
    public enum Ending
    {
        /// <summary>The game is closed, and started again.</summary>
        Closed,

        /// <summary>The game is killed at any moment after the sitting came, or as it closes, and started again.</summary>
        Killed,
    }

    /// <summary>The chains of each kind of arrival, found once for the rows that judge them.</summary>
    private static readonly ConcurrentDictionary<bool, Lazy<Sweep>> Sweeps = new();

    /// <param name="inASecondOfASave">
    /// The sitting is stamped in the same second as a save here before it arrived: saves are stamped to the second, and only
    /// the moment of arrival tells that the sitting is the later.
    /// </param>
    [Theory]
    [InlineData(false, Ending.Closed)]
    [InlineData(false, Ending.Killed)]
    public void TheOtherComputersSittingIsNeverLost(bool inASecondOfASave, Ending ending)
    {
        var sweep = Sweeps.GetOrAdd(inASecondOfASave, _ => new Lazy<Sweep>(() => new Sweep(inASecondOfASave))).Value;
        var chains = sweep.Chains.Where(chain => ending == Ending.Killed || chain.Kills[0].IsClose).ToList();
        var faults = chains
            .Select(chain =>
            {
                var (moments, sitting) = sweep.Arrivals[chain.Kills[0]];
                var here = chain.Kills[0].Disks.Saved!;
                return KeptFileRule.Fault(chain, here.Beats(sitting) ? here : sitting, [sitting]) is { } fault ? $"{moments}: {fault}" : null;
            })
            .OfType<string>()
            .ToList();

        Assert.NotEmpty(chains);
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)) + $"\n({faults.Count} in all, of {chains.Count} chains "
            + $"from {sweep.Arrivals.Count} kills, in {KillChains.Starts(chains)} starts)");
    }

    /// <summary>The sessions of one kind of arrival, each kill point with the moments of its session, and their chains.</summary>
    private sealed class Sweep
    {
        public Sweep(bool inASecondOfASave)
        {
            var scout = Scout();
            (int First, int Last, int Played, int CloseAt)[] sessions =
            [
                .. Spans(scout, scout.End, inASecondOfASave).SelectMany(span =>
                    new[] { span.First, span.Last }.Distinct().Select(frame => (span.First, span.Last, frame, scout.End))),
                .. scout.Closes.SelectMany(closeAt =>
                    Spans(scout, closeAt, inASecondOfASave).Select(span => (span.First, span.Last, span.Last, closeAt))),
            ];
            var runs = AllCores.Map(sessions, session => Session(session.Played, session.CloseAt));
            foreach (var (session, run) in sessions.Zip(runs))
            {
                var moments = $"the sitting arrived after frame {session.Played} (for {session.First}-{session.Last}, of the "
                    + $"level's {scout.Window.First}-{scout.Window.Last}), the game closed after frame {session.CloseAt}";
                foreach (var kill in run.Kills)
                    Arrivals[kill] = (moments, run.Sitting);
            }

            Chains = KillChains.From(Arrivals.Keys, killAgain: false);
        }

        /// <summary>Every kill point after an arrival, with the moments of its session and the sitting.</summary>
        public Dictionary<KillPoint, (string Moments, GameModeAndLevel Sitting)> Arrivals { get; } =
            new(ReferenceEqualityComparer.Instance);

        public List<KillChains.Chain> Chains { get; }
    }

    /// <summary>
    /// The frames after which the sitting may arrive before a close, in spans that the game cannot tell apart: no look at the
    /// cloud folder between them, and one second of the clock.
    /// </summary>
    private static IEnumerable<(int First, int Last)> Spans(Scouted scout, int closeAt, bool inASecondOfASave) => Enumerable
        .Range(scout.Window.First, Math.Min(scout.Window.Last, closeAt - 1) - scout.Window.First + 1)
        .Where(frame => scout.Saves.Any(save => save.Frame < frame && save.Stamp == Stamp(frame)) == inASecondOfASave)
        .GroupBy(frame => (scout.Looks.FirstOrDefault(look => look > frame, closeAt), Stamp(frame)))
        .Select(span => (span.Min(), span.Max()));

    /// <summary>How a save after the frame is stamped.</summary>
    private static string Stamp(int frame) => Device.FirstMoment.Add(Stage.StepTime * frame).UtcDateTime.ToStamp();

    /// <param name="Window">The frames of the level and its result screen.</param>
    /// <param name="Looks">The frames in which the game looked at the cloud folder or changed it.</param>
    /// <param name="Saves">The frames in which the game saved here, and the stamps of those saves.</param>
    /// <param name="Closes">Moments to close the game at other than its end: in the level, and as the result's save is sent.</param>
    private sealed record Scouted(
        (int First, int Last) Window, SortedSet<int> Looks, List<(int Frame, string? Stamp)> Saves, int[] Closes, int End);

    /// <summary>The session that nothing disturbs.</summary>
    private static Scouted Scout()
    {
        var run = Start();
        var (first, last, looks, saves) = (int.MaxValue, 0, new SortedSet<int>(), new List<(int, string?)>());

        // A change within a frame is seen by a sitting that arrived after the frame before.
        run.Cloud.Looked += () => looks.Add(run.Reader.Frame + 1);
        run.Cloud.Changed += () => looks.Add(run.Reader.Frame + 1);
        run.Data.Changed += () =>
        {
            if (Disks.Of(run.Data.Inner, run.Cloud.Inner).Saved is { } saved && saves.LastOrDefault().Item2 != saved.lastSaveTimeStamp)
                saves.Add((run.Reader.Frame, saved.lastSaveTimeStamp));
        };
        run.Game.Stepped += () =>
        {
            if (run.Game.Scene is SceneId.Game or SceneId.WinLose)
                (first, last) = (Math.Min(first, run.Reader.Frame), run.Reader.Frame);
        };
        Play(run);
        var sent = looks.First(look => look > first);
        return new Scouted((first, last), looks, saves, [first + 180, sent + 2], run.Reader.Frame);
    }

    /// <summary>The session, with the other computer's sitting arriving after the given frame, to its close.</summary>
    private static (IReadOnlyList<KillPoint> Kills, GameModeAndLevel Sitting) Session(int arrivesAfter, int closeAt)
    {
        var run = Start();
        var (sitting, arrival) = ((GameModeAndLevel?)null, 0);
        run.Game.Stepped += () =>
        {
            if (run.Reader.Frame == closeAt)
                throw new ClosingNow();
            if (run.Reader.Frame != arrivesAfter)
                return;

            // Saved on the other computer as it closed, a moment ago by this one's clock.
            sitting = Played(OtherLevel, coins: OtherCoins);
            sitting.lastSaveTimeStamp = run.Now.UtcDateTime.ToStamp();
            arrival = run.KillCount;
            run.Arrives(CloudFile, JsonRecord.Encode(sitting));
        };
        try
        {
            Play(run);
        }
        catch (ClosingNow)
        {
        }

        return ([.. run.Close().Kills.Skip(arrival)], JsonRecord.Decode(JsonRecord.Encode(sitting!))!);
    }

    private static WatchedRun Start()
    {
        var here = Played(Level, coins: Coins);
        var run = new WatchedRun(Disks.Of(Disk(here), Cloud(here)), Device.FirstMoment, new ImmediateWork());
        var game = run.Game;
        game.Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.OpenLevels();
        game.Run(1);
        return run;
    }

    /// <summary>A level below the one reached, won, its result collected, and back to the levels.</summary>
    private static void Play(WatchedRun run)
    {
        var game = run.Game;
        game.PlayOut(Level - 1, win: true);
        game.CollectBadges();
        game.Tap(game.Find(nameof(SceneId.LevelsMenu)));
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(1);
    }

    private sealed class ClosingNow : Exception;
}
