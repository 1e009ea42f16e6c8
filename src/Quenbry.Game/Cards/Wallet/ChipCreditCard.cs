using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>A chip or debit card: it waits below the reader until the player pushes it up into the slot.</summary>
public class ChipCreditCard(Checkout checkout, PaymentKind kind) : PaymentCard(checkout, kind)
{
    private const float LowestY = -18.2f;

    private ReaderShape Slot => Checkout.CardsManager.cardReaderRef.Model.Shape;

    public override void moveCardToReader() => Start(moveToReaderRoutine(new(0, Slot.byCardReaderY), -90, 0.7f));

    protected override void DragTo(Vector2 point)
    {
        if (point.Y > Slot.SeatingY)
            processCard();
        else if (point.Y >= LowestY)
            Y = point.Y;
    }

    private void processCard()
    {
        (Y, Collider, canMove) = (Slot.inCardReaderY, null, false);
        Payment.process(this);
    }
}

/// <summary>An offered chip or debit card. The touch that chooses it sends it to the reader; the next one takes hold.</summary>
public sealed class ChipCreditCardMultiple(Checkout checkout, PaymentKind kind, CardChoice choice)
    : ChipCreditCard(checkout, kind)
{
    public override bool IsOffered => true;

    public override void OnTouchBegan(Touch touch)
    {
        if (choice.TryChoose())
            moveCardToReader();
        else
            base.OnTouchBegan(touch);
    }
}
