namespace Quenbry.Desktop.Drawing;

/// <summary>The sizes at which one artwork has been rasterised, and the sizes that it has lately been wanted at.</summary>
internal sealed class RasterSet(Artwork artwork, Action forget)
{
    private const float Tolerance = 0.0002f;

    // A texture may be stretched a little, or shrunk to half, before filtering shows.
    private const float LeastNear = 0.93f, MostNear = 2;

    private readonly List<(Vector2 Scale, long Since, long Last)> _wanted = [];

    public Artwork Artwork => artwork;

    public List<Raster> Rasters { get; } = [];

    public static bool AreSame(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X / b.X - 1) < Tolerance && MathF.Abs(a.Y / b.Y - 1) < Tolerance;

    /// <summary>The texture that can best stand for this size, if any can.</summary>
    public Raster? Nearest(Vector2 scale)
    {
        var (nearest, least) = ((Raster?)null, float.MaxValue);
        foreach (var raster in Rasters)
        {
            var ratio = raster.Scale / scale;
            var distance = Vector2.DistanceSquared(ratio, Vector2.One);
            if (ratio is { X: >= LeastNear and <= MostNear, Y: >= LeastNear and <= MostNear } && distance < least)
                (nearest, least) = (raster, distance);
        }

        return nearest;
    }

    /// <summary>Notes that this size is wanted now, and tells for how many frames it has been wanted without a break.</summary>
    public long FramesAtRest(Vector2 scale, long frame)
    {
        var since = frame;
        for (var i = _wanted.Count - 1; i >= 0; i--)
        {
            var (lapsed, same) = (_wanted[i].Last < frame - 1, AreSame(_wanted[i].Scale, scale));
            if (same && !lapsed)
                (scale, since) = (_wanted[i].Scale, _wanted[i].Since);
            if (same || lapsed)
                _wanted.RemoveAt(i);
        }

        _wanted.Add((scale, since, frame));
        return frame - since;
    }

    public void Remove(Raster raster)
    {
        Rasters.Remove(raster);
        if (Rasters.Count == 0)
            forget();
    }
}
