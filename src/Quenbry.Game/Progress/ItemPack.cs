namespace Quenbry.Game.Progress;

/// <summary>A run of item numbers that is collected as a set, and the coins that completing it wins.</summary>
public sealed record ItemPack(int Id, int FirstItem, int Count, int Coins)
{
    /// <summary>Packs 1 to this are sold in the shop.</summary>
    public const int InShop = 10;

    /// <summary>Every pack, by id: the starting foods, the shop's packs, the holiday pack.</summary>
    public static readonly IReadOnlyList<ItemPack> All =
    [
        new(0, 0, 58, 1000),
        new(1, 58, 15, 200),
        new(2, 73, 15, 250),
        new(3, 88, 15, 300),
        new(4, 103, 15, 350),
        new(5, 118, 15, 400),
        new(6, 133, 15, 450),
        new(7, 148, 15, 525),
        new(8, 163, 15, 600),
        new(9, 178, 15, 650),
        new(10, 193, 15, 750),
        new(11, 208, 15, 800),
    ];

    public static ItemPack Holiday => All[^1];

    public IEnumerable<int> Items => Enumerable.Range(FirstItem, Count);

    public bool Contains(int item) => item >= FirstItem && item < FirstItem + Count;
}
