namespace Quenbry.Game.Cash;

/// <summary>Draws the count of one slot of a tray that is sized to the change.</summary>
public delegate int StockSizing(StockNeed need, RandomSource random);

/// <param name="Rest">The change that the larger slots leave uncovered.</param>
/// <param name="Held">The slot's count before it is sized.</param>
public readonly record struct StockNeed(decimal Rest, Denomination Piece, int Held)
{
    public int Pieces => (int)(Rest / Piece.Value);
}

internal static class StockSizings
{
    public static int Twenties(StockNeed need, RandomSource random) => need.Rest switch
    {
        >= 30 => random.Between(2, 4),
        > 20 => random.Between(1, 3),
        _ => need.Held,
    };

    public static int Ample(StockNeed need, RandomSource random) =>
        need.Pieces <= 1 ? random.Between(1, 4) : need.Pieces + random.Between(1, 2);

    public static int JustEnough(StockNeed need, RandomSource random) => need.Pieces <= 1 ? random.Between(2, 5) : need.Pieces;

    public static StockSizing Between(int least, int most) => (_, random) => random.Between(least, most);
}
