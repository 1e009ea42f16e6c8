using Quenbry.Game.Frontend;
using static Quenbry.Game.Progress.GameModeAndLevel;

namespace Quenbry.Game.Progress;

/// <summary>
/// Brings every number of the record into the range that the game gives it, so that nothing chooses from a list or a table
/// beyond its end, counts past the largest integer, or shows what no player could have. A number in range is left as it is.
/// </summary>
internal static class FieldRanges
{
    /// <summary>More than anyone can earn, and far enough below the largest integer that earnings cannot overflow it.</summary>
    private const int MostOwned = 1_000_000_000;

    private const int FullTurn = 360, SecondsInMinute = 60;

    public static void Apply(GameModeAndLevel record)
    {
        LimitLevels(record);
        LimitResults(record);
        LimitWheel(record);

        record.track = record.track == 0 ? 0 : 1;
        Limit(ref record.currentMode, 0, GameModes.GAME_MODE_UNTIMED_EUR);
        Limit(ref record.receiptPrinterType, 0, BestHardware);
        Limit(ref record.cardReaderType, 0, BestHardware);
        if (record.currentCashRegisterChosen is < 0 or > ShopRegisters)
            record.currentCashRegisterChosen = 0;
        Limit(ref record.numOfResets, 0, MostOwned);
        Limit(ref record.rewardCoins, 0, MostOwned);
        Limit(ref record.lives, 0, FullStock);
        Limit(ref record.donuts, 0, FullStock);
        Limit(ref record.doubleCoinsAdsUsed, 0, RewardsAdsControl.MostVideos);
        Limit(ref record.replenishLivesEnergyAdsUsed, 0, RewardsAdsControl.MostVideos);
        foreach (ref var count in record.boosterItemsInventory.AsSpan())
            Limit(ref count, 0, MostOwned);
        Limit(ref record.endlessMode, 0, EndlessGame.All.Count - 1);
        if (!Enum.IsDefined((SceneId)record.sceneToLoad))
            record.sceneToLoad = (int)SceneId.StartMenu;

        // JSON has no way to write such a number.
        if (!float.IsFinite(record.lastScore))
            record.lastScore = 0;
    }

    private static void LimitLevels(GameModeAndLevel record)
    {
        Limit(ref record.maxLevel, 1, totalLevels);
        Limit(ref record.maxLevelUntimed, 1, totalLevels);
        Limit(ref record.maxLevelCAD, 0, totalLevels);
        Limit(ref record.maxLevelUntimedCAD, 0, totalLevels);
        Limit(ref record.maxLevelBPD, 0, totalLevels);
        Limit(ref record.maxLevelUntimedBPD, 0, totalLevels);
        Limit(ref record.currentLevel, 0, totalLevels);
    }

    /// <summary>Scores, stars, the collection and the drill's best time.</summary>
    private static void LimitResults(GameModeAndLevel record)
    {
        foreach (var scores in new[] { record.timedScores, record.untimedScores, record.scores })
            LimitAll(scores, MostOwned);
        foreach (var scores in new[] { record.scores_usd, record.scores_cad, record.scores_bpd })
            LimitAll(scores, MostOwned);
        foreach (var stars in new[] { record.timedStars, record.untimedStars, record.stars })
            LimitAll(stars, MostStars);
        foreach (var stars in new[] { record.stars_usd, record.stars_cad, record.stars_bpd })
            LimitAll(stars, MostStars);
        Limit(ref record.lastStars, 0, MostStars);

        // An item is collected or not.
        foreach (var collected in new[] { record.itemsCollected, record.holidayItemsCollected })
        {
            foreach (ref var entry in collected.AsSpan())
                entry = entry == 0 ? 0 : 1;
        }
        Limit(ref record.totalItemsCollected, 0, ItemPack.Holiday.FirstItem);

        Limit(ref record.changeMakerBestTimeMin, 0, MostOwned);
        Limit(ref record.changeMakerBestTimeSec, 0, SecondsInMinute - 1);
    }

    private static void LimitWheel(GameModeAndLevel record)
    {
        Limit(ref record.luckyWheelDailyRewardsDay, 0, LuckyWheelDailyRewardsControl.DaysInStreak);
        Limit(ref record.luckyWheelDailyRewardsReceived, 0, LuckyWheelDailyRewardsControl.SpinsPerDay);
        record.wheelRotation = (record.wheelRotation % FullTurn + FullTurn) % FullTurn;
        Limit(ref record.jackpotPosition, 0, WheelSlots - 1);

        // Prizes that the wheel cannot show are drawn again.
        var (types, amounts) = (record.luckyWheelDailyRewardsPrizeTypes, record.luckyWheelDailyRewardsPrizeAmounts);
        LimitAll(amounts, MostOwned / LuckyWheelDailyRewardsControl.SpinsPerDay);
        if (!Array.TrueForAll(types, type => Enum.IsDefined((Prize)type)) || types.Length > WheelSlots
            || amounts.Length > WheelSlots)
            record.shouldSetDailyRewardsPrizes = true;
    }

    private static void LimitAll(int[] numbers, int highest)
    {
        foreach (ref var number in numbers.AsSpan())
            Limit(ref number, 0, highest);
    }

    private static void Limit(ref int number, int lowest, int highest) => number = Math.Clamp(number, lowest, highest);
}
