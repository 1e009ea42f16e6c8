using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The screen after a level: its badges and wheel, then the receipt, the tutor's words and the buttons.</summary>
public sealed class WinLose : MenuScene
{
    private const int LevelBeforeDailyWheel = LuckyWheelDailyRewardsControl.FirstLevel - 1;
    private const float CounterEdgeY = -12.8f;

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
    private readonly LuckyWheel _luckyWheel;

    public WinLose(App app) : base(app)
    {
        var score = app.ScoreControl;
        if (app.current.winLastGame)
            WinLoseAchievements.RecordWin(app.current, score);

        Add(new Awning());
        _receipt = Add(new ScoreReceipt(app));
        _watchAdButton = Add(new WinLoseWatchAdButton(this, _receipt.showDoubledCoins), 9, 1.8f);
        _vezur = Add(new Vezur(app, besideBadges: score.achievementCollected || score.all3StarsCollected), 7.8f, -9.2f);
        var counter = Art.Get("backgrounds/counter");
        Add(new Sprite(counter), 0, CounterEdgeY - counter.Size.Y / 2);
        _newItems = Add(new ItemsCollectedScroll());
        var coins = Add(new RewardCoinsUI(app));
        _lives = Add(new LivesUI(app));
        _luckyWheel = Add(new LuckyWheel(this, coins, _lives));
        var outOfLives = Add(new OutOfStockDialog(app, DialogCamera, _lives, coins, Gate.Open));
        _controls = Add(new WinLoseControls(this, coins, outOfLives, _vezur.shouldShopPulsate), 0, -16);
        _achievements = Add(new WinLoseAchievements(app, coins));
    }

    protected override void OnStart()
    {
        var record = App.current;
        if (record is { winLastGame: true, currentLevel: LevelBeforeDailyWheel, luckyWheelDailyRewardsDay: 0 })
            App.DailyRewards.updateDailyRewards();
        Start(record.winLastGame ? ShowWin() : ShowLoss());
    }

    private IEnumerator<Wait> ShowLoss()
    {
        _receipt.PrintLoss();
        App.Play(Sounds.Lose);
        _lives.decreaseLife();
        yield return Wait.For(_vezur.animateVezur(0));
        _controls.ShowButtons();
    }

    private IEnumerator<Wait> ShowWin()
    {
        yield return Wait.For(HandOutRewards());
        var stars = App.current.lastStars;
        _receipt.PrintWin();
        ShowNewItems();
        _watchAdButton.show();
        yield return Wait.For(_receipt.starsSequence(stars));
        App.Play(Sounds.Win);
        Add(new Particles(Confetti), 0, Camera.Size).Play();
        yield return Wait.For(_vezur.animateVezur(stars));
        _controls.ShowButtons();
    }

    private IEnumerator<Wait> HandOutRewards()
    {
        yield return Wait.For(_achievements.Present());
        if (App.ScoreControl.shouldCheckForLevelCompletionReward)
        {
            var isSpun = false;
            _luckyWheel.setLevelCompletionRewards(App.current.currentLevel, () => isSpun = true);
            while (!isSpun)
                yield return Wait.Frame;
            yield return Wait.Seconds(0.5f);
        }
        else if (!_achievements.Background.Visible)
        {
            yield break;
        }
        yield return Wait.Seconds(0.1f);
        _achievements.Background.Visible = false;
        yield return Wait.Seconds(0.1f);
    }

    private void ShowNewItems()
    {
        var items = App.ScoreControl.newItemsCollectedList;
        if (items.Count == 0)
            return;
        items.ForEach(_newItems.GenerateItem);
        _newItems.normalizeHorizontal();
    }
}
