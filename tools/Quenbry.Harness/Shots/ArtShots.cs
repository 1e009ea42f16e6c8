namespace Quenbry.Harness.Shots;

/// <summary>The art on contact sheets.</summary>
public sealed class ArtShots : IShotList
{
    private const float ItemSize = 7.8f;

    /// <summary>The number of each pack's first item, and the end of the last pack.</summary>
    private static readonly int[] PackStarts = [0, 58, 73, 88, 103, 118, 133, 148, 163, 178, 193, 208, 223];

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, PackStarts.Length - 1).Select(PackSheet),
        ContactSheet.Of("money", In("money"), size: 7, columns: 9, PictureEffects.Shadow),
        ContactSheet.Of("cards-and-coupons", In("cards", "coupons"), size: 9, columns: 6),
        ContactSheet.Of("hardware", In("hardware", "counter", "receipt"), size: 10, columns: 6),
        ContactSheet.Of("wheel-and-particles", In("wheel", "particles"), size: 6, columns: 6),
        ContactSheet.Of("posters", In("posters"), size: 24, columns: 4),
        ContactSheet.Of("badges-and-icons", In("badges", "icons"), size: 4.5f, columns: 12),
        ContactSheet.Of("backgrounds", In("backgrounds"), size: 18, columns: 5),
    ];

    private static IEnumerable<string> In(params string[] folders) =>
        folders.SelectMany(folder => Art.Names.Where(name => name.StartsWith(folder + "/", StringComparison.Ordinal)));

    private static Shot PackSheet(int pack)
    {
        var (first, end) = (PackStarts[pack], PackStarts[pack + 1]);
        var items = In("items").Where(name => ItemNumber(name) >= first && ItemNumber(name) < end).ToList();
        var columns = (int)Math.Sqrt(items.Count) + 2;
        return ContactSheet.Of($"items-{pack:00}", items, ItemSize, columns, PictureEffects.Halo);
    }

    private static int ItemNumber(string name) => int.Parse(Path.GetFileName(name).Split('-')[0]);
}
