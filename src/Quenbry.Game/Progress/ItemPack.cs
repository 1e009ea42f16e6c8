namespace Quenbry.Game.Progress;

/// <summary>A run of item numbers that is collected as a set, and the coins that completing it wins.</summary>
public sealed record ItemPack(int Id, int FirstItem, int Count, int Coins, string Name)
{
    /// <summary>Packs 1 to this are sold in the shop.</summary>
    public const int InShop = 10;

    /// <summary>Every pack, by id: the starting foods, the shop's packs, the holiday pack.</summary>
    public static readonly IReadOnlyList<ItemPack> All =
    [
        new(0, 0, 58, 1000, "Starting Foods"),
        new(1, 58, 15, 200, "Assorted Foods"),
        new(2, 73, 15, 250, "Toiletries and Household Goods"),
        new(3, 88, 15, 300, "Healthy Foods"),
        new(4, 103, 15, 350, "Junk Foods"),
        new(5, 118, 15, 400, "Drinks"),
        new(6, 133, 15, 450, "Magazines"),
        new(7, 148, 15, 525, "Asian Foods"),
        new(8, 163, 15, 600, "Pet Stuff"),
        new(9, 178, 15, 650, "Kitchen"),
        new(10, 193, 15, 750, "Random"),
        new(11, 208, 15, 800, "Holiday"),
    ];

    public static ItemPack Starting => All[0];

    public static ItemPack Holiday => All[^1];

    public static IEnumerable<ItemPack> Sold => All.Where(pack => pack.IsSold);

    public bool IsSold => Id is > 0 and <= InShop;

    /// <summary>The name of its badge's picture.</summary>
    public string Badge => Art.Names.First(name => name.StartsWith($"badges/pack-{Id:00}", StringComparison.Ordinal));

    public IEnumerable<int> Items => Enumerable.Range(FirstItem, Count);

    public bool Contains(int item) => item >= FirstItem && item < FirstItem + Count;
}
