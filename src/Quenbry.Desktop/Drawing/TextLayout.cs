using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>A text broken into lines, at the largest size at which it fits its box.</summary>
/// <param name="Width">The widest line, in world units.</param>
public sealed record TextLayout(IReadOnlyList<string> Lines, float Size, float Width)
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineSpacing = 1.3f;

    /// <summary>Fonts measure badly at sizes near 1, so text is set at this size and scaled.</summary>
    internal const float Em = 100;

    private const float ShrinkStep = 0.96f;

    public float Height => Size * (1 + (Lines.Count - 1) * LineSpacing);

    public static TextLayout Of(string text, TextStyle style)
    {
        using var font = FontOf(style.Weight);
        var wraps = style is { MaxWidth: > 0, MaxHeight: > 0 };

        // Spaces beside a line break would push centred lines off centre.
        var paragraphs = text.Contains('\n') ? text.Split('\n', StringSplitOptions.TrimEntries) : [text];
        for (var size = style.Size; ; size *= ShrinkStep)
        {
            var limit = wraps ? style.MaxWidth / size * Em : float.PositiveInfinity;
            var lines = paragraphs.SelectMany(paragraph => Wrap(paragraph, font, limit)).ToList();
            var layout = new TextLayout(lines, size, lines.Max(line => font.MeasureText(line)) * size / Em);
            if (style.MaxHeight > 0 && layout.Height > style.MaxHeight)
                continue;
            var tooWide = style.MaxWidth > 0 && layout.Width > style.MaxWidth;
            return tooWide ? new TextLayout(lines, size * style.MaxWidth / layout.Width, style.MaxWidth) : layout;
        }
    }

    internal static SKFont FontOf(FontWeight weight) =>
        new(Fonts.Of(weight), Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float limit)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var pieces = font.MeasureText(word) <= limit ? [word] : AtSeparators(word);
            for (var i = 0; i < pieces.Count; i++)
            {
                var longer = line is null ? pieces[i] : i == 0 ? $"{line} {pieces[i]}" : line + pieces[i];
                var fits = line is null || font.MeasureText(longer) <= limit;
                if (!fits)
                    yield return line!.TrimEnd();
                line = fits ? longer : pieces[i];
            }
        }

        yield return line ?? "";
    }

    /// <summary>
    /// A word too long for a line, such as the path of a file, in pieces that end at its separators, so that it breaks
    /// between folders rather than shrinking the whole text. The file's own name stays whole.
    /// </summary>
    private static List<string> AtSeparators(string word)
    {
        var pieces = new List<string>();
        var start = 0;
        for (var i = 0; i < word.Length; i++)
        {
            if (word[i] is '/' or '\\')
            {
                pieces.Add(word[start..(i + 1)]);
                start = i + 1;
            }
        }

        if (start < word.Length)
            pieces.Add(word[start..]);
        return pieces;
    }
}
