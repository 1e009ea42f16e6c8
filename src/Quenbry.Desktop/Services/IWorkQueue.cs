namespace Quenbry.Desktop.Services;

/// <summary>Where a service does its slow work. Each piece runs after the one queued before it has ended.</summary>
public interface IWorkQueue
{
    /// <param name="step">What the piece does, in a few words: the log names it if the game closes before it ends.</param>
    void Enqueue(string step, Action work);

    /// <summary>The pieces that have not ended, the one under way first.</summary>
    IReadOnlyList<string> Unfinished { get; }

    /// <summary>Waits a while for what is queued to end.</summary>
    /// <returns>False if some of it is still under way.</returns>
    bool Finish(TimeSpan wait);
}

/// <summary>Does the work at once. A headless game uses it, so that a seeded game always answers in the same frame.</summary>
public sealed class ImmediateWork : IWorkQueue
{
    public IReadOnlyList<string> Unfinished => [];

    public void Enqueue(string step, Action work) => work();

    public bool Finish(TimeSpan wait) => true;
}

/// <summary>Does the work away from the frames, so that a folder that takes long to answer, or never does, holds none up.</summary>
public sealed class BackgroundWork : IWorkQueue
{
    private readonly Lock _queueing = new();
    private readonly Queue<string> _steps = [];
    private Task _last = Task.CompletedTask;

    public IReadOnlyList<string> Unfinished
    {
        get
        {
            using var turn = _queueing.EnterScope();
            return [.. _steps];
        }
    }

    public void Enqueue(string step, Action work)
    {
        using var turn = _queueing.EnterScope();
        _steps.Enqueue(step);
        _last = _last.ContinueWith(_ => Run(work), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
    }

    public bool Finish(TimeSpan wait)
    {
        Task last;
        using (_queueing.EnterScope())
            last = _last;
        return last.Wait(wait);
    }

    private void Run(Action work)
    {
        try
        {
            work();
        }
        finally
        {
            using var turn = _queueing.EnterScope();
            _steps.Dequeue();
        }
    }
}
