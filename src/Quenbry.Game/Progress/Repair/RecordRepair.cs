using static Quenbry.Game.Progress.GameModeAndLevel;

namespace Quenbry.Game.Progress;

/// <summary>Turns any record, old or damaged, into one of the current layout that the game can rely on.</summary>
public static class RecordRepair
{
    private const int SecondTrackVersion = 44, HolidayPackVersion = 44;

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

        FieldRanges.Apply(record);
        ClockRanges.Apply(record, app.Now);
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
        record.livesTimeStamp = record.donutsTimeStamp = now.ToStamp();

        // A last save that cannot be read is older than any other, so that it keeps no record from another computer out.
        if (TimeStamps.Moment(record.lastSaveTimeStamp) is null)
            record.lastSaveTimeStamp = TimeStamps.NeverSaved.ToStamp();
        record.doubleCoinsAdsUsed = record.replenishLivesEnergyAdsUsed = 0;
        record.doubleCoinsAdsTimeStamp = record.replenishLivesEnergyAdsTimeStamp = record.luckyWheelDailyRewardsTimeStamp = "";
        record.infiniteLivesTimeStamp = record.infiniteLivesTotalTime = "";
        record.infiniteDonutsTimeStamp = record.infiniteDonutsTotalTime = "";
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
