namespace Quenbry.Game.Frontend;

/// <summary>What every menu screen has: a backdrop, the two dispatchers, a press gate and a dialog camera.</summary>
public abstract class MenuScene : Scene
{
    /// <summary>How far inside the top left corner a screen with no counters has its way out.</summary>
    protected const float WayOutInset = 2.3f;

    private const float CornerButtonSize = 3.4f, TitleWidth = 13, LevelsButtonRise = 0.05f;

    private static readonly (float Aspect, Vector2 Place)[] Corners =
    [
        (2.16f, new(8.9f, 14.9f)), (1.95f, new(9.5f, 15.25f)), (1.85f, new(9, 15.25f)),
        (1.77f, new(8.8f, 14.5f)), (1.66f, new(9.25f, 15.2f)), (0, new(9.8f, 15.7f)),
    ];

    private readonly TouchLogic2D _touchLogic;
    private readonly UITouchLogic2D _uiTouchLogic;

    protected MenuScene(App app, string backdrop = "menu")
    {
        App = app;
        app.GameSave.OnBuildingMenu(this);
        _touchLogic = Add(new TouchLogic2D());
        _uiTouchLogic = Add(new UITouchLogic2D());
        DialogCamera = Add(new DialogCamera());
        Add(new Sprite(Art.Get("backgrounds/" + backdrop)));
        var aspect = app.Stage.ScreenSize.Y / app.Stage.ScreenSize.X;
        Corner = Corners.First(row => aspect > row.Aspect).Place;
    }

    public App App { get; }

    public PressGate Gate { get; } = new();

    public DialogCamera DialogCamera { get; }

    /// <summary>Whether the dispatchers pass touches on. Widgets take theirs regardless.</summary>
    public bool TouchesEnabled
    {
        get => _touchLogic.isEnabled;
        set => _touchLogic.isEnabled = _uiTouchLogic.isEnabled = value;
    }

    /// <summary>The screen that shows a record from the cloud that took over while this one was on view.</summary>
    public virtual SceneId ShownAfterTakeOver => (SceneId)App.Stage.SceneNumber;

    /// <summary>The right end of the title row; the left end mirrors it.</summary>
    protected Vector2 Corner { get; }

    /// <summary>A button of this screen's gate.</summary>
    public ScreenButton Button(KeyCap face, Action act) => new(App, Gate, face, act);

    /// <summary>A sign between the two corner buttons.</summary>
    protected KeyCap AddTitle(string title, Tone tone) =>
        Add(new KeyCap(TitleWidth, CornerButtonSize, tone, title, textSize: 1.7f), 0, Corner.Y);

    /// <summary>The wooden counter, for the tutor to stand behind.</summary>
    protected void AddCounter(float edgeY)
    {
        var picture = Art.Get("backgrounds/counter");
        Add(new Sprite(picture), 0, edgeY - picture.Size.Y / 2);
    }

    /// <param name="leaving">Runs just before the start menu is loaded.</param>
    protected ScreenButton AddHomeButton(Action? leaving = null) =>
        Add(CornerButton("home", Tone.Orange, SceneId.StartMenu, leaving), -Corner.X, Corner.Y);

    /// <summary>It stays hidden until the introduction has been played.</summary>
    protected ScreenButton AddLevelsButton(Action? leaving = null)
    {
        var button = Add(CornerButton("menu", Tone.Teal, SceneId.LevelsMenu, leaving), Corner.X, Corner.Y + LevelsButtonRise);
        button.Visible = App.current.introductionDone;
        return button;
    }

    // Settings, the mode and the chosen register change in the record at once, but wait for the next save.
    protected override void OnAppQuit() => App.SaveLoad.Save();

    private ScreenButton CornerButton(string icon, Tone tone, SceneId scene, Action? leaving)
    {
        return new ScreenButton(App, Gate, KeyCap.Round(icon, tone, CornerButtonSize), Leave) { Name = scene.ToString() };

        void Leave()
        {
            leaving?.Invoke();
            App.Load(scene);
        }
    }
}
