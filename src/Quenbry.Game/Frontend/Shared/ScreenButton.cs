namespace Quenbry.Game.Frontend;

/// <summary>A menu screen's button: touched while its gate is open, it closes it, clicks, swells, waits and acts.</summary>
public class ScreenButton : Touchable
{
    protected const float UsualSwell = 1.11f;

    private const float Reach = 0.4f;

    private readonly App _app;
    private readonly PressGate _gate;
    private readonly Action _act;

    public ScreenButton(App app, PressGate gate, KeyCap face, Action act) : this(app, gate, face, face.Size, act) { }

    public ScreenButton(App app, PressGate gate, Node face, Vector2 size, Action act)
    {
        (_app, _gate, _act) = (app, gate, act);
        Face = Add(face);
        Collider = new Collider(size + new Vector2(Reach));
    }

    public Node Face { get; }

    /// <summary>How much larger than at rest it is during the wait.</summary>
    public float PressedScale { get; init; } = UsualSwell;

    public float Delay { get; init; } = 0.25f;

    public bool Clicks { get; init; } = true;

    /// <summary>What happens at the touch itself, before the wait.</summary>
    public Action? Pressed { get; init; }

    public override void OnTouchBegan(Touch touch)
    {
        if (_gate.IsOpen)
            Start(Press());
    }

    private IEnumerator<Wait> Press()
    {
        var restScale = Scale;
        _gate.Close();
        if (Clicks)
            _app.Play(Sounds.Click);
        Pressed?.Invoke();
        Scale = restScale * PressedScale;
        yield return Wait.Seconds(Delay);
        Scale = restScale;
        _act();
    }
}
