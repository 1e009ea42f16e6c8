using System.Security.Cryptography;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// What the data folder and the cloud folder hold at one moment: all that a kill leaves of a run. Writes in memory are whole,
/// as the game's own are on the disk, so a kill leaves the folders as they stood after one change or another.
/// </summary>
internal sealed class Disks
{
    public const string DataPlace = "data/", CloudPlace = "cloud/";

    private readonly Dictionary<string, byte[]> _data, _cloud;
    private List<(string Path, GameModeAndLevel? Record)>? _kept;

    private Disks(Dictionary<string, byte[]> data, Dictionary<string, byte[]> cloud)
    {
        (_data, _cloud) = (data, cloud);
        Key = Describe(data) + "|" + Describe(cloud);
    }

    /// <summary>Alike for folders that hold alike files: a start from either plays the same.</summary>
    public string Key { get; }

    public static Disks Of(MemoryFolder data, MemoryFolder cloud) => new(Copy(data.Files), Copy(cloud.Files));

    /// <summary>Folders that hold these files.</summary>
    public (MemoryFolder Data, MemoryFolder Cloud) Restore()
    {
        var (data, cloud) = (new MemoryFolder { Place = DataPlace }, new MemoryFolder { Place = CloudPlace });
        foreach (var (name, content) in _data)
            data.Files[name] = content;
        foreach (var (name, content) in _cloud)
            cloud.Files[name] = content;
        return (data, cloud);
    }

    /// <summary>The record that the save here holds, if it can be read.</summary>
    public GameModeAndLevel? Saved => Binary(_data.GetValueOrDefault(SaveLoad.FileName));

    /// <summary>Every file kept beside, here and in the cloud folder, where the game names it, with the record it holds.</summary>
    public IReadOnlyList<(string Path, GameModeAndLevel? Record)> Kept => _kept ??=
    [
        .. _data.Where(file => IsKept(file.Key)).Select(file => (DataPlace + file.Key, Binary(file.Value))),
        .. _cloud.Where(file => IsKept(file.Key)).Select(file => (CloudPlace + file.Key, JsonRecord.Decode(file.Value))),
    ];

    private static bool IsKept(string name) => name.Contains(".set-aside", StringComparison.Ordinal);

    private static GameModeAndLevel? Binary(byte[]? content)
    {
        try
        {
            return content is null ? null : BinaryRecordReader.Decode(content);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            return null;
        }
    }

    private static Dictionary<string, byte[]> Copy(Dictionary<string, byte[]> files) =>
        files.ToDictionary(file => file.Key, file => file.Value.ToArray());

    private static string Describe(Dictionary<string, byte[]> files) => string.Join(",",
        files.OrderBy(file => file.Key, StringComparer.Ordinal)
            .Select(file => file.Key + "=" + Convert.ToHexString(SHA256.HashData(file.Value), 0, 8)));
}
