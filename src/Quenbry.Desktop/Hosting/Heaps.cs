using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenbry.Desktop.Hosting;

/// <summary>
/// Keeps the process small: the runtime's heap, and that of the GNU C library, which holds the textures where there is no
/// graphics card.
/// </summary>
internal static unsafe class Heaps
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    // Customers, money and panels are textures of some hundreds of kilobytes, made and dropped all through a level: in the
    // heap they leave holes that only a scene change gives back. The drawing borrows blocks of about 64 kB every frame, which
    // must stay below the limit, or each frame would map and unmap memory.
    private const int LeastMappedBytes = 256 << 10;

    /// <summary>Large blocks go back to the system, or they would leave holes for good. What every frame borrows stays.</summary>
    public static void Tune()
    {
        var set = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (set is null)
            return;
        set(MapThreshold, LeastMappedBytes);
        set(TrimThreshold, 8 << 20);
    }

    /// <summary>Gives back all that is free. It takes some milliseconds, so it is for between scenes.</summary>
    public static void Shrink()
    {
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var found)
            ? found
            : 0;
}
