/*
 * Drives FolderCloudSaves through its callbacks, against a folder in memory for conflicts and
 * stale writes and against a real directory for the wording of disk errors. The cloud object and
 * the tests share one stage, and answers arrive only when it steps, so a call with no Step after
 * it leaves its callback unheard. Open steps the stage itself; OnDisk and FirstError boil a whole
 * open, read and write on disk down to one message.
 */
using Quenbry.Desktop.Files;
using Quenbry.Desktop.Services;
using Quenbry.Desktop.Tests.Files;

namespace Quenbry.Desktop.Tests.Services;

public sealed class CloudFolderTests
{
    private readonly Stage _stage = new(1, new RecordingSpeakers());
    private readonly MemoryFolder _folder = new();
    private readonly ImmediateWork _work = new();

    /// <summary>
    /// The answer starts as null to keep "not yet answered" apart from a refusal. It must still be
    /// null when SignIn returns, even with no folder to look in.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SigningInNeedsAFolderAndAnswersBetweenFrames(bool hasFolder)
    {
        bool? signedIn = null;
        new FolderCloudSaves(_stage, hasFolder ? _folder : null, _work).SignIn(done => signedIn = done);
        Assert.Null(signedIn);
        _stage.Step();
        Assert.Equal(hasFolder, signedIn);
    }

    /// <summary>
    /// Game.json holds 1 and its conflict copy 2, so the resolver is asked with (1, 2) and the read
    /// gives 1 for UseBase or 2 for UseRemote. The 3 in Other.json must turn up in neither place.
    /// </summary>
    [Theory]
    [InlineData(ConflictChoice.UseBase, 1)]
    [InlineData(ConflictChoice.UseRemote, 2)]
    public void AConflictingCopyGoesToTheResolverOnce(ConflictChoice choice, byte kept)
    {
        (_folder.Files["Game.json"], _folder.Files["Game (conflict).json"], _folder.Files["Other.json"]) = ([1], [2], [3]);
        var cloud = new FolderCloudSaves(_stage, _folder, _work);
        List<(byte?, byte?)> asked = [];
        byte[]? read = null;

        Open(cloud, Resolve);
        // The second Open runs, step included, before Read is called; it finds the conflict
        // already settled, so asked holds one pair after two openings.
        cloud.Read(Open(cloud, Resolve), (data, _) => read = data);
        _stage.Step();

        Assert.Equal([(1, 2)], asked);
        Assert.Equal([kept], read ?? []);

        ConflictChoice Resolve(byte[]? baseData, byte[]? remoteData)
        {
            asked.Add((baseData?[0], remoteData?[0]));
            return choice;
        }
    }

    [Fact]
    public void AWriteIsAnsweredBetweenFramesAndNeverReplacesWhatItHasNotSeen()
    {
        var cloud = new FolderCloudSaves(_stage, _folder, _work);
        List<string?> errors = [];
        var game = Open(cloud);
        cloud.Read(game, (_, _) => { });
        cloud.Write(game, [1], errors.Add);
        Assert.Equal([1], _folder.Files["Game.json"]);
        Assert.Empty(errors);

        // The work is done inside the Write call, so the failure can be switched off again before
        // the step that reports it.
        _folder.FailsToWrite = true;
        cloud.Write(game, [2], errors.Add);
        _folder.FailsToWrite = false;
        // The folder now holds 3, which this saved game has neither read nor written, so writing 4
        // is refused and 3 survives.
        _folder.Files["Game.json"] = [3];
        cloud.Write(game, [4], errors.Add);
        _stage.Step();

        Assert.Equal([null, "The disk is full.", "The saved game has changed on another device."], errors);
        Assert.Equal([3], _folder.Files["Game.json"]);
        Assert.False(game.IsOpen);
    }

    /// <remarks>In the words of the data folder's check at launch, which name neither the file tried nor the system's call.</remarks>
    [Theory]
    [InlineData("gone", "Part of its path is missing, or is not a folder.")]
    [InlineData("a file in its place", "Part of its path is missing, or is not a folder.")]
    [InlineData("a folder in the file's place", "A folder is in the file's place.")]
    public void AFolderThatCannotBeUsedIsToldInPlainWords(string trouble, string why)
    {
        using var scratch = new ScratchFolder();
        var (place, cloud) = OnDisk(scratch);
        switch (trouble)
        {
            case "gone":
                // Directory.Delete takes only an existing, empty folder, so this relies on
                // DiskFolder.Create having made one and left nothing in it.
                Directory.Delete(place);
                break;
            case "a file in its place":
                Directory.Delete(place);
                File.WriteAllText(place, "");
                break;
            default:
                Directory.CreateDirectory(Path.Combine(place, "Game.json"));
                break;
        }

        Assert.Equal(why, FirstError(cloud));
    }

    /// <summary>
    /// Root is not held back by permission bits, and Unix file modes cannot be set on Windows, so
    /// the check runs under neither.
    /// </summary>
    [NotRootFact]
    public void AFolderThatMayNotBeWrittenOrReadIsToldWhichOfTheTwo()
    {
        if (OperatingSystem.IsWindows())
            return;
        using var scratch = new ScratchFolder();
        var (place, cloud) = OnDisk(scratch);
        var file = Path.Combine(place, "Game.json");
        File.WriteAllText(file, "");
        // The folder can still be listed and entered, but its entries cannot be added, renamed or
        // removed.
        File.SetUnixFileMode(place, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        Assert.Equal("You have no permission to write in it.", FirstError(cloud));

        File.SetUnixFileMode(place, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        File.SetUnixFileMode(file, UnixFileMode.None);
        Assert.Equal("You have no permission to read it.", FirstError(cloud));
    }

    private (string Place, FolderCloudSaves Cloud) OnDisk(ScratchFolder scratch)
    {
        var place = scratch["cloud"];
        return (place, new FolderCloudSaves(_stage, DiskFolder.Create(place, new LogFile(scratch.Root, TimeProvider.System)), _work));
    }

    /// <summary>Opens the saved game, reads it and writes it, and gives the first failure.</summary>
    private string? FirstError(FolderCloudSaves cloud)
    {
        List<string?> errors = [];
        ISavedGame? opened = null;
        cloud.Open("Game", (_, _) => ConflictChoice.UseBase, (game, error) =>
        {
            opened = game;
            errors.Add(error);
        });
        _stage.Step();
        // A failed opening leaves no game, and its error is then the only entry. Otherwise the
        // read's answer is listed ahead of the write's.
        if (opened is { } game)
        {
            cloud.Read(game, (_, error) => errors.Add(error));
            cloud.Write(game, [1], errors.Add);
            _stage.Step();
        }

        return errors.FirstOrDefault(error => error is not null);
    }

    private ISavedGame Open(FolderCloudSaves cloud, ConflictResolver? resolve = null)
    {
        ISavedGame? opened = null;
        cloud.Open("Game", resolve ?? ((_, _) => ConflictChoice.UseBase), (game, _) => opened = game);
        _stage.Step();
        return Assert.IsAssignableFrom<ISavedGame>(opened);
    }
}
