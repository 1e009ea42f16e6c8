/*
 * Puts pipes, devices, links, folders and leftovers where the game expects its own files, then
 * checks that it neither hangs on them nor harms them. Some tests call DiskFolder directly, while
 * others start a HeadlessGame on such a folder and read the notices or log lines that follow. Work
 * that might block runs through Within, which gives up after Patience and frees the stuck thread.
 * The constructor may swap the static Posix.Asking, and Dispose puts it back, so a derived class
 * can run the same tests with another way of asking.
 */
using System.Diagnostics;
using Quenbry.Desktop.Files;
using Quenbry.Desktop.Launch;
using Quenbry.Desktop.Services;
using Quenbry.Harness.Steps;

namespace Quenbry.Desktop.Tests.Files;

/// <summary>What a player's own tools, or a hostile tester, may leave where the game keeps its files.</summary>
public class StrangeFileTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ScratchFolder _scratch = new();
    private readonly LogFile _log;
    private readonly DiskFolder _data, _cloud;
    private readonly Posix.StatusCall? _asked;

    public StrangeFileTests()
        : this(null)
    {
    }

    /// <param name="asking">How the system is to be asked what kind of file a file is, if not as it would be.</param>
    private protected StrangeFileTests(Posix.StatusCall? asking)
    {
        // The right side is read first, so the old call is kept before the new one takes its
        // place. This precedes the folders, so that they too are made under the chosen call.
        if (asking is { } chosen)
            (_asked, Posix.Asking) = (Posix.Asking, chosen);
        _log = new LogFile(_scratch.Root, TimeProvider.System);
        (_data, _cloud) = (DiskFolder.Create(_scratch["data"], _log), DiskFolder.Create(_scratch["cloud"], _log));
    }

    public void Dispose()
    {
        // Posix.Asking outlives the test, so without this later ones would go on asking in the
        // chosen way.
        if (_asked is { } asked)
            Posix.Asking = asked;
        _scratch.Dispose();
    }

    /// <summary>
    /// Opening a pipe with nobody at its other end blocks, so a plain read or write of one of these
    /// would hang the game. It has to see the kind of file first, go on without it and tell the
    /// player.
    /// </summary>
    [Fact]
    public void NamedPipesAreNeitherWaitedForNorWrittenOverNorMoved()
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

        var (game, told) = Within(() =>
        {
            new LogFile(_scratch["data"], TimeProvider.System).Write("Written elsewhere.");
            // A pipe cannot serve as the lock, so the claim on the folder fails the launch instead
            // of waiting.
            var refused = Assert.Throws<LaunchException>(() => new FolderClaim(_scratch["data"], _log));
            Assert.Contains("quenbry.lock is not a plain file", refused.Message);
            return StartAndSave(new Device { Files = _data, Cloud = _cloud });
        }, unblock: pipes);

        Assert.Equal(new BuildSettings(), SettingsFile.Read(_data, game));
        // Both folders hold the six pipes and nothing else: no copy set aside, no temporary file,
        // no new save.
        Assert.Equal(pipes.Select(pipe => _scratch[pipe]).Order(), Directory.GetFileSystemEntries(_scratch["data"])
            .Concat(Directory.GetFileSystemEntries(_scratch["cloud"])).Order());
        Assert.All(pipes, pipe => Assert.Equal(0, Shell("test", "-p", _scratch[pipe])));
        var kept = _scratch["data/savedGameState.gd"];
        Assert.EndsWith($"savedGameState.gd is not a plain file. A new game has begun. The save stays in\n{kept}", told[0]);
        Assert.Contains("savedGameState.gd is not a plain file. Nothing of it is on the disk yet.", told[1]);
    }

    [Fact]
    public void ASaveThatIsALinkToAPipeIsNeitherReadNorWrittenNorMoved() => AssertLinkLeftAlone("p", "mkfifo");

    [RootOnlyFact]
    public void ASaveThatIsALinkToADeviceIsNeitherReadNorWrittenNorMoved() => AssertLinkLeftAlone("c", "mknod", "c", "1", "3");

    /// <summary>
    /// Making and renaming files takes write and execute rights on the folder, while opening it
    /// takes the read right. The second write therefore succeeds, and the log tells that the
    /// forcing failed.
    /// </summary>
    [NotRootFact]
    public void AFolderThatCannotBeForcedToTheDiskFailsNoWrite()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = new DirectoryInfo(_scratch["data"]);
        _data.Write("save", [1]);
        // Files can be made in it and renamed, but it cannot be opened, and so not forced to the disk.
        folder.UnixFileMode = UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        try
        {
            _data.Write("save", [2]);
        }
        finally
        {
            // Given back even on failure, since without the read right the folder cannot be
            // listed, and so not cleared away.
            folder.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        Assert.Equal([2], _data.Read("save"));
        Assert.Contains($"The folder {folder.FullName} could not be forced to the disk:", File.ReadAllText(_log.Path));
    }

    [Fact]
    public void AFolderInTheSavesPlaceIsLeftThereAndTheLogSaysSo()
    {
        Directory.CreateDirectory(_scratch["data/savedGameState.gd"]);
        var game = new HeadlessGame(device: new Device { Files = _data }).Open(SceneId.StartUp);
        game.WaitFor(SceneId.StartMenu);
        game.App.SaveLoad.Save();

        // The lines come in the order of the steps: the read at start-up, the attempt to set
        // aside, then the Save above.
        Assert.Equal(
            [
                "The save file cannot be read: A folder is in the file's place.",
                "Nothing is set aside, since no file is in the save's place.",
                "The save file could not be written: A folder is in the file's place.",
            ],
            game.LogLines.Where(line => line.StartsWith("The save", StringComparison.Ordinal) || line.Contains("set aside")));
        Assert.True(Directory.Exists(_scratch["data/savedGameState.gd"]));
    }

    /// <summary>
    /// Renaming a new file over the link would put a plain file in its place, so the write has to
    /// go to where the link leads.
    /// </summary>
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

        // The file moves within its own folder and the link is left leading nowhere. That reads as
        // missing, and the next write makes the file anew through the link.
        Assert.Equal(_scratch["elsewhere/save.set-aside"], _data.SetAside("save"));
        Assert.Null(_data.Read("save"));
        _data.Write("save", [3]);
        Assert.Equal([3], File.ReadAllBytes(_scratch["elsewhere/save"]));
    }

    /// <summary>
    /// Each game writes its own number, 600 writes in all, and either may come last. An exception
    /// in one comes out of Parallel.For and fails the test.
    /// </summary>
    [Fact]
    public void TwoGamesOnOneFolderNeverSpoilEachOthersWrites()
    {
        DiskFolder[] games = [DiskFolder.Create(_scratch["cloud"], _log), DiskFolder.Create(_scratch["cloud"], _log)];
        Parallel.For(0, games.Length, game =>
        {
            for (var write = 0; write < 300; write++)
                games[game].Write("shared", [(byte)game, (byte)game]);
        });

        Assert.Equal(["shared"], _cloud.Names);
        // A missing file gives 9, which is neither game's number.
        Assert.Contains(_cloud.Read("shared")?[0] ?? 9, new byte[] { 0, 1 });
    }

    [Fact]
    public void AWriteCutShortLongAgoIsSweptAwayAndOneUnderWayIsLeft()
    {
        string[] leftOvers = ["shared.old.tmp", "shared.fresh.tmp"];
        foreach (var leftOver in leftOvers)
            File.WriteAllBytes(_scratch[$"cloud/{leftOver}"], [7]);
        // Only its age sets this one apart. The fresh one might belong to another game that is
        // still writing.
        File.SetLastWriteTimeUtc(_scratch["cloud/shared.old.tmp"], DateTime.UtcNow.AddHours(-1));

        _cloud.Write("shared", [1]);

        Assert.Equal(["shared", "shared.fresh.tmp"], _cloud.Names.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The cloud calls block inside CloudWork, while the game reaches the menu and saves its 4
    /// coins to the memory folder.
    /// </summary>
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
        // Unfinished work proves that the cloud folder was asked and still hangs. Once it answers,
        // the same work runs to its end.
        Assert.False(work.Finish(TimeSpan.FromMilliseconds(50)));
        hung.Dispose();
        Assert.True(work.Finish(Patience));
    }

    /// <summary>
    /// A save that is a link to something other than a plain file, made by the program given. What it leads to is the
    /// player's, whatever it is, and stays as it was.
    /// </summary>
    private void AssertLinkLeftAlone(string type, string make, params string[] arguments)
    {
        if (OperatingSystem.IsWindows())
            return;
        Directory.CreateDirectory(_scratch["elsewhere"]);
        Assert.Equal(0, Shell(make, [_scratch["elsewhere/node"], .. arguments]));
        // A relative target counts from the link's own folder, here data, so it leads to
        // elsewhere/node.
        File.CreateSymbolicLink(_scratch["data/savedGameState.gd"], "../elsewhere/node");

        var told = Within(() =>
        {
            foreach (var attempt in new Action[]
            {
                () => _data.Read("savedGameState.gd"), () => _data.Write("savedGameState.gd", [1]),
                () => _data.SetAside("savedGameState.gd"),
            })
                Assert.Equal("savedGameState.gd is not a plain file.", Assert.Throws<IOException>(attempt).Message);
            return StartAndSave(new Device { Files = _data }).Told;
        }, unblock: ["elsewhere/node"]);

        Assert.Equal([_scratch["elsewhere/node"]], Directory.GetFileSystemEntries(_scratch["elsewhere"]));
        Assert.Equal(0, Shell("test", "-" + type, _scratch["elsewhere/node"]));
        Assert.Equal("../elsewhere/node", new FileInfo(_scratch["data/savedGameState.gd"]).LinkTarget);
        Assert.Contains("savedGameState.gd is not a plain file. A new game has begun. The save stays in\n", told[0]);
        Assert.Contains("savedGameState.gd is not a plain file.", told[1]);
    }

    /// <summary>
    /// A flipped bit leaves a note of the preferences naming a kept file by a path whose name no file here can have: the
    /// game starts, plays, and does not write the note back.
    /// </summary>
    [Theory]
    [InlineData("OwedNotices", "[{{\"Key\":\"{0}\",\"Title\":\"Kept\",\"Words\":\"A save is kept.\"}}]")]
    [InlineData("KeptFilesRead", "[\"{0}\"]")]
    public void ANoteNamingAFileThatCannotBeHereIsDropped(string key, string note)
    {
        // An empty name leaves the path of the folder itself, so in that case no path inside it
        // may remain in the preferences either.
        foreach (var name in (string[])["savedGameState.gd.set:aside", "..", ""])
        {
            var path = Path.Combine(_scratch["data"], name).Replace("\\", "\\\\");
            // string.Format turns the doubled braces of the first note into single ones. The note
            // is itself JSON, kept as a string value in the outer JSON.
            var values = new Dictionary<string, string> { [key] = string.Format(note, path) };
            File.WriteAllBytes(_scratch["data/preferences.json"], System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(values));

            var game = new HeadlessGame(device: new Device { Files = _data, Cloud = _cloud }).Open(SceneId.StartUp);
            game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
            game.ToTheStartMenu().TapNoticesAway();
            game.Close();
            Assert.DoesNotContain(path, File.ReadAllText(_scratch["data/preferences.json"]));
        }
    }

    /// <summary>Starts a game on a save that cannot be read nor moved, and saves it: what the player is told of each.</summary>
    private static (HeadlessGame Game, string[] Told) StartAndSave(Device device)
    {
        // The first notice has to be waited for before Save, so that told[0] is about the read and
        // told[1] about the write.
        var game = new HeadlessGame(device: device).Open(SceneId.StartUp);
        var kept = Notice(game, "Your save could not be read");
        game.WaitFor(SceneId.StartMenu);
        game.App.SaveLoad.Save();
        return (game, [kept, Notice(game, "Your progress could not be saved")]);
    }

    /// <summary>The notice that begins so, once it is shown: each waits for the one before to be tapped away.</summary>
    private static string Notice(HeadlessGame game, string start) => game.WaitForNotice(start);

    /// <summary>Runs the work, failing if it waits for long, as the game does on a file that never answers.</summary>
    private T Within<T>(Func<T> work, string[] unblock, IDisposable? release = null)
    {
        // The work runs on another thread, so that this one can stop waiting. If the work fails in
        // time, Wait throws and passes the failure on in an AggregateException.
        var running = Task.Run(work);
        if (running.Wait(Patience))
            return running.Result;

        // Frees the thread that waits, so that the tests can end.
        release?.Dispose();
        // Opening a pipe for both reading and writing does not block on Linux, and it gives a
        // stuck reader or writer the other end it waits for.
        foreach (var pipe in unblock)
            Shell("sh", "-c", $"exec 3<> '{_scratch[pipe]}'");
        throw new TimeoutException("The game waited on a file that never answers.");
    }

    private protected static int Shell(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>A folder on a network share that has stopped answering, until it is disposed of.</summary>
    private sealed class HungFolder : IDataFolder, IDisposable
    {
        /// <summary>
        /// Once set it stays set, so calls made after Dispose return at once, and a second Dispose
        /// changes nothing.
        /// </summary>
        private readonly ManualResetEventSlim _answering = new();

        public IEnumerable<string> Names => Hang<string[]>([]);

        public byte[]? Read(string name) => Hang<byte[]?>(null);

        public void Write(string name, byte[] content) => Hang(0);

        public string? SetAside(string name) => Hang<string?>(null);

        public string Keep(string name, byte[] content) => Hang(name);

        public void Replace(string name, string with) => Hang(0);

        public void Delete(string name) => Hang(0);

        public string Locate(string name) => name;

        public void Dispose() => _answering.Set();

        /// <summary>
        /// Holds the calling thread until Dispose, then gives the answer it was passed.
        /// </summary>
        private T Hang<T>(T answer)
        {
            _answering.Wait();
            return answer;
        }
    }
}
