using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>What the start makes of the cloud's copy, and what the player hears of it.</summary>
public sealed class CloudCopyTests
{
    /// <remarks>
    /// The close leaves this computer's own record in the cloud, where the next start finds it. Nothing came from anywhere,
    /// however little the player did in between.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCloudsCopyOfTheRecordHereIsNoTakeOver(bool intoTheIntroduction)
    {
        var device = new Device { Cloud = new MemoryFolder() };
        var first = new HeadlessGame(device: device).Open(SceneId.StartUp).ToTheStartMenu();
        if (intoTheIntroduction)
        {
            first.Tap("Start");
            first.WaitFor(SceneId.Introduction);
            first.Run(2);
        }

        first.Close();
        Assert.NotNull(((MemoryFolder)device.Cloud).InCloud());

        var again = new HeadlessGame(device: device).Open(SceneId.StartUp).ToTheStartMenu();
        Assert.Empty(Told(again, seconds: 8));
        Assert.Equal("[]", again.App.Preferences.GetString(PreferenceKeys.OwedNotices, "[]"));
    }

    /// <remarks>
    /// A new player's record and the cloud's differ only in the sound: it was switched off here while the cloud folder could
    /// not be written, or on another computer that has not been played on either. Nothing of the player's comes from the
    /// cloud, and the sound stays as it is on this computer.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordThatDiffersFromTheOneHereOnlyInASettingIsNoTakeOver(bool onAnotherComputer)
    {
        var cloud = new MemoryFolder();
        var device = new Device { Cloud = cloud };
        if (onAnotherComputer)
            SwitchTheSoundOff(new Device { Cloud = cloud });
        else
        {
            new HeadlessGame(device: device).Open(SceneId.StartUp).ToTheStartMenu().Close();
            cloud.FailsToWrite = true;
            SwitchTheSoundOff(device);
            cloud.FailsToWrite = false;
        }

        var again = new HeadlessGame(device: device with { Clock = new(Device.FirstMoment.AddHours(1)) });
        again.Open(SceneId.StartUp).ToTheStartMenu();
        Assert.Empty(Told(again, seconds: 8));
        Assert.Equal(onAnotherComputer, again.Record.isSoundOn);

        static void SwitchTheSoundOff(Device device)
        {
            var game = new HeadlessGame(device: device).Open(SceneId.StartUp).ToTheStartMenu().GoTo(SceneId.Settings);
            game.Tap(game.Find("sound"));
            game.Run(1);
            game.Close();
        }
    }

    /// <summary>A copy that is not a record is moved aside by the start that finds it, which says so.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ACloudsCopyThatCannotBeReadIsToldByTheStartThatFindsIt(bool hasSaveHere, bool cannotMove)
    {
        var copy = "\u0001\u0002 a binary save"u8.ToArray();
        var cloud = new MemoryFolder { Files = { [CloudFile] = copy }, FailsToMove = cannotMove };
        var game = Launch(hasSaveHere ? Disk(Played(12, coins: 50)) : new MemoryFolder(), cloud).ToTheStartMenu();

        Assert.Equal(hasSaveHere ? 50 : 0, game.Record.rewardCoins);
        var told = Assert.Single(Told(game, seconds: 2));
        Assert.StartsWith("The cloud's copy of your progress could not be read, so it is not played.", told);
        if (cannotMove)
        {
            Assert.Contains("It could not be moved aside either, so nothing is written over it. The file is in use.", told);
            game.SaveAndWait();
            Assert.Equal(copy, cloud.Files[CloudFile]);
        }
        else
        {
            Assert.EndsWith($"The copy is kept as\n{CloudKept}", told);
            Assert.Equal(copy, cloud.Files[CloudKept]);
            game.SaveAndWait();
            Assert.Equal(game.Record.rewardCoins, cloud.InCloud()?.rewardCoins);
        }
    }

    /// <summary>
    /// The record that is further on is played, and the other, saved later, is kept beside where it was. What is told says
    /// which record is played and why, and "newer" only of one that is.
    /// </summary>
    [Theory]
    [InlineData(8, 60, 3, 5, "here", CloudKept)]
    [InlineData(3, 5, 8, 60, "cloud", DiskKept)]
    [InlineData(3, 60, 8, 5, "cloud", null)]
    [InlineData(8, 60, 8, 5, "cloud", null)]
    public void ARecordThatLosesThoughSavedLaterIsKeptBesideAndTold(
        int levelHere, int minutesAgoHere, int cloudLevel, int minutesAgoInCloud, string played, string? kept)
    {
        var (here, inCloud) = (Played(levelHere, minutesAgoHere, coins: 1), Played(cloudLevel, minutesAgoInCloud, coins: 2));
        var (disk, cloud) = (Disk(here).Started(), Cloud(inCloud));
        var game = Launch(disk, cloud).ToTheStartMenu();
        game.SaveAndWait();

        var winner = played == "here" ? here : inCloud;
        Assert.Equal((winner.maxLevel, winner.rewardCoins), (game.Record.maxLevel, game.Record.rewardCoins));
        Assert.Equal(winner.rewardCoins, cloud.InCloud()?.rewardCoins);
        Assert.Equal(winner.rewardCoins, game.Saved.rewardCoins);

        var told = Assert.Single(Told(game, seconds: 2));
        Assert.Contains(levelHere == cloudLevel ? "newer" : "further on", told);
        Assert.DoesNotContain(levelHere == cloudLevel ? "further on" : "newer", told);
        var loser = played == "here" ? inCloud : here;
        switch (kept)
        {
            case CloudKept:
                Assert.Equal("Your record on this computer is further on than the cloud's, and is played. "
                    + $"The cloud's record holds progress from another computer, and is kept as\n{CloudKept}", told);
                Assert.Equal(loser.rewardCoins, JsonRecord.Decode(cloud.Files[CloudKept])?.rewardCoins);
                break;
            case DiskKept:
                Assert.EndsWith($"The one on this computer was saved later, and is kept as\n{DiskKept}", told);
                Assert.Equal(loser.rewardCoins, BinaryRecordReader.Decode(disk.Files[DiskKept])?.rewardCoins);
                break;
            default:
                Assert.DoesNotContain("kept", told);
                Assert.DoesNotContain(disk.Names.Concat(cloud.Names), name => name.Contains("set-aside"));
                break;
        }
    }

    /// <summary>
    /// A sitting on another computer, saved later, reaches the cloud while this one waits on its menus. The record here is
    /// further on, so it is played; the other computer's is kept.
    /// </summary>
    [Fact]
    public void ALaterSittingThatArrivesDuringTheMenusAndLosesIsKept()
    {
        var work = new HeldWork();
        var sitting = Played(3, minutesAgo: 1, coins: 294);
        var cloud = Cloud(Played(8, minutesAgo: 30, coins: 1481));
        var game = AtTheStartMenu(Disk(Played(8, minutesAgo: 30, coins: 1481)), cloud, work);
        cloud.Files[CloudFile] = JsonRecord.Encode(sitting);
        work.Release();
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        game.SaveAndWait();

        Assert.Equal(1481, game.Record.rewardCoins);
        Assert.Equal(294, JsonRecord.Decode(cloud.Files[CloudKept])?.rewardCoins);
        Assert.Equal(1481, cloud.InCloud()?.rewardCoins);
    }

    /// <summary>A cloud's record, further on but saved earlier, that answers while the start menu is up.</summary>
    [Fact]
    public void ARecordThatTakesOverInTheMenusKeepsTheLaterSaveHereBeside()
    {
        var work = new HeldWork();
        var (disk, cloud) = (Disk(Played(3, minutesAgo: 1, coins: 294)), Cloud(Played(8, minutesAgo: 30, coins: 1481)));
        var game = AtTheStartMenu(disk, cloud, work);
        work.Release();
        game.Run(1);

        Assert.Equal(1481, game.Record.rewardCoins);
        Assert.Equal(294, BinaryRecordReader.Decode(disk.Files[DiskKept])?.rewardCoins);
        Assert.Equal(1481, game.Saved.rewardCoins);
        Assert.Contains(game.Texts, text => TellsOfTakeOver(text) && text.EndsWith($"is kept as\n{DiskKept}"));
    }

    /// <summary>
    /// Two computers take turns. A's close could not wait for the cloud, so the cloud's copy is behind A's save. B plays on
    /// from that copy and wins a level again: a later sitting, though A's record is further on. Neither computer loses it.
    /// </summary>
    [Fact]
    public void TwoComputersTakingTurnsKeepASittingThatTheFurtherRecordReplaces()
    {
        var cloud = Cloud(Played(5, minutesAgo: 120, coins: 200));
        var deviceA = new Device { Files = Disk(Played(8, minutesAgo: 60, coins: 1481)), Cloud = cloud };
        var deviceB = new Device { Cloud = cloud };

        var b = new HeadlessGame(device: deviceB).Open(SceneId.StartUp).ToTheStartMenu().StartToTheLevels();
        b.PlayOut(4, win: true);
        b.CollectBadges();
        b.Tap(b.Find(nameof(SceneId.LevelsMenu)));
        b.WaitFor(SceneId.LevelsMenu);
        var sitting = (b.Record.maxLevel, b.Record.rewardCoins);
        b.Close();
        Assert.True(sitting.rewardCoins > 200);

        var a = new HeadlessGame(device: deviceA).Open(SceneId.StartUp).ToTheStartMenu();
        Assert.Equal(1481, a.Record.rewardCoins);
        Assert.Contains(Told(a, seconds: 2), text => text.StartsWith("Your record on this computer is further on"));
        a.Close();

        var again = new HeadlessGame(device: deviceB with { Clock = new(Device.FirstMoment.AddHours(1)) });
        again.Open(SceneId.StartUp).ToTheStartMenu();
        Assert.Equal(1481, again.Record.rewardCoins);
        var told = Assert.Single(Told(again, seconds: 2));
        Assert.Equal(TookOverFurther + $" The one on this computer was saved later, and is kept as\n{DiskKept}", told);

        var keptInCloud = JsonRecord.Decode(cloud.Files[CloudKept])!;
        var keptOnB = BinaryRecordReader.Decode(((MemoryFolder)deviceB.Files).Files[DiskKept])!;
        Assert.Equal(sitting, (keptInCloud.maxLevel, keptInCloud.rewardCoins));
        Assert.Equal(sitting, (keptOnB.maxLevel, keptOnB.rewardCoins));
    }

    /// <summary>
    /// Two computers take turns, and the second's clock is years behind: its saves cannot be stamped with the moment that
    /// they are made. A sitting on it that wins coins at the same levels is still the later save, and the first computer goes
    /// on with it.
    /// </summary>
    [Fact]
    public void ASittingOnAClockYearsBehindIsTheLaterSave()
    {
        var cloud = Cloud(Played(5, minutesAgo: 30, coins: 100));
        var deviceA = new Device { Files = Disk(Played(5, minutesAgo: 30, coins: 100)), Cloud = cloud };
        var deviceB = new Device { Cloud = cloud, Clock = new(Device.FirstMoment.AddYears(-6)) };

        var b = new HeadlessGame(device: deviceB).Open(SceneId.StartUp).ToTheStartMenu().StartToTheLevels();
        b.PlayOut(3, win: true);
        b.CollectBadges();
        b.Tap(b.Find(nameof(SceneId.LevelsMenu)));
        b.WaitFor(SceneId.LevelsMenu);
        var coins = b.Record.rewardCoins;
        b.Close();
        Assert.True(coins > 100);

        var a = new HeadlessGame(device: deviceA with { Clock = new(Device.FirstMoment.AddHours(2)) });
        a.Open(SceneId.StartUp).ToTheStartMenu();
        Assert.Equal((5, coins), (a.Record.maxLevel, a.Record.rewardCoins));
        Assert.Equal(TookOver, Assert.Single(Told(a, seconds: 2)));
        Assert.DoesNotContain(deviceA.Files.Names.Concat(cloud.Names), name => name.Contains("set-aside"));
    }

    /// <summary>
    /// The start plays the cloud's record, which is further on, and keeps the later save here beside. The game is killed
    /// before its notice could be read, so the next start tells it, where the save is kept as well.
    /// </summary>
    [Fact]
    public void ASaveKeptBesideIsToldAfterAKillAtTheStartThatKeptIt()
    {
        var (disk, cloud) = (Disk(Played(3, minutesAgo: 5, coins: 294)), Cloud(Played(8, minutesAgo: 60, coins: 1481)));
        var first = Launch(disk, cloud);
        first.Step(10);

        var again = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(1)) });
        again.Open(SceneId.StartUp).ToTheStartMenu();
        Assert.Equal(1481, again.Record.rewardCoins);
        Assert.Equal(TookOverFurther + $" The one on this computer was saved later, and is kept as\n{DiskKept}",
            Assert.Single(Told(again, seconds: 2)));
        Assert.Equal(294, BinaryRecordReader.Decode(disk.Files[DiskKept]).rewardCoins);
        Assert.Single(disk.Names, name => name.Contains("set-aside"));
    }

    /// <summary>
    /// The sync tool kept both sides of a conflict: one further on, and one saved later or not a record at all. The one further
    /// on is played, and the start tells why the other is not and where it is kept, whichever of the two files it was in.
    /// </summary>
    [Theory]
    [InlineData(ConflictFile, true)]
    [InlineData(CloudFile, true)]
    [InlineData(ConflictFile, false)]
    [InlineData(CloudFile, false)]
    public void ASideOfAConflictThatIsNotPlayedIsToldWhereItIsKept(string loserIn, bool isRecord)
    {
        var further = JsonRecord.Encode(Played(8, minutesAgo: 60, coins: 1481));
        var loser = isRecord ? JsonRecord.Encode(Played(3, minutesAgo: 5, coins: 294)) : "\u0001\u0002 a binary save"u8.ToArray();
        var cloud = new MemoryFolder();
        cloud.Write(loserIn, loser);
        cloud.Write(loserIn == CloudFile ? ConflictFile : CloudFile, further);
        var game = Launch(Disk(Played(8, minutesAgo: 60, coins: 1481)), cloud).ToTheStartMenu();

        var kept = loserIn + ".set-aside";
        Assert.Equal(loser, cloud.Files[kept]);
        Assert.Equal(further, cloud.Files[CloudFile]);
        var why = isRecord ? "saved later" : "could not be read";
        Assert.Contains(Told(game, seconds: 2), text => text.Contains(why) && text.EndsWith($"is kept as\n{kept.Replace(' ', '\u00A0')}"));
    }

    /// <summary>What the notices of the cloud say, as they come on view in the time given.</summary>
    private static List<string> Told(HeadlessGame game, float seconds)
    {
        var told = new List<string>();
        for (var frames = (int)(seconds / Stage.StepSeconds); frames > 0; frames--)
        {
            game.Step();
            told.AddRange(game.Texts.Where(text => text.Contains("cloud", StringComparison.Ordinal)).Except(told));
        }

        return told;
    }
}
