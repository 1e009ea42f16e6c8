namespace Quenbry.Game.Yen;

/// <summary>
/// Tells how fast a piece is thrown. It looks back over several frames, because a mouse often comes to rest just before
/// its button is let go.
/// </summary>
public sealed class FlickGauge
{
    private const int Frames = 10;

    /// <summary>About three times what a pixel measures, so that a short flick carries far.</summary>
    private const float UnitsPerPixel = 0.065f;

    private readonly Queue<Vector2> _deltas = new(Frames);

    /// <summary>World units a second.</summary>
    public Vector2 Velocity =>
        _deltas.Count == 0 ? Vector2.Zero : _deltas.Aggregate(Vector2.Add) / (_deltas.Count * Stage.StepSeconds) * UnitsPerPixel;

    public void Sample(Touch touch)
    {
        if (_deltas.Count == Frames)
            _deltas.Dequeue();
        _deltas.Enqueue(touch.Delta);
    }
}
