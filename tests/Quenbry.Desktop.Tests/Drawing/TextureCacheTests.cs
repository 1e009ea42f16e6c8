/*
 * Watches how the canvas keeps rasterised pictures and text between frames: how many it makes, how
 * many bytes they hold and whether reuse shows on the screen. Tests run frames through DrawFrames,
 * which reads no pixels back, and take a bitmap only where the result itself is judged.
 */
namespace Quenbry.Desktop.Tests.Drawing;

public sealed class TextureCacheTests : DrawingTest
{
    /// <summary>
    /// The first twenty frames fill the cache. After them both counters must stand still: the
    /// thread's allocated bytes and the number of rasterisations.
    /// </summary>
    [Fact]
    public void AFrameInWhichNothingChangedAllocatesNothing()
    {
        var flag = Flag();
        Stage.Scene.Add(Ui.Card(15, 15, "Title", Tone.Teal));
        Stage.Scene.Add(new Sprite(flag) { Effects = PictureEffects.Halo });
        Stage.Scene.Add(new Sprite(flag) { Effects = PictureEffects.Halo, Scale = 0.9f });
        Stage.Scene.Add(new Sprite(flag) { Rotation = 10 });
        DrawFrames(20);

        var before = (GC.GetAllocatedBytesForCurrentThread(), Canvas.Textures.Rasterised);
        DrawFrames(20);
        Assert.Equal(before, (GC.GetAllocatedBytesForCurrentThread(), Canvas.Textures.Rasterised));
    }

    /// <summary>
    /// The flag grows from 40 to 120 pixels over 101 frames on at most six rasterisations. Once it
    /// rests, only black, red and blue may be left, so no stretched copy is still shown.
    /// </summary>
    [Fact]
    public void WhatGrowsBorrowsNearSizesAndIsCrispOnceItRests()
    {
        var sprite = Stage.Scene.Add(new Sprite(Flag()));
        for (var frame = 0; frame <= 100; frame++)
        {
            sprite.Scale = float.Lerp(0.5f, 1.5f, frame / 100f);
            DrawFrames(1);
        }

        Assert.InRange(Canvas.Textures.Rasterised, 2, 6);
        DrawFrames(10);
        using var bitmap = Draw();
        Assert.Equal(3, bitmap.Pixels.Distinct().Count());
    }

    [Fact]
    public void TheCacheStaysWithinItsLimitAndKeepsWhatIsOnView()
    {
        Canvas.Textures.ScreensKept = 0.6f;
        Stage.Scene.Add(new Sprite(Flag()));
        var counter = Stage.Scene.Add(Ui.Text("", 2));
        for (var count = 0; count < 200; count++)
        {
            counter.Text = $"{count}";
            DrawFrames(1);
            Assert.InRange(Canvas.Textures.Bytes, 1, Canvas.Textures.ByteLimit);
        }

        // One for each of the 200 counts and one for the flag, which would be counted again had it
        // been dropped while on view.
        Assert.Equal(201, Canvas.Textures.Rasterised);
        Canvas.Reset();
        AssertColor(Blue, 3, 3);
    }

    [Fact]
    public void DrawingOnlyWhatChangedLeavesNoTraceOfEarlierFrames()
    {
        Canvas.Textures.RestFrames = 0;
        var moving = Stage.Scene.Add(new Sprite(Flag()) { Effects = PictureEffects.Halo | PictureEffects.Shadow }, -5, 0);
        var veil = Stage.Scene.Add(new Panel(30, 3, new PanelStyle(Blue.Fade(0.5f))));
        var text = Stage.Scene.Add(Ui.Text("Before", 2), 0, 7);
        Action[] changes =
        [
            () => moving.X = 4, () => moving.Rotation = 40, () => moving.Rotation = 0, () => moving.Alpha = 0.5f,
            () => moving.Order = 1, () => text.Text = "Now", () => veil.ClipSize = new Vector2(5),
            () => (moving.X, text.Text) = (-4, "Apart"), () => moving.Visible = false,
        ];
        DrawFrames(1);
        // The changes build on one another, and each whole frame drawn after a Reset is the ground
        // that the next change patches.
        foreach (var change in changes)
        {
            change();
            using var patched = Draw();
            Canvas.Reset();
            using var whole = Draw();
            Assert.True(whole.GetPixelSpan().SequenceEqual(patched.GetPixelSpan()), $"Change {Array.IndexOf(changes, change)}.");
        }
    }

    private void DrawFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Canvas.Draw(Stage);
    }
}
