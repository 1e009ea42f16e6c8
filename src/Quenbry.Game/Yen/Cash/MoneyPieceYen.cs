/*
 * Carries one lifted piece from the finger to its landing. While it is held, Update lets
 * FollowFinger move it and sample the stroke; a release either leaves _vel at zero or sets it to
 * the flick's velocity. HasCrossed, which each subclass defines for its own direction, or a
 * standstill after release then leads to Land, which starts the slide to one side and sets
 * _isLanding so that Update does nothing more. The piece destroys itself when Settle ends.
 */
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>
/// A note or coin that has been picked up. Dragged or flicked over the counter's edge, it goes to the other side; let go
/// in any other way, it goes back.
/// </summary>
public abstract class MoneyPieceYen : Node, IUpdatable
{
    private const float FlickSpeed = 10, SlideSeconds = 0.2f, SettleSeconds = 0.3f;

    private readonly YenCheckout _checkout;
    private readonly YenSlot _slot;
    private readonly int _finger;
    private readonly bool _isFromTray;
    private readonly FlickGauge _gauge = new();
    private Vector2 _vel;
    private bool _isLanding;

    protected MoneyPieceYen(YenCheckout checkout, YenSlot slot, Touch touch, bool isFromTray)
    {
        (_checkout, _slot, _finger, _isFromTray) = (checkout, slot, touch.FingerId, isFromTray);
        (Position, Scale) = isFromTray ? (slot.TrayPos, slot.LiftedScale) : (slot.ChangePos, slot.ChangeScale);
        Add(new Sprite(slot.Picture) { Effects = PictureEffects.Shadow });
    }

    public bool isTouched { get; private set; } = true;

    protected abstract bool HasCrossed { get; }

    public void Update()
    {
        if (_isLanding)
            return;
        if (isTouched)
            FollowFinger();
        if (!isTouched)
            Position += _vel * DeltaTime;

        // This is tested while the finger still holds the piece, so dragging it over the edge
        // lands it without a release.
        if (HasCrossed)
            Land(inChange: _isFromTray, SettleSeconds);
        else if (!isTouched && _vel == Vector2.Zero)
            Land(inChange: !_isFromTray, SlideSeconds);
    }

    private void FollowFinger()
    {
        foreach (var touch in Stage.Input.Touches)
        {
            // A pause takes the piece out of the hand: the next touch is meant for the menu.
            if (touch.FingerId != _finger || touch.Phase == TouchPhase.Canceled || _checkout.GameControl.isPaused)
                continue;

            _gauge.Sample(touch);
            // Until the finger moves, the piece stays at its slot instead of jumping to the touch
            // point.
            if (touch.Delta != Vector2.Zero)
                Position = Camera.ScreenToWorld(touch.Position);
            isTouched = !touch.IsUp;
            if (touch.IsUp && IsFlickAcross(_gauge.Velocity))
                _vel = _gauge.Velocity;
            return;
        }

        // Reached when no touch qualifies. _vel is still zero, so Update sends the piece back in
        // the same frame.
        isTouched = false;
    }

    /// <summary>
    /// Only speed towards the other side counts: from the drawer (3, 12) passes and (30, 4) does
    /// not; from the mat it takes (3, -12).
    /// </summary>
    private bool IsFlickAcross(Vector2 velocity) => (_isFromTray ? velocity.Y : -velocity.Y) > FlickSpeed;

    private void Land(bool inChange, float seconds)
    {
        (_isLanding, isTouched) = (true, false);
        Start(inChange ? goToChange(seconds) : goToTray(seconds));
    }

    private IEnumerator<Wait> goToChange(float seconds)
    {
        // The stack is increased only after Settle is over, so the count changes when the piece
        // has arrived.
        yield return Wait.For(Settle(_slot.ChangePos, _slot.ChangeScale, seconds));
        _checkout.ChangeScreen.increase(_slot);
    }

    private IEnumerator<Wait> goToTray(float seconds) => Settle(_slot.TrayPos, _slot.LiftedScale, seconds);

    private IEnumerator<Wait> Settle(Vector2 place, float scale, float seconds)
    {
        Scale = scale;
        Start(this.SlideTo(place, SlideSeconds));
        yield return Wait.Seconds(seconds);
        Destroy();
    }
}

/// <summary>A piece taken from the drawer.</summary>
public sealed class CashTrayMoneyYen(YenCheckout checkout, YenSlot slot, Touch touch)
    : MoneyPieceYen(checkout, slot, touch, isFromTray: true)
{
    protected override bool HasCrossed => Y > 1;
}

/// <summary>A piece taken from the change.</summary>
public sealed class ChangeScreenMoneyYen(YenCheckout checkout, YenSlot slot, Touch touch)
    : MoneyPieceYen(checkout, slot, touch, isFromTray: false)
{
    protected override bool HasCrossed => Y < 0;
}
