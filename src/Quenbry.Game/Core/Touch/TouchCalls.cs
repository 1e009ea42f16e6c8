namespace Quenbry.Game.Core;

/// <summary>Which operation of a touchable each phase of a touch calls.</summary>
public static class TouchCalls
{
    /// <summary>For a finger over a touchable.</summary>
    public static void Send(this ITouchable2D target, Touch touch, Camera camera)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began: target.OnTouchBegan(touch); break;
            case TouchPhase.Moved: target.OnTouchMoved(touch); break;
            case TouchPhase.Stationary: target.OnTouchStayed(camera.ScreenToWorld(touch.Position)); break;
            case TouchPhase.Ended: target.OnTouchEnded(touch); break;
        }
    }

    /// <summary>For a finger over no collider.</summary>
    public static void SendAnywhere(this ITouchable2D target, Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Moved: target.OnTouchMovedAnywhere(touch); break;
            case TouchPhase.Stationary: target.OnTouchStayedAnywhere(); break;
            case TouchPhase.Ended: target.OnTouchEndedAnywhere(touch); break;
        }
    }
}
