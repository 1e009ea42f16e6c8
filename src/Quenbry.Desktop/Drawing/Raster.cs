using SDL;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>An artwork as a texture, at one size.</summary>
internal sealed unsafe class Raster : IDisposable
{
    /// <summary>SDL's name for the layout of the pixels that Skia paints.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private const int LongestSide = 4096, PixelsPerStrip = 100_000;

    // What even the smallest texture costs, so that a bound in bytes also bounds their number.
    private const int OverheadBytes = 4096;

    public Raster(SDL_Renderer* renderer, Artwork artwork, Vector2 scale)
    {
        Scale = scale;
        var wanted = artwork.PixelBounds(scale);
        var painted = scale * Vector2.Min(Vector2.One, new Vector2(LongestSide - 8) / new Vector2(wanted.Width, wanted.Height));
        var pixels = artwork.PixelBounds(painted);
        Area = SKMatrix.CreateScale(1 / painted.X, 1 / painted.Y).MapRect(pixels);
        Bytes = BytesFor(pixels.Size);

        Texture = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height),
            "A texture cannot be made");
        using var commands = artwork.Record(painted);
        Fill(commands, pixels.Size);
        SDL_SetTextureBlendMode(Texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Texture { get; }

    /// <summary>The pixels to the unit that it was made for.</summary>
    public Vector2 Scale { get; }

    /// <summary>What the texture covers, in the artwork's units.</summary>
    public SKRect Area { get; }

    public long Bytes { get; }

    public long LastDrawn { get; set; }

    public static long BytesFor(SKSizeI size) => (long)size.Width * size.Height * sizeof(uint) + OverheadBytes;

    public void Dispose() => SDL_DestroyTexture(Texture);

    /// <summary>Strip by strip, so that a large picture is never in memory twice.</summary>
    private void Fill(SKPicture commands, SKSizeI size)
    {
        var rows = Math.Min(size.Height, PixelsPerStrip / size.Width);
        using var strip = new SKBitmap(size.Width, rows, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(strip);
        for (var top = 0; top < size.Height; top += rows)
        {
            canvas.Clear();
            canvas.DrawPicture(commands, 0, -top);
            var area = new SDL_Rect { y = top, w = size.Width, h = Math.Min(rows, size.Height - top) };
            SDL_UpdateTexture(Texture, &area, strip.GetPixels(), strip.RowBytes);
        }
    }
}
