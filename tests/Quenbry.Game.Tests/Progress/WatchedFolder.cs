namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// A folder in memory that tells the test each time it changes, so that the test can take what a kill just then would
/// leave, and each time it is looked at, so that the test knows when the game can have seen what another computer put there.
/// </summary>
internal sealed class WatchedFolder(MemoryFolder inner) : IDataFolder
{
    private readonly Dictionary<string, int> _writes = [];

    public MemoryFolder Inner => inner;

    /// <summary>How many times each file has been written whole.</summary>
    public IReadOnlyDictionary<string, int> Writes => _writes;

    /// <summary>Raised after each change that took place.</summary>
    public event Action? Changed;

    /// <summary>Raised before the folder is listed or a file of it read.</summary>
    public event Action? Looked;

    public IEnumerable<string> Names
    {
        get
        {
            Looked?.Invoke();
            return inner.Names;
        }
    }

    public byte[]? Read(string name)
    {
        Looked?.Invoke();
        return inner.Read(name);
    }

    public void Write(string name, byte[] content)
    {
        inner.Write(name, content);
        _writes[name] = _writes.GetValueOrDefault(name) + 1;
        Changed?.Invoke();
    }

    public string? SetAside(string name)
    {
        Looked?.Invoke();
        var kept = inner.SetAside(name);
        Changed?.Invoke();
        return kept;
    }

    public string Keep(string name, byte[] content)
    {
        var kept = inner.Keep(name, content);
        Changed?.Invoke();
        return kept;
    }

    public void Replace(string name, string with)
    {
        inner.Replace(name, with);
        Changed?.Invoke();
    }

    public void Delete(string name)
    {
        inner.Delete(name);
        Changed?.Invoke();
    }

    public string Locate(string name) => inner.Locate(name);
}
