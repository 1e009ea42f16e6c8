/*
 * Presents a won prize and pays it once. Owe has to come before show: it stores the prize as a
 * debt, which Grant credits and clears, so whichever of show and OnAppQuit gets there first pays
 * and later calls do nothing. In between, show runs the effects, the tutor's explanation of a new
 * booster and the flight to a counter.
 */
namespace Quenbry.Game.Economy;

/// <summary>Shows the coins, jackpot or booster that the wheel stopped on, grants it, and flies it to its counter.</summary>
internal sealed class LuckyWheelPrizeItem : Node
{
    private const float PictureSize = 10, ArrivingScale = 0.26f, BeatSeconds = 0.25f;

    private readonly App _app;
    private readonly RewardCoinsUI _coins;
    private readonly StockCounter? _lives, _donuts;
    private readonly Node _front;
    private readonly LuckyWheelVezurBoosterExplanation _explanation;
    private LuckyWheelPrize? _owed;
    private bool _paysLevelSpin;

    public LuckyWheelPrizeItem(App app, RewardCoinsUI coins, StockCounter? lives, StockCounter? donuts)
    {
        (_app, _coins, _lives, _donuts) = (app, coins, lives, donuts);
        Visible = false;
        Add(Ui.Backdrop());
        _front = Add(new Node { Order = EconomyOrder.Prize - EconomyOrder.Wheel });
        _explanation = _front.Add(new LuckyWheelVezurBoosterExplanation(app.Preferences));
    }

    /// <summary>From now on the prize is the player's, even if the window is closed before it has been handed over.</summary>
    /// <param name="paysLevelSpin">It is the prize of a level's spin, which the save that holds it pays.</param>
    public void Owe(LuckyWheelPrize prize, bool paysLevelSpin) => (_owed, _paysLevelSpin) = (prize, paysLevelSpin);

    public IEnumerator<Wait> show(LuckyWheelPrize prize, bool isJackpot)
    {
        Visible = true;
        var effects = _front.Add(new PrizeEffects(isJackpot));
        effects.Add(Ui.Headline(prize.Caption, 3.2f, Palette.Yellow), 0, -6.6f);
        var picture = _front.Add(new Sprite(prize.Picture) { Fit = PictureSize, Effects = PictureEffects.Halo });
        picture.Start(picture.ScaleFrom(0.3f, 1, 0.15f));
        _app.Play(isJackpot ? Sounds.Jackpot : Sounds.Sparkle, 0.75f);

        // Kept in a variable because the explanation marks itself as read, after which IsDue would
        // be false, and the wait further down still needs the answer.
        var isNew = _explanation.IsDue(prize.Type);
        if (isNew)
        {
            yield return Wait.Seconds(0.7f);
            yield return Wait.For(_explanation.show(prize.Type));
        }

        // Coins and boosters are credited before the flight; unlimited time is credited only once
        // the picture has landed.
        if (!prize.IsUnlimitedTime)
            Grant();
        yield return Wait.Seconds(isNew ? BeatSeconds : isJackpot ? 2.75f : 1);
        effects.Destroy();
        var counter = CounterOf(prize.Type);
        // Where the screen has no counter for the prize, the picture shrinks away to nothing at
        // the centre.
        picture.Start(picture.ScaleTo(counter is null ? 0 : ArrivingScale, 1));
        yield return Wait.For(picture.SlideTo(counter is null ? Vector2.Zero : ToLocal(counter.IconPosition), 1));
        _app.Play(Sounds.CoinCount);
        yield return Wait.Seconds(BeatSeconds);
        picture.Destroy();
        // Pays unlimited time. For other prizes the debt is already cleared and this does nothing.
        Grant();
        _coins.updateCoinsText();
        yield return Wait.Seconds(BeatSeconds);
        Visible = false;
    }

    /// <summary>
    /// Covers a close between Owe and Grant, such as during the two seconds of lights before show.
    /// It has to save here, as the wheel saves only after the whole presentation.
    /// </summary>
    protected override void OnAppQuit()
    {
        if (_owed is null)
            return;
        Grant();
        _app.SaveLoad.Save();
    }

    /// <summary>
    /// Boosters have no counter of their own, so they fly to the coins.
    /// </summary>
    private TopCounter? CounterOf(Prize prize) => prize switch
    {
        Prize.INFINITE_LIVES_10MIN_PRIZE => _lives,
        Prize.INFINITE_DONUTS_10MIN_PRIZE => _donuts,
        _ => _coins,
    };

    private void Grant()
    {
        if (_owed is not { } prize)
            return;
        prize.Grant(_app);
        // Clearing the debt is what makes a second call harmless.
        _owed = null;
        if (_paysLevelSpin)
            _app.LevelSpin.Paid();
    }
}
