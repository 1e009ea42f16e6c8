/*
 * Turns a stage into stamps in window pixels, which the kept frame compares with the last ones so
 * that only changes are redrawn. Draw fits the stage to the window, collects it into the draw
 * list, and passes itself to the list as the canvas. Pictures, texts and panels are looked up in
 * an index by their key, and the texture cache supplies a raster for the size wanted. The clip and
 * the transform to pixels are shared state, so Draw must set the transform before the canvas
 * methods are used.
 */
using SDL;
using SkiaSharp;

namespace Quenbry.Desktop.Drawing;

/// <summary>Draws a stage with an SDL renderer, from textures that Skia paints.</summary>
public sealed unsafe class SdlCanvas : ICanvas, IDisposable
{
    // A meter that drains smoothly would otherwise need a new texture in every frame.
    private const float PanelSizeStep = 0.025f;
    /// <summary>
    /// Anything smaller than the first is not drawn, and anything turned by less than the second
    /// counts as upright.
    /// </summary>
    private const float LeastPixelsPerUnit = 0.05f, LeastDegrees = 0.01f;

    private readonly SDL_Renderer* _renderer;
    private readonly KeptFrame _frame;
    private readonly DrawList _list = new();
    private readonly ArtworkIndex<PictureKey> _pictures = new(key => new PictureArtwork(key.Picture, key.Effects));

    private readonly ArtworkIndex<(string Text, TextStyle Style)> _texts = new(key => new TextArtwork(key.Text, key.Style));
    private readonly ArtworkIndex<(Vector2 Size, PanelStyle Style)> _panels = new(key => new PanelArtwork(key.Size, key.Style));
    private Scene? _scene;
    private Viewport _viewport;
    private Matrix3x2 _toPixels;
    /// <summary>
    /// In window pixels. Each stamp carries the clip that was set when it was added.
    /// </summary>
    private Box _clip;

    public SdlCanvas(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        _frame = new KeptFrame(renderer);
        Textures = new TextureCache(renderer);
        SDL_SetRenderDrawBlendMode(renderer, (SDL_BlendMode)SDL_BLENDMODE_BLEND);
    }

    /// <summary>Another scene than the last is about to be drawn, which is when a pause shows least.</summary>
    public event Action? SceneChanged;

    public TextureCache Textures { get; }

    public void Draw(Stage stage)
    {
        int width, height;
        SDL_GetRenderOutputSize(_renderer, &width, &height);
        _viewport = Viewport.Fit(stage.ScreenSize, new Vector2(width, height));
        _toPixels = _viewport.ToPixels;

        var window = new Box(Vector2.Zero, new Vector2(width, height));
        // The first stamp must cover the window. Its ink is what shows in the bars beside the
        // game's screen.
        _frame.Add(new Stamp(null, window, Palette.Ink, window));
        _list.Collect(stage);
        // The first scene of all does not count as new, since there is none before it to leave.
        var isNewScene = _scene is not null && _scene != stage.Scene;
        _scene = stage.Scene;
        Textures.BeginFrame(_viewport.Area.Size, isNewScene);
        if (isNewScene)
            SceneChanged?.Invoke();
        _list.Draw(this);
        _frame.Show(width, height);
    }

    /// <summary>The game's screen as it has just been drawn, without the bars beside it.</summary>
    public SKBitmap ReadPixels()
    {
        // The area comes from the last Draw, so one must have happened.
        var area = KeptFrame.ToRect(_viewport.Area);
        var read = SdlException.ThrowIfNull(SDL_RenderReadPixels(_renderer, &area), "The screen cannot be read");
        var bitmap = new SKBitmap(read->w, read->h, SKColorType.Bgra8888, SKAlphaType.Opaque);
        // The renderer chooses the layout of what it reads, so the pixels are converted to the one
        // that the bitmap has.
        SDL_ConvertPixels(
            read->w, read->h, read->format, read->pixels, read->pitch, Raster.Format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_DestroySurface(read);
        return bitmap;
    }

    public byte[] ReadPng()
    {
        using var bitmap = ReadPixels();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Drops every texture, as when the graphics device has lost them.</summary>
    public void Reset()
    {
        // Forgetting the shown stamps as well makes the next frame draw everything, not just what
        // differs.
        _frame.Forget();
        Textures.Clear();
    }

    public void Dispose() => Reset();

    /// <summary>
    /// Whole pixels keep the clip's edges sharp, and the intersection keeps drawing off the bars.
    /// </summary>
    void ICanvas.SetClip(Box screenArea) => _clip = Snap(screenArea.Transform(_toPixels).Intersect(_viewport.Area));

    void ICanvas.DrawPicture(Picture picture, PictureEffects effects, Color tint, in Matrix3x2 toScreen) =>
        Draw(_pictures, new PictureKey(picture, effects), tint, toScreen);

    void ICanvas.DrawText(string text, in TextStyle style, float alpha, in Matrix3x2 toScreen) =>
        Draw(_texts, (text, style), Color.White.Fade(alpha), toScreen);

    void ICanvas.DrawPanel(Vector2 size, in PanelStyle style, float alpha, in Matrix3x2 toScreen)
    {
        // A plain rectangle that is not turned needs no texture. Other panels are rounded to the
        // size step, so widths of 0.99 and 1.01 both become 1 and share one.
        if (style is { Radius: 0, OutlineWidth: 0, LipHeight: 0, BandHeight: 0 } && toScreen is { M12: 0, M21: 0 })
            Fill(Box.Around(Vector2.Zero, size).Transform(toScreen * _toPixels), style.Fill.Fade(alpha));
        else
            Draw(_panels, (Vector2.Round(size / PanelSizeStep) * PanelSizeStep, style), Color.White.Fade(alpha), toScreen);
    }

    private static Box Snap(Box box) => new(Vector2.Round(box.Min), Vector2.Round(box.Max));

    private void Fill(Box pixels, Color color)
    {
        // A thin rule must not vanish between two rows of pixels.
        var (min, max) = Snap(pixels);
        // A rule from 10.1 to 10.4 snaps to nothing at 10, and is widened to end at 11.
        _frame.Add(new Stamp(null, new Box(min, Vector2.Max(max, min + Vector2.One)), color, _clip));
    }

    private void Draw<TKey>(ArtworkIndex<TKey> index, TKey key, Color tint, in Matrix3x2 toScreen)
        where TKey : struct, IEquatable<TKey>
    {
        var pose = Pose.Of(toScreen * _toPixels);
        // This also keeps a scale of zero from reaching the divisions by scale further on.
        if (tint.A == 0 || pose.Scale is not { X: > LeastPixelsPerUnit, Y: > LeastPixelsPerUnit })
            return;
        var upright = MathF.Abs(pose.Degrees) < LeastDegrees;
        var raster = Textures.Get(index[key], pose.Scale, upright);

        // The raster may have been made for another scale, so its area in units is multiplied by
        // the scale wanted now. Mirroring swaps the sides: an area from -2 to 3 then starts at -3.
        var corner = new Vector2(pose.Mirrored ? -raster.Area.Right : raster.Area.Left, raster.Area.Top) * pose.Scale;
        var size = new Vector2(raster.Area.Width, raster.Area.Height) * pose.Scale;
        var place = pose.Origin + corner;
        var isExact = upright && RasterSet.AreSame(raster.Scale, pose.Scale);
        // With matching scales, whole pixels for both corner and size let each texel fall on one
        // pixel, so the stamp needs no filtering.
        if (isExact)
            (place, size) = (pose.OriginOnPixel + Vector2.Round(corner), Vector2.Round(size));

        // A turned stamp is never exact, so its place is still origin plus corner, and the pivot
        // works out as the origin.
        _frame.Add(new Stamp(raster, new Box(place, place + size), tint, _clip)
        {
            Degrees = upright ? 0 : pose.Degrees,
            Pivot = place - corner,
            IsMirrored = pose.Mirrored,
            IsExact = isExact,
        });
    }

    private readonly record struct PictureKey(Picture Picture, PictureEffects Effects)
    {
        // Written out, because precompiled code boxes an enum that it compares through Equals.
        public bool Equals(PictureKey other) => Picture == other.Picture && Effects == other.Effects;

        /// <summary>
        /// Must go by the same two values as Equals, or equal keys could miss each other in the
        /// index.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Picture, (int)Effects);
    }
}
