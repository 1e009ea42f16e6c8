/*
 * Turns a card's arrival at the reader into a routine. Process waits, then runs either Decline or
 * the accepting routine it was handed: TakePin for debit cards, which itself ends in Approve, and
 * Approve directly for the rest. Contactless cards pass through Hold first. Mishandling goes
 * through Fault, which stops the running routines and starts a recovery. A declined first card
 * makes the customer offer several, and from then on CardChoice says which one pays.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Game.Cards;

/// <summary>What the reader does with a card that has reached it: approve it, decline it, or fault its handling.</summary>
public sealed class CardPayment(Checkout checkout, CardReader reader, CardChoice choice) : Node
{
    private const float HoldSeconds = 0.5f, DeclineSeconds = 1.1f;
    private const int LastSwipeReminder = 110;

    private readonly App _app = checkout.App;
    /// <summary>
    /// Level and track are read once, as this node is built, so a change of level needs a new
    /// CardPayment.
    /// </summary>
    private readonly Declines _declines =
        new(reader.Model, checkout.App.current.track, checkout.App.current.currentLevel, checkout.App.Random);

    /// <summary>
    /// Approve(card) only makes the iterator here. Its body runs when Process waits for it, so a
    /// declined card never gets that far.
    /// </summary>
    public void processChipCard(ChipCreditCard card) => Insert(card, Approve(card));

    public void processDebitCard(ChipCreditCard card) => Insert(card, TakePin(card));

    public void processContactlessCard(ContactlessCard card) => Begin(Hold(card));

    /// <summary>
    /// Swipes skip IsDeclined, so a completed swipe goes on to approval.
    /// </summary>
    public void processSwipeCard(SwipeCreditCard card) => Begin(Process(card, declined: false, Approve(card)));

    /// <summary>The card left the reader before it had been read.</summary>
    public void stopProcessingContactlessCard(ContactlessCard card) =>
        Fault(card, HINT_CREDITCARD_CANCELLED_ERROR, CancelTap(card));

    public void swipeCardTooSlow(SwipeCreditCard card) => Fault(card, HINT_SWIPE_TOO_SLOW, FailSwipe(card, "TOO SLOW"));

    public void swipeCardTooFast(SwipeCreditCard card) => Fault(card, HINT_SWIPE_TOO_FAST, FailSwipe(card, "TOO FAST"));

    public void swipeCardDidntFinish(SwipeCreditCard card) =>
        Fault(card, HINT_SWIPE_DIDNT_FINISH, FailSwipe(card, "INCOMPLETE SWIPE"));

    /// <summary>
    /// An offered card is judged by CardChoice alone, and only a first card can be declined by
    /// _declines.
    /// </summary>
    private bool IsDeclined(PaymentCard card) =>
        card.IsOffered ? !choice.isChosenOne(card) : _declines.checkIfDeclined(card.Kind);

    private void Begin(IEnumerator<Wait> payment)
    {
        checkout.VezurInstructions.hideText();
        Start(payment);
    }

    private void Insert(ChipCreditCard card, IEnumerator<Wait> ifAccepted)
    {
        _app.Play(Sounds.CardInserted);
        Begin(Process(card, IsDeclined(card), ifAccepted));
    }

    /// <summary>The decision is taken at the first contact, so a decline counts even if the tap is then cancelled.</summary>
    private IEnumerator<Wait> Hold(ContactlessCard card)
    {
        var declined = IsDeclined(card);
        _app.Play(Sounds.ReaderBeep);
        yield return Wait.Seconds(HoldSeconds);
        // Reached only if the card stayed for the full 0.5 seconds. A Fault before then stops this
        // routine, and the payment never gets to Process.
        card.finishedProcessing();
        yield return Wait.For(Process(card, declined, Approve(card)));
    }

    private IEnumerator<Wait> Process(PaymentCard card, bool declined, IEnumerator<Wait> ifAccepted)
    {
        reader.Screen.Status = "PROCESSING...";
        yield return Wait.Seconds(declined ? DeclineSeconds : reader.Model.ProcessSeconds(card.Kind));
        yield return Wait.For(declined ? Decline(card) : ifAccepted);
    }

    private IEnumerator<Wait> TakePin(PaymentCard card)
    {
        var shape = reader.Model.Shape;
        reader.Scale = shape.PinScale;
        (card.Scale, card.Y) = (PaymentCard.FullScale * shape.PinScale, shape.PinCardY);
        choice.PutAway(except: card);
        yield return Wait.For(reader.PinPad.TakePin(checkout.CardsManager.DebitPin));
        yield return Wait.For(Approve(card));
    }

    private IEnumerator<Wait> Approve(PaymentCard card)
    {
        reader.Screen.ShowApproved();
        _app.Play(Sounds.CardApproved);
        if (card.Kind == DEBIT_CARD_PAYMENT)
            checkout.BonusTracker.CheckIfQuickDebitPayment();
        else if (card.Kind == SWIPE_CARD_PAYMENT)
            checkout.BonusTracker.CheckIfQuickSwipeCardPayment();
        else
            checkout.BonusTracker.CheckIfQuickCardPayment();
        checkout.Emote(CUSTOMER_HAPPY);

        yield return Wait.Seconds(0.3f);
        card.hide();
        choice.PutAway(except: card);
        yield return Wait.Seconds(0.4f);
        // Only starts the reader's own routine, which prints the receipt 0.95 seconds later. This
        // one ends after 0.3, while the reader is still leaving.
        reader.hide();
        yield return Wait.Seconds(0.3f);
        checkout.Emote(CUSTOMER_NEUTRAL);
        checkout.BonusTracker.Reset(QuickStep.OfCard(card.Kind));
    }

    private IEnumerator<Wait> Decline(PaymentCard card)
    {
        _app.Play(Sounds.CardDeclined);
        reader.Screen.Status = "DECLINED";
        checkout.BonusTracker.Reset(QuickStep.OfCard(card.Kind));
        yield return Wait.Seconds(0.3f);
        card.hide();
        checkout.Emote(CUSTOMER_EMBARASSED);

        // Only a first card makes the customer bring out more. After an offered card fails, the
        // rest stay as they were laid out, and the wait is 1.4 seconds in all instead of 2.7.
        if (!card.IsOffered)
        {
            yield return Wait.Seconds(1.3f);
            var numberOfCards = _app.Random.Between(2, reader.Model.MostOffered);
            checkout.CustomerManager.CustomerPayMultipleCards(card.Kind, numberOfCards);
        }

        yield return Wait.Seconds(1.1f);

        // Once the level is over, the customer holds out no cards to choose from.
        if (checkout.GameControl.state == GAME_OVER)
            yield break;
        if (card.IsOffered)
            this.After(0.2f, () => checkout.Emote(CUSTOMER_NEUTRAL));
        else
            choice.LayOut(card.Kind, checkout.CustomerManager.cardNumList);
        checkout.VezurInstructions.showInstructions(card is ContactlessCard ? HINT_PICK_CONTACTLESSCARD : HINT_PICK_CHIPCARD);
        choice.enableCanChooseCardMultiple();
        reader.Screen.Invite(card.Kind);
    }

    private void Fault(PaymentCard card, Hint mistake, IEnumerator<Wait> recovery)
    {
        checkout.EnergyMeter.decreaseEnergy();
        _app.Play(Sounds.CardError);
        // Must come before Start, or the recovery would be stopped along with the payment it
        // replaces.
        StopAllRoutines();
        Start(recovery);
        checkout.Emote(CUSTOMER_MAD);
        checkout.VezurInstructions.showWrongMessage(mistake);
        checkout.BonusTracker.Reset(QuickStep.OfCard(card.Kind));
    }

    private IEnumerator<Wait> CancelTap(ContactlessCard card)
    {
        reader.Screen.Status = "PAYMENT CANCELLED";
        yield return Wait.Seconds(1);
        reader.Screen.Invite(card.Kind);
        if (!card.IsOffered)
            card.allowToMove();
    }

    private IEnumerator<Wait> FailSwipe(SwipeCreditCard card, string verdict)
    {
        reader.Screen.Status = verdict;
        yield return Wait.Seconds(0.5f);
        // The verdict stays up for half a second before the card goes back and a full second
        // after, so a new swipe is invited 1.5 seconds after the fault.
        card.reset();
        yield return Wait.Seconds(1);
        reader.Screen.Invite(card.Kind);
        yield return Wait.Seconds(0.1f);

        // The tutor's own reminder comes up in this frame, and would send the finger away again.
        yield return Wait.Frame;
        // The finger is shown up to and including level 110; beyond that the written message has
        // to do.
        if (_app.current.currentLevel <= LastSwipeReminder)
            checkout.HintFinger.ShowSwipeCardHint();
    }
}
