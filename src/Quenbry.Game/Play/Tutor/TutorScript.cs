/*
 * Holds the tutor's words as data, each Speech joining a text to a spot and a talking animation.
 * SpeechBox.Say and Announcement.Say both read a Speech, but only SpeechBox applies the spot's
 * Drop. Instructions is keyed by the hint to explain, and Mistakes by the error made, with a
 * FollowUp that leads back into Instructions. Static fields are set from the top down, so shapes
 * must stay above the spots that use them, and spots above the speeches.
 */
using Quenbry.Game.People;

namespace Quenbry.Game.Play;

/// <summary>What the tutor says during a game, and where he stands to say it, clear of the things that he speaks of.</summary>
public static class TutorScript
{
    /// <summary>
    /// Short names for the animation triggers. The choice goes by the length of the text, so a text
    /// that is much lengthened may need another one.
    /// </summary>
    private const string Short = TutorFigure.Talk, Medium = TutorFigure.TalkMedium, Long = TutorFigure.TalkLong;
    /// <summary>
    /// Shared by HINT_CHANGE and HINT_CHANGE_MATH_HINT_BUTTON, which differ in where the tutor
    /// stands and in how long he talks.
    /// </summary>
    private const string GiveChange = "Tap money to give it or take it back.\nMake the change, then press Done.";

    /// <summary>
    /// The scale multiplies the size of whichever box shows the speech: Wide makes the 19 of
    /// SpeechBox 20.425, and the 22 of Announcement 23.65. A default BoxShape would have a scale of
    /// zero and so no visible box, which is why even the plain one is spelled out.
    /// </summary>
    private static readonly BoxShape Plain = new(Vector2.One), Wide = new(new(1.075f, 1));
    /// <summary>
    /// Lower than the plain box by 15 percent, and moved right and slightly down, for the spots
    /// around the items and the money.
    /// </summary>
    private static readonly BoxShape Thin = new(new(1, 0.85f), Offset: new(1.2f, -0.2f));

    /// <summary>
    /// The usual place, near the middle. In an Announcement the room under the box would be 0.8 -
    /// 2.9 - 0.3, which is below zero, so the figure stands behind it at full scale.
    /// </summary>
    private static readonly TutorSpot Normal = new(new(0.5f, 0.8f), Plain);
    /// <summary>
    /// A copy that differs only in its drop, which brings the speech from 0.8 down to 0. Moving
    /// Normal moves this one too.
    /// </summary>
    private static readonly TutorSpot BelowChange = Normal with { Drop = 0.8f };
    private static readonly TutorSpot Receipt = new(new(0.5f, 4), Plain);
    /// <summary>
    /// High enough for the tutor to stand beneath the box in an Announcement: 12 - 2.9 - 0.3 leaves
    /// 8.8 units, so he is scaled to 8.8 / 11.5, about 0.77.
    /// </summary>
    private static readonly TutorSpot Top = new(new(0.5f, 12), Wide);
    /// <summary>
    /// Used for the chip card, which is dragged up into the bottom of the reader, so the words keep
    /// to the top.
    /// </summary>
    private static readonly TutorSpot AboveReader = new(new(0.5f, 9), Plain);
    private static readonly TutorSpot BelowReader = new(new(0.5f, -11.5f), Plain);
    /// <summary>
    /// Follows BelowReader, but hangs at -16.7. The contactless hints use it, both the first try
    /// and the one after a declined card.
    /// </summary>
    private static readonly TutorSpot BelowTapping = BelowReader with { Drop = 5.2f };
    /// <summary>
    /// Lower than BelowReader by 2.3, for the hint on typing the PIN.
    /// </summary>
    private static readonly TutorSpot BelowPinPad = new(new(0.5f, -13.8f), Plain);
    private static readonly TutorSpot BelowItems = new(new(0.2f, 0), Thin);
    private static readonly TutorSpot BelowMoney = new(new(0.2f, 0.2f), Thin);
    /// <summary>
    /// At the height of BelowMoney but 1.8 further right, so that the same words about giving
    /// change leave the left side free.
    /// </summary>
    private static readonly TutorSpot BesideMathHint = new(new(2, 0.2f), Thin);

    /// <summary>
    /// These four speeches stand outside the dictionary because no Hint names them; other code
    /// refers to them by field.
    /// </summary>
    public static readonly Speech FirstDayTimerPause =
        new("Welcome to your first day! I've paused the clock while you learn, so take your time.", Normal, Medium);

    public static readonly Speech FirstDayLastCustomer =
        new("You've got it! Serve the last customer on your own, before the clock runs out.", Normal, Medium);

    /// <summary>
    /// The same news as FirstDayLastCustomer without the clock, which an untimed level does not
    /// have. A change to one probably belongs in the other.
    /// </summary>
    public static readonly Speech FirstDayLastCustomerUntimed =
        new("You've got it! Serve the last customer on your own. There's no hurry.", Normal, Medium);

    /// <summary>
    /// The long text goes with the wide box at the top, the only speech to use that spot.
    /// </summary>
    public static readonly Speech MistakeAllotment =
        new("From today, each mistake costs one energy. Run out and your shift is over, so take care!", Top, Long);

    /// <summary>
    /// Looking up a hint that is not here by its index throws, and the hints that name mistakes are
    /// not here. An entry written twice would not be reported: the later one silently replaces the
    /// earlier.
    /// </summary>
    public static readonly IReadOnlyDictionary<Hint, Speech> Instructions = new Dictionary<Hint, Speech>
    {
        [HINT_MANUAL_PRICE] = new("Type the price on the tag, with its decimal point, then press +.", Normal, Medium),
        [HINT_SCAN_BARCODE] = new("Drag the scanner until its red light is on the barcode.", Normal, Medium),
        [HINT_MANUAL_LAST_PRICE] = new("Last item! Type its price, then press Total.", Normal, Medium),
        [HINT_BARCODE_LAST_PRICE] = new("That was the last item.\nPress Total.", Normal, Short),
        [HINT_MULTIPLE_ITEMS] = new("Count the items and type how many.\nThen press x.", BelowItems, Long),
        [HINT_MORE_BUTTON_COUPONS] = new("This customer has coupons.\nPress More.", Normal, Short),
        [HINT_MANUAL_COUPON_BUTTON] = new("This coupon has no barcode. Press Type Coupon.", Normal, Short),
        [HINT_BARCODE_COUPON_BUTTON] = new("This coupon has a barcode. Press Scan Coupon.", Normal, Short),
        [HINT_MANUAL_COUPON] = new("Type the amount that the coupon takes off, then press Enter.", Normal, Medium),
        [HINT_BARCODE_COUPON] = new("Drag the scanner onto the coupon's barcode.", Normal, Short),
        [HINT_CASH_PAYMENT] = new("Add up the customer's money. Type the amount, then press Pay.", BelowMoney, Long),
        [HINT_CHANGE] = new(GiveChange, BelowMoney, Long),
        [HINT_CARD_BUTTON] = new("This customer is paying by card. Press Card.", Normal, Short),
        [HINT_CARD_CHIP] = new("Drag the card up into the slot at the bottom of the reader.", AboveReader, Medium),
        [HINT_CARD_CONTACTLESS] = new("Drag the card to the reader's screen and hold it there for a moment.", BelowTapping, Long),
        [HINT_DEBITCARD_PASSCODE] = new("Type the PIN from the note, then press Enter.", BelowPinPad, Medium),
        [HINT_SWIPE_CARD] = new("Swipe the card all the way to the right: not too fast, not too slow.", BelowReader, Medium),
        [HINT_RECEIPT] = new("Drag the receipt up to tear it off for the customer.", Receipt, Medium),
        [HINT_PICK_CHIPCARD] = new("Declined! Tap another card, then push it into the reader.", BelowReader, Medium),
        [HINT_PICK_CONTACTLESSCARD] = new("Declined! Pick another card and hold it on the reader.", BelowTapping, Medium),
        [HINT_MORE_BUTTON_PLU_CODE] = new("This item has a PLU code instead of a price. Press More.", Normal, Short),
        [HINT_PLU_CODE_BUTTON] = new("Now press PLU Code.", Normal, Short),
        [HINT_PLU_CODE] = new("Type the four digits of the PLU code, then press Enter.", Normal, Medium),
        [HINT_PLU_CODE_LAST_PRICE] = new("The price is in, and that was the last item. Press Total.", Normal, Medium),
        [HINT_MORE_BUTTON_MANUAL_BARCODE] = new("This barcode won't scan, so we'll type its number. Press More.", Normal, Short),
        [HINT_MANUAL_BARCODE_BUTTON] = new("Now press Type Barcode.", Normal, Short),
        [HINT_MANUAL_BARCODE] = new("Type the number under the barcode, then press Enter.", Normal, Medium),
        [HINT_BREAK_BILL] = new("A slot is empty! Drag bigger money onto it to break it up.", BelowChange, Long),
        [HINT_MANUAL_CHANGE] = new("Work the change out yourself: the money paid, minus the total.", BelowMoney, Medium),
        [HINT_CHANGE_MATH_HINT_BUTTON] = new(GiveChange, BesideMathHint, Medium),
    };

    /// <summary>Each mistake is named in the place of the instruction that follows it.</summary>
    public static readonly IReadOnlyDictionary<Hint, (string Text, Hint FollowUp)> Mistakes = new Dictionary<Hint, (string, Hint)>
    {
        // No spot is stored with a mistake; it comes from the Speech of its FollowUp. A wrong
        // number of items leads to HINT_MULTIPLE_ITEMS and so appears at BelowItems, and the three
        // swipe mistakes share HINT_SWIPE_CARD at BelowReader. Each FollowUp must therefore be a
        // key of Instructions. The two change mistakes have the same text but need separate
        // entries, since one belongs at BelowMoney and the other at BesideMathHint.
        [HINT_WRONG_NUMBER_ITEMS] = ("Wrong number of items.", HINT_MULTIPLE_ITEMS),
        [HINT_WRONG_PRICE] = ("Wrong price.", HINT_MANUAL_PRICE),
        [HINT_WRONG_COUPON_VALUE] = ("Wrong coupon value.", HINT_MANUAL_COUPON),
        [HINT_WRONG_PAYMENT] = ("Wrong payment amount.", HINT_CASH_PAYMENT),
        [HINT_WRONG_CHANGE] = ("Wrong change amount.", HINT_CHANGE),
        [HINT_CREDITCARD_CANCELLED_ERROR] = ("Moved card off reader too soon.", HINT_CARD_CONTACTLESS),
        [HINT_DIDNT_SCAN_BARCODE] = ("Did not scan barcode.", HINT_SCAN_BARCODE),
        [HINT_WRONG_PASSCODE] = ("Wrong PIN.", HINT_DEBITCARD_PASSCODE),
        [HINT_WRONG_PLU_CODE] = ("Wrong PLU Code.", HINT_PLU_CODE),
        [HINT_WRONG_MANUAL_BARCODE] = ("Wrong barcode.", HINT_MANUAL_BARCODE),
        [HINT_SWIPE_TOO_FAST] = ("Swiped too fast.", HINT_SWIPE_CARD),
        [HINT_SWIPE_TOO_SLOW] = ("Swiped too slow.", HINT_SWIPE_CARD),
        [HINT_SWIPE_DIDNT_FINISH] = ("Didn't finish swipe.", HINT_SWIPE_CARD),
        [HINT_WRONG_CHANGE_MATH_HINT_BUTTON] = ("Wrong change amount.", HINT_CHANGE_MATH_HINT_BUTTON),
    };
}

/// <param name="Drop">How far the picture hangs below its place, to clear a low reader or the lowest coins.</param>
public readonly record struct TutorSpot(Vector2 Position, BoxShape Box, float Drop = 0);

/// <summary>How the speech box is stretched and shifted to fit the room at a spot.</summary>
public readonly record struct BoxShape(Vector2 Scale, Vector2 Offset = default);

/// <param name="Trigger">The talking animation, which lasts about as long as the text.</param>
public sealed record Speech(string Text, TutorSpot Spot, string Trigger);
