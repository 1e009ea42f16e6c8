/*
 * Builds the reader, the choice of cards, the payment logic, the PIN note and one card of each
 * kind, all as children of one node. The order matters: the payment takes the reader and the
 * choice in its constructor, and the note's place comes from the reader's model. Afterwards, calls
 * pick a card by its kind and pass it on.
 */
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>Holds the player's card reader and the customer's card of each kind.</summary>
public sealed class CardsManager : Node
{
    private readonly Checkout _checkout;
    private readonly Dictionary<PaymentKind, PaymentCard> _cards;

    public CardsManager(Checkout checkout)
    {
        (_checkout, Order) = (checkout, Depths.Cards);
        cardReaderRef = Add(new CardReader(checkout));
        Choice = Add(new CardChoice(checkout));
        Payment = Add(new CardPayment(checkout, cardReaderRef, Choice));
        DebitPin = Add(new DebitPin(checkout.App.Random), cardReaderRef.Model.NotePos);
        PaymentCard[] cards =
            [new ChipCreditCard(checkout), new ContactlessCard(checkout), new DebitCard(checkout), new SwipeCreditCard(checkout)];
        // Add serves as the value selector, so filling the dictionary also attaches the cards. Two
        // cards of one kind would throw here.
        _cards = cards.ToDictionary(card => card.Kind, Add);
    }

    public CardReader cardReaderRef { get; }

    public CardPayment Payment { get; }

    public CardChoice Choice { get; }

    public DebitPin DebitPin { get; }

    /// <summary>Lays the current customer's card on the counter.</summary>
    public void showCard(PaymentKind cardType) => _cards[cardType].show(_checkout.CustomerManager.cardNum);

    public void showCardReader(PaymentKind cardType, decimal total) => cardReaderRef.show(_cards[cardType], total);
}
