namespace Quenbry.Game.Play;

/// <summary>The tutor's messages that hold a level until the player taps the screen.</summary>
public enum TapMessage
{
    LEVEL_1_PAUSE_TIMER,
    LEVEL_1_LAST_CUSTOMER,
    ENERGY,
}

/// <summary>Takes the one tap, anywhere but on the pause button, that sends a message away.</summary>
public sealed class ContinueTouchArea : Touchable
{
    private readonly Action<TapMessage> _tapped;
    private readonly Node _prompt;
    private TapMessage _state;

    public ContinueTouchArea(Action<TapMessage> tapped)
    {
        _tapped = tapped;
        Order = Depths.Hud - 1;
        Collider = new Collider(60, 60);
        Visible = false;
        _prompt = Add(new Panel(11.5f, 2.2f, Ui.Outlined(Palette.Yellow, 1.1f)));
        _prompt.Add(Ui.Text("Tap to continue", 1.15f));
    }

    public void enableCanTouch(TapMessage pState, Vector2 messagePosition)
    {
        _state = pState;
        _prompt.Y = messagePosition.Y - 4.4f;
        Visible = true;
    }

    public override void OnTouchBegan(Touch touch)
    {
        Visible = false;
        _tapped(_state);
    }
}
