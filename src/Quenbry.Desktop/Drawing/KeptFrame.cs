using SDL;

namespace Quenbry.Desktop.Drawing;

/// <summary>The last frame, kept as a texture, so that only the part in which the next one differs is drawn again.</summary>
internal sealed unsafe class KeptFrame(SDL_Renderer* renderer)
{
    private static readonly Box Nowhere = new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);

    private List<Stamp> _shown = [], _next = [];
    private SDL_Texture* _texture;

    public static SDL_Rect ToRect(Box box) =>
        new() { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Size.X, h = (int)box.Size.Y };

    /// <summary>Adds to the next frame, in front of what it has so far. Its first stamp must cover the window.</summary>
    public void Add(in Stamp stamp) => _next.Add(stamp);

    public void Show(int width, int height)
    {
        if (_texture is null || _texture->w != width || _texture->h != height)
            Renew(width, height);
        if (Changed() is var changed && HasPixels(changed))
            Redraw(changed);

        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, _texture, null, null);
        (_shown, _next) = (_next, _shown);
        _next.Clear();
    }

    /// <summary>The next frame is drawn whole.</summary>
    public void Forget()
    {
        if (_texture is not null)
            SDL_DestroyTexture(_texture);
        _texture = null;
        _shown.Clear();
    }

    private static bool HasPixels(Box box) => box.Size is { X: > 0, Y: > 0 };

    private static Box Widen(Box box, List<Stamp> stamps, int index) =>
        index < stamps.Count && stamps[index].Reach is var reach && HasPixels(reach)
            ? new Box(Vector2.Min(box.Min, reach.Min), Vector2.Max(box.Max, reach.Max))
            : box;

    private void Renew(int width, int height)
    {
        Forget();
        _texture = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height),
            "A texture to draw on cannot be made");
        SDL_SetTextureBlendMode(_texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    private Box Changed()
    {
        var changed = Nowhere;
        for (var i = 0; i < _shown.Count || i < _next.Count; i++)
        {
            if (i >= _shown.Count || i >= _next.Count || _shown[i] != _next[i])
                changed = Widen(Widen(changed, _shown, i), _next, i);
        }

        return changed;
    }

    private void Redraw(Box changed)
    {
        SDL_SetRenderTarget(renderer, _texture);
        foreach (var stamp in _next)
        {
            if (!HasPixels(stamp.Reach.Intersect(changed)))
                continue;
            var clip = ToRect(stamp.Clip.Intersect(changed));
            SDL_SetRenderClipRect(renderer, &clip);
            stamp.Press(renderer);
        }

        SDL_SetRenderTarget(renderer, null);
    }
}
