using System.Buffers.Text;
using System.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Quenbry.Harness.Bench;

/// <summary>
/// The most memory that this process has held. Linux takes its own peak only when memory is given back, and from counts
/// that it keeps roughly, and so falls some megabytes short: the exact figure, read after every frame, is also kept.
/// </summary>
public sealed class PeakMemory : IDisposable
{
    // The sizes, in pages, as "total resident shared ...".
    private const string Sizes = "/proc/self/statm";

    private readonly SafeFileHandle? _sizes = File.Exists(Sizes) ? File.OpenHandle(Sizes) : null;
    private readonly byte[] _text = new byte[256];
    private long _mostPages;

    /// <summary>Reads the resident memory as it is now. It allocates nothing.</summary>
    public void Sample()
    {
        if (_sizes is null)
            return;
        var text = _text.AsSpan(0, RandomAccess.Read(_sizes, _text, fileOffset: 0));
        var resident = text[(text.IndexOf((byte)' ') + 1)..];
        if (Utf8Parser.TryParse(resident, out long pages, out _))
            _mostPages = Math.Max(_mostPages, pages);
    }

    public double Megabytes(Process process)
    {
        process.Refresh();
        return Math.Max(process.PeakWorkingSet64, _mostPages * Environment.SystemPageSize) / (double)(1 << 20);
    }

    public void Dispose() => _sizes?.Dispose();
}
