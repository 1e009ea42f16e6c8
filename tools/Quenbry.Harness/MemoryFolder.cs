/*
 * Keeps files as byte arrays in a dictionary, so that a run can save and load without touching a
 * disk. The three switches make the calls that they govern throw an IOException before anything is
 * changed, so a failed call leaves the folder as it was. Arrays go in and come out uncopied, so a
 * caller that edits one edits the stored file.
 */
namespace Quenbry.Harness;

/// <summary>A folder that exists only in memory, and can be made to fail.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>What <see cref="Locate"/> puts before a name: the folder that this one stands for.</summary>
    public string Place { get; init; } = "";

    public bool FailsToRead { get; set; }

    public bool FailsToWrite { get; set; }

    public bool FailsToMove { get; set; }

    public IEnumerable<string> Names => FailsToRead ? throw new IOException("The folder cannot be read.") : Files.Keys;

    public byte[]? Read(string name) => Names.Contains(name) ? Files[name] : null;

    public void Write(string name, byte[] content) =>
        Files[name] = FailsToWrite ? throw new IOException("The disk is full.") : content;

    public string? SetAside(string name)
    {
        if (FailsToMove)
            throw new IOException("The file is in use.");
        if (!Files.Remove(name, out var content))
            return null;
        var kept = KeptName(name);
        Files[kept] = content;
        return Locate(kept);
    }

    public string Keep(string name, byte[] content)
    {
        if (FailsToWrite)
            throw new IOException("The disk is full.");
        var kept = KeptName(name);
        Files[kept] = content;
        return Locate(kept);
    }

    public void Replace(string name, string with)
    {
        if (FailsToMove)
            throw new IOException("The file is in use.");
        // The source is removed before the target is assigned. If it is missing, the throw leaves
        // the target as it was.
        Files[name] = Files.Remove(with, out var content) ? content : throw new IOException($"{with} is not there.");
    }

    public void Delete(string name)
    {
        if (FailsToMove)
            throw new IOException("The file is in use.");
        Files.Remove(name);
    }

    private string KeptName(string name)
    {
        // The first copy gets the bare suffix, later ones -2, -3 and so on, so no earlier copy is
        // overwritten.
        var kept = name + KeptNames.Suffix;
        for (var number = 2; Files.ContainsKey(kept); number++)
            kept = $"{name}{KeptNames.Suffix}-{number}";
        return kept;
    }

    public string Locate(string name) => Place + name;
}
