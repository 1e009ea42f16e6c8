namespace Quenbry.Game.Progress;

/// <summary>
/// The player's record: all that is kept between runs. Both saved forms carry every field by name and in this order, so none
/// may be renamed, retyped or moved. An empty list is one that the record does not have.
/// </summary>
public sealed class GameModeAndLevel
{
    public const int currentVersionCode = 78;
    public const int totalLevels = 155;
    public const int MostStars = 3, FullStock = 5, BestHardware = 3, Boosters = 4, WheelSlots = 8;
    public const int ShopBackgrounds = 5, ShopRegisters = 4;

    // Level n is entry n - 1.
    public int[] timedScores = new int[totalLevels], untimedScores = new int[totalLevels];
    public int[] timedStars = new int[totalLevels], untimedStars = new int[totalLevels];

    // The timed results of older layouts: first one list for all, and before that one for each currency.
    public int[] scores = [], stars = [];
    public int[] scores_usd = [], scores_cad = [], scores_bpd = [];
    public int[] stars_usd = [], stars_cad = [], stars_bpd = [];

    public bool[] storeManagerAchieved = new bool[2];
    public bool[] itemsPackCompleted = new bool[ItemPack.InShop + 1];
    public bool[] all3StarsAchieved = new bool[2];
    public int[] itemsCollected = new int[ItemPack.Holiday.FirstItem];
    public int[] holidayItemsCollected = new int[ItemPack.Holiday.Count];
    public int receiptPrinterType, cardReaderType, currentCashRegisterChosen;
    public int lastVersionCode = currentVersionCode;
    public int track = 1;
    public int numOfResets;
    public int currentMode, currentLevel;
    public int totalItemsCollected;
    public int maxLevel = 1, maxLevelUntimed = 1;
    public int maxLevelCAD, maxLevelUntimedCAD, maxLevelBPD, maxLevelUntimedBPD;
    public int sceneToLoad;
    public int lastStars;
    public int rewardCoins;
    public int lives = FullStock, donuts = FullStock;
    public int doubleCoinsAdsUsed, replenishLivesEnergyAdsUsed;
    public int luckyWheelDailyRewardsDay, luckyWheelDailyRewardsReceived, wheelRotation, jackpotPosition;
    public int[] luckyWheelDailyRewardsPrizeTypes = new int[WheelSlots], luckyWheelDailyRewardsPrizeAmounts = new int[WheelSlots];
    public int[] boosterItemsInventory = new int[Boosters];
    public int endlessMode;
    public int changeMakerBestTimeMin, changeMakerBestTimeSec;
    public float lastScore;
    public bool winLastGame;
    public bool isHolidayItemsCompleted;
    public bool isLivesTimerOn, isInfiniteLivesTimerOn, isDonutsTimerOn, isInfiniteDonutsTimerOn;
    public bool shouldSetDailyRewardsPrizes, isDailyRewardsJackpotWon;
    public bool[] boosterItemsChosen = new bool[Boosters];
    public string? lastSaveTimeStamp, livesTimeStamp, donutsTimeStamp;
    public string? doubleCoinsAdsTimeStamp, replenishLivesEnergyAdsTimeStamp, luckyWheelDailyRewardsTimeStamp;
    public string? infiniteLivesTimeStamp, infiniteLivesTotalTime, infiniteDonutsTimeStamp, infiniteDonutsTotalTime;
    public bool isSoundOn = true, isMusicOn = true;

    /// <summary>False only while the progress of an old record is still read from the fields of each currency.</summary>
    public bool creditedRewardCoins = true;

    public bool noAdsPurchased;
    public bool gdprConsent, gdprConsentSDK;
    public bool introductionDone;
    public bool showMessage = true;
    public bool isHolidayPackActivated;
    public bool[] itemPacksUnlocked = new bool[ItemPack.InShop];
    public bool[] backgroundsUnlocked = new bool[ShopBackgrounds];
    public bool[] cashRegistersUnlocked = new bool[ShopRegisters];

    public bool IsTimed => GameModes.IsTimed(currentMode);

    public Currency Currency => Currency.OfMode(currentMode);

    /// <summary>The level whose completion opens the endless games.</summary>
    public int LevelBeforeEndless => track == 0 ? 105 : 76;

    public bool AreEndlessGamesOpen => HasPassed(LevelBeforeEndless);

    /// <summary>The highest level that is open in either style.</summary>
    public int HighestLevel => Math.Max(getMaxLevel(GameModes.GAME_MODE_TIMED), getMaxLevel(GameModes.GAME_MODE_UNTIMED));

    /// <summary>A new player's record, with its clocks started.</summary>
    public static GameModeAndLevel New(DateTime now)
    {
        var stamp = now.ToStamp();
        return new() { lastSaveTimeStamp = stamp, livesTimeStamp = stamp, donutsTimeStamp = stamp };
    }

    /// <summary>
    /// The record of a player whom this computer has not met. Until it records something it counts as older than any save,
    /// so that the player's record from another computer, however new it is too, is kept over it.
    /// </summary>
    public static GameModeAndLevel First(DateTime now)
    {
        var record = New(now);
        record.lastSaveTimeStamp = TimeStamps.NeverSaved.ToStamp();
        return record;
    }

    public void SetMode(Currency currency, bool timed) => currentMode = currency.TimedMode + (timed ? 0 : 1);

    /// <summary>The highest open level of the style in use.</summary>
    public int getMaxLevel() => IsTimed ? maxLevel : maxLevelUntimed;

    public int getMaxLevel(int mode) => (creditedRewardCoins ? GameModes.StyleOf(mode) : mode) switch
    {
        GameModes.GAME_MODE_TIMED => maxLevel,
        GameModes.GAME_MODE_UNTIMED => maxLevelUntimed,
        GameModes.GAME_MODE_TIMED_CAD => maxLevelCAD,
        GameModes.GAME_MODE_UNTIMED_CAD => maxLevelUntimedCAD,
        GameModes.GAME_MODE_TIMED_BPD => maxLevelBPD,
        GameModes.GAME_MODE_UNTIMED_BPD => maxLevelUntimedBPD,
        _ => 1,
    };

    /// <summary>Whether a level has been won in either style.</summary>
    public bool HasPassed(int level) => HighestLevel > level;

    /// <summary>Opens a level of the style in use, if there is such a level.</summary>
    public void setMaxLevel(int level)
    {
        if (level <= getMaxLevel() || level > totalLevels)
            return;

        if (IsTimed)
            maxLevel = level;
        else
            maxLevelUntimed = level;
    }

    /// <summary>Keeps the best score of the current level and, apart from it, the most stars.</summary>
    public void setScoreAndStars(int score, int starCount)
    {
        var (bestScores, bestStars, entry) = (ScoresOf(currentMode), StarsOf(currentMode), currentLevel - 1);
        bestScores[entry] = Math.Max(bestScores[entry], score);
        bestStars[entry] = Math.Max(bestStars[entry], starCount);
    }

    public int getLevelScore(int level) => ScoresOf(currentMode)[level - 1];

    public int getLevelStars(int mode, int level)
    {
        var list = creditedRewardCoins ? StarsOf(mode) : mode switch
        {
            GameModes.GAME_MODE_TIMED => stars_usd,
            GameModes.GAME_MODE_TIMED_CAD => stars_cad,
            GameModes.GAME_MODE_TIMED_BPD => stars_bpd,
            _ => [],
        };
        return list.ElementAtOrDefault(level - 1);
    }

    public bool getStoreManagerAchieved(int mode) => storeManagerAchieved[GameModes.StyleOf(mode)];

    public void setStoreManagerAchieved(int mode) => storeManagerAchieved[GameModes.StyleOf(mode)] = true;

    public bool getAll3StarsAchieved(int mode) => all3StarsAchieved[GameModes.StyleOf(mode)];

    public void checkAll3StarsAchieved(int mode) =>
        all3StarsAchieved[GameModes.StyleOf(mode)] = StarsOf(mode).Take(totalLevels).All(count => count >= MostStars);

    /// <summary>Whether an item, grocery or holiday, is in the collection.</summary>
    public bool IsCollected(int item) => EntryOf(item) != 0;

    /// <summary>Puts an item in the collection. Holiday items do not count towards the total.</summary>
    public void addItemsCollected(int item)
    {
        if (!IsCollected(item) && !ItemPack.Holiday.Contains(item))
            totalItemsCollected++;
        EntryOf(item) = 1;
    }

    public void resetHolidayItemsCollected()
    {
        Array.Clear(holidayItemsCollected);
        isHolidayItemsCompleted = false;
    }

    /// <summary>Whether a pack has been completed: 0 to 10, or the holiday pack.</summary>
    public bool getIsItemsPackCompleted(int pack) =>
        pack == ItemPack.Holiday.Id ? isHolidayItemsCompleted : itemsPackCompleted[pack];

    public void Complete(ItemPack pack)
    {
        if (pack == ItemPack.Holiday)
            isHolidayItemsCompleted = true;
        else
            itemsPackCompleted[pack.Id] = true;
    }

    /// <summary>Whether a pack is free or has been bought.</summary>
    public bool Owns(ItemPack pack) => !pack.IsSold || getIsItemPacksUnlocked(pack.Id);

    public void increaseRewardCoins(int coins) => rewardCoins += coins;

    public void decreaseRewardCoins(int coins) => rewardCoins -= coins;

    // The shop numbers its packs, backgrounds and registers from 1.
    public bool getIsItemPacksUnlocked(int itemPack) => itemPacksUnlocked[itemPack - 1];

    public void unlockItemPack(int itemPack) => itemPacksUnlocked[itemPack - 1] = true;

    public bool getIsBackgroundUnlocked(int background) => backgroundsUnlocked[background - 1];

    public void unlockBackground(int background) => backgroundsUnlocked[background - 1] = true;

    public bool getIsCashRegisterUnlocked(int register) => cashRegistersUnlocked[register - 1];

    public void unlockCashRegister(int register) => cashRegistersUnlocked[register - 1] = true;

    public int getBoosterItemsInventory(Prize booster) => boosterItemsInventory[(int)booster - 1];

    public void setBoosterItemsInventory(Prize booster, int amount) => boosterItemsInventory[(int)booster - 1] = amount;

    public bool getBoosterItemsChosen(Prize booster) => boosterItemsChosen[(int)booster - 1];

    public void setBoosterItemsChosen(Prize booster, bool chosen) => boosterItemsChosen[(int)booster - 1] = chosen;

    private int[] ScoresOf(int mode) => GameModes.IsTimed(mode) ? timedScores : untimedScores;

    private int[] StarsOf(int mode) => GameModes.IsTimed(mode) ? timedStars : untimedStars;

    private ref int EntryOf(int item) => ref ItemPack.Holiday.Contains(item)
        ? ref holidayItemsCollected[item - ItemPack.Holiday.FirstItem]
        : ref itemsCollected[item];
}
