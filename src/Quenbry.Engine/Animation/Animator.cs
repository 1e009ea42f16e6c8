namespace Quenbry.Engine;

/// <summary>Plays one clip at a time, each started by a named trigger.</summary>
public sealed class Animator : Node, IUpdatable
{
    private readonly Dictionary<string, Clip> _clips = [];
    private Clip? _playing;
    private float _time;

    /// <summary>When false, the clip stands still where it is.</summary>
    public bool Enabled { get; set; } = true;

    public string? LastTrigger { get; private set; }

    public Clip this[string trigger]
    {
        get => _clips[trigger];
        set => _clips[trigger] = value;
    }

    public void SetTrigger(string trigger)
    {
        (LastTrigger, _playing, _time) = (trigger, _clips[trigger], 0);
        _playing.Play(-1, 0);
    }

    public void Update()
    {
        if (!Enabled || _playing is not { } clip)
            return;
        var from = _time;
        _time = MathF.Min(from + DeltaTime, clip.Seconds);
        clip.Play(from, _time);

        // A cue may have fired another trigger, which has wound the time back.
        if (_time >= clip.Seconds)
            _playing = null;
    }
}
