/*
 * Draws small scenes and judges the pixels that come out. Tests add nodes in front of the black
 * Paper that fills the screen, then probe points with AssertColor, measure the drawn area with
 * Inked, or read the whole bitmap from Draw. Positions are world units from the centre, with y
 * upwards. Each probe renders afresh, so a node changed between two asserts is seen as changed.
 */
using Quenbry.Desktop.Drawing;
using Quenbry.Desktop.Services;
using SkiaSharp;

namespace Quenbry.Desktop.Tests.Drawing;

public sealed class CanvasTests : DrawingTest
{
    /// <summary>
    /// A positive turn is anticlockwise and comes after the stretch. In the last case the stretch
    /// puts the blue quarter at x -8 to 0 and y 0 to 4, and the turn takes it to x -4 to 0 and y -8
    /// to 0, which holds (-2, -7).
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 2, 2)]
    [InlineData(90, 1, 1, -2, 2)]
    [InlineData(0, -1, 1, -2, 2)]
    [InlineData(0, 1, -1, 2, -2)]
    [InlineData(90, -2, 1, -2, -7)]
    public void APictureTurnsAndMirrorsAsItsNodeDoes(float degrees, float stretchX, float stretchY, float blueX, float blueY)
    {
        Stage.Scene.Add(new Sprite(Flag()) { Rotation = degrees, Stretch = new Vector2(stretchX, stretchY) });
        AssertColor(Blue, blueX, blueY);
        AssertColor(Red, -blueX, blueY);
        AssertColor(Red, blueX, -blueY);
    }

    /// <summary>
    /// The offset is 0.3 and 0.4 of a pixel. Only black, red and blue may appear, since a picture
    /// left between pixels would add blended edge colours.
    /// </summary>
    [Fact]
    public void AnUprightPictureLiesOnWholePixels()
    {
        Stage.Scene.Add(new Sprite(Flag()), 0.03f, 0.04f);
        using var bitmap = Draw();
        Assert.Equal(3, bitmap.Pixels.Distinct().Count());
        Assert.Equal(new Box(new Vector2(-4), new Vector2(4)), Inked());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void FadingBlendsEvenlyAndEdgesHaveNoDarkFringe(float degrees)
    {
        Stage.Scene.Add(new Sprite(Flag()) { Effects = PictureEffects.Silhouette, Alpha = 0.5f, Rotation = degrees });
        AssertColor(new Color(128, 128, 128), 0, 0);

        // White faded over white must stay white, so an edge pixel that mixes in black shows up as
        // a lower green.
        Paper.Style = new PanelStyle(Color.White);
        using var bitmap = Draw();
        Assert.InRange(bitmap.Pixels.Min(pixel => pixel.Green), 250, 255);
    }

    [Fact]
    public void EffectsAreDerivedFromThePicture()
    {
        var sprite = Stage.Scene.Add(new Sprite(Flag()) { Effects = PictureEffects.Halo, Scale = 2 });
        AssertColor(Color.White, 8.45f, 0);
        AssertColor(Black, 8.75f, 0);
        // This point is 0.55 off both sides but 0.78 from the picture's corner, so a halo that
        // rounds the corner leaves it black.
        AssertColor(Black, 8.55f, 8.55f);

        sprite.Effects = PictureEffects.Shadow;
        Assert.True(Inked().Centre.Y < -0.2f);

        (sprite.Effects, sprite.Tint) = (PictureEffects.Silhouette, Palette.Green);
        AssertColor(Palette.Green, 2, 2);

        (sprite.Effects, sprite.Tint) = (PictureEffects.Grey, Color.White);
        using var bitmap = Draw();
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Red != pixel.Blue);
    }

    [Fact]
    public void APanelHasItsPartsAndIsClipped()
    {
        var style = Ui.Outlined(Color.White, 2) with { Band = Red, BandHeight = 3, Lip = Blue, LipHeight = 1 };
        Stage.Scene.Add(new Panel(12, 12, style with { OutlineWidth = 0.4f }) { ClipSize = new Vector2(8, 20) });
        AssertColor(Palette.Ink, 0, 6);
        AssertColor(Red, 0, 4.5f);
        AssertColor(Color.White, 0, 0);
        AssertColor(Blue, 0, -5.4f);
        // The clip ends at x 4, so the paper shows here though the panel reaches to 6.
        AssertColor(Black, 4.5f, 0);
    }

    /// <summary>
    /// Left puts the start of the text at 0, so 8 units of it have their centre at 4.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Centre, 0)]
    [InlineData(TextAlign.Left, 4)]
    [InlineData(TextAlign.Right, -4)]
    public void TextShrinksToItsWidthAndIsCentredOnItsCapitals(TextAlign align, float centre)
    {
        Stage.Scene.Add(Ui.Text("HEFTHE", 5, Color.White, maxWidth: 8, align));
        var inked = Inked();
        Assert.InRange(inked.Size.X, 7.5f, 8);
        Assert.InRange(Vector2.Distance(new Vector2(centre, 0), inked.Centre), 0, 0.12f);
    }

    [Theory]
    [InlineData("Short", 1)]
    [InlineData("Two\n\nparagraphs", 3)]
    [InlineData("Count out the change from the tray, and press Done when you have the right amount.", 3)]
    [InlineData("Unbreakablylongwordthatfitsnoline", 1)]
    public void ASentenceStaysInItsBoxAndLosesNoWord(string text, int leastLines)
    {
        var label = Stage.Scene.Add(Ui.Sentence(text, 12, 6, size: 2, Color.White));
        var (layout, inked) = (TextLayout.Of(text, label.Style), Inked());
        // A word broken in two would gain a space here and fail.
        Assert.Equal(text.Replace('\n', ' '), string.Join(' ', layout.Lines));
        Assert.True(layout.Lines.Count >= leastLines);
        Assert.True(inked.Size is { X: <= 12.2f, Y: <= 6.2f }, $"It takes {inked.Size}.");
    }

    [Fact]
    public void AScreenshotIsTheScreenWithoutItsBars()
    {
        var folder = new MemoryFolder();
        var capture = new ScreenCapture(folder, new HeadlessGame());
        Paper.Style = new PanelStyle(Red);
        capture.Capture("shot.png");
        Canvas.Draw(Stage);
        capture.TakeFrom(Canvas);

        using var shot = SKBitmap.Decode(folder.Files["shot.png"]);
        // The canvas is 240 pixels wide with a bar of 20 on either side, which the shot must leave
        // out.
        Assert.Equal((200, 200), (shot.Width, shot.Height));
        Assert.Equal([SKColors.Red], shot.Pixels.Distinct());
    }

    [Fact]
    public void EveryPictureLoadsAndShowsSomething()
    {
        var sprite = Stage.Scene.Add(new Sprite { Fit = 18, Effects = PictureEffects.Silhouette });
        // Assert.All passes on an empty list, so an Art without names has to fail here.
        Assert.NotEmpty(Art.Names);
        Assert.All(Art.Names, name =>
        {
            sprite.Picture = Art.Get(name);
            using var bitmap = Draw();
            Assert.Contains(bitmap.Pixels, pixel => pixel.Red > 0);
        });
    }
}
