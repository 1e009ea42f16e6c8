using Quenbry.Desktop.Drawing;
using SkiaSharp;

namespace Quenbry.Desktop.Tests.Drawing;

/// <summary>A square screen of 20 world units, drawn by the real renderer at 10 pixels to the unit.</summary>
[Collection("SDL draws on one thread at a time")]
public abstract class DrawingTest : IDisposable
{
    protected static readonly Color Black = new(0, 0, 0), Red = new(255, 0, 0), Blue = new(0, 0, 255);

    private readonly OffscreenCanvas _target;

    protected DrawingTest()
    {
        // Wider than the screen, which leaves a bar on either side.
        _target = new OffscreenCanvas(new Vector2(240, 200));
        Stage.CameraOf(Layers.Default).Size = 10;
        Paper = Stage.Scene.Add(new Panel(30, 30, new PanelStyle(Black)));
    }

    protected Stage Stage { get; } = new(1, new RecordingSpeakers(), new Vector2(400));

    protected Panel Paper { get; }

    protected SdlCanvas Canvas => _target.Canvas;

    public void Dispose()
    {
        _target.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A picture 8 units square, red but for a blue top right quarter.</summary>
    protected static Picture Flag() => new("flag", new Vector2(8), () => new MemoryStream([.. """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 80 80">
          <path d="M0 0h80v80H0z" fill="#f00"/><path d="M40 0h40v40H40z" fill="#00f"/>
        </svg>
        """u8]));

    protected SKBitmap Draw()
    {
        Canvas.Draw(Stage);
        return Canvas.ReadPixels();
    }

    protected void AssertColor(Color expected, float x, float y)
    {
        using var pixels = Draw();
        var seen = pixels.GetPixel((int)(100 + x * 10), (int)(100 - y * 10));
        var error = Math.Abs(seen.Red - expected.R) + Math.Abs(seen.Green - expected.G) + Math.Abs(seen.Blue - expected.B);
        Assert.True(error <= 8, $"At {x}, {y} expected {expected} but saw {seen}.");
    }

    /// <summary>The box, in world units, around all that differs from the corner of the screen.</summary>
    protected Box Inked()
    {
        using var bitmap = Draw();
        var pixels = bitmap.Pixels;
        var places = pixels.Index().Where(pixel => pixel.Item != pixels[0])
            .Select(pixel => new Vector2(pixel.Index % 200 - 100, 99 - pixel.Index / 200)).ToList();
        return new Box(places.Aggregate(Vector2.Min) / 10, (places.Aggregate(Vector2.Max) + Vector2.One) / 10);
    }
}
