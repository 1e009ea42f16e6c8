using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Quenbry.Desktop.Drawing;

/// <summary>Reads each picture's SVG once, and keeps it as drawing commands that can be played at any size.</summary>
public sealed class SvgLibrary : IDisposable
{
    // The reader has caches of its own, and makes no promise about threads.
    private static readonly Lock Reader = new();

    private readonly ConcurrentDictionary<Picture, Lazy<SKPicture>> _read = [];
    private readonly CancellationTokenSource _closing = new();
    private Task _warmUp = Task.CompletedTask;

    /// <summary>Reads pictures on another thread before they are needed: the first costs a third of a second.</summary>
    public void WarmUp(IEnumerable<Picture> pictures) => _warmUp = Task.Run(() =>
    {
        foreach (var picture in pictures.TakeWhile(_ => !_closing.IsCancellationRequested))
        {
            Get(picture);

            // Lets a frame that is waiting for the reader have its turn.
            Thread.Sleep(1);
        }
    });

    public void Dispose()
    {
        _closing.Cancel();

        // Waits without rethrowing: a picture that cannot be read fails where it is drawn.
        Task.WaitAny(_warmUp);
        foreach (var drawing in _read.Values.Where(drawing => drawing.IsValueCreated))
            drawing.Value.Dispose();
    }

    internal SKPicture Get(Picture picture) => _read.GetOrAdd(picture, key => new Lazy<SKPicture>(() => Read(key))).Value;

    private static SKPicture Read(Picture picture)
    {
        using var turn = Reader.EnterScope();
        using var file = picture.Open();
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Fonts()];
        var drawing = svg.Load(file) ?? throw new InvalidDataException($"The picture {picture} cannot be read.");

        // A copy outlives the reader, whose document is many times the size.
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect));
        return recorder.EndRecording();
    }
}
