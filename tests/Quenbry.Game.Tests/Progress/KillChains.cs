namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// Runs killed one after another: a first run killed at one of its moments, a start from what that left, which goes on, or
/// is killed at one of its moments in turn before a third start that goes on. Each start plays once for every set of files
/// that a kill can leave, however many chains lead there, and the starts run on all cores.
/// </summary>
internal static class KillChains
{
    // Each start comes well after the kill before it: a player who comes back.
    private static readonly DateTimeOffset SecondStart = Device.FirstMoment.AddHours(1), ThirdStart = Device.FirstMoment.AddHours(2);

    /// <summary>Every chain that begins at one of the kill points given.</summary>
    /// <param name="killAgain">The chains in which the start after the first kill is killed too, at any of its moments.</param>
    /// <param name="restart">What a start does from what a kill left; by default, it reads what the start menu tells.</param>
    public static List<Chain> From(
        IEnumerable<KillPoint> firstKills, bool killAgain, Func<Disks, DateTimeOffset, RunResult>? restart = null)
    {
        var firsts = firstKills.ToList();
        restart ??= WatchedRun.Restart;
        var seconds = StartEach(firsts, SecondStart, restart);
        var thirds = killAgain ? StartEach(seconds.Values.SelectMany(run => run.Kills), ThirdStart, restart) : [];
        var chains = new List<Chain>();
        foreach (var first in firsts)
        {
            var second = seconds[first.Disks.Key];
            chains.Add(new Chain([first], second));
            if (killAgain)
                chains.AddRange(second.Kills.Select(kill => new Chain([first, kill], thirds[kill.Disks.Key])));
        }

        return chains;
    }

    /// <summary>How many starts the chains took.</summary>
    public static int Starts(IEnumerable<Chain> chains) => chains.Select(chain => chain.Last).Distinct().Count();

    private static Dictionary<string, RunResult> StartEach(
        IEnumerable<KillPoint> kills, DateTimeOffset clock, Func<Disks, DateTimeOffset, RunResult> restart)
    {
        var disks = kills.Select(kill => kill.Disks).DistinctBy(disk => disk.Key).ToList();
        var runs = AllCores.Map(disks, disk => restart(disk, clock));
        return disks.Zip(runs).ToDictionary(pair => pair.First.Key, pair => pair.Second);
    }

    /// <param name="Kills">Where each run but the last was killed.</param>
    /// <param name="Last">The run that goes on.</param>
    public sealed record Chain(IReadOnlyList<KillPoint> Kills, RunResult Last)
    {
        /// <summary>What the player had seen in each run, up to its kill or its end.</summary>
        public IReadOnlyList<Sightings> Seen => [.. Kills.Select(kill => kill.Seen), Last.End.Seen];

        public override string ToString() => string.Join(", then ", Kills.Select((kill, run) =>
            $"run {run + 1} {(kill.IsClose ? "closed" : "killed")} after frame {kill.Frame}")) + ", then a start";
    }
}
