// What the benchmark holds the game against: a bare SDL window that draws one full-screen picture and 150 sprites.
// Arguments: the file to report in, and the window's width and height.
using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using SDL;
using static SDL.SDL3;

const int Sprites = 150, SpriteSide = 64, Frames = 300;
// A missing or non-numeric argument throws here, before a window opens.
var (report, width, height) = (args[0], int.Parse(args[1]), int.Parse(args[2]));

unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var renderer = SDL_CreateRenderer(SDL_CreateWindow("Reference", width, height, 0), (byte*)null);
    if (renderer is null)
        throw new InvalidOperationException(SDL_GetError());
    // The picture covers the window without blending, while the sprite's alpha of 0xC0 makes each
    // of its draws blend with what lies below.
    var picture = Texture(width, height, 0xFFD6F0EA, SDL_BlendMode.SDL_BLENDMODE_NONE);
    var sprite = Texture(SpriteSide, SpriteSide, 0xC0E8604C, SDL_BlendMode.SDL_BLENDMODE_BLEND);

    // Drawn outside the timed loop, so the cost of the first frame stays out of the median.
    Draw(0);
    File.AppendAllText(report, "First frame shown.\n");

    var milliseconds = new double[Frames];
    for (var frame = 0; frame < Frames; frame++)
    {
        var start = Stopwatch.GetTimestamp();
        Draw(frame);
        milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    Array.Sort(milliseconds);
    // With 300 sorted times, index 150 is the upper of the two middle values.
    File.AppendAllText(report, $"Median frame: {milliseconds[Frames / 2].ToString(CultureInfo.InvariantCulture)}\n");

    // Stays, so that its memory can be read.
    for (SDL_Event happened; SDL_WaitEvent(&happened) && happened.Type != SDL_EventType.SDL_EVENT_QUIT;)
    {
    }

    SDL_Texture* Texture(int across, int down, uint color, SDL_BlendMode blending)
    {
        var surface = SDL_CreateSurface(across, down, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_FillSurfaceRect(surface, null, color);
        var texture = SDL_CreateTextureFromSurface(renderer, surface);
        // The texture holds its own copy of the pixels, so the surface can go.
        SDL_DestroySurface(surface);
        SDL_SetTextureBlendMode(texture, blending);
        return texture;
    }

    void Draw(int frame)
    {
        // Pumping only gathers events; a quit during the timed frames stays queued for the wait
        // loop at the end.
        SDL_PumpEvents();
        SDL_RenderClear(renderer);
        SDL_RenderTexture(renderer, picture, null, null);
        for (var i = 0; i < Sprites; i++)
        {
            // Sprites move one pixel right per frame and wrap, so the width must exceed
            // SpriteSide. In an 800 by 600 window, sprite 10 at frame 5 gets x = 975 % 736 = 239
            // and y = 5360 / 150 = 35.
            var (x, y) = ((i * 97 + frame) % (width - SpriteSide), i * (height - SpriteSide) / Sprites);
            var place = new SDL_FRect { x = x, y = y, w = SpriteSide, h = SpriteSide };
            SDL_RenderTexture(renderer, sprite, null, &place);
        }

        SDL_RenderPresent(renderer);
    }
}
