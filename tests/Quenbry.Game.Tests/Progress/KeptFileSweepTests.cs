using System.Collections.Concurrent;
using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// The start moves a file aside, and the game is killed at any moment of it: between two frames, or between any two changes
/// to the folders, while the cloud's work waits, or just after the cloud has done a step and before the game has heard of it.
/// The next start is killed in turn at any of its moments, or goes on, and a third goes on. Whatever the moments, every file
/// kept beside is named to the player until a notice that names it has been read, and not after; no kept file only copies
/// the record played; and the record played is the one that the conflict rule picks, the other kept.
/// </summary>
public sealed class KeptFileSweepTests
{
    private static readonly byte[] NotARecord = "\u0001\u0002 not a record"u8.ToArray();

    public enum Scenario
    {
        /// <summary>The save here cannot be read, and the cloud holds nothing: a new game.</summary>
        DamagedSaveAlone,

        /// <summary>The save here cannot be read, and the cloud's record is played in its place.</summary>
        DamagedSaveBesideTheCloud,

        /// <summary>The cloud's record is further on, and the save here, saved later, is kept for it.</summary>
        LaterSaveHere,

        /// <summary>The record here is further on, and the cloud's, a later sitting elsewhere, is kept for it.</summary>
        LaterSittingInTheCloud,

        /// <summary>The cloud's copy is not a record.</summary>
        CloudCopyNotARecord,

        /// <summary>The sync tool kept both sides of a conflict, and the one saved later is behind.</summary>
        SyncConflict,

        /// <summary>The preferences, where what is owed is kept, cannot be read.</summary>
        DamagedPreferences,

        /// <summary>
        /// A flipped bit leaves the preferences unreadable beside their mark of being whole, and they owed a notice of a file
        /// kept in the cloud folder.
        /// </summary>
        DamagedPreferencesBesideTheirMark,
    }

    /// <summary>When the cloud's work is done in the first run: at once, held until a frame, or a step at a time.</summary>
    public enum Schedule
    {
        /// <summary>Each step as it is asked for, its answer in the next frame.</summary>
        AtOnce,

        /// <summary>While the loading bar runs, before the start has given up waiting for the cloud.</summary>
        HeldThroughSignIn,

        /// <summary>As the start menu comes.</summary>
        HeldToTheMenu,

        /// <summary>After the start menu has begun to tell what the start found.</summary>
        HeldIntoTheMenu,

        /// <summary>A step every half second.</summary>
        Trickling,
    }

    /// <summary>The chains of each scenario, found once for the rows that judge them.</summary>
    private static readonly ConcurrentDictionary<Scenario, Lazy<Sweep>> Sweeps = new();

    /// <param name="killedAgain">The start after the first kill is killed too, at any of its moments.</param>
    [Theory]
    [InlineData(Scenario.DamagedSaveAlone, false)]
    [InlineData(Scenario.DamagedSaveAlone, true)]
    [InlineData(Scenario.DamagedSaveBesideTheCloud, false)]
    [InlineData(Scenario.DamagedSaveBesideTheCloud, true)]
    [InlineData(Scenario.LaterSaveHere, false)]
    [InlineData(Scenario.LaterSaveHere, true)]
    [InlineData(Scenario.LaterSittingInTheCloud, false)]
    [InlineData(Scenario.LaterSittingInTheCloud, true)]
    [InlineData(Scenario.CloudCopyNotARecord, false)]
    [InlineData(Scenario.CloudCopyNotARecord, true)]
    [InlineData(Scenario.SyncConflict, false)]
    [InlineData(Scenario.SyncConflict, true)]
    [InlineData(Scenario.DamagedPreferences, false)]
    [InlineData(Scenario.DamagedPreferences, true)]
    [InlineData(Scenario.DamagedPreferencesBesideTheirMark, false)]
    [InlineData(Scenario.DamagedPreferencesBesideTheirMark, true)]
    public void EveryFileKeptIsToldUntilReadWhateverTheKills(Scenario scenario, bool killedAgain)
    {
        var sweep = Sweeps.GetOrAdd(scenario, _ => new Lazy<Sweep>(() => new Sweep(scenario))).Value;
        var chains = sweep.Chains.Where(chain => chain.Kills.Count == (killedAgain ? 2 : 1)).ToList();
        var faults = chains
            .Select(chain => KeptFileRule.Fault(chain, sweep.Expected, sweep.Sittings) is { } fault
                ? $"{sweep.FirstRuns[chain.Kills[0]]}: {fault}" : null)
            .OfType<string>()
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)) + $"\n({faults.Count} in all, of {chains.Count} chains "
            + $"from {sweep.FirstRuns.Count} kills, in {KillChains.Starts(chains)} starts)");
        Assert.True(chains.Any(chain => chain.Last.End.Disks.Kept.Count > 0), "No run kept a file beside.");
    }

    /// <summary>The first runs of a scenario, each with each way of doing the cloud's work and of reading, and their chains.</summary>
    private sealed class Sweep
    {
        public Sweep(Scenario scenario)
        {
            (var start, Expected, Sittings) = Setup(scenario);
            (Schedule Schedule, bool Taps)[] firstRuns =
                [.. Enum.GetValues<Schedule>().SelectMany(schedule => new[] { (schedule, false), (schedule, true) })];
            var runs = AllCores.Map(firstRuns, first => FirstRun(start, first.Schedule, first.Taps));
            foreach (var (first, run) in firstRuns.Zip(runs))
            {
                foreach (var kill in run.Kills)
                    FirstRuns[kill] = $"{first.Schedule}{(first.Taps ? ", tapping" : "")}";
            }

            Chains = KillChains.From(FirstRuns.Keys, killAgain: true);
        }

        public GameModeAndLevel Expected { get; }

        public GameModeAndLevel[] Sittings { get; }

        /// <summary>Every kill point of the first runs, with how its run went.</summary>
        public Dictionary<KillPoint, string> FirstRuns { get; } = new(ReferenceEqualityComparer.Instance);

        public List<KillChains.Chain> Chains { get; }
    }

    private static (Disks Start, GameModeAndLevel Expected, GameModeAndLevel[] Sittings) Setup(Scenario scenario)
    {
        var (behind, further) = (Played(3, minutesAgo: 5, coins: 294), Played(8, minutesAgo: 60, coins: 1481));
        var (data, cloud) = (new MemoryFolder(), new MemoryFolder());
        switch (scenario)
        {
            case Scenario.DamagedSaveAlone:
                data.Files[SaveLoad.FileName] = NotARecord;
                return (Disks.Of(data, cloud), GameModeAndLevel.New(Now), []);
            case Scenario.DamagedSaveBesideTheCloud:
                data.Files[SaveLoad.FileName] = NotARecord;
                cloud.Files[CloudFile] = JsonRecord.Encode(further);
                return (Disks.Of(data, cloud), further, [further]);
            case Scenario.LaterSaveHere:
                data.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(behind);
                cloud.Files[CloudFile] = JsonRecord.Encode(further);
                return (Disks.Of(data, cloud), further, [behind, further]);
            case Scenario.LaterSittingInTheCloud:
                data.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(further);
                cloud.Files[CloudFile] = JsonRecord.Encode(behind);
                return (Disks.Of(data, cloud), further, [behind, further]);
            case Scenario.CloudCopyNotARecord:
                data.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(further);
                cloud.Files[CloudFile] = NotARecord;
                return (Disks.Of(data, cloud), further, [further]);
            case Scenario.SyncConflict:
                data.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(further);
                cloud.Files[CloudFile] = JsonRecord.Encode(further);
                cloud.Files[ConflictFile] = JsonRecord.Encode(behind);
                return (Disks.Of(data, cloud), further, [behind, further]);
            case Scenario.DamagedPreferences:
                data.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(further);
                data.Files[Preferences.FileName] = "{ torn"u8.ToArray();
                cloud.Files[CloudFile] = JsonRecord.Encode(further);
                return (Disks.Of(data, cloud), further, [further]);
            case Scenario.DamagedPreferencesBesideTheirMark:
                data.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(further);
                (data.Files[Preferences.FileName], data.Files[Preferences.WholeMark]) = ("{ torn"u8.ToArray(), []);
                (cloud.Files[CloudFile], cloud.Files[CloudKept]) = (JsonRecord.Encode(further), JsonRecord.Encode(behind));
                return (Disks.Of(data, cloud), further, [behind, further]);
            default:
                throw new ArgumentOutOfRangeException(nameof(scenario));
        }
    }

    /// <summary>The real start-up and some seconds of the start menu, by a player who reads, or who taps each notice away.</summary>
    private static RunResult FirstRun(Disks start, Schedule schedule, bool taps)
    {
        var (held, trickle) = (new HeldWork(), new TricklingWork());
        IWorkQueue work = schedule switch
        {
            Schedule.AtOnce => new ImmediateWork(),
            Schedule.Trickling => trickle,
            _ => held,
        };
        var run = new WatchedRun(start, Device.FirstMoment, work);
        var releaseAt = schedule switch
        {
            Schedule.HeldThroughSignIn => 100,
            Schedule.HeldToTheMenu => 440,
            Schedule.HeldIntoTheMenu => 700,
            _ => int.MaxValue,
        };
        run.Game.Stepped += () =>
        {
            if (run.Reader.Frame == releaseAt)
                held.Release();
            if (run.Reader.Frame % 30 == 0)
                trickle.DoOne();
        };

        var game = run.Game;
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.RunUntil(game.TakesTouches, seconds: 5);
        if (taps)
            run.ReadNotices(tapsAfter: 2);
        else
            game.Run(7);
        return run.End();
    }

    /// <summary>Cloud work that is done a step at a time, as the test says.</summary>
    private sealed class TricklingWork : IWorkQueue
    {
        private readonly Queue<(string Step, Action Work)> _held = [];

        public IReadOnlyList<string> Unfinished => [.. _held.Select(piece => piece.Step)];

        public void Enqueue(string step, Action work) => _held.Enqueue((step, work));

        public bool Finish(TimeSpan wait) => _held.Count == 0;

        public void DoOne()
        {
            if (_held.TryDequeue(out var piece))
                piece.Work();
        }
    }
}
