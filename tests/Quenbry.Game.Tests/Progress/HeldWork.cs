using Quenbry.Desktop.Services;

namespace Quenbry.Game.Tests.Progress;

/// <summary>Cloud work that waits while it is held, until the test lets it go, and is done at once from then on.</summary>
internal sealed class HeldWork : IWorkQueue
{
    private readonly Queue<(string Step, Action Work)> _held = [];

    /// <summary>Whether work waits; it does from the start, unless the test says otherwise.</summary>
    public bool IsHeld { get; set; } = true;

    public IReadOnlyList<string> Unfinished => [.. _held.Select(piece => piece.Step)];

    public void Enqueue(string step, Action work)
    {
        if (IsHeld)
            _held.Enqueue((step, work));
        else
            work();
    }

    public bool Finish(TimeSpan wait) => _held.Count == 0;

    /// <summary>Does the first piece that waits, and holds the rest.</summary>
    public void DoOne()
    {
        if (_held.TryDequeue(out var piece))
            piece.Work();
    }

    public void Release()
    {
        IsHeld = false;
        while (_held.TryDequeue(out var piece))
            piece.Work();
    }
}
