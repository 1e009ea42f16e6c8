/*
 * Checks what closing the game does with a cloud folder that is damaged, changed by another
 * computer, stuck or faulty. Start opens a headless game on real folders and drains the shared
 * work queue until the start menu is reached and the cloud has been read. Each test then changes
 * the record, the folder or both, calls Close, and looks at the files and the log. Changes made
 * before Start are met by the first read; those made after it are met only by the close.
 */
using Quenbry.Desktop.Files;
using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;

namespace Quenbry.Desktop.Tests.Services;

/// <summary>The last save reaches a cloud folder on a queue of its own, and no frame comes after the close to carry it on.</summary>
public sealed class CloudAtCloseTests : IDisposable
{
    private const string CloudFile = "QuenbrySavedGame.json";

    /// <summary>
    /// An upper limit, so that work which never ends fails a test instead of hanging the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private static readonly byte[] Damaged = "{ torn"u8.ToArray();

    private readonly ScratchFolder _scratch = new();
    private readonly BackgroundWork _work = new();
    private readonly DiskFolder _data, _cloud;

    public CloudAtCloseTests()
    {
        var log = new LogFile(_scratch.Root, TimeProvider.System);
        (_data, _cloud) = (DiskFolder.Create(_scratch["data"], log), DiskFolder.Create(_scratch["cloud"], log));
    }

    public void Dispose()
    {
        // The queue is finished before the folder goes, since work still running could write into
        // a folder that is being deleted.
        _work.Finish(Patience);
        _scratch.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACloudCopyThatCannotBeReadIsSetAsideAndReplacedByTheLastSave(bool damagedAtTheStart)
    {
        _cloud.Write(CloudFile, damagedAtTheStart ? Damaged : Encode(At(10)));
        var game = Start(_cloud);

        // The start that finds the copy damaged moves it aside at once; one damaged later waits for the next write.
        if (damagedAtTheStart)
            Assert.Equal([CloudFile + ".set-aside"], _cloud.Names);
        else
            _cloud.Write(CloudFile, Damaged);

        // The record changes after the start has settled, so the 70 coins can reach the cloud only
        // through the close.
        game.Record.rewardCoins = 70;
        var frame = game.Stage.Frame;
        game.Close();

        // An unchanged frame number shows that Close itself carried the cloud's work through,
        // without stepping the game.
        Assert.Equal(frame, game.Stage.Frame);
        Assert.Equal([CloudFile, CloudFile + ".set-aside"], _cloud.Names.Order(StringComparer.Ordinal));
        Assert.Equal(Damaged, _cloud.Read(CloudFile + ".set-aside"));
        Assert.Equal(70, InCloud()?.rewardCoins);
        Assert.Contains($"The cloud's copy that could not be read is kept as {_cloud.Locate(CloudFile)}.set-aside", game.LogLines);
        Assert.Contains("The data of saved game 'QuenbrySavedGame' was updated successfully.", game.LogLines);
    }

    /// <summary>
    /// The player's own record is at level 20 as the game closes: an arriving 15 loses to it and an
    /// arriving 50 wins. The record arrives either over the cloud file itself or as a second file
    /// beside it, and both must be weighed.
    /// </summary>
    [Theory]
    [InlineData(CloudFile, 15, 20)]
    [InlineData(CloudFile, 50, 50)]
    [InlineData("QuenbrySavedGame (conflict).json", 15, 20)]
    [InlineData("QuenbrySavedGame (conflict).json", 50, 50)]
    public void ARecordFromAnotherComputerSinceTheLastReadIsWeighedBeforeTheLastSave(string arrivesAs, int level, int kept)
    {
        _cloud.Write(CloudFile, Encode(At(10)));
        var game = Start(_cloud);
        _cloud.Write(arrivesAs, Encode(At(level)));

        game.Record.setMaxLevel(20);
        game.Close();

        Assert.Equal(kept, InCloud()?.maxLevel);
        // The save on this computer keeps the player's 20 even where the cloud keeps the other
        // record's 50.
        Assert.Equal(20, game.Saved.maxLevel);
        Assert.Equal(kept == 20, game.LogLines.Contains("The data of saved game 'QuenbrySavedGame' was updated successfully."));
        Assert.Equal(kept == 50, game.LogLines.Contains("The cloud holds a better record from another device, which is kept."));
    }

    [Fact]
    public async Task ACloudFolderThatStopsAnsweringHoldsTheCloseNoLongerThanItsWaitAndIsLogged()
    {
        using var stuck = new StuckFolder(_cloud);
        var game = Start(stuck);

        // The folder stops answering only now, because Start waits for the cloud's work and could
        // not finish with it stuck.
        stuck.Answering.Reset();
        game.Record.rewardCoins = 70;
        // Close blocks its thread while it waits, so it runs on another one, and a close that
        // ignored its limit of 100 ms would fail here after Patience.
        await Task.Run(() => game.Close(TimeSpan.FromMilliseconds(100))).WaitAsync(Patience);

        Assert.Equal(70, game.Saved.rewardCoins);
        Assert.Contains(
            $"The cloud folder did not answer within 0.1 s while writing {_cloud.Locate(CloudFile)}. "
            + "The cloud's copy stays behind the save here until the next start brings it up to date.",
            game.LogLines);
    }

    [Fact]
    public void AFaultOfTheGamesOwnInTheCloudsLastStepsIsLoggedAndEndsNoClose()
    {
        using var faulty = new StuckFolder(_cloud);
        var game = Start(faulty);

        // Set after Start, so the fault can first strike in a write that the close brings about.
        // InvalidOperationException stands for a mistake in the game's code, where a folder in
        // trouble would give an IOException.
        faulty.FailsOnWrite = true;
        game.Close();

        Assert.Contains(game.LogLines, line => line.StartsWith(
            "A fault in what was left to do as the game closed: System.InvalidOperationException: Not a folder's fault.",
            StringComparison.Ordinal));
    }

    /// <summary>Starts a game on the real folders and lets it settle on a record, with the cloud's work done by each frame.</summary>
    private HeadlessGame Start(IDataFolder cloud)
    {
        var game = new HeadlessGame(device: new Device { Files = _data, Cloud = cloud, CloudWork = _work });
        // The condition empties the queue before it looks at the scene, so a start that waits for
        // the cloud gets its answer between frames and not by chance of timing.
        game.Open(SceneId.StartUp).RunUntil(() => _work.Finish(Patience) && game.Scene == SceneId.StartMenu);
        // Work queued by the last frame is finished too, and one more step lets the game take up
        // its results before a test touches the files.
        Assert.True(_work.Finish(Patience));
        game.Step();
        return game;
    }

    private static GameModeAndLevel At(int level)
    {
        var record = GameModeAndLevel.New(Device.FirstMoment.UtcDateTime.AddHours(-1));
        record.setMaxLevel(level);
        return record;
    }

    private static byte[] Encode(GameModeAndLevel record) => JsonRecord.Encode(record);

    private GameModeAndLevel? InCloud() => JsonRecord.Decode(_cloud.Read(CloudFile));

    /// <summary>A real folder that can be made to stop answering, or to fail in a way that no folder does.</summary>
    private sealed class StuckFolder(IDataFolder folder) : IDataFolder, IDisposable
    {
        /// <summary>
        /// Open at first. Reset makes every call that goes through Wait block until Set is called.
        /// </summary>
        public ManualResetEventSlim Answering { get; } = new(initialState: true);

        public bool FailsOnWrite { get; set; }

        public IEnumerable<string> Names => Wait(() => folder.Names);

        public byte[]? Read(string name) => Wait(() => folder.Read(name));

        public void Write(string name, byte[] content) => Wait(() =>
        {
            // Looked at only once the folder answers, on the thread that does the write, so the
            // exception rises out of the queued work and not out of the call that queued it.
            if (FailsOnWrite)
                throw new InvalidOperationException("Not a folder's fault.");
            folder.Write(name, content);
            return 0;
        });

        public string? SetAside(string name) => Wait(() => folder.SetAside(name));

        public string Keep(string name, byte[] content) => Wait(() => folder.Keep(name, content));

        public void Replace(string name, string with) => Wait(() =>
        {
            folder.Replace(name, with);
            return 0;
        });

        public void Delete(string name) => Wait(() =>
        {
            folder.Delete(name);
            return 0;
        });

        /// <summary>
        /// Does not go through Wait, so the log can still name the file while the folder is stuck.
        /// </summary>
        public string Locate(string name) => folder.Locate(name);

        /// <summary>Lets whatever is still waiting go on, so that no work outlives the test.</summary>
        public void Dispose() => Answering.Set();

        /// <summary>
        /// Holds the calling thread until the folder answers, then does the real work on that same
        /// thread. Calls without a result return 0 to fit its Func.
        /// </summary>
        private T Wait<T>(Func<T> answer)
        {
            Answering.Wait();
            return answer();
        }
    }
}
