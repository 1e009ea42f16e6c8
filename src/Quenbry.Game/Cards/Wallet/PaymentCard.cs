using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>A customer's card on the counter, which the player brings to the reader in the way of its kind.</summary>
public abstract class PaymentCard : Touchable
{
    public const int BehindReader = 4, BeforeReader = 10;
    public const float FullScale = 1.1f;

    /// <summary>Well beyond the card's edges, so that a quick mouse does not slip off it.</summary>
    protected static readonly Vector2 Reach = new(12, 10);

    private readonly Sprite _face;

    protected PaymentCard(Checkout checkout, PaymentKind kind)
    {
        (Checkout, Kind, Visible) = (checkout, kind, false);
        _face = Add(new Sprite { Effects = PictureEffects.Halo });
    }

    public PaymentKind Kind { get; }

    /// <summary>Where the card is laid down.</summary>
    public Vector2 showPos { get; init; } = new(0, 14);

    /// <summary>Whether it is one of those held out after a decline, which last for that customer only.</summary>
    public virtual bool IsOffered => false;

    protected Checkout Checkout { get; }

    protected CardPayment Payment => Checkout.CardsManager.Payment;

    protected bool canMove { get; set; }

    protected bool isTouched { get; set; }

    public void show(int design)
    {
        _face.Picture = CustomerManager.CardPicture(Kind, design);
        (Position, Rotation, Order, Visible) = (showPos, 0, BeforeReader, true);

        // Offered cards lie side by side, and must not overlap.
        (Scale, Collider) = IsOffered ? (0.85f, new Collider(8.8f, 8)) : (FullScale, new Collider(Reach));
    }

    public void hide()
    {
        Visible = canMove = isTouched = false;
        if (IsOffered)
            Destroy();
    }

    /// <summary>Brings the card to where the player takes over, if its kind has such a place.</summary>
    public virtual void moveCardToReader() { }

    public override void OnTouchBegan(Touch touch)
    {
        if (!canMove)
            return;
        isTouched = true;
        Checkout.HintFinger.StopFingerHint();
    }

    public override void OnTouchMoved(Touch touch)
    {
        if (isTouched && canMove)
            DragTo(WorldPoint(touch));
    }

    public override void OnTouchEnded(Touch touch) => isTouched = false;

    public override void OnTouchEndedAnywhere(Touch touch) => OnTouchEnded(touch);

    protected abstract void DragTo(Vector2 point);

    /// <summary>Turns the card and glides it to the mouth of a slot, where it can be taken.</summary>
    protected IEnumerator<Wait> moveToReaderRoutine(Vector2 place, float degrees, float turnSeconds)
    {
        Start(this.Tween(turnSeconds, turned => Rotation = degrees * turned));
        yield return Wait.For(this.SlideTo(place, 1));
        (Scale, Collider, Order, canMove) = (FullScale, new Collider(Reach), BehindReader, true);
    }
}
