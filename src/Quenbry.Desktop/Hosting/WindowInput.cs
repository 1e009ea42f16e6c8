using Quenbry.Desktop.Drawing;
using SDL;
using static SDL.SDL_EventType;

namespace Quenbry.Desktop.Hosting;

/// <summary>Passes SDL's events on as the game's fingers and keys. The left mouse button is one more finger.</summary>
public sealed class WindowInput
{
    private const int MostFingers = 10;

    private static readonly Pointer Mouse = new(Device: 0, Finger: 0);

    // The system numbers fingers as it likes; the game gets the lowest number that is free, so a lone finger is always 0.
    private readonly Pointer?[] _held = new Pointer?[MostFingers];
    private readonly Vector2[] _places = new Vector2[MostFingers];

    /// <param name="pixels">The size of the window in pixels.</param>
    /// <param name="density">Pixels to each unit that the mouse is measured in.</param>
    public void Handle(in SDL_Event happened, Stage stage, Vector2 pixels, float density)
    {
        var (input, viewport) = (stage.Input, Viewport.Fit(stage.ScreenSize, pixels));
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Follow(input, Mouse, PhaseOf(happened.Type), MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Follow(input, Mouse, TouchPhase.Moved, MouseAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                var finger = happened.tfinger;
                var place = viewport.ToScreen(new Vector2(finger.x, finger.y) * pixels);
                Follow(input, new Pointer(finger.touchID, finger.fingerID), PhaseOf(happened.Type), place);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(MouseAt(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                input.PressKey(KeyOf(happened.key.key));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                CancelAll(input);
                break;
        }

        Vector2 MouseAt(float x, float y) => viewport.ToScreen(new Vector2(x, y) * density);
    }

    private static TouchPhase PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
        _ => TouchPhase.Moved,
    };

    private static Keys KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Keys.Back,
        SDL_Keycode.SDLK_SPACE => Keys.Space,
        _ => Keys.None,
    };

    /// <summary>The release would go to another window, and leave the finger down for good.</summary>
    private void CancelAll(InputState input)
    {
        for (var id = 0; id < MostFingers; id++)
        {
            if (_held[id] is { } pointer)
                Follow(input, pointer, TouchPhase.Canceled, _places[id]);
        }
    }

    private void Follow(InputState input, Pointer pointer, TouchPhase phase, Vector2 place)
    {
        var id = Array.IndexOf(_held, pointer);
        if (id < 0 && phase == TouchPhase.Began)
            id = Array.IndexOf(_held, null);
        if (id < 0)
            return;

        _held[id] = phase is TouchPhase.Began or TouchPhase.Moved ? pointer : null;
        _places[id] = place;
        if (phase == TouchPhase.Began)
            input.Press(id, place);
        else if (phase == TouchPhase.Moved)
            input.Move(id, place);
        else if (phase == TouchPhase.Ended)
            input.Release(id, place);
        else
            input.Cancel(id, place);
    }

    private readonly record struct Pointer(SDL_TouchID Device, SDL_FingerID Finger);
}
