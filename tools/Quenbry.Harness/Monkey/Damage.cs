/*
 * Spoils a device's stored files between two launches of the game, in one of two ways. ToAnyFile
 * works on raw bytes and may leave a file that cannot be decoded, while ToValues changes fields of
 * a record in place and encodes it, so the bytes are well formed but the values may be out of
 * range. Both draw on the Random that they are given, so that a seed repeats the damage.
 */
using System.Reflection;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>What a failing disk does to a device's save, cloud and preference files.</summary>
internal sealed class Damage(Random random)
{
    private const int MostFlips = 8;

    /// <summary>Cuts one of the files short, or flips some of its bits.</summary>
    public void ToAnyFile(Device device)
    {
        var files = new[] { device.Files, device.Cloud }.OfType<IDataFolder>()
            .SelectMany(folder => folder.Names.Select(name => (Folder: folder, Name: name)))
            .Where(file => !KeptNames.IsKept(file.Name)).ToList();
        if (files.Count == 0)
            return;

        var (folder, name) = random.AnyOf(files);
        // ToArray copies, since the folder hands out its stored array. A missing or empty file is
        // left alone.
        if (folder.Read(name)?.ToArray() is not [_, ..] content)
            return;
        if (random.OneIn(4))
        {
            // Next stays below the length, so at least one byte goes, and perhaps all of them.
            content = content[..random.Next(content.Length)];
        }
        else
        {
            for (var flips = random.AnyOf(1, 1, 2, MostFlips); flips > 0; flips--)
                content[random.Next(content.Length)] ^= (byte)Bit(8);
        }

        folder.Write(name, content);
    }

    /// <summary>Flips bits in the values of a save. Blind flips mostly hit its framing or a score, which tests little.</summary>
    public void ToValues(Device device, GameModeAndLevel record)
    {
        var members = typeof(GameModeAndLevel).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Counting down to zero inclusive gives one to MostFlips flips.
        for (var flips = random.Next(MostFlips); flips >= 0; flips--)
        {
            var member = random.AnyOf(members);
            member.SetValue(record, Flipped(member.GetValue(record)));
        }

        device.Files.Write(SaveLoad.FileName, BinaryRecordWriter.Encode(record));
    }

    private object? Flipped(object? value)
    {
        switch (value)
        {
            case bool flag:
                return !flag;
            case int number:
                // One in four flips the sign bit, the others one of the low four bits or any bit:
                // 5 with bit 3 flipped becomes 13.
                return number ^ (random.OneIn(4) ? int.MinValue : Bit(random.AnyOf(4, 32)));
            case float number:
                return BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(number) ^ Bit(32));
            case string { Length: > 0 } text:
                var letters = text.ToCharArray();
                letters[random.Next(letters.Length)] ^= (char)Bit(7);
                return new string(letters);
            case Array { Length: > 0 } list:
                var entry = random.Next(list.Length);
                list.SetValue(Flipped(list.GetValue(entry)), entry);
                return list;
            default:
                return value;
        }
    }

    private int Bit(int width) => 1 << random.Next(width);
}
