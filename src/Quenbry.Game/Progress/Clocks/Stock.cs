/*
 * Lets the same clock rules in LivesControl serve lives and donuts alike: each factory binds the
 * references to its own group of the record's fields, so a write through a Stock changes the
 * record itself.
 */
namespace Quenbry.Game.Progress;

/// <summary>The fields in which a record keeps its lives, or those in which it keeps its donuts.</summary>
internal readonly ref struct Stock
{
    /// <summary>
    /// Readonly fixes which field is referred to, not its value: after Lives(record), Count = 3
    /// sets record.lives to 3.
    /// </summary>
    public readonly ref int Count;
    public readonly ref bool IsRefilling, IsUnlimited;
    public readonly ref string? RefillStart, UnlimitedStart, UnlimitedTotal;

    /// <summary>
    /// The flags share one type and the texts another, so swapped arguments would still compile;
    /// both factories must keep this order.
    /// </summary>
    private Stock(ref int count, ref bool refilling, ref string? start, ref bool unlimited, ref string? since, ref string? total)
    {
        Count = ref count;
        IsRefilling = ref refilling;
        RefillStart = ref start;
        IsUnlimited = ref unlimited;
        UnlimitedStart = ref since;
        UnlimitedTotal = ref total;
    }

    public static Stock Lives(GameModeAndLevel record) => new(
        ref record.lives, ref record.isLivesTimerOn, ref record.livesTimeStamp,
        ref record.isInfiniteLivesTimerOn, ref record.infiniteLivesTimeStamp, ref record.infiniteLivesTotalTime);

    public static Stock Donuts(GameModeAndLevel record) => new(
        ref record.donuts, ref record.isDonutsTimerOn, ref record.donutsTimeStamp,
        ref record.isInfiniteDonutsTimerOn, ref record.infiniteDonutsTimeStamp, ref record.infiniteDonutsTotalTime);
}
