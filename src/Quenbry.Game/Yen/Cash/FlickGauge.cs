namespace Quenbry.Game.Yen;

/// <summary>
/// Tells how fast a piece is thrown. It looks back over the last stroke, for up to several frames, because a mouse often
/// comes to rest just before its button is let go.
/// </summary>
public sealed class FlickGauge
{
    private const int Frames = 10;

    /// <summary>About three times what a pixel measures, so that a short flick carries far.</summary>
    private const float UnitsPerPixel = 0.065f;

    /// <summary>Pixels a frame. Anything slower is the tremble of a hand, and begins no stroke.</summary>
    private const float LeastStroke = 2.5f;

    private readonly Queue<Vector2> _deltas = new(Frames);
    private float _lastRise;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity =>
        _deltas.Count == 0 ? Vector2.Zero : _deltas.Aggregate(Vector2.Add) / (_deltas.Count * Stage.StepSeconds) * UnitsPerPixel;

    public void Sample(Touch touch)
    {
        var rise = MathF.Abs(touch.Delta.Y) < LeastStroke ? 0 : touch.Delta.Y;
        if (rise != 0 && rise * _lastRise <= 0)
            _deltas.Clear();
        _lastRise = rise;
        if (_deltas.Count == Frames)
            _deltas.Dequeue();
        _deltas.Enqueue(touch.Delta);
    }
}
