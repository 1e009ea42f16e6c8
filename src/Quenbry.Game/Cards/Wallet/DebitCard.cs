using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>It is handled as a chip card is, but the reader then asks for a PIN.</summary>
public sealed class DebitCard(Checkout checkout) : ChipCreditCard(checkout, DEBIT_CARD_PAYMENT);

/// <summary>A debit card offered after a decline.</summary>
public sealed class DebitCardMultiple(Checkout checkout, CardChoice choice)
    : ChipCreditCardMultiple(checkout, choice, DEBIT_CARD_PAYMENT);
