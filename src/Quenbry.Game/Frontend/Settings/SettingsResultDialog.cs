/*
 * Shows a short message with an OK button: showGameReset slides it in, and OK shrinks it away and
 * passes on closed, which Settings uses to open its gate.
 */
namespace Quenbry.Game.Frontend;

/// <summary>Tells the player that the reset has been made.</summary>
public sealed class SettingsResultDialog : SlidingDialog
{
    public SettingsResultDialog(DialogCamera dialogCamera, Action closed) : base(dialogCamera, 19, 13, showPos: Vector2.UnitY)
    {
        AddCard("A fresh start", Tone.Teal);
        Add(Ui.Sentence("Game has been reset.", 17, 3, 1.3f), 0, 0.6f);
        Add(Ui.Button("OK", Tone.Green, () => ShrinkAway(closed)), 0, -3.3f);
    }

    public void showGameReset() => SlideIn();
}
