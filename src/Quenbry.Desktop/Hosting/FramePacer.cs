namespace Quenbry.Desktop.Hosting;

/// <summary>Keeps the game's fixed steps in time with a clock.</summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    /// <summary>After a longer stall the lost time is let go, or the game would race ahead where the player cannot act.</summary>
    public const int MostSteps = 5;

    private readonly long _start = clock.GetTimestamp();
    private TimeSpan _due;

    /// <summary>On the real clock. SDL sleeps to the millisecond on every system, which the runtime does not.</summary>
    public FramePacer() : this(TimeProvider.System, time => SDL_DelayNS((ulong)time.TotalNanoseconds))
    {
    }

    /// <summary>Sleeps until a step is due, and tells how many are.</summary>
    public int WaitForSteps()
    {
        var late = clock.GetElapsedTime(_start) - _due;
        if (late < TimeSpan.Zero)
            sleep(-late);
        var steps = 1 + Math.Max(0, late.Ticks / Stage.StepTime.Ticks);
        _due += TimeSpan.FromTicks(Stage.StepTime.Ticks * steps);
        return (int)Math.Min(steps, MostSteps);
    }
}
