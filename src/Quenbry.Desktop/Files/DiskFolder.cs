namespace Quenbry.Desktop.Files;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    // Far more than any file that the game reads back, and little enough to hold in memory.
    private const int LongestFile = 16 << 20;

    private static readonly char[] NotInNames = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    public IEnumerable<string> Names => Guard(() => Array.ConvertAll(new DirectoryInfo(path).GetFiles(), file => file.Name));

    /// <summary>Opens the folder, making it if need be.</summary>
    public static DiskFolder Create(string path) => new(Guard(() => Directory.CreateDirectory(path).FullName));

    /// <remarks>A folder that has gone, as on an unplugged drive, is a failure and not an empty folder.</remarks>
    public byte[]? Read(string name)
    {
        try
        {
            return Guard(() =>
            {
                using var file = File.OpenRead(PathOf(name));
                var content = file.Length <= LongestFile ? new byte[file.Length] : throw new IOException($"{name} is too long.");
                file.ReadExactly(content);
                return content;
            });
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public void Write(string name, byte[] content) => Guard(() =>
    {
        var target = PathOf(name);
        var temporary = target + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    });

    public void SetAside(string name) => Guard(() =>
    {
        var source = PathOf(name);
        var target = source + ".set-aside";
        for (var number = 2; Path.Exists(target); number++)
            target = $"{source}.set-aside-{number}";
        if (File.Exists(source))
            File.Move(source, target);
    });

    private static void Guard(Action work) => Guard(() =>
    {
        work();
        return true;
    });

    private static T Guard<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }

    private string PathOf(string name) =>
        name.Trim('.', ' ').Length == 0 || name.IndexOfAny(NotInNames) >= 0
            ? throw new IOException($"\"{name}\" is not the name of a file.")
            : Path.Combine(path, name);
}
