/*
 * Paints a vector picture, optionally recoloured, with a white halo and a soft shadow behind it.
 * Without halo or shadow the drawing goes straight to the canvas. Otherwise it is rasterised
 * first, its opacity is widened and blurred into masks, and these are laid down shadow first, then
 * halo, then picture.
 */
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>A picture with its effects, whose lengths are shares of its longer side.</summary>
internal sealed class PictureArtwork(Picture picture, PictureEffects effects) : Artwork
{
    private const float HaloShare = 0.3f / 7.8f, ShadowDropShare = 0.035f, ShadowBlurShare = 0.012f;
    private const float ShadowOpacity = 0.3f;

    /// <summary>
    /// SrcIn keeps the opacity of what was drawn and replaces its colour with white.
    /// </summary>
    private static readonly SKColorFilter Whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    /// <summary>
    /// Three equal rows give a grey. The weights add up to 0.85 and the lift is 0.12, so black
    /// becomes 0.12 and white 0.97.
    /// </summary>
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
            // With a longer side of 100 and both effects, the margin is 3.85 + 3.5 + 3.6 = 10.95
            // on each side. The two passes of the blur spread about 2.45 sigma, so 3 sigma leaves
            // them a clear rim.
            return Centred(picture.Size + new Vector2(2 * Length(halo + shadow)));
        }
    }

    protected override void Paint(SKCanvas canvas, Vector2 scale)
    {
        if (!Has(PictureEffects.Halo | PictureEffects.Shadow))
        {
            PaintDrawing(canvas);
            return;
        }

        // The effects are worked out from the picture's opacity alone, which is a quarter of the bytes.
        using var painted = Rasterise(scale, PaintDrawing);
        using var shape = new SKBitmap(painted.Info.WithColorType(SKColorType.Alpha8));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(shape.Info, shape.GetPixels(), shape.RowBytes);
        using var halo = Has(PictureEffects.Halo) ? Halo.Around(shape, scale * Length(HaloShare)) : null;
        // The bitmaps are in pixels already and have the same pixel bounds as this canvas, so they
        // go at its corner unscaled.
        canvas.ResetMatrix();
        if (Has(PictureEffects.Shadow))
        {
            // With a halo, the shadow is cast by the widened shape. Otherwise most of it would
            // hide behind the halo.
            using var shadow = Blur.Of(halo ?? shape, Length(ShadowBlurShare) * scale.Y);
            Lay(canvas, shadow, Palette.Ink.Fade(ShadowOpacity), MathF.Round(Length(ShadowDropShare) * scale.Y));
        }

        if (halo is not null)
            Lay(canvas, halo, Color.White);
        Lay(canvas, painted, Color.White);
    }

    /// <summary>
    /// The colour tints a bitmap that holds only opacity. For one with colours of its own just the
    /// alpha counts, so white leaves it as it is.
    /// </summary>
    private static void Lay(SKCanvas canvas, SKBitmap bitmap, Color color, float drop = 0)
    {
        using var paint = new SKPaint { Color = ToSkia(color) };

        // Or the image would copy the pixels.
        bitmap.SetImmutable();
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, drop, SKSamplingOptions.Default, paint);
    }

    private bool Has(PictureEffects anyOf) => (effects & anyOf) != 0;

    private float Length(float share) => share * MathF.Max(picture.Size.X, picture.Size.Y);

    private void PaintDrawing(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(Centred(picture.Size));
        // A silhouette wins if both are asked for. The filter acts on the layer as a whole, when
        // the canvas is restored.
        if (Has(PictureEffects.Silhouette | PictureEffects.Grey))
        {
            using var layer = new SKPaint { ColorFilter = Has(PictureEffects.Silhouette) ? Whiten : Desaturate };
            canvas.SaveLayer(layer);
        }

        new SvgDrawing(picture).Paint(canvas, Centred(picture.Size));
    }
}
