using Quenbry.Game.Play;

namespace Quenbry.Game.Economy;

/// <summary>Shows the wallet, and the coins of a game and of its badges flying into it.</summary>
public sealed class RewardCoinsUI : TopCounter
{
    private const float PauseSeconds = 0.2f, FlightSeconds = 0.8f;

    private static readonly Vector2 receiptCoinStartPos = new(5.6f, 1.8f), achievementCoinStartPos = new(2.2f, -0.2f);

    private readonly App _app;
    private readonly Label _amount;

    // Coins that are in the wallet already but have not yet flown into the counter, which shows the wallet without them.
    private int _arriving;

    public RewardCoinsUI(App app) : base("coin", side: 1)
    {
        _app = app;
        _amount = Add(Ui.Text("", 1.25f, maxWidth: Width - 3.2f), 1, 0);
    }

    /// <summary>What the level on the result screen has won, as <see cref="CountInWin"/> found it.</summary>
    public WonCoins Won { get; private set; } = WonCoins.None;

    public void updateCoinsText()
    {
        var wallet = _app.current.rewardCoins;
        _amount.Text = (wallet - Math.Min(_arriving, wallet)).ToText();
    }

    /// <summary>
    /// Takes what a won level and its badges paid into the wallet, as the result screen comes up: they were counted and
    /// saved in the frame of the win, or are now if the screen comes without it. The counter goes on showing the wallet
    /// without each amount until its coin has flown in.
    /// </summary>
    public void CountInWin()
    {
        Won = LevelScoring.KeepWin(_app);
        _arriving += Won.Total;
        updateCoinsText();
    }

    /// <summary>The video's reward: the game's coins once more, counted and saved at once. They fly in with the others.</summary>
    public void DoubleCoinsWon()
    {
        _app.current.increaseRewardCoins(Won.Game);
        _arriving += Won.Game;
        Won = Won with { Game = 2 * Won.Game };
        _app.SaveLoad.Save();
    }

    /// <summary>Flies the game's coins in, saves, and leaves for the record's <c>sceneToLoad</c>.</summary>
    public void addCoinsWon() => Start(FlyInAndLeave());

    public void addAchievementCoinsWon() => FlyFromBadge(Won.Achievement);

    public void addAll3StarsCoinsWon() => FlyFromBadge(Won.All3Stars);

    public void addItemsPackCoinsWon(int index) => FlyFromBadge(Won.Packs[index]);

    /// <summary>Shows the whole wallet at once, with whatever has been won and is not yet in it. It does not save.</summary>
    public void checkIfCoinsAdded()
    {
        _app.CreditAllCoinsWon();
        _arriving = 0;
        updateCoinsText();
    }

    protected override void OnStart() => updateCoinsText();

    private void Arrived(int coins)
    {
        _arriving = Math.Max(0, _arriving - coins);
        updateCoinsText();
    }

    private void FlyFromBadge(int coins) => Start(Fly(achievementCoinStartPos, () => Arrived(coins)));

    private IEnumerator<Wait> FlyInAndLeave()
    {
        var coins = Won.Game;
        if (coins != 0)
            yield return Wait.For(Fly(receiptCoinStartPos, () => Arrived(coins)));
        _app.SaveLoad.Save();
        if (coins != 0)
            yield return Wait.Seconds(PauseSeconds);
        _app.Ads.increaseNumOfGames();
    }

    private IEnumerator<Wait> Fly(Vector2 from, Action arrived)
    {
        yield return Wait.Seconds(PauseSeconds);
        var coin = Add(new Sprite(Icon.Picture) { Fit = Icon.Fit, Order = EconomyOrder.Flight });
        yield return Wait.For(coin.Slide(ToLocal(from), Icon.Position, FlightSeconds));
        _app.Play(Sounds.CoinCount);
        yield return Wait.Seconds(PauseSeconds);
        coin.Destroy();
        arrived();
    }
}
