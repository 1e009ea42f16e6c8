namespace Quenbry.Engine;

public enum ConflictChoice
{
    UseBase,
    UseRemote,
}

/// <summary>Chooses between two versions of a saved game; either may be without data. It may be asked on another thread.</summary>
public delegate ConflictChoice ConflictResolver(byte[]? baseData, byte[]? remoteData);

/// <summary>A version of a saved game that lost a conflict and was moved under another name.</summary>
/// <param name="Where">Where it is kept now.</param>
/// <param name="Data">What it held.</param>
public sealed record KeptVersion(string Where, byte[]? Data);

/// <summary>The handle of a cloud saved game. A write closes it.</summary>
public interface ISavedGame
{
    string Name { get; }

    /// <summary>The versions that lost to this one as it was opened, and are kept beside it.</summary>
    IReadOnlyList<KeptVersion> Kept => [];

    /// <summary>Where the files kept beside this saved game are, as it was opened, named as a player would look for them.</summary>
    IReadOnlyList<string> KeptBeside => [];

    /// <summary>Answers at once, from what the device knows; a write may yet find the saved game closed.</summary>
    bool IsOpen { get; }
}

/// <summary>The player's account and the games saved in it. An error text is null on success.</summary>
public interface ICloudSaves
{
    bool IsSignedIn { get; }

    /// <summary>Tries to sign in and reports whether it did.</summary>
    void SignIn(Action<bool> done);

    void Open(string name, ConflictResolver resolve, Action<ISavedGame?, string?> done);

    /// <summary>Answers with no data and no error when nothing has been saved yet.</summary>
    void Read(ISavedGame game, Action<byte[]?, string?> done);

    void Write(ISavedGame game, byte[] data, Action<string?> done);

    /// <summary>Keeps the saved game's data under another name, so that the next write does not replace it.</summary>
    /// <param name="done">Given where it is kept, or null if there was no data, and the error text.</param>
    void SetAside(ISavedGame game, Action<string?, string?> done);

    /// <summary>Keeps data beside the saved game of that name, under a name of its own that no write replaces.</summary>
    /// <param name="done">Given where it is kept, and the error text.</param>
    void Keep(string name, byte[] data, Action<string?, string?> done);
}
