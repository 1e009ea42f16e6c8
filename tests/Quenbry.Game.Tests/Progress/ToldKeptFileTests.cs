using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;
using static Quenbry.Game.Tests.Progress.SittingSteps;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// Every kept file is told until its notice is read, and only truly: many at once in one notice, one that has gone no more,
/// one moved by a step that failed all the same; and a notice is read only by time on view.
/// </summary>
public sealed class ToldKeptFileTests
{
    private const string DataPlace = "/home/player/.local/share/Quenbry/";

    /// <remarks>
    /// Damaged preferences have lost the names of 300 kept files that the player had read of. The start tells them in one
    /// notice, which is closed before it is read; the player removes 100 of them, and the next start tells the rest, again
    /// in one notice and by their number then. Once that is read, no start tells of them again.
    /// </remarks>
    [Fact]
    public void ManyKeptFilesAreToldInOneNoticeUntilItIsRead()
    {
        var disk = new MemoryFolder { Place = DataPlace, Files = { [SaveLoad.FileName] = BinaryRecordWriter.Encode(Played(8, coins: 1481)) } };
        disk.Files[SaveLoad.FileName + KeptNames.Suffix] = BinaryRecordWriter.Encode(Played(5, coins: 500));
        foreach (var number in Enumerable.Range(2, 299))
            disk.Files[$"{Preferences.FileName}{KeptNames.Suffix}-{number.ToText()}"] = "{}"u8.ToArray();
        disk.Files[Preferences.FileName] = [(byte)'{', 0x7F, 0x01];

        var first = Start(disk);
        var card = first.Find<Notices>();
        first.RunUntil(() => card.IsInPlace, seconds: 1);
        Assert.StartsWith("Your preferences could not be read", card.Message, StringComparison.Ordinal);
        first.TapNoticeAway();
        first.RunUntil(() => card.IsInPlace, seconds: 1);
        Assert.Equal(
            "1 save of your progress and 299 files of your preferences were moved aside, and are kept, each with \".set-aside\" "
            + "in its name, in\n" + DataPlace.TrimEnd('/'),
            card.Message);
        first.Close();

        foreach (var number in Enumerable.Range(2, 100))
            disk.Files.Remove($"{Preferences.FileName}{KeptNames.Suffix}-{number.ToText()}");
        var second = Start(disk).ToldOnCard(20);
        Assert.Equal(
            ["1 save of your progress and 199 files of your preferences were moved aside, and are kept, each with \".set-aside\" "
            + "in its name, in\n" + DataPlace.TrimEnd('/')],
            second);

        Assert.Empty(Start(disk).ToldOnCard(10));
    }

    /// <remarks>
    /// The first start keeps the save here for the cloud's record, further on, and a side of a conflict in the cloud folder;
    /// a kill comes before either notice is read. The player removes one of the kept files, or another computer's sync tool
    /// does: the next start tells of every file that is still kept, and names none that is not.
    /// </remarks>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AnOwedNoticeOfAFileThatHasGoneIsToldNoMore(bool isRemovedHere, bool isRemovedInCloud)
    {
        var disk = new MemoryFolder { Place = Disks.DataPlace, Files = { [SaveLoad.FileName] = BinaryRecordWriter.Encode(Played(3, minutesAgo: 5, coins: 294)) } };
        var cloud = new MemoryFolder { Place = Disks.CloudPlace, Files = { [CloudFile] = JsonRecord.Encode(Played(8, minutesAgo: 60, coins: 1481)) } };
        cloud.Files[ConflictFile] = JsonRecord.Encode(Played(5, minutesAgo: 30, coins: 500));
        Launch(disk, cloud).Step(10);
        Assert.Equal([DiskKept], disk.Names.Where(IsKept));
        Assert.Equal([ConflictFile + KeptNames.Suffix], cloud.Names.Where(IsKept));
        if (isRemovedHere)
            disk.Files.Remove(DiskKept);
        if (isRemovedInCloud)
            cloud.Files.Remove(ConflictFile + KeptNames.Suffix);

        var told = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(1)) })
            .Open(SceneId.StartUp).ToTheStartMenu().ToldOnCard(20);

        var kept = disk.Names.Where(IsKept).Select(disk.Locate).Concat(cloud.Names.Where(IsKept).Select(cloud.Locate)).ToList();
        var named = told.Where(text => text.Contains("kept as", StringComparison.Ordinal))
            .Select(text => text[(text.LastIndexOf('\n') + 1)..].Replace('\u00A0', ' ')).ToList();
        Assert.Equal(kept.Order(StringComparer.Ordinal), named.Order(StringComparer.Ordinal));
    }

    /// <remarks>
    /// The notice of the save kept for the cloud's record comes in, and the game is minimised for ten seconds, or left on
    /// view as long. Only time on view reads it: after a minimise the next start tells it again.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANoticeIsReadOnlyWhileOnView(bool isMinimised)
    {
        var (disk, cloud) = (Disk(Played(3, minutesAgo: 5, coins: 294)), Cloud(Played(8, minutesAgo: 60, coins: 1481)));
        var game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud }).Open(SceneId.StartUp).ToTheStartMenu();
        var card = game.Find<Notices>();
        game.RunUntil(() => card.IsInPlace, seconds: 1);
        var message = card.Message!;
        Assert.EndsWith("\n" + DiskKept, message, StringComparison.Ordinal);
        game.Stage.PauseApp(isMinimised);
        game.Run(10);
        game.Stage.PauseApp(false);
        Assert.Equal(message, card.Message);
        game.Close();

        var told = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(1)) })
            .Open(SceneId.StartUp).ToTheStartMenu().ToldOnCard(10);

        Assert.Equal(isMinimised, told.Contains(message));
    }

    /// <remarks>
    /// The cloud folder holds three sides of a conflict: the record, a later sitting that is not as far on, and a third side
    /// that stops answering once the sitting has been moved, as a share that drops in the middle of a step. Opening moves
    /// the later sitting aside, and then fails at the third side. Once that can be read, the next look at the folder tells the sitting kept; or, after a kill,
    /// the next start does.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASideMovedByAConflictStepThatFailedIsTold(bool isKilled)
    {
        const string ThirdSide = "QuenbrySavedGame (conflict, 2).json";
        var disk = Disk(Played(8, minutesAgo: 60, coins: 1481)).Started();
        var cloud = Cloud(Played(8, minutesAgo: 60, coins: 1481));
        cloud.Files[ConflictFile] = JsonRecord.Encode(Played(3, minutesAgo: 5, coins: 294));
        cloud.Files[ThirdSide] = cloud.Files[CloudFile];
        var fetching = new StopsAnswering(cloud) { Waiting = { ThirdSide } };
        var game = new HeadlessGame(device: new Device { Files = disk, Cloud = fetching }).Open(SceneId.StartUp).ToTheStartMenu();
        Assert.Contains(ConflictFile + KeptNames.Suffix, cloud.Names);
        Assert.Contains(ThirdSide, cloud.Names);
        fetching.Waiting.Clear();

        if (isKilled)
            game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(1)) })
                .Open(SceneId.StartUp).ToTheStartMenu();
        else
        {
            game.TapNoticesAway();
            game.App.GameSave.OpenSavedGame();
        }

        var told = game.ToldOnCard(10);
        Assert.Contains(told, text => text.EndsWith(("\n" + ConflictFile + KeptNames.Suffix).Replace(' ', '\u00A0'), StringComparison.Ordinal));
    }

    private static HeadlessGame Start(MemoryFolder disk) => new HeadlessGame(device: new Device { Files = disk }).Open(SceneId.StartUp).ToTheStartMenu();

    /// <summary>A cloud folder whose files of the given names cannot be read once anything has been moved aside in it.</summary>
    private sealed class StopsAnswering(MemoryFolder inner) : IDataFolder
    {
        public HashSet<string> Waiting { get; } = [];

        public IEnumerable<string> Names => inner.Names;

        public byte[]? Read(string name) =>
            Waiting.Contains(name) && inner.Names.Any(KeptNames.IsKept) ? throw new IOException("The folder does not answer.")
                : inner.Read(name);

        public void Write(string name, byte[] content) => inner.Write(name, content);

        public string? SetAside(string name) => inner.SetAside(name);

        public string Keep(string name, byte[] content) => inner.Keep(name, content);

        public void Replace(string name, string with) => inner.Replace(name, with);

        public void Delete(string name) => inner.Delete(name);

        public string Locate(string name) => inner.Locate(name);
    }
}
