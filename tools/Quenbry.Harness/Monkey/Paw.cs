/*
 * Plays gestures by queueing them whole and then doing one step a frame. BeginGesture picks a spot
 * and a gesture, whose method fills _moves with presses, moves, pauses and releases; Step takes
 * out one entry at a time, and only then does it reach the stage's input. A gesture should begin
 * only while IsIdle, because a new aim overwrites the pixel that queued steps still use.
 */
namespace Quenbry.Harness;

/// <summary>One finger that taps and drags at random, a frame at a time, so that it can get in the way of the others.</summary>
internal sealed class Paw(Stage stage, int finger, Random random)
{
    /// <summary>What is left of the gesture, one entry a frame.</summary>
    private readonly Queue<Action?> _moves = [];

    /// <summary>
    /// Where the finger is, or will next go down. Queued presses and releases read it when they
    /// run, not when they are queued.
    /// </summary>
    private Vector2 _pixel;

    public bool IsIdle => _moves.Count == 0;

    public void Step()
    {
        if (_moves.TryDequeue(out var move))
            move?.Invoke();
    }

    public void Lift()
    {
        // Clearing alone would drop a release that was still queued and leave the finger down.
        _moves.Clear();
        Release();
    }

    public void BeginGesture()
    {
        _pixel = Aim();
        random.AnyOf<Action>(Tap, Tap, Tap, Click, DoubleTap, Drag, Drag, Hold)();
    }

    /// <summary>Mostly at something that takes touches, in the front dialog if there is one: blind shots seldom hit.</summary>
    public Vector2 Aim()
    {
        List<(Vector2 Pixel, Layers Layer)> targets = [];
        if (!random.OneIn(6))
            FindTargets(stage.Root, Layers.Default, targets);
        if (targets.Count == 0)
            return stage.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

        var front = targets.Max(target => target.Layer);
        // Targets behind a dialog stay in play one time in three.
        if (front >= Layers.Dialog && !random.OneIn(3))
            targets.RemoveAll(target => target.Layer != front);
        return random.AnyOf(targets).Pixel;
    }

    private void FindTargets(Node node, Layers layer, List<(Vector2, Layers)> targets)
    {
        if (!node.Active || !node.Visible)
            return;

        layer = node.Layer ?? layer;
        if ((node.Collider ?? (node as Widget)?.Area) is { Enabled: true } area)
        {
            var pixel = node.Camera.WorldToScreen(Vector2.Transform(area.Offset, node.WorldMatrix));
            if (new Box(Vector2.Zero, stage.ScreenSize).Contains(pixel))
                targets.Add((pixel, layer));
        }

        for (var i = 0; i < node.Children.Count; i++)
            FindTargets(node.Children[i], layer, targets);
    }

    private void Tap() => PressFor(random.Next(5));

    private void Hold() => PressFor(random.Next(240));

    /// <summary>Down and up within one frame, as on a touchpad.</summary>
    private void Click() => _moves.Enqueue((Action)Press + Release);

    private void DoubleTap()
    {
        Tap();
        Wait(random.Next(16));
        Tap();
    }

    private void Drag()
    {
        _moves.Enqueue(Press);
        var from = _pixel;
        for (var legs = random.Next(1, 4); legs > 0; legs--)
        {
            var (to, frames) = (Aim(), random.Next(1, 30));
            // The float counter keeps the division from truncating: with 4 frames the steps are
            // 0.25, 0.5, 0.75 and 1.
            for (var frame = 1f; frame <= frames; frame++)
            {
                var pixel = Vector2.Lerp(from, to, frame / frames);
                // Each step captures its own pixel, and storing it as the step runs makes a
                // release or Lift happen where the finger then is.
                _moves.Enqueue(() => stage.Input.Move(finger, _pixel = pixel));
            }

            Wait(random.OneIn(3) ? random.Next(40) : 0);
            from = to;
        }

        _moves.Enqueue(random.OneIn(8) ? () => stage.Input.Cancel(finger, _pixel) : Release);
    }

    private void PressFor(int frames)
    {
        // Even with no frames to wait, the release comes one frame after the press.
        _moves.Enqueue(Press);
        Wait(frames);
        _moves.Enqueue(Release);
    }

    private void Wait(int frames)
    {
        for (; frames > 0; frames--)
            _moves.Enqueue(null);
    }

    private void Press() => stage.Input.Press(finger, _pixel);

    private void Release() => stage.Input.Release(finger, _pixel);
}
