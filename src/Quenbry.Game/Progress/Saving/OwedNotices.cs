using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quenbry.Game.Progress;

/// <summary>
/// What the player must hear of their progress: a record that took over, and every file kept beside. Each is owed, in the
/// preferences, from the moment it is told until its notice has been on view long enough to be read or been tapped away, so
/// that a start after a close or a kill tells again what the player could not read, beside what it has to tell of its own.
/// </summary>
/// <remarks>
/// A kill may come between moving a file aside and storing what is owed of it. So the kept files themselves are owed too:
/// each start, and each reading of the cloud folder after a run that ended with a step of the cloud's unanswered, tells of
/// any that the player has not read of, in words that say only what the file's name shows.
/// </remarks>
internal sealed class OwedNotices(App app)
{
    // Time in the queue behind other notices, or held for the first screen, does not count.
    public const float ReadSeconds = 6;

    private const string KeptTitle = "Kept", NoFilePrefix = "notice-";

    /// <summary>Kept files found in one folder are told each in a notice of its own up to this many, beyond it all in one.</summary>
    private const int FewAtOnce = 3;

    /// <summary>Notices owed of files in the cloud folder, which wait for its listing to show that they are still there.</summary>
    private readonly HashSet<string> _awaitingCloud = [];

    private List<OwedNotice>? _owed;
    private HashSet<string>? _read;

    /// <summary>Files that were here before this game kept count of them: they are not news to the player.</summary>
    private bool _isCountingAnew;

    /// <summary>
    /// An earlier run ended while a step that may move a file aside in the cloud folder had not been answered, and the cloud
    /// folder has not been listed since: the files that it holds beyond those already known may be that step's, and are
    /// told. Otherwise they are another computer's doing, which that computer tells.
    /// </summary>
    private bool _mayHaveMovedInCloud;

    /// <summary>Steps of the cloud's that may move a file aside and have not been answered, an earlier run's among them.</summary>
    private int _unanswered;

    private Preferences Preferences => app.Preferences;

    /// <remarks>
    /// The preferences are the computer's file, which a flipped bit may leave valid with an entry null or a member renamed:
    /// an entry that cannot be told is dropped, and is not written back. A file that it named is found again by the listing
    /// of its folder, since it is neither owed nor read any more.
    /// </remarks>
    private List<OwedNotice> Entries => _owed ??=
    [
        .. (Load(PreferenceKeys.OwedNotices, LedgerJson.Default.ListOwedNotice) ?? [])
            .Where(entry => entry is { Key.Length: > 0, Title: not null, Words.Length: > 0 })
            .DistinctBy(entry => entry.Key),
    ];

    /// <summary>The kept files that the player has read of, here and in the cloud folder, or that another computer moved.</summary>
    private HashSet<string> Read => _read ??=
        [.. (Load(PreferenceKeys.KeptFilesRead, LedgerJson.Default.ListString) ?? []).Where(path => path is { Length: > 0 })];

    /// <summary>
    /// Takes in what the last runs left owed, from the preferences as an earlier version kept them, and notes whether the
    /// files kept so far have ever been counted. Called once, before anything is moved aside in this run.
    /// </summary>
    public void Begin()
    {
        // Preferences that are damaged, or were moved aside by a run killed before it wrote new ones, have lost the count and
        // not the files: those are told, lest one whose notice was owed go untold. This version writes both of its notes
        // together, so one without the other is damage too.
        _isCountingAnew = !Preferences.HasKey(PreferenceKeys.KeptFilesRead) && !Preferences.HasKey(PreferenceKeys.OwedNotices)
            && !Preferences.WasDamaged && !(Preferences.WasMissing && HasKeptPreferences());

        // A note that cannot be read is taken for the one that asks more of the game: a takeover told, though in words of the
        // game's own, as those kept beside the note are as doubtful; a step of the cloud's that may have moved a file, as one
        // may have before preferences that cannot be read at all.
        if (Preferences.GetString(PreferenceKeys.CloudTakeOverUntold) is var untold and not ("" or "0"))
        {
            var words = Preferences.GetString(PreferenceKeys.CloudTakeOverWords);
            var told = untold == "1" && words.Length > 0 ? words : FileNotices.TookOverWords(Lead.Neither, kept: null);
            Owe(NewKey(), "Cloud", told);
        }

        Preferences.Remove(PreferenceKeys.CloudTakeOverUntold);
        Preferences.Remove(PreferenceKeys.CloudTakeOverWords);

        // Preferences that may lack a note, since they were lost or damaged, or a run could not write them all, may lack the
        // step that moved a file in the cloud folder, or the notice owed of it: that folder is listed too.
        _mayHaveMovedInCloud = Preferences.HasKey(PreferenceKeys.CloudStepsUnanswered) || !Preferences.WasWhole;
        _unanswered = _mayHaveMovedInCloud ? 1 : 0;
    }

    /// <summary>
    /// Counts a step of the cloud's that may move a file aside as unanswered until its answer has been dealt with, which tells
    /// of any file that it moved: a run that ends before then leaves the next to look for such files.
    /// </summary>
    /// <param name="movesFiles">
    /// The step itself may move a file aside. One that fails may have done so before it failed, as a folder that stops
    /// answering halfway through a conflict: it is answered only once the cloud folder has been listed again, which tells
    /// the files that it holds beyond those already known.
    /// </param>
    public Action<T, string?> Unanswered<T>(Action<T, string?> answer, bool movesFiles = true)
    {
        CountUnanswered(+1);
        return (result, error) =>
        {
            try
            {
                answer(result, error);
            }
            finally
            {
                if (movesFiles && !string.IsNullOrEmpty(error) && !_mayHaveMovedInCloud)
                    _mayHaveMovedInCloud = true;
                else
                    CountUnanswered(-1);
            }
        };
    }

    /// <summary>A key for a notice that names no file, which no notice owed has.</summary>
    public string NewKey()
    {
        for (var number = Entries.Count; ; number++)
        {
            var key = NoFilePrefix + number.ToText();
            if (Entries.All(entry => entry.Key != key))
                return key;
        }
    }

    /// <summary>Owes a notice until it is read.</summary>
    /// <param name="key">The kept file's path, if the notice names one; one notice is owed for each.</param>
    /// <returns>What tells the ledger that the player has read it.</returns>
    public WhenRead Owe(string key, string title, string words)
    {
        var entries = Entries;
        entries.RemoveAll(entry => entry.Key == key);
        _awaitingCloud.Remove(key);
        entries.Add(new OwedNotice(key, title, words));
        Store();
        return WhenReadOf(key);
    }

    /// <summary>
    /// What the start has to tell of what is owed, and of the kept files here: those that the player has neither read of nor
    /// is owed yet are told, unless they were there before the game kept count. A notice owed of a file that is not here
    /// waits for the cloud folder's listing, and is told only if that folder holds it: one of a file that has gone since, as
    /// one that the player removed, is told no more.
    /// </summary>
    /// <param name="here">The kept files here; null if the folder could not be listed, when what is owed is told as it was.</param>
    public IReadOnlyList<(string Title, string Words, WhenRead Read)> AtStart(IReadOnlyList<string>? here)
    {
        // One that names a file that is not here may name one in the cloud folder, as it does in a folder of the same path.
        var owed = new List<OwedNotice>();
        foreach (var entry in Entries)
        {
            if (entry.Key.StartsWith(NoFilePrefix, StringComparison.Ordinal) || (here?.Contains(entry.Key) ?? IsHere(entry.Key)))
                owed.Add(entry);
            else
                _awaitingCloud.Add(entry.Key);
        }

        var news = here is null ? [] : News(here, inCloud: false);
        Store();
        return Tell([.. owed, .. news], inCloud: false);
    }

    /// <summary>
    /// All the kept files in the cloud folder. What is owed of them is told now, and of those that the player has neither read
    /// of nor is owed yet, any that the last runs may have moved aside; others are another computer's doing, which that
    /// computer tells.
    /// </summary>
    /// <returns>What is to be told of them.</returns>
    public IReadOnlyList<(string Title, string Words, WhenRead Read)> FindKept(IReadOnlyList<string> paths)
    {
        var owed = Entries.Where(entry => _awaitingCloud.Contains(entry.Key) && paths.Contains(entry.Key)).ToList();
        Entries.RemoveAll(entry => _awaitingCloud.Contains(entry.Key) && !paths.Contains(entry.Key));
        _awaitingCloud.Clear();
        var news = News(paths, inCloud: true);
        Store();
        return Tell([.. owed, .. news], inCloud: true);
    }

    /// <summary>Owes a notice of each kept file that a folder holds and that is news to the player.</summary>
    private List<OwedNotice> News(IReadOnlyList<string> paths, bool inCloud)
    {
        // A name read of whose file has gone may be taken again by a file that is news.
        Read.RemoveWhere(path => IsHere(path) != inCloud && !paths.Contains(path));

        var news = paths.Where(path => !Read.Contains(path) && Entries.All(entry => entry.Key != path)).ToList();
        var isAnother = inCloud && !_mayHaveMovedInCloud;
        if (inCloud && _mayHaveMovedInCloud)
        {
            _mayHaveMovedInCloud = false;
            CountUnanswered(-1);
        }

        if (_isCountingAnew || isAnother)
        {
            Read.UnionWith(news);
            return [];
        }

        var owed = news.Select(path => new OwedNotice(path, KeptTitle, FoundWords(path, inCloud))).ToList();
        Entries.AddRange(owed);
        return owed;
    }

    /// <summary>
    /// The notices to show for what is owed. Kept files found in one folder are told in one notice when there are more than
    /// a few, as after damaged preferences, with how many and where: one to tap away, not one for each. Its words are made
    /// as it is told, and so are true at every start that tells it.
    /// </summary>
    private List<(string Title, string Words, WhenRead Read)> Tell(IReadOnlyList<OwedNotice> owed, bool inCloud)
    {
        // Each group is told where its first file would have been.
        var told = new List<(string, string, WhenRead)>();
        var groups = owed.Where(entry => entry.Title == KeptTitle)
            .GroupBy(entry => FolderOf(entry.Key))
            .Where(folder => folder.Count() > FewAtOnce)
            .ToDictionary(folder => folder.First(), folder => folder.Select(entry => entry.Key).ToList());
        var grouped = groups.Values.SelectMany(paths => paths).ToHashSet();
        foreach (var entry in owed)
        {
            if (groups.TryGetValue(entry, out var paths))
                told.Add((KeptTitle, ManyWords(paths, inCloud), WhenReadOf(paths)));
            else if (!grouped.Contains(entry.Key))
                told.Add((entry.Title, entry.Words, WhenReadOf(entry.Key)));
        }

        return told;
    }

    private bool HasKeptPreferences()
    {
        try
        {
            return app.Platform.Files.Names.Any(name => name.StartsWith(Preferences.FileName, StringComparison.Ordinal) && KeptNames.IsKept(name));
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <remarks>A damaged note may name a file that no folder can hold, by a name that it refuses: that one is not here.</remarks>
    private bool IsHere(string path)
    {
        try
        {
            return app.Platform.Files.Locate(Path.GetFileName(path.Replace('\\', '/'))) == path;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private WhenRead WhenReadOf(string key) => WhenReadOf([key]);

    /// <summary>What marks read the notice of the files that the keys name, or the one that a key of its own names.</summary>
    private WhenRead WhenReadOf(IReadOnlyList<string> keys) => new(ReadSeconds, () =>
    {
        var owed = Entries.Select(entry => entry.Key).Where(keys.Contains).ToHashSet();
        if (owed.Count == 0)
            return;
        Entries.RemoveAll(entry => owed.Contains(entry.Key));
        Read.UnionWith(owed.Where(key => !key.StartsWith(NoFilePrefix, StringComparison.Ordinal)));
        Store();
    });

    private void CountUnanswered(int change)
    {
        _unanswered += change;
        if (_unanswered > 0)
            Preferences.SetInt(PreferenceKeys.CloudStepsUnanswered, _unanswered);
        else
            Preferences.Remove(PreferenceKeys.CloudStepsUnanswered);
    }

    /// <summary>Gives a notice that is still owed the words that a later start is to tell it in.</summary>
    public void Reword(string key, string words)
    {
        var index = Entries.FindIndex(entry => entry.Key == key);
        if (index < 0)
            return;
        Entries[index] = Entries[index] with { Words = words };
        Store();
    }

    private static string FolderOf(string path) => path[..^Path.GetFileName(path.Replace('\\', '/')).Length].TrimEnd('/', '\\');

    private static string ManyWords(IReadOnlyList<string> paths, bool inCloud)
    {
        var names = paths.Select(path => Path.GetFileName(path.Replace('\\', '/'))).ToList();
        var preferences = inCloud ? 0 : names.Count(name => name.StartsWith(Preferences.FileName, StringComparison.Ordinal));
        var what = inCloud ? $"{paths.Count.ToText()} copies of your progress in the cloud folder"
            : preferences == 0 ? $"{paths.Count.ToText()} saves of your progress"
            : preferences == paths.Count ? $"{paths.Count.ToText()} files of your preferences"
            : $"{Many(paths.Count - preferences, "save", "saves")} of your progress and {Many(preferences, "file", "files")} of your "
                + "preferences";
        var folder = FolderOf(paths[0]);
        return $"{what} were moved aside, and are kept, each with \"{KeptNames.Suffix}\" in its name, "
            + (folder.Length > 0 ? $"in{FileNotices.OnItsOwnLine(folder)}" : "beside your save.");
    }

    private static string Many(int count, string one, string many) => $"{count.ToText()} {(count == 1 ? one : many)}";

    private static string FoundWords(string path, bool inCloud)
    {
        var name = Path.GetFileName(path.Replace('\\', '/'));
        var what = inCloud ? "A copy of your progress in the cloud folder"
            : name.StartsWith(Preferences.FileName, StringComparison.Ordinal) ? "A file of your preferences"
            : "A save of your progress";
        return $"{what} was moved aside, and is kept as{FileNotices.OnItsOwnLine(path)}";
    }

    private void Store()
    {
        Preferences.SetString(PreferenceKeys.OwedNotices, JsonSerializer.Serialize(Entries, LedgerJson.Default.ListOwedNotice));
        Preferences.SetString(PreferenceKeys.KeptFilesRead,
            JsonSerializer.Serialize([.. Read.Order(StringComparer.Ordinal)], LedgerJson.Default.ListString));
    }

    private T? Load<T>(string key, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return Preferences.GetString(key) is { Length: > 0 } json ? JsonSerializer.Deserialize(json, type) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>A notice owed to the player.</summary>
/// <param name="Key">The path of the file that it names, or a key of its own for one that names none.</param>
internal sealed record OwedNotice(string Key, string Title, string Words);

[JsonSerializable(typeof(List<OwedNotice>), TypeInfoPropertyName = "ListOwedNotice")]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "ListString")]
internal sealed partial class LedgerJson : JsonSerializerContext;
