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
            foreach (var copy in files.Names.Where(file => IsConflictingCopy(file, name)).Order(StringComparer.Ordinal).ToList())
            {
                var remote = files.Read(copy);
                if (resolve(files.Read(name + Extension), remote) == ConflictChoice.UseRemote && remote is not null)
                    files.Write(name + Extension, remote);
                files.SetAside(copy);
            }

            return new SavedGame(name);
        });

    public void Read(ISavedGame game, Action<byte[]?, string?> done) => Answer(done, files => files.Read(game.Name + Extension));

    public void Write(ISavedGame game, byte[] data, Action<string?> done)
    {
        // Written at once, so that a save made as the window closes is not lost with the frames that never come.
        var (_, error) = Attempt(files =>
        {
            files.Write(game.Name + Extension, data);
            return game;
        });
        (game as SavedGame)?.IsOpen = false;
        stage.Post(() => done(error));
    }

    private static bool IsConflictingCopy(string file, string name) =>
        file != name + Extension && file.StartsWith(name, StringComparison.Ordinal)
        && file.EndsWith(Extension, StringComparison.Ordinal);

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

    private sealed class SavedGame(string name) : ISavedGame
    {
        public string Name => name;

        public bool IsOpen { get; set; } = true;
    }
}
