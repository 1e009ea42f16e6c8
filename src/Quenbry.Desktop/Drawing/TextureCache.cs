using SDL;

namespace Quenbry.Desktop.Drawing;

/// <summary>
/// Decides when to rasterise. What is first seen, or has come to rest, gets a texture of its exact size; what is growing,
/// shrinking or turning borrows a near one. Beyond the byte limit, those longest out of view go.
/// </summary>
public sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    private const float StepsPerDoubling = 2;
    private const int MostRefinedPerFrame = 8;

    private readonly List<(RasterSet Set, Raster Raster)> _all = [];
    private long _frame, _onViewSince;
    private int _refined;

    /// <summary>The limit, as so many times the bytes of the screen as it is now drawn.</summary>
    public float ScreensKept { get; set; } = 6;

    public long ByteLimit { get; private set; }

    /// <summary>How long a size must last to be worth its own texture. With 0, as for a still, every size gets one.</summary>
    public int RestFrames { get; set; } = 6;

    public long Bytes { get; private set; }

    /// <summary>How many textures have been made so far.</summary>
    public long Rasterised { get; private set; }

    internal void Clear() => Evict(downTo: 0, drawnBefore: long.MaxValue, spare: null);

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

    /// <param name="isNewScene">Whether what the last frame drew is unlikely to be drawn again.</param>
    internal void BeginFrame(Vector2 screenPixels, bool isNewScene)
    {
        ByteLimit = (long)(ScreensKept * screenPixels.X * screenPixels.Y * sizeof(uint));
        (_frame, _refined) = (_frame + 1, 0);
        _onViewSince = isNewScene ? _frame : _frame - 1;
    }

    private static float StepUp(float scale) =>
        float.Exp2(MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling) / StepsPerDoubling);

    private bool ShouldRefine(RasterSet set, Vector2 scale, bool upright) =>
        RestFrames == 0 || (upright && set.FramesAtRest(scale, _frame) >= RestFrames && _refined++ < MostRefinedPerFrame);

    private Raster Make(RasterSet set, Vector2 scale)
    {
        // Room is made first, so that the new texture can take the memory of the old. What is on view always stays.
        Evict(downTo: ByteLimit - Raster.BytesFor(set.Artwork.PixelBounds(scale).Size), _onViewSince, spare: set);
        var raster = new Raster(renderer, set.Artwork, scale);
        set.Rasters.Add(raster);
        _all.Add((set, raster));
        Bytes += raster.Bytes;
        Rasterised++;
        return raster;
    }

    /// <param name="spare">Keeps its textures: a set that loses its last one is forgotten.</param>
    private void Evict(long downTo, long drawnBefore, RasterSet? spare)
    {
        if (Bytes <= downTo)
            return;
        _all.Sort(static (a, b) => b.Raster.LastDrawn.CompareTo(a.Raster.LastDrawn));
        for (var i = _all.Count - 1; i >= 0 && Bytes > downTo && _all[i].Raster.LastDrawn < drawnBefore; i--)
        {
            var (set, raster) = _all[i];
            if (set == spare)
                continue;
            _all.RemoveAt(i);
            Bytes -= raster.Bytes;
            set.Remove(raster);
            raster.Dispose();
        }
    }
}
