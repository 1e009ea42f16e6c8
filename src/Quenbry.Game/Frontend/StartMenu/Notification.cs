namespace Quenbry.Game.Frontend;

/// <summary>Tells a returning player, once, what the settings button is good for.</summary>
public sealed class Notification : Node
{
    private const int AboveButtons = 10;
    private static readonly Vector2 FromButton = new(-7.2f, 3.45f);

    public Notification()
    {
        (Visible, Order) = (false, AboveButtons);
        Add(new Panel(17.4f, 3.2f, Ui.Outlined(Palette.Cream, 1)), 0, 0.5f);
        Add(Ui.Sentence("Change your currency or play without the clock in Settings.", 12.4f, 2.7f, 0.82f), -2, 0.5f);
        Add(Ui.Icon("arrow-down", 1.8f), -FromButton.X, -1.4f);
        Add(Ui.Button("OK", Tone.Green, () => Visible = false, 3.6f, 2.1f), 6.4f, 0.65f);
    }

    public void Show(Vector2 beside) => (Position, Visible) = (beside + FromButton, true);
}
