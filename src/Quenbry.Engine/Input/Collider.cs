namespace Quenbry.Engine;

/// <summary>A box in a node's own coordinates that touches can find.</summary>
public sealed class Collider(Vector2 size)
{
    public Collider(float width, float height) : this(new Vector2(width, height)) { }

    public Vector2 Size { get; set; } = size;

    public Vector2 Offset { get; set; }

    public bool Enabled { get; set; } = true;

    public Box Box => Box.Around(Offset, Size);
}
