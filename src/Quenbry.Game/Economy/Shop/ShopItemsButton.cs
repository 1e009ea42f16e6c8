/*
 * Sells one item pack: price, level gate, tint and sample pictures all follow from the pack's
 * number and contents, and Deliver records the pack as unlocked.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

internal sealed class ShopItemsButton(Shop shop, ItemPack pack) : ShopButton(shop)
{
    private const int LevelsPerPack = 15, FirstPrice = 500, PriceStep = 250, Samples = 5;

    private static readonly Color[] Tints = [Palette.Yellow, Palette.Teal, Palette.Orange, Palette.Violet, Palette.Blue];

    public override string Purpose => "unlock Items Pack";

    public override string SuccessMessage => "Items pack unlocked!";

    /// <summary>
    /// Pack 3 costs 500 + 2 * 250 = 1000 and is gated at 3 * 15 = 45. A pack of 20 is cut into
    /// chunks of 4, and the first item of each is a sample; Chunk throws if a pack has fewer than
    /// five.
    /// </summary>
    protected override Listing Describe() => new(
        pack.Name, $"{pack.Count} new items", Art.Get(pack.Badge), FirstPrice + (pack.Id - 1) * PriceStep)
    {
        Lock = LevelGate(pack.Id * LevelsPerPack),
        Status = Record.Owns(pack) ? "Unlocked" : null,
        Tint = Tints[pack.Id % Tints.Length],
        Samples = [.. pack.Items.Chunk(pack.Count / Samples).Select(items => GroceryPackManager.getSprite(items[0]))],
    };

    public override void Deliver() => Record.unlockItemPack(pack.Id);
}
