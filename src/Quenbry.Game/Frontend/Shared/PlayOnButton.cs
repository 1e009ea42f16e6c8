namespace Quenbry.Game.Frontend;

/// <summary>Replay or Next on a result screen. It stays swollen for as long as the finger is down, not for the wait.</summary>
public sealed class PlayOnButton : ScreenButton
{
    /// <param name="swells">Asked at the touch; null is always.</param>
    public PlayOnButton(MenuScene screen, KeyCap face, Action act, Func<bool>? swells = null)
        : base(screen.App, screen.Gate, face, act)
    {
        PressedScale = 1;
        Pressed = () => Face.Scale = swells?.Invoke() is false ? 1 : UsualSwell;
    }

    public override void OnTouchEnded(Touch touch) => Face.Scale = 1;

    public override void OnTouchEndedAnywhere(Touch touch) => Face.Scale = 1;
}
