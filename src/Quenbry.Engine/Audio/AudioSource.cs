namespace Quenbry.Engine;

/// <summary>Plays one sound at a time, which can be held or cut short, and which ends when the node goes.</summary>
public sealed class AudioSource(Sound sound) : Node
{
    private IVoice? _voice;

    public Sound Sound { get; set; } = sound;

    public bool Loop { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = value;
        }
    } = 1;

    /// <summary>Whether it has been played and neither stopped nor paused since.</summary>
    public bool IsOn => _voice is { Paused: false };

    /// <summary>Plays the sound from its beginning.</summary>
    public void Play()
    {
        Stop();
        _voice = Stage.Speakers.Play(Sound, Volume, Loop);
    }

    public void Pause() => _voice?.Paused = true;

    public void Resume() => _voice?.Paused = false;

    public void Stop()
    {
        _voice?.Stop();
        _voice = null;
    }

    protected internal override void OnDestroy() => Stop();
}
