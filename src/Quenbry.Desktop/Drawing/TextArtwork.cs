/*
 * Draws laid-out text around the origin of its node. Bounds and Paint both work from the one
 * layout made at construction and share the same alignment, so the box stays around the letters.
 */
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>A block of text, centred between the top of its first capitals and its last baseline.</summary>
internal sealed class TextArtwork(string text, TextStyle style) : Artwork
{
    // In font sizes. The margin holds accents, descenders and the outline.
    private const float CapHeight = 0.714f, OutlineWidth = 0.24f, Margin = 0.3f;

    private readonly TextLayout _layout = TextLayout.Of(text, style);

    public override SKRect Bounds
    {
        get
        {
            var left = -_layout.Width * ShareLeftOfNode;
            var block = SKRect.Create(left, -_layout.Height / 2, _layout.Width, _layout.Height);
            return SKRect.Inflate(block, Margin * _layout.Size, Margin * _layout.Size);
        }
    }

    private float ShareLeftOfNode => style.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    protected override void Paint(SKCanvas canvas, Vector2 scale)
    {
        var unitsPerEm = _layout.Size / TextLayout.Em;
        canvas.Scale(unitsPerEm);
        using var font = TextLayout.FontOf(style.Weight);
        // The outline of all lines goes down before any fill, which then hides its inner half;
        // line by line, an outline could cover the letters above.
        if (style.Outline.A > 0)
            PaintLines(Stroke(style.Outline, OutlineWidth * TextLayout.Em));
        PaintLines(Fill(style.Color));

        void PaintLines(SKPaint paint)
        {
            using var owned = paint;
            for (var i = 0; i < _layout.Lines.Count; i++)
            {
                var line = _layout.Lines[i];
                // For two lines at size 10 the baselines are -2.93 and 10.07; the first capitals
                // start 7.14 higher, at -10.07, so the block is centred.
                var baseline = _layout.Size * (CapHeight / 2 + (i - (_layout.Lines.Count - 1) / 2f) * TextLayout.LineSpacing);
                // At 2 pixels per unit, -2.93 becomes -5.86, rounds to -6 and gives -3.
                var onPixel = MathF.Round(baseline * scale.Y) / scale.Y;
                var left = -font.MeasureText(line) * ShareLeftOfNode;
                canvas.DrawText(line, left, onPixel / unitsPerEm, SKTextAlign.Left, font, paint);
            }
        }
    }
}
