namespace Quenbry.Game.Core;

/// <summary>
/// A node with a collider that a touch dispatcher tells of fingers. Moves, rests and lifts may come without a
/// <see cref="OnTouchBegan"/>, from a finger that slid onto it. The "anywhere" calls come while its finger is over no collider.
/// </summary>
public interface ITouchable2D
{
    void OnTouchBegan(Touch touch);

    void OnTouchEnded(Touch touch);

    void OnTouchMoved(Touch touch);

    void OnTouchStayed(Vector2 point);

    void OnTouchEndedAnywhere(Touch touch);

    void OnTouchMovedAnywhere(Touch touch);

    void OnTouchStayedAnywhere();
}
