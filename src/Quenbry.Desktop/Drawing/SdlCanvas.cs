using SDL;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>Draws a stage with an SDL renderer, from textures that Skia paints.</summary>
public sealed unsafe class SdlCanvas : ICanvas, IDisposable
{
    // A meter that drains smoothly would otherwise need a new texture in every frame.
    private const float PanelSizeStep = 0.025f;
    private const float LeastPixelsPerUnit = 0.05f, LeastDegrees = 0.01f;

    private readonly SDL_Renderer* _renderer;
    private readonly DrawList _list = new();
    private readonly ArtworkIndex<(Picture Picture, PictureEffects Effects)> _pictures;
    private readonly ArtworkIndex<(string Text, TextStyle Style)> _texts = new(key => new TextArtwork(key.Text, key.Style));
    private readonly ArtworkIndex<(Vector2 Size, PanelStyle Style)> _panels = new(key => new PanelArtwork(key.Size, key.Style));
    private Viewport _viewport;
    private Matrix3x2 _toPixels;

    public SdlCanvas(SDL_Renderer* renderer, SvgLibrary library)
    {
        _renderer = renderer;
        _pictures = new(key => new PictureArtwork(library.Get(key.Picture), key.Picture.Size, key.Effects));
        Textures = new TextureCache(renderer);
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND);
    }

    public TextureCache Textures { get; }

    public void Draw(Stage stage)
    {
        int width, height;
        SDL_GetRenderOutputSize(_renderer, &width, &height);
        _viewport = Viewport.Fit(stage.ScreenSize, new Vector2(width, height));
        _toPixels = _viewport.ToPixels;

        SDL_SetRenderClipRect(_renderer, null);
        SetDrawColor(Palette.Ink);
        SDL_RenderClear(_renderer);
        _list.Collect(stage);
        _list.Draw(this);
        Textures.EndFrame();
    }

    /// <summary>The game's screen as it has just been drawn, without the bars beside it.</summary>
    public SKBitmap ReadPixels()
    {
        var area = Snap(_viewport.Area);
        var read = SdlException.ThrowIfNull(SDL_RenderReadPixels(_renderer, &area), "The screen cannot be read");
        var bitmap = new SKBitmap(read->w, read->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        SDL_ConvertPixels(read->w, read->h, read->format, read->pixels, read->pitch, Raster.Format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        return bitmap;
    }

    public byte[] ReadPng()
    {
        using var bitmap = ReadPixels();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    public void Dispose() => Textures.Dispose();

    void ICanvas.SetClip(Box screenArea)
    {
        var area = Snap(screenArea.Transform(_toPixels).Intersect(_viewport.Area));
        SDL_SetRenderClipRect(_renderer, &area);
    }

    void ICanvas.DrawPicture(Picture picture, PictureEffects effects, Color tint, in Matrix3x2 toScreen) =>
        Draw(_pictures, (picture, effects), tint, toScreen);

    void ICanvas.DrawText(string text, in TextStyle style, float alpha, in Matrix3x2 toScreen) =>
        Draw(_texts, (text, style), Color.White.Fade(alpha), toScreen);

    void ICanvas.DrawPanel(Vector2 size, in PanelStyle style, float alpha, in Matrix3x2 toScreen)
    {
        if (style is { Radius: 0, OutlineWidth: 0, LipHeight: 0, BandHeight: 0 } && toScreen is { M12: 0, M21: 0 })
            Fill(Box.Around(Vector2.Zero, size).Transform(toScreen * _toPixels), style.Fill.Fade(alpha));
        else
            Draw(_panels, (Vector2.Round(size / PanelSizeStep) * PanelSizeStep, style), Color.White.Fade(alpha), toScreen);
    }

    private static SDL_Rect Snap(Box box)
    {
        var corner = Vector2.Round(box.Min);
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(box.Max) - corner);
        return new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
    }

    private void SetDrawColor(Color color) => SDL_SetRenderDrawColor(_renderer, color.R, color.G, color.B, color.A);

    private void Fill(Box pixels, Color color)
    {
        // A thin rule must not vanish between two rows of pixels.
        var snapped = Snap(pixels);
        var area = new SDL_FRect { x = snapped.x, y = snapped.y, w = Math.Max(1, snapped.w), h = Math.Max(1, snapped.h) };
        SetDrawColor(color);
        SDL_RenderFillRect(_renderer, &area);
    }

    private void Draw<TKey>(ArtworkIndex<TKey> index, TKey key, Color tint, in Matrix3x2 toScreen)
        where TKey : struct, IEquatable<TKey>
    {
        var pose = Pose.Of(toScreen * _toPixels);
        if (tint.A == 0 || pose.Scale is not { X: > LeastPixelsPerUnit, Y: > LeastPixelsPerUnit })
            return;
        var upright = MathF.Abs(pose.Degrees) < LeastDegrees;
        var raster = Textures.Get(index[key], pose.Scale, upright);

        var corner = new Vector2(pose.Mirrored ? -raster.Area.Right : raster.Area.Left, raster.Area.Top) * pose.Scale;
        var size = new Vector2(raster.Area.Width, raster.Area.Height) * pose.Scale;
        var place = pose.Origin + corner;
        if (upright && RasterSet.AreSame(raster.Scale, pose.Scale))
            (place, size) = (pose.OriginOnPixel + Vector2.Round(corner), Vector2.Round(size));

        // The texture is premultiplied, so fading it must darken its colours too.
        var opacity = tint.A / 255f;
        SDL_SetTextureColorModFloat(raster.Texture, tint.R / 255f * opacity, tint.G / 255f * opacity, tint.B / 255f * opacity);
        SDL_SetTextureAlphaModFloat(raster.Texture, opacity);
        var target = new SDL_FRect { x = place.X, y = place.Y, w = size.X, h = size.Y };
        var pivot = new SDL_FPoint { x = -corner.X, y = -corner.Y };
        var flip = pose.Mirrored ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : SDL_FlipMode.SDL_FLIP_NONE;
        SDL_RenderTextureRotated(_renderer, raster.Texture, null, &target, upright ? 0 : pose.Degrees, &pivot, flip);
    }
}
