namespace Quenbry.Engine;

/// <summary>An SVG drawing, which the host rasterises at whatever size it is shown.</summary>
/// <param name="size">The size in world units at a scale of 1.</param>
public sealed class Picture(string name, Vector2 size, Func<Stream> open)
{
    public string Name => name;

    public Vector2 Size => size;

    public Stream Open() => open();

    public override string ToString() => name;
}
