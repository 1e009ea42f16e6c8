/*
 * Counts down the time of a level and reports to GameControl when it runs out. OnStart loads the
 * starting time and offers the head start, but nothing runs until startTimer. After that Update
 * subtracts frame time only while the clock is on, not paused, and the game is in GAME_PLAY. A win
 * calls stopTime, which hands the remaining time to ScoreControl.
 */
namespace Quenbry.Game.Play;

/// <summary>The countdown of a timed level. An untimed level hides it and never starts it.</summary>
public sealed class Timer : ClockBadge, IUpdatable
{
    public const int RefillSeconds = 5;

    private const int BoosterSeconds = 10;

    private readonly App _app;
    private readonly GameControl _control;
    private readonly VezurInstructions _tutor;
    private readonly Sprite _pauseSign;
    private float _timeLeft;
    private bool _timerOn, _isTimePaused;

    public Timer(App app, GameControl control, VezurInstructions tutor) : base(restScale: 0.85f)
    {
        (_app, _control, _tutor) = (app, control, tutor);
        Visible = control.IsTimed;
        _pauseSign = Add(Ui.Icon("pause", 1.4f), Text.Position);
        (_pauseSign.Effects, _pauseSign.Tint, _pauseSign.Visible) = (PictureEffects.Silhouette, Palette.Ink, false);
    }

    public void startTimer()
    {
        // Must come before pauseTimer, which shows the pause only on a clock that is on and has
        // time left.
        _timerOn = true;

        // These levels teach something first, and whoever finishes the lesson resumes the clock.
        if (_control.level is Training.FirstDay or Training.ScanningDay or Training.CountingDay or Training.EnergyDay)
            pauseTimer();

        if (_control.level == Training.FirstDay)
            _tutor.showFirstDayTimerPauseMessage();
        else if (_control.level == Training.EnergyDay)
            _tutor.showEnergyMessage();
    }

    public void pauseTimer()
    {
        if (_timerOn && _timeLeft > 0)
            SetPaused(true);

        _app.Ads.pauseGamePlayTimer();
    }

    public void unPauseTimer()
    {
        SetPaused(false);
        _app.Ads.turnOnGamePlayTimer();
    }

    /// <summary>
    /// A bonus cannot revive a clock that has already run out.
    /// </summary>
    public void increaseTime(float bonusTime)
    {
        if (_timeLeft > 0)
            _timeLeft += bonusTime;
    }

    /// <summary>
    /// The time is added at once, 12 seconds becoming 17, while the routine redraws the number and
    /// pulses it half a second later.
    /// </summary>
    public void increaseTimeFromEnergyPurchase()
    {
        _timeLeft += RefillSeconds;
        Start(delayedTimeIncrease());
    }

    public void stopTime()
    {
        _timerOn = false;
        _app.ScoreControl.timeLeft = _timeLeft;
        _app.Ads.pauseGamePlayTimer();
    }

    public void Update()
    {
        if (!_timerOn || _isTimePaused || _control.state != GAME_PLAY)
            return;

        _timeLeft -= DeltaTime;
        // The badge rounds, so with 0.4 seconds left it already reads 0 although play goes on
        // until the time is used up.
        ShowTime(_timeLeft);
        if (_timeLeft > 0)
            return;

        // Switched off first, so the loss is reported once and not again on the next frame.
        _timerOn = false;
        _control.timesUp();
        _app.Ads.pauseGamePlayTimer();
    }

    protected override void OnCreate() => _app.ScoreControl.calculateExtraEnergyTime();

    protected override void OnStart() => setTime(_app.ScoreControl.timeStart);

    private void setTime(float seconds)
    {
        _timeLeft = seconds;
        // Leaving here keeps an untimed level from spending the time booster.
        if (!_control.IsTimed)
            return;

        ShowTime(_timeLeft);
        var headStart = Add(new HeadStart(_app, Prize.TIME_10S_PRIZE, BoosterSeconds));
        // Below level 7 only the purchased seconds count. From there, 3 extra seconds and a ready
        // booster arrive as one bonus of 13.
        Start(headStart.Present(_app.ScoreControl.extraTime, _control.level >= Boosters.FirstLevel, bonus =>
        {
            increaseTime(bonus);
            ShowTime(_timeLeft);
        }));
    }

    private IEnumerator<Wait> delayedTimeIncrease()
    {
        yield return Wait.Seconds(0.5f);
        ShowTime(_timeLeft);
        yield return Wait.For(Pulse(0.9f));
    }

    private void SetPaused(bool paused)
    {
        // The sign takes the place of the number, so exactly one of them is visible.
        _isTimePaused = _pauseSign.Visible = paused;
        Text.Visible = !paused;
    }
}
