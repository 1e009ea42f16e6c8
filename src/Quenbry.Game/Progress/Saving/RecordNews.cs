using System.Reflection;

namespace Quenbry.Game.Progress;

/// <summary>
/// Whether a record holds anything new since an earlier copy of it: what the player has reached, won, bought or spent.
/// Settings, the screen or level last chosen, and what the clocks do by themselves (lives that come back, periods that end,
/// the day's wheel) are not news, so that a save of them does not make the record the newer of two.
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
        nameof(GameModeAndLevel.itemsPackCompleted), nameof(GameModeAndLevel.isHolidayItemsCompleted),
        nameof(GameModeAndLevel.itemsCollected), nameof(GameModeAndLevel.holidayItemsCollected),
        nameof(GameModeAndLevel.totalItemsCollected),
        nameof(GameModeAndLevel.rewardCoins), nameof(GameModeAndLevel.boosterItemsInventory),
        nameof(GameModeAndLevel.receiptPrinterType), nameof(GameModeAndLevel.cardReaderType),
        nameof(GameModeAndLevel.itemPacksUnlocked), nameof(GameModeAndLevel.backgroundsUnlocked),
        nameof(GameModeAndLevel.cashRegistersUnlocked), nameof(GameModeAndLevel.noAdsPurchased),
        nameof(GameModeAndLevel.luckyWheelDailyRewardsReceived), nameof(GameModeAndLevel.isDailyRewardsJackpotWon),
        nameof(GameModeAndLevel.changeMakerBestTimeMin), nameof(GameModeAndLevel.changeMakerBestTimeSec),
    ];

    // What the player has reached and owns, in the record's order.
    private static readonly FieldInfo[] Standing = [.. SavedMembers.All.Where(member => StandingNames.Contains(member.Name))];

    public static bool Differ(GameModeAndLevel earlier, GameModeAndLevel later) =>
        later.lives < earlier.lives
        || later.donuts < earlier.donuts
        || later.replenishLivesEnergyAdsUsed > earlier.replenishLivesEnergyAdsUsed
        || Standing.Any(member => !Same(member.GetValue(earlier), member.GetValue(later)));

    private static bool Same(object? first, object? second) => (first, second) switch
    {
        (int[] a, int[] b) => a.AsSpan().SequenceEqual(b),
        (bool[] a, bool[] b) => a.AsSpan().SequenceEqual(b),
        _ => Equals(first, second),
    };
}
