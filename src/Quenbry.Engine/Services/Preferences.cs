using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbry.Engine;

/// <summary>
/// Integers and texts by key, kept in the data folder as they change. A damaged file is an empty store, and is set aside
/// before the first change is written in its place.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly IDataFolder _folder;
    private readonly ILog _log;
    private readonly Dictionary<string, string?> _values;
    private bool _mustSetAside;

    public Preferences(IDataFolder folder, ILog log)
    {
        (_folder, _log) = (folder, log);
        var loaded = Load();
        (_values, _mustSetAside) = (loaded ?? [], loaded is null);
        WasDamaged = loaded is null;
        WasMissing = loaded is { Count: 0 } && !HasFile();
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
            WriteFailed?.Invoke(failure.Message);
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Values")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
