using System.Diagnostics;
using Quenbry.Desktop.Files;
using Quenbry.Desktop.Launch;
using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Tests.Files;

/// <summary>What a player's own tools, or a hostile tester, may leave where the game keeps its files.</summary>
public sealed class StrangeFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ScratchFolder _scratch = new();
    private readonly DiskFolder _data, _cloud;

    public StrangeFileTests() => (_data, _cloud) = (DiskFolder.Create(_scratch["data"]), DiskFolder.Create(_scratch["cloud"]));

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void NamedPipesAreNeitherWaitedForNorWrittenOver()
    {
        if (OperatingSystem.IsWindows())
            return;
        string[] pipes =
        [
            "data/savedGameState.gd", "data/preferences.json", "data/settings.json", "data/quenbry.log", "data/quenbry.lock",
            "cloud/QuenbrySavedGame.json",
        ];
        foreach (var pipe in pipes)
            Shell("mkfifo", _scratch[pipe]);

        List<string> told = [];
        var game = Within(() =>
        {
            new LogFile(_scratch["data"], TimeProvider.System).Write("Written elsewhere.");
            var refused = Assert.Throws<LaunchException>(() => new FolderClaim(_scratch["data"]));
            Assert.Contains("quenbry.lock is not a plain file", refused.Message);

            var started = new HeadlessGame(device: new Device { Files = _data, Cloud = _cloud }).Open(SceneId.StartUp);

            // Each notice waits for the one before to leave.
            foreach (var notice in new[] { "Your preferences", "Your save" })
            {
                started.RunUntil(() => started.Texts.Any(text => text.StartsWith(notice, StringComparison.Ordinal)));
                told.Add(started.Texts.Single(text => text.StartsWith(notice, StringComparison.Ordinal)));
            }

            started.WaitFor(SceneId.StartMenu);
            started.Record.rewardCoins = 9;
            started.App.SaveLoad.Save();
            started.Run(0.5f);
            return started;
        }, unblock: pipes);

        Assert.Equal(new BuildSettings(), SettingsFile.Read(_data, game));
        Assert.Equal(9, game.Saved.rewardCoins);
        Assert.True(IsPipe("data/savedGameState.gd.set-aside") && IsPipe("data/preferences.json.set-aside"));
        Assert.True(IsPipe("cloud/QuenbrySavedGame.json"));
        Assert.Contains(_scratch["data/preferences.json.set-aside"], told[0]);
        Assert.Contains(_scratch["data/savedGameState.gd.set-aside"], told[1]);
    }

    [Fact]
    public void ASaveThatIsALinkIsReplacedWhereTheLinkLeads()
    {
        Directory.CreateDirectory(_scratch["elsewhere"]);
        File.WriteAllBytes(_scratch["elsewhere/save"], [1]);
        File.CreateSymbolicLink(_scratch["data/save"], "../elsewhere/save");

        _data.Write("save", [2]);
        Assert.Equal("../elsewhere/save", new FileInfo(_scratch["data/save"]).LinkTarget);
        Assert.Equal([2], _data.Read("save"));
        Assert.Equal(["save"], Directory.GetFiles(_scratch["elsewhere"]).Select(Path.GetFileName));

        Assert.Equal(_scratch["elsewhere/save.set-aside"], _data.SetAside("save"));
        Assert.Null(_data.Read("save"));
        _data.Write("save", [3]);
        Assert.Equal([3], File.ReadAllBytes(_scratch["elsewhere/save"]));
    }

    [Fact]
    public void TwoGamesOnOneFolderNeverSpoilEachOthersWrites()
    {
        DiskFolder[] games = [DiskFolder.Create(_scratch["cloud"]), DiskFolder.Create(_scratch["cloud"])];
        Parallel.For(0, games.Length, game =>
        {
            for (var write = 0; write < 300; write++)
                games[game].Write("shared", [(byte)game, (byte)game]);
        });

        Assert.Equal(["shared"], _cloud.Names);
        Assert.Contains(_cloud.Read("shared")?[0] ?? 9, new byte[] { 0, 1 });
    }

    [Fact]
    public void AWriteCutShortLongAgoIsSweptAwayAndOneUnderWayIsLeft()
    {
        string[] leftOvers = ["shared.old.tmp", "shared.fresh.tmp"];
        foreach (var leftOver in leftOvers)
            File.WriteAllBytes(_scratch[$"cloud/{leftOver}"], [7]);
        File.SetLastWriteTimeUtc(_scratch["cloud/shared.old.tmp"], DateTime.UtcNow.AddHours(-1));

        _cloud.Write("shared", [1]);

        Assert.Equal(["shared", "shared.fresh.tmp"], _cloud.Names.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AHungCloudFolderHoldsUpNoFrameAndTheGameIsPlayedAndSavedHere()
    {
        using var hung = new HungFolder();
        var work = new BackgroundWork();
        var disk = new MemoryFolder();
        var game = Within(() =>
        {
            var started = new HeadlessGame(device: new Device { Files = disk, Cloud = hung, CloudWork = work });
            started.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
            started.Record.rewardCoins = 4;
            started.App.SaveLoad.Save();
            return started;
        }, unblock: [], release: hung);

        Assert.Equal(4, game.Saved.rewardCoins);
        Assert.False(work.Finish(TimeSpan.FromMilliseconds(50)));
        hung.Dispose();
        Assert.True(work.Finish(Patience));
    }

    /// <summary>Runs the work, failing if it waits for long, as the game does on a file that never answers.</summary>
    private T Within<T>(Func<T> work, string[] unblock, IDisposable? release = null)
    {
        var running = Task.Run(work);
        if (running.Wait(Patience))
            return running.Result;

        // Frees the thread that waits, so that the tests can end.
        release?.Dispose();
        foreach (var pipe in unblock)
            Shell("sh", "-c", $"exec 3<> '{_scratch[pipe]}'");
        throw new TimeoutException("The game waited on a file that never answers.");
    }

    private bool IsPipe(string name) => Shell("test", "-p", _scratch[name]) == 0;

    private static int Shell(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>A folder on a network share that has stopped answering, until it is disposed of.</summary>
    private sealed class HungFolder : IDataFolder, IDisposable
    {
        private readonly ManualResetEventSlim _answering = new();

        public IEnumerable<string> Names => Hang<string[]>([]);

        public byte[]? Read(string name) => Hang<byte[]?>(null);

        public void Write(string name, byte[] content) => Hang(0);

        public string? SetAside(string name) => Hang<string?>(null);

        public string Locate(string name) => name;

        public void Dispose() => _answering.Set();

        private T Hang<T>(T answer)
        {
            _answering.Wait();
            return answer;
        }
    }
}
