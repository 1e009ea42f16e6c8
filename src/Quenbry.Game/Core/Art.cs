/*
 * Turns a picture's name into a Picture sized from its SVG viewBox, and keeps it for later calls.
 * Get looks in the shared dictionary and calls Load only for a name not yet there.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Quenbry.Game.Core;

/// <summary>The pictures under assets/art, named by folder and file: "icons/star".</summary>
public static class Art
{
    private const string Folder = "art/", Extension = ".svg";
    private const float SvgUnitsPerWorldUnit = 10;

    private static readonly ConcurrentDictionary<string, Picture> Pictures = [];

    /// <summary>The names of all pictures, in alphabetical order.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        .. Assets.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal))
            .Select(path => path[Folder.Length..^Extension.Length]),
    ];

    public static Picture Get(string name) => Pictures.GetOrAdd(name, Load);

    public static Picture Icon(string name) => Get("icons/" + name);

    private static Picture Load(string name)
    {
        // Closing the reader closes its stream too, so the Picture is handed the Open function and
        // not this stream.
        using var svg = XmlReader.Create(Open(), new XmlReaderSettings { CloseInput = true });
        svg.MoveToContent();
        var viewBox = svg.GetAttribute("viewBox") ?? throw new InvalidDataException($"The picture {name} has no viewBox.");
        var numbers = Array.ConvertAll(viewBox.Split(' '), number => float.Parse(number, CultureInfo.InvariantCulture));
        // The third and fourth numbers are width and height: "0 0 40 20" gives 4 by 2 world units.
        return new Picture(name, new Vector2(numbers[2], numbers[3]) / SvgUnitsPerWorldUnit, Open);

        Stream Open() => Assets.Open(Folder + name + Extension);
    }
}
