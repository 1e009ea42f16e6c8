namespace Quenbry.Engine;

/// <summary>
/// A control that takes clicks by itself, apart from the game's touch dispatchers and whether or not time runs. A plain
/// widget does nothing with them but keep them from the widgets behind it.
/// </summary>
public class Widget(float width, float height) : Node
{
    public Collider Area { get; } = new(width, height);

    /// <summary>When false, this widget and the widgets within it still take clicks, but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    internal bool Responds
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (node is Widget { Interactable: false })
                    return false;
            }

            return IsLive && (Stage.Modal is null || IsWithin(Stage.Modal));
        }
    }

    /// <summary>The finger came down, at a point of the world.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Every further frame that the finger is down.</summary>
    protected internal virtual void OnDrag(Vector2 point) { }

    /// <param name="clicked">The finger lifted over the widget, and the widget may act on it.</param>
    protected internal virtual void OnRelease(bool clicked) { }
}
