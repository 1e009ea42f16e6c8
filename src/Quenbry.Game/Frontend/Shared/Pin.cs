namespace Quenbry.Game.Frontend;

/// <summary>Added to a node, sets it against the edges of the view, whose size is not known until the scene starts.</summary>
/// <param name="toward">The corner or edge, as seen from the middle.</param>
/// <param name="inset">How far inside it.</param>
public sealed class Pin(Vector2 toward, Vector2 inset = default) : Node
{
    public static readonly Vector2 TopLeft = new(-1, 1), Top = new(0, 1);
    public static readonly Vector2 BottomLeft = new(-1, -1), Bottom = new(0, -1), BottomRight = new(1, -1);

    public Pin(Vector2 toward, float inset) : this(toward, new Vector2(inset)) { }

    protected override void OnStart() => Parent?.Position = toward * (new Vector2(Camera.HalfWidth, Camera.Size) - inset);
}
