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

    // What the system tells of a file, of which only its type is wanted: where the type lies differs from call to call and
    // from system to system. Linux's stat keeps an older layout on x64 than on Arm64; __xstat and __fxstat are told which
    // layout is wanted, and are asked for the one that stat gives.
    private const int StatusSize = 256;
    private static readonly int ModeAt = OperatingSystem.IsMacOS() ? 4 : 28;
    private static readonly bool IsX64 = RuntimeInformation.ProcessArchitecture == Architecture.X64;
    private static readonly int LinuxStatModeAt = IsX64 ? 24 : 16;
    private static readonly int LinuxStatLayout = IsX64 ? 1 : 0;
    private const int TypeMask = 0xF000, PlainType = 0x8000, FolderType = 0x4000;
    private const int EmptyPath = 0x1000, CurrentFolder = -100, TypeOnly = 0x1;

    private const int ReadOnly = 0;
    private const int NotPermitted = 1, NoSuchFile = 2, IsAFolder = 21, Invalid = 22, NoSuchCall = 38;

    // Which call tells a file's type on Linux. glibc before 2.28 and musl before 1.2.5 lack statx, glibc before 2.33 has
    // stat and fstat only as __xstat and __fxstat, and a sandbox may refuse statx. What is missing once stays missing, so
    // that it is asked for once in a run.
    private static int _asking;

    /// <summary>The ways of asking Linux what kind of file a file is, from the newest, which is tried first.</summary>
    internal enum StatusCall
    {
        Statx,
        Stat,
        VersionedStat,
    }

    /// <summary>The way that is tried first, the newest one that has not been found missing or refused.</summary>
    internal static StatusCall Asking
    {
        get => (StatusCall)Volatile.Read(ref _asking);
        set => Volatile.Write(ref _asking, (int)value);
    }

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
        var type = TypeOf(null, path);
        if (type < 0)
        {
            if (Marshal.GetLastPInvokeError() != NoSuchFile)
                throw Failure(path);
        }
        else if (type is not (PlainType or FolderType))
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
        var failure = TypeOf(handle, path) switch
        {
            < 0 => Failure(path),
            PlainType => null,
            FolderType => Failure(path, IsAFolder),
            _ => NotPlain(path),
        };
        if (failure is null)
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        handle.Dispose();
        throw failure;
    }

    /// <summary>The type of an open file, or else of what its path leads to.</summary>
    /// <returns>The type, or -1 if the system could not tell it, with its reason in the last error.</returns>
    /// <exception cref="IOException">No call of the system tells the type of a file.</exception>
    private static int TypeOf(SafeFileHandle? file, string path)
    {
        Span<byte> status = stackalloc byte[StatusSize];
        if (OperatingSystem.IsMacOS())
        {
            var looked = file is null ? IsIntelMac ? statIntel(path, status) : stat(path, status)
                : IsIntelMac ? fstatIntel(file, status) : fstat(file, status);
            return looked != 0 ? -1 : BitConverter.ToUInt16(status[ModeAt..]) & TypeMask;
        }

        while (true)
        {
            var call = Asking;
            try
            {
                var looked = (call, file) switch
                {
                    (StatusCall.Statx, null) => statx(CurrentFolder, path, 0, TypeOnly, status),
                    (StatusCall.Statx, { } open) => statx(open, "", EmptyPath, TypeOnly, status),
                    (StatusCall.Stat, null) => stat(path, status),
                    (StatusCall.Stat, { } open) => fstat(open, status),
                    (_, null) => xstat(LinuxStatLayout, path, status),
                    (_, { } open) => fxstat(LinuxStatLayout, open, status),
                };
                if (looked == 0)
                    return BitConverter.ToUInt16(status[(call == StatusCall.Statx ? ModeAt : LinuxStatModeAt)..]) & TypeMask;
                // A sandbox refuses a call that it does not know, in either of these words; no file makes statx say them.
                if (call == StatusCall.VersionedStat || Marshal.GetLastPInvokeError() is not (NoSuchCall or NotPermitted))
                    return -1;
            }
            catch (EntryPointNotFoundException missing) when (call == StatusCall.VersionedStat)
            {
                throw new IOException($"The system cannot tell what kind of file {Path.GetFileName(path)} is.", missing);
            }
            catch (EntryPointNotFoundException)
            {
            }

            // Another thread may have moved on already, and further.
            Interlocked.CompareExchange(ref _asking, (int)call + 1, (int)call);
        }
    }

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

    [LibraryImport("libc", EntryPoint = "__fxstat", SetLastError = true)]
    private static partial int fxstat(int layout, SafeFileHandle file, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "__xstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int xstat(int layout, string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int fstat(SafeFileHandle file, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int fstatIntel(SafeFileHandle file, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int stat(string path, Span<byte> status);

    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statIntel(string path, Span<byte> status);
}
