namespace Quenbry.Engine;

/// <summary>Acts when a finger presses it and lifts on it. Its face dips while it is held.</summary>
public class Button : Widget
{
    private const float HeldScale = 0.94f;

    private readonly Action _onClick;

    public Button(float width, float height, Action onClick) : base(width, height)
    {
        _onClick = onClick;
        Face = Add(new Node());
    }

    /// <summary>The parent of whatever the button shows.</summary>
    public Node Face { get; }

    protected internal override void OnPress(Vector2 point) => Face.Scale = HeldScale;

    protected internal override void OnRelease(bool clicked)
    {
        Face.Scale = 1;
        if (clicked)
            _onClick();
    }
}
