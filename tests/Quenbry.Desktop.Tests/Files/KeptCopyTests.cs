using System.Diagnostics;
using Quenbry.Desktop.Files;
using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Tests.Files;

/// <summary>Files kept beside, and a conflict's winner put in place, in a real folder.</summary>
public sealed class KeptCopyTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();
    private readonly DiskFolder _data;
    private readonly Stage _stage = new(1, new RecordingSpeakers());

    public KeptCopyTests() => _data = DiskFolder.Create(_scratch["data"], new LogFile(_scratch.Root, TimeProvider.System));

    public void Dispose() => _scratch.Dispose();

    /// <summary>Whatever holds the first kept name, the copy takes the next, and nothing else is touched.</summary>
    [Theory]
    [InlineData("plain")]
    [InlineData("empty")]
    [InlineData("broken link")]
    [InlineData("folder")]
    public void AKeptCopyTakesANameThatNothingHas(string taken)
    {
        File.WriteAllBytes(_scratch["data/save"], [1]);
        var first = _scratch["data/save.set-aside"];
        switch (taken)
        {
            case "plain":
                File.WriteAllBytes(first, [9]);
                break;
            case "empty":
                File.WriteAllBytes(first, []);
                break;
            case "broken link":
                File.CreateSymbolicLink(first, "gone");
                break;
            default:
                Directory.CreateDirectory(first);
                break;
        }

        var kept = _data.Keep("save", [2]);

        Assert.Equal(_scratch["data/save.set-aside-2"], kept);
        Assert.Equal([2], File.ReadAllBytes(kept));
        Assert.Equal([1], File.ReadAllBytes(_scratch["data/save"]));
        Assert.True(Path.Exists(first));
    }

    /// <summary>
    /// The saved game is a link to a file elsewhere, and the sync tool kept a conflict beside it: the link stays, and where it
    /// leads holds the side that wins.
    /// </summary>
    [Theory]
    [InlineData(true, ConflictChoice.UseRemote)]
    [InlineData(false, ConflictChoice.UseRemote)]
    [InlineData(false, ConflictChoice.UseBase)]
    public void AConflictBesideALinkedSaveLeavesTheLink(bool alike, ConflictChoice choice)
    {
        var opened = OpenBesideALink(alike ? [1] : [2], choice);

        Assert.Equal("../elsewhere/Game.json", new FileInfo(_scratch["data/Game.json"]).LinkTarget);
        Assert.Equal(alike || choice == ConflictChoice.UseBase ? [1] : [2], File.ReadAllBytes(_scratch["elsewhere/Game.json"]));
        Assert.Equal(alike ? 0 : 1, opened.Kept.Count);
    }

    /// <summary>
    /// The disk fills while a copy is kept: nothing is left of it, since a part of a record would be told at the next start
    /// as a save that was moved aside.
    /// </summary>
    [RootOnlyFact]
    public void ACopyThatTheDiskHasNoRoomForLeavesNothing()
    {
        var place = Directory.CreateDirectory(_scratch["small"]).FullName;
        Assert.Equal(0, Run("mount", "-t", "tmpfs", "-o", "size=16k", "tmpfs", place));
        try
        {
            var folder = DiskFolder.Create(place, new LogFile(_scratch.Root, TimeProvider.System));
            File.WriteAllBytes(Path.Combine(place, "filler"), new byte[8192]);

            Assert.Throws<IOException>(() => folder.Keep("save", new byte[12000]));
            Assert.Equal(["filler"], Directory.GetFiles(place).Select(Path.GetFileName));
        }
        finally
        {
            Run("umount", place);
        }
    }

    private ISavedGame OpenBesideALink(byte[] conflict, ConflictChoice choice)
    {
        Directory.CreateDirectory(_scratch["elsewhere"]);
        File.WriteAllBytes(_scratch["elsewhere/Game.json"], [1]);
        File.CreateSymbolicLink(_scratch["data/Game.json"], "../elsewhere/Game.json");
        File.WriteAllBytes(_scratch["data/Game (conflict).json"], conflict);
        var cloud = new FolderCloudSaves(_stage, _data, new ImmediateWork());
        (ISavedGame? Game, string? Error) opened = default;
        cloud.Open("Game", (_, _) => choice, (game, error) => opened = (game, error));
        _stage.Step();
        Assert.Null(opened.Error);
        return opened.Game!;
    }

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
