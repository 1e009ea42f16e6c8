/*
 * Builds the terminal from the reader model in the player's record and moves it in and out.
 * CardsManager calls show, which fills the screen and starts a routine that sends the card over,
 * raises the reader and, on early levels or at a debut, teaches the gesture. CardPayment calls
 * hide once a card is approved, and the routine behind it lowers the reader, resets it and prints
 * the receipt.
 */
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Cards;

/// <summary>The payment terminal. It rises from below the counter for a card, and sends for the receipt when it leaves.</summary>
public sealed class CardReader : Node
{
    public const string TapTag = "CardReader";

    private readonly Checkout _checkout;

    public CardReader(Checkout checkout)
    {
        (_checkout, Position, Order) = (checkout, ReaderModel.hidePos, PaymentCard.BehindReader + 1);
        Model = ReaderModel.Of(checkout.App.current.cardReaderType);
        var (casing, screen) = (Model.Shape.Casing, Model.Shape.Screen);
        Add(new Sprite(Model.Picture) { Effects = PictureEffects.Shadow }, casing.Centre);
        Add(new Trigger(casing.Size.X, casing.Size.Y) { Tag = TapTag }, casing.Centre);
        Screen = Add(new ReaderScreen(screen.Size, Model.Look.Letters), screen.Centre);
        PinPad = Add(new PinPad(checkout, Model, Screen));
    }

    public ReaderModel Model { get; }

    public ReaderScreen Screen { get; }

    public PinPad PinPad { get; }

    public void show(PaymentCard card, decimal total)
    {
        // Written before the routine's first wait, so the screen already shows the sale as the
        // reader rises.
        Screen.ShowSale(_checkout.Currency.Format(total));
        Screen.Invite(card.Kind);
        Start(showRoutine(card));
    }

    public void hide() => Start(hideRoutine());

    private IEnumerator<Wait> showRoutine(PaymentCard card)
    {
        yield return Wait.Seconds(0.4f);
        card.moveCardToReader();
        // Both ends of the rise depend on the kind of card, so the reader need not start from
        // hidePos.
        var (from, to) = Model.Rise(card.Kind);
        yield return Wait.For(this.Slide(from, to, 0.65f));
        yield return Wait.Seconds(0.05f);

        var (tutor, finger, record) = (_checkout.VezurInstructions, _checkout.HintFinger, _checkout.App.current);
        switch (card)
        {
            // This case has no level guard because the card must be freed to move on every level,
            // and only once the reader is up. The lesson alone depends on the level.
            case ContactlessCard contactless:
                contactless.allowToMove();
                if (record.currentLevel <= Training.CardsDay)
                    Teach(HINT_CARD_CONTACTLESS, finger.ShowContactlessCardHint);
                break;
            case ChipCreditCard when record.currentLevel <= Training.CardsDay:
                this.After(0.25f, () => Teach(HINT_CARD_CHIP, finger.ShowChipCardHint));
                break;
            case SwipeCreditCard when Debut.SwipeCards.IsTaught(record):
                this.After(0.25f, () => Teach(HINT_SWIPE_CARD, finger.ShowSwipeCardHint));
                break;
        }

        void Teach(Hint hint, Action gesture)
        {
            tutor.showInstructions(hint);
            gesture();
        }
    }

    private IEnumerator<Wait> hideRoutine()
    {
        yield return Wait.Seconds(0.2f);
        // Started, not waited for: the slide takes 0.5 of the 0.75 seconds below, so the reader is
        // out of the way before its scale and screen are reset.
        Start(this.SlideTo(ReaderModel.hidePos, 0.5f));
        yield return Wait.Seconds(0.75f);
        Scale = 1;
        Screen.Clear();
        // The receipt hangs on this last step, so a sale paid by card gets one only if hide has
        // run to its end.
        _checkout.ReceiptPrinter.PrintReceipt(_checkout.Items.getNumberOfItems());
    }
}
