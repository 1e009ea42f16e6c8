using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbry.Engine;

/// <summary>
/// Integers and texts by key, kept in the data folder as they change. A damaged file is an empty store, and is set aside
/// before the first change is written in its place.
/// </summary>
/// <remarks>
/// A mark beside the file says that it holds every change made since the game's notes in it were whole. A write that fails
/// removes the mark, which needs no room on a full disk, and the next write that succeeds puts it back. So a start that
/// finds no mark knows that the notes may lack something, whether the last run could not write them, or they were lost,
/// or the mark itself was: a lost mark makes the game more careful, never less.
/// </remarks>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>The mark that the preferences hold every change made to them.</summary>
    public const string WholeMark = "preferences.whole";

    private readonly IDataFolder _folder;
    private readonly ILog _log;
    private readonly Dictionary<string, string?> _values;
    private bool _mustSetAside;

    /// <summary>The notes are whole, and the mark is to be beside the file while every write reaches it.</summary>
    private bool _mayMark;

    /// <summary>The mark is beside the file, as far as the game knows.</summary>
    private bool _isMarked;

    public Preferences(IDataFolder folder, ILog log)
    {
        (_folder, _log) = (folder, log);
        var loaded = Load();
        (_values, _mustSetAside) = (loaded ?? [], loaded is null);
        WasDamaged = loaded is null;
        WasMissing = loaded is { Count: 0 } && !HasFile();
        _isMarked = HasMark();
        WasWhole = _mayMark = _isMarked && !WasDamaged && !WasMissing;
    }

    /// <summary>
    /// The file was there, could be read, and held every change of the runs that wrote it, up to notes that they made whole.
    /// Otherwise what the game noted there may be lost, until it says that its notes are whole again.
    /// </summary>
    public bool WasWhole { get; }

    /// <summary>The game has noted again all that it needs to: the mark goes beside the file once a write reaches it.</summary>
    public void NotesAreWhole()
    {
        if (_mayMark)
            return;
        _mayMark = true;
        Save();
    }

    /// <summary>There was no file when the game began.</summary>
    public bool WasMissing { get; }

    /// <summary>The file could not be read as preferences when the game began: what it held is lost to this run.</summary>
    public bool WasDamaged { get; }

    /// <summary>A damaged file has been set aside; given where it is kept now.</summary>
    public event Action<string>? SetAside;

    /// <summary>A change could not be written; given why, in the folder's words.</summary>
    public event Action<string>? WriteFailed;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value)
    {
        if (_values.GetValueOrDefault(key) == value)
            return;
        _values[key] = value;
        Save();
    }

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Save();
    }

    /// <param name="except">Keys that stay as they are.</param>
    public void DeleteAll(IReadOnlyCollection<string>? except = null)
    {
        foreach (var key in _values.Keys.Where(key => except?.Contains(key) != true).ToList())
            _values.Remove(key);
        Save();
    }

    private bool HasMark()
    {
        try
        {
            return _folder.Read(WholeMark) is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private bool HasFile()
    {
        try
        {
            return _folder.Read(FileName) is not null;
        }
        catch (IOException)
        {
            return true;
        }
    }

    /// <returns>Null if the file is there but cannot be read as preferences.</returns>
    private Dictionary<string, string?>? Load()
    {
        try
        {
            return _folder.Read(FileName) is { } json ? JsonSerializer.Deserialize(json, PreferencesJson.Default.Values) : [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            _log.Write($"The preferences could not be read: {failure.Message}");
            return null;
        }
    }

    private void Save()
    {
        try
        {
            // What could not be read may yet be rescued, so it is never written over, however long it resists being moved.
            if (_mustSetAside && _folder.SetAside(FileName) is { } kept)
            {
                _log.Write($"The preferences that could not be read are kept as {kept}.");
                SetAside?.Invoke(kept);
            }

            _mustSetAside = false;
            _folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_values, PreferencesJson.Default.Values));
        }
        catch (IOException failure)
        {
            _log.Write($"The preferences could not be written: {failure.Message}");
            Mark(false);
            WriteFailed?.Invoke(failure.Message);
            return;
        }

        Mark(_mayMark);
    }

    /// <summary>Puts the mark beside the file, or removes it; one that cannot be written is no mark, and is tried again.</summary>
    private void Mark(bool isWhole)
    {
        if (_isMarked == isWhole)
            return;
        try
        {
            if (isWhole)
                _folder.Write(WholeMark, []);
            else
                _folder.Delete(WholeMark);
            _isMarked = isWhole;
        }
        catch (IOException failure)
        {
            _log.Write($"The mark beside the preferences could not be {(isWhole ? "written" : "removed")}: {failure.Message}");
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Values")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
