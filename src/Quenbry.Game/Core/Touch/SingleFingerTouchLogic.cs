namespace Quenbry.Game.Core;

/// <summary>
/// A dispatcher that binds no finger: every touch goes to whatever lies under it, and only one watched finger is followed
/// when it leaves all colliders.
/// </summary>
public abstract class SingleFingerTouchLogic(Layers layerMask, (float, float)[] cameraSizes) : Node, IUpdatable
{
    private int? _touch2Watch;
    private ITouchable2D? _touchedObject;

    public bool isEnabled { get; set; } = true;

    /// <summary>Whether a finger becomes the watched one by merely passing over a touchable.</summary>
    protected virtual bool WatchesAnyPhase => false;

    public virtual void Update()
    {
        if (!isEnabled)
            return;
        foreach (var touch in Stage.Input.Touches)
        {
            if (Stage.HitTest(touch.Position, layerMask) is { } hit)
                TouchOver(hit, touch);
            else if (_touch2Watch == touch.FingerId)
                TouchOverNothing(touch);
        }
    }

    protected override void OnCreate() => Stage.SizeCamera(layerMask, cameraSizes);

    private void TouchOver(Node hit, Touch touch)
    {
        _touchedObject = hit as ITouchable2D;
        if (_touchedObject is null)
            return;
        if (WatchesAnyPhase || touch.Phase == TouchPhase.Began)
            _touch2Watch = touch.FingerId;
        _touchedObject.Send(touch, hit.Camera);
    }

    private void TouchOverNothing(Touch touch)
    {
        if (_touchedObject is Node { IsLive: true })
            _touchedObject.SendAnywhere(touch);
        if (touch.Phase == TouchPhase.Ended)
            _touchedObject = null;
    }
}

/// <summary>Serves a menu screen's own objects.</summary>
public sealed class TouchLogic2D() : SingleFingerTouchLogic(Layers.Default, CameraSizes.Main)
{
    protected override bool WatchesAnyPhase => true;
}

/// <summary>Serves the objects that a menu screen lays over itself.</summary>
public sealed class UITouchLogic2D() : SingleFingerTouchLogic(Layers.UI, CameraSizes.UI);

/// <summary>Serves the pause menu, in every state of the level.</summary>
public sealed class PauseTouchLogic2D() : SingleFingerTouchLogic(Layers.Pause, CameraSizes.Pause);
