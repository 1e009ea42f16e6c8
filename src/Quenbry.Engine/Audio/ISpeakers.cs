namespace Quenbry.Engine;

/// <summary>Where sounds are heard.</summary>
public interface ISpeakers
{
    /// <summary>The global pause: while it is set, every voice holds its place.</summary>
    bool Paused { get; set; }

    IVoice Play(Sound sound, float volume, bool loop);
}

/// <summary>One playing of a sound.</summary>
public interface IVoice
{
    float Volume { get; set; }

    bool Paused { get; set; }

    void Stop();
}
