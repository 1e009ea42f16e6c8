using System.Runtime.CompilerServices;

namespace Quenbry.Engine;

/// <summary>Runs a stage without a window: frames are turned by hand and fingers are scripted. Points are in the world.</summary>
public class HeadlessHost(Stage stage)
{
    private readonly DrawList _view = new();
    private readonly Dictionary<int, Vector2> _fingers = [];

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Stage Stage => stage;

    /// <summary>What is on view now, from back to front.</summary>
    public ReadOnlySpan<DrawItem> View
    {
        get
        {
            _view.Collect(stage);
            return _view.Items;
        }
    }

    /// <summary>The texts on view.</summary>
    public IReadOnlyList<string> Texts => [.. OnView<Label>().Select(label => label.Text)];

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Stepping?.Invoke();
            stage.Step();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Stage.StepSeconds));

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = seconds / Stage.StepSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}. On view: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    public IEnumerable<T> All<T>() => stage.Root.Subtree().OfType<T>();

    public T Find<T>() => All<T>().Single();

    public Node Find(string name) => stage.Root.Subtree().Single(node => node.IsLive && node.Name == name);

    /// <summary>The visuals of one kind whose own place is on the screen, from back to front.</summary>
    public List<T> OnView<T>() where T : Visual
    {
        List<T> found = [];
        foreach (var item in View)
        {
            if (item.Visual is T visual && item.Place.Clip.Contains(item.Place.ToScreen.Translation))
                found.Add(visual);
        }

        return found;
    }

    public void Press(Vector2 point, int finger = 0) => PressPixel(ToScreen(point), finger);

    public void Press(Node node, int finger = 0)
    {
        var centre = Vector2.Transform(node.Collider?.Offset ?? Vector2.Zero, node.WorldMatrix);
        PressPixel(node.Camera.WorldToScreen(centre), finger);
    }

    /// <summary>Moves a finger that is down along a straight line.</summary>
    public void MoveTo(Vector2 point, float seconds = 0.2f, int finger = 0)
    {
        var (from, to) = (_fingers[finger], ToScreen(point));
        var frames = Math.Max(1, (int)MathF.Round(seconds / Stage.StepSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            stage.Input.Move(finger, _fingers[finger] = Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
    }

    public void Release(int finger = 0)
    {
        stage.Input.Release(finger, _fingers[finger]);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps where the node is; whatever lies in front there gets the tap.</summary>
    public void Tap(Node node)
    {
        Press(node);
        Release();
    }

    /// <summary>Taps the front-most text on view that reads so, waiting for one if need be.</summary>
    public void Tap(string text)
    {
        RunUntil(() => Texts.Contains(text), what: $"the text \"{text}\"");
        Tap(OnView<Label>().Last(label => label.Text == text));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void PressKey(Keys key)
    {
        stage.Input.PressKey(key);
        Step();
    }

    private Vector2 ToScreen(Vector2 point) => stage.CameraOf(Layers.Default).WorldToScreen(point);

    private void PressPixel(Vector2 pixel, int finger)
    {
        stage.Input.Press(finger, _fingers[finger] = pixel);
        Step();
    }
}
