namespace Quenbry.Game.Cards;

/// <summary>Holds the card reader and the customer's card of each kind.</summary>
public sealed class CardsManager : Node
{
    /// <summary>Lays the current customer's card on the counter.</summary>
    public void showCard(PaymentKind cardType) { }

    public void showCardReader(PaymentKind cardType, decimal total) { }
}
