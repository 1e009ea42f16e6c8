using Quenbry.Desktop.Services;

namespace Quenbry.Game.Tests.Progress;

/// <summary>Cloud work that waits until the test lets it go, and is done at once from then on.</summary>
internal sealed class HeldWork : IWorkQueue
{
    private readonly Queue<(string Step, Action Work)> _held = [];
    private bool _isHeld = true;

    public IReadOnlyList<string> Unfinished => [.. _held.Select(piece => piece.Step)];

    public void Enqueue(string step, Action work)
    {
        if (_isHeld)
            _held.Enqueue((step, work));
        else
            work();
    }

    public bool Finish(TimeSpan wait) => _held.Count == 0;

    public void Release()
    {
        _isHeld = false;
        while (_held.TryDequeue(out var piece))
            piece.Work();
    }
}
