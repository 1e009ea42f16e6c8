namespace Quenbry.Desktop.Files;

/// <summary>A folder on the disk.</summary>
/// <param name="log">Where a fault that loses no file is told.</param>
public sealed class DiskFolder(string path, ILog log) : IDataFolder
{
    // Far more than any file that the game reads back, and little enough to hold in memory.
    private const int LongestFile = 16 << 20;

    private const string Temporary = ".tmp";

    // A write that was cut short by a kill or a power cut leaves its temporary file; one that old is no longer under way.
    private static readonly TimeSpan LeftOverAfter = TimeSpan.FromMinutes(10);

    private static readonly char[] NotInNames = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    private readonly HashSet<string> _swept = [];

    public IEnumerable<string> Names =>
        Guard(() => Array.ConvertAll(new DirectoryInfo(path).GetFiles(), file => file.Name), reading: true);

    /// <summary>Opens the folder, making it if need be.</summary>
    public static DiskFolder Create(string path, ILog log) => new(Guard(() => Directory.CreateDirectory(path).FullName), log);

    /// <remarks>A folder that has gone, as on an unplugged drive, is a failure and not an empty folder.</remarks>
    public byte[]? Read(string name)
    {
        try
        {
            return Guard(
                () =>
                {
                    using var file = Posix.OpenToRead(PathOf(name));
                    var content = file.Length <= LongestFile ? new byte[file.Length] : throw new IOException($"{name} is too long.");
                    file.ReadExactly(content);
                    return content;
                },
                reading: true);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <remarks>
    /// A file that is a link to another is replaced where the link leads, so that the link stays. Every write has a
    /// temporary file of its own, since two copies of the game may share a folder that a sync tool carries.
    /// </remarks>
    public void Write(string name, byte[] content) => Guard(() =>
    {
        var target = Destination(PathOf(name));
        var folder = Path.GetDirectoryName(target) ?? path;
        SweepLeftOvers(folder, Path.GetFileName(target));
        var temporary = $"{target}.{Path.GetRandomFileName()}{Temporary}";
        try
        {
            // A new file, never one that is there already: a pipe in its place would keep the game waiting.
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
            FlushFolder(folder);
        }
        finally
        {
            File.Delete(temporary);
        }
    });

    public string? SetAside(string name) => Guard(() =>
    {
        var source = Destination(PathOf(name));
        var target = KeptName(source);
        if (!File.Exists(source))
            return null;
        File.Move(source, target);
        return target;
    });

    /// <remarks>Written whole under a name that nothing else has, so that it replaces no file, nor is replaced.</remarks>
    public string Keep(string name, byte[] content) => Guard(() =>
    {
        var source = Destination(PathOf(name));
        while (true)
        {
            var target = KeptName(source);
            FileStream file;
            try
            {
                file = new FileStream(target, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (Path.Exists(target))
            {
                // Another copy of the game took that name meanwhile.
                continue;
            }

            try
            {
                using (file)
                {
                    file.Write(content);
                    file.Flush(flushToDisk: true);
                }
            }
            catch
            {
                // Half a record is no copy of it.
                File.Delete(target);
                throw;
            }

            FlushFolder(Path.GetDirectoryName(target) ?? path);
            return target;
        }
    });

    public void Replace(string name, string with) => Guard(() =>
    {
        var (source, target) = (PathOf(with), Destination(PathOf(name)));
        Posix.RefuseUnlessPlain(source);
        File.Move(source, target, overwrite: true);
        FlushFolder(Path.GetDirectoryName(target) ?? path);
    });

    public void Delete(string name) => Guard(() =>
    {
        var target = PathOf(name);
        File.Delete(target);
        FlushFolder(Path.GetDirectoryName(target) ?? path);
    });

    private static string KeptName(string source)
    {
        var target = source + KeptNames.Suffix;
        for (var number = 2; Path.Exists(target); number++)
            target = $"{source}{KeptNames.Suffix}-{number}";
        return target;
    }

    public string Locate(string name) => PathOf(name);

    /// <summary>Where a file's content is kept: the end of the links that lead from its name, if it is a link.</summary>
    /// <exception cref="IOException">A device, a pipe or a socket is there, which is neither written over nor moved.</exception>
    private static string Destination(string file)
    {
        Posix.RefuseUnlessPlain(file);
        return new FileInfo(file).LinkTarget is null ? file : File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file;
    }

    // The new file is in place by now, and only a power cut could yet take its name: that is no failed write.
    private void FlushFolder(string folder)
    {
        try
        {
            Posix.FlushFolder(folder);
        }
        catch (IOException failure)
        {
            log.Write($"The folder {folder} could not be forced to the disk: {failure.Message}");
        }
    }

    // Tidying up is no part of the write: a left-over that cannot be removed is left, and the save goes on.
    private void SweepLeftOvers(string folder, string name)
    {
        if (!_swept.Add(Path.Combine(folder, name)))
            return;
        try
        {
            foreach (var leftOver in new DirectoryInfo(folder).EnumerateFiles($"{name}.*{Temporary}"))
            {
                if (DateTime.UtcNow - leftOver.LastWriteTimeUtc > LeftOverAfter)
                    leftOver.Delete();
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void Guard(Action work) => Guard(() =>
    {
        work();
        return true;
    });

    /// <exception cref="IOException">Every failure but a missing file, in words that a player can be shown.</exception>
    /// <remarks>The system's own words name the path, which a notice has no room for; the caller knows which file it was.</remarks>
    private static T Guard<T>(Func<T> work, bool reading = false)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or IOException and not FileNotFoundException)
        {
            throw new IOException(FailureWords.Why(failure, reading), failure);
        }
    }

    private string PathOf(string name) =>
        name.Trim('.', ' ').Length == 0 || name.IndexOfAny(NotInNames) >= 0
            ? throw new IOException($"\"{name}\" is not the name of a file.")
            : Path.Combine(path, name);
}
