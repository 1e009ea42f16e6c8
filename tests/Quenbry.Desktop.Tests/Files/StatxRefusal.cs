using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Quenbry.Desktop.Tests.Files;

/// <summary>
/// Work on a thread of its own, on which the kernel refuses statx as a sandbox does that does not know the call. The
/// refusal ends with the thread.
/// </summary>
internal static class StatxRefusal
{
    private const int NoNewPrivileges = 38, Seccomp = 22, FilterMode = 2;
    private const uint Load = 0x20, JumpIfEqual = 0x15, Return = 0x06, Refuse = 0x5_0000, Allow = 0x7FFF_0000;

    public static bool IsPossible => OperatingSystem.IsLinux() && Numbers is not null;

    // The kernel's name for the architecture, and its number for statx on it.
    private static (uint Architecture, uint Statx)? Numbers => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => (0xC000_003E, 332),
        Architecture.Arm64 => (0xC000_00B7, 291),
        _ => null,
    };

    /// <param name="error">What statx fails with.</param>
    public static void Run(int error, Action work)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                RefuseStatx(error);
                work();
            }
            catch (Exception caught)
            {
                failure = caught;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }

    private static void RefuseStatx(int error)
    {
        var (architecture, statx) = Numbers ?? throw new PlatformNotSupportedException();
        ulong[] program =
        [
            Step(Load, 0, 0, 4),
            // Calls in another architecture's numbers are let through.
            Step(JumpIfEqual, 0, 3, architecture),
            Step(Load, 0, 0, 0),
            Step(JumpIfEqual, 0, 1, statx),
            Step(Return, 0, 0, Refuse | (uint)error),
            Step(Return, 0, 0, Allow),
        ];
        var steps = GCHandle.Alloc(program, GCHandleType.Pinned);
        var header = Marshal.AllocHGlobal(16);
        try
        {
            Marshal.WriteInt16(header, (short)program.Length);
            Marshal.WriteIntPtr(header, 8, steps.AddrOfPinnedObject());
            if (prctl(NoNewPrivileges, 1, 0, 0, 0) != 0 || prctl(Seccomp, FilterMode, header, 0, 0) != 0)
            {
                var reason = Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());
                throw new InvalidOperationException($"The kernel takes no filter: {reason}");
            }
        }
        finally
        {
            Marshal.FreeHGlobal(header);
            steps.Free();
        }
    }

    private static ulong Step(uint code, byte ifEqual, byte ifNot, uint value) =>
        code | (ulong)ifEqual << 16 | (ulong)ifNot << 24 | (ulong)value << 32;

    [DllImport("libc", SetLastError = true)]
    private static extern int prctl(int option, nint second, nint third, nint fourth, nint fifth);
}
