/*
 * Stages card payments, from the card on offer to the receipt handed over, and stops each at the
 * moment to be pictured. Every entry drives a fresh CardSteps through a chain of calls that starts
 * a payment and then presents, types, pays or tears as needed. The order within a chain matters,
 * because each call acts on the state that the one before it left.
 */
namespace Quenbry.Harness.Shots;

public sealed class CardShots : IShotList
{
    private const int CardLesson = 6, PinLesson = 26, SwipeLesson = 96;

    /// <summary>
    /// The last Rest picks the moment within an animation: "receipt-torn" and "receipt-handed" both
    /// tear a receipt for four items, but rest 0.3 and 1.2 after it. The PIN shots await the four
    /// asterisks before they type, so that the keys meet an open prompt.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Of("chip", till => till.Start(CHIP_CARD_PAYMENT, 0, CardLesson)),
        Of("approved", till => till.Start(CHIP_CARD_PAYMENT, 2).Pay().Rest(1.7f)),
        Of("contactless", till => till.Start(CONTACTLESS_CARD_PAYMENT, 1, CardLesson).Rest(0.4f)),
        Of("cancelled", till => till.Start(CONTACTLESS_CARD_PAYMENT, 3).Game.Drag(new(0, 14), new(0, -18), 0.4f)),
        Of("pin", till => till.Start(DEBIT_CARD_PAYMENT, 0, PinLesson).Present().Await("* * * *").Type("47")),
        Of("pin-wrong", till => till.Start(DEBIT_CARD_PAYMENT, 2).Present().Await("* * * *").Press("Enter").Rest(0.5f)),
        Of("pin-wide", till => till.Start(DEBIT_CARD_PAYMENT, 3, PinLesson).Present().Await("* * * *").Type("905")),
        Of("swipe", till => till.Start(SWIPE_CARD_PAYMENT, 3, SwipeLesson).Rest(0.3f)),
        Of("choice", till => till.Start(CHIP_CARD_PAYMENT, 1, CardSteps.DeclineLevel).Present().AwaitChoice().Rest(0.3f)),
        Of("receipt-short", till => till.Start(CHIP_CARD_PAYMENT, 0).Pay().AwaitReceipt()),
        Of("receipt-printing", till => till.Start(CHIP_CARD_PAYMENT, 1, items: 5).Pay().Rest(5)),
        Of("receipt-torn", till => till.Start(CHIP_CARD_PAYMENT, 2, items: 4).Pay().AwaitReceipt().Tear().Rest(0.3f)),
        Of("receipt-long", till => till.Start(CHIP_CARD_PAYMENT, 3, items: 12).Pay().AwaitReceipt()),
        Of("receipt-handed", till => till.Start(CHIP_CARD_PAYMENT, 3, items: 4).Pay().AwaitReceipt().Tear().Rest(1.2f)),
    ];

    /// <summary>
    /// Adds the "cards-" prefix, so names in the list need only be unique among themselves.
    /// </summary>
    private static Shot Of(string name, Action<CardSteps> arrange) => new("cards-" + name, game => arrange(new CardSteps(game)));
}
