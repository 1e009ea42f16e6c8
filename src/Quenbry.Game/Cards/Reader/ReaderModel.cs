namespace Quenbry.Game.Cards;

/// <summary>Where a reader's screen and keys lie on its casing, and where it holds a card in its slot.</summary>
/// <param name="Casing">The casing's outline, which is also the area that reads a contactless card.</param>
/// <param name="byCardReaderY">Where in the world a card waits below the slot.</param>
/// <param name="SeatingY">A card pushed higher than this snaps in.</param>
/// <param name="PinScale">How much the reader and its card grow while the PIN is typed.</param>
public sealed record ReaderShape(
    Box Casing, Box Screen, Vector2 FirstKey, Vector2 KeyPitch,
    float byCardReaderY, float SeatingY, float inCardReaderY, float PinScale, float PinCardY)
{
    public static readonly ReaderShape Upright = new(
        Box.Around(new(0, -1.8f), new(12, 14.8f)), Box.Around(new(0, 2.4f), new(9.8f, 4)), new(-3.4f, -1.1f), new(3.4f, 2),
        -15, -10, -9.7f, 1.25f, -12);

    public static readonly ReaderShape Wide = new(
        Box.Around(new(0, -1), new(18, 10.8f)), Box.Around(new(-4.4f, -1.4f), new(7.4f, 7.5f)), new(1.2f, 1.5f), new(2.9f, 1.95f),
        -11, -6, -5.7f, 1.3f, -7.55f);
}

/// <summary>One of the card readers that the shop sells. A better one works faster and declines less often.</summary>
/// <param name="SlotY">Where it stands for a chip or debit card.</param>
/// <param name="TapY">Where it stands for a contactless card.</param>
/// <param name="DeclineOdds">It declines one first card in so many; 0 is never.</param>
/// <param name="MostOffered">The most cards that a customer offers after a decline.</param>
public sealed record ReaderModel(
    int Type, float ChipSeconds, float ContactlessSeconds, float DebitSeconds,
    float SlotY, float TapY, int DeclineOdds, int MostOffered, ReaderLook Look)
{
    public static readonly Vector2 hidePos = new(0, -38);

    private const float SwipeSeconds = 1.25f, SwipeY = -3.55f;

    private static readonly ReaderModel[] Models =
    [
        new(0, 2.2f, 1.85f, 1.5f, -0.8f, -4.9f, 3, 3, ReaderLook.Vintage) { NotePos = new(0, 9) },
        new(1, 1.9f, 1.55f, 1.3f, -0.5f, -4.6f, 5, 3, ReaderLook.Bubble),
        new(2, 1.6f, 1.25f, 1, -0.5f, -4.6f, 15, 2, ReaderLook.Midnight),
        new(3, 1.6f, 1.25f, 1, 0.3f, -3.55f, 0, 2, ReaderLook.Glass) { Shape = ReaderShape.Wide, RisesFrom = new(0, -36.55f) },
    ];

    public ReaderShape Shape { get; private init; } = ReaderShape.Upright;

    /// <summary>Where the note with the customer's PIN shows.</summary>
    public Vector2 NotePos { get; private init; } = new(0, 8);

    public Picture Picture => Art.Get($"hardware/reader-{Type}");

    private Vector2 RisesFrom { get; init; } = hidePos;

    public static ReaderModel Of(int type) => Models.ElementAtOrDefault(type) ?? Models[^1];

    public float ProcessSeconds(PaymentKind kind) => kind switch
    {
        CHIP_CARD_PAYMENT => ChipSeconds,
        CONTACTLESS_CARD_PAYMENT => ContactlessSeconds,
        DEBIT_CARD_PAYMENT => DebitSeconds,
        _ => SwipeSeconds,
    };

    /// <summary>The slide that brings the reader up for a kind of card.</summary>
    public (Vector2 From, Vector2 To) Rise(PaymentKind kind) => kind switch
    {
        SWIPE_CARD_PAYMENT => (hidePos, new(0, SwipeY)),
        CONTACTLESS_CARD_PAYMENT => (RisesFrom, new(0, TapY)),
        _ => (RisesFrom, new(0, SlotY)),
    };
}
