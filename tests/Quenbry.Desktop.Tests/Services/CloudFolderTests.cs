using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Tests.Services;

public sealed class CloudFolderTests
{
    private readonly Stage _stage = new(1, new RecordingSpeakers());
    private readonly MemoryFolder _folder = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SigningInNeedsAFolderAndAnswersBetweenFrames(bool hasFolder)
    {
        bool? signedIn = null;
        new FolderCloudSaves(_stage, hasFolder ? _folder : null).SignIn(done => signedIn = done);
        Assert.Null(signedIn);
        _stage.Step();
        Assert.Equal(hasFolder, signedIn);
    }

    [Theory]
    [InlineData(ConflictChoice.UseBase, 1)]
    [InlineData(ConflictChoice.UseRemote, 2)]
    public void AConflictingCopyGoesToTheResolverOnce(ConflictChoice choice, byte kept)
    {
        (_folder.Files["Game.json"], _folder.Files["Game (conflict).json"], _folder.Files["Other.json"]) = ([1], [2], [3]);
        var cloud = new FolderCloudSaves(_stage, _folder);
        List<(byte?, byte?)> asked = [];
        byte[]? read = null;

        Open(cloud, Resolve);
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
    public void AWriteNeedsNoFurtherFrameAndAFailedOneIsReported()
    {
        var cloud = new FolderCloudSaves(_stage, _folder);
        List<string?> errors = [];
        cloud.Write(Open(cloud), [1], errors.Add);
        Assert.Equal([1], _folder.Files["Game.json"]);

        _folder.FailsToWrite = true;
        cloud.Write(Open(cloud), [2], errors.Add);
        _stage.Step();
        Assert.Equal([null, "The disk is full."], errors);
    }

    private ISavedGame Open(FolderCloudSaves cloud, ConflictResolver? resolve = null)
    {
        ISavedGame? opened = null;
        cloud.Open("Game", resolve ?? ((_, _) => ConflictChoice.UseBase), (game, _) => opened = game);
        _stage.Step();
        return Assert.IsAssignableFrom<ISavedGame>(opened);
    }
}
