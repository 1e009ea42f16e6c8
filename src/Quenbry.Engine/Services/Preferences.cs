using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbry.Engine;

/// <summary>Integers and texts by key, kept in the data folder as they change. A damaged file is an empty store.</summary>
public sealed class Preferences(IDataFolder folder, ILog log)
{
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, string?> _values = Load(folder, log);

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

    public void DeleteAll()
    {
        _values.Clear();
        Save();
    }

    private static Dictionary<string, string?> Load(IDataFolder folder, ILog log)
    {
        try
        {
            var json = folder.Read(FileName);
            return json is null ? [] : JsonSerializer.Deserialize(json, PreferencesJson.Default.Values) ?? [];
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            log.Write($"The preferences could not be read: {failure.Message}");
            return [];
        }
    }

    private void Save()
    {
        try
        {
            folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_values, PreferencesJson.Default.Values));
        }
        catch (IOException failure)
        {
            log.Write($"The preferences could not be written: {failure.Message}");
        }
    }
}

[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string?>), TypeInfoPropertyName = "Values")]
internal sealed partial class PreferencesJson : JsonSerializerContext;
