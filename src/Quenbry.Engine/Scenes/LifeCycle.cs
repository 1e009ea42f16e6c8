namespace Quenbry.Engine;

internal enum LifePhase
{
    Built,
    Admitted,
    Created,
    Started,
}

/// <summary>Takes nodes through creation, start, frames and destruction, each in the order in which they were added.</summary>
internal sealed class LifeCycle
{
    private readonly Queue<Node> _toCreate = [];
    private readonly Queue<Node> _toStart = [];
    private readonly Queue<Node> _toDestroy = [];
    private readonly List<(Node Node, IUpdatable Step)> _updated = [];
    private bool _creating;

    public void Admit(Node node)
    {
        if (node.Phase == LifePhase.Built)
        {
            node.Phase = LifePhase.Admitted;
            _toCreate.Enqueue(node);
        }
        else if (node.Phase == LifePhase.Created)
        {
            _toStart.Enqueue(node);
        }
    }

    public void Doom(Node node) => _toDestroy.Enqueue(node);

    public void CreatePending()
    {
        // A creation step that switches a node on or off must finish before the next one begins.
        if (_creating)
            return;
        _creating = true;
        while (_toCreate.TryDequeue(out var node))
        {
            // A node switched off before its turn is admitted again when it is next activated.
            node.Phase = node.IsLive ? LifePhase.Created : LifePhase.Built;
            if (!node.IsLive)
                continue;
            _toStart.Enqueue(node);
            node.OnCreate();
        }

        _creating = false;
    }

    public void StartPending()
    {
        for (CreatePending(); _toStart.TryDequeue(out var node); CreatePending())
        {
            if (!node.IsLive || node.Phase == LifePhase.Started)
                continue;
            node.Phase = LifePhase.Started;
            if (node is IUpdatable step)
                _updated.Add((node, step));
            node.OnStart();
        }
    }

    /// <summary>Runs the frame step of every live node, or only of those within one node.</summary>
    public void Update(Node? only)
    {
        foreach (var (node, step) in _updated)
        {
            if (node.IsLive && (only is null || node.IsWithin(only)))
                step.Update();
        }
    }

    public void DestroyDoomed()
    {
        if (_toDestroy.Count == 0)
            return;
        while (_toDestroy.TryDequeue(out var node))
            node.Remove();
        _updated.RemoveAll(entry => entry.Node.IsDestroyed);
    }
}
