/*
 * Routes each frame's touches and the mouse wheel to widgets. A touch that begins while nothing is
 * held goes to the front-most widget under it, and later touches with the same finger id go on to
 * that widget until the finger lifts or the widget stops responding. Stage calls Update once a
 * frame, after the input has begun its frame and before the nodes update.
 */
namespace Quenbry.Engine;

/// <summary>Gives one finger at a time, and the mouse wheel, to the widget under it.</summary>
internal sealed class WidgetInput(Stage stage)
{
    // How far a finger may wander on a widget in a scroll view before it is scrolling, in pixels.
    private const float ScrollSlack = 24;

    private Widget? _held;
    private Touch _press;

    public void Update()
    {
        foreach (var touch in stage.Input.WidgetTouches)
        {
            // A finger that lands while a widget is held is dropped for good: once the first has
            // lifted, only a touch in its Began phase can press.
            if (_held is null && touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (_held is not null && touch.FingerId == _press.FingerId)
                Follow(_held, touch);
        }

        var (position, notches) = stage.Input.Wheel;
        if (notches != 0 && ScrollViewAround(WidgetAt(position)) is { Responds: true } view)
            view.TurnWheel(notches);
    }

    private static ScrollView? ScrollViewAround(Node? node) =>
        node is null ? null : node as ScrollView ?? ScrollViewAround(node.Parent);

    private void Press(Touch touch)
    {
        _press = touch;
        var widget = WidgetAt(touch.Position);
        if (widget is { Responds: false })
            widget = ScrollViewAround(widget);
        _held = widget is { Responds: true } ? widget : null;
        _held?.OnPress(_held.Camera.ScreenToWorld(touch.Position));
    }

    private void Follow(Widget widget, Touch touch)
    {
        if (touch.IsUp || !widget.Responds)
        {
            _held = null;
            widget.OnRelease(touch.Phase == TouchPhase.Ended && widget.Responds && WidgetAt(touch.Position) == widget);
            return;
        }

        var wandered = Vector2.Distance(touch.Position, _press.Position) > ScrollSlack;
        if (wandered && ScrollViewAround(widget) is { } view && view != widget)
        {
            widget.OnRelease(clicked: false);
            _held = widget = view;
            // Pressing at the first point, not the present one, makes the drag below scroll by the
            // whole distance wandered, so the content catches up with the finger.
            view.OnPress(view.Camera.ScreenToWorld(_press.Position));
        }

        widget.OnDrag(widget.Camera.ScreenToWorld(touch.Position));
    }

    private Widget? WidgetAt(Vector2 point) =>
        (Widget?)Picker.Pick(stage, point, Layers.All, static node => (node as Widget)?.Area);
}
