using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>The two or three cards that a customer offers after a decline. One works, and they are tried one at a time.</summary>
public sealed class CardChoice(Checkout checkout) : Node
{
    private static readonly Vector2[] TwoSlots = [new(-4, 14), new(4, 14)];
    private static readonly Vector2[] ThreeSlots = [new(-7.5f, 14.25f), new(0, 13), new(7.5f, 14.25f)];

    private Node? _chosenOne;

    public bool canChooseCardMultiple { get; private set; }

    public void LayOut(PaymentKind kind, IReadOnlyList<int> designs)
    {
        foreach (var (design, slot) in designs.Zip(designs.Count == TwoSlots.Length ? TwoSlots : ThreeSlots))
        {
            PaymentCard card = kind switch
            {
                CONTACTLESS_CARD_PAYMENT => new ContactlessCardMultiple(checkout, this) { showPos = slot },
                DEBIT_CARD_PAYMENT => new DebitCardMultiple(checkout, this) { showPos = slot },
                _ => new ChipCreditCardMultiple(checkout, this) { showPos = slot },
            };
            Add(card).show(design);
        }

        _chosenOne = checkout.App.Random.Pick(Children);
    }

    public bool isChosenOne(PaymentCard card) => card == _chosenOne;

    public void enableCanChooseCardMultiple() => canChooseCardMultiple = true;

    /// <summary>Closes the choice for the card that asks, and tells whether it was open.</summary>
    public bool cardChosen()
    {
        if (!canChooseCardMultiple)
            return false;
        canChooseCardMultiple = false;
        checkout.VezurInstructions.hideText();
        return true;
    }

    public void PutAway(PaymentCard except)
    {
        foreach (var card in Children.OfType<PaymentCard>().Where(card => card != except))
            card.hide();
    }
}
