using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>Softens a shape with two running averages each way, which the eye cannot tell from a Gaussian blur.</summary>
internal static class Blur
{
    private const int Passes = 2;

    /// <param name="shape">Opacity only, with a clear rim to spread into.</param>
    /// <param name="sigma">In pixels.</param>
    public static SKBitmap Of(SKBitmap shape, float sigma)
    {
        var soft = new SKBitmap(shape.Info);
        var (width, height, reach) = (shape.Width, shape.Height, (int)(sigma * MathF.Sqrt(3f / Passes)));
        var pixels = soft.GetPixelSpan();
        using var spare = new SKBitmap(shape.Info);
        var turned = spare.GetPixelSpan();
        for (var pass = 0; pass < Passes; pass++)
        {
            AverageRows(pass == 0 ? shape.GetPixelSpan() : pixels, turned, width, height, reach);
            AverageRows(turned, pixels, height, width, reach);
        }

        return soft;
    }

    /// <summary>Writes each row as a column, so that doing it twice averages both ways.</summary>
    private static void AverageRows(ReadOnlySpan<byte> from, Span<byte> to, int width, int height, int reach)
    {
        var share = (1 << 16) / (2 * reach + 1);
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice(y * width, width);
            for (int x = -reach, sum = 0; x < width; x++)
            {
                sum += (x + reach < width ? row[x + reach] : 0) - (x > reach ? row[x - reach - 1] : 0);
                if (x >= 0)
                    to[x * height + y] = (byte)((sum * share + (1 << 15)) >> 16);
            }
        }
    }
}
