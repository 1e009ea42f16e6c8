using System.Net.Sockets;
using Quenbry.Desktop.Files;

namespace Quenbry.Desktop.Tests.Files;

/// <summary>
/// A C library that lacks statx, or a sandbox that refuses it: the strange files again, as the older calls tell their kind.
/// Which call is asked is one choice for the whole run, so these tests run alone.
/// </summary>
[Collection(Name)]
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WithoutStatxTests() : StrangeFileTests(Posix.StatusCall.Stat)
{
    private const string Name = "Files are looked at without statx";

    /// <summary>What reading a file, and making sure that it can be written over, come to, by each way of asking.</summary>
    [Theory]
    [InlineData("plain", "", "")]
    [InlineData("folder", "Is a directory: node", "")]
    [InlineData("pipe", "node is not a plain file.", "node is not a plain file.")]
    [InlineData("socket", "No such device or address: node", "node is not a plain file.")]
    [InlineData("device", "node is not a plain file.", "node is not a plain file.")]
    [InlineData("link", "", "")]
    [InlineData("missing", "No such file or directory: node", "")]
    [InlineData("broken link", "No such file or directory: node", "")]
    public void EveryWayOfAskingTellsTheKindOfAFileAlike(string kind, string read, string written)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var kinds = new ScratchFolder();
        foreach (var asking in Enum.GetValues<Posix.StatusCall>())
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            var node = Make(kind, kinds[asking.ToString()], socket);
            Posix.Asking = asking;
            Assert.Equal((asking, read, written), (asking, Outcome(() => Posix.OpenToRead(node).Dispose()),
                Outcome(() => Posix.RefuseUnlessPlain(node))));
        }
    }

    /// <summary>
    /// A sandbox that refuses statx as not permitted: the files are read and written all the same, and statx is not asked
    /// again. Refused as unknown, statx is answered by the C library itself, by other calls.
    /// </summary>
    [Fact]
    public void ASandboxThatRefusesStatxLeavesTheFilesWorking()
    {
        if (!StatxRefusal.IsPossible)
            return;
        using var scratch = new ScratchFolder();
        var folder = DiskFolder.Create(scratch["data"], new LogFile(scratch.Root, TimeProvider.System));
        Assert.Equal(0, Shell("mkfifo", scratch["data/pipe"]));
        Posix.Asking = Posix.StatusCall.Statx;

        StatxRefusal.Run(error: 1, () =>
        {
            folder.Write("save", [1]);
            Assert.Equal([1], folder.Read("save"));
            Assert.Equal("pipe is not a plain file.", Assert.Throws<IOException>(() => folder.Read("pipe")).Message);
        });
        Assert.Equal(Posix.StatusCall.Stat, Posix.Asking);
    }

    /// <summary>A file of the kind named, as the last name in a folder of its own.</summary>
    /// <param name="socket">What listens at a socket, which takes it away as it is closed.</param>
    private static string Make(string kind, string folder, Socket socket)
    {
        var node = Path.Combine(Directory.CreateDirectory(folder).FullName, "node");
        var plain = Path.Combine(folder, "plain");
        File.WriteAllBytes(plain, [1]);
        switch (kind)
        {
            case "plain":
                File.WriteAllBytes(node, [1]);
                break;
            case "folder":
                Directory.CreateDirectory(node);
                break;
            case "pipe":
                Assert.Equal(0, Shell("mkfifo", node));
                break;
            case "socket":
                socket.Bind(new UnixDomainSocketEndPoint(node));
                break;
            case "device":
                // The system's own, which is only looked at.
                File.CreateSymbolicLink(node, "/dev/null");
                break;
            case "link":
                File.CreateSymbolicLink(node, plain);
                break;
            case "broken link":
                File.CreateSymbolicLink(node, Path.Combine(folder, "gone"));
                break;
        }

        return node;
    }

    private static string Outcome(Action look)
    {
        try
        {
            look();
            return "";
        }
        catch (IOException failure)
        {
            return failure.Message;
        }
    }
}
