using SDL;

namespace Quenbry.Desktop.Drawing;

/// <summary>
/// The last frame, kept as a texture, so that only the parts in which the next one differs are drawn again. Things that
/// change far apart, as goods hopping about the counter do, are redrawn each in a box of its own.
/// </summary>
internal sealed unsafe class KeptFrame(SDL_Renderer* renderer)
{
    // Beyond this many, one box around them all is cheaper than drawing what lies in each.
    private const int MostBoxes = 16;

    private readonly List<Box> _changed = new(MostBoxes);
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
        FindChanges();
        if (_changed.Count > 0)
            Redraw();

        // The kept frame covers the whole window, so nothing need be cleared first.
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

    private void Renew(int width, int height)
    {
        Forget();
        _texture = SdlException.ThrowIfNull(
            SDL_CreateTexture(renderer, Raster.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height),
            "A texture to draw on cannot be made");
        SDL_SetTextureBlendMode(_texture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_texture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    /// <summary>Gathers the boxes in which the next frame differs from the last, none of them overlapping another.</summary>
    private void FindChanges()
    {
        _changed.Clear();
        for (var i = 0; i < _shown.Count || i < _next.Count; i++)
        {
            if (i < _shown.Count && i < _next.Count && _shown[i] == _next[i])
                continue;
            if (i < _shown.Count)
                Include(_shown[i].Reach);
            if (i < _next.Count)
                Include(_next[i].Reach);
        }
    }

    /// <summary>Adds a box, merged with every one that it overlaps, and with every one that the merged box then overlaps.</summary>
    private void Include(Box box)
    {
        if (!HasPixels(box))
            return;
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            if (!HasPixels(_changed[i].Intersect(box)))
                continue;
            box = Union(box, _changed[i]);
            _changed.RemoveAt(i);
            i = _changed.Count;
        }

        if (_changed.Count == MostBoxes)
        {
            foreach (var other in _changed)
                box = Union(box, other);
            _changed.Clear();
        }

        _changed.Add(box);
    }

    private static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private void Redraw()
    {
        SDL_SetRenderTarget(renderer, _texture);
        foreach (var stamp in _next)
        {
            // The boxes do not overlap, so each gets its stamps in the order of the frame.
            var reach = stamp.Reach;
            foreach (var changed in _changed)
            {
                if (!HasPixels(reach.Intersect(changed)))
                    continue;
                var clip = ToRect(stamp.Clip.Intersect(changed));
                SDL_SetRenderClipRect(renderer, &clip);
                stamp.Press(renderer);
            }
        }

        SDL_SetRenderTarget(renderer, null);
    }
}
