namespace Quenbry.Engine;

/// <summary>A node that draws something.</summary>
public abstract class Visual : Node
{
    /// <summary>The area that it draws in, in its own units; null while it has nothing to show.</summary>
    public abstract Box? Bounds { get; }

    public abstract void Draw(ICanvas canvas, in Placement place);
}
