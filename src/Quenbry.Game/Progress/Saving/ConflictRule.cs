namespace Quenbry.Game.Progress;

/// <summary>Why one record of a player wins over another.</summary>
public enum Lead
{
    /// <summary>It has been started over more often, whatever levels either has passed.</summary>
    StartedOver,

    /// <summary>It has been started over as often, and has passed more levels.</summary>
    FurtherOn,

    /// <summary>It is as far on, and was saved later.</summary>
    Newer,

    /// <summary>Neither: the other has never recorded anything, or is of a layout that must give way.</summary>
    Neither,
}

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
        return order != 0 ? order > 0 : challenger.IsSavedLaterThan(holder);
    }

    /// <summary>Why the first record wins over the second, if it does.</summary>
    /// <remarks>A record that has never recorded anything, as a new computer's, is behind in nothing that a player would name.</remarks>
    public static Lead LeadOver(this GameModeAndLevel record, GameModeAndLevel other) =>
        other.IsNeverSaved() ? Lead.Neither
        : record.numOfResets > other.numOfResets ? Lead.StartedOver
        : CompareProgress(record, other) > 0 ? Lead.FurtherOn
        : record.IsSavedLaterThan(other) ? Lead.Newer : Lead.Neither;

    /// <summary>Whether the first record was saved after the second; a save whose moment cannot be read is older than any.</summary>
    public static bool IsSavedLaterThan(this GameModeAndLevel record, GameModeAndLevel other) => LastSave(record) > LastSave(other);

    /// <summary>Whether the two are copies of one record, alike in every member that is saved.</summary>
    public static bool IsCopyOf(this GameModeAndLevel record, GameModeAndLevel other) =>
        JsonRecord.Encode(record).AsSpan().SequenceEqual(JsonRecord.Encode(other));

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
