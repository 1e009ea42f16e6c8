using System.Reflection;

namespace Quenbry.Game.Progress;

/// <summary>The record's fields as both saved forms carry them: by name, in the order of their declaration.</summary>
internal static class SavedMembers
{
    // Reflection promises no order, so the metadata tokens give it. Natively compiled, there are none, and the fields come
    // as they were declared.
    public static readonly IReadOnlyList<FieldInfo> All =
    [
        .. typeof(GameModeAndLevel).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(info => info.HasMetadataToken() ? info.MetadataToken : 0),
    ];

    /// <summary>
    /// Builds a record from the value that was read for each member. Where that is null, as for a member that came after the
    /// record was written, the member is zero, false or absent: the repair goes by that, not by a new player's values.
    /// </summary>
    /// <exception cref="InvalidDataException">The data is something other than a record.</exception>
    public static GameModeAndLevel Assemble(Func<FieldInfo, object?> read)
    {
        var record = new GameModeAndLevel();
        foreach (var member in All)
        {
            var (value, type) = (read(member), member.FieldType);
            if (value is null && member.Name == nameof(record.maxLevel))
                throw new InvalidDataException("There is no maximum level, which every version of the record has.");
            if (value is not null && value.GetType() != type)
                throw new InvalidDataException($"The member {member.Name} is of the wrong type.");
            member.SetValue(record, value ?? (type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : null));
        }

        return record;
    }
}
