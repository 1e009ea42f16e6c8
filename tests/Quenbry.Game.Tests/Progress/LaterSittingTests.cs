using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;
using static Quenbry.Game.Tests.Progress.SittingSteps;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// A sitting that gives way to a record further on is never lost: it is kept beside, wherever it can be, and the player
/// hears where, once they have had time to read it, whatever closes or kills come between.
/// </summary>
public sealed class LaterSittingTests
{
    /// <remarks>
    /// Both computers are open at once. This one is in a level when the other's shorter sitting reaches the cloud folder; the
    /// save of the win finds it there, saved after what this computer had saved before, and keeps it before writing.
    /// </remarks>
    [Fact]
    public void ASittingThatReachesTheCloudDuringALevelIsKeptByTheWinsSave()
    {
        var cloud = Cloud(Played(8, minutesAgo: 30, coins: 1481));
        var game = Launch(Disk(Played(8, minutesAgo: 30, coins: 1481)), cloud).ToTheStartMenu();
        var control = game.IntoALevel();
        cloud.Files[CloudFile] = JsonRecord.Encode(Played(3, minutesAgo: 0, coins: 294));
        game.Run(1);

        game.WinAndGoBack(control);

        Assert.Equal(294, JsonRecord.Decode(cloud.Files[CloudKept])?.rewardCoins);
        Assert.Equal(game.Record.rewardCoins, cloud.InCloud()?.rewardCoins);
        Assert.True(game.Record.rewardCoins > 1481);

        // The record played was saved at the win, after the sitting: the notice does not call the sitting the later save.
        Assert.True(game.Record.IsSavedLaterThan(JsonRecord.Decode(cloud.Files[CloudKept])!));
        Assert.Contains(game.ToldOnCard(2), text => text.EndsWith($"The cloud's record holds progress from another computer, and is kept as\n{CloudKept}"));
    }

    /// <summary>What comes between the start that meets the later sitting and the save that can move it.</summary>
    public enum Meanwhile
    {
        Nothing,

        /// <summary>A close and a start.</summary>
        StartsAgain,

        /// <summary>A close, the preferences found damaged, and a start.</summary>
        PreferencesDamaged,

        /// <summary>A close, the preferences deleted, and a start.</summary>
        PreferencesDeleted,
    }

    /// <remarks>
    /// The later sitting cannot be moved at the start, and saves with news come before the folder lets it go, in this run or
    /// after a close and a start, though the preferences that noted it are lost meanwhile. It is kept first all the same.
    /// </remarks>
    [Theory]
    [InlineData(Meanwhile.Nothing)]
    [InlineData(Meanwhile.StartsAgain)]
    [InlineData(Meanwhile.PreferencesDamaged)]
    [InlineData(Meanwhile.PreferencesDeleted)]
    public void ALaterSittingThatCannotBeMovedYetIsKeptOnceItCanBe(Meanwhile meanwhile)
    {
        var sitting = Played(3, minutesAgo: 1, coins: 294);
        var cloud = Cloud(sitting);
        cloud.FailsToMove = true;
        var disk = Disk(Played(8, minutesAgo: 30, coins: 1481)).Started();
        var game = Launch(disk, cloud).ToTheStartMenu();
        game.EarnAndSave();
        if (meanwhile != Meanwhile.Nothing)
        {
            game.Close();
            if (meanwhile == Meanwhile.PreferencesDamaged)
                disk.Files[Preferences.FileName] = "{ torn"u8.ToArray();
            else if (meanwhile == Meanwhile.PreferencesDeleted)
                disk.Files.Remove(Preferences.FileName);
            game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddHours(1)) });
            game.Open(SceneId.StartUp).ToTheStartMenu();
            game.EarnAndSave();
        }

        Assert.Equal(sitting.Json(), cloud.InCloud()?.Json());
        cloud.FailsToMove = false;
        game.EarnAndSave();

        Assert.Equal(294, JsonRecord.Decode(cloud.Files[CloudKept])?.rewardCoins);
        Assert.Equal(game.Record.rewardCoins, cloud.InCloud()?.rewardCoins);
        Assert.Contains(game.ToldOnCard(2), text => text.EndsWith($"is kept as\n{CloudKept}"));
    }

    /// <remarks>
    /// The preferences that would say whether the record here reached the cloud are lost, and the cloud's record, further on
    /// and saved later, takes over. The record here holds coins that the cloud's lacks: it is kept and told, since it may never
    /// have reached the cloud. One that holds nothing beyond the cloud's is not kept, and no notice says that it was.
    /// </remarks>
    [Theory]
    [InlineData(Meanwhile.PreferencesDamaged, 900, true)]
    [InlineData(Meanwhile.PreferencesDeleted, 900, true)]
    [InlineData(Meanwhile.PreferencesDeleted, 2000, false)]
    [InlineData(Meanwhile.Nothing, 900, false)]
    public void ARecordHereWithProgressTheCloudsLacksIsKeptWhenThePreferencesAreLost(Meanwhile meanwhile, int cloudCoins, bool isKept)
    {
        var disk = Disk(Played(8, minutesAgo: 60, coins: 1481)).Started();
        if (meanwhile == Meanwhile.PreferencesDamaged)
            disk.Files[Preferences.FileName] = "{ torn"u8.ToArray();
        else if (meanwhile == Meanwhile.PreferencesDeleted)
        {
            disk.Files.Remove(Preferences.FileName);
            disk.Files.Remove(Preferences.WholeMark);
        }

        var game = Launch(disk, Cloud(Played(9, minutesAgo: 30, coins: cloudCoins))).ToTheStartMenu();
        var told = game.ToldOnCard(4);

        Assert.Equal(cloudCoins, game.Record.rewardCoins);
        Assert.Equal(isKept ? 1481 : null, disk.Files.TryGetValue(DiskKept, out var kept) ? BinaryRecordReader.Decode(kept)?.rewardCoins : null);
        Assert.Contains(told, text => text.StartsWith(TookOverFurther, StringComparison.Ordinal));
        Assert.Equal(isKept, told.Exists(text => text.EndsWith(
            $"The one on this computer holds progress that had not reached the cloud, and is kept as\n{DiskKept}", StringComparison.Ordinal)));
    }

    /// <remarks>
    /// The first start of a version that marks the preferences whole finds them with no mark, as an earlier version wrote
    /// them. A cloud's record alike to the one here, or behind it as the earlier version noted, is this computer's own: no
    /// notice, nothing kept, at this start, the next save or the start after; and the preferences are marked whole.
    /// </remarks>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheFirstStartOfThisVersionKeepsNothingOfTheComputersOwnRecord(bool isCloudBehind, bool isSettingChanged)
    {
        var here = Played(8, minutesAgo: 5, coins: 1500);
        here.isSoundOn ^= isSettingChanged;
        var inCloud = isCloudBehind ? Played(8, minutesAgo: 30, coins: 1481) : Played(8, minutesAgo: 5, coins: 1500);
        var disk = Disk(here);
        var unsent = isCloudBehind ? $", \"CloudUnsentSince\": \"{inCloud.lastSaveTimeStamp}\"" : "";
        disk.Files[Preferences.FileName] = System.Text.Encoding.UTF8.GetBytes($"{{ \"KeptFilesRead\": \"[]\"{unsent} }}");
        var cloud = Cloud(inCloud);
        var game = Launch(disk, cloud).ToTheStartMenu();
        var told = game.ToldOnCard(4);
        game.EarnAndSave();
        told.AddRange(game.ToldOnCard(4));
        game.Close();
        told.AddRange(Launch(disk, cloud).ToTheStartMenu().ToldOnCard(4));

        Assert.Empty(told);
        Assert.DoesNotContain(disk.Names.Concat(cloud.Names), IsKept);
        Assert.True(disk.Files.ContainsKey(Preferences.WholeMark));
        Assert.Equal(1505, cloud.InCloud()?.rewardCoins);
    }

    /// <remarks>
    /// The disk is full when a level is won, so the sitting is in no file; then the cloud's record, further on, takes over.
    /// The sitting is kept beside the cloud's copy, or the player hears truly that it could not be kept. Nothing of that can
    /// be noted in the preferences: a close before it is read, and a start once the disk has room, still tell the kept file.
    /// </remarks>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ASittingThatCouldNotBeSavedHereIsKeptInTheCloudBeforeItGivesWay(bool cloudFailsToo, bool closesUnread)
    {
        var work = new HeldWork();
        var (disk, cloud) = (Disk(Played(10, coins: 100)).Started(), Cloud(Played(31, minutesAgo: 120, coins: 7000)));
        var game = AtTheStartMenu(disk, cloud, work);
        var control = game.IntoALevel();
        work.Release();
        game.Step(3);
        disk.FailsToWrite = true;
        cloud.FailsToWrite = cloudFailsToo;

        game.WinAndGoBack(control);
        if (closesUnread)
        {
            game.Close();
            disk.FailsToWrite = false;
            game = Launch(disk, cloud).ToTheStartMenu();
            Assert.Contains(game.ToldOnCard(10), text => text.EndsWith($"is kept as\n{CloudKept}"));
            return;
        }

        var told = game.ToldOnCard(3);

        Assert.Equal(7000, game.Record.rewardCoins);
        Assert.DoesNotContain(disk.Names, IsKept);
        Assert.Contains(told, text => text.EndsWith("could not be saved here, so it was sent to the cloud folder to be kept there."));
        if (cloudFailsToo)
        {
            Assert.DoesNotContain(cloud.Names, IsKept);
            Assert.Contains(told, text => text.StartsWith("Your record from this computer, which gave way to the cloud's, could not be kept."));
        }
        else
        {
            var kept = JsonRecord.Decode(cloud.Files[CloudKept])!;
            Assert.Equal(11, kept.maxLevel);
            Assert.True(kept.rewardCoins > 100);
            Assert.Contains(told, text => text.EndsWith($"is kept in the cloud folder as\n{CloudKept}"));
        }
    }

    /// <remarks>
    /// The first start keeps the save here for the cloud's record and is killed before its notice can be read. Meanwhile
    /// another computer goes further still: the next start tells both takeovers.
    /// </remarks>
    [Fact]
    public void AnOwedTakeOverIsToldBesideTheNextStartsOwn()
    {
        var (disk, cloud) = (Disk(Played(3, minutesAgo: 5, coins: 294)), Cloud(Played(8, minutesAgo: 60, coins: 1481)));
        Launch(disk, cloud).Step(10);
        cloud.Files[CloudFile] = JsonRecord.Encode(Played(20, minutesAgo: 0, coins: 5000));

        var again = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, Clock = new(Device.FirstMoment.AddMinutes(1)) });
        again.Open(SceneId.StartUp).ToTheStartMenu();
        var told = again.ToldOnCard(20);

        Assert.Equal(5000, again.Record.rewardCoins);
        Assert.Contains(TookOverFurther + $" The one on this computer was saved later, and is kept as\n{DiskKept}", told);
        Assert.Contains(TookOverFurther, told);
    }

    /// <remarks>
    /// A kill comes after a file is moved aside and before anything is stored of it; or the cloud's record that takes over is
    /// an older version's, whose repair empties the preferences. The next start tells the file, until it has been read.
    /// </remarks>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeptFileIsToldUntilItIsReadWhateverCameBetween(bool olderVersionTakesOver)
    {
        var disk = Disk(Played(8, minutesAgo: 60, coins: 1481));
        var cloud = new MemoryFolder();
        Launch(disk, cloud).ToTheStartMenu().Close();
        disk.Files[DiskKept] = BinaryRecordWriter.Encode(Played(5, coins: 77));
        if (olderVersionTakesOver)
        {
            var older = Played(30, minutesAgo: 0, coins: 9000);
            (older.lastVersionCode, older.itemPacksUnlocked, older.backgroundsUnlocked) = (30, [], []);
            cloud.Files[CloudFile] = JsonRecord.Encode(older);
        }

        var second = Launch(disk, cloud).ToTheStartMenu();
        Assert.Contains(second.ToldOnCard(2, tapAway: false), text => text.EndsWith($"was moved aside, and is kept as\n{DiskKept}"));
        second.Close();

        var third = Launch(disk, cloud).ToTheStartMenu();
        Assert.Contains(third.ToldOnCard(2, tapAway: false), text => text.EndsWith($"is kept as\n{DiskKept}"));
        third.Run(7);
        third.Close();

        Assert.DoesNotContain(Launch(disk, cloud).ToTheStartMenu().ToldOnCard(8), text => text.Contains(DiskKept));
    }

    /// <remarks>A data folder that cannot even be listed hides no kept file, and the game goes on.</remarks>
    [Fact]
    public void ADataFolderThatCannotBeListedStopsNothing()
    {
        var game = Launch(new MemoryFolder { FailsToRead = true }).ToTheStartMenu();
        Assert.Contains("The data folder's kept files could not be listed: The folder cannot be read.", game.LogLines);
    }

    /// <remarks>An earlier version of the game left a takeover untold: the first start of this one tells it.</remarks>
    [Fact]
    public void ATakeOverThatAnEarlierVersionLeftUntoldIsTold()
    {
        const string Words = "A newer record of your progress has come from the cloud, and is played from now on.";
        var disk = Disk(Played(8, coins: 1481));
        disk.Files[Preferences.FileName] = System.Text.Encoding.UTF8.GetBytes(
            $$"""{ "CloudTakeOverUntold": "1", "CloudTakeOverWords": "{{Words}}" }""");

        var game = Launch(disk).ToTheStartMenu();
        Assert.Contains(Words, game.ToldOnCard(2));
        game.Close();

        Assert.DoesNotContain(Words, Launch(disk).ToTheStartMenu().ToldOnCard(2));
    }

    /// <remarks>
    /// The sync tool kept both sides of a conflict. The side that loses is kept and told, whether or not it was saved later
    /// than the other; the side that wins takes the saved game's name, and no copy of it is kept; two sides alike are one.
    /// </remarks>
    [Theory]
    [InlineData(9, 30, 3, 45, "The one further on stays there, and the other is kept as")]
    [InlineData(3, 5, 9, 30, "The one further on stays there, and the other, saved later than the one played, is kept as")]
    [InlineData(3, 70, 9, 30, "The one further on stays there, and the other is kept as")]
    [InlineData(9, 30, 9, 30, null)]
    public void ASideOfAConflictThatLosesIsToldAndTheWinnerIsNotKeptTwice(
        int baseLevel, int baseMinutesAgo, int copyLevel, int copyMinutesAgo, string? words)
    {
        var cloud = new MemoryFolder();
        var (winner, loser) = baseLevel >= copyLevel ? (CloudFile, ConflictFile) : (ConflictFile, CloudFile);
        cloud.Write(CloudFile, JsonRecord.Encode(Played(baseLevel, baseMinutesAgo, coins: 1)));
        cloud.Write(ConflictFile, baseLevel == copyLevel ? cloud.Files[CloudFile] : JsonRecord.Encode(Played(copyLevel, copyMinutesAgo, coins: 2)));
        var winning = cloud.Files[winner];
        var game = Launch(Disk(Played(8, minutesAgo: 60, coins: 1481)).Started(), cloud).ToTheStartMenu();
        var told = game.ToldOnCard(2);

        Assert.Equal(winning, cloud.Files[CloudFile]);
        if (words is null)
        {
            Assert.Equal([CloudFile], cloud.Names);
            Assert.DoesNotContain(told, text => text.Contains("kept as"));
            return;
        }

        Assert.Equal(new[] { CloudFile, loser + ".set-aside" }.Order(), cloud.Names.Order());
        Assert.Contains(told, text => text.EndsWith($"{words}\n{(loser + ".set-aside").Replace(' ', '\u00A0')}"));
    }

    /// <remarks>The sync tool made two copies of one side: it is weighed once, and kept once if it loses.</remarks>
    [Theory]
    [InlineData(9, 3, "QuenbrySavedGame (conflict 2).json.set-aside")]
    [InlineData(3, 9, CloudKept)]
    public void ASideThatTheSyncToolCopiedTwiceIsKeptOnce(int baseLevel, int copiesLevel, string kept)
    {
        var copies = JsonRecord.Encode(Played(copiesLevel, minutesAgo: 5, coins: 2));
        var cloud = Cloud(Played(baseLevel, minutesAgo: 30, coins: 1));
        (cloud.Files[ConflictFile], cloud.Files["QuenbrySavedGame (conflict 2).json"]) = (copies, copies.ToArray());
        var game = Launch(Disk(Played(8, minutesAgo: 60, coins: 1481)).Started(), cloud).ToTheStartMenu();
        var told = game.ToldOnCard(2);

        Assert.Equal(new[] { CloudFile, kept }.Order(), cloud.Names.Order());
        Assert.Single(told, text => text.Contains("kept as"));
        Assert.Contains(told, text => text.EndsWith("\n" + kept.Replace(' ', '\u00A0')));
    }

    /// <remarks>
    /// One side of the sync tool's conflict was this computer's own write of the record here, and loses to another computer's
    /// record further on, which takes over. Saved later, that sitting is kept once, as that side, and told once, as the record
    /// from this computer; older, it is told as the conflict's side, and the save here is written over as ever. A kill before
    /// it is read leaves it owed, and the next start keeps nothing more.
    /// </remarks>
    [Theory]
    [InlineData(5, "A record of your progress from the cloud is further on than the one on this computer, and is played "
        + "from now on. The one on this computer was saved later, and is kept as")]
    [InlineData(90, "The cloud folder held two records of your progress. The one further on stays there, and the other is kept as")]
    public void ThisComputersOwnSideOfAConflictIsTheSittingKept(int minutesAgo, string words)
    {
        var here = Played(5, minutesAgo, coins: 7);
        var cloud = Cloud(Played(9, minutesAgo: 30, coins: 2));
        cloud.Files[ConflictFile] = JsonRecord.Encode(here);
        var disk = Disk(here);
        Assert.Contains(Launch(disk, cloud).ToTheStartMenu().ToldOnCard(1, tapAway: false), text => text.StartsWith(words));

        var again = Launch(disk, cloud).ToTheStartMenu();
        var told = Assert.Single(again.ToldOnCard(3), text => text.Contains("kept as"));
        Assert.Equal($"{words}\n{(ConflictFile + KeptNames.Suffix).Replace(' ', '\u00A0')}", told);
        Assert.DoesNotContain(disk.Names, IsKept);
        Assert.Equal(here.Json(), JsonRecord.Decode(cloud.Files[ConflictFile + KeptNames.Suffix])!.Json());
        Assert.Equal(9, again.Record.maxLevel);
    }

    /// <remarks>
    /// A record started over wins by that, and is told so, never as further on. A new computer, which has no record of its
    /// own, hears only that the cloud's has come.
    /// </remarks>
    [Theory]
    [InlineData("cloud", "A record of your progress from the cloud has been started over more often than the one on this computer")]
    [InlineData("here", "Your record on this computer has been started over more often than the cloud's, and is played.")]
    [InlineData("new computer", "A record of your progress has come from the cloud, and is played from now on.")]
    public void ARecordStartedOverIsToldAsSuch(string startedOverIn, string words)
    {
        var inTheCloud = startedOverIn != "here";
        var (startedOver, ahead) = (At(2, resets: 1, minutesAgo: inTheCloud ? 60 : 90), Played(31, minutesAgo: inTheCloud ? 30 : 5));
        var here = startedOverIn == "new computer" ? new MemoryFolder() : Disk(inTheCloud ? ahead : startedOver);
        var game = Launch(here, Cloud(inTheCloud ? startedOver : ahead)).ToTheStartMenu();
        game.SaveAndWait();

        Assert.Equal(1, game.Record.numOfResets);
        var told = Assert.Single(game.ToldOnCard(2));
        Assert.StartsWith(words, told);
        Assert.DoesNotContain("further on", told);
    }
}
