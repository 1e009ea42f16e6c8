using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>A card that is dragged onto the reader and held there until it has been read.</summary>
public class ContactlessCard : PaymentCard
{
    private const float HomeSeconds = 0.5f;

    public ContactlessCard(Checkout checkout) : base(checkout, CONTACTLESS_CARD_PAYMENT)
    {
        var antenna = Add(new Trigger(5, 3));
        antenna.Entered += Meet;
        antenna.Left += Leave;
    }

    /// <summary>Whether it lies on the reader, not yet read.</summary>
    protected bool isProcessing { get; private set; }

    public void allowToMove() => canMove = true;

    /// <summary>The card leaves the finger and glides home.</summary>
    public void finishedProcessing()
    {
        canMove = isProcessing = isTouched = false;
        Start(this.SlideTo(showPos, HomeSeconds));
    }

    public override void OnTouchMovedAnywhere(Touch touch) => OnTouchMoved(touch);

    protected override void DragTo(Vector2 point) => Position = point;

    /// <summary>The card is home again after a cancelled tap.</summary>
    protected virtual void OnGoneBack() { }

    private void Meet(Trigger other)
    {
        if (other.Tag != CardReader.TapTag || !canMove || isProcessing)
            return;
        isProcessing = true;
        Payment.processContactlessCard(this);
    }

    private void Leave(Trigger other)
    {
        if (other.Tag != CardReader.TapTag || !isProcessing)
            return;
        finishedProcessing();
        Payment.stopProcessingContactlessCard(this);
        this.After(HomeSeconds, OnGoneBack);
    }
}

/// <summary>
/// An offered contactless card. It moves only under the touch that chose it, and the choice stays closed for as long as it
/// is held or being read, so that no second card can start a payment.
/// </summary>
public sealed class ContactlessCardMultiple(Checkout checkout, CardChoice choice) : ContactlessCard(checkout)
{
    public override bool IsOffered => true;

    public override void OnTouchBegan(Touch touch)
    {
        if (choice.cardChosen())
            allowToMove();
        base.OnTouchBegan(touch);
    }

    public override void OnTouchEnded(Touch touch)
    {
        base.OnTouchEnded(touch);
        if (!canMove || isProcessing)
            return;
        canMove = false;
        choice.enableCanChooseCardMultiple();
    }

    protected override void OnGoneBack() => choice.enableCanChooseCardMultiple();
}
