namespace Quenbry.Engine;

/// <summary>Where and how a node ends up on the screen, with all that it inherits from its ancestors.</summary>
/// <param name="Clip">The part of the screen that it may show in.</param>
public readonly record struct Placement(Matrix3x2 ToWorld, Matrix3x2 View, Layers Layer, int Order, float Alpha, Box Clip)
{
    /// <summary>From the node's own units to screen pixels, counted from the bottom left.</summary>
    public Matrix3x2 ToScreen => ToWorld * View;

    /// <summary>Higher is in front.</summary>
    public long Depth => ((long)Layer << 32) + Order;

    internal static Placement OfRoot(Stage stage) =>
        new(Matrix3x2.Identity, stage.CameraOf(Layers.Default).Matrix, Layers.Default, Order: 0, Alpha: 1,
            new Box(Vector2.Zero, stage.ScreenSize));

    internal Placement Enter(Node node)
    {
        var toWorld = node.LocalMatrix * ToWorld;
        var view = node.Layer is { } layer ? node.Stage.CameraOf(layer).Matrix : View;
        var clip = node.ClipSize is { } size ? Clip.Intersect(Box.Around(Vector2.Zero, size).Transform(toWorld * view)) : Clip;
        return new Placement(toWorld, view, node.Layer ?? Layer, Order + node.Order, Alpha * node.Alpha, clip);
    }
}
