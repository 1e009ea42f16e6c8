using SDL;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>An artwork as a texture, at one size.</summary>
internal sealed unsafe class Raster : IDisposable
{
    /// <summary>SDL's name for the layout of the pixels that Skia paints.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private const int LongestSide = 4096;

    // What even the smallest texture costs, so that a bound in bytes also bounds their number.
    private const int OverheadBytes = 4096;

    public Raster(SDL_Renderer* renderer, Artwork artwork, Vector2 scale)
    {
        Scale = scale;
        var wanted = artwork.PixelBounds(scale);
        var painted = scale * Vector2.Min(Vector2.One, new Vector2(LongestSide - 8) / new Vector2(wanted.Width, wanted.Height));
        Area = SKMatrix.CreateScale(1 / painted.X, 1 / painted.Y).MapRect(artwork.PixelBounds(painted));

        using var bitmap = artwork.Rasterise(painted);
        Bytes = bitmap.ByteCount + OverheadBytes;
        Texture = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height),
            "A texture cannot be made");
        SDL_UpdateTexture(Texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetTextureBlendMode(Texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Texture { get; }

    /// <summary>The pixels to the unit that it was made for.</summary>
    public Vector2 Scale { get; }

    /// <summary>What the texture covers, in the artwork's units.</summary>
    public SKRect Area { get; }

    public int Bytes { get; }

    public long LastDrawn { get; set; }

    public void Dispose() => SDL_DestroyTexture(Texture);
}
