using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quenbry.Game.Progress;

/// <summary>The record as the cloud keeps it: one JSON object in UTF-8, with a member for each field.</summary>
public static class JsonRecord
{
    public static byte[] Encode(GameModeAndLevel record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, RecordJson.Default.GameModeAndLevel);

    /// <summary>The record, or null if there is no data or it is not a record.</summary>
    public static GameModeAndLevel? Decode(byte[]? data)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(data ?? []));
            var root = document.RootElement;
            return SavedMembers.Assemble(member =>
                root.TryGetProperty(member.Name, out var value) && value.ValueKind != JsonValueKind.Null
                    ? value.Deserialize(member.FieldType, RecordJson.Default)
                    : null);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException or InvalidOperationException)
        {
            return null;
        }
    }
}

// Another program may have written the fraction as NaN or an infinity, which JSON can only carry as a name.
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(GameModeAndLevel))]
internal sealed partial class RecordJson : JsonSerializerContext;
