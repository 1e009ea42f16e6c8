/*
 * Puts the progress in app.current back to a starting state, changing the same object in place.
 * The lists are emptied first, then the single fields are set, and last comes the state held
 * outside the record: the score control, the level spin and the explanation flags in the
 * preferences.
 */
namespace Quenbry.Game.Progress;

/// <summary>The settings screen's "Reset game".</summary>
public static class RecordReset
{
    /// <summary>Starts the player over, keeping settings, consents and allowances. The caller saves.</summary>
    public static void resetGame(App app)
    {
        var record = app.current;
        // Array is the common base of the int[] and bool[] lists. Clearing sets entries to 0 or
        // false but keeps each length, so code that indexes by level or item still finds its
        // entry.
        Array[] lists =
        [
            record.timedScores, record.untimedScores, record.timedStars, record.untimedStars,
            record.storeManagerAchieved, record.all3StarsAchieved, record.itemsPackCompleted,
            record.itemsCollected, record.holidayItemsCollected,
            record.itemPacksUnlocked, record.backgroundsUnlocked, record.cashRegistersUnlocked,
            record.boosterItemsInventory, record.boosterItemsChosen,
        ];
        foreach (var list in lists)
            Array.Clear(list);

        // With maxLevel at 1 no level counts as passed, since the passed ones number maxLevel - 1.
        record.track = record.maxLevel = record.maxLevelUntimed = 1;
        record.totalItemsCollected = record.rewardCoins = 0;
        record.currentCashRegisterChosen = record.receiptPrinterType = record.cardReaderType = 0;
        record.lives = record.donuts = GameModeAndLevel.FullStock;
        record.isLivesTimerOn = record.isInfiniteLivesTimerOn = record.isDonutsTimerOn = record.isInfiniteDonutsTimerOn = false;
        record.luckyWheelDailyRewardsDay = record.luckyWheelDailyRewardsReceived = record.wheelRotation = 0;
        record.luckyWheelDailyRewardsTimeStamp = "";
        record.shouldSetDailyRewardsPrizes = record.isDailyRewardsJackpotWon = false;
        record.isHolidayPackActivated = record.introductionDone = false;
        record.creditedRewardCoins = record.showMessage = true;
        // A code below 44 would make RecordRepair.check put track back to 0.
        record.lastVersionCode = GameModeAndLevel.currentVersionCode;

        // This is what makes the fresh record win against the cloud's copy of the old one.
        record.numOfResets++;

        app.ScoreControl.ResetGame();
        app.LevelSpin.Forget();
        foreach (var key in PreferenceKeys.Explanations)
            app.Preferences.SetInt(key, 0);
    }
}
