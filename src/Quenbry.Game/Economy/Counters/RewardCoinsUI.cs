namespace Quenbry.Game.Economy;

/// <summary>Shows the wallet, and counts the coins of a game and of its badges into it.</summary>
public sealed class RewardCoinsUI : TopCounter
{
    private const float PauseSeconds = 0.2f, FlightSeconds = 0.8f;

    private static readonly Vector2 receiptCoinStartPos = new(5.6f, 1.8f), achievementCoinStartPos = new(2.2f, -0.2f);

    private readonly App _app;
    private readonly Label _amount;

    public RewardCoinsUI(App app) : base("coin", side: 1)
    {
        _app = app;
        _amount = Add(Ui.Text("", 1.25f, maxWidth: Width - 3.2f), 1, 0);
    }

    public void updateCoinsText() => _amount.Text = _app.current.rewardCoins.ToText();

    /// <summary>Credits the game's coins, saves, and leaves for the record's <c>sceneToLoad</c>.</summary>
    public void addCoinsWon() => Start(CreditAndLeave());

    public void addAchievementCoinsWon() => FlyFromBadge(() => Credit(ref _app.ScoreControl.achievementCoinsWon));

    public void addAll3StarsCoinsWon() => FlyFromBadge(() => Credit(ref _app.ScoreControl.all3StarsCoinsWon));

    public void addItemsPackCoinsWon(int index) => FlyFromBadge(() => Credit(ref _app.PackCoins()[index]));

    /// <summary>Credits at once whatever has been won and is not yet in the wallet. It does not save.</summary>
    public void checkIfCoinsAdded()
    {
        _app.CreditAllCoinsWon();
        updateCoinsText();
    }

    protected override void OnStart() => updateCoinsText();

    private void Credit(ref int coins)
    {
        _app.Credit(ref coins);
        updateCoinsText();
    }

    private void FlyFromBadge(Action arrived) => Start(Fly(achievementCoinStartPos, arrived));

    private IEnumerator<Wait> CreditAndLeave()
    {
        var hasCoins = _app.ScoreControl.coinsWon != 0;
        if (hasCoins)
            yield return Wait.For(Fly(receiptCoinStartPos, () => Credit(ref _app.ScoreControl.coinsWon)));
        _app.SaveLoad.Save();
        if (hasCoins)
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
