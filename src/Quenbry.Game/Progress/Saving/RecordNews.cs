using System.Reflection;
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Progress;

/// <summary>
/// Whether a record holds anything new since an earlier copy of it: what the player has reached, won or bought. Settings,
/// the screen or level last chosen, and what the clocks and the calendar do by themselves (lives that come back, periods
/// that end, a new day's wheel, a new holiday season) are not news, so that a save of them does not make the record the
/// newer of two. What is spent, which a clock may give back before the save, is told as it happens.
/// </summary>
internal static class RecordNews
{
    private static readonly HashSet<string> StandingNames =
    [
        nameof(GameModeAndLevel.timedScores), nameof(GameModeAndLevel.untimedScores),
        nameof(GameModeAndLevel.timedStars), nameof(GameModeAndLevel.untimedStars),
        nameof(GameModeAndLevel.scores), nameof(GameModeAndLevel.stars),
        nameof(GameModeAndLevel.scores_usd), nameof(GameModeAndLevel.scores_cad), nameof(GameModeAndLevel.scores_bpd),
        nameof(GameModeAndLevel.stars_usd), nameof(GameModeAndLevel.stars_cad), nameof(GameModeAndLevel.stars_bpd),
        nameof(GameModeAndLevel.maxLevel), nameof(GameModeAndLevel.maxLevelUntimed),
        nameof(GameModeAndLevel.maxLevelCAD), nameof(GameModeAndLevel.maxLevelUntimedCAD),
        nameof(GameModeAndLevel.maxLevelBPD), nameof(GameModeAndLevel.maxLevelUntimedBPD),
        nameof(GameModeAndLevel.numOfResets),
        nameof(GameModeAndLevel.storeManagerAchieved), nameof(GameModeAndLevel.all3StarsAchieved),
        nameof(GameModeAndLevel.itemsPackCompleted), nameof(GameModeAndLevel.itemsCollected),
        nameof(GameModeAndLevel.totalItemsCollected),
        nameof(GameModeAndLevel.rewardCoins), nameof(GameModeAndLevel.boosterItemsInventory),
        nameof(GameModeAndLevel.receiptPrinterType), nameof(GameModeAndLevel.cardReaderType),
        nameof(GameModeAndLevel.itemPacksUnlocked), nameof(GameModeAndLevel.backgroundsUnlocked),
        nameof(GameModeAndLevel.cashRegistersUnlocked), nameof(GameModeAndLevel.noAdsPurchased),
        nameof(GameModeAndLevel.changeMakerBestTimeMin), nameof(GameModeAndLevel.changeMakerBestTimeSec),
    ];

    // What the player has reached and owns, in the record's order.
    private static readonly FieldInfo[] Standing = [.. SavedMembers.All.Where(member => StandingNames.Contains(member.Name))];

    public static bool Differ(GameModeAndLevel earlier, GameModeAndLevel later) =>
        Standing.Any(member => !Same(member.GetValue(earlier), member.GetValue(later)))
        || HasSpun(earlier, later)
        || Rises(earlier.holidayItemsCollected, later.holidayItemsCollected)
        || (later.isHolidayItemsCompleted && !earlier.isHolidayItemsCompleted);

    /// <summary>
    /// Whether the first record holds anything that the other lacks: more of what the player has reached, won or owned in any
    /// part of it, a better time, or another count of games started over, which is another line of play. A record that is
    /// only behind the other in every part holds nothing that the other lacks, however it differs.
    /// </summary>
    public static bool Holds(GameModeAndLevel record, GameModeAndLevel other) =>
        record.numOfResets != other.numOfResets
        || Standing.Any(member => member.Name is not (nameof(GameModeAndLevel.numOfResets)
            or nameof(GameModeAndLevel.changeMakerBestTimeMin) or nameof(GameModeAndLevel.changeMakerBestTimeSec))
            && Exceeds(member.GetValue(record), member.GetValue(other)))
        || (DrillTime.BestOf(record) is { } best && (DrillTime.BestOf(other) is not { } otherBest || best.Beats(otherBest)))
        || HasSpun(other, record)
        || Rises(other.holidayItemsCollected, record.holidayItemsCollected)
        || (record.isHolidayItemsCompleted && !other.isHolidayItemsCompleted);

    // More of a count, an entry of a list above the other's, or a flag that the other lacks.
    private static bool Exceeds(object? first, object? second) => (first, second) switch
    {
        (int a, int b) => a > b,
        (bool a, bool b) => a && !b,
        (int[] a, int[] b) => Rises(b, a),
        (bool[] a, bool[] b) => a.Index().Any(entry => entry.Item && !(entry.Index < b.Length && b[entry.Index])),
        _ => !Equals(first, second),
    };

    // A new wheel day starts the count of spins again; a spin taken is one more than the day had.
    private static bool HasSpun(GameModeAndLevel earlier, GameModeAndLevel later)
    {
        var isSameDay = later.luckyWheelDailyRewardsTimeStamp == earlier.luckyWheelDailyRewardsTimeStamp;
        return later.luckyWheelDailyRewardsReceived > (isSameDay ? earlier.luckyWheelDailyRewardsReceived : 0)
            || (later.isDailyRewardsJackpotWon && !(isSameDay && earlier.isDailyRewardsJackpotWon));
    }

    // A new season empties the holiday collection; an item collected adds to it.
    private static bool Rises(int[] earlier, int[] later) =>
        later.Index().Any(entry => entry.Item > (entry.Index < earlier.Length ? earlier[entry.Index] : 0));

    private static bool Same(object? first, object? second) => (first, second) switch
    {
        (int[] a, int[] b) => SameEntries(a, b),
        (bool[] a, bool[] b) => SameEntries(a, b),
        _ => Equals(first, second),
    };

    // An entry that a list lacks is none, as the repair pads it: a new record's list holds as much before the repair as
    // after it.
    private static bool SameEntries<T>(T[] first, T[] second) where T : IEquatable<T>
    {
        var (shorter, longer) = first.Length <= second.Length ? (first, second) : (second, first);
        return shorter.AsSpan().SequenceEqual(longer.AsSpan(0, shorter.Length))
            && !longer.AsSpan(shorter.Length).ContainsAnyExcept(default(T)!);
    }
}
