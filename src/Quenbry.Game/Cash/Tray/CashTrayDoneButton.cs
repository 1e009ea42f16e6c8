/*
 * Counts the change once per press and then sends the tray away or gives it back for correction. A
 * touch starts `delayCheckChange`, which locks the tray and the change screen, has the change
 * judged, tells the host the verdict in two steps and goes on to `correctChange` or `wrongChange`.
 * The tray calls `reset` when it has slid in, and that arms the button.
 */
namespace Quenbry.Game.Cash;

/// <summary>Has the change counted. It shows only while it can be pressed, and so not before the tray has arrived.</summary>
public sealed class CashTrayDoneButton : Touchable
{
    private const float Width = 11, Height = 3.2f;

    private readonly CashDesk _desk;
    private readonly KeyCap _face;
    /// <summary>
    /// Starts as pressed, so touches do nothing until `reset`.
    /// </summary>
    private bool _isPressed = true;

    internal CashTrayDoneButton(CashDesk desk)
    {
        _desk = desk;
        Collider = new Collider(Width + 1, Height + 0.6f);
        _face = Add(new KeyCap(Width, Height, Tone.Green, "Done", textSize: 1.6f) { Visible = false });
    }

    public override void OnTouchBegan(Touch touch)
    {
        if (_desk.IsInPlay && !_isPressed)
            Start(delayCheckChange());
    }

    internal void reset() => (_isPressed, _face.Visible) = (false, true);

    private IEnumerator<Wait> delayCheckChange()
    {
        (_isPressed, _face.Visible) = (true, false);
        // Has to come before the count: switching the tray off lands its pieces at once, so one
        // still in the hand or in the air is in the tray or in the change when `checkChange` runs.
        SetCanTouch(false);
        yield return Wait.Seconds(0.05f);

        var right = _desk.ChangeScreen.checkChange();
        _desk.Host.OnChangeJudged(right);
        yield return Wait.Seconds(0.05f);

        _desk.Host.OnVerdictShown(right);
        _desk.App.Play(right ? Sounds.TillBell : Sounds.WrongEntry);
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(right ? correctChange() : wrongChange());
    }

    private IEnumerator<Wait> correctChange()
    {
        _desk.CashTray.hide();
        _desk.ChangeScreen.hide();
        // The tray lingers 0.3 seconds and slides for 0.5, so the host hears of it about 0.05
        // seconds before the tray is gone.
        yield return Wait.Seconds(0.75f);
        _desk.Host.OnChangeGiven();
    }

    /// <summary>The money stays where it lies, for the player to correct.</summary>
    private IEnumerator<Wait> wrongChange()
    {
        // The face is back 0.1 seconds before touch is; a press in between is ignored, as
        // `_isPressed` is still true.
        _face.Visible = true;
        yield return Wait.Seconds(0.1f);
        SetCanTouch(true);
        _isPressed = false;
    }

    private void SetCanTouch(bool can)
    {
        _desk.CashTray.setCanTouch(can);
        _desk.ChangeScreen.canTouch = can;
    }
}
