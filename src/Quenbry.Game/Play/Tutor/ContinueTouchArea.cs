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
    private TapMessage _message;

    public ContinueTouchArea(Action<TapMessage> tapped)
    {
        _tapped = tapped;
        Order = Depths.Hud - 1;
        Collider = new Collider(Ui.BeyondTheScreen, Ui.BeyondTheScreen);
        Visible = false;
        var prompt = Add(Ui.Pill(13, 2.8f, Palette.Yellow), 0.5f, -6);
        prompt.Add(Ui.Text("Tap to continue", 1.25f));
    }

    public void enableCanTouch(TapMessage message)
    {
        _message = message;
        Visible = true;
    }

    public override void OnTouchBegan(Touch touch)
    {
        Visible = false;
        _tapped(_message);
    }
}
