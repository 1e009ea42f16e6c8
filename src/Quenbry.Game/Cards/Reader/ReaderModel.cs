namespace Quenbry.Game.Cards;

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
