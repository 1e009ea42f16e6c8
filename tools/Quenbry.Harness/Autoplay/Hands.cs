namespace Quenbry.Harness.Autoplay;

/// <summary>The cashier's one finger, which is quick but not faster than an expert's, and sometimes slips.</summary>
/// <param name="mistakes">The share of steps that are first got wrong.</param>
public sealed class Hands(HeadlessHost host, float mistakes, int seed)
{
    /// <summary>The frames from one tap to the next, which keeps to under eight taps a second.</summary>
    public const int Beat = 8;

    private const int TapFrames = 2;

    private readonly Random _random = new(seed);
    private readonly List<string> _slipped = [];
    private bool _hasJustSlipped;

    /// <summary>For drags, each of which lasts longer than a beat.</summary>
    public HeadlessHost Host => host;

    /// <summary>The steps that it has got wrong on purpose, by the names that their callers gave them.</summary>
    public IReadOnlyList<string> Slipped => _slipped;

    public void Tap(Vector2 place)
    {
        host.Tap(place);
        host.Step(Beat - TapFrames);
    }

    /// <summary>Taps the thing if there is one, and tells whether there was.</summary>
    public bool Tap(Seen? thing)
    {
        if (thing is not null)
            Tap(thing.Place);
        return thing is not null;
    }

    public void Rest() => host.Step(Beat);

    /// <summary>Decides whether the step about to be finished goes wrong. The try after a slip never does.</summary>
    /// <param name="step">What the step is, such as the key that confirms it.</param>
    public bool Slips(string step)
    {
        _hasJustSlipped = !_hasJustSlipped && _random.NextSingle() < mistakes;
        if (_hasJustSlipped)
            _slipped.Add(step);
        return _hasJustSlipped;
    }

    /// <summary>Chooses one of the ways to get a step wrong.</summary>
    public T AnyOf<T>(params IReadOnlyList<T> ways) => ways[_random.Next(ways.Count)];
}
