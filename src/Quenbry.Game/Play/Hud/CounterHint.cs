/*
 * Shows a count in a badge that stays hidden until show is called. show pops it in and showAgain
 * repeats the pulse without changing the number, while hide ends any animation and takes it off
 * view. The booster is paid for at the first show, not when the badge is built.
 */
namespace Quenbry.Game.Play;

/// <summary>The count-hint booster's badge, which tells how many items of a kind lie on the counter.</summary>
public sealed class CounterHint : Node
{
    private const float SmallScale = 0.2f, RestScale = 0.8f, BigScale = 0.9f, PulseSeconds = 0.15f;

    private readonly App _app;
    private readonly Label _count;
    private bool _used;

    public CounterHint(App app)
    {
        _app = app;
        Order = Depths.Hud;
        Position = new Vector2(10.2f, 16.4f);
        Visible = false;
        Add(new Panel(5.4f, 4.4f, Ui.Outlined(Palette.Violet, 1.6f)));
        Add(Ui.Text("COUNT", 1, Palette.Cream), 0, 1.25f);
        _count = Add(Ui.Text("", 2.5f, Color.White), 0, -0.55f);
    }

    public void show(int count)
    {
        _count.Text = count.ToText();
        Visible = true;
        Start(PopIn());
        // The flag is never cleared, so further counts from the same badge cost nothing more.
        if (!_used)
            _app.current.SpendBooster(Prize.COUNT_HINT_PRIZE);

        _used = true;
    }

    public void showAgain()
    {
        if (Visible)
            Start(Pulse());
    }

    public void hide()
    {
        StopAllRoutines();
        Visible = false;
    }

    /// <summary>
    /// Starting from a fixed small scale makes the pop independent of whatever scale an interrupted
    /// pulse left behind.
    /// </summary>
    private IEnumerator<Wait> PopIn()
    {
        yield return Wait.For(this.ScaleFrom(SmallScale, BigScale, 0.25f));
        yield return Wait.For(this.ScaleTo(RestScale, PulseSeconds));
    }

    private IEnumerator<Wait> Pulse()
    {
        for (var beat = 0; beat < 2; beat++)
        {
            yield return Wait.For(this.ScaleFrom(RestScale, BigScale, PulseSeconds));
            yield return Wait.For(this.ScaleTo(RestScale, PulseSeconds));
        }
    }
}
