using Quenbry.Game.Progress;

namespace Quenbry.Game.Counter;

/// <summary>The pictures of the items of all packs, by item number.</summary>
public static class GroceryPackManager
{
    /// <summary>The items of every pack; the last pack ends the catalogue.</summary>
    public static int ItemCount => ItemPack.All[^1].FirstItem + ItemPack.All[^1].Count;

    private const string Folder = "items/", EachSuffix = "-each";

    // A picture's name begins with its item's number, so alphabetical order is the order of the catalogue.
    private static readonly string[] PictureNames =
    [
        .. Art.Names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
            .Where(name => !name.EndsWith(EachSuffix, StringComparison.Ordinal)),
    ];

    public static Picture getSprite(int itemNum) => Art.Get(PictureNames[itemNum]);

    /// <summary>The picture of one among several: a single apple, where the item alone is a bag of them.</summary>
    public static Picture getMultipleSprite(int itemNum)
    {
        var each = PictureNames[itemNum] + EachSuffix;
        return Art.Names.Contains(each) ? Art.Get(each) : getSprite(itemNum);
    }
}
