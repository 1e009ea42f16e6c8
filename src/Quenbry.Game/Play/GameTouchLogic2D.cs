namespace Quenbry.Game.Play;

/// <summary>
/// The touch dispatcher of a game in progress. A finger is bound to the object on which it began until it lifts, so several
/// fingers can work at once.
/// </summary>
public sealed class GameTouchLogic2D(LevelControl control) : Node, IUpdatable
{
    private readonly List<Grip> _grips = [];

    // Objects ignore touches while play stands still, so those let go meanwhile hear of it when it goes on.
    private readonly Queue<Grip> _letGo = [];

    /// <summary>Unbinds every finger. No object gets an end call.</summary>
    public void clearTouchedObjectHT() => _grips.Clear();

    public void Update()
    {
        _grips.RemoveAll(static grip => grip.Target is Node { IsDestroyed: true });

        var open = control.TakesTouches;
        while (open && _letGo.TryDequeue(out var grip))
            grip.LetGo();

        foreach (var touch in Stage.Input.Touches)
        {
            var held = GripOf(touch.FingerId);
            if (held is not null && touch.IsUp)
                _grips.Remove(held);

            if (open && held is not null)
                Follow(held, touch);
            else if (open)
                Offer(touch);
            else if (held is not null && touch.IsUp)
                _letGo.Enqueue(held);
        }
    }

    protected override void OnCreate() => Stage.SizeCamera(Layers.Default, CameraSizes.Main);

    private void Follow(Grip grip, Touch touch)
    {
        grip.Last = touch;
        var hit = Stage.HitTest(touch.Position, ~Layers.UI);
        if (hit is ITouchable2D && touch.Phase != TouchPhase.Canceled)
            grip.Target.Send(touch, Camera);
        else if (touch.IsUp)
            grip.LetGo();
        else if (hit is null)
            grip.Target.SendAnywhere(touch);
    }

    private void Offer(Touch touch)
    {
        if (Stage.HitTest(touch.Position, ~Layers.UI) is not ITouchable2D target)
            return;

        var taken = GripOn(target);
        if (touch.Phase == TouchPhase.Began)
        {
            if (taken is not null)
                return;

            _grips.Add(new Grip(target, touch));
        }
        else if (touch.Phase == TouchPhase.Ended && taken is not null)
        {
            _grips.Remove(taken);
        }

        target.Send(touch, Camera);
    }

    private Grip? GripOf(int fingerId)
    {
        foreach (var grip in _grips)
        {
            if (grip.Last.FingerId == fingerId)
                return grip;
        }

        return null;
    }

    private Grip? GripOn(ITouchable2D target) => _grips.Find(grip => grip.Target == target);

    private sealed class Grip(ITouchable2D target, Touch began)
    {
        public ITouchable2D Target => target;

        /// <summary>The finger as the object last knew it.</summary>
        public Touch Last { get; set; } = began;

        public void LetGo()
        {
            if (target is not Node { IsDestroyed: true })
                target.OnTouchEndedAnywhere(Last with { Phase = TouchPhase.Ended });
        }
    }
}
