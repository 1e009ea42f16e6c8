/*
 * Describes an item pack for sale, with price and level gate worked out from its id, and unlocks
 * it in the record.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

internal sealed class ItemPackGood(App app, ItemPack pack) : ShopGood(app)
{
    private const int LevelsPerPack = 15, FirstPrice = 500, PriceStep = 250, Samples = 3;

    public override string Purpose => "unlock Items Pack";

    public override string SuccessMessage => "Items pack unlocked!";

    /// <summary>
    /// Pack 3 costs 500 + 2 * 250 = 1000 and waits for level 45. The samples skip the first item,
    /// which is already the main picture.
    /// </summary>
    public override Listing Describe() => new(
        pack.Name, $"{pack.Count} new items to collect.",
        GroceryPackManager.getSprite(pack.FirstItem), FirstPrice + (pack.Id - 1) * PriceStep)
    {
        Lock = LevelGate(pack.Id * LevelsPerPack),
        Status = Record.getIsItemPacksUnlocked(pack.Id) ? "Unlocked" : null,
        Perks = [.. pack.Items.Skip(1).Take(Samples).Select(item => new Perk(GroceryPackManager.getSprite(item)))],
    };

    public override void Deliver() => Record.unlockItemPack(pack.Id);
}
