namespace Quenbry.Harness;

/// <summary>A folder that exists only in memory, and can be made to fail.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public bool FailsToRead { get; set; }

    public bool FailsToWrite { get; set; }

    public IEnumerable<string> Names => FailsToRead ? throw new IOException("The folder cannot be read.") : Files.Keys;

    public byte[]? Read(string name) => Names.Contains(name) ? Files[name] : null;

    public void Write(string name, byte[] content) =>
        Files[name] = FailsToWrite ? throw new IOException("The disk is full.") : content;

    public void SetAside(string name)
    {
        if (Files.Remove(name, out var content))
            Files[name + ".set-aside"] = content;
    }
}
