using Quenbry.Desktop.Files;
using Quenbry.Desktop.Launch;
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
        string[] args = ["--data-dir", _scratch.Root, "--yen", "65", "--untimed"];
        Assert.Equal(0, Run(args, given => Assert.Equal(new YenGame(65, IsTimed: false), given.Yen)));
    }

    [Fact]
    public void HelpStartsNoGame()
    {
        Assert.Equal(0, Run(["--help"], _ => Assert.Fail()));
        Assert.Contains("--cloud-dir", _output.ToString());
    }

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
        File.WriteAllText(_scratch["file"], "");
        AssertRefused(["--data-dir", _scratch["file/data"]], saying: "cannot be written");
        string[] args = ["--data-dir", _scratch["data"], "--cloud-dir", _scratch["file/cloud"]];
        Assert.Equal(0, Run(args, given => Assert.Null(given.Cloud)));
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasGone()
    {
        using (new FolderClaim(_scratch.Root, new LogFile(_scratch.Root, TimeProvider.System)))
            AssertRefused(["--data-dir", _scratch.Root], saying: "already running");
        Assert.Equal(0, Run(["--data-dir", _scratch.Root], _ => { }));
    }

    [Fact]
    public void ACrashGoesToTheLogAndTheMessageNamesTheLog()
    {
        Assert.Equal(1, Run(["--data-dir", _scratch.Root], _ => throw new InvalidOperationException("The till is on fire.")));
        Assert.Contains(_scratch["quenbry.log"], OnlyErrorLine());
        Assert.Matches(@"on fire\.\s+at ", File.ReadAllText(_scratch["quenbry.log"]));
    }

    private int Run(string[] args, Action<Installation> play) => new Launcher(_output, _error, _boxes.Add).Run(args, play);

    private string OnlyErrorLine() => Assert.Single(_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));

    private void AssertRefused(string[] args, string saying)
    {
        Assert.Equal(Launcher.CannotStart, Run(args, _ => Assert.Fail()));
        Assert.Contains(saying, OnlyErrorLine());
        Assert.Equal([OnlyErrorLine().TrimEnd()], _boxes);
    }
}
