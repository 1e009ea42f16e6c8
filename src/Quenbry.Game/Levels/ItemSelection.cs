/*
 * Draws a level's rows into one flat array, then changes some of them in place. DrawItems picks
 * the items and PLU codes, and three passes through Lottery.Spread then deal out quantities, typed
 * barcodes and barcodes. Rows keep their customer order throughout, because LevelGenerator cuts
 * the array up by basket size. A count that exceeds the eligible rows is simply not met in full.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Levels;

/// <summary>Fills the baskets of a level: which items, how many of each, and how their prices are entered.</summary>
internal static class ItemSelection
{
    private const int ChanceInTen = 3;

    /// <summary>The rows of the whole level, the first customer's first.</summary>
    public static ItemRow[] Draw(RandomSource random, LevelRow level, GameModeAndLevel record)
    {
        var rows = DrawItems(random, level, record);
        AssignMultipleItems(random, rows, level);
        // Typed barcodes go before plain ones because they refuse items that can carry a PLU code;
        // plain ones dealt first could use up the rows they need.
        AssignManualBarcodeItems(random, rows, level.manualBarcodeItems);
        AssignBarcodeItems(random, rows, level.barcodeItems);
        return rows;
    }

    private static void AssignMultipleItems(RandomSource random, ItemRow[] rows, LevelRow level) => random.Spread(
        rows, level.multipleItems, ChanceInTen, row => !row.IsMultiple,
        row => row with { Quantity = random.Between(level.minMultipleItems, level.maxMultipleItems) });

    private static void AssignManualBarcodeItems(RandomSource random, ItemRow[] rows, int wanted) => random.Spread(
        rows, wanted, ChanceInTen, row => row.Kind == PRICE_TAG_ITEM && !ItemPool.CanCarryPluCode(row.Item),
        row => row with { Kind = MANUAL_BARCODE_ITEM });

    // Only a level that is all barcodes takes rows of the other kinds.
    private static void AssignBarcodeItems(RandomSource random, ItemRow[] rows, int wanted) => random.Spread(
        rows, wanted, ChanceInTen, row => wanted == rows.Length ? row.Kind != BARCODE_ITEM : row.Kind == PRICE_TAG_ITEM,
        row => row with { Kind = BARCODE_ITEM });

    private static ItemRow[] DrawItems(RandomSource random, LevelRow level, GameModeAndLevel record)
    {
        var hasPluCode = new bool[level.totalItems];
        var positions = Enumerable.Range(0, level.totalItems).ToList();
        // Positions are drawn from a shrinking list, so no row is marked twice, and the cap keeps
        // that list from running out: 5 codes for 3 rows mark all 3.
        for (var i = 0; i < Math.Min(level.pluCodeItems, hasPluCode.Length); i++)
            hasPluCode[random.Take(positions)] = true;

        var rows = new List<ItemRow>();
        foreach (var basket in level.Baskets)
        {
            // Each customer gets a new pool, so two customers may bring the same item.
            var pool = new ItemPool(random, record, hasPluRows: level.pluCodeItems > 0);
            // rows.Count is the next row's index in the whole level: with baskets of 2 and 3, the
            // second customer starts at 2.
            for (var i = 0; i < basket; i++)
                rows.Add(pool.Take(hasPluCode[rows.Count]));
        }

        return [.. rows];
    }
}
