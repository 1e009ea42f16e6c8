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

        // Only a word wider than a line at the smallest size breaks within itself: one that fits it shrinks the text.
        var widest = wraps && style.MinSize > 0 ? style.MaxWidth / style.MinSize * Em : float.PositiveInfinity;
        for (var size = style.Size; ; size = MathF.Max(size * ShrinkStep, style.MinSize))
        {
            var limit = wraps ? style.MaxWidth / size * Em : float.PositiveInfinity;
            var lines = paragraphs.SelectMany(paragraph => Wrap(paragraph, font, limit, widest)).ToList();
            var layout = new TextLayout(lines, size, lines.Max(line => font.MeasureText(line)) * size / Em);
            if (style.MaxHeight > 0 && layout.Height > style.MaxHeight && size > style.MinSize)
                continue;
            var tooWide = style.MaxWidth > 0 && layout.Width > style.MaxWidth;
            return tooWide ? new TextLayout(lines, size * style.MaxWidth / layout.Width, style.MaxWidth) : layout;
        }
    }

    internal static SKFont FontOf(FontWeight weight) =>
        new(Fonts.Of(weight), Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <param name="widest">How wide a piece of a word may be before it breaks within itself.</param>
    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float limit, float widest)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var pieces = font.MeasureText(word) <= limit ? [word] : AtSeparators(word);
            for (var i = 0; i < pieces.Count; i++)
            {
                // Such a piece has lines of its own, the last of which the pieces after it may follow.
                if (font.MeasureText(pieces[i]) > widest)
                {
                    if (line is not null)
                        yield return line.TrimEnd();
                    var within = Within(pieces[i], font, limit);
                    foreach (var whole in within[..^1])
                        yield return whole.TrimEnd();
                    line = within[^1];
                    continue;
                }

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
    /// between folders rather than shrinking the whole text. The file's own name stays whole if it fits a line.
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

    /// <summary>
    /// A word or the name of a file too wide for a line, such as a sync tool gives the copies of a conflict, in lines that
    /// each fit. Shrinking the whole text for it would leave the rest too small to read. A line ends where a reader expects
    /// a name to break if it can: after a space, a dot, a dash or a closing parenthesis, or before an opening one.
    /// </summary>
    private static List<string> Within(string name, SKFont font, float limit)
    {
        var lines = new List<string>();
        while (font.MeasureText(name) > limit)
        {
            var fitting = 1;
            while (fitting < name.Length && font.MeasureText(name.AsSpan(0, fitting + 1)) <= limit)
                fitting++;
            var at = fitting;
            while (at > 0 && !IsBreak(name, at))
                at--;
            if (at == 0)
                at = char.IsLowSurrogate(name[fitting]) && fitting > 1 ? fitting - 1 : fitting;
            lines.Add(name[..at]);
            name = name[at..];
        }

        lines.Add(name);
        return lines;
    }

    /// <summary>Whether a name may break before the character at <paramref name="at"/>.</summary>
    private static bool IsBreak(string name, int at) =>
        name[at - 1] is ' ' or '\u00A0' or '.' or '-' or '_' or ')' || (name[at] is '(' && at > 1);
}
