using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>A card with a chip: it waits below the reader until the player pushes it up into the slot.</summary>
public class ChipCreditCard(Checkout checkout, PaymentKind kind = CHIP_CARD_PAYMENT) : PaymentCard(checkout, kind)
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
        if (Kind == DEBIT_CARD_PAYMENT)
            Payment.processDebitCard(this);
        else
            Payment.processChipCard(this);
    }
}

/// <summary>An offered card with a chip. The touch that chooses it sends it to the reader; the next one takes hold.</summary>
public class ChipCreditCardMultiple(Checkout checkout, CardChoice choice, PaymentKind kind = CHIP_CARD_PAYMENT)
    : ChipCreditCard(checkout, kind)
{
    public override bool IsOffered => true;

    public override void OnTouchBegan(Touch touch)
    {
        if (choice.cardChosen())
            moveCardToReader();
        else
            base.OnTouchBegan(touch);
    }
}
