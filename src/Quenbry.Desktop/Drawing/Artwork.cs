using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>Something that can be painted at any size. Its units are the world's, but with y down.</summary>
internal abstract class Artwork
{
    /// <summary>All that it paints on.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>The pixels that it covers at so many pixels to the unit, with a clear rim for filtering to fade into.</summary>
    public SKRectI PixelBounds(Vector2 scale)
    {
        var area = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(scale.X, scale.Y).MapRect(Bounds), outwards: true), 1, 1);

        // Odd sides: without a graphics card, a side that is a power of two stalls the frame while a shader is built for it.
        return SKRectI.Create(area.Left, area.Top, area.Width | 1, area.Height | 1);
    }

    /// <summary>Paints it with its origin on a corner between pixels. The colours are premultiplied.</summary>
    public SKBitmap Rasterise(Vector2 scale) => Rasterise(scale, canvas => Paint(canvas, scale));

    /// <summary>The commands that paint it within its pixel bounds, counted from their corner.</summary>
    public SKPicture Record(Vector2 scale)
    {
        var area = PixelBounds(scale);
        using var recorder = new SKPictureRecorder();
        Paint(Aim(recorder.BeginRecording(SKRect.Create(area.Size)), area, scale), scale);
        return recorder.EndRecording();
    }

    protected static SKColor ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    protected static SKRect Centred(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    protected static SKPaint Fill(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    protected static SKPaint Stroke(Color color, float width) => new()
    {
        Color = ToSkia(color),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
    };

    protected SKBitmap Rasterise(Vector2 scale, Action<SKCanvas> paint)
    {
        var area = PixelBounds(scale);
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(Aim(canvas, area, scale));
        return bitmap;
    }

    protected abstract void Paint(SKCanvas canvas, Vector2 scale);

    private static SKCanvas Aim(SKCanvas canvas, SKRectI area, Vector2 scale)
    {
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(scale.X, scale.Y);
        return canvas;
    }
}
