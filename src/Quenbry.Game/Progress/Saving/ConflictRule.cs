namespace Quenbry.Game.Progress;

/// <summary>Which of two records of one player is to be kept.</summary>
public static class ConflictRule
{
    /// <summary>More resets win, then more levels, then a strictly later save. A missing record always loses.</summary>
    public static bool Beats(this GameModeAndLevel? challenger, GameModeAndLevel? holder)
    {
        if (challenger is null || holder is null)
            return challenger is not null;
        var order = CompareProgress(challenger, holder);
        if (order != 0)
            return order > 0;
        return TimeStamps.Moment(challenger.lastSaveTimeStamp) > TimeStamps.Moment(holder.lastSaveTimeStamp);
    }

    /// <summary>Whether the two have been reset equally often, and the first has passed more levels.</summary>
    public static bool IsFurtherThan(this GameModeAndLevel record, GameModeAndLevel other) =>
        record.numOfResets == other.numOfResets && Levels(record) > Levels(other);

    private static int CompareProgress(GameModeAndLevel first, GameModeAndLevel second) =>
        (first.numOfResets, Levels(first)).CompareTo((second.numOfResets, Levels(second)));

    private static long Levels(GameModeAndLevel record) =>
        (long)record.getMaxLevel(GameModes.GAME_MODE_TIMED) + record.getMaxLevel(GameModes.GAME_MODE_UNTIMED);
}
