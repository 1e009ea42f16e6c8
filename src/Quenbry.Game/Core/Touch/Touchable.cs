/*
 * Gives the touch callbacks empty bodies, so that a subclass overrides just those it reacts to,
 * and turns a touch's screen position into the world coordinates in which nodes are placed.
 */
namespace Quenbry.Game.Core;

/// <summary>A touchable that ignores whatever its subclass does not ask for.</summary>
public abstract class Touchable : Node, ITouchable2D
{
    public virtual void OnTouchBegan(Touch touch) { }

    public virtual void OnTouchEnded(Touch touch) { }

    public virtual void OnTouchMoved(Touch touch) { }

    public virtual void OnTouchStayed(Vector2 point) { }

    public virtual void OnTouchEndedAnywhere(Touch touch) { }

    public virtual void OnTouchMovedAnywhere(Touch touch) { }

    public virtual void OnTouchStayedAnywhere() { }

    protected Vector2 WorldPoint(Touch touch) => Camera.ScreenToWorld(touch.Position);
}
