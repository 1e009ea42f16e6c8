/*
 * Runs the result screen as a chain of waiting sequences. The constructor builds all parts, and
 * `OnStart` sends a win through badges and an owed wheel spin in `HandOutRewards`, while a loss
 * goes straight to `ShowScore`. There the receipt is printed, the tutor speaks, and only then do
 * the buttons appear. The coins node is shared by the wheel, the badges, the receipt and the
 * buttons, so they work on the same winnings.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The screen after a level: its badges and wheel, then the receipt, the tutor's words and the buttons.</summary>
/// <remarks>A win is saved whole, with its coins, by the frame that wins it; what follows only shows it.</remarks>
public sealed class WinLose : MenuScene, IHoldsRecord
{
    /// <summary>
    /// The last level before the daily wheel begins; winning it prepares the rewards in `OnStart`.
    /// </summary>
    private const int LevelBeforeDailyWheel = LuckyWheelDailyRewardsControl.FirstLevel - 1;

    private static readonly ParticleRecipe Confetti = new(Art.Get("particles/confetti"))
    {
        Rate = 45,
        Duration = 1.2f,
        Area = new Vector2(26, 1),
        Lifetime = (2, 3),
        Direction = (240, 300),
        Size = (0.6f, 1),
        Spin = (-300, 300),
        Gravity = 6,
        Tints = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet],
    };

    private readonly ScoreReceipt _receipt;
    private readonly Vezur _vezur;
    private readonly WinLoseControls _controls;
    private readonly WinLoseWatchAdButton _watchAdButton;
    private readonly WinLoseAchievements _achievements;
    private readonly ItemsCollectedScroll _newItems;
    private readonly LivesUI _lives;
    private readonly RewardCoinsUI _coins;
    private readonly LuckyWheel _luckyWheel;

    public WinLose(App app) : base(app)
    {
        var score = app.ScoreControl;
        Add(new Awning());
        _receipt = Add(new ScoreReceipt(app));
        _watchAdButton = Add(new WinLoseWatchAdButton(this, DoubleCoins), 9, 1.8f);
        // The narrow bubble is chosen if either kind of badge was collected.
        _vezur = Add(new Vezur(app, besideBadges: score.achievementCollected || score.all3StarsCollected), 7.8f, -9.2f);
        AddCounter(edgeY: -12.8f);
        _newItems = Add(new ItemsCollectedScroll());
        _coins = Add(new RewardCoinsUI(app));
        _lives = Add(new LivesUI(app));
        _luckyWheel = Add(new LuckyWheel(this, _coins, _lives));
        // Needs the lives and coins created above, and is itself needed by the controls below.
        var outOfLives = Add(new OutOfStockDialog(app, DialogCamera, _lives, _coins, Gate.Open));
        // Comes after the tutor, whose pages decide whether the shop button pulses.
        _controls = Add(new WinLoseControls(this, _coins, outOfLives, _vezur.shouldShopPulsate), 0, -16);
        _achievements = Add(new WinLoseAchievements(app, _coins));
    }

    protected override void OnStart()
    {
        var record = App.current;
        // The day must still be 0, so a repeated win of this level does not start the rewards
        // over.
        if (record is { winLastGame: true, currentLevel: LevelBeforeDailyWheel, luckyWheelDailyRewardsDay: 0 })
            App.DailyRewards.updateDailyRewards();
        // Comes before the sequences, which go on to print and raise the winnings.
        if (record.winLastGame)
            _coins.CountInWin();
        Start(record.winLastGame ? HandOutRewards() : ShowScore());
    }

    private IEnumerator<Wait> HandOutRewards()
    {
        yield return Wait.For(_achievements.Present());
        // 0 means that no spin is owed, and the wheel is skipped.
        var owed = App.LevelSpin.Level;
        var earnsWheel = owed > 0;
        if (earnsWheel)
            yield return Wait.For(SpinWheel(owed));
        // A win with neither wheel nor dimming goes on to the receipt without this delay.
        if (earnsWheel || _achievements.IsDimming)
            yield return Wait.For(_achievements.delayShowReceipt());
        // Started on its own instead of waited for, as nothing here follows it.
        Start(ShowScore());
    }

    private IEnumerator<Wait> SpinWheel(int level)
    {
        // The wheel reports its end by callback, which this flag turns into something the sequence
        // can poll once a frame.
        var isSpun = false;
        _luckyWheel.setLevelCompletionRewards(level, () => isSpun = true);
        while (!isSpun)
            yield return Wait.Frame;
        yield return Wait.Seconds(WinLoseAchievements.BetweenRewardsSeconds);
    }

    private IEnumerator<Wait> ShowScore()
    {
        // `lastStars` counts only for a win; 0 stands for a loss in the branch below and in the
        // tutor's reactions.
        var stars = App.current.winLastGame ? App.current.lastStars : 0;
        if (stars == 0)
            ShowLoss();
        else
            yield return Wait.For(ShowWin(stars));
        yield return Wait.For(_vezur.animateVezur(stars));
        _controls.ShowButtons();
    }

    /// <summary>
    /// The life is taken while the buttons are still hidden, before the player can ask for another
    /// try.
    /// </summary>
    private void ShowLoss()
    {
        _receipt.PrintLoss();
        App.Play(Sounds.Lose);
        _lives.decreaseLife();
    }

    private IEnumerator<Wait> ShowWin(int stars)
    {
        // Printed before the ad button shows, so the coins row is there when `DoubleCoins` adds
        // its mark.
        _receipt.PrintWin(_coins.Won.Game);
        ShowNewItems();
        _watchAdButton.show();
        yield return Wait.For(_receipt.starsSequence(stars));
        App.Play(Sounds.Win);
        Add(new Particles(Confetti), 0, Camera.Size).Play();
    }

    /// <summary>
    /// Handed to the ad button as its callback.
    /// </summary>
    private void DoubleCoins()
    {
        _coins.DoubleCoinsWon();
        _receipt.showDoubledCoins();
    }

    private void ShowNewItems()
    {
        var items = App.ScoreControl.newItemsCollectedList;
        if (items.Count == 0)
            return;
        // The row is evened out once, after the whole list has been added.
        items.ForEach(_newItems.GenerateItem);
        _newItems.normalizeHorizontal();
    }
}
