using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>What tells the lives from the donuts on the screen.</summary>
/// <param name="Side">Where the counter stands in the top row: -1 at the left, 0 in the middle.</param>
public sealed record StockKind(string One, string Many, string Icon, int Side, Func<App, LivesControl> Clock)
{
    public static readonly StockKind Lives = new("life", "lives", "heart", -1, app => app.Lives);
    public static readonly StockKind Donuts = new("donut", "donuts", "donut", 0, app => app.Donuts);
}

/// <summary>Shows the lives or the donuts and the time until the next, and keeps their clock going while it is on view.</summary>
public class StockCounter : TopCounter, IUpdatable
{
    private const float FlightSeconds = 1.5f, PulseScale = 1.31f;
    private const int SecondsPerHour = 3600;

    private static readonly Vector2 FlightEnd = new(0.9f, -5.5f);

    private readonly Label _count, _timer;
    private readonly Sprite _infinity;
    private (int Count, int Seconds) _shown = (-1, -1);
    private bool _isPaused;

    public StockCounter(App app, StockKind kind) : base(kind.Icon, kind.Side)
    {
        (App, Kind, Clock) = (app, kind, kind.Clock(app));
        _count = Add(Ui.Headline("", 1.15f), Icon.Position);
        _infinity = Add(Ui.Icon("infinity", 2.1f), Icon.Position);
        _timer = Add(Ui.Text("", 1.2f), 0.9f, 0);
    }

    public StockKind Kind { get; }

    public LivesControl Clock { get; }

    /// <summary>While held it goes on showing what it did, whatever becomes of the record.</summary>
    public bool IsHeld { get; set; }

    protected App App { get; }

    public void Update()
    {
        if (_isPaused || IsHeld || !Visible)
            return;
        Clock.Tick();
        Show();
    }

    /// <summary>
    /// Shows, after a moment and with a swell, the lives or donuts that have just been restored. The timer tells at once
    /// that the wait for the next has begun anew.
    /// </summary>
    public void increaseLife()
    {
        _timer.Text = Countdown(Clock.TimeLeft);
        Start(increaseLifeRoutine());
    }

    protected override void OnCreate() => Clock.Update();

    protected override void OnStart()
    {
        if (!IsHeld)
            Show();
    }

    protected override void OnAppPause(bool paused)
    {
        _isPaused = paused;
        if (!paused && Visible)
            Clock.Update();
    }

    protected void SpendAndSave()
    {
        Clock.Spend();
        App.SaveLoad.Save();

        // In this very frame, so that a wait which has just begun reads in full.
        Show();
    }

    /// <summary>
    /// Takes one unit and saves at once, so that no crash gives it back, but goes on showing it until it drops out of the
    /// counter a moment later.
    /// </summary>
    protected void SpendAndSaveThenDrop()
    {
        Show();
        IsHeld = true;
        Clock.Spend();
        App.SaveLoad.Save();
        this.After(0.1f, () => FlyAway(() => IsHeld = false));
    }

    /// <summary>One unit drops out of the counter and fades; <paramref name="take"/> runs early in its fall.</summary>
    protected void FlyAway(Action take)
    {
        var unit = Add(new Sprite(Icon.Picture) { Fit = Icon.Fit });
        unit.Start(unit.Slide(Icon.Position, Icon.Position + FlightEnd, FlightSeconds));
        unit.Start(unit.FadeTo(0, FlightSeconds));
        unit.After(FlightSeconds, unit.Destroy);
        this.After(0.25f, take);
    }

    private void Show()
    {
        var now = (Clock.Count, Seconds: SecondsShown(Clock.TimeLeft));
        _infinity.Visible = Clock.IsUnlimited;
        _count.Visible = !Clock.IsUnlimited;
        if (now == _shown)
            return;
        _shown = now;
        _count.Text = now.Count.ToText();
        _timer.Text = Countdown(now.Seconds);
    }

    /// <summary>
    /// The seconds left within the hour, since the hours are not shown. They are counted up, as on any countdown: a wait
    /// that has just begun reads 25:00 and not 24:59, and 00:00 comes only when it is over.
    /// </summary>
    private static int SecondsShown(TimeSpan left) =>
        left <= TimeSpan.Zero ? 0 : (int)(((left.Ticks - 1) / TimeSpan.TicksPerSecond + 1) % SecondsPerHour);

    private static string Countdown(TimeSpan left) => Countdown(SecondsShown(left));

    private static string Countdown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    private IEnumerator<Wait> increaseLifeRoutine()
    {
        IsHeld = true;
        yield return Wait.Seconds(0.25f);
        IsHeld = false;
        yield return Wait.For(_count.ScaleFrom(1, PulseScale, 0.35f));
        _count.Scale = 1;
    }
}
