using Quenbry.Game.Progress;
using static Quenbry.Game.Progress.GameModes;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// What no kill may cost the player, judged where a chain of runs ends: every file kept beside is named to them, in the run
/// that kept it or in a later start, until a notice that names it has been read; one once read is named no more; no kept
/// file is a copy of the record played, nor told as holding progress that the record played lacks when it holds none; and
/// no sitting is lost, but is played or kept.
/// </summary>
internal static class KeptFileRule
{
    public static string? Fault(KillChains.Chain chain, GameModeAndLevel expected, IEnumerable<GameModeAndLevel> sittings)
    {
        var (end, played) = (chain.Last.End.Disks, chain.Last.Played);
        if (Facts(played) != Facts(expected))
            return $"{chain}: played {Facts(played)}, not {Facts(expected)}";
        var kept = end.Kept.ToList();
        foreach (var sitting in sittings)
        {
            var isKept = kept.Any(file => file.Record is { } record
                && Facts(record) == Facts(sitting) && record.lastSaveTimeStamp == sitting.lastSaveTimeStamp);
            if (Facts(played) != Facts(sitting) && !isKept)
                return $"{chain}: the sitting {Facts(sitting)} saved {sitting.lastSaveTimeStamp} is lost; "
                    + $"kept are [{string.Join(", ", kept.Select(file => file.Path))}]";
        }

        foreach (var (path, record) in kept)
        {
            var readings = chain.Seen.Select(run => run.Of(path)).ToList();
            var told = string.Join(", ", readings.Select((reading, run) => $"run {run + 1}: {reading}"));
            var read = readings.IndexOf(Reading.Read);
            if (read >= 0 && readings.Skip(read + 1).Any(reading => reading != Reading.Unseen))
                return $"{chain}: {path} was read, and is told again ({told})";
            if (read < 0 && !readings.Contains(Reading.Unsure) && readings[^1] == Reading.Unseen)
                return $"{chain}: {path} is kept, and the last start does not tell of it, though no run read of it ({told})";
            if (record is not null && IsCopy(record, played))
                return $"{chain}: {path} only copies the record played {Facts(played)}";
            if (record is not null && !HoldsNews(record, played)
                && chain.Seen.SelectMany(run => run.Naming(path)).FirstOrDefault(words => words.Contains(Unsent, StringComparison.Ordinal)) is { } untrue)
                return $"{chain}: {path} holds nothing that the record played {Facts(played)} lacks, and is told so: {untrue}";
        }

        return null;
    }

    // What a notice says of a record kept that holds what the record played lacks.
    private const string Unsent = "holds progress that had not reached the cloud";

    /// <summary>The kept record has started over another number of times, or reached or won more, than the one played.</summary>
    private static bool HoldsNews(GameModeAndLevel kept, GameModeAndLevel played)
    {
        var (k, p) = (Facts(kept), Facts(played));
        return k.Resets != p.Resets || k.Timed > p.Timed || k.Untimed > p.Untimed || k.Coins > p.Coins;
    }

    /// <summary>What a sitting reached and won; settings, lives and stars change by themselves, or with the start's repair.</summary>
    public static (int Resets, int Timed, int Untimed, int Coins) Facts(GameModeAndLevel record) =>
        (record.numOfResets, record.getMaxLevel(GAME_MODE_TIMED), record.getMaxLevel(GAME_MODE_UNTIMED), record.rewardCoins);

    // The same save holds the same sitting, whatever the clocks have done to it since.
    private static bool IsCopy(GameModeAndLevel kept, GameModeAndLevel played) => kept.IsCopyOf(played)
        || (kept.lastSaveTimeStamp == played.lastSaveTimeStamp && Facts(kept) == Facts(played));
}
