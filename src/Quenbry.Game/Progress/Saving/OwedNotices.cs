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
/// each start, and each reading of the cloud folder, tells of any that the player has not read of, in words that say only
/// what the file's name shows.
/// </remarks>
internal sealed class OwedNotices(App app)
{
    // Time in the queue behind other notices, or held for the first screen, does not count.
    public const float ReadSeconds = 6;

    private const string KeptTitle = "Kept";

    private List<Owed>? _owed;
    private HashSet<string>? _read;

    /// <summary>Files that were here before this game kept count of them: they are not news to the player.</summary>
    private bool _isCountingAnew;

    /// <summary>
    /// An earlier run ended while a step that may move a file aside in the cloud folder had not been answered: the files that
    /// the cloud folder holds beyond those already known may be its, and are told. Otherwise they are another computer's
    /// doing, which that computer tells.
    /// </summary>
    private bool _mayHaveMovedInCloud;

    /// <summary>Steps under way that may move a file aside in the cloud folder, as the preferences keep count of them.</summary>
    private int _movingInCloud;

    private Preferences Preferences => app.Preferences;

    private List<Owed> Entries => _owed ??= Load(PreferenceKeys.OwedNotices, LedgerJson.Default.ListOwed) ?? [];

    private HashSet<string> Read => _read ??= [.. Load(PreferenceKeys.KeptFilesRead, LedgerJson.Default.ListString) ?? []];

    /// <summary>
    /// Takes in what the last runs left owed, from the preferences as an earlier version kept them, and notes whether the
    /// files kept so far have ever been counted. Called once, before anything is moved aside in this run.
    /// </summary>
    public void Begin()
    {
        _isCountingAnew = !Preferences.HasKey(PreferenceKeys.KeptFilesRead);
        if (Preferences.GetInt(PreferenceKeys.CloudTakeOverUntold) == 1)
        {
            var words = Preferences.GetString(PreferenceKeys.CloudTakeOverWords);
            Owe(NewKey(), "Cloud", words.Length > 0 ? words : FileNotices.TookOverWords(Lead.Neither, kept: null));
        }

        Preferences.Remove(PreferenceKeys.CloudTakeOverUntold);
        Preferences.Remove(PreferenceKeys.CloudTakeOverWords);
        _mayHaveMovedInCloud = Preferences.GetInt(PreferenceKeys.CloudStepsUnanswered) > 0;
        Preferences.Remove(PreferenceKeys.CloudStepsUnanswered);
    }

    /// <summary>
    /// Counts a step of the cloud's that may move a file aside as under way until its answer has been dealt with, which tells
    /// of any file that it moved: a run that ends before then leaves the next to look for such files.
    /// </summary>
    public Action<T1, T2> Moving<T1, T2>(Action<T1, T2> answer)
    {
        CountMoving(+1);
        return (first, second) =>
        {
            try
            {
                answer(first, second);
            }
            finally
            {
                CountMoving(-1);
            }
        };
    }

    /// <summary>Everything that is owed, in the words that it was told in, each with what marks it read.</summary>
    public IReadOnlyList<(string Title, string Words, WhenRead Read)> All =>
        [.. Entries.Select(entry => (entry.Title, entry.Words, WhenReadOf(entry.Key)))];

    /// <summary>A key for a notice that names no file.</summary>
    public string NewKey() => $"{Owed.NoFile}-{app.Now.Ticks}-{Entries.Count}";

    /// <summary>Owes a notice until it is read.</summary>
    /// <param name="key">The kept file's path, if the notice names one; one notice is owed for each.</param>
    /// <returns>What tells the ledger that the player has read it.</returns>
    public WhenRead Owe(string key, string title, string words)
    {
        var entries = Entries;
        entries.RemoveAll(entry => entry.Key == key);
        entries.Add(new Owed(key, title, words));
        Store();
        return WhenReadOf(key);
    }

    /// <summary>
    /// The kept files found in a folder. Those that the player has neither read of nor is owed yet are told, unless they were
    /// there before the game kept count.
    /// </summary>
    /// <returns>What is to be told of them.</returns>
    public IReadOnlyList<(string Title, string Words, WhenRead Read)> FindKept(IEnumerable<string> paths, bool inCloud)
    {
        var news = paths.Where(path => !Read.Contains(path) && Entries.All(entry => entry.Key != path)).ToList();
        var isAnother = inCloud && !_mayHaveMovedInCloud;
        _mayHaveMovedInCloud &= !inCloud;
        if (_isCountingAnew || isAnother)
        {
            Read.UnionWith(news);
            Store();
            return [];
        }

        var told = new List<(string, string, WhenRead)>();
        foreach (var path in news)
        {
            var words = FoundWords(path, inCloud);
            told.Add((KeptTitle, words, Owe(path, KeptTitle, words)));
        }

        return told;
    }

    /// <summary>Whether a file's name is that of a file kept beside.</summary>
    public static bool IsKept(string name) => name.Contains(".set-aside", StringComparison.Ordinal);

    private WhenRead WhenReadOf(string key) => new(ReadSeconds, () =>
    {
        if (Entries.RemoveAll(entry => entry.Key == key) == 0)
            return;
        if (!key.StartsWith(Owed.NoFile, StringComparison.Ordinal))
            Read.Add(key);
        Store();
    });

    private void CountMoving(int change)
    {
        _movingInCloud += change;
        if (_movingInCloud > 0)
            Preferences.SetInt(PreferenceKeys.CloudStepsUnanswered, _movingInCloud);
        else
            Preferences.Remove(PreferenceKeys.CloudStepsUnanswered);
    }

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
        Preferences.SetString(PreferenceKeys.OwedNotices, JsonSerializer.Serialize(Entries, LedgerJson.Default.ListOwed));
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
/// <param name="Key">The path of the file that it names, or a name of its own beginning with <see cref="NoFile"/>.</param>
internal sealed record Owed(string Key, string Title, string Words)
{
    public const string NoFile = "took-over";
}

[JsonSerializable(typeof(List<Owed>), TypeInfoPropertyName = "ListOwed")]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "ListString")]
internal sealed partial class LedgerJson : JsonSerializerContext;
