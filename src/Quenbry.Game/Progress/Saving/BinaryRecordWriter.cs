/*
 * Encodes the record into bytes that BinaryRecordReader can decode. Encode writes the stream
 * header and library, then WriteClass describes the members, WriteMembers writes their values, and
 * the arrays follow before the end mark. Values carry no names, so description and values must
 * both go through SavedMembers.All in the same order. Object ids link each array to the member
 * that refers to it.
 */
namespace Quenbry.Game.Progress;

/// <summary>Writes the record as an MS-NRBF stream: one class record, followed by the arrays that it refers to.</summary>
public static class BinaryRecordWriter
{
    private const string LibraryName = "Quenbry";
    private const int RootId = 1, LibraryId = 2, NoHeader = -1, MajorVersion = 1, MinorVersion = 0;

    /// <summary>
    /// The numbers in these three enums are fixed by the MS-NRBF format and go into the stream as
    /// single bytes, so they cannot be renumbered.
    /// </summary>
    private enum RecordType : byte
    {
        SerializedStreamHeader = 0,
        ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6,
        MemberReference = 9,
        ObjectNull = 10,
        MessageEnd = 11,
        BinaryLibrary = 12,
        ArraySinglePrimitive = 15,
    }

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        PrimitiveArray = 7,
    }

    private enum PrimitiveType : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Encode(GameModeAndLevel record)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        writer.Begin(RecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        writer.Begin(RecordType.BinaryLibrary, LibraryId);
        // BinaryWriter puts a length prefix before UTF-8 text, which is the string form the format
        // expects.
        writer.Write(LibraryName);
        writer.WriteClass();

        foreach (var (id, array) in writer.WriteMembers(record))
        {
            // The id repeats the one in the member's reference; the entries then follow bare, with
            // one type byte for them all.
            writer.Begin(RecordType.ArraySinglePrimitive, id, array.Length);
            writer.Write((byte)PrimitiveOf(array.GetType()));
            foreach (var entry in array)
                writer.WritePrimitive(entry);
        }

        writer.Begin(RecordType.MessageEnd);
        return stream.ToArray();
    }

    private static void WriteClass(this BinaryWriter writer)
    {
        writer.Begin(RecordType.ClassWithMembersAndTypes, RootId);
        writer.Write(nameof(GameModeAndLevel));
        writer.Write(SavedMembers.All.Count);
        foreach (var member in SavedMembers.All)
            writer.Write(member.Name);

        var types = SavedMembers.All.Select(member => member.FieldType).ToList();
        foreach (var type in types)
            writer.Write((byte)KindOf(type));
        // Strings need no further type byte, while primitives and arrays do. Members of type
        // int[], string and bool give the kinds 7, 1, 0 and then only 8, 1.
        foreach (var type in types.Where(type => type != typeof(string)))
            writer.Write((byte)PrimitiveOf(type));
        writer.Write(LibraryId);
    }

    /// <returns>The arrays that were referred to, with their object ids.</returns>
    private static List<(int Id, Array Array)> WriteMembers(this BinaryWriter writer, GameModeAndLevel record)
    {
        List<(int, Array)> arrays = [];
        // Ids 1 and 2 are taken by the class and the library, so the first string or array gets 3.
        // Nulls and primitives use none: an array, an int and a string get 3, none and 4.
        var lastId = LibraryId;
        foreach (var member in SavedMembers.All)
        {
            switch (member.GetValue(record))
            {
                // An empty list is stored like a missing one, so the two cannot be told apart
                // after reading. An empty string is still written as a string.
                case null or Array { Length: 0 }:
                    writer.Begin(RecordType.ObjectNull);
                    break;
                case Array array:
                    writer.Begin(RecordType.MemberReference, ++lastId);
                    // Only the reference is written here, as the array's content has to wait until
                    // the last member's value. A list shared by two members is written twice,
                    // under two ids.
                    arrays.Add((lastId, array));
                    break;
                case string text:
                    writer.Begin(RecordType.BinaryObjectString, ++lastId);
                    writer.Write(text);
                    break;
                case var primitive:
                    writer.WritePrimitive(primitive);
                    break;
            }
        }

        return arrays;
    }

    /// <summary>
    /// Writes the type as one byte and each number as four, lowest byte first: BinaryLibrary with
    /// id 2 becomes 0C 02 00 00 00.
    /// </summary>
    private static void Begin(this BinaryWriter writer, RecordType type, params ReadOnlySpan<int> numbers)
    {
        writer.Write((byte)type);
        foreach (var number in numbers)
            writer.Write(number);
    }

    /// <summary>
    /// The cast accepts only a boxed int. Other types are refused earlier by PrimitiveOf, while the
    /// class is described.
    /// </summary>
    private static void WritePrimitive(this BinaryWriter writer, object value)
    {
        if (value is bool flag)
            writer.Write(flag);
        else if (value is float fraction)
            writer.Write(fraction);
        else
            writer.Write((int)value);
    }

    /// <summary>
    /// Whatever is neither array nor primitive counts as a string here; a DateTime member would
    /// then make PrimitiveOf throw, so Encode fails rather than writing it wrongly.
    /// </summary>
    private static BinaryType KindOf(Type type) =>
        type.IsArray ? BinaryType.PrimitiveArray : type.IsPrimitive ? BinaryType.Primitive : BinaryType.String;

    /// <summary>
    /// An array is judged by its element type, so int[] and int both give Int32.
    /// </summary>
    private static PrimitiveType PrimitiveOf(Type type) => Type.GetTypeCode(type.GetElementType() ?? type) switch
    {
        TypeCode.Boolean => PrimitiveType.Boolean,
        TypeCode.Int32 => PrimitiveType.Int32,
        TypeCode.Single => PrimitiveType.Single,
        _ => throw new NotSupportedException($"A member of the type {type} cannot be saved."),
    };
}
