/*
 * Flattens the visible part of a stage's node tree into a list in painting order. Collect walks
 * down from the root, keeps the visuals whose screen box comes near their clip and sorts them by
 * depth. Items and Draw then work from that stored result, so Collect must run again before they
 * reflect a changed stage.
 */
using System.Runtime.InteropServices;

namespace Quenbry.Engine;

/// <summary>One thing on view.</summary>
/// <param name="ScreenBox">The area of the screen that it draws in.</param>
public readonly record struct DrawItem(Visual Visual, Placement Place, Box ScreenBox);

/// <summary>Everything that is on view, from back to front.</summary>
public sealed class DrawList
{
    // Halos, shadows and outlines reach a little beyond a visual's bounds.
    private static readonly Vector2 Bleed = new(48);

    private readonly List<DrawItem> _items = [];
    private readonly List<(long Depth, int Index)> _keys = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Collect(Stage stage)
    {
        _items.Clear();
        _keys.Clear();
        Visit(stage.Root, Placement.OfRoot(stage));
        // The index breaks ties, because this sort is not stable: keys (5, 0) and (5, 1) keep tree
        // order, so the later node paints over the earlier one.
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_items));
    }

    public void Draw(ICanvas canvas)
    {
        Box? clip = null;
        foreach (ref readonly var item in Items)
        {
            if (clip != item.Place.Clip)
            {
                clip = item.Place.Clip;
                canvas.SetClip(item.Place.Clip);
            }

            item.Visual.Draw(canvas, item.Place);
        }
    }

    private void Visit(Node node, in Placement parent)
    {
        // Returning here leaves out the node's descendants too, whereas a visual culled below
        // still has its children visited.
        if (!node.Active || !node.Visible || node.Alpha <= 0 || node.Scale == 0)
            return;
        var place = parent.Enter(node);
        if (node is Visual { Bounds: { } bounds } visual)
        {
            var box = bounds.Transform(place.ToScreen);
            if (Box.Around(box.Centre, box.Size + Bleed).Overlaps(place.Clip))
            {
                _keys.Add((place.Depth, _items.Count));
                _items.Add(new DrawItem(visual, place, box));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], place);
    }
}
