using System.Collections.Concurrent;

namespace Quenbry.Engine;

/// <summary>The running game as a host sees it: the scene on show, stepped one fixed frame at a time.</summary>
public sealed class Stage
{
    public const float StepSeconds = 1f / 60;

    public static readonly TimeSpan StepTime = TimeSpan.FromSeconds(StepSeconds);

    public static readonly Vector2 StandardScreen = new(1080, 1920);

    // By the layer's bit. Every node that has a layer asks for its camera in every frame, and precompiled code boxes an enum
    // that it compares through Equals, as a dictionary does its keys.
    private readonly Camera?[] _cameras = new Camera?[32];
    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly WidgetInput _widgets;
    private SceneEntry? _next;

    public Stage(int seed, ISpeakers speakers, Vector2? screenSize = null)
    {
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        Speakers = speakers;
        ScreenSize = screenSize ?? StandardScreen;
        Input = new InputState(ScreenSize);
        foreach (var layer in Enum.GetValues<Layers>().Where(layer => layer != Layers.All))
            _cameras[BitOperations.TrailingZeroCount((int)layer)] = new Camera(ScreenSize);
        _widgets = new WidgetInput(this);
        Root.Refresh(this);
        Persistent = Root.Add(new Node());
        Scene = Root.Add(new Scene());
    }

    public Vector2 ScreenSize { get; }

    /// <summary>The source of every draw that the rules depend on.</summary>
    public RandomSource Random { get; }

    /// <summary>The source for sparkles and blinks, so that changing a look never changes a seeded game.</summary>
    public RandomSource CosmeticRandom { get; }

    /// <summary>Starts both random sources again, as a new stage with this seed would have them.</summary>
    public void Reseed(int seed)
    {
        Random.Reseed(seed);
        CosmeticRandom.Reseed(~seed);
    }

    public ISpeakers Speakers { get; }

    public InputState Input { get; }

    public SceneCatalog Scenes { get; } = new();

    public Node Root { get; } = new();

    /// <summary>The parent of the nodes that outlive scenes.</summary>
    public Node Persistent { get; }

    public Scene Scene { get; private set; }

    /// <summary>The catalogue number of the scene on show; -1 for a scene from outside the catalogue.</summary>
    public int SceneNumber { get; private set; } = -1;

    /// <summary>0 stops frame time and timed waits. Every scene begins at 1.</summary>
    public float TimeScale { get; set; } = 1;

    public float DeltaTime => StepSeconds * TimeScale;

    /// <summary>Seconds of game time since the stage was made.</summary>
    public double Time { get; private set; }

    public long Frame { get; private set; }

    /// <summary>While set, the game is held still: only this node's frame steps and widgets run, and no routine.</summary>
    public Node? Modal { get; set; }

    /// <summary>
    /// Raised once the game has done what a frame had to do, or a burst of changes between frames: after each frame, after
    /// what is posted is run with no frame, and once the nodes have heard that the app pauses, loses focus or quits. What
    /// waits to be written goes to the disk then.
    /// </summary>
    public event Action? Settled;

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Contacts Contacts { get; } = new();

    /// <summary>Every layer has a camera of its own, which returns to the default size with each scene.</summary>
    public Camera CameraOf(Layers layer) =>
        (BitOperations.IsPow2((int)layer) ? _cameras[BitOperations.TrailingZeroCount((int)layer)] : null)
        ?? throw new ArgumentOutOfRangeException(nameof(layer), layer, "Not one layer.");

    /// <summary>Replaces the scene at the end of the frame. Of several loads in a frame, the last holds.</summary>
    public void Load(int number) => _next = Scenes[number];

    public void Load(string name) => _next = Scenes[name];

    public void Load(Func<Scene> build) => _next = new SceneEntry(-1, "", build);

    /// <summary>Runs an action between this frame and the next: how services answer. Any thread may post.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>The front-most node on the given layers whose enabled collider lies under a screen point.</summary>
    /// <remarks>What the platform lays over the game is on every mask: whatever it covers is out of reach.</remarks>
    public Node? HitTest(Vector2 screenPoint, Layers mask) =>
        Picker.Pick(this, screenPoint, mask | Layers.Overlay, static node => node.Collider);

    /// <summary>
    /// Runs what has been posted, with no frame: how a host lets the services answer once the last frame has gone, as the
    /// game closes. What is posted meanwhile waits for the next call.
    /// </summary>
    /// <returns>Whether anything was waiting.</returns>
    public bool RunPosted()
    {
        var any = RunPostedNow();
        Settled?.Invoke();
        return any;
    }

    public void Step()
    {
        // The services' answers. What they post in turn waits for the next frame.
        RunPostedNow();

        // A modal node set during a frame lets that frame finish, so the game sees the end of the click that set it.
        var modal = Modal;
        Frame++;
        Input.BeginFrame(gameIsHeld: modal is not null);
        LifeCycle.StartPending();
        _widgets.Update();
        LifeCycle.Update(modal);
        if (modal is null)
        {
            Time += DeltaTime;
            Routines.Run(this);
            Contacts.Update();
        }

        LifeCycle.DestroyDoomed();
        if (_next is { } next)
            Swap(next);
        LifeCycle.StartPending();
        Settled?.Invoke();
    }

    public void PauseApp(bool paused) => Tell(node => node.OnAppPause(paused));

    public void LoseFocus() => Tell(node => node.OnFocusLost());

    public void Quit() => Tell(node => node.OnAppQuit());

    private void Tell(Action<Node> call)
    {
        foreach (var node in Root.Subtree().Where(node => node.IsLive && node.Phase == LifePhase.Started).ToList())
            call(node);
        Settled?.Invoke();
    }

    private bool RunPostedNow()
    {
        var count = _posted.Count;
        for (var left = count; left > 0 && _posted.TryDequeue(out var posted); left--)
            posted();
        return count > 0;
    }

    private void Swap(SceneEntry next)
    {
        _next = null;
        Scene.Destroy();
        LifeCycle.DestroyDoomed();
        TimeScale = 1;
        Input.BeginScene();
        foreach (var camera in _cameras.OfType<Camera>())
            camera.Size = Camera.DefaultSize;
        SceneNumber = next.Number;
        Scene = Root.Add(next.Build());
    }
}
