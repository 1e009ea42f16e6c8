using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

public sealed class RepairTests
{
    private readonly App _app = new HeadlessGame().App;

    [Theory]
    [InlineData(43, 0, false)]
    [InlineData(44, 1, true)]
    [InlineData(45, 1, false)]
    public void TheVersionDecidesTrackAndHolidayPack(int version, int track, bool holiday)
    {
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

        Assert.Equal((20, 9), (record.maxLevel, record.maxLevelUntimed));
        Assert.Equal([700, 600, 7, 0], record.timedScores[..4]);
        Assert.Equal([0, 2, 1, 0], record.timedStars[..4]);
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
        _app.Preferences.SetString("Sound", "disabled");

        var record = Repair("""{ "lastVersionCode": 36, "maxLevel": 3, "scores_usd": [1], "noAdsPurchased": true }""");

        Assert.True(record.getIsItemPacksUnlocked(6) && record.getIsBackgroundUnlocked(2));
        Assert.True(record.introductionDone && record.isMusicOn);
        Assert.False(record.getIsItemPacksUnlocked(10) || record.isSoundOn || record.showMessage || record.noAdsPurchased);
        Assert.Empty(record.scores_usd);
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
        Assert.Equal((3, 0, 0), (record.receiptPrinterType, record.cardReaderType, record.currentCashRegisterChosen));
        Assert.Equal((1, 3, 0), (record.timedStars[0], record.timedStars[1], record.timedStars[154]));
        Assert.Equal((40, 0), (record.untimedScores[0], record.untimedScores[154]));
        Assert.Equal([6, 0, 0, 0], record.boosterItemsInventory);
        Assert.Equal([true, false, false, false], record.cashRegistersUnlocked);
        Assert.Equal([false, false], record.storeManagerAchieved);
        Assert.Equal((8, 5), (record.luckyWheelDailyRewardsPrizeAmounts.Length, record.backgroundsUnlocked.Length));
        Assert.Equal(0, record.getLevelStars(GameModes.GAME_MODE_TIMED_CAD, 155));
    }

    [Fact]
    public void WhatIsOwnedOrCanBeWonIsNeverNegativeAndUnknownPrizesAreDrawnAgain()
    {
        var record = Repair("""
            { "lastVersionCode": 78, "maxLevel": 20, "rewardCoins": -2147483050, "boosterItemsInventory": [-5, 2],
              "luckyWheelDailyRewardsPrizeTypes": [0, 64], "luckyWheelDailyRewardsPrizeAmounts": [-100, 1],
              "livesTimeStamp": "03/02/2026 09:00:00", "lastSaveTimeStamp": "03/02/2026 09:00:00",
              "luckyWheelDailyRewardsTimeStamp": "03/02/2026 09:00:00" }
            """);

        Assert.Equal((0, 0), (record.rewardCoins, record.luckyWheelDailyRewardsPrizeAmounts[0]));
        Assert.Equal([0, 2, 0, 0], record.boosterItemsInventory);
        Assert.True(record.shouldSetDailyRewardsPrizes);
    }

    [Fact]
    public void AnUnreadableStampRestartsTheClocksAndNothingElse()
    {
        var record = _app.current = At(9, coins: 70);
        (record.lastSaveTimeStamp, record.lives, record.isLivesTimerOn, record.doubleCoinsAdsUsed) = ("", 1, true, 2);
        RecordRepair.check(_app);
        Assert.Equal((5, false, 0, 70), (record.lives, record.isLivesTimerOn, record.doubleCoinsAdsUsed, record.rewardCoins));

        var once = record.Json();
        RecordRepair.check(_app);
        Assert.Equal(once, record.Json());
    }

    private GameModeAndLevel Repair(string json)
    {
        _app.current = Parse(json);
        RecordRepair.check(_app);
        return _app.current;
    }
}
