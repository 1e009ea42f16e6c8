namespace Quenbry.Desktop.Services;

/// <summary>
/// Cloud saved games as files in a folder that the player's own sync tool carries. Such a tool keeps both sides of a
/// conflict, the second under a longer name; those copies go to the resolver. With no folder, sign-in fails.
/// </summary>
public sealed class FolderCloudSaves(Stage stage, IDataFolder? folder) : ICloudSaves
{
    private const string Extension = ".json";

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done) => stage.Post(() => done(IsSignedIn = folder is not null));

    public void Open(string name, ConflictResolver resolve, Action<ISavedGame?, string?> done) =>
        Answer<ISavedGame>(done, files =>
        {
            foreach (var copy in ConflictingCopies(files, name))
            {
                var remote = files.Read(copy);
                if (resolve(files.Read(name + Extension), remote) == ConflictChoice.UseRemote && remote is not null)
                    files.Write(name + Extension, remote);
                files.SetAside(copy);
            }

            return new SavedGame(name, files);
        });

    public void Read(ISavedGame game, Action<byte[]?, string?> done) =>
        Answer(done, files => ((SavedGame)game).LastSeen = files.Read(game.Name + Extension));

    public void Write(ISavedGame game, byte[] data, Action<string?> done)
    {
        // Written at once, so that a save made as the window closes is not lost with the frames that never come.
        var (_, error) = Attempt(files =>
        {
            files.Write(game.Name + Extension, data);
            return ((SavedGame)game).LastSeen = data;
        });
        stage.Post(() => done(error));
    }

    private static List<string> ConflictingCopies(IDataFolder files, string name) =>
    [
        .. files.Names
            .Where(file => file.StartsWith(name, StringComparison.Ordinal) && file.EndsWith(Extension, StringComparison.Ordinal))
            .Except([name + Extension])
            .Order(StringComparer.Ordinal),
    ];

    private void Answer<T>(Action<T?, string?> done, Func<IDataFolder, T?> work) where T : class =>
        stage.Post(() =>
        {
            var (result, error) = Attempt(work);
            done(result, error);
        });

    private (T? Result, string? Error) Attempt<T>(Func<IDataFolder, T?> work) where T : class
    {
        try
        {
            return folder is null ? (null, "Not signed in.") : (work(folder), null);
        }
        catch (IOException failure)
        {
            return (null, failure.Message);
        }
    }

    private sealed class SavedGame(string name, IDataFolder files) : ISavedGame
    {
        public string Name => name;

        /// <summary>What this device last read or wrote.</summary>
        public byte[]? LastSeen { get; set; }

        /// <summary>A folder has no locks, so a saved game counts as open until something arrives from another device.</summary>
        public bool IsOpen
        {
            get
            {
                try
                {
                    return ConflictingCopies(files, name) is [] && files.Read(name + Extension).AsSpan().SequenceEqual(LastSeen);
                }
                catch (IOException)
                {
                    return false;
                }
            }
        }
    }
}
