namespace Quenbry.Game.Counter;

/// <summary>Where several of a kind stand: on one set of slots, or on two or three between which they keep hopping.</summary>
/// <param name="CycleSeconds">In a moving layout, the time from setting out for the slots until leaving them.</param>
public sealed record ItemLayout(IReadOnlyList<Vector2[]> SlotSets, float CycleSeconds)
{
    public const int MostPieces = 14;

    private const int LastOrderlyLevel = 105, FirstChaosLevel = 106;

    // A kind of layout is its number of random slot sets.
    private const int Orderly = 0, Chaos = 1, Hop2 = 2, Hop3 = 3;

    /// <summary>The later levels, with the kind of layout for each of ten equal chances.</summary>
    private static readonly (int LastLevel, float CycleSeconds, int[] Kinds)[] Bands =
    [
        (109, 0, [Chaos, Chaos, Chaos, Chaos, Orderly, Orderly, Orderly, Chaos, Chaos, Chaos]),
        (120, 1.65f, [Hop2, Hop2, Orderly, Orderly, Orderly, Chaos, Chaos, Chaos, Hop2, Hop2]),
        (130, 1.6f, [Chaos, Chaos, Chaos, Hop2, Hop2, Orderly, Hop2, Hop2, Hop2, Hop2]),
        (140, 1.55f, [Hop2, Hop2, Hop2, Hop2, Hop2, Chaos, Chaos, Hop3, Hop3, Hop3]),
        (150, 1.45f, [Hop3, Hop3, Hop3, Hop3, Hop3, Hop3, Hop2, Hop2, Hop2, Hop2]),
        (int.MaxValue, 1.4f, [Hop3, Hop3, Hop3, Hop3, Hop3, Hop3, Hop3, Hop2, Hop2, Hop2]),
    ];

    public int Count => SlotSets[0].Length;

    public bool IsMoving => SlotSets.Count > 1;

    public static ItemLayout Choose(int level, int count, RandomSource random)
    {
        var band = Array.Find(Bands, band => level <= band.LastLevel);
        var kind = level switch { <= LastOrderlyLevel => Orderly, FirstChaosLevel => Chaos, _ => random.Pick(band.Kinds) };
        var slotSets = kind == Orderly
            ? [SlotGrid.orderlySpritesSetting(count, random)]
            : SlotGrid.chaosSpritesSetting(count, kind, random);
        return new ItemLayout(slotSets, band.CycleSeconds);
    }
}
