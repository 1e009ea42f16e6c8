using Quenbry.Desktop.Drawing;
using Quenbry.Desktop.Launch;
using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;

namespace Quenbry.Desktop.Hosting;

/// <summary>A window that shows a stage and passes events to it. Stepping the stage is left to whoever owns the loop.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Quenbry", RefusalTitle = "Quenbry cannot start";
    private const float ShareOfDisplay = 0.9f;
    private const int LeastWidth = 270, LeastHeight = 480, IconPixels = 128;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly WindowInput _input = new();
    private volatile bool _closing;
    private bool _minimised;

    /// <param name="vsync">Whether showing a frame waits for the display. A benchmark turns it off.</param>
    /// <exception cref="LaunchException">There is no display, or no window can be opened on it.</exception>
    public GameWindow(bool vsync = true)
    {
        FindDisplay();

        // Making the renderer is most of the time that opening takes, and the icon can be painted meanwhile.
        var icon = Task.Run(PaintIcon);
        var size = SizeForDisplay();
        _window = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
        _renderer = _window is null ? null : SDL_CreateRenderer(_window, (byte*)null);
        if (_renderer is null)
            throw new LaunchException($"Quenbry cannot open its window: {SDL_GetError()}");

        SDL_SetRenderVSync(_renderer, vsync ? 1 : 0);
        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
        using (var painted = icon.GetAwaiter().GetResult())
            SetIcon(painted);
        SDL_ShowWindow(_window);
        Canvas = new SdlCanvas(_renderer);
        Canvas.SceneChanged += Heaps.Shrink;
    }

    /// <summary>A frame is drawn and about to be shown: the only moment at which its pixels can be read.</summary>
    public event Action<SdlCanvas>? Drawn;

    /// <summary>The window has been minimised (true) or restored (false).</summary>
    public event Action<bool>? MinimisedChanged;

    public SdlCanvas Canvas { get; }

    public string Description =>
        $"{SDL_GetRendererName(_renderer)} on {SDL_GetCurrentVideoDriver()} at {Pixels.X} x {Pixels.Y}";

    private Vector2 Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Tells the player in a box, if the game got as far as a display.</summary>
    public static void ShowError(string message)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    /// <summary>
    /// Tells the player in a box why the game does not start, if there is a display to show it on. A game started from
    /// the desktop has no terminal, and would otherwise seem to do nothing at all.
    /// </summary>
    public static void ShowRefusal(string message)
    {
        try
        {
            FindDisplay();
        }
        catch (LaunchException)
        {
            return;
        }

        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, RefusalTitle, message, null);
    }

    /// <summary>Passes on all that has happened. While the window is minimised this sleeps, and does not return.</summary>
    /// <returns>False once the window has been asked to close.</returns>
    public bool HandleEvents(Stage stage)
    {
        SDL_Event happened;
        while (!_closing && (_minimised ? SDL_WaitEvent(&happened) : SDL_PollEvent(&happened)))
            Handle(happened, stage);
        return !_closing;
    }

    public void Draw(Stage stage)
    {
        Canvas.Draw(stage);
        Drawn?.Invoke(Canvas);
        SDL_RenderPresent(_renderer);
    }

    /// <summary>Does what the close button does, from any thread.</summary>
    /// <returns>False if it had been asked already, and has not yet closed.</returns>
    public bool RequestClose()
    {
        var first = !_closing;
        _closing = true;
        var wakeUp = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&wakeUp);
        return first;
    }

    public void Dispose()
    {
        Canvas.Dispose();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
    }

    /// <summary>Starts the video, which a window needs. It may be called before, so that what needs a display waits for it.</summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static void FindDisplay()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
            return;
        Heaps.Tune();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // With no display SDL may fall back on a driver that shows nothing, and the game would run unseen for ever.
        var chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        var started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!started || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"))
        {
            // So that asking again finds no display either.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new LaunchException("Quenbry needs a display, and none could be opened.");
        }
        X11ClickEchoes.Suppress();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static Vector2 SizeForDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : Stage.StandardScreen / 2;
        return Viewport.Fit(Stage.StandardScreen, room).Area.Size;
    }

    private static SKBitmap PaintIcon()
    {
        var picture = Art.Get("title/icon");
        return new PictureArtwork(picture, PictureEffects.None).Rasterise(new Vector2(IconPixels - 2) / picture.Size);
    }

    private void SetIcon(SKBitmap painted)
    {
        var icon = SdlException.ThrowIfNull(
            SDL_CreateSurface(painted.Width, painted.Height, Raster.Format), "The icon cannot be made");
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(painted.Info.WithAlphaType(SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    private void Handle(in SDL_Event happened, Stage stage)
    {
        _input.Handle(happened, stage, Pixels, SDL_GetWindowPixelDensity(_window));
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _closing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !_minimised:
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when _minimised:
                _minimised = !_minimised;
                stage.PauseApp(_minimised);
                MinimisedChanged?.Invoke(_minimised);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.LoseFocus();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET or SDL_EVENT_RENDER_TARGETS_RESET:
                Canvas.Reset();
                break;
        }
    }
}
