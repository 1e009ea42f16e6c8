using SDL;

namespace Quenbry.Desktop.Drawing;

/// <summary>
/// Decides when to rasterise. What is first seen, or has come to rest, gets a texture of its exact size; what is growing,
/// shrinking or turning borrows a near one. Beyond the byte limit, those longest out of view go.
/// </summary>
public sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    private const float StepsPerDoubling = 2;
    private const int MostRefinedPerFrame = 8;

    // Evicting a good deal at once keeps it a rare event.
    private const float ShareKept = 0.8f;

    private readonly List<(RasterSet Set, Raster Raster)> _all = [];
    private long _frame;
    private int _refined;

    public long ByteLimit { get; set; } = 96 << 20;

    /// <summary>How long a size must last to be worth its own texture. With 0, as for a still, every size gets one.</summary>
    public int RestFrames { get; set; } = 6;

    public long Bytes { get; private set; }

    /// <summary>How many textures have been made so far.</summary>
    public long Rasterised { get; private set; }

    /// <summary>Drops every texture, as when the graphics device has lost them.</summary>
    public void Clear() => Evict(downTo: 0, drawnBefore: long.MaxValue);

    public void Dispose() => Clear();

    internal Raster Get(RasterSet set, Vector2 scale, bool upright)
    {
        var raster = set.Nearest(scale);
        if (raster is null)
            raster = Make(set, set.Rasters.Count == 0 || RestFrames == 0 ? scale : new Vector2(StepUp(scale.X), StepUp(scale.Y)));
        else if (!RasterSet.AreSame(raster.Scale, scale) && ShouldRefine(set, scale, upright))
            raster = Make(set, scale);
        raster.LastDrawn = _frame;
        return raster;
    }

    /// <summary>What this frame drew is never evicted, or it would be made again in every frame.</summary>
    internal void EndFrame()
    {
        if (Bytes > ByteLimit)
            Evict((long)(ByteLimit * ShareKept), drawnBefore: _frame);
        (_frame, _refined) = (_frame + 1, 0);
    }

    private static float StepUp(float scale) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling) / StepsPerDoubling);

    private bool ShouldRefine(RasterSet set, Vector2 scale, bool upright) =>
        RestFrames == 0 || (upright && set.FramesAtRest(scale, _frame) >= RestFrames && _refined++ < MostRefinedPerFrame);

    private Raster Make(RasterSet set, Vector2 scale)
    {
        var raster = new Raster(renderer, set.Artwork, scale);
        set.Rasters.Add(raster);
        _all.Add((set, raster));
        Bytes += raster.Bytes;
        Rasterised++;
        return raster;
    }

    private void Evict(long downTo, long drawnBefore)
    {
        _all.Sort(static (a, b) => b.Raster.LastDrawn.CompareTo(a.Raster.LastDrawn));
        while (Bytes > downTo && _all[^1] is var (set, raster) && raster.LastDrawn < drawnBefore)
        {
            _all.RemoveAt(_all.Count - 1);
            Bytes -= raster.Bytes;
            set.Remove(raster);
            raster.Dispose();
        }
    }
}
