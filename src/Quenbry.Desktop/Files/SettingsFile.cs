using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbry.Desktop.Files;

/// <summary>The build's settings, from the file beside the program. If it is missing or damaged they are all empty.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    public static BuildSettings Read(IDataFolder folder, ILog log)
    {
        try
        {
            // Read as a stream, which forgives the byte order mark that some editors add.
            using var json = new MemoryStream(folder.Read(Name) ?? [.. "{}"u8]);
            return JsonSerializer.Deserialize(json, SettingsJson.Default.BuildSettings) ?? new BuildSettings();
        }
        catch (Exception failure) when (failure is IOException or JsonException)
        {
            log.Write($"{Name} could not be read: {failure.Message}");
            return new BuildSettings();
        }
    }
}

[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(BuildSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
