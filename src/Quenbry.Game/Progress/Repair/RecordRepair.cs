using static Quenbry.Game.Progress.GameModeAndLevel;

namespace Quenbry.Game.Progress;

/// <summary>Turns any record, old or damaged, into one of the current layout that the game can rely on.</summary>
public static class RecordRepair
{
    private const int SecondTrackVersion = 44, HolidayPackVersion = 44;

    /// <summary>More than anyone can earn, and far enough below the largest integer that earnings cannot overflow it.</summary>
    private const int MostOwned = 1_000_000_000;

    /// <summary>Repairs the record in use and brings its clocks up to date.</summary>
    public static void check(App app)
    {
        var record = app.current;
        if (TimeStamps.Moment(record.livesTimeStamp) is null || TimeStamps.Moment(record.lastSaveTimeStamp) is null)
        {
            app.Log("livesTimeStamp and/or lastSaveTimeStamp is in the wrong format. Reseting time stamps.");
            RestartClocks(record, app.Now);
        }

        if (record.lastVersionCode < SecondTrackVersion)
            record.track = 0;
        if (record.lastVersionCode == HolidayPackVersion)
            record.isHolidayPackActivated = true;

        BringIntoRange(record);
        OlderLayouts.CarryOverResults(record);
        OlderLayouts.CarryOverSettings(record, app.Preferences);
        CompleteLists(record);

        app.Lives.Update();
        app.Donuts.UpdateRefill();
        app.RewardsAds.updateDoubleCoinsAds();
        app.RewardsAds.updateReplenishLivesEnergyAds();
        app.DailyRewards.updateDailyRewards();

        record.lastVersionCode = currentVersionCode;
        app.Log($"last saved time = {record.lastSaveTimeStamp}     number of resets = {record.numOfResets}");
    }

    /// <summary>Lengthens a list that is short or absent, keeping its entries.</summary>
    internal static void Pad<T>(ref T[] list, int length) => Array.Resize(ref list, Math.Max(list.Length, length));

    private static void RestartClocks(GameModeAndLevel record, DateTime now)
    {
        record.lives = record.donuts = FullStock;
        record.isLivesTimerOn = record.isDonutsTimerOn = record.isInfiniteLivesTimerOn = false;
        record.lastSaveTimeStamp = record.livesTimeStamp = record.donutsTimeStamp = now.ToStamp();
        record.doubleCoinsAdsUsed = record.replenishLivesEnergyAdsUsed = 0;
        record.doubleCoinsAdsTimeStamp = record.replenishLivesEnergyAdsTimeStamp = record.luckyWheelDailyRewardsTimeStamp = "";
        record.infiniteLivesTimeStamp = record.infiniteLivesTotalTime = "";
        record.infiniteDonutsTimeStamp = record.infiniteDonutsTotalTime = "";
    }

    /// <summary>The numbers that the game uses to choose from a list or a table, and those that count what is owned.</summary>
    private static void BringIntoRange(GameModeAndLevel record)
    {
        Limit(ref record.maxLevel, 1, totalLevels);
        Limit(ref record.maxLevelUntimed, 1, totalLevels);
        Limit(ref record.maxLevelCAD, 0, totalLevels);
        Limit(ref record.maxLevelUntimedCAD, 0, totalLevels);
        Limit(ref record.maxLevelBPD, 0, totalLevels);
        Limit(ref record.maxLevelUntimedBPD, 0, totalLevels);
        Limit(ref record.currentLevel, 0, totalLevels);
        Limit(ref record.currentMode, 0, GameModes.GAME_MODE_UNTIMED_EUR);
        record.track = record.track == 0 ? 0 : 1;
        Limit(ref record.receiptPrinterType, 0, BestHardware);
        Limit(ref record.cardReaderType, 0, BestHardware);
        Limit(ref record.lives, 0, FullStock);
        Limit(ref record.donuts, 0, FullStock);
        Limit(ref record.luckyWheelDailyRewardsDay, 0, LuckyWheelDailyRewardsControl.DaysInStreak);
        Limit(ref record.jackpotPosition, 0, WheelSlots - 1);
        Limit(ref record.rewardCoins, 0, MostOwned);
        foreach (ref var count in record.boosterItemsInventory.AsSpan())
            Limit(ref count, 0, MostOwned);
        foreach (ref var amount in record.luckyWheelDailyRewardsPrizeAmounts.AsSpan())
            Limit(ref amount, 0, MostOwned / LuckyWheelDailyRewardsControl.SpinsPerDay);
        if (!Array.TrueForAll(record.luckyWheelDailyRewardsPrizeTypes, type => Enum.IsDefined((Prize)type)))
            record.shouldSetDailyRewardsPrizes = true;
        if (record.currentCashRegisterChosen is < 0 or > ShopRegisters)
            record.currentCashRegisterChosen = 0;

        // JSON has no way to write such a number.
        if (!float.IsFinite(record.lastScore))
            record.lastScore = 0;

        static void Limit(ref int number, int lowest, int highest) => number = Math.Clamp(number, lowest, highest);
    }

    private static void CompleteLists(GameModeAndLevel record)
    {
        var fresh = new GameModeAndLevel();
        if (record.itemsCollected is [])
            record.totalItemsCollected = 0;
        if (record.storeManagerAchieved.Length > fresh.storeManagerAchieved.Length)
            record.storeManagerAchieved = [];
        if (record.luckyWheelDailyRewardsPrizeTypes is [])
        {
            record.luckyWheelDailyRewardsPrizeAmounts = [];
            record.luckyWheelDailyRewardsDay = record.luckyWheelDailyRewardsReceived = 0;
            record.shouldSetDailyRewardsPrizes = false;
        }

        // Every list is at least as long as a new player's.
        foreach (var member in SavedMembers.All)
        {
            if (member.GetValue(fresh) is Array whole && member.GetValue(record) is Array found && found.Length < whole.Length)
            {
                found.CopyTo(whole, 0);
                member.SetValue(record, whole);
            }
        }
    }
}
