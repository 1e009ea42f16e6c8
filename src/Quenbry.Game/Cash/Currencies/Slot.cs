namespace Quenbry.Game.Cash;

/// <summary>One denomination of a currency's tray: where it lies, how it is stocked, and its heap in the change.</summary>
/// <param name="TrayPos">The middle of the slot, in the world, while the tray is in view.</param>
/// <param name="Pictures">The most pieces that the slot shows, which is also its count in a full tray.</param>
public sealed record Slot(Denomination Piece, Vector2 TrayPos, int Pictures, StockSizing Sizing, HeapPlace Heap)
{
    /// <summary>Where a larger piece is let go to be broken into this one. The largest note has no such place.</summary>
    public DropRect Drop { get; init; }

    /// <summary>The size of the compartment, all of which takes a touch.</summary>
    public required Vector2 Well { get; init; }

    /// <summary>For a coin below one unit, the most that a float holds.</summary>
    public int MostInFloat { get; init; } = 5;
}

/// <summary>A rectangle that owns only its left and bottom edges, so that neighbours never share a point.</summary>
public readonly record struct DropRect(float X, float Y, float Width, float Height)
{
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}

/// <summary>Where the pieces of one denomination lie on the panels above the counter.</summary>
/// <param name="Mid">The middle of the heap while every piece is drawn.</param>
/// <param name="Counted">Where a single picture stands for more than <paramref name="Most"/> pieces.</param>
public sealed record HeapPlace(Vector2 Mid, Vector2 Counted, int Most = 4)
{
    /// <summary>Where the first coin lies, for a heap that is spread out in rows rather than fanned.</summary>
    public Vector2? Spread { get; init; }

    /// <summary>Where a flying piece meets a heap of this many.</summary>
    public Vector2 PointFor(int count) => count <= Most ? Mid : Counted;
}
