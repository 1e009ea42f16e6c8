/*
 * Feeds hand-made SDL events through WindowInput into a stage, then steps the stage and reads the
 * touches back as text. Send comes before Touches, because the touches are read only as the stage
 * steps. The stage and the input last for the whole test, so a second round of events meets
 * whatever state the first one left.
 */
using Quenbry.Desktop.Hosting;
using SDL;
using static SDL.SDL_EventType;

namespace Quenbry.Desktop.Tests.Hosting;

/// <summary>In a window of 740 x 960 at double density, so with a bar of 100 on either side.</summary>
public sealed class WindowInputTests
{
    private readonly Stage _stage = new(1, new RecordingSpeakers());
    private readonly WindowInput _input = new();

    [Fact]
    public void AClickWithinOneFrameReachesTheGameWhereItWasAimed()
    {
        // The point (150, 60) is the pixel (300, 120). Less the left bar of 200 pixels, x is 100;
        // y counts from the bottom, so it is 1920 - 120 = 1800.
        Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 150, 60), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 150, 60));
        Assert.Equal(["0 Began <100, 1800>", "0 Ended <100, 1800>"], Touches());
    }

    [Fact]
    public void AFingerIsNeverLeftDown()
    {
        // The release at x = -50 comes to -100 - 200 = -300, which is held to the edge at 0, so
        // the finger still ends although the mouse has left the window.
        Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 370, 480), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, -50, 480));
        Assert.Equal(["0 Began <540, 960>", "0 Ended <0, 960>"], Touches());
        Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 370, 480), new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        Assert.Equal(["0 Began <540, 960>", "0 Canceled <540, 960>"], Touches());
    }

    [Fact]
    public void TheBarsAndTheRightButtonTouchNothing()
    {
        Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 90, 480), Mouse(SDL_EVENT_MOUSE_BUTTON_UP, 90, 480));
        Send(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN, 370, 480, SDLButton.SDL_BUTTON_RIGHT));
        Assert.Empty(Touches());
    }

    [Fact]
    public void SeveralFingersAreToldApart()
    {
        // Finger positions are fractions of the window: 0.25 x 1920 = 480 from the top, so 1440
        // from the bottom. SDL's ids 901 and 77 become 0 and 1 in the order they land, and keep
        // those numbers though they lift in the other order.
        Send(Finger(SDL_EVENT_FINGER_DOWN, 901, 0.25f), Finger(SDL_EVENT_FINGER_DOWN, 77, 0.75f));
        Send(Finger(SDL_EVENT_FINGER_UP, 77, 0.75f), Finger(SDL_EVENT_FINGER_UP, 901, 0.25f));
        Assert.Equal(["0 Began <540, 1440>", "1 Began <540, 480>", "0 Ended <540, 1440>", "1 Ended <540, 480>"], Touches());
    }

    private static SDL_Event Mouse(SDL_EventType type, float x, float y, SDLButton button = SDLButton.SDL_BUTTON_LEFT) =>
        new() { button = new() { type = type, button = (byte)button, x = x, y = y } };

    private static SDL_Event Finger(SDL_EventType type, int id, float y) =>
        new() { tfinger = new() { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)id, x = 0.5f, y = y } };

    private void Send(params SDL_Event[] events)
    {
        foreach (var happened in events)
            _input.Handle(happened, _stage, new Vector2(1480, 1920), density: 2);
    }

    private List<string> Touches()
    {
        List<string> seen = [];
        for (var frame = 0; frame < 4; frame++)
        {
            _stage.Step();
            foreach (var touch in _stage.Input.Touches)
                seen.Add($"{touch.FingerId} {touch.Phase} <{touch.Position.X:F0}, {touch.Position.Y:F0}>");
        }

        return seen;
    }
}
