using System.Runtime.ExceptionServices;

namespace Quenbry.Desktop.Services;

/// <summary>
/// Cloud saved games as files in a folder that the player's own sync tool carries. Such a tool keeps both sides of a
/// conflict, the second under a longer name; those copies go to the resolver. With no folder, sign-in fails.
/// </summary>
/// <remarks>
/// Such a folder may be a network share that hangs, or hold files that are fetched only when read. So the files are read
/// and written on the work queue, and the answers wait for the frame after.
/// </remarks>
public sealed class FolderCloudSaves(Stage stage, IDataFolder? folder, IWorkQueue work) : ICloudSaves
{
    private const string Extension = ".json";

    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done) => stage.Post(() => done(IsSignedIn = folder is not null));

    public void Open(string name, ConflictResolver resolve, Action<ISavedGame?, string?> done) =>
        Answer<ISavedGame>($"opening {Locate(name)}", done, files =>
        {
            var (ours, copies) = (name + Extension, ConflictingCopies(files, name));
            var kept = new List<KeptVersion>();
            try
            {
                Settle(files, ours, DistinctCopies(files, copies), resolve, kept);
            }
            catch (IOException failure) when (copies.Count > 0)
            {
                // The folder was read: what failed is settling the sides, as on a disk that can only be read.
                var records = copies.Count == 1 ? "two records" : $"{copies.Count + 1} records";
                throw new IOException($"The cloud folder holds {records} of your progress, which could not be settled. {failure.Message}", failure);
            }

            return new SavedGame(name) { Kept = kept, KeptBeside = KeptFiles(files, name) };
        });

    /// <summary>Settles each side of a conflict with the saved game: the one that loses is kept, in the list given.</summary>
    private static void Settle(IDataFolder files, string ours, List<string> copies, ConflictResolver resolve, List<KeptVersion> kept)
    {
        foreach (var copy in copies)
        {
            var (base_, remote) = (files.Read(ours), files.Read(copy));
            if (remote is not null && base_.AsSpan().SequenceEqual(remote))
            {
                // A copy of the side that stays is nobody's progress: it goes, and nothing is kept of it.
                files.Replace(ours, copy);
                continue;
            }

            // The side that loses may be all that is left of a sitting or of a damaged record, so it is kept; the side
            // that wins takes the saved game's own name.
            var useRemote = resolve(base_, remote) == ConflictChoice.UseRemote && remote is not null;
            var (loser, lost) = useRemote ? (ours, base_) : (copy, remote);
            if (files.SetAside(loser) is { } where)
                kept.Add(new KeptVersion(where, lost));
            if (useRemote)
                files.Replace(ours, copy);
        }
    }

    public void Read(ISavedGame game, Action<byte[]?, string?> done) =>
        Answer($"reading {Locate(game.Name)}", done, files => ((SavedGame)game).Seen(files.Read(game.Name + Extension)));

    public void Write(ISavedGame game, byte[] data, Action<string?> done) =>
        Answer<SavedGame>($"writing {Locate(game.Name)}", (_, error) => done(error), files =>
        {
            var saved = StillOpen(game, files);
            files.Write(game.Name + Extension, data);
            saved.Seen(data);
            return saved;
        });

    public void Keep(string name, byte[] data, Action<string?, string?> done) =>
        Answer($"keeping a record beside {Locate(name)}", done, files => files.Keep(name + Extension, data));

    public void SetAside(ISavedGame game, Action<string?, string?> done) =>
        Answer<string>($"setting {Locate(game.Name)} aside", done, files =>
        {
            var saved = StillOpen(game, files);
            var kept = files.SetAside(game.Name + Extension);
            saved.Seen(null);
            return kept;
        });

    /// <exception cref="IOException">What this device saw of the saved game is no longer all that there is.</exception>
    private static SavedGame StillOpen(ISavedGame game, IDataFolder files) => ((SavedGame)game).IsStillOpen(files)
        ? (SavedGame)game
        : throw new IOException("The saved game has changed on another device.");

    private static List<string> ConflictingCopies(IDataFolder files, string name) =>
    [
        .. files.Names
            .Where(file => file.StartsWith(name, StringComparison.Ordinal) && file.EndsWith(Extension, StringComparison.Ordinal))
            .Except([name + Extension])
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// The conflicting copies, each alike to no other: one alike to an earlier is the same side again, which goes into that
    /// one's place, so that a side is weighed and kept once however many copies of it the sync tool made.
    /// </summary>
    private static List<string> DistinctCopies(IDataFolder files, List<string> copies)
    {
        var distinct = new List<(string Name, byte[] Content)>();
        foreach (var copy in copies)
        {
            var content = files.Read(copy);
            if (content is not null && distinct.FirstOrDefault(seen => seen.Content.AsSpan().SequenceEqual(content)).Name is { } same)
                files.Replace(same, copy);
            else
                distinct.Add((copy, content ?? []));
        }

        return [.. distinct.Select(copy => copy.Name)];
    }

    private static List<string> KeptFiles(IDataFolder files, string name) =>
    [
        .. files.Names
            .Where(file => file.StartsWith(name, StringComparison.Ordinal) && KeptNames.IsKept(file))
            .Order(StringComparer.Ordinal)
            .Select(files.Locate),
    ];

    private string Locate(string name) => folder?.Locate(name + Extension) ?? name + Extension;

    private void Answer<T>(string step, Action<T?, string?> done, Func<IDataFolder, T?> job) where T : class => work.Enqueue(step, () =>
    {
        try
        {
            var (result, error) = folder is null ? (null, "Not signed in.") : Attempt(job, folder);
            stage.Post(() => done(result, error));
        }
        catch (Exception crash)
        {
            // A fault of the game's own is raised where it would have been without the queue, in the frames.
            var caught = ExceptionDispatchInfo.Capture(crash);
            stage.Post(caught.Throw);
        }
    });

    private static (T? Result, string? Error) Attempt<T>(Func<IDataFolder, T?> job, IDataFolder files) where T : class
    {
        try
        {
            return (job(files), null);
        }
        catch (IOException failure)
        {
            return (null, failure.Message);
        }
    }

    private sealed class SavedGame(string name) : ISavedGame
    {
        private volatile bool _isOpen = true;

        /// <summary>What this device last read or wrote. Only the work queue touches it.</summary>
        private byte[]? _lastSeen;

        public string Name => name;

        public IReadOnlyList<KeptVersion> Kept { get; init; } = [];

        public IReadOnlyList<string> KeptBeside { get; init; } = [];

        /// <summary>
        /// A folder has no locks, so a saved game counts as open until something arrives from another device. That is
        /// found only when the folder is next used, since asking here could keep a frame waiting.
        /// </summary>
        public bool IsOpen => _isOpen;

        public byte[]? Seen(byte[]? content)
        {
            (_lastSeen, _isOpen) = (content, true);
            return content;
        }

        public bool IsStillOpen(IDataFolder files)
        {
            _isOpen = ConflictingCopies(files, name) is [] && files.Read(name + Extension).AsSpan().SequenceEqual(_lastSeen);
            return _isOpen;
        }
    }
}
