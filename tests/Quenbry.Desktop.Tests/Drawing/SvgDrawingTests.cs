/*
 * Paints each picture in Art twice, once with SvgDrawing and once with Svg.Skia, and compares the
 * results pixel by pixel. Paint gives both the same grey square, Error measures each pair of
 * pixels, and a picture is reported when too many pairs differ visibly.
 */
using Quenbry.Desktop.Drawing;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Quenbry.Desktop.Tests.Drawing;

public sealed class SvgDrawingTests
{
    /// <summary>
    /// Error adds up three channels, from 0 to 765, so a pixel that is 32 off in each comes to 96
    /// and still passes.
    /// </summary>
    private const int Side = 256, VisibleError = 96;

    // Edges are smoothed a little differently, and the full reader kerns its text and puts it on whole pixels.
    private const double ShareThatMayDiffer = 0.001, ShareThatMayDifferWithText = 0.05;

    /// <summary>
    /// Of 65,536 pixels a picture may have 65 that differ, or 3,276 if it holds text.
    /// </summary>
    [Fact]
    public void EveryPictureLooksAsAFullSvgReaderPaintsIt() => Assert.Empty(
        from picture in Art.Names.Select(Art.Get)
        let differing = Paint(canvas => new SvgDrawing(picture).Paint(canvas, SKRect.Create(Side, Side)))
            .Zip(Paint(canvas => PaintWithFullReader(picture, canvas)), Error).Count(error => error > VisibleError)
        where differing > Side * Side * (HasText(picture) ? ShareThatMayDifferWithText : ShareThatMayDiffer)
        select $"{picture}: {differing} pixels");

    private static bool HasText(Picture picture)
    {
        using var file = new StreamReader(picture.Open());
        return file.ReadToEnd().Contains("<text");
    }

    private static int Error(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static SKColor[] Paint(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        // On grey, a black or a white shape that one reader leaves out is still noticed.
        canvas.Clear(SKColors.Gray);
        paint(canvas);
        return bitmap.Pixels;
    }

    private static void PaintWithFullReader(Picture picture, SKCanvas canvas)
    {
        using var file = picture.Open();
        using var svg = new SKSvg { Settings = { TypefaceProviders = [new GameFonts()] } };
        var drawing = Assert.IsType<SKPicture>(svg.Load(file));
        canvas.Scale(Side / drawing.CullRect.Width, Side / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    private sealed class GameFonts : ITypefaceProvider
    {
        /// <summary>
        /// The family is ignored: weights from ExtraBold up get that face, and lighter ones get
        /// Bold.
        /// </summary>
        public SKTypeface FromFamilyName(
            string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Fonts.Of(weight >= SKFontStyleWeight.ExtraBold ? FontWeight.ExtraBold : FontWeight.Bold);
    }
}
