namespace Quenbry.Desktop.Services;

/// <summary>Where a service does its slow work. Each piece runs after the one queued before it has ended.</summary>
public interface IWorkQueue
{
    void Enqueue(Action work);
}

/// <summary>Does the work at once. A headless game uses it, so that a seeded game always answers in the same frame.</summary>
public sealed class ImmediateWork : IWorkQueue
{
    public void Enqueue(Action work) => work();
}

/// <summary>Does the work away from the frames, so that a folder that takes long to answer, or never does, holds none up.</summary>
public sealed class BackgroundWork : IWorkQueue
{
    private readonly Lock _queueing = new();
    private Task _last = Task.CompletedTask;

    public void Enqueue(Action work)
    {
        using var turn = _queueing.EnterScope();
        _last = _last.ContinueWith(_ => work(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    /// <summary>Waits a while for what is queued to end, as the game closes.</summary>
    /// <returns>False if some of it is still under way, and will be cut off when the program exits.</returns>
    public bool Finish(TimeSpan wait)
    {
        Task last;
        using (_queueing.EnterScope())
            last = _last;
        return last.Wait(wait);
    }
}
