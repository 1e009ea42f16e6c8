using Quenbry.Game.Counter;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Levels;

/// <summary>The items that one customer may bring. None is drawn twice while another is left.</summary>
internal sealed class ItemPool
{
    private const int FirstHolidayLevel = 3;

    private static readonly int BaseItems = ItemPack.Starting.Count;

    // The fuller the pool, the less the holiday items crowd it, and the more often they may join.
    private static readonly (int UpToItems, int Times, int OutOf)[] HolidayChances =
        [(29, 1, 6), (57, 1, 5), (72, 1, 4), (87, 1, 3), (117, 1, 2), (147, 4, 5), (int.MaxValue, 1, 1)];

    private readonly RandomSource _random;
    private readonly List<int> _plain = [], _plu = [], _plainLeft = [];

    public ItemPool(RandomSource random, GameModeAndLevel record, bool hasPluRows)
    {
        _random = random;
        AssignPossibleItemsList(record, hasPluRows);
    }

    public static bool CanCarryPluCode(int item) => PLUCodeTag.allPossiblePLUItemsList.Contains(item);

    /// <summary>Draws the next row. One that asks for a PLU code gets a price tag when no such item is left.</summary>
    public ItemRow Take(bool withPluCode)
    {
        if (withPluCode && _plu.Count > 0)
            return new ItemRow(_random.Take(_plu), Kind: PLU_CODE_ITEM);

        // A basket outgrows the shelves only on a level above the record's highest, as after a change of record.
        if (_plainLeft.Count == 0)
            _plainLeft.AddRange(_plain);
        return new ItemRow(_random.Take(_plainLeft));
    }

    // The shelves fill as the player gets on: two new items a level at first, then one.
    private static int BaseItemsAt(int maxLevel) => maxLevel < 13 ? 2 * maxLevel + 6 : Math.Min(maxLevel + 18, BaseItems);

    private void AssignPossibleItemsList(GameModeAndLevel record, bool hasPluRows)
    {
        var possibleItems = BaseItemsAt(record.getMaxLevel());
        _plain.AddRange(Enumerable.Range(0, possibleItems));
        _plain.AddRange(ItemPack.Sold.Where(record.Owns).SelectMany(pack => pack.Items));

        if (record.currentLevel >= FirstHolidayLevel && record.isHolidayPackActivated && HolidayItemsJoin())
            _plain.AddRange(ItemPack.Holiday.Items);

        if (!hasPluRows)
            return;

        // The base produce gets its codes only once all of it is on sale.
        _plu.AddRange(_plain.Where(item => CanCarryPluCode(item) && (item >= BaseItems || possibleItems == BaseItems)));
        _plain.RemoveAll(_plu.Contains);
    }

    private bool HolidayItemsJoin()
    {
        var (_, times, outOf) = Array.Find(HolidayChances, chance => _plain.Count <= chance.UpToItems);
        return _random.Chance(times, outOf);
    }
}
