using Quenbry.Desktop.Files;

namespace Quenbry.Desktop.Launch;

/// <summary>Keeps a data folder for one copy of the game. The system lets go of the lock however the program ends.</summary>
public sealed class FolderClaim : IDisposable
{
    private const string OtherFolder = "another data folder:\n  --data-dir FOLDER";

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
            throw new LaunchException(
                $"Quenbry is already running with the data folder\n  {path}\nClose it first, or start this one with {OtherFolder}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Quenbry cannot write in its data folder\n  {path}\n{FailureWords.Why(failure)}\n\n"
                + $"Start Quenbry with {OtherFolder}");
        }
    }

    public DiskFolder Folder { get; }

    public void Dispose() => _lock.Dispose();
}
