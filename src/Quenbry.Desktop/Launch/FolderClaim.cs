using Quenbry.Desktop.Files;

namespace Quenbry.Desktop.Launch;

/// <summary>Keeps a data folder for one copy of the game. The system lets go of the lock however the program ends.</summary>
public sealed class FolderClaim : IDisposable
{
    private readonly FileStream _lock;

    /// <exception cref="LaunchException">The folder cannot be written, or another copy has it.</exception>
    public FolderClaim(string path, ILog log)
    {
        var writable = false;
        try
        {
            Folder = DiskFolder.Create(path, log);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            var lockFile = Path.Combine(path, "quenbry.lock");
            Posix.RefuseUnlessPlain(lockFile);
            writable = true;
            _lock = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (writable)
        {
            throw new LaunchException($"Quenbry is already running with the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {path} cannot be written: {failure.Message}");
        }
    }

    public DiskFolder Folder { get; }

    public void Dispose() => _lock.Dispose();
}
