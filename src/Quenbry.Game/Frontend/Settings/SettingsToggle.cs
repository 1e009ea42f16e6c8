/*
 * Keeps both faces in one place with one visible, and each accepted touch swaps them, reports the
 * new state and ignores further touches for 0.2 seconds.
 */
namespace Quenbry.Game.Frontend;

/// <summary>A switch between two faces, which flips at the touch and then rests for a moment.</summary>
public sealed class SettingsToggle : Touchable
{
    private const float PressedScale = 1.05f, RestSeconds = 0.2f;

    private readonly PressGate _gate;
    private readonly KeyCap _on, _off;
    private readonly Action<bool> _flipped;
    private bool _isPressed;

    public SettingsToggle(PressGate gate, KeyCap on, KeyCap off, bool isOn, Action<bool> flipped)
    {
        (_gate, _on, _off, _flipped) = (gate, Add(on), Add(off), flipped);
        Collider = new Collider(on.Size);
        Show(isOn);
    }

    public override void OnTouchBegan(Touch touch)
    {
        // The gate is checked but not closed, so the other buttons stay usable during the rest.
        if (_isPressed || !_gate.IsOpen)
            return;
        (_isPressed, Scale) = (true, PressedScale);
        Show(!_on.Visible);
        // Read after Show, so the callback gets the new state.
        _flipped(_on.Visible);
        this.After(RestSeconds, () => (_isPressed, Scale) = (false, 1));
    }

    private void Show(bool isOn) => (_on.Visible, _off.Visible) = (isOn, !isOn);
}
