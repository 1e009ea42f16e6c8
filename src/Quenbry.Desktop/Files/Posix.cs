using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quenbry.Desktop.Files;

/// <summary>
/// The few system calls that .NET does not offer: opening without waiting, telling what kind of file a name leads to, and
/// flushing a folder.
/// </summary>
internal static partial class Posix
{
    // The flags' values differ from system to system: these are those of macOS, and of Linux on x64 and Arm, the systems
    // that the game is built for beside Windows.
    private static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;

    private static readonly int NotSupported = OperatingSystem.IsMacOS() ? 45 : 95;

    // What the system tells of a file, of which only its type is wanted: where the type lies differs from system to system.
    private const int StatusSize = 256;
    private static readonly int ModeAt = OperatingSystem.IsMacOS() ? 4 : 28;
    private const int TypeMask = 0xF000, PlainType = 0x8000, FolderType = 0x4000;
    private const int EmptyPath = 0x1000, CurrentFolder = -100, TypeOnly = 0x1;

    private const int ReadOnly = 0;
    private const int NoSuchFile = 2, IsAFolder = 21, Invalid = 22;

    private static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    private static bool IsIntelMac => OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    /// <summary>
    /// Opens a file to read, as a plain file only. A named pipe or a terminal would keep the game waiting for a writer that
    /// never comes, so the file is opened without waiting and refused if it is not a plain file.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="IOException">It cannot be read, or is not a plain file.</exception>
    public static FileStream OpenToRead(string path) => IsPosix ? PlainOnly(Open(path, ReadOnly), path) : File.OpenRead(path);

    /// <summary>
    /// Makes sure that a file which is about to be written or moved, and may not exist yet, is not a device, a pipe or a
    /// socket, at the end of any links that lead from its name. Such a one is only looked at, never opened: writing a new
    /// file over it, or moving it, would take it from whatever put it there. A folder fails on its own, in its own words.
    /// </summary>
    /// <remarks>
    /// The check and what follows are two steps, and something could be put in the file's place between them. Only
    /// someone who can write in the game's own folder could, and such a one can spoil the game in easier ways.
    /// </remarks>
    /// <exception cref="IOException">It is not a plain file, or cannot be looked at.</exception>
    public static void RefuseUnlessPlain(string path)
    {
        if (!IsPosix)
            return;
        Span<byte> status = stackalloc byte[StatusSize];
        var looked = OperatingSystem.IsLinux() ? statx(CurrentFolder, path, 0, TypeOnly, status)
            : IsIntelMac ? statIntel(path, status) : stat(path, status);
        if (looked != 0)
        {
            if (Marshal.GetLastPInvokeError() != NoSuchFile)
                throw Failure(path);
        }
        else if (TypeOf(status) is not (PlainType or FolderType))
            throw NotPlain(path);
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

    private static FileStream PlainOnly(SafeFileHandle handle, string path)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        var looked = OperatingSystem.IsLinux() ? statx(handle, "", EmptyPath, TypeOnly, status)
            : IsIntelMac ? fstatIntel(handle, status) : fstat(handle, status);
        var failure = looked != 0 ? Failure(path)
            : TypeOf(status) switch
            {
                PlainType => null,
                FolderType => Failure(path, IsAFolder),
                _ => NotPlain(path),
            };
        if (failure is null)
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        handle.Dispose();
        throw failure;
    }

    private static int TypeOf(ReadOnlySpan<byte> status) => BitConverter.ToUInt16(status[ModeAt..]) & TypeMask;

    private static IOException NotPlain(string path) => new($"{Path.GetFileName(path)} is not a plain file.");

    private static IOException Failure(string path) => Failure(path, Marshal.GetLastPInvokeError());

    private static IOException Failure(string path, int error)
    {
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

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(SafeFileHandle file, string path, int flags, int mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, int mask, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int fstat(SafeFileHandle file, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstatIntel(SafeFileHandle file, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statIntel(string path, Span<byte> status);
}
