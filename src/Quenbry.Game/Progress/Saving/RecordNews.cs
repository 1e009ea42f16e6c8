namespace Quenbry.Game.Progress;

/// <summary>
/// Whether a record holds anything new since an earlier copy of it: what the player has played, won, bought or chosen.
/// What the game keeps of itself does not count, so that a save of it does not make the record the newer of two.
/// </summary>
internal static class RecordNews
{
    // The stamp itself, and the prizes that the day's wheel holds, with the jackpot's place, drawn as the wheel is first
    // shown that day.
    private static readonly HashSet<string> Bookkeeping =
    [
        nameof(GameModeAndLevel.lastSaveTimeStamp),
        nameof(GameModeAndLevel.luckyWheelDailyRewardsPrizeTypes),
        nameof(GameModeAndLevel.luckyWheelDailyRewardsPrizeAmounts),
        nameof(GameModeAndLevel.jackpotPosition),
        nameof(GameModeAndLevel.shouldSetDailyRewardsPrizes),
    ];

    public static bool Differ(GameModeAndLevel earlier, GameModeAndLevel later) =>
        SavedMembers.All.Any(member => !Bookkeeping.Contains(member.Name) && !Same(member.GetValue(earlier), member.GetValue(later)));

    private static bool Same(object? first, object? second) => (first, second) switch
    {
        (int[] a, int[] b) => a.AsSpan().SequenceEqual(b),
        (bool[] a, bool[] b) => a.AsSpan().SequenceEqual(b),
        _ => Equals(first, second),
    };
}
