namespace Quenbry.Engine;

/// <summary>A window on content that is longer than itself, moved by dragging, with momentum, or by the wheel.</summary>
public sealed class ScrollView : Widget, IUpdatable
{
    private const float SpeedKeptPerFrame = 0.94f;
    private const float UnitsPerNotch = 4;
    private const float RestingSpeed = 0.002f;

    private readonly Vector2 _axis;
    private readonly float _length;
    private float? _grip;
    private float _speed;

    public ScrollView(float width, float height, bool horizontal = false) : base(width, height)
    {
        (_axis, _length) = horizontal ? (-Vector2.UnitX, width) : (Vector2.UnitY, height);
        ClipSize = new Vector2(width, height);
        Content = Add(new Node());
        Offset = 0;
    }

    /// <summary>Its origin is the middle of the top edge and it runs down; if horizontal, the left edge, running right.</summary>
    public Node Content { get; }

    public float ContentLength { get; set; }

    /// <summary>How far the content has been scrolled from its beginning.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MathF.Max(0, ContentLength - _length));
            Content.Position = _axis * (_length / 2 + field);
        }
    }

    public void Update()
    {
        if (_grip is not null || MathF.Abs(_speed) < RestingSpeed)
            return;

        // Speed stored up against an end would swallow the next turns of the wheel the other way.
        var before = Offset;
        Offset += _speed;
        _speed = Offset == before ? 0 : _speed * SpeedKeptPerFrame;
    }

    /// <summary>Goes back to the beginning, and stays there even if it was still gliding.</summary>
    public void ScrollToStart() => (Offset, _speed) = (0, 0);

    internal void TurnWheel(float notches) => _speed -= notches * UnitsPerNotch * (1 - SpeedKeptPerFrame);

    protected internal override void OnPress(Vector2 point) => (_grip, _speed) = (Along(point), 0);

    protected internal override void OnDrag(Vector2 point)
    {
        var moved = Along(point) - _grip ?? 0;
        _grip = Along(point);
        _speed = (_speed + moved) / 2;
        Offset += moved;
    }

    protected internal override void OnRelease(bool clicked) => _grip = null;

    private float Along(Vector2 point) => Vector2.Dot(ToLocal(point), _axis);
}
