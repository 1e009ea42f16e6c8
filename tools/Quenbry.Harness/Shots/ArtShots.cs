/*
 * Lays the game's pictures out on contact sheets: one sheet for each item pack, then one for each
 * group of art folders. Picture names are gathered from Art.Names by folder, and ContactSheet.Of
 * does the arranging, so a picture added to a listed folder joins its sheet with no change here.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Harness.Shots;

/// <summary>The art on contact sheets.</summary>
public sealed class ArtShots : IShotList
{
    private const float ItemSize = 7.8f;

    public IEnumerable<Shot> Shots =>
    [
        .. ItemPack.All.Select(PackSheet),
        ContactSheet.Of("money", In("money"), size: 7, columns: 9, PictureEffects.Shadow),
        ContactSheet.Of("cards-and-coupons", In("cards", "coupons"), size: 9, columns: 6),
        ContactSheet.Of("hardware", In("hardware", "counter", "receipt"), size: 10, columns: 6),
        ContactSheet.Of("wheel-and-particles", In("wheel", "particles"), size: 6, columns: 6),
        ContactSheet.Of("posters", In("posters"), size: 24, columns: 4),
        ContactSheet.Of("badges-and-icons", In("badges", "icons"), size: 4.5f, columns: 12),
        ContactSheet.Of("backgrounds", In("backgrounds"), size: 18, columns: 5),
    ];

    /// <summary>
    /// The slash added to the folder keeps a folder whose name merely begins alike from matching.
    /// Pictures come out folder by folder, in the order of the arguments.
    /// </summary>
    private static IEnumerable<string> In(params string[] folders) =>
        folders.SelectMany(folder => Art.Names.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)));

    private static Shot PackSheet(ItemPack pack)
    {
        var items = In("items").Where(name => pack.Contains(ItemNumber(name))).ToList();
        // Two columns more than the square root make the sheet wider than it is tall in cells: 25
        // items give 7 columns and 4 rows.
        var columns = (int)Math.Sqrt(items.Count) + 2;
        return ContactSheet.Of($"items-{pack.Id:00}", items, ItemSize, columns, PictureEffects.Halo);
    }

    /// <summary>
    /// Reads the digits before the first hyphen, so "items/000-milk" gives 0. A file in the items
    /// folder whose name doesn't begin with a number makes int.Parse throw.
    /// </summary>
    private static int ItemNumber(string name) => int.Parse(Path.GetFileName(name).Split('-')[0]);
}
