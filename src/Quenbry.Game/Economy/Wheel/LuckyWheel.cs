using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>The wheel as a dialog: four spins a day, the first of them free, or one spin for an early level.</summary>
public sealed class LuckyWheel : Widget, IUpdatable
{
    private static readonly Vector2 ShowPos = new(0, -0.75f), HidePos = new(-40, -0.75f);

    private readonly App _app;
    private readonly MenuScene _screen;
    private readonly WheelHeading _heading;
    private readonly WheelDisc _disc;
    private readonly WheelControls _controls;
    private readonly LuckyWheelPrizeItem _display;
    private bool _isSpinning, _awaitingVideo;

    /// <summary>Who waits for the level-completion spin; null on the daily wheel.</summary>
    private Action? _spun;

    /// <summary>A prize flies to its counter where the screen has one, and is granted either way.</summary>
    public LuckyWheel(MenuScene screen, RewardCoinsUI coins, StockCounter? lives = null, StockCounter? donuts = null) : base(0, 0)
    {
        (_app, _screen) = (screen.App, screen);
        (Layer, Order, Visible) = (Layers.Dialog, EconomyOrder.Wheel, false);
        _heading = Add(new WheelHeading());
        _disc = Add(new WheelDisc(_app));
        _controls = Add(new WheelControls(spin, exit));
        _display = Add(new LuckyWheelPrizeItem(_app, coins, lives, donuts), -ShowPos);
    }

    /// <summary>Whether the daily wheel opens by itself when the window is restored with spins left.</summary>
    public bool OpensOnResume { get; init; }

    public bool isShowing => Visible;

    private int Received => _app.current.luckyWheelDailyRewardsReceived;

    private bool IsSpentForToday => Received >= LuckyWheelDailyRewardsControl.SpinsPerDay;

    private bool HasSpinsLeft => _app.current.luckyWheelDailyRewardsDay >= 1 && !IsSpentForToday;

    /// <summary>For a screen's start: opens the daily wheel if spins are left and it has not been shown in this run.</summary>
    public void OfferDailyRewards()
    {
        if (HasSpinsLeft && !_app.ScoreControl.hasShownDailyRewardsLuckyWheel)
            setDailyRewards();
    }

    public void setDailyRewards()
    {
        var record = _app.current;
        var prizes = LuckyWheelPrizeGenerator.generateDailyPrizes(record, _app.Random);
        _disc.Fill(prizes, record.isDailyRewardsJackpotWon ? null : record.jackpotPosition);
        _disc.Degrees = record.wheelRotation;
        _app.ScoreControl.hasShownDailyRewardsLuckyWheel = true;
        (_spun, Position) = (null, ShowPos);
        show();
        OfferDailySpin();
    }

    /// <summary>
    /// For the levels screen's start: the spin of a level's first clear that the record in use is still owed, since a
    /// crash or a close came before its prize was saved, or the level was left before its result.
    /// </summary>
    /// <param name="then">Runs once it has been spun, or at once if none is owed.</param>
    public void OfferOwedLevelSpin(Action then)
    {
        if (_app.LevelSpin.Level is var level and > 0)
            setLevelCompletionRewards(level, then);
        else
            then();
    }

    /// <param name="done">Runs when the prize has been handed over and the wheel has gone.</param>
    public void setLevelCompletionRewards(int levelCompleted, Action done)
    {
        _disc.Fill(LuckyWheelPrizeGenerator.generateLevelCompletionPrizes(levelCompleted, _app.Random), jackpotSlot: null);
        _heading.ShowRewardSpin();
        _controls.Hide();
        (_spun, Position) = (done, HidePos);
        show();
        Start(SlideIn());
    }

    public void Update()
    {
        if (_awaitingVideo)
            CheckVideo();
        else if (isShowing && _spun is null && !_isSpinning && IsSpentForToday)
            AwaitNextDay();
    }

    protected override void OnCreate() => _app.DailyRewards.updateDailyRewards();

    /// <remarks>A level's spin stays on view until it is spun: the daily wheel never takes its place.</remarks>
    protected override void OnAppPause(bool paused)
    {
        if (paused || !OpensOnResume || _isSpinning || _awaitingVideo || _spun is not null)
            return;
        _app.DailyRewards.updateDailyRewards();
        if (isShowing || (HasSpinsLeft && _screen.Gate.IsOpen && !_screen.DialogCamera.isShowing))
            setDailyRewards();
    }

    private void show()
    {
        Visible = true;
        _screen.TouchesEnabled = false;
        _screen.DialogCamera.show();
    }

    private void exit()
    {
        Visible = false;
        _disc.Lights.Reset();
        _screen.DialogCamera.hide();
        _screen.TouchesEnabled = true;
    }

    private void spin()
    {
        if (_spun is not null || Received == 0)
        {
            Start(SpinAndAward());
        }
        else if (IsSpentForToday)
        {
            exit();
        }
        else if (_app.Ads.getIsRewardedAdLoaded())
        {
            (_awaitingVideo, Interactable) = (true, false);
            _app.Ads.showRewardedVideo();
        }
        else
        {
            _controls.Say("Try again later");
        }
    }

    private void CheckVideo()
    {
        if (_app.Ads.TakeVideoResult() is not { } finished)
            return;
        (_awaitingVideo, Interactable) = (false, true);
        if (finished)
            Start(SpinAndAward());
    }

    private void AwaitNextDay()
    {
        if (_app.DailyRewards.getTimeLeft() is not { } left)
            return;
        if (left > TimeSpan.Zero)
        {
            _controls.CountDown(left);
            return;
        }

        _app.DailyRewards.updateDailyRewards();
        setDailyRewards();
    }

    private void OfferDailySpin()
    {
        _heading.ShowDay(_app.current);
        _disc.Lights.showDefaultLights();
        _controls.OfferDailySpin(Received);
    }

    private IEnumerator<Wait> SlideIn()
    {
        yield return Wait.Seconds(0.1f);
        this.After(0.2f, () => _app.Play(Sounds.Prize, 0.65f));
        yield return Wait.For(this.SlideTo(ShowPos, 0.6f));
        _disc.Lights.showDefaultLights();
        _controls.OfferOnlySpin();
    }

    private IEnumerator<Wait> SpinAndAward()
    {
        _isSpinning = true;
        _controls.Hide();
        _disc.Lights.SpinLights();
        yield return Wait.For(_disc.Spin());
        var isJackpot = _disc.IsJackpotOnTop;
        var prize = isJackpot ? LuckyWheelPrize.Coins(LuckyWheelPrizeGenerator.getJackpotAmount(_app.current)) : _disc.PrizeOnTop;
        _display.Owe(prize, paysLevelSpin: _spun is not null);
        if (_spun is null)
            CountDailySpin(isJackpot);
        yield return Wait.Seconds(0.5f);
        _disc.Lights.flashAllLights();
        yield return Wait.Seconds(1.5f);
        _disc.Lights.Reset();
        if (isJackpot)
            _disc.JackpotSlot = null;
        yield return Wait.For(_display.show(prize, isJackpot));
        prizeShowingDone();
    }

    private void CountDailySpin(bool isJackpot)
    {
        _app.current.isDailyRewardsJackpotWon |= isJackpot;
        _app.current.wheelRotation = _disc.Degrees;
        _app.current.luckyWheelDailyRewardsReceived++;
    }

    private void prizeShowingDone()
    {
        _isSpinning = false;
        if (_spun is null)
        {
            OfferDailySpin();
        }
        else
        {
            // The wheel is the daily one again until a level's spin is set: a restore may open it.
            var spun = _spun;
            _spun = null;
            exit();
            _app.ScoreControl.shouldCheckForLevelCompletionReward = false;
            spun();
        }

        _app.SaveLoad.Save();
    }
}
