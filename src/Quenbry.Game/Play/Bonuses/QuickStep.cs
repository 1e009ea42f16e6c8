namespace Quenbry.Game.Play;

/// <summary>A step of serving a customer that earns seconds when it is done quickly.</summary>
/// <param name="Allowances">The seconds allowed, by grade.</param>
/// <param name="Bonuses">The seconds earned, by grade; for an item, the least that it earns.</param>
/// <remarks>The grade is the model of the reader or printer, or the number of kinds of money missing from the tray.</remarks>
public sealed record QuickStep(string Badge, float[] Allowances, int[] Bonuses)
{
    private const string Entry = "Quick Entry", Discounted = "Quick Coupon", ByCard = "Quick Card", Changed = "Quick Change";

    public static readonly QuickStep Price = new(Entry, [2.5f], [0]);
    public static readonly QuickStep MultiplePrice = new(Entry, [3.75f], [2]);
    public static readonly QuickStep PLUCode = new(Entry, [4], [3]);
    public static readonly QuickStep MultiplePLUCode = new(Entry, [5.5f], [4]);
    public static readonly QuickStep ManualBarcode = new(Entry, [5], [4]);
    public static readonly QuickStep MultipleManualBarcode = new(Entry, [6.5f], [5]);
    public static readonly QuickStep Coupon = new(Discounted, [2.5f], [0]);
    public static readonly QuickStep CashPayment = new("Quick Cash", [4.25f], [3]);
    public static readonly QuickStep CardPayment = new(ByCard, [4.95f, 4.95f, 4.45f, 4.45f], [2, 3, 4, 5]);
    public static readonly QuickStep DebitPayment = new("Quick Debit", [7.5f, 7.5f, 7, 7], [3, 4, 5, 6]);

    // A swipe must take less than its 4.75 s, where the others may take all of theirs.
    public static readonly QuickStep SwipeCardPayment = new(ByCard, [MathF.BitDecrement(4.75f)], [6]);
    public static readonly QuickStep Change = new(Changed, [4, 4.75f, 5.5f, 6.25f], [3, 4, 5, 6]);
    public static readonly QuickStep ManualChange = new(Changed, [5.5f, 6.25f, 7, 7.75f], [4, 6, 7, 8]);
    public static readonly QuickStep Receipt = new("Quick Receipt", [1, 1, 1, 1], [1, 2, 3, 4]);

    public static readonly QuickStep[] ItemEntries =
        [Price, MultiplePrice, PLUCode, MultiplePLUCode, ManualBarcode, MultipleManualBarcode];

    /// <summary>The steps that form streaks, whose badge stays up for as long as the next one can still be quick.</summary>
    public static readonly QuickStep[] Streaks = [.. ItemEntries, Coupon];

    /// <summary>Where the badge stands, and where the seconds won set out from.</summary>
    public (Vector2 Badge, Vector2 Seconds) Places => Badge switch
    {
        Entry => (new(-0.3f, 9.6f), new(-0.7f, 10.1f)),
        Discounted => (new(-0.3f, 6), new(-0.7f, 6.5f)),
        _ => (new(0, 9.6f), new(-0.7f, 10.1f)),
    };

    public static QuickStep OfCard(PaymentKind kind) => kind switch
    {
        DEBIT_CARD_PAYMENT => DebitPayment,
        SWIPE_CARD_PAYMENT => SwipeCardPayment,
        _ => CardPayment,
    };

    public static int ItemStreakBonus(int streak) => streak switch
    {
        <= 2 => 1,
        <= 7 => streak - 1,
        <= 9 => 8,
        <= 14 => 10,
        _ => 12,
    };

    public static int CouponStreakBonus(int streak) => streak <= 2 ? 1 : 2;
}
