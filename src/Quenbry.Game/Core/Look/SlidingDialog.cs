namespace Quenbry.Game.Core;

/// <summary>
/// A dialog that slides in from the left over the dimmed screen and shrinks away. Its buttons work only while it stands still.
/// </summary>
public abstract class SlidingDialog : Widget
{
    /// <summary>Where a dialog sets out from, beyond the left edge of the screen.</summary>
    public const float HiddenX = -45;

    private const float SlideSeconds = 0.6f, ShrinkSeconds = 0.25f, ShrunkScale = 0.02f;

    private readonly DialogCamera _dialogCamera;
    private readonly Vector2 _showPos;

    protected SlidingDialog(DialogCamera dialogCamera, float width, float height, Vector2 showPos = default) : base(width, height)
    {
        (_dialogCamera, _showPos) = (dialogCamera, showPos);
        Layer = Layers.Dialog;
        Visible = Interactable = false;
    }

    /// <summary>Gives the dialog its paper card, with a cross in the corner if it can be dismissed. Answers the title.</summary>
    protected Label AddCard(string title, Tone tone, Action? exitPressed = null)
    {
        Add(Ui.Card(Area.Size.X, Area.Size.Y, title, tone, out var label));
        if (exitPressed is not null)
            Add(Ui.RoundButton("close", Tone.Red, exitPressed, 2.6f), Area.Size / 2 - new Vector2(1.8f));
        return label;
    }

    protected void SlideIn()
    {
        _dialogCamera.show();
        Start(showRoutine());
    }

    protected void ShrinkAway(Action? gone = null) => Start(hideRoutine(gone));

    private IEnumerator<Wait> showRoutine()
    {
        (Visible, Scale) = (true, 1);
        yield return Wait.For(this.Slide(_showPos with { X = HiddenX }, _showPos, SlideSeconds));
        Interactable = true;
    }

    private IEnumerator<Wait> hideRoutine(Action? gone)
    {
        Interactable = false;
        yield return Wait.For(this.ScaleTo(ShrunkScale, ShrinkSeconds));
        Visible = false;
        _dialogCamera.hide();
        gone?.Invoke();
    }
}
