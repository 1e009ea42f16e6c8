/*
 * Paints a box with rounded corners in layers, each over part of the last: lip, fill, band,
 * outline.
 */
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

internal sealed class PanelArtwork(Vector2 size, PanelStyle style) : Artwork
{
    /// <summary>
    /// Half of a stroke falls outside its path, so the outline adds half its width on each side.
    /// </summary>
    public override SKRect Bounds => Centred(size + new Vector2(style.OutlineWidth));

    protected override void Paint(SKCanvas canvas, Vector2 scale)
    {
        var box = Centred(size);
        // A 4 by 1 panel with a radius of 2 gets 0.5, half its shorter side.
        var radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2);
        if (style.LipHeight > 0)
            FillRounded(box, style.Lip);
        FillRounded(box with { Bottom = box.Bottom - style.LipHeight }, style.Fill);

        var bandBottom = box.Top + style.BandHeight;
        if (style.BandHeight > 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // The whole box is filled but cut off here, so the band has rounded top corners and a
            // straight lower edge.
            canvas.ClipRect(Bounds with { Bottom = bandBottom });
            FillRounded(box, style.Band);
        }

        if (style.OutlineWidth <= 0)
            return;
        using var outline = Stroke(style.Outline, style.OutlineWidth);
        canvas.DrawRoundRect(box, radius, radius, outline);
        if (style.BandHeight > 0)
            canvas.DrawLine(box.Left, bandBottom, box.Right, bandBottom, outline);

        void FillRounded(SKRect area, Color color)
        {
            using var paint = Fill(color);
            canvas.DrawRoundRect(area, radius, radius, paint);
        }
    }
}
