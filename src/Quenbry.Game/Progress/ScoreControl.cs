using Quenbry.Game.Economy;

namespace Quenbry.Game.Progress;

/// <summary>The statistics of the game being played and of its result, and the menus' flags. None of it is saved.</summary>
public sealed class ScoreControl(App app)
{
    private const int FreeBackgrounds = 2, ReceiptColors = 3, RewardingRegisters = 3;
    public const int SecondsPerBackground = 5, SecondsPerRegister = 10;

    private static readonly DateTime HolidayStart = new(2023, 12, 4), HolidayEnd = new(2024, 1, 1);

    public readonly List<int> levelItemsCollectedList = [], newItemsCollectedList = [];

    /// <summary>The packs that the last level completed, and the coins of each that are not yet in the wallet.</summary>
    public readonly List<int> itemsPackCompleted = [], itemsPackCompletedCoinsWon = [];

    public int singleItemsScore, multipleItemsScore, couponsScore;
    public int creditCardPaymentScore, debitCardPaymentScore, swipeCardPaymentScore, cashPaymentScore;
    public int baseScore, timeLeftScore, energyLeftScore, totalScore;
    public int energyStart, energyLeft;
    public float timeStart, timeLeft;

    /// <summary>Coins won and not yet counted into the wallet.</summary>
    public int coinsWon, achievementCoinsWon, all3StarsCoinsWon;

    public bool achievementCollected, all3StarsCollected;
    public int changeMakerPaymentMistakesMade, changeMakerChangeMistakesMade, changeMakerManualChangeMistakesMade;
    public float changeMakerTimePlayed;

    /// <summary>The tab that the shop opens on.</summary>
    public ShopCategory shopCategory;

    /// <summary>A life is owed for the level just abandoned.</summary>
    public bool isLoseLife;

    /// <summary>The daily wheel has been shown in this run, or is not due.</summary>
    public bool hasShownDailyRewardsLuckyWheel;

    /// <summary>The level being played is a first clear that earns a spin of the wheel, if it is won.</summary>
    public bool shouldCheckForLevelCompletionReward;

    /// <summary>What the won level has paid into the wallet, counted and saved as it was won; null until then.</summary>
    public WonCoins? winCounted;

    private readonly Cycle _backgrounds = new(), _receiptColors = new();

    /// <summary>What bought backgrounds and registers add to every level, as of <see cref="calculateExtraEnergyTime"/>.</summary>
    public int extraEnergy { get; private set; }

    /// <inheritdoc cref="extraEnergy"/>
    public int extraTime { get; private set; }

    /// <summary>The id of the shop's background of this number, from 1. The free backgrounds come before them.</summary>
    public static int BackgroundIdOf(int number) => FreeBackgrounds + number - 1;

    /// <summary>Forgets the last level, but not <see cref="coinsWon"/> nor the change maker's results.</summary>
    public void Reset()
    {
        singleItemsScore = multipleItemsScore = couponsScore = 0;
        creditCardPaymentScore = debitCardPaymentScore = swipeCardPaymentScore = cashPaymentScore = 0;
        baseScore = timeLeftScore = energyLeftScore = totalScore = 0;
        energyStart = energyLeft = achievementCoinsWon = all3StarsCoinsWon = 0;
        timeStart = timeLeft = 0;
        achievementCollected = all3StarsCollected = false;
        winCounted = null;
        levelItemsCollectedList.Clear();
        newItemsCollectedList.Clear();
        itemsPackCompleted.Clear();
        itemsPackCompletedCoinsWon.Clear();
    }

    /// <summary>Puts the menus' flags and the backgrounds back to those of a new player.</summary>
    public void ResetGame()
    {
        isLoseLife = hasShownDailyRewardsLuckyWheel = shouldCheckForLevelCompletionReward = false;
        shopCategory = ShopCategory.DEFAULT_CATEGORY;
        setInitialBackgroundsList();
    }

    /// <summary>Marks each pack that has just become complete, the holiday pack last, and queues its id and its coins.</summary>
    public void checkIfItemsPackCompleted()
    {
        var record = app.current;
        foreach (var pack in ItemPack.All)
        {
            if (!record.Owns(pack) || record.getIsItemsPackCompleted(pack.Id) || !pack.Items.All(record.IsCollected))
                continue;
            record.Complete(pack);
            itemsPackCompleted.Add(pack.Id);
            itemsPackCompletedCoinsWon.Add(pack.Coins);
        }
    }

    /// <summary>Shuffles the player's backgrounds and the receipt colours anew.</summary>
    public void setInitialBackgroundsList()
    {
        _backgrounds.Shuffle(OwnedBackgrounds(), app.Random);
        _receiptColors.Shuffle(Enumerable.Range(0, ReceiptColors), app.Random);
    }

    /// <summary>Makes a background that was just bought the next to be shown.</summary>
    public void AddBackground(int background)
    {
        _backgrounds.Shuffle(OwnedBackgrounds().Where(id => id != background), app.Random);
        _backgrounds.PutFirst(background);
    }

    public int GetBackground() => _backgrounds.Next();

    public int GetReceiptColor() => _receiptColors.Next();

    public void calculateExtraEnergyTime()
    {
        var backgrounds = BoughtBackgrounds().ToList();
        var registers = Enumerable.Range(1, RewardingRegisters).Count(app.current.getIsCashRegisterUnlocked);
        extraEnergy = backgrounds.Count + registers;

        // The first background, the cheapest, gives energy only.
        extraTime = backgrounds.Count(number => number > 1) * SecondsPerBackground + registers * SecondsPerRegister;
    }

    /// <summary>Opens or closes the holiday pack by the device's local date. Each season's collection starts empty.</summary>
    public void checkShouldHolidayPackBeActivated()
    {
        var today = app.Platform.Clock.GetLocalNow().Date;
        var isSeason = today >= HolidayStart && today < HolidayEnd;
        if (isSeason && !app.current.isHolidayPackActivated)
            app.current.resetHolidayItemsCollected();
        app.current.isHolidayPackActivated = isSeason;
    }

    private IEnumerable<int> BoughtBackgrounds() =>
        Enumerable.Range(1, GameModeAndLevel.ShopBackgrounds).Where(app.current.getIsBackgroundUnlocked);

    private IEnumerable<int> OwnedBackgrounds() =>
        Enumerable.Range(0, FreeBackgrounds).Concat(BoughtBackgrounds().Select(BackgroundIdOf));
}
