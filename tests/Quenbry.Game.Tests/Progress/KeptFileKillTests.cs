using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>Kills and sittings from another computer at the moments where a kept file or a sitting is most easily lost.</summary>
public sealed class KeptFileKillTests
{
    private static readonly byte[] NotARecord = "\u0001\u0002 not a record"u8.ToArray();

    /// <summary>
    /// The start moves the cloud's copy that is not a record aside, and is killed before it hears where it is kept. The next
    /// start is killed before it has asked the cloud folder, or cannot read it; the one after that must still tell of the file.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileTheCloudMovedIsToldThoughTheNextStartDoesNotReadTheCloud(bool cannotRead)
    {
        var (disk, cloud) = (Disk(Played(8, coins: 1481)), new MemoryFolder { Files = { [CloudFile] = NotARecord } });
        var device = new Device { Files = disk, Cloud = cloud };
        new HeadlessGame(device: device).Open(SceneId.StartUp).RunUntil(() => cloud.Files.ContainsKey(CloudKept), seconds: 1);
        cloud.FailsToRead = cannotRead;
        var second = new HeadlessGame(device: device).Open(SceneId.StartUp);
        if (cannotRead)
            second.ToTheStartMenu().Close();
        cloud.FailsToRead = false;

        var third = new HeadlessGame(device: device).Open(SceneId.StartUp).ToTheStartMenu();
        Assert.True(Names(third, CloudKept), "The file that the cloud's step moved is not told.");
    }

    /// <summary>
    /// A start that finds its preferences damaged moves them aside, then writes new ones. A kill in between leaves the kept
    /// file with no preferences beside it, and the next start must tell of it.
    /// </summary>
    [Fact]
    public void PreferencesMovedAsideByAStartKilledBeforeItWroteNewOnesAreTold()
    {
        var disk = Disk(Played(8, coins: 1481));
        disk.Files[Preferences.FileName + ".set-aside"] = "{ torn"u8.ToArray();

        var game = Launch(disk).ToTheStartMenu();
        Assert.True(Names(game, Preferences.FileName + ".set-aside"), "The preferences kept beside are not told.");
    }

    /// <summary>
    /// The other computer's later sitting reaches the cloud folder; this one saves what it has won since, while the cloud
    /// folder is slow to answer, and is killed. The next start must keep the sitting that it writes over.
    /// </summary>
    [Fact]
    public void ASittingThatArrivedBeforeASaveThatTheGameWasKilledInIsKept()
    {
        var (work, cloud) = (new SlowWork(), Cloud(Played(10, coins: 100)));
        var device = new Device { Files = Disk(Played(10, coins: 100)), Cloud = cloud, CloudWork = work };
        var game = Start(device).ToTheStartMenu();
        var sitting = Arrives(game, cloud);
        game.Run(1.5f);
        work.IsSlow = true;
        game.Record.rewardCoins += 10;
        game.App.SaveLoad.Save();
        game.Step();

        var again = Start(device with { CloudWork = new ImmediateWork() }).ToTheStartMenu();
        again.SaveAndWait();
        AssertKept(sitting, cloud);
    }

    /// <summary>
    /// The other computer's later sitting reaches the cloud folder; this one saves, and saves again while its first write is
    /// still finding out what the cloud folder holds now, as a close does. The sitting must be kept.
    /// </summary>
    [Fact]
    public void ASittingIsKeptThoughASecondSaveComesWhileTheFirstMeetsIt()
    {
        var (disk, cloud) = (Disk(Played(10, coins: 100)), Cloud(Played(10, coins: 100)));
        var game = Launch(disk, cloud).ToTheStartMenu();
        var sitting = Arrives(game, cloud);
        game.Run(1.5f);
        game.Record.rewardCoins += 10;
        game.App.SaveLoad.Save();
        game.Step();
        game.Close();

        AssertKept(sitting, cloud);
    }

    private static HeadlessGame Start(Device device)
    {
        var game = new HeadlessGame(device: device).Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        return game;
    }

    /// <summary>The other computer's shorter sitting, saved now, reaches the cloud folder.</summary>
    /// <returns>Its coins.</returns>
    private static int Arrives(HeadlessGame game, MemoryFolder cloud)
    {
        var sitting = Played(5, coins: 294);
        sitting.lastSaveTimeStamp = game.Device.Clock.GetUtcNow().UtcDateTime.ToStamp();
        cloud.Files[CloudFile] = JsonRecord.Encode(sitting);
        return sitting.rewardCoins;
    }

    private static void AssertKept(int sitting, MemoryFolder cloud) =>
        Assert.True(JsonRecord.Decode(cloud.Files.GetValueOrDefault(CloudKept))?.rewardCoins == sitting,
            $"The other computer's sitting, with {sitting} coins, is not kept: the cloud folder holds {string.Join(", ", cloud.Names)}, "
            + $"its record with {cloud.InCloud()?.rewardCoins} coins.");

    /// <summary>Whether a notice names the file in the time given, as a player who taps each one away finds.</summary>
    private static bool Names(HeadlessGame game, string path, float seconds = 8)
    {
        var card = game.Find<Notices>();
        for (var frames = (int)(seconds / Stage.StepSeconds); frames > 0; frames--)
        {
            if (card.Message?.Split('\n').Contains(path) == true)
                return true;
            if (card.IsInPlace)
                game.TapNoticeAway();
            else
                game.Step();
        }

        return false;
    }

    /// <summary>Cloud work that is done at once until the folder turns slow, and then waits for good.</summary>
    private sealed class SlowWork : IWorkQueue
    {
        private readonly List<string> _waiting = [];

        public bool IsSlow { get; set; }

        public IReadOnlyList<string> Unfinished => _waiting;

        public void Enqueue(string step, Action work)
        {
            if (IsSlow)
                _waiting.Add(step);
            else
                work();
        }

        public bool Finish(TimeSpan wait) => _waiting.Count == 0;
    }
}
