/*
 * Checks the save from its bytes up to what the player is told when reading or writing fails. The
 * first tests put records through the binary and JSON forms, or feed the reader old, cut and
 * damaged files. The later ones run a headless game on a folder in memory whose writes can be made
 * to fail, and read its notices and log. Starting a second game on the same folder shows what
 * truly reached the disk, because the two games share nothing else.
 */
using System.Formats.Nrbf;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Progress;

public sealed class SaveFileTests
{
    // Players' files depend on these names and their order.
    private const string Members = """
        timedScores untimedScores timedStars untimedStars scores stars scores_usd scores_cad scores_bpd stars_usd stars_cad
        stars_bpd storeManagerAchieved itemsPackCompleted all3StarsAchieved itemsCollected holidayItemsCollected
        receiptPrinterType cardReaderType currentCashRegisterChosen lastVersionCode track numOfResets currentMode currentLevel
        totalItemsCollected maxLevel maxLevelUntimed maxLevelCAD maxLevelUntimedCAD maxLevelBPD maxLevelUntimedBPD sceneToLoad
        lastStars rewardCoins lives donuts doubleCoinsAdsUsed replenishLivesEnergyAdsUsed luckyWheelDailyRewardsDay
        luckyWheelDailyRewardsReceived wheelRotation jackpotPosition luckyWheelDailyRewardsPrizeTypes
        luckyWheelDailyRewardsPrizeAmounts boosterItemsInventory endlessMode changeMakerBestTimeMin changeMakerBestTimeSec
        lastScore winLastGame isHolidayItemsCompleted isLivesTimerOn isInfiniteLivesTimerOn isDonutsTimerOn
        isInfiniteDonutsTimerOn shouldSetDailyRewardsPrizes isDailyRewardsJackpotWon boosterItemsChosen lastSaveTimeStamp
        livesTimeStamp donutsTimeStamp doubleCoinsAdsTimeStamp replenishLivesEnergyAdsTimeStamp luckyWheelDailyRewardsTimeStamp
        infiniteLivesTimeStamp infiniteLivesTotalTime infiniteDonutsTimeStamp infiniteDonutsTotalTime isSoundOn isMusicOn
        creditedRewardCoins noAdsPurchased gdprConsent gdprConsentSDK introductionDone showMessage isHolidayPackActivated
        itemPacksUnlocked backgroundsUnlocked cashRegistersUnlocked
        """;

    [Fact]
    public void BothFormsCarryEveryMemberInOrder()
    {
        var names = Members.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // The platform's own decoder reads the file here, so a mistake that BinaryRecordWriter and
        // BinaryRecordReader had in common would still show.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(BinaryRecordWriter.Encode(Records.At(9))));
        using var json = System.Text.Json.JsonDocument.Parse(Records.At(9).Json());

        // The count guards the list above, which could otherwise lose a name together with the
        // record.
        Assert.Equal(81, names.Length);
        // Sequences are compared place by place, so a member that has moved fails as well as one
        // that is missing.
        Assert.Equal(names, root.MemberNames);
        Assert.Equal(names, json.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal("GameModeAndLevel", root.TypeName.FullName);
        Assert.Equal(9, root.GetInt32("maxLevel"));
        Assert.Equal("03/02/2026 09:00:00", root.GetString("livesTimeStamp"));
        // A member without a value is written as null and keeps its place among the names.
        Assert.Null(root.GetRawValue("scores_usd"));
        Assert.Null(root.GetRawValue("infiniteLivesTotalTime"));
    }

    [Fact]
    public void EveryMemberSurvivesBothForms()
    {
        var (record, next) = (new GameModeAndLevel(), 0);
        // The fields are found by reflection, so a new public field is tested without a change
        // here. Constants count as static and are passed over.
        foreach (var member in typeof(GameModeAndLevel).GetFields().Where(member => !member.IsStatic))
        {
            // Each member gets a value unlike its default, and the running number makes swapped
            // numbers and texts show. The type is taken from the present value, so a null member
            // is treated as text; a list that starts as null would make SetValue throw. The é
            // takes two bytes in UTF-8, which exposes a length counted in characters.
            member.SetValue(record, member.GetValue(record) switch
            {
                int => ++next,
                float => 1.5f,
                bool flag => !flag,
                int[] => new[] { ++next, -next },
                bool[] => new[] { true, false, ++next % 2 == 0 },
                _ => $"é {++next}",
            });
        }

        // Strict comparison also fails on members that only one side has.
        Assert.Equivalent(record, BinaryRecordReader.Decode(BinaryRecordWriter.Encode(record)), strict: true);
        Assert.Equal(record.Json(), Records.Parse(record.Json()).Json());
    }

    [Fact]
    public void AnOlderFileWithFewMembersAndASharedStringLoads()
    {
        // Four members are named, and one of them, "retired", is unknown to the record and must be
        // passed over without disturbing the rest. The text "then" stands in the file once, though
        // both stamps have to receive it.
        byte[] file =
        [
            0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0, 12, 2, 0, 0, 0, 3, .. "Old"u8,
            5, 1, 0, 0, 0, 16, .. "GameModeAndLevel"u8, 4, 0, 0, 0,
            14, .. "livesTimeStamp"u8, 8, .. "maxLevel"u8, 15, .. "donutsTimeStamp"u8, 7, .. "retired"u8,
            1, 0, 1, 0, 8, 1, 2, 0, 0, 0,
            6, 3, 0, 0, 0, 4, .. "then"u8, 12, 0, 0, 0, 9, 3, 0, 0, 0, 1, 11,
        ];

        var record = BinaryRecordReader.Decode(file);

        // A member that the file does not name keeps its default, here version 0.
        Assert.Equal((12, 0), (record.maxLevel, record.lastVersionCode));
        Assert.Equal(("then", "then"), (record.livesTimeStamp, record.donutsTimeStamp));
        Assert.Empty(record.timedStars);
        // Reading alone is not enough: the game must also repair such a record and start on it
        // with level 12.
        Assert.Equal(12, Records.Launch(Records.Disk(file)).Record.getMaxLevel());
    }

    [Fact]
    public void NoDamageKeepsTheGameFromStartingAndSaving()
    {
        var sound = BinaryRecordWriter.Encode(Records.At(40, coins: 900));
        var disk = new MemoryFolder();
        var app = new HeadlessGame(device: new Device { Files = disk }).App;

        // Each shorter piece of a good file, down to no bytes at all, must give null and not an
        // exception or half a record.
        for (var length = 0; length < sound.Length; length++)
            Assert.Null(Load(sound[..length]));

        // The fixed seed damages the same bits on each run, so a failure can be repeated.
        var random = new Random(1);
        for (var position = 0; position < sound.Length * 2; position++)
        {
            var damaged = sound.ToArray();
            // Each byte is struck twice, each time in a fresh copy: positions 10 and 11 both hit
            // byte 5, the first flipping one random bit and the second its lower seven bits.
            damaged[position / 2] ^= (byte)(position % 2 == 0 ? 1 << random.Next(8) : 0x7f);
            // Damage may go unnoticed, as in a changed number. Such a record is accepted, but it
            // must then survive repair, reading and writing.
            if (Load(damaged) is not { } record)
                continue;
            app.current = record;
            RecordRepair.check(app);
            // The result does not matter; the lookup must not run past a list, whatever mode and
            // level the damage left.
            record.getLevelStars(record.currentMode, record.getMaxLevel());
            Assert.NotNull(JsonRecord.Decode(JsonRecord.Encode(record)));
        }

        GameModeAndLevel? Load(byte[] content)
        {
            disk.Files[SaveLoad.FileName] = content;
            // A damaged length could ask for a huge list, so each load may take at most 8,000,000
            // bytes. The counter covers this thread alone, which keeps tests running beside it out
            // of the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var loaded = app.SaveLoad.Load();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8_000_000);
            return loaded;
        }
    }

    [Fact]
    public void AnUnreadableFileIsSetAsideBeforeANewRecordTakesItsPlaceAndThePlayerIsTold()
    {
        var disk = Records.Disk("not a record"u8.ToArray());
        // A file set aside earlier already has the first name. It must stay untouched, so the new
        // one gets the ending -2.
        disk.Files[SaveLoad.FileName + ".set-aside"] = [1];
        var game = Records.Launch(disk).ToTheStartMenu();
        game.Record.rewardCoins = 7;
        game.SaveAndWait();

        Assert.Equal([1], disk.Files[SaveLoad.FileName + ".set-aside"]);
        Assert.Equal("not a record"u8.ToArray(), disk.Files[SaveLoad.FileName + ".set-aside-2"]);
        Assert.Contains("The old save is kept as\nsavedGameState.gd.set-aside-2", Notice(game));
        Assert.Contains("A new game", game.Texts);
        // A second start plays the saved record, which shows that the unreadable file no longer
        // stands in its place.
        Assert.Equal(7, Records.Launch(disk).Record.rewardCoins);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsToldOnceUntilASaveSucceeds()
    {
        var disk = Records.Disk(Records.At(5, coins: 10));
        var game = Records.Launch(disk).ToTheStartMenu();
        (disk.FailsToWrite, game.Record.rewardCoins) = (true, 20);
        game.SaveAndWait();

        Assert.Contains(game.LogLines, line => line.Contains("The disk is full."));
        Assert.Equal(
            "Your progress could not be saved. The disk is full. The last save is kept in\nsavedGameState.gd",
            game.WaitForNotice("Your progress"));
        // The 20 coins exist only in the running game. The failed write has left the old file
        // whole, so a new start finds 10.
        Assert.Equal(10, Records.Launch(disk).Record.rewardCoins);

        game.TapNoticeAway();
        // The failure is already known to the player, so a second one in a row brings no new
        // notice.
        game.SaveAndWait();
        game.Run(0.5f);
        Assert.DoesNotContain(game.Texts, IsNotice);

        // A successful save ends the run of failures, and the next failure is news again.
        disk.FailsToWrite = false;
        game.SaveAndWait();
        disk.FailsToWrite = true;
        game.SaveAndWait();
        Assert.NotNull(Notice(game));
    }

    /// <remarks>
    /// The disk is full from the start, which says so. A win that reaches the cloud folder is told as saved there, and the
    /// next start plays it; one that reaches neither says what the save here holds: an earlier save of the record played,
    /// or the record that the cloud's took the place of at the start.
    /// </remarks>
    [Theory]
    [InlineData(false, false, "It is saved in the cloud folder, and the next start plays it from there.")]
    [InlineData(true, false, "It is saved in the cloud folder, and the next start plays it from there.")]
    [InlineData(false, true, "The last save is kept in\nsavedGameState.gd")]
    [InlineData(true, true, "The save on this computer still holds the record that the cloud's took the place of.")]
    public void AWinOnAFullDiskIsToldWhereItIsSaved(bool cloudTakesOver, bool cloudRefuses, string words)
    {
        var here = Records.Played(5);
        // The cloud holds either the same record or one that is further on and newer, which takes
        // over at the start. Both folders can refuse writes but can still be read.
        var (disk, cloud) = (Records.Disk(here), Records.Cloud(cloudTakesOver ? Records.Played(9, minutesAgo: 30) : here));
        (disk.FailsToWrite, cloud.FailsToWrite) = (true, cloudRefuses);
        var game = Records.Launch(disk, cloud).ToTheStartMenu();
        // The full disk is first noticed through the settings, and that notice is separate from
        // the one about the win.
        Assert.Contains("Your settings could not be saved in the game's folder on this computer. The disk is full.", game.ToldOnCard(3));

        game.WinAndGoBack(game.IntoALevel());
        // The opening words depend on whether the cloud took the win, so both are accepted, but
        // just one such notice may appear.
        var told = Assert.Single(game.ToldOnCard(3), text => text.Contains("could not be saved in the game's folder on this computer")
            || text.StartsWith("Your progress could not be saved. ", StringComparison.Ordinal));
        Assert.EndsWith(" The disk is full. " + words, told);
        // Where the cloud refuses too, the win lives only in the running game and a new start
        // cannot find it.
        if (!cloudRefuses)
            Assert.Equal(game.Record.maxLevel, Records.Launch(disk, cloud).Record.maxLevel);
    }

    [Fact]
    public void ASaveThatWorksAgainAfterAFailureIsLoggedOnce()
    {
        var disk = Records.Disk(Records.At(5));
        var game = Records.Launch(disk);
        game.SaveAndWait();
        disk.FailsToWrite = true;
        game.SaveAndWait();
        disk.FailsToWrite = false;
        game.SaveAndWait();
        game.SaveAndWait();

        // The save before the failure logs nothing, and neither does the second good save after
        // it: a line is written only when the outcome changes.
        Assert.Equal(
            ["The save file could not be written: The disk is full.", "The save file is written again."],
            game.LogLines.Where(line => line.StartsWith("The save file", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFirstSaveThatFailsSaysThatNothingIsOnTheDisk()
    {
        // The folder is empty, so there is no earlier save for the notice to name.
        var disk = new MemoryFolder { FailsToWrite = true };
        var game = Records.Launch(disk).ToTheStartMenu();
        game.SaveAndWait();

        Assert.EndsWith("The disk is full. Nothing of it is on the disk yet.", game.WaitForNotice("Your progress"));
    }

    /// <summary>
    /// The three contents are broken JSON, sound JSON that is a list and not an object, and an
    /// empty file.
    /// </summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("[]")]
    [InlineData("")]
    public void DamagedPreferencesAreSetAsideBeforeTheDefaultsAreWritten(string content)
    {
        var disk = new MemoryFolder { Files = { [Preferences.FileName] = System.Text.Encoding.UTF8.GetBytes(content) } };
        var game = Records.Launch(disk).ToTheStartMenu();

        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(content), disk.Files[Preferences.FileName + ".set-aside"]);
        // A second start finds a key that the damaged file lacked, so the defaults were written
        // after the old bytes had been put aside.
        Assert.True(Records.Launch(disk).App.Preferences.HasKey(PreferenceKeys.Explanations[0]));
        Assert.Contains("The old file is kept as\npreferences.json.set-aside", Notice(game));
    }

    private static bool IsNotice(string text) => text.StartsWith("Your ", StringComparison.Ordinal);

    /// <summary>The notice on view, once it has had time to slide in.</summary>
    private static string Notice(HeadlessGame game)
    {
        game.Run(0.5f);
        // Fails if no notice is on view, and also if there are two.
        return Assert.Single(game.Texts, IsNotice);
    }

    [Fact]
    public void AThrowawayRecordIsNeverSaved()
    {
        var disk = Records.Disk(Records.At(5));
        // The game is built without Launch, so the throwaway record is chosen before the start-up
        // scene could settle on the one on disk. The save must then leave level 5 in the file.
        var game = new HeadlessGame(device: new Device { Files = disk });
        game.App.SaveLoad.UseThrowawayRecord();
        game.SaveAndWait();

        Assert.Equal(5, Records.Launch(disk).Record.maxLevel);
    }
}
