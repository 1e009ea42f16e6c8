namespace Quenbry.Engine;

/// <summary>
/// An object of a scene: a transform, children, and the behaviour that a subclass gives it. A node builds its children in
/// its constructor; it can reach the <see cref="Stage"/> once it has been added to a scene, from <see cref="OnCreate"/> on.
/// </summary>
public class Node
{
    private readonly List<Node> _children = [];
    private bool _active = true;
    private Stage? _stage;

    /// <summary>A label for finding the object from outside the game, as tests do. The game never looks objects up.</summary>
    public string? Name { get; init; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The place within the parent, in world units with y up.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public float Scale { get; set; } = 1;

    /// <summary>A further scale for each axis, to squash or to mirror.</summary>
    public Vector2 Stretch { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity, multiplied down the tree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drawing order, summed down the tree. Higher is in front; equal orders draw in tree order.</summary>
    public int Order { get; set; }

    /// <summary>The layer of this node and its descendants; null takes the parent's.</summary>
    public Layers? Layer { get; set; }

    /// <summary>When false, this node and its descendants are neither drawn nor touched, but they keep running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The area in which a touch finds this node.</summary>
    public Collider? Collider { get; set; }

    /// <summary>When set, this node and its descendants show, and are touched, only in a box of this size around it.</summary>
    public Vector2? ClipSize { get; set; }

    /// <summary>When false, this node and its descendants are hidden and do not run. Switching off ends their routines.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Refresh(_stage);
            _stage?.LifeCycle.CreatePending();
        }
    }

    /// <summary>Whether the node is in a scene, with itself and every ancestor active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Stage Stage => _stage ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene.");

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Stretch * Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The camera that shows this node.</summary>
    public Camera Camera => Stage.CameraOf(EffectiveLayer);

    internal Layers EffectiveLayer => Layer ?? Parent?.EffectiveLayer ?? Layers.Default;

    internal LifePhase Phase { get; set; }

    /// <summary>The seconds that this frame lasts in game time: 0 while the game is paused.</summary>
    protected float DeltaTime => Stage.DeltaTime;

    public T Add<T>(T child) where T : Node
    {
        if (child.Parent is not null)
            throw new InvalidOperationException($"{child.GetType().Name} already has a parent.");
        child.Parent = this;
        _children.Add(child);
        child.Refresh(_stage);
        return child;
    }

    /// <summary>Adds a child at a place.</summary>
    public T Add<T>(T child, float x, float y) where T : Node => Add(child, new Vector2(x, y));

    public T Add<T>(T child, Vector2 position) where T : Node
    {
        child.Position = position;
        return Add(child);
    }

    /// <summary>Removes this node and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        if (_stage is null)
            Remove();
        else
            _stage.LifeCycle.Doom(this);
    }

    /// <summary>Runs a routine of this node, at once up to its first wait. A node that is not live runs none.</summary>
    public Routine Start(IEnumerator<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>Ends this node's own routines, not those of its children.</summary>
    public void StopAllRoutines() => _stage?.Routines.StopAll(this);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Runs once, when the whole scene is built or the node is first activated, before any start step.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once, before the node's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnFocusLost() { }

    protected internal virtual void OnAppQuit() { }

    internal void Refresh(Stage? stage)
    {
        _stage = stage;
        var wasLive = IsLive;
        IsLive = stage is not null && _active && !IsDestroyed && (Parent?.IsLive ?? true);
        if (IsLive && !wasLive)
            Stage.LifeCycle.Admit(this);
        else if (wasLive && !IsLive)
            StopAllRoutines();

        foreach (var child in _children)
            child.Refresh(stage);
    }

    internal void Remove()
    {
        if (IsDestroyed)
            return;
        foreach (var node in Subtree().ToList())
        {
            node.IsDestroyed = true;
            if (node.Phase >= LifePhase.Created)
                node.OnDestroy();
        }

        Refresh(_stage);
        Parent?._children.Remove(this);
    }
}
