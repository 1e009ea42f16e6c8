namespace Quenbry.Desktop.Tests.Drawing;

public sealed class TextureCacheTests : DrawingTest
{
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
        Canvas.Textures.ByteLimit = 100_000;
        Stage.Scene.Add(new Sprite(Flag()));
        var counter = Stage.Scene.Add(Ui.Text("", 2));
        for (var count = 0; count < 200; count++)
        {
            counter.Text = $"{count}";
            DrawFrames(1);
            Assert.InRange(Canvas.Textures.Bytes, 1, Canvas.Textures.ByteLimit);
        }

        Assert.Equal(201, Canvas.Textures.Rasterised);
        Canvas.Textures.Clear();
        AssertColor(Blue, 3, 3);
    }

    private void DrawFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Canvas.Draw(Stage);
    }
}
