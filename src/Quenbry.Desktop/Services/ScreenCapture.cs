/*
 * Capture only queues a file name, because the picture must come from a drawn frame; TakeFrom
 * later empties the queue.
 */
using Quenbry.Desktop.Drawing;

namespace Quenbry.Desktop.Services;

public sealed class ScreenCapture(IDataFolder folder, ILog log) : IScreenCapture
{
    private readonly Queue<string> _wanted = [];

    public void Capture(string fileName) => _wanted.Enqueue(fileName);

    /// <summary>Writes the screenshots that are waiting, from a frame that has just been drawn.</summary>
    public void TakeFrom(SdlCanvas canvas)
    {
        while (_wanted.TryDequeue(out var name))
        {
            // The name has already left the queue, so a failed screenshot is logged and dropped,
            // and the next one still gets its turn.
            try
            {
                folder.Write(name, canvas.ReadPng());
            }
            catch (Exception failure) when (failure is IOException or SdlException)
            {
                log.Write($"The screenshot {name} could not be written: {failure.Message}");
            }
        }
    }
}
