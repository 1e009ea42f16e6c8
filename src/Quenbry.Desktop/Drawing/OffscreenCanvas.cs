/*
 * Pairs an SDL surface in memory with a software renderer that draws onto it, and wraps that
 * renderer in a canvas.
 */
using SDL;

namespace Quenbry.Desktop.Drawing;

/// <summary>The game's canvas on a block of memory, which needs no display.</summary>
public sealed unsafe class OffscreenCanvas : IDisposable
{
    private readonly SDL_Surface* _surface;
    private readonly SDL_Renderer* _renderer;

    public OffscreenCanvas(Vector2 pixels)
    {
        _surface = SdlException.ThrowIfNull(
            SDL_CreateSurface((int)pixels.X, (int)pixels.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888),
            "A surface cannot be made");
        _renderer = SdlException.ThrowIfNull(SDL_CreateSoftwareRenderer(_surface), "A renderer cannot be made");
        Canvas = new SdlCanvas(_renderer);
    }

    public SdlCanvas Canvas { get; }

    public void Dispose()
    {
        // Undoes the constructor in reverse: the canvas's textures belong to the renderer, and the
        // renderer draws on the surface.
        Canvas.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroySurface(_surface);
    }
}
