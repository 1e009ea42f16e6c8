namespace Quenbry.Game.Frontend;

/// <summary>Tells a returning player, once, what the settings button is good for.</summary>
public sealed class Notification : Node
{
    private const int AboveButtons = 10;
    private static readonly Vector2 FurtherIn = new(7.2f, 3.45f);

    /// <param name="buttonInset">How far the settings button lies inside the bottom right corner.</param>
    public Notification(Vector2 buttonInset)
    {
        (Visible, Order) = (false, AboveButtons);
        Add(new Pin(Pin.BottomRight, buttonInset + FurtherIn));
        Add(new Panel(17.4f, 3.2f, Ui.Outlined(Palette.Cream, 1)), 0, 0.5f);
        Add(Ui.Sentence("Change your currency or play without the clock in Settings.", 12.4f, 2.7f, 0.82f), -2, 0.5f);
        Add(Ui.Icon("arrow-down", 1.8f), FurtherIn.X, -1.4f);
        Add(Ui.Button("OK", Tone.Green, OKPressed, 3.6f, 2.1f), 6.4f, 0.65f);
    }

    public void Show() => Visible = true;

    private void OKPressed() => Visible = false;
}
