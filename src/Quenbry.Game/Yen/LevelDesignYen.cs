/*
 * Turns a level number into the customers, their items and the time limit. Each row of the table
 * gives the highest item number, the seconds and the number of items for each customer;
 * generateLevel looks the row up and draws the item numbers at random, so the same level can bring
 * different baskets. The numbers index the price list in ItemsYen, whose last index is 50, so no
 * LastItem may be higher.
 */
namespace Quenbry.Game.Yen;

/// <param name="Customers">The item numbers that each customer brings.</param>
public sealed record YenLevel(IReadOnlyList<int[]> Customers, float TimeLimit);

/// <summary>The levels of the yen game, the same timed and untimed.</summary>
public static class LevelDesignYen
{
    /// <summary>Items are drawn from the start of the price list up to <c>LastItem</c>.</summary>
    private static readonly (int LastItem, int Seconds, int[] ItemsPerCustomer)[] Rows =
    [
        (3, 300, [2]), // level 1
        (4, 140, [2, 2]),
        (5, 160, [3, 3]),
        (6, 160, [3, 3]),
        (6, 240, [2, 3, 4]),
        (7, 235, [3, 3, 4]),
        (8, 260, [4, 4, 4]),
        (9, 260, [4, 4, 4]),
        (10, 305, [5, 5, 5]),
        (10, 300, [2, 3, 4, 5]), // level 10
        (11, 310, [3, 4, 4, 5]),
        (12, 300, [4, 4, 4, 4]),
        (13, 300, [5, 5, 5, 5]),
        (14, 300, [5, 5, 5, 5]),
        (15, 340, [6, 6, 6, 6]),
        (15, 355, [3, 4, 5, 6, 6]),
        (16, 375, [4, 5, 5, 6, 6]),
        (17, 396, [5, 5, 6, 6, 6]),
        (18, 415, [6, 6, 6, 6, 6]),
        (19, 415, [6, 6, 6, 6, 6]), // level 20
        (20, 345, [7, 7, 7, 7]),
        (20, 325, [3, 4, 5, 6, 7]),
        (21, 385, [7, 6, 5, 6, 7]),
        (22, 425, [7, 7, 7, 7, 7]),
        (23, 410, [7, 7, 7, 7, 7]),
        (23, 336, [8, 8, 8, 8]),
        (24, 330, [4, 5, 6, 7, 8]),
        (25, 380, [5, 8, 7, 8, 7]),
        (26, 370, [7, 8, 7, 8, 8]),
        (27, 385, [8, 8, 8, 8, 8]), // level 30
        (28, 365, [4, 5, 6, 7, 8, 8]),
        (29, 395, [7, 7, 7, 7, 7, 7]),
        (30, 390, [6, 7, 8, 6, 7, 8]),
        (31, 190, [8, 8, 8]),
        (32, 200, [9, 9, 9]),
        (33, 285, [9, 9, 9, 9]),
        (34, 215, [10, 10, 10]),
        (35, 308, [10, 10, 10, 10]),
        (36, 310, [6, 7, 8, 9, 10]),
        (37, 234, [11, 11, 11]), // level 40
        (38, 284, [8, 9, 10, 11]),
        (38, 330, [11, 11, 11, 11]),
        (39, 120, [12, 12]),
        (39, 195, [10, 11, 12]),
        (39, 216, [12, 12, 12]),
        (39, 294, [11, 12, 11, 12]),
        (39, 186, [12, 13, 12]),
        (39, 124, [14, 14]),
        (39, 140, [15, 16]),
        (39, 100, [20]), // level 50
        (40, 140, [17, 17]),
        (41, 140, [10, 12, 14]),
        (42, 140, [11, 13, 14]),
        (43, 160, [9, 10, 11, 12]),
        (44, 160, [15, 6, 5, 18]),
        (45, 160, [7, 5, 8, 6, 10]),
        (46, 160, [10, 12, 14, 18]),
        (47, 170, [2, 10, 5, 11, 8, 15]),
        (48, 170, [10, 2, 5, 15, 8, 11]),
        (49, 125, [1, 2, 3, 4, 5, 6, 7]), // level 60
        (50, 145, [15, 15, 15]),
        (50, 140, [15, 15, 15]),
        (50, 120, [2, 10, 20, 6]),
        (50, 130, [1, 2, 3, 5, 10, 6, 7, 2]),
        (50, 105, [25]),
    ];

    /// <summary>
    /// Follows the table: a row added at the end becomes the new last level.
    /// </summary>
    public static int LastLevel => Rows.Length;

    public static bool HasLevel(int level) => level >= 1 && level <= LastLevel;

    public static YenLevel generateLevel(int level, RandomSource random)
    {
        // Stops a level outside the table with a clear message, before it could index Rows out of
        // bounds.
        if (!HasLevel(level))
            throw new ArgumentOutOfRangeException(nameof(level), level, $"The yen levels are 1 to {LastLevel}.");

        // Levels count from 1 and rows from 0: level 5 reads Rows[4], which gives 240 seconds and
        // three customers with 2, 3 and 4 items.
        var (lastItem, seconds, itemsPerCustomer) = Rows[level - 1];
        return new YenLevel(Array.ConvertAll(itemsPerCustomer, Draw), seconds);

        // Each number is drawn on its own, so a customer may bring the same item twice. The spread
        // fills an array at once, so later reads see the same items instead of new draws.
        int[] Draw(int items) => [.. Enumerable.Range(0, items).Select(_ => random.Between(0, lastItem))];
    }
}
