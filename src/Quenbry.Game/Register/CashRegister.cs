namespace Quenbry.Game.Register;

/// <summary>The register's casing: it carries the tape and the keys, slides in and out, and decides when keys act.</summary>
public abstract class CashRegister : Node
{
    public static readonly Vector2 startPos = new(40, -10.3f), showPos = new(0, -10.3f), endPos = new(-40, -10.3f);

    protected const float SlideSeconds = 0.5f;

    private const float QuickSlideSeconds = 0.35f;

    private readonly App _app;
    private readonly Node _panels;

    protected CashRegister(App app)
    {
        _app = app;
        Model = RegisterModel.Of(app.current.currentCashRegisterChosen);
        Position = showPos;
        Order = Depths.Register;
        Add(new Sprite(Model.Body) { Effects = PictureEffects.Shadow });
        Tape = Add(new RegisterTape(Model.Highlight));
        _panels = Add(new Node());
    }

    public RegisterModel Model { get; }

    public RegisterTape Tape { get; }

    /// <summary>Whether an entry is being judged or the customer handed on.</summary>
    public bool isChecking { get; protected set; }

    /// <summary>Whether the register is open for a customer. It closes as it leaves, and only the next sale reopens it.</summary>
    public bool canPress { get; set; }

    public virtual bool TakesKeys => Level.state == GAME_PLAY && !isChecking && canPress;

    protected abstract ILevel Level { get; }

    /// <summary>Adds a panel of keys. The first is the one on view.</summary>
    public T AddPanel<T>(T panel) where T : Node
    {
        panel.Visible = _panels.Children.Count == 0;
        return _panels.Add(panel);
    }

    /// <summary>Puts one panel of keys on view in place of the others.</summary>
    public void ShowPanel(Node panel)
    {
        foreach (var other in _panels.Children)
            other.Visible = other == panel;
    }

    public void setIsChecking(bool checking)
    {
        isChecking = checking;
        if (!checking)
            ForgetFingers();
    }

    public void playButtonSound() => _app.Play(Sounds.KeyClick);

    public virtual void show() => Start(this.Slide(startPos, showPos, SlideSeconds));

    /// <summary>Closes the register and makes way for the card reader.</summary>
    public void hide()
    {
        canPress = false;
        setIsChecking(false);
        Start(this.Slide(showPos, endPos, QuickSlideSeconds));
    }

    /// <summary>Closes the register and makes way for the cash tray.</summary>
    public void hideAndChangeScreen()
    {
        canPress = false;
        Start(hideAndChangeScreenRoutine());
    }

    /// <summary>Makes the touch dispatcher let go of the fingers that are down.</summary>
    protected abstract void ForgetFingers();

    /// <summary>Brings up the change screen and the cash tray, once the register has gone.</summary>
    protected abstract void ShowChangeScreen();

    private IEnumerator<Wait> hideAndChangeScreenRoutine()
    {
        ForgetFingers();
        yield return Wait.Seconds(0.3f);
        yield return Wait.For(this.Slide(showPos, endPos, SlideSeconds));
        ShowChangeScreen();
        isChecking = false;
    }
}
