namespace Quenbry.Engine;

/// <summary>How a file kept beside another is named: the other's name, then this, then perhaps a number.</summary>
public static class KeptNames
{
    public const string Suffix = ".set-aside";

    public static bool IsKept(string name) => name.Contains(Suffix, StringComparison.Ordinal);
}

/// <summary>The game's own folder. Every failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    IEnumerable<string> Names { get; }

    /// <summary>The file's content, or null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole: whatever happens, it holds either the old content or the new.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file that cannot be used, so that it is not written over.</summary>
    /// <returns>Where it is kept now, as <see cref="Locate"/> names it; null if there was no such file.</returns>
    string? SetAside(string name);

    /// <summary>Keeps a copy of what a file should hold beside it, under a name that no write replaces.</summary>
    /// <returns>Where it is kept, as <see cref="Locate"/> names it.</returns>
    string Keep(string name, byte[] content);

    /// <summary>Puts one file in the place of another, which is gone then.</summary>
    void Replace(string name, string with);

    /// <summary>Removes a file, if it is there. It needs no room, so it works on a full disk.</summary>
    void Delete(string name);

    /// <summary>Where a file is, as a player would look for it.</summary>
    string Locate(string name);
}
