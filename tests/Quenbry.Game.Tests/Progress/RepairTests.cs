/*
 * Checks how RecordRepair.check makes an old, short or damaged record playable: it moves old
 * members and preferences to their present places, brings numbers into range, completes lists and
 * pulls moments and durations within reach of the clock. The check takes the app and works on
 * app.current and the preferences, so a record must be assigned there before the call. Many tests
 * go through Repair with a JSON text that names a few members; the others change a ready record
 * and call the check themselves.
 */
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

public sealed class RepairTests
{
    // The test device's clock, now and a year from now.
    private const string Today = "03/02/2026 10:00:00", InAYear = "03/02/2027 10:00:00";

    private readonly App _app = new HeadlessGame().App;

    [Theory]
    [InlineData(43, 0, false)]
    [InlineData(44, 1, true)]
    [InlineData(45, 1, false)]
    public void TheVersionDecidesTrackAndHolidayPack(int version, int track, bool holiday)
    {
        // The text has track 1 in each case. Version 43 loses it, while 44 and 45 keep it, and
        // only 44 gets the holiday pack, though the test clock stands in March.
        var record = Repair($$"""{ "maxLevel": 1, "track": 1, "lastVersionCode": {{version}} }""");

        Assert.Equal((track, holiday, 78), (record.track, record.isHolidayPackActivated, record.lastVersionCode));
    }

    [Fact]
    public void ResultsOfEachCurrencyAreMerged()
    {
        var record = Repair("""
            { "lastVersionCode": 35, "maxLevel": 2, "maxLevelCAD": 20, "maxLevelBPD": 15,
              "maxLevelUntimed": 4, "maxLevelUntimedBPD": 9,
              "scores_usd": [500, 500, 7], "scores_cad": [500, 600, 7], "scores_bpd": [700, 600],
              "stars_usd": [1, 1, 1], "stars_cad": [2, 2, 2] }
            """);

        // The highest level of the currencies wins: 20 out of 2, 20 and 15, and for untimed play 9
        // out of 4 and 9.
        Assert.Equal((20, 9), (record.maxLevel, record.maxLevelUntimed));
        // Each level takes its best score, so level 1 gets 700 out of 500, 500 and 700. Levels
        // that no list reaches get 0.
        Assert.Equal([700, 600, 7, 0], record.timedScores[..4]);
        // Stars follow the currency with the best score, and the earlier of USD, CAD and BPD on a
        // tie. Level 1 takes BPD, which has no stars here; level 2 ties at 600 and takes the 2 of
        // CAD; level 3 ties at 7 and takes the 1 of USD.
        Assert.Equal([0, 2, 1, 0], record.timedStars[..4]);
        // Level 8 lies below the reached level 9, so it counts as finished and gets three stars.
        // Level 9 is still to be won and has none.
        Assert.Equal([3, 0], record.untimedStars[7..9]);

        // Until its coins are credited, the record is still read by currency.
        Assert.Equal([20, 15, 1], new[] { 4, 6, 8 }.Select(record.getMaxLevel));
        Assert.Equal([1, 0, 2, 0], new[] { 0, 1, 4, 6 }.Select(mode => record.getLevelStars(mode, 1)));
    }

    [Fact]
    public void SettingsMoveOutOfThePreferences()
    {
        foreach (var key in new[] { "GroceryPack6", "Background2", "CoinReward", "Introduction", "SettingsMessage" })
            _app.Preferences.SetInt(key, 1);
        // Sound was kept as a text, unlike the numbers above. Music has no key here and stays on.
        _app.Preferences.SetString("Sound", "disabled");

        var record = Repair("""{ "lastVersionCode": 36, "maxLevel": 3, "scores_usd": [1], "noAdsPurchased": true }""");

        Assert.True(record.getIsItemPacksUnlocked(6) && record.getIsBackgroundUnlocked(2));
        Assert.True(record.introductionDone && record.isMusicOn);
        Assert.False(record.getIsItemPacksUnlocked(10) || record.isSoundOn || record.showMessage || record.noAdsPurchased);
        Assert.Empty(record.scores_usd);
        // The key is removed once its value is in the record, so a later check cannot apply the
        // old setting again.
        Assert.False(_app.Preferences.HasKey("Sound"));
    }

    [Fact]
    public void ShortListsAndWildNumbersAreMadeSafe()
    {
        var record = Repair("""
            { "lastVersionCode": 78, "maxLevel": 900, "maxLevelUntimed": -3, "receiptPrinterType": 8, "cardReaderType": -1,
              "currentCashRegisterChosen": 5, "timedStars": [1, 0], "untimedScores": [40], "boosterItemsInventory": [6],
              "storeManagerAchieved": [true, true, true], "cashRegistersUnlocked": [true],
              "luckyWheelDailyRewardsPrizeTypes": [2], "track": -1 }
            """);

        Assert.Equal((155, 1, 1), (record.maxLevel, record.maxLevelUntimed, record.track));
        // The printer goes to the nearest end of its range, 8 to 3, but the cash register goes
        // from 5 to 0, the one register owned in this record.
        Assert.Equal((3, 0, 0), (record.receiptPrinterType, record.cardReaderType, record.currentCashRegisterChosen));
        // A finished level cannot have zero stars, so level 2 is given three. Level 155 is the
        // level reached, not yet finished, and keeps 0.
        Assert.Equal((1, 3, 0), (record.timedStars[0], record.timedStars[1], record.timedStars[154]));
        Assert.Equal((40, 0), (record.untimedScores[0], record.untimedScores[154]));
        Assert.Equal([6, 0, 0, 0], record.boosterItemsInventory);
        Assert.Equal([true, false, false, false], record.cashRegistersUnlocked);
        // A list with too many entries is replaced by a fresh one: cutting it to two would have
        // left both true.
        Assert.Equal([false, false], record.storeManagerAchieved);
        Assert.Equal((8, 5), (record.luckyWheelDailyRewardsPrizeAmounts.Length, record.backgroundsUnlocked.Length));
        Assert.Equal(0, record.getLevelStars(GameModes.GAME_MODE_TIMED_CAD, 155));
    }

    [Fact]
    public void WhatIsOwnedOrCanBeWonIsNeverNegativeAndUnknownPrizesAreDrawnAgain()
    {
        // The stamps are readable and an hour old, so restarted clocks do not blur what the check
        // does to the amounts and prizes.
        var record = Repair("""
            { "lastVersionCode": 78, "maxLevel": 20, "rewardCoins": -2147483050, "boosterItemsInventory": [-5, 2],
              "luckyWheelDailyRewardsPrizeTypes": [0, 64], "luckyWheelDailyRewardsPrizeAmounts": [-100, 1],
              "livesTimeStamp": "03/02/2026 09:00:00", "lastSaveTimeStamp": "03/02/2026 09:00:00",
              "luckyWheelDailyRewardsTimeStamp": "03/02/2026 09:00:00" }
            """);

        Assert.Equal((0, 0), (record.rewardCoins, record.luckyWheelDailyRewardsPrizeAmounts[0]));
        Assert.Equal([0, 2, 0, 0], record.boosterItemsInventory);
        // Prize type 64 is not one the wheel knows, and no amount could mend it, so the prizes are
        // marked to be drawn again.
        Assert.True(record.shouldSetDailyRewardsPrizes);
    }

    [Fact]
    public void AnUnreadableStampRestartsTheClocksAndNothingElse()
    {
        var record = _app.current = At(9, coins: 70);
        (record.lastSaveTimeStamp, record.lives, record.isLivesTimerOn, record.doubleCoinsAdsUsed) = ("", 1, true, 2);
        RecordRepair.check(_app);
        // Without a readable last save the time passed is unknown: lives are filled to 5, the
        // timer stops and the allowance starts over, while the coins stay.
        Assert.Equal((5, false, 0, 70), (record.lives, record.isLivesTimerOn, record.doubleCoinsAdsUsed, record.rewardCoins));

        // The JSON text holds the whole record, so equal texts show that a second check changes
        // nothing further.
        var once = record.Json();
        RecordRepair.check(_app);
        Assert.Equal(once, record.Json());
    }

    [Fact]
    public void EveryOtherNumberIsBroughtIntoItsRange()
    {
        var record = Repair("""
            { "lastVersionCode": 78, "maxLevel": 20, "numOfResets": -4, "totalItemsCollected": 2147483647,
              "sceneToLoad": 9000, "lastStars": 7, "doubleCoinsAdsUsed": 2147483647, "replenishLivesEnergyAdsUsed": -1,
              "luckyWheelDailyRewardsReceived": -2147483648, "wheelRotation": -45, "endlessMode": 12,
              "changeMakerBestTimeMin": -3, "changeMakerBestTimeSec": 75, "timedStars": [9, -1, 2],
              "untimedScores": [-5, 2147483647], "itemsCollected": [0, 1, -7, 2],
              "luckyWheelDailyRewardsPrizeTypes": [0, 0, 0, 0, 0, 0, 0, 0, 0],
              "livesTimeStamp": "03/02/2026 09:00:00", "lastSaveTimeStamp": "03/02/2026 09:00:00",
              "doubleCoinsAdsTimeStamp": "03/02/2026 09:00:00",
              "luckyWheelDailyRewardsTimeStamp": "03/02/2026 09:00:00" }
            """);

        Assert.Equal((0, 208, 1, 3), (record.numOfResets, record.totalItemsCollected, record.sceneToLoad, record.lastStars));
        Assert.Equal((5, 0), (record.doubleCoinsAdsUsed, record.replenishLivesEnergyAdsUsed));
        Assert.Equal(0, record.luckyWheelDailyRewardsReceived);
        // An angle wraps by a full turn, -45 + 360 = 315, where the other numbers are cut off at
        // the end of their range.
        Assert.Equal((315, 2), (record.wheelRotation, record.endlessMode));
        // The 75 seconds are cut to 59 and not carried into the minutes.
        Assert.Equal((0, 59), (record.changeMakerBestTimeMin, record.changeMakerBestTimeSec));
        // The 9 is cut to 3. The -1 counts as no stars, and as level 2 is below the reached level
        // 20, it becomes 3.
        Assert.Equal([3, 3, 2], record.timedStars[..3]);
        Assert.Equal([0, 1_000_000_000], record.untimedScores[..2]);
        // An item is either collected or not, so -7 and 2 both become 1.
        Assert.Equal([0, 1, 1, 1], record.itemsCollected[..4]);
        // Nine prize types are one more than the eight places on the wheel, so they are drawn
        // again.
        Assert.True(record.shouldSetDailyRewardsPrizes);
    }

    /// <summary>
    /// A duration is held between zero and 01:30:00, and emptied if unreadable. An unreadable or
    /// missing stamp becomes now, and one too far ahead is pulled back to a year from now, except
    /// the last save, which goes back to now. Nearer future stamps stay.
    /// </summary>
    [Theory]
    [InlineData("infiniteLivesTotalTime", "10675199.00:00:00", "01:30:00")]
    [InlineData("infiniteLivesTotalTime", "01:30:00", "01:30:00")]
    [InlineData("infiniteDonutsTotalTime", "-00:10:00", "00:00:00")]
    [InlineData("infiniteDonutsTotalTime", "ten minutes", "")]
    [InlineData("infiniteLivesTimeStamp", "soon", Today)]
    [InlineData("infiniteDonutsTimeStamp", "12/31/9999 23:59:59", InAYear)]
    [InlineData("infiniteDonutsTimeStamp", "03/03/2026 09:00:00", "03/03/2026 09:00:00")]
    [InlineData("donutsTimeStamp", "", Today)]
    [InlineData("lastSaveTimeStamp", "12/31/9999 23:59:59", Today)]
    [InlineData("livesTimeStamp", "03/01/2027 09:00:00", "03/01/2027 09:00:00")]
    [InlineData("luckyWheelDailyRewardsTimeStamp", "yesterday", Today)]
    [InlineData("replenishLivesEnergyAdsTimeStamp", null, Today)]
    [InlineData("doubleCoinsAdsTimeStamp", "01/01/9000 00:00:00", InAYear)]
    public void EveryMomentAndDurationIsBroughtWithinReachOfTheClocks(string field, string? found, string repaired)
    {
        var record = _app.current = RunningClocks();
        // The lookup finds public fields only, so renaming a field, or making it a property,
        // breaks the matching rows at run time.
        typeof(GameModeAndLevel).GetField(field)!.SetValue(record, found);
        RecordRepair.check(_app);

        Assert.Equal(repaired, typeof(GameModeAndLevel).GetField(field)!.GetValue(record));
    }

    [Fact]
    public void ARecordInRangeIsLeftAsItIs()
    {
        var record = _app.current = RunningClocks();
        // The first check settles what a new record still needs, so the comparison at the end sees
        // the second check alone.
        RecordRepair.check(_app);
        (record.maxLevel, record.maxLevelUntimed, record.rewardCoins, record.numOfResets) = (60, 12, 123_456, 2);
        // All 59 levels below level 60 need stars, since the check would give three to a finished
        // level without any.
        record.timedStars.AsSpan(0, 59).Fill(3);
        record.untimedStars.AsSpan(0, 11).Fill(1);
        (record.timedScores[4], record.lastStars, record.lastScore) = (8_000, 2, 1.5f);
        (record.luckyWheelDailyRewardsDay, record.luckyWheelDailyRewardsReceived, record.wheelRotation) = (3, 2, 315);
        record.luckyWheelDailyRewardsTimeStamp = Now.AddHours(-2).ToStamp();
        (record.changeMakerBestTimeMin, record.changeMakerBestTimeSec) = (2, 59);
        var before = record.Json();

        RecordRepair.check(_app);

        Assert.Equal(before, record.Json());
    }

    /// <summary>A record on which every clock runs: refills, unlimited periods, allowances and the wheel's day.</summary>
    private static GameModeAndLevel RunningClocks()
    {
        var record = At(20, minutesAgo: 10);
        (record.lives, record.donuts, record.doubleCoinsAdsUsed, record.replenishLivesEnergyAdsUsed) = (3, 2, 1, 2);
        record.isLivesTimerOn = record.isDonutsTimerOn = record.isInfiniteLivesTimerOn = record.isInfiniteDonutsTimerOn = true;
        // Five of the twenty minutes set below have passed, so both unlimited periods are still
        // running.
        record.infiniteLivesTimeStamp = record.infiniteDonutsTimeStamp = Now.AddMinutes(-5).ToStamp();
        record.doubleCoinsAdsTimeStamp = record.replenishLivesEnergyAdsTimeStamp = Now.AddHours(-1).ToStamp();
        record.infiniteLivesTotalTime = record.infiniteDonutsTotalTime = "00:20:00";
        return record;
    }

    private GameModeAndLevel Repair(string json)
    {
        // Parse throws on a text that is not a record, so a slip in a test's JSON fails here and
        // not as a wrong repair.
        _app.current = Parse(json);
        RecordRepair.check(_app);
        return _app.current;
    }
}
