namespace Quenbry.Engine;

/// <summary>What a routine yields: when it is to go on.</summary>
public readonly struct Wait
{
    private Wait(float? duration, IEnumerator<Wait>? steps, Routine? other) =>
        (Duration, Steps, Other) = (duration, steps, other);

    /// <summary>Goes on in the next frame, paused or not.</summary>
    public static Wait Frame => default;

    internal float? Duration { get; }

    internal IEnumerator<Wait>? Steps { get; }

    internal Routine? Other { get; }

    /// <summary>Goes on after this much game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null, null);

    /// <summary>Runs the steps as part of this routine, so that they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(null, steps, null);

    /// <summary>Goes on when a routine that runs on its own has ended or been stopped.</summary>
    public static Wait For(Routine routine) => new(null, null, routine);
}
