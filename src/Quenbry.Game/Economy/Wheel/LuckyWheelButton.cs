/*
 * Shows a corner button that opens the daily wheel. Update reads the record to show the button
 * once a daily-rewards day has begun, and its exclamation mark while no spin has been used.
 */
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Economy;

/// <summary>Opens the daily wheel from the bottom left corner, and wears a mark while the free spin waits.</summary>
public sealed class LuckyWheelButton : ScreenButton, IUpdatable
{
    private const float Size = 3.1f, Inset = 1.9f;

    private readonly App _app;
    private readonly Node _exclamation;

    public LuckyWheelButton(MenuScene screen, LuckyWheel wheel)
        : base(screen.App, screen.Gate, Ui.Icon("wheel", Size), new Vector2(Size), () => Open(screen, wheel))
    {
        _app = screen.App;
        (Layer, PressedScale, Delay) = (Layers.UI, 1.05f, 0.2f);
        Add(new Pin(Pin.BottomLeft, Inset));
        _exclamation = Add(new Panel(1.5f, 1.5f, Ui.Outlined(Palette.Red, 0.75f)), 1.3f, 1.3f);
        _exclamation.Add(Ui.Text("!", 1.1f, Color.White));
        _exclamation.Add(new Pulse());
    }

    public void Update()
    {
        Visible = _app.current.luckyWheelDailyRewardsDay > 0;
        _exclamation.Visible = _app.current.luckyWheelDailyRewardsReceived == 0;
    }

    /// <summary>
    /// Sets both visibilities from the record at the start, ahead of the first update.
    /// </summary>
    protected override void OnStart() => Update();

    /// <summary>
    /// Static because the base constructor's arguments can't use the instance that is still being
    /// built.
    /// </summary>
    private static void Open(MenuScene screen, LuckyWheel wheel)
    {
        wheel.setDailyRewards();
        screen.Gate.Open();
    }
}
