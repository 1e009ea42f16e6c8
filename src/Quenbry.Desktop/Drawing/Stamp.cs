using SDL;

namespace Quenbry.Desktop.Drawing;

/// <summary>One thing that a frame draws, in the window's pixels. Equal stamps leave equal pixels.</summary>
/// <param name="Raster">With none, the area is filled with the colour.</param>
/// <param name="Area">Before it is turned.</param>
internal readonly record struct Stamp(Raster? Raster, Box Area, Color Color, Box Clip)
{
    /// <summary>Clockwise, around the pivot.</summary>
    public float Degrees { get; init; }

    public Vector2 Pivot { get; init; }

    public bool IsMirrored { get; init; }

    /// <summary>Whether each pixel of the texture falls on one of the window.</summary>
    public bool IsExact { get; init; }

    /// <summary>All the pixels that it may touch.</summary>
    public Box Reach
    {
        get
        {
            var turned = Degrees == 0 ? Area : Area.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), Pivot));
            return new Box(Vector2.Round(turned.Min) - Vector2.One, Vector2.Round(turned.Max) + Vector2.One).Intersect(Clip);
        }
    }

    public unsafe void Press(SDL_Renderer* renderer)
    {
        var target = new SDL_FRect { x = Area.Min.X, y = Area.Min.Y, w = Area.Size.X, h = Area.Size.Y };
        if (Raster is null)
        {
            SDL_SetRenderDrawColor(renderer, Color.R, Color.G, Color.B, Color.A);
            SDL_RenderFillRect(renderer, &target);
            return;
        }

        // Without a graphics card, filtering is much of what a frame costs.
        var filter = IsExact ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR;
        SDL_SetTextureScaleMode(Raster.Texture, filter);

        // The texture is premultiplied, so fading it must darken its colours too.
        var opacity = Color.A / 255f;
        SDL_SetTextureColorModFloat(Raster.Texture, Color.R / 255f * opacity, Color.G / 255f * opacity, Color.B / 255f * opacity);
        SDL_SetTextureAlphaModFloat(Raster.Texture, opacity);
        var pivot = new SDL_FPoint { x = Pivot.X - target.x, y = Pivot.Y - target.y };
        var flip = IsMirrored ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : SDL_FlipMode.SDL_FLIP_NONE;
        SDL_RenderTextureRotated(renderer, Raster.Texture, null, &target, Degrees, &pivot, flip);
    }
}
