/*
 * Starts a separate process that saves over and over, kills it, and loads the record from the same
 * folder in this process, twelve times in turn. The child prints its wallet on standard output,
 * and the test counts those lines to pick the moment of the kill. The rounds share one folder, so
 * each child starts from what the last kill left.
 */
using System.Diagnostics;
using Quenbry.Desktop.Files;

namespace Quenbry.Game.Tests.Progress;

public sealed class KilledWhileSavingTests : IDisposable
{
    private const int Kills = 12;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenbry-");

    [Fact]
    public void TheFileAlwaysHoldsTheOldRecordOrTheNew()
    {
        var reader = new HeadlessGame(device: new Device { Files = DiskFolder.Create(_folder.FullName, new LogFile(_folder.FullName, TimeProvider.System)) }).App.SaveLoad;
        for (var kill = 0; kill < Kills; kill++)
        {
            // Kill 5, for example, comes 1 ms after the sixth line is read.
            var lastSaved = SaveUntilKilled(afterSaves: 1 + kill, pause: TimeSpan.FromMilliseconds(kill % 4));

            // A save can end before its line is printed, hence one coin more is allowed. A null
            // load counts as -1.
            Assert.InRange(reader.Load()?.rewardCoins ?? -1, lastSaved, lastSaved + 1);
        }
    }

    public void Dispose() => _folder.Delete(recursive: true);

    /// <returns>The wallet of the last save that is known to have ended.</returns>
    private int SaveUntilKilled(int afterSaves, TimeSpan pause)
    {
        string[] arguments = [typeof(HeadlessGame).Assembly.Location, "keep-saving", _folder.FullName];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true });
        Assert.NotNull(saver);

        var last = "";
        for (var saves = 1; saver.StandardOutput.ReadLine() is { } line; saves++)
        {
            // Reading goes on after the kill, so lines still in the pipe count.
            last = line;
            if (saves != afterSaves)
                continue;
            Thread.Sleep(pause);
            saver.Kill();
        }

        saver.WaitForExit();
        return int.Parse(last);
    }
}
