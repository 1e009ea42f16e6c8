using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbry.Engine;

/// <summary>
/// Integers and texts by key, kept in the data folder. A damaged file is an empty store, and is set aside before the first
/// change is written in its place.
/// </summary>
/// <remarks>
/// A frame may change many keys, and the file is written whole: so changes wait until <see cref="Flush"/>, which the host
/// calls as each frame or burst of answers ends, and as the game pauses or closes. Whatever must not be on the disk before
/// them calls it first: see <see cref="InOrder"/>.
/// <para>
/// A mark beside the file says that it holds every change made since the game's notes in it were whole. A write that fails
/// removes the mark, which needs no room on a full disk, and the next write that succeeds puts it back; notes that may lack
/// something are written only once the mark has gone. So a start that finds no mark knows that the notes may lack
/// something, whether the last run could not write them, or they were lost, or the mark itself was: a lost mark makes the
/// game more careful, never less.
/// </para>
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

    /// <summary>A change has not been written yet.</summary>
    private bool _isPending;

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
        Changed();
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
        Changed();
    }

    public void Remove(string key)
    {
        if (_values.Remove(key))
            Changed();
    }

    /// <param name="except">Keys that stay as they are.</param>
    public void DeleteAll(IReadOnlyCollection<string>? except = null)
    {
        foreach (var key in _values.Keys.Where(key => except?.Contains(key) != true).ToList())
            _values.Remove(key);
        Changed();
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

    /// <summary>Writes the changes made since the last write, if there are any.</summary>
    /// <remarks>A write that fails is tried again with the next change, as the log would otherwise fill at every frame.</remarks>
    public void Flush()
    {
        if (_isPending)
            Save();
    }

    /// <summary>
    /// A folder that changes only after the changes to the preferences made so far are written: so that a kill leaves the
    /// files as they stood after one step or another of the game's, never a file moved or written without the note that
    /// was to go before it.
    /// </summary>
    public IDataFolder InOrder(IDataFolder folder) => new FolderAfterPreferences(folder, this);

    /// <summary>The same for the cloud's saved games: each request waits until the preferences are on the disk.</summary>
    public ICloudSaves InOrder(ICloudSaves cloud) => new CloudAfterPreferences(cloud, this);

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

    /// <summary>
    /// A change waits for the next write. A file that could not be read is moved aside at the first, so that the player
    /// hears of it before what follows from it.
    /// </summary>
    private void Changed()
    {
        _isPending = true;
        if (!_mustSetAside)
            return;
        try
        {
            SetAsideDamaged();
        }
        catch (IOException)
        {
            // The write tries again, and says why it could not.
        }
    }

    /// <summary>What could not be read may yet be rescued, so it is never written over, however long it resists being moved.</summary>
    private void SetAsideDamaged()
    {
        if (!_mustSetAside)
            return;
        var kept = _folder.SetAside(FileName);
        _mustSetAside = false;
        if (kept is null)
            return;
        _log.Write($"The preferences that could not be read are kept as {kept}.");
        SetAside?.Invoke(kept);
    }

    private void Save()
    {
        _isPending = false;
        try
        {
            SetAsideDamaged();

            // What those who hear of it change goes in this write.
            _isPending = false;

            // Notes that may lack something never stand beside the mark, not even for the moment before it goes, which a
            // kill could make last.
            if (!_mayMark)
                Mark(false);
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

internal sealed class FolderAfterPreferences(IDataFolder folder, Preferences preferences) : IDataFolder
{
    public IEnumerable<string> Names => folder.Names;

    public byte[]? Read(string name) => folder.Read(name);

    public void Write(string name, byte[] content)
    {
        preferences.Flush();
        folder.Write(name, content);
    }

    public string? SetAside(string name)
    {
        preferences.Flush();
        return folder.SetAside(name);
    }

    public string Keep(string name, byte[] content)
    {
        preferences.Flush();
        return folder.Keep(name, content);
    }

    public void Replace(string name, string with)
    {
        preferences.Flush();
        folder.Replace(name, with);
    }

    public void Delete(string name)
    {
        preferences.Flush();
        folder.Delete(name);
    }

    public string Locate(string name) => folder.Locate(name);
}

internal sealed class CloudAfterPreferences(ICloudSaves cloud, Preferences preferences) : ICloudSaves
{
    public bool IsSignedIn => cloud.IsSignedIn;

    public void SignIn(Action<bool> done)
    {
        preferences.Flush();
        cloud.SignIn(done);
    }

    public void Open(string name, ConflictResolver resolve, Action<ISavedGame?, string?> done)
    {
        preferences.Flush();
        cloud.Open(name, resolve, done);
    }

    public void Read(ISavedGame game, Action<byte[]?, string?> done)
    {
        preferences.Flush();
        cloud.Read(game, done);
    }

    public void Write(ISavedGame game, byte[] data, Action<string?> done)
    {
        preferences.Flush();
        cloud.Write(game, data, done);
    }

    public void SetAside(ISavedGame game, Action<string?, string?> done)
    {
        preferences.Flush();
        cloud.SetAside(game, done);
    }

    public void Keep(string name, byte[] data, Action<string?, string?> done)
    {
        preferences.Flush();
        cloud.Keep(name, data, done);
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Values")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
