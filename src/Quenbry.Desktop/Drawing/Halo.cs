using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>Widens a shape by stamping it around two circles. The inner one fills the gaps beside thin lines.</summary>
internal static class Halo
{
    /// <param name="shape">Opacity only, with a clear rim as wide as the radius.</param>
    /// <param name="radius">In pixels, across and down.</param>
    public static SKBitmap Around(SKBitmap shape, Vector2 radius)
    {
        var halo = new SKBitmap(shape.Info);
        var from = shape.GetPixelSpan();
        var to = halo.GetPixelSpan();
        from.CopyTo(to);
        var reach = Vector2.Truncate(radius) + Vector2.One;
        for (var y = -reach.Y; y <= reach.Y; y++)
        {
            for (var x = -reach.X; x <= reach.X; x++)
            {
                // A stamp that reaches a part of a pixel too far is that much fainter, which keeps the edge smooth.
                var tooFar = ((new Vector2(x, y) / radius).Length() - 1) * radius.X;
                var (isOuter, isInner) = (MathF.Abs(tooFar) < 1, MathF.Abs(tooFar + radius.X / 2) < 0.5f);
                var (offset, fainter) = ((int)y * shape.RowBytes + (int)x, (byte)(MathF.Max(0, tooFar) * byte.MaxValue));
                if (isOuter || isInner)
                    Stamp(from[Math.Max(0, -offset)..], to[Math.Max(0, offset)..], fainter, isOuter);
            }
        }

        return halo;
    }

    /// <summary>Inner stamps add up, so that a half clear part still gets a solid backing.</summary>
    private static void Stamp(ReadOnlySpan<byte> shape, Span<byte> halo, byte fainter, bool isOuter)
    {
        var from = MemoryMarshal.Cast<byte, Vector128<byte>>(shape);
        var to = MemoryMarshal.Cast<byte, Vector128<byte>>(halo);
        for (var i = 0; i < from.Length && i < to.Length; i++)
        {
            to[i] = isOuter
                ? Vector128.Max(to[i], Vector128.SubtractSaturate(from[i], Vector128.Create(fainter)))
                : Vector128.AddSaturate(to[i], from[i]);
        }
    }
}
