/*
 * Starts the launcher with one command line after another and checks the exit code, the text
 * written, the message boxes and the files left behind. A callback takes the place of the game and
 * is handed the Installation made from the options. Run makes a new launcher each time, but the
 * writers and the list of boxes last for the whole test. AssertRefused compares all that they
 * hold, so a test can expect one refusal and no more.
 */
using Quenbry.Desktop.Files;
using Quenbry.Desktop.Launch;
using Quenbry.Desktop.Tests.Files;
using Quenbry.Game.Yen;

namespace Quenbry.Desktop.Tests.Launch;

public sealed class LauncherTests : IDisposable
{
    private readonly ScratchFolder _scratch = new();
    private readonly StringWriter _output = new(), _error = new();
    private readonly List<string> _boxes = [];

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void TheOptionsReachTheGame()
    {
        var code = Run(["--data-dir", _scratch["data"], "--cloud-dir", _scratch["cloud"], "--seed", "-7"], given =>
        {
            Assert.Null(given.Yen);
            // The seed of -7 is negated to fit a byte, so the 7 read back from the disk shows that
            // the number arrived with its sign.
            given.Files.Write("here", [(byte)-given.Seed]);
            given.Cloud?.Write("there", []);
        });

        Assert.Equal(0, code);
        Assert.Equal([7], File.ReadAllBytes(_scratch["data/here"]));
        Assert.True(File.Exists(_scratch["cloud/there"]));
    }

    [Fact]
    public void AYenGameCanBeAskedFor()
    {
        // 65 is the largest amount tried that is accepted; 66 is among the refused command lines.
        string[] args = ["--data-dir", _scratch.Root, "--yen", "65", "--untimed"];
        Assert.Equal(0, Run(args, given => Assert.Equal(new YenGame(65, IsTimed: false), given.Yen)));
    }

    [Fact]
    public void HelpStartsNoGame()
    {
        Assert.Equal(0, Run(["--help"], _ => Assert.Fail()));
        Assert.Contains("--cloud-dir", _output.ToString());
    }

    /// <summary>
    /// Each case begins with the option at fault, because the message is searched for args[0]. An
    /// option may be unknown, lack its value, have one out of range, or, like --untimed here, come
    /// without --yen.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--seed", "many")]
    [InlineData("--seed")]
    [InlineData("--yen", "0")]
    [InlineData("--yen", "66")]
    [InlineData("--untimed")]
    [InlineData("--data-dir")]
    [InlineData("--cloud-dir", "")]
    public void ABadCommandLineIsRefused(params string[] args) => AssertRefused(args, saying: args[0]);

    [Fact]
    public void AnUnusableDataFolderIsRefusedButAnUnusableCloudFolderIsNot()
    {
        // A plain file stands where a parent folder is needed, so nothing can be created beneath
        // it. For the data folder that stops the launch; for the cloud folder the game starts with
        // Cloud null.
        File.WriteAllText(_scratch["file"], "");
        AssertRefused(["--data-dir", _scratch["file/data"]], saying: "cannot write");
        string[] args = ["--data-dir", _scratch["data"], "--cloud-dir", _scratch["file/cloud"]];
        Assert.Equal(0, Run(args, given => Assert.Null(given.Cloud)));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGone()
    {
        // The claim is held for the refused launch only. It is let go at the end of that
        // statement, so the next launch can take the same folder.
        using (new FolderClaim(_scratch.Root, new LogFile(_scratch.Root, TimeProvider.System)))
            AssertRefused(["--data-dir", _scratch.Root], saying: "already running");
        Assert.Equal(0, Run(["--data-dir", _scratch.Root], _ => { }));
    }

    [Fact]
    public void ACrashGoesToTheLogAndTheMessageNamesTheLog()
    {
        Assert.Equal(1, Run(["--data-dir", _scratch.Root], _ => throw new InvalidOperationException("The till is on fire.")));
        Assert.Contains("  " + _scratch["quenbry.log"], ErrorLines());
        // The pattern wants the exception's message followed by a stack trace line, so a log with
        // the message alone would fail.
        Assert.Matches(@"on fire\.\s+at ", File.ReadAllText(_scratch["quenbry.log"]));
    }

    [Theory]
    [InlineData("file", "It is a file, not a folder.")]
    [InlineData("file/data", "Part of its path is missing, or is not a folder.")]
    [InlineData("file/a folder with a name long enough to need a line of its own/and one more/data", "Part of its path")]
    public void AnUnusableDataFolderIsNamedWithWhyAndWhatToDoInLinesThatFitASmallScreen(string folder, string why)
    {
        File.WriteAllText(_scratch["file"], "");
        AssertRefusedForTheFolder(_scratch[folder], why);
    }

    [NotRootFact]
    public void AFolderWithoutPermissionToWriteIsNamedAndNotTheFileThatWasTried()
    {
        if (OperatingSystem.IsWindows())
            return;
        Directory.CreateDirectory(_scratch["data"]);
        // Read and execute let the folder be opened and entered, but no file be made in it. Root
        // is not held back by these bits, hence NotRootFact.
        File.SetUnixFileMode(_scratch["data"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        AssertRefusedForTheFolder(_scratch["data"], "You have no permission to write in it.");
    }

    /// <remarks>Not even root may make a file among the kernel's own, nor a folder.</remarks>
    [Theory]
    [InlineData("/sys", "")]
    [InlineData("/proc/quenbry", "Part of its path is missing, or is not a folder.")]
    public void AFolderThatTheSystemKeepsToItselfIsNamedAndNotTheFileThatWasTried(string folder, string why)
    {
        if (OperatingSystem.IsLinux())
            AssertRefusedForTheFolder(folder, why);
    }

    /// <remarks>The cloud folder, and the files of either folder, are told of in the same words.</remarks>
    [Theory]
    [InlineData(30, "It is on a disk that can only be read.")]
    [InlineData(28, "The disk that it is on is full.")]
    [InlineData(13, "You have no permission to write in it.")]
    [InlineData(13, "You have no permission to read it.", true)]
    [InlineData(20, "Part of its path is missing, or is not a folder.", true)]
    [InlineData(5, "The system says: Input/output error.")]
    public void TheSystemsReasonIsToldInPlainWords(int error, string why, bool reading = false)
    {
        if (OperatingSystem.IsWindows())
            return;
        // The number goes in as the HResult, where .NET on Unix keeps the system's error number,
        // such as 28 for a full disk. The same words are expected whether this exception comes
        // bare or inside another, so the reason has to be found through the inner one too.
        var probe = new IOException("Read-only file system : '/data/5nugmq40.pow'", error);
        Assert.Equal(why, FailureWords.Why(new IOException("The system does not allow it.", probe), reading));
        Assert.Equal(why, FailureWords.Why(probe, reading));
    }

    [Fact]
    public void AFailureThatIsNoRefusalOfTheSystemsKeepsItsOwnWords()
    {
        // The inner exception is no IOException with a system error, so there is nothing to
        // translate and the outer message must come through unchanged.
        var failure = new IOException("The system cannot tell what kind of file save is.", new EntryPointNotFoundException("stat"));
        Assert.Equal(failure.Message, FailureWords.Why(failure, reading: true));
    }

    /// <summary>
    /// An exception thrown in play can come back as exit code 1, as in the crash test, rather than
    /// reach the test. Check the code after each Run, or an assertion that fails inside play may go
    /// unnoticed.
    /// </summary>
    private int Run(string[] args, Action<Installation> play) => new Launcher(_output, _error, _boxes.Add).Run(args, play);

    /// <summary>Refused with the folder on lines of its own, why, and the option that gives another, and nothing else named.</summary>
    private void AssertRefusedForTheFolder(string folder, string why)
    {
        AssertRefused(["--data-dir", folder], saying: why);
        var lines = ErrorLines();
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 60));
        // The indented lines before the one that names the option are the pieces of the path. With
        // their two spaces cut off and joined, they must give the folder exactly, so a long path
        // may be broken over lines but lose nothing.
        var named = lines.TakeWhile(line => !line.Contains("--data-dir")).Where(line => line.StartsWith("  "));
        Assert.Equal(folder, string.Concat(named.Select(line => line[2..])));
        Assert.Contains("  --data-dir FOLDER", lines);
        // A slash in a line that is not indented would mean that some other path, such as that of
        // the file tried, had slipped into the wording.
        Assert.DoesNotContain(lines, line => !line.StartsWith("  ") && line.Contains('/'));
    }

    private string[] ErrorLines() => _error.ToString().TrimEnd().Split('\n');

    private void AssertRefused(string[] args, string saying)
    {
        Assert.Equal(Launcher.CannotStart, Run(args, _ => Assert.Fail()));
        // The lines are joined with spaces, so a phrase is found even where the message was
        // wrapped in the middle of it.
        Assert.Contains(saying, string.Join(' ', ErrorLines()));
        // Exactly one box must have been shown, with the same text as the error output, line
        // breaks included.
        Assert.Equal([string.Join('\n', ErrorLines())], _boxes);
    }
}
