using System.Globalization;

namespace Quenbry.Harness.Autoplay;

/// <summary>The pieces of one value that lie together.</summary>
/// <param name="Count">As many as can be seen: a slot of the tray may hold more than it shows.</param>
public sealed record Pile(int Cents, int Count, Vector2 Place);

/// <summary>The notes and coins on the mat above the counter's edge, and in the tray below it.</summary>
public sealed class MoneyOnView(Sight sight)
{
    private const string Folder = "money/";
    private const float InLine = 0.1f;

    private readonly List<Seen> _pieces = sight.PicturesOf(Folder);

    public bool IsStill => sight.AreStill(Folder);

    public int CentsOnMat => Heaps().Sum(heap => heap.Count * heap.Cents);

    public decimal OnMat => CentsOnMat * 0.01m;

    public List<Pile> Heaps()
    {
        var heaps = PilesOf(_pieces.Where(piece => piece.Place.Y > 0));

        // A large heap is one picture, with a count such as "12x" under it or at its left.
        foreach (var text in sight.Texts)
        {
            if (text.Name is not [.. var digits, 'x'] || !int.TryParse(digits, out var count))
                continue;
            var counted = heaps.Where(heap => heap.Count == 1 && IsCountOf(heap.Place - text.Place))
                .MinBy(heap => Vector2.Distance(heap.Place, text.Place));
            if (counted is not null)
                heaps[heaps.IndexOf(counted)] = counted with { Count = count };
        }

        return heaps;

        static bool IsCountOf(Vector2 way) =>
            way is { X: > -InLine and < InLine, Y: > 0 } or { X: > 0, Y: > -InLine and < InLine };
    }

    /// <summary>The heap of the smallest piece that covers an excess, or else of the largest. There must be one.</summary>
    public Pile HeapToTakeBack(int excess)
    {
        var heaps = Heaps().OrderBy(heap => heap.Cents).ToList();
        return heaps.Find(heap => heap.Cents >= excess) ?? heaps[^1];
    }

    /// <summary>The tray's slots, the largest value first. An empty one has its value written in it.</summary>
    public List<Pile> Slots()
    {
        var empty = sight.Texts.Where(text => text.Place.Y < 0 && text.Number is not null)
            .Select(text => new Pile((int)(text.Number.GetValueOrDefault() * 100), 0, text.Place));
        return [.. PilesOf(_pieces.Where(piece => piece.Place.Y < 0)).Concat(empty).OrderByDescending(slot => slot.Cents)];
    }

    private static List<Pile> PilesOf(IEnumerable<Seen> pieces) =>
        [.. pieces.GroupBy(CentsOf).Select(pile => new Pile(pile.Key, pile.Count(), pile.ElementAt(pile.Count() / 2).Place))];

    private static int CentsOf(Seen piece) =>
        int.Parse(piece.Name.AsSpan(piece.Name.LastIndexOf('-') + 1), CultureInfo.InvariantCulture);
}
