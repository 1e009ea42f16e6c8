using System.Formats.Nrbf;

namespace Quenbry.Game.Progress;

/// <summary>Reads the record from an MS-NRBF stream by member name. No type that the stream names is ever loaded.</summary>
public static class BinaryRecordReader
{
    // A record is about 7 KB. What the decoder allocates is bounded by the length of its input.
    private const int LongestFile = 1 << 20;

    /// <exception cref="InvalidDataException">The content is damaged, or is not a record.</exception>
    public static GameModeAndLevel Decode(byte[] content)
    {
        if (content.Length > LongestFile)
            throw new InvalidDataException("The file is far too long for a record.");
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(content));
            if (root.TypeName.FullName != nameof(GameModeAndLevel))
                throw new InvalidDataException("The file holds an object of another class.");
            return SavedMembers.Assemble(member => root.HasMember(member.Name) ? ValueOf(root.GetRawValue(member.Name)) : null);
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports damage through many unrelated kinds of exception.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    // Two members may refer to one list, and the decoder then hands out one array for both; each gets a copy of its own,
    // so that changing one never changes the other.
    private static object? ValueOf(object? raw) => raw switch
    {
        SZArrayRecord<int> numbers => numbers.GetArray().ToArray(),
        SZArrayRecord<bool> flags => flags.GetArray().ToArray(),
        _ => raw,
    };
}
