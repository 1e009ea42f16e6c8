/*
 * Walks the tree with the same placements as drawing does, keeping the best hit so far in the
 * struct's own fields. A subtree is skipped once its clip misses the point, since descendants can
 * only narrow that clip.
 */
namespace Quenbry.Engine;

/// <summary>Finds the front-most node under a screen point, by the order in which the nodes are drawn.</summary>
internal struct Picker(Vector2 point, Layers mask, Func<Node, Collider?> areaOf)
{
    private Node? _front;
    private long _frontDepth = long.MinValue;

    public static Node? Pick(Stage stage, Vector2 point, Layers mask, Func<Node, Collider?> areaOf)
    {
        var picker = new Picker(point, mask, areaOf);
        picker.Visit(stage.Root, Placement.OfRoot(stage));
        return picker._front;
    }

    private void Visit(Node node, in Placement parent)
    {
        var area = areaOf(node);
        if (!node.Active || !node.Visible || (area is null && node.Children.Count == 0))
            return;
        var place = parent.Enter(node);
        if (!place.Clip.Contains(point))
            return;

        // On equal depth the later node wins, matching the paint order. A matrix that cannot be
        // inverted, as when something is scaled to nothing, gives no hit.
        if (area is { Enabled: true } && (place.Layer & mask) != 0 && place.Depth >= _frontDepth
            && Matrix3x2.Invert(place.ToScreen, out var toLocal) && area.Box.Contains(Vector2.Transform(point, toLocal)))
        {
            (_front, _frontDepth) = (node, place.Depth);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], place);
    }
}
