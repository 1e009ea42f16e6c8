using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>A picture with its effects, whose lengths are shares of its longer side.</summary>
internal sealed class PictureArtwork(SKPicture drawing, Vector2 size, PictureEffects effects) : Artwork
{
    private const float HaloShare = 0.3f / 7.8f, ShadowDropShare = 0.035f, ShadowBlurShare = 0.012f;
    private const float ShadowOpacity = 0.3f;
    private const int LeastStamps = 8, MostStamps = 64;

    // The halo is the shape stamped around two circles; the inner one fills the gaps beside thin lines.
    private static readonly (float Reach, float PixelsApart)[] HaloRings = [(1, 1.7f), (0.5f, 3)];

    private static readonly SKColorFilter Whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    private static readonly SKColorFilter Desaturate = SKColorFilter.CreateColorMatrix(
    [
        0.26f, 0.5f, 0.09f, 0, 0.12f,
        0.26f, 0.5f, 0.09f, 0, 0.12f,
        0.26f, 0.5f, 0.09f, 0, 0.12f,
        0, 0, 0, 1, 0,
    ]);

    public override SKRect Bounds
    {
        get
        {
            var halo = Has(PictureEffects.Halo) ? HaloShare : 0;
            var shadow = Has(PictureEffects.Shadow) ? ShadowDropShare + 3 * ShadowBlurShare : 0;
            return Centred(size + new Vector2(2 * Length(halo + shadow)));
        }
    }

    protected override void Paint(SKCanvas canvas, Vector2 scale)
    {
        if (Has(PictureEffects.Shadow))
        {
            var (blur, color) = (Length(ShadowBlurShare), ToSkia(Palette.Ink.Fade(ShadowOpacity)));
            using var shadow = SKImageFilter.CreateDropShadow(0, Length(ShadowDropShare), blur, blur, color);
            using var layer = new SKPaint { ImageFilter = shadow };
            canvas.SaveLayer(layer);
        }

        if (Has(PictureEffects.Halo))
            PaintHalo(canvas, scale);
        PaintDrawing(canvas, Has(PictureEffects.Silhouette) ? Whiten : Has(PictureEffects.Grey) ? Desaturate : null);
        canvas.RestoreToCount(1);
    }

    private bool Has(PictureEffects effect) => (effects & effect) != 0;

    private float Length(float share) => share * MathF.Max(size.X, size.Y);

    private void PaintDrawing(SKCanvas canvas, SKColorFilter? filter)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Centred(size));
        canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
        canvas.Translate(-drawing.CullRect.MidX, -drawing.CullRect.MidY);
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        canvas.DrawPicture(drawing, paint);
    }

    private void PaintHalo(SKCanvas canvas, Vector2 scale)
    {
        var area = PixelBounds(scale);
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.Scale(scale.X, scale.Y);
        PaintDrawing(surface.Canvas, Whiten);
        using var shape = surface.Snapshot();

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ResetMatrix();
        foreach (var (reach, pixelsApart) in HaloRings)
        {
            var radius = scale * Length(HaloShare * reach);
            var stamps = Math.Clamp((int)(MathF.Tau * radius.X / pixelsApart), LeastStamps, MostStamps);
            for (var stamp = 0; stamp < stamps; stamp++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * stamp / stamps);
                var offset = new Vector2(cos, sin) * radius;

                // Only the outer ring shows an edge, and whole pixels are much the cheaper to copy.
                var filter = reach < 1 ? SKFilterMode.Nearest : SKFilterMode.Linear;
                canvas.DrawImage(shape, offset.X, offset.Y, new SKSamplingOptions(filter));
            }
        }
    }
}
