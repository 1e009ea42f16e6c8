namespace Quenbry.Game.Progress;

/// <summary>Which of two records of one player is to be kept.</summary>
public static class ConflictRule
{
    /// <summary>
    /// More resets win, then more levels, then a strictly later save. A missing record always loses, and a save whose moment
    /// cannot be read is older than any other.
    /// </summary>
    public static bool Beats(this GameModeAndLevel? challenger, GameModeAndLevel? holder)
    {
        if (challenger is null || holder is null)
            return challenger is not null;
        var order = CompareProgress(challenger, holder);
        if (order != 0)
            return order > 0;
        return LastSave(challenger) > LastSave(holder);
    }

    /// <summary>Whether the record has never recorded anything: a new computer's, or one whose last save cannot be read.</summary>
    public static bool IsNeverSaved(this GameModeAndLevel record) => LastSave(record) <= TimeStamps.NeverSaved;

    private static DateTime LastSave(GameModeAndLevel record) =>
        TimeStamps.Moment(record.lastSaveTimeStamp) ?? TimeStamps.NeverSaved;

    /// <summary>Whether the two have been reset equally often, and the first has passed more levels.</summary>
    public static bool IsFurtherThan(this GameModeAndLevel record, GameModeAndLevel other) =>
        record.numOfResets == other.numOfResets && Levels(record) > Levels(other);

    private static int CompareProgress(GameModeAndLevel first, GameModeAndLevel second) =>
        (first.numOfResets, Levels(first)).CompareTo((second.numOfResets, Levels(second)));

    private static long Levels(GameModeAndLevel record) =>
        (long)record.getMaxLevel(GameModes.GAME_MODE_TIMED) + record.getMaxLevel(GameModes.GAME_MODE_UNTIMED);
}
