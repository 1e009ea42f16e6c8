/*
 * Reads the reader's screen and makes the one gesture it asks for: typing the PIN, or inserting,
 * tapping or swiping a card. TryStep does a single step and keeps no state, so longer jobs are
 * finished over several turns, each judged afresh from what is on view. It returns false when
 * there is nothing to do yet, which lets the cashier try its next chore or rest.
 */
namespace Quenbry.Harness.Autoplay;

/// <summary>Does with the customer's card what the reader's screen asks for.</summary>
public sealed class CardChore : IChore
{
    private const string PinHeading = "PIN \n", SwipeStep = "swipe", TapStep = "tap";
    private const float HastySwipeSeconds = 0.2f, SlowSwipeSeconds = 1.2f;

    /// <summary>Cards are laid down above this height, and wait by the reader below it.</summary>
    private const float LaidDownY = 8;

    private static readonly string[] Kinds = ["cards/chip-", "cards/contactless-", "cards/debit-", "cards/swipe-"];

    public static bool IsCard(Seen picture) => Array.Exists(Kinds, picture.Begins);

    public bool TryStep(Sight sight, Hands hands)
    {
        if (sight.Picture("hardware/reader-") is not { } reader || !sight.IsStill(reader))
            return false;
        if (sight.TextBeginning("DEBIT CARD") is not null)
            return TypePin(sight, hands, reader);

        // Of several cards, the one that is already nearest to the reader is tried first.
        var cards = sight.Pictures.FindAll(IsCard);
        // With no card on view TrueForAll still holds, and MinBy gives null, which ends the step
        // here.
        if (!cards.TrueForAll(sight.IsStill) || cards.MinBy(card => card.Place.Y) is not { } card)
            return false;

        // A card already on the reader, or one not yet down by it for a swipe, falls through to
        // false, so the cashier waits instead of repeating the gesture.
        if (sight.Text("INSERT CARD") is not null)
            Insert(card, hands);
        else if (sight.Text("TAP CARD HERE") is not null && !reader.Area.Contains(card.Place))
            HoldToReader(card, hands);
        else if (sight.Text("SWIPE CARD") is not null && card.Place.Y < LaidDownY)
            Swipe(card, hands);
        else
            return false;
        return true;
    }

    private static void Insert(Seen card, Hands hands)
    {
        // Takes two turns: a tap on the card where it was laid down, then, once it lies still at
        // the lower place, the move into the reader.
        if (card.Place.Y > LaidDownY)
            hands.Tap(card);
        else
            hands.Host.BringToReader(card.Place);
    }

    private static void Swipe(Seen card, Hands hands) => hands.Host.Swipe(card.Place,
        hands.Slips(SwipeStep) ? hands.AnyOf(HastySwipeSeconds, SlowSwipeSeconds) : Gestures.SwipeSeconds);

    private static void HoldToReader(Seen card, Hands hands)
    {
        if (!hands.Slips(TapStep))
        {
            hands.Host.BringToReader(card.Place);
            return;
        }

        // The slip touches the reader and goes straight back, so the card ends where it began and
        // a later turn can try again.
        hands.Host.Press(card.Place);
        hands.Host.MoveTo(Gestures.OnReader);
        hands.Host.MoveTo(card.Place);
        hands.Host.Release();
    }

    private static bool TypePin(Sight sight, Hands hands, Seen reader)
    {
        // The screen shows the PIN so far as "4 7 * *".
        var shown = sight.Texts.Find(text => text.LiesOn(reader) && text.Name is [_, ' ', _, ' ', _, ' ', _]);
        // The digits already shown, 47 for "4 7 * *", are passed along with the full PIN from the
        // note, so typing can resume partway.
        return shown is not null && sight.TextBeginning(PinHeading) is { } note
            && new Keypad(sight, hands, reader.Area)
                .Enter(note.Name[PinHeading.Length..], string.Concat(shown.Name.Where(char.IsDigit)), "Enter");
    }
}
