using System.Runtime.InteropServices;

namespace Quenbry.Engine;

/// <summary>
/// Turns the host's events into frames. Each finger gives Began, then Moved or Stationary, then Ended: one phase a frame,
/// and none lost however quickly the events came.
/// </summary>
public sealed class InputState(Vector2 screenSize)
{
    private readonly List<Finger> _fingers = [];
    private readonly List<Touch> _touches = [], _widgetTouches = [];
    private Keys _keys, _nextKeys;
    private (Vector2 Position, float Notches) _nextWheel;

    /// <summary>
    /// The fingers of this frame that came down on this scene while it ran. One that was down when a modal node held the
    /// game still is cancelled as the game goes on.
    /// </summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    /// <summary>Every finger of this frame: widgets work on while the game is held still.</summary>
    internal ReadOnlySpan<Touch> WidgetTouches => CollectionsMarshal.AsSpan(_widgetTouches);

    internal (Vector2 Position, float Notches) Wheel { get; private set; }

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Keys key) => (_keys & key) != 0;

    public void PressKey(Keys key) => _nextKeys |= key;

    public void TurnWheel(Vector2 position, float notches) => _nextWheel = (position, _nextWheel.Notches + notches);

    /// <summary>A press beside the screen is no touch.</summary>
    public void Press(int fingerId, Vector2 position)
    {
        var finger = FingerOf(fingerId);
        if (finger.IsHeld || !new Box(Vector2.Zero, screenSize).Contains(position))
            return;
        finger.IsHeld = true;
        finger.Events.Enqueue((TouchPhase.Began, position));
    }

    public void Move(int fingerId, Vector2 position) => Follow(fingerId, TouchPhase.Moved, position);

    public void Release(int fingerId, Vector2 position) => Follow(fingerId, TouchPhase.Ended, position);

    public void Cancel(int fingerId, Vector2 position) => Follow(fingerId, TouchPhase.Canceled, position);

    internal void BeginFrame(bool gameIsHeld)
    {
        (_keys, _nextKeys) = (_nextKeys, Keys.None);
        (Wheel, _nextWheel) = (_nextWheel, default);
        _touches.Clear();
        _widgetTouches.Clear();
        foreach (var finger in _fingers)
        {
            var next = finger.Next();
            if (next is { } touch)
                _widgetTouches.Add(touch);
            if (finger.AsTheGameSees(next, gameIsHeld) is { } seen)
                _touches.Add(seen);
        }
    }

    /// <summary>Keeps the fingers that are down from the next scene, where their lifting would count as a click.</summary>
    internal void BeginScene()
    {
        _touches.Clear();
        foreach (var finger in _fingers)
            finger.LastSeen = null;
    }

    private void Follow(int fingerId, TouchPhase phase, Vector2 position)
    {
        var finger = FingerOf(fingerId);
        if (!finger.IsHeld)
            return;
        finger.IsHeld = phase == TouchPhase.Moved;

        // A drag that leaves the screen stays on its edge, where it cannot reach what is parked outside.
        finger.Events.Enqueue((phase, Vector2.Clamp(position, Vector2.Zero, screenSize)));
    }

    private Finger FingerOf(int id)
    {
        foreach (var finger in _fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        _fingers.Add(new Finger(id));
        return _fingers[^1];
    }

    private sealed class Finger(int id)
    {
        private Vector2? _position;
        private bool _gameWasHeld;

        public int Id => id;

        public Queue<(TouchPhase Phase, Vector2 Position)> Events { get; } = [];

        /// <summary>Down as far as the host has told, which may be ahead of what the game has seen.</summary>
        public bool IsHeld { get; set; }

        /// <summary>The finger as the game last saw it, while the game takes it to be down.</summary>
        public Touch? LastSeen { get; set; }

        public Touch? AsTheGameSees(Touch? touch, bool gameIsHeld)
        {
            var interrupted = _gameWasHeld;
            _gameWasHeld = gameIsHeld;
            if (gameIsHeld || (LastSeen is null && touch?.Phase != TouchPhase.Began))
                return null;

            if (interrupted && LastSeen is { } last)
                touch = last with { Phase = TouchPhase.Canceled, Delta = Vector2.Zero };
            LastSeen = touch is { IsUp: false } ? touch : null;
            return touch;
        }

        public Touch? Next()
        {
            if (!Events.TryDequeue(out var now))
                return _position is { } rest ? new Touch(id, rest, TouchPhase.Stationary, Vector2.Zero) : null;

            while (now.Phase == TouchPhase.Moved && Events.TryPeek(out var later) && later.Phase == TouchPhase.Moved)
                now = Events.Dequeue();

            var delta = now.Position - (_position ?? now.Position);
            var phase = now.Phase == TouchPhase.Moved && delta == Vector2.Zero ? TouchPhase.Stationary : now.Phase;
            var touch = new Touch(id, now.Position, phase, delta);
            _position = touch.IsUp ? null : now.Position;
            return touch;
        }
    }
}
