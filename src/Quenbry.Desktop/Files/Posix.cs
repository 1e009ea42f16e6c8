using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenbry.Desktop.Files;

/// <summary>The few system calls that .NET does not offer: opening without waiting, and flushing a folder.</summary>
internal static partial class Posix
{
    // The flags' values differ from system to system: these are those of macOS, and of Linux on x64 and Arm, the systems
    // that the game is built for beside Windows.
    private static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;

    private static readonly int Append = OperatingSystem.IsMacOS() ? 0x8 : 0x400;
    private static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    private const int ReadOnly = 0, WriteOnly = 1;
    private const int NoSuchFile = 2, NoReader = 6, Invalid = 22;

    private static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Opens a file to read, as a plain file only. A named pipe or a terminal would keep the game waiting for a writer that
    /// never comes, so the file is opened without waiting and refused if it is not one that can be read from end to end.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="IOException">It cannot be read, or is not a plain file.</exception>
    public static FileStream OpenToRead(string path) =>
        IsPosix ? PlainOnly(Open(path, ReadOnly), FileAccess.Read, path) : File.OpenRead(path);

    /// <summary>Makes sure that a file which is about to be opened to write, and may not exist yet, is not a pipe.</summary>
    /// <remarks>
    /// The check and the open that follows are two steps, and something could be put in the file's place between them.
    /// Only someone who can write in the game's own folder could, and such a one can spoil the game in easier ways.
    /// </remarks>
    public static void RefuseUnlessPlain(string path)
    {
        if (!IsPosix)
            return;
        try
        {
            // Opening a pipe to write without waiting fails at once if nothing reads it, and succeeds if something does.
            PlainOnly(Open(path, WriteOnly | Append), FileAccess.Write, path).Dispose();
        }
        catch (FileNotFoundException)
        {
        }
        catch (IOException pipe) when (pipe.HResult == NoReader)
        {
            throw NotPlain(path);
        }
    }

    /// <summary>Writes a folder's list of names to the disk, so that a file renamed in it keeps its new name if the power fails.</summary>
    public static void FlushFolder(string path)
    {
        if (!IsPosix)
            return;
        using var folder = Open(path, ReadOnly);
        // Some file systems have nothing to flush for a folder, and say so.
        if (fsync(folder) != 0 && Marshal.GetLastPInvokeError() is var error && error != Invalid && error != NotSupported)
            throw Failure(path);
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        var handle = open(path, flags | NonBlocking | CloseOnExec);
        return handle.IsInvalid ? throw Failure(path) : handle;
    }

    private static FileStream PlainOnly(SafeFileHandle handle, FileAccess access, string path)
    {
        var stream = new FileStream(handle, access, bufferSize: 0);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw NotPlain(path);
    }

    private static IOException NotPlain(string path) => new($"{Path.GetFileName(path)} is not a plain file.");

    private static IOException Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var reason = $"{Marshal.GetPInvokeErrorMessage(error)}: {Path.GetFileName(path)}";
        // As .NET does: a folder that has gone is not the same as a file that was never written.
        return error != NoSuchFile ? new IOException(reason, error)
            : Directory.Exists(Path.GetDirectoryName(path)) ? new FileNotFoundException(reason, path)
            : new DirectoryNotFoundException(reason);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(SafeFileHandle handle);
}
