namespace Quenbry.Engine;

public enum TextAlign
{
    Centre,

    /// <summary>The text begins at the node.</summary>
    Left,

    /// <summary>The text ends at the node.</summary>
    Right,
}

public enum FontWeight
{
    ExtraBold,
    Bold,
}

/// <summary>How a text is set. The block of lines is centred vertically on its node.</summary>
/// <param name="Size">The font size in world units.</param>
public readonly record struct TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>The text shrinks until it is no wider than this; 0 is no limit.</summary>
    public float MaxWidth { get; init; }

    /// <summary>When above 0, lines wrap at <see cref="MaxWidth"/> and the text shrinks to fit this height.</summary>
    public float MaxHeight { get; init; }

    /// <summary>
    /// When above 0, the text shrinks no smaller than this: a word too wide for a line at it breaks within itself, and the
    /// lines may then be taller than <see cref="MaxHeight"/>.
    /// </summary>
    public float MinSize { get; init; }

    /// <summary>The colour of a border around the letters.</summary>
    public Color Outline { get; init; }

    // Written out, because precompiled code boxes an enum that it compares through Equals, and every label is looked up by
    // its style in every frame.
    public bool Equals(TextStyle other) =>
        (Size, Color, MaxWidth, MaxHeight, MinSize, Outline)
        == (other.Size, other.Color, other.MaxWidth, other.MaxHeight, other.MinSize, other.Outline)
        && Weight == other.Weight && Align == other.Align;

    public override int GetHashCode() =>
        HashCode.Combine(Size, Color, (int)Weight, (int)Align, MaxWidth, MaxHeight, MinSize, Outline);
}

public sealed class Label(string text, TextStyle style) : Visual
{
    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public Color Color { get => Style.Color; set => Style = Style with { Color = value }; }

    /// <summary>An estimate on the generous side: only the host knows the font.</summary>
    public override Box? Bounds
    {
        get
        {
            if (Text.Length == 0)
                return null;
            var width = Style.MaxWidth > 0 ? Style.MaxWidth : Text.Length * Style.Size * 0.8f;
            var height = Style.MaxHeight > 0 ? Style.MaxHeight : (Text.AsSpan().Count('\n') + 1) * Style.Size * 1.4f;
            var centre = Style.Align switch { TextAlign.Left => width / 2, TextAlign.Right => -width / 2, _ => 0 };
            return Box.Around(new Vector2(centre, 0), new Vector2(width, height));
        }
    }

    public override void Draw(ICanvas canvas, in Placement place) => canvas.DrawText(Text, Style, place.Alpha, place.ToScreen);
}
