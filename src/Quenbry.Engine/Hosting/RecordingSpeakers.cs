namespace Quenbry.Engine;

/// <summary>Speakers for a host with no sound, which remember what they were asked to play aloud.</summary>
public sealed class RecordingSpeakers : ISpeakers
{
    private const int MostRemembered = 256;

    private readonly Queue<Sound> _heard = [];

    /// <summary>The latest sounds that were played above volume 0, oldest first.</summary>
    public IReadOnlyCollection<Sound> Heard => _heard;

    public bool Paused { get; set; }

    public IVoice Play(Sound sound, float volume, bool loop)
    {
        if (volume > 0)
            _heard.Enqueue(sound);
        if (_heard.Count > MostRemembered)
            _heard.Dequeue();
        return new Voice { Volume = volume };
    }

    private sealed class Voice : IVoice
    {
        public float Volume { get; set; }

        public bool Paused { get; set; }

        public void Stop() { }
    }
}
