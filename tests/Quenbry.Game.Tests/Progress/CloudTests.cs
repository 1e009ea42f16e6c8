/*
 * Checks how the record on this computer and its copy in the cloud are reconciled: which one is
 * played after a start, when a save may write the cloud's copy, and what the player or the log is
 * told when the cloud fails. Most tests fill a disk and a cloud folder, launch a headless game on
 * them, and compare the record in play with what the cloud then holds. Saving alone does not bring
 * in a better cloud record; OpenSavedGame asks for it again. FlakyCloud replaces the folder where
 * a test needs a sign-in without an answer or a count of writes.
 */
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

public sealed class CloudTests
{
    /// <summary>
    /// The two amounts differ only to mark whose record is seen: 1 coin means the local one, 2 the
    /// cloud's, so a single number names the winner.
    /// </summary>
    private const int LocalCoins = 1, CloudCoins = 2;

    /// <remarks>A cloud whose copy is behind is brought up to date at once; one that is merely as good waits for a save.</remarks>
    [Theory]
    [InlineData(3, 5, 90, CloudCoins, CloudCoins)]
    [InlineData(1, 99, 0, LocalCoins, LocalCoins)]
    [InlineData(2, 41, 90, CloudCoins, CloudCoins)]
    [InlineData(2, 39, 0, LocalCoins, LocalCoins)]
    [InlineData(2, 40, 59, CloudCoins, CloudCoins)]
    [InlineData(2, 40, 60, LocalCoins, CloudCoins)]
    [InlineData(2, 40, 61, LocalCoins, LocalCoins)]
    public void ResetsThenLevelsThenTheLaterSaveWin(int resets, int level, int minutesAgo, int winner, int inCloud)
    {
        var cloud = Cloud(At(level, resets, CloudCoins, minutesAgo));
        // Against the local 2 resets and level 40, a cloud at 3 resets wins with only level 5, and
        // one at 1 reset loses with level 99. At equal resets and levels, 59 minutes ago wins and
        // 61 loses; 60 is the tie, where the local record is played and the cloud keeps its own.
        var game = Launch(Disk(At(40, resets: 2, LocalCoins)), cloud);

        Assert.Equal(winner, game.Record.rewardCoins);
        Assert.Equal(3, game.Record.timedStars[0]);
        // The write to a cloud that is behind needs some frames to arrive, so the cloud is looked
        // at only after them.
        game.Step(5);
        Assert.Equal(inCloud, cloud.InCloud()?.rewardCoins);
    }

    [Fact]
    public void ARecordOfThePerCurrencyLayoutGivesWayToAnyCloudRecord()
    {
        var local = At(90);
        // Level 90 would beat the cloud's level 2 by the usual rule, so a result of 2 shows that
        // this version code alone decides.
        local.lastVersionCode = 35;

        Assert.Equal(2, Launch(Disk(local), Cloud(At(2))).Record.maxLevel);
    }

    [Fact]
    public void AnEmptyCloudIsAskedAgainForAWhileAndThenWrittenAtEverySave()
    {
        var (slow, empty) = (new MemoryFolder(), new MemoryFolder());
        var (lucky, alone) = (Launch(new MemoryFolder(), slow), Launch(new MemoryFolder(), empty));
        // The record arrives only after the launch found the folder empty, so only a repeated
        // question can bring level 30 into play.
        slow.Files[CloudFile] = JsonRecord.Encode(At(30));
        lucky.Run(3.2f);
        Assert.Equal(30, lucky.Record.maxLevel);

        alone.Stage.Load(() => new Scene());
        alone.Run(30);
        // The range bounds the asking on both sides: it is repeated, yet over 30 seconds it does
        // not go on without limit.
        Assert.InRange(alone.LogLines.Count(line => line == "Saved game opened successfully"), 5, 6);
        foreach (var coins in new[] { 10, 20 })
        {
            // Two different amounts show that the second save also replaces the copy, not just the
            // first one filling the empty folder.
            alone.Record.rewardCoins = coins;
            alone.SaveAndWait();
            Assert.Equal(coins, empty.InCloud()?.rewardCoins);
        }
    }

    /// <remarks>
    /// A cloud folder that stays empty lacks the record here, which it gets once the folder has had time to bring another
    /// computer's: so one that refuses is told at the start, and not first after a win (the close's write that it refused
    /// was told to a window that was going). A new computer has nothing to send.
    /// </remarks>
    [Theory]
    [InlineData(true, true, "Your progress could not be saved in the cloud folder. The disk is full. "
        + "The cloud folder holds no copy of it until a save reaches it.")]
    [InlineData(true, false, null)]
    [InlineData(false, true, null)]
    public void AnEmptyCloudGetsTheRecordHereAtTheStart(bool hasPlayed, bool refuses, string? told)
    {
        var disk = hasPlayed ? Disk(Played(5)) : new MemoryFolder();
        var cloud = new MemoryFolder { FailsToWrite = refuses };
        var game = Launch(disk, cloud).ToTheStartMenu();
        Assert.Equal(told is null ? [] : [told], game.ToldOnCard(20));
        Assert.Equal(hasPlayed && !refuses ? game.Record.Json() : null, cloud.InCloud()?.Json());
        Assert.Equal(hasPlayed ? 5 : 1, game.Record.maxLevel);
    }

    [Fact]
    public void ASaveMadeAsTheWindowClosesReachesTheCloud()
    {
        var cloud = Cloud(At(10));
        var game = Launch(Disk(At(10)), cloud);
        game.SaveAndWait();

        game.Record.rewardCoins = 70;
        game.App.SaveLoad.Save();
        // No frame is stepped after Save, so the cloud's write must have ended by the time Save
        // returns.
        Assert.Equal(70, cloud.InCloud()?.rewardCoins);
    }

    [Fact]
    public void ACloudRecordThatCouldNotBeReadIsNotWrittenOver()
    {
        var cloud = new FlakyCloud { ReadError = "Timed out." };
        var game = new HeadlessGame(adapt: platform => platform with { Cloud = cloud }).Open(SceneId.StartUp);
        game.SaveAndWait();
        // The failed read does not hold up the start, but the save that follows leaves the cloud
        // alone, as what it holds is unknown.
        Assert.Equal((true, 0), (game.App.GameSave.hasStartedGame, cloud.Writes));

        // With no error, the read answers null data, which counts as an empty cloud; once asked
        // again, the game may write.
        cloud.ReadError = null;
        game.App.GameSave.OpenSavedGame();
        game.SaveAndWait();
        Assert.Equal(1, cloud.Writes);
    }

    [Fact]
    public void ASilentSignInEndsInTheLocalStart()
    {
        var game = new HeadlessGame(adapt: platform => platform with { Cloud = new FlakyCloud { IsSignedIn = false } });
        // The sign-in never answers, so only a time limit can start the game: not yet at 4.9
        // seconds, but by 5.1.
        game.Open(SceneId.StartUp).Run(4.9f);
        Assert.DoesNotContain("Loading...", game.Texts);

        game.Run(0.2f);
        Assert.Contains("Loading...", game.Texts);
    }

    [Theory]
    [InlineData(CloudFile, false)]
    [InlineData(CloudFile, true)]
    [InlineData(ConflictFile, false)]
    [InlineData(ConflictFile, true)]
    public void ABetterRecordFromAnotherDeviceIsNotWrittenOver(string arrivesAs, bool hasSaved)
    {
        var cloud = Cloud(At(10));
        var game = Launch(Disk(At(10)), cloud);
        if (hasSaved)
            game.SaveAndWait();

        cloud.Files[arrivesAs] = JsonRecord.Encode(At(50));
        game.SaveAndWait();
        game.SaveAndWait();
        // Both saves leave the cloud's level 50 in place, and the game goes on with its own level
        // 10.
        Assert.Equal((10, 50), (game.Record.maxLevel, cloud.InCloud()?.maxLevel));

        game.App.GameSave.OpenSavedGame();
        game.Step(5);
        // One level more than the record taken over gives 51; had the game kept its own, this
        // would give 11.
        game.Record.maxLevel++;
        game.SaveAndWait();
        Assert.Equal(51, cloud.InCloud()?.maxLevel);
    }

    [Theory]
    [InlineData(CloudFile, ConflictFile, "{ torn")]
    [InlineData(ConflictFile, CloudFile, "[]")]
    [InlineData(ConflictFile, CloudFile, """{ "numOfResets": 9 }""")]
    [InlineData(CloudFile, ConflictFile, """{ "maxLevel": "99" }""")]
    public void ASideThatDoesNotDecodeLoses(string bad, string good, string content)
    {
        var cloud = new MemoryFolder();
        // Had the last two contents been accepted, their 9 resets or level 99 would have beaten
        // the good record's level 20.
        cloud.Write(bad, System.Text.Encoding.UTF8.GetBytes(content));
        cloud.Write(good, JsonRecord.Encode(At(20)));

        Assert.Equal(20, Launch(new MemoryFolder(), cloud).Record.maxLevel);
    }

    [Fact]
    public void ACloudRecordThatDoesNotDecodeIsReplacedByTheSaveAtTheClose()
    {
        var cloud = new MemoryFolder { Files = { [CloudFile] = "{ torn"u8.ToArray() } };
        var game = Launch(Disk(At(12)), cloud).Open(SceneId.StartMenu);

        game.Close();
        // The undecodable bytes are kept unchanged under another name before the record here takes
        // their place.
        Assert.Equal("{ torn"u8.ToArray(), cloud.Files[CloudFile + ".set-aside"]);
        Assert.Equal(12, cloud.InCloud()?.maxLevel);
    }

    [Fact]
    public void AFailedCloudWriteIsToldOnceAsTheCloudsAndItsRecoveryIsLogged()
    {
        const string NotSaved = "Your progress could not be saved in the cloud folder. The disk is full. ";
        const string NoCopy = NotSaved + "The cloud folder holds no copy of it until a save reaches it.";
        const string OldCopy = NotSaved + "The cloud's copy stays as it was until a save reaches it.";
        var (disk, cloud) = (new MemoryFolder(), new MemoryFolder { FailsToWrite = true });
        var game = Launch(disk, cloud).ToTheStartMenu();
        for (var save = 0; save < 3; save++)
            game.SaveAndWait();

        game.RunUntil(() => game.Texts.Contains(NoCopy), seconds: 2);
        Assert.Contains(SaveLoad.FileName, disk.Names);
        // Each failed write is logged, while the player's notice comes up once for the whole run
        // of failures.
        Assert.Equal(3, game.LogLines.Count(line => line == "The cloud's copy could not be written: The disk is full."));
        game.TapNoticeAway();
        game.SaveAndWait();
        game.Run(1);
        // Only the shared beginning is looked for, so neither ending of the notice may appear
        // after this fourth failure.
        Assert.DoesNotContain(game.Texts, text => text.StartsWith(NotSaved, StringComparison.Ordinal));

        cloud.FailsToWrite = false;
        game.SaveAndWait();
        Assert.Contains("The cloud's copy is saved again.", game.LogLines);
        // The successful save ended the run of failures, so a new one is told again, now with the
        // other ending, because the cloud holds a copy.
        cloud.FailsToWrite = true;
        game.SaveAndWait();
        game.Run(1);
        Assert.Contains(OldCopy, game.Texts);
    }

    /// <summary>Never answers a sign-in that does not succeed, and opens even what it then cannot read.</summary>
    private sealed class FlakyCloud : ICloudSaves, ISavedGame
    {
        public bool IsSignedIn { get; init; } = true;

        public string? ReadError { get; set; }

        public int Writes { get; private set; }

        public string Name => "";

        public bool IsOpen => true;

        public void SignIn(Action<bool> done)
        {
            if (IsSignedIn)
                done(true);
        }

        public void Open(string name, ConflictResolver resolve, Action<ISavedGame?, string?> done) => done(this, null);

        /// <summary>
        /// The data is null in either case; only the error tells a failed read from an empty cloud.
        /// </summary>
        public void Read(ISavedGame game, Action<byte[]?, string?> done) => done(null, ReadError);

        /// <summary>
        /// Counts the call and never reports back, so a caller that waits for the write gets no
        /// answer.
        /// </summary>
        public void Write(ISavedGame game, byte[] data, Action<string?> done) => Writes++;

        public void SetAside(ISavedGame game, Action<string?, string?> done) => done(null, null);

        public void Keep(string name, byte[] data, Action<string?, string?> done) => done(null, "Not kept.");
    }
}
