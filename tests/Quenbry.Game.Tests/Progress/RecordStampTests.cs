/*
 * Drives the headless game through its real screens and compares the record's save stamp, or the
 * coins that show which record won, before and after. A test builds a local record, puts it on a
 * device with files, perhaps a cloud folder and a clock, opens the start-up scene, acts and then
 * reads the saved record. Where the cloud takes part, its work can be held back and released at a
 * chosen moment, so the order of answer and play is fixed by the test. Waits are in seconds of
 * game time and are matched to the time stamps set in the records, so changing one usually means
 * changing the other.
 */
using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// When a save stamps the record: for what the player reaches, wins, buys or spends, and not for what the clocks and the
/// calendar do by themselves, so that a record from another computer at the same levels is kept or lost as it should be.
/// </summary>
public sealed class RecordStampTests
{
    /// <summary>
    /// Both records sit at the same level, so only the stamps can decide between them, and the
    /// coins tell which one won: 100 for the local record, 7000 for the cloud's.
    /// </summary>
    private const int Level = 10, LocalCoins = 100, CloudCoins = 7000;

    // The wheel's day turns on the levels screen: the clock's new count of the day's spins is no news.
    [Theory]
    [InlineData(4, true)]
    [InlineData(1, true)]
    [InlineData(4, false)]
    [InlineData(1, false)]
    public void TheWheelsNewDayIsNoNews(int spinsYesterday, bool dayTurns)
    {
        var local = Played(Level, coins: LocalCoins);
        (local.luckyWheelDailyRewardsDay, local.luckyWheelDailyRewardsReceived) = (3, spinsYesterday);
        // With the day turning, 24 hours less 20 seconds have passed at Now, so the day runs out
        // during the 25 seconds spent on the start menu. Otherwise only 20 hours have passed, and
        // nearly four are left when the test ends.
        local.luckyWheelDailyRewardsTimeStamp = Now.AddHours(dayTurns ? -24 : -20).AddSeconds(20).ToStamp();
        // Holds the cloud's answer until Release, so that the wheel's day can turn before the two
        // records are compared.
        var work = new HeldWork();
        var cloud = Cloud(Played(Level, minutesAgo: 5, coins: CloudCoins));
        var device = new Device { Files = Disk(local), Cloud = cloud, CloudWork = work };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(25);
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(2);
        // Whether the wheel opens by itself differs between the rows. The cloud's answer is
        // released once either way, but with the wheel open it has to arrive before the cross is
        // tapped.
        if (game.Find<LuckyWheel>().isShowing)
        {
            work.Release();
            game.Run(1);
            game.TapCross();
        }
        else
            work.Release();
        game.Run(3);
        // Had the new day stamped the local record, it would count as the later one and its 100
        // coins would win. Checking both sides also catches a local record written over the
        // cloud's.
        Assert.Equal((CloudCoins, CloudCoins), (game.Record.rewardCoins, cloud.InCloud()!.rewardCoins));
    }

    // With no record waiting, a close after the wheel's day has turned leaves the stamp.
    [Fact]
    public void ACloseAfterTheWheelsNewDayLeavesTheStamp()
    {
        var local = Played(Level, coins: LocalCoins);
        (local.luckyWheelDailyRewardsDay, local.luckyWheelDailyRewardsReceived) = (3, 4);
        local.luckyWheelDailyRewardsTimeStamp = Now.AddHours(-24).AddSeconds(20).ToStamp();
        // Taken before the game opens the record, so a stamp made at any point from loading to
        // closing would show.
        var stamp = local.lastSaveTimeStamp;
        var device = new Device { Files = Disk(local) };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(25);
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(2);
        // Closing gives the game its last occasion to save; the comparison below is about what
        // that leaves on disk.
        game.Close(TimeSpan.FromSeconds(1));
        Assert.Equal(stamp, game.Saved.lastSaveTimeStamp);
    }

    // A level lost after a life came back on the menus.
    [Fact]
    public void ALevelLostAfterALifeCameBackIsNews()
    {
        var local = Played(Level, coins: LocalCoins);
        (local.lives, local.isLivesTimerOn) = (4, true);
        // The wait for a life has 12 seconds left at Now. The 2.5 seconds on the start menu and
        // the 14 on the levels screen carry the game past that, and the lives go from 4 to 5.
        local.livesTimeStamp = (Now - LivesControl.waitTime).AddSeconds(12).ToStamp();
        var stamp = local.lastSaveTimeStamp;
        var game = new HeadlessGame(device: new Device { Files = Disk(local) });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        game.StartToTheLevels().Run(14);
        Assert.Equal(5, game.Record.lives);
        game.PlayOut(Level - 1, win: false);
        game.Run(4);
        // The count is back at the 4 it was loaded with: 4, then 5 by the clock, then 4 by the
        // loss. Comparing it with the loaded record alone would find no change, though a level has
        // been played.
        Assert.Equal(4, game.Saved.lives);
        Assert.NotEqual(stamp, game.Saved.lastSaveTimeStamp);
    }

    /// <summary>
    /// A name added here needs its own case in the switch below, which has no default: without one
    /// nothing is played, and the checks at the end have no change to find.
    /// </summary>
    public static TheoryData<string> Actions => ["won", "lost", "spin", "shop", "refill", "drill", "reset", "video"];

    // Each of these records play, through the real screens.
    [Theory]
    [MemberData(nameof(Actions))]
    public void SavesThatRecordPlayStamp(string action)
    {
        var local = Played(20, coins: 20000);
        local.noAdsPurchased = action != "video";
        // These two need an empty stock of lives to refill. The timer starts at Now, so the full
        // wait still lies ahead.
        if (action is "refill" or "video")
            (local.lives, local.isLivesTimerOn, local.livesTimeStamp) = (0, true, Now.ToStamp());
        if (action == "drill")
        {
            // The best time of 59:59 leaves room for a quicker drill to replace it, and the half
            // hour of infinite donuts starts at Now.
            local.maxLevel = 80;
            (local.changeMakerBestTimeMin, local.changeMakerBestTimeSec) = (59, 59);
            (local.isInfiniteDonutsTimerOn, local.infiniteDonutsTimeStamp, local.infiniteDonutsTotalTime) =
                (true, Now.ToStamp(), TimeSpan.FromMinutes(30).ToStamp());
        }
        var stamp = local.lastSaveTimeStamp;
        var game = new HeadlessGame(device: new Device { Files = Disk(local) });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        // Read after the start menu has run, so that what loading does to these numbers is not
        // taken for the player's doing.
        var before = (game.Record.rewardCoins, game.Record.lives, game.Record.luckyWheelDailyRewardsReceived);
        switch (action)
        {
            case "won" or "lost" or "spin" or "refill" or "video":
                game.Tap("Start");
                game.WaitFor(SceneId.LevelsMenu);
                game.Run(2);
                // The steps below either spin the wheel or close it with the cross, so they depend
                // on its having opened by itself.
                Assert.True(game.Find<LuckyWheel>().isShowing);
                if (action == "spin")
                {
                    game.Tap("Spin");
                    game.RunUntil(() => game.Texts.Contains("Received reward 1/4"));
                    game.Run(1);
                    break;
                }

                game.TapCross();
                game.Run(1);
                if (action == "lost")
                {
                    game.PlayOut(19, win: false);
                    game.Run(4);
                }
                else if (action == "won")
                {
                    game.PlayOut(19, win: true);
                    game.CollectBadges();
                    game.Tap(game.Find(nameof(SceneId.LevelsMenu)));
                    game.WaitFor(SceneId.LevelsMenu);
                    game.Run(1);
                }
                else
                {
                    game.ChooseLevel(19);
                    game.Run(1);
                    game.Tap(action == "refill" ? "Restore" : "+1 life");
                    game.Run(8);
                }
                break;
            case "shop":
                game.GoTo(SceneId.Shop).TapEach(0.7f, "500", "OK");
                break;
            case "drill":
                game.GoTo(SceneId.EndlessModeMenu).Run(1);
                game.CloseDailyWheel().Tap("Change Maker");
                game.Run(1);
                game.Tap("Play");
                game.Tap("Play");
                game.WaitFor(SceneId.ChangeMaker);
                new DrillSteps(game).ServeAll();
                game.WaitFor(SceneId.ChangeMakerResults);
                game.Run(2);
                break;
            case "reset":
                game.GoTo(SceneId.Settings).Choose("Reset game");
                game.Tap("Yes");
                game.Run(2);
                break;
        }

        // Read from the saved record, not the one in memory: the action must have reached the disk
        // together with its stamp.
        var after = (game.Saved.rewardCoins, game.Saved.lives, game.Saved.luckyWheelDailyRewardsReceived);
        // A drill is judged by its best time: any finish under 59 minutes replaces the 59 set
        // above.
        if (action == "drill")
            Assert.NotEqual(59, game.Saved.changeMakerBestTimeMin);
        else
            Assert.NotEqual(before, after);
        Assert.NotEqual(stamp, game.Saved.lastSaveTimeStamp);
    }

    // A video refill after the allowance has come back in the session.
    [Fact]
    public void AVideoRefillAfterTheAllowanceCameBackIsNews()
    {
        var local = Played(20, coins: 0);
        (local.lives, local.isLivesTimerOn, local.livesTimeStamp) = (0, true, Now.ToStamp());
        local.replenishLivesEnergyAdsUsed = 3;
        // The allowance has 20 seconds to go at Now and comes back during the 25 seconds on the
        // start menu, which clears the 3 videos used.
        local.replenishLivesEnergyAdsTimeStamp = (Now - RewardsAdsControl.waitTime).AddSeconds(20).ToStamp();
        var stamp = local.lastSaveTimeStamp;
        var game = new HeadlessGame(device: new Device { Files = Disk(local) });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(25);
        game.StartToTheLevels();
        game.ChooseLevel(19);
        game.Run(1);
        game.Tap("+1 life");
        game.Run(8);
        // One video used, counted from zero again, where adding to the old count would give 4. The
        // single life is the one the video gave.
        Assert.Equal((1, 1), (game.Saved.lives, game.Saved.replenishLivesEnergyAdsUsed));
        Assert.NotEqual(stamp, game.Saved.lastSaveTimeStamp);
    }

    // A record here or in the cloud whose stamp cannot be read, at the other's levels; the cloud answers at once, or only
    // once the record here has been repaired and played.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AnUnreadableStampDoesNotWriteOverTheCloudsRecord(bool localIsDamaged, bool answersLate)
    {
        var local = Played(Level, coins: LocalCoins);
        // With the cloud's stamp damaged there is no local file, so the game starts a new record;
        // the cloud's is put at level 1 to match it.
        var cloudRecord = Played(localIsDamaged ? Level : 1, minutesAgo: 5, coins: CloudCoins);
        if (localIsDamaged)
            local.lastSaveTimeStamp = "not a moment";
        else
            cloudRecord.lastSaveTimeStamp = "";
        var cloud = Cloud(cloudRecord);
        var work = new HeldWork();
        // Released before the game opens, the cloud answers at once. Otherwise it waits for the
        // Release after the start menu has run.
        if (!answersLate)
            work.Release();
        var files = localIsDamaged ? Disk(local) : new MemoryFolder();
        var game = new HeadlessGame(device: new Device { Files = files, Cloud = cloud, CloudWork = work });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(3);
        work.Release();
        game.Run(1);
        // Changes a setting after the cloud has answered, so that a save follows which could carry
        // the wrong record to the cloud.
        game.GoTo(SceneId.Settings).Tap(game.Find("sound"));
        game.Run(2);
        // Read before closing, while the cloud's coins are read after it: the right record must be
        // in play and must also survive the last save.
        var played = game.Record.rewardCoins;
        game.Close(TimeSpan.FromSeconds(1));
        Assert.Equal((CloudCoins, CloudCoins), (played, cloud.InCloud()!.rewardCoins));
    }

    // The consent given as the veteran's record answers is theirs.
    [Fact]
    public void TheConsentGivenAsTheCloudAnswersIsKept()
    {
        var work = new HeldWork();
        // The veteran's record has consent given, the opposite of the "No" tapped below, so the
        // last check shows whose answer was kept.
        var veteran = Played(31, minutesAgo: 5, coins: CloudCoins);
        (veteran.gdprConsent, veteran.gdprConsentSDK) = (true, true);
        var device = new Device { Cloud = Cloud(veteran), CloudWork = work, Settings = new BuildSettings("advertisement key") };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        game.Tap("Start");
        game.Run(3);
        Assert.Contains("No", game.Texts);
        game.Tap("No");
        game.Run(1);
        // The order matters: the cloud's record arrives after the answer is tapped but before the
        // dialog is closed.
        work.Release();
        game.Run(1);
        game.Tap("Close");
        game.Run(3);
        Assert.Equal((SceneId.LevelsMenu, 31), (game.Scene, game.Record.maxLevel));
        Assert.False(game.Record.gdprConsentSDK);
    }

    // An old record whose purchases were in the preferences, and a game killed before its first save.
    [Fact]
    public void AnOldRecordsPurchasesSurviveAKillBeforeTheFirstSave()
    {
        // The record itself lists no purchases; they stand only in the preferences, as pack 2 and
        // background 3.
        var record = At(level: 9);
        (record.lastVersionCode, record.itemPacksUnlocked, record.backgroundsUnlocked) = (30, [], []);
        var disk = Disk(record);
        disk.Files[Preferences.FileName] = System.Text.Encoding.UTF8.GetBytes("""{ "GroceryPack2": "1", "Background3": "1" }""");
        var device = new Device { Files = disk };
        var first = new HeadlessGame(device: device).Open(SceneId.StartUp);
        first.RunUntil(() => first.App.GameSave.hasStartedGame, seconds: 6);
        Assert.True(first.Record.getIsItemPacksUnlocked(2));
        first.Run(2);

        // Killed: no close.
        var again = new HeadlessGame(device: device).Open(SceneId.StartUp);
        // The second game shares the first one's device, so it starts from whatever was on disk
        // when the first was dropped. Purchases held only in the first game's memory would be
        // missing here.
        again.RunUntil(() => again.App.GameSave.hasStartedGame, seconds: 6);
        Assert.True(again.Record.getIsItemPacksUnlocked(2));
        Assert.True(again.Record.getIsBackgroundUnlocked(3));
    }

    // A new player answers the consent question while a beginner's record from the cloud waits; it takes over at Close.
    [Theory]
    [InlineData(500)]
    [InlineData(-1)]
    public void AConsentAnsweredAsABeginnersRecordTakesOverIsNotAskedAgain(int coins)
    {
        var work = new HeldWork();
        var beginner = At(1, coins: coins, minutesAgo: 5);
        // Coins of -1 stand for a cloud with no record in it, which is why the check below expects
        // Math.Max(-1, 0), that is 0, from a new player, and 500 in the other row.
        var device = new Device { Cloud = coins < 0 ? new MemoryFolder() : Cloud(beginner), CloudWork = work, Settings = new BuildSettings("advertisement key") };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        game.Tap("Start");
        game.Run(3);
        game.Tap("Yes");
        game.Run(1);
        work.Release();
        game.Run(1);
        game.Tap("Close");
        game.Run(3);
        Assert.Equal((SceneId.Introduction, Math.Max(coins, 0)), (game.Scene, game.Record.rewardCoins));
        game.Close(TimeSpan.FromSeconds(1));

        // The copy keeps the same files and cloud and changes only how the cloud's work is run, so
        // this start sees what the first session saved.
        var again = new HeadlessGame(device: device with { CloudWork = new ImmediateWork() });
        again.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        again.Run(3);
        again.Tap("Start");
        again.Run(3);
        Assert.DoesNotContain("Your privacy", again.Texts);
    }

    // The holiday season opens on the start menu and empties last season's holiday collection: no news of the player's.
    [Fact]
    public void TheHolidaySeasonOpeningIsNoNews()
    {
        // The season depends on the date, so this test sets its own clock, and the record is made
        // an hour before it.
        var start = new DateTimeOffset(2023, 12, 10, 10, 0, 0, TimeSpan.Zero);
        var local = GameModeAndLevel.New(start.UtcDateTime.AddHours(-1));
        (local.maxLevel, local.currentLevel, local.introductionDone, local.showMessage) = (Level, Level, true, false);
        (local.holidayItemsCollected[0], local.isHolidayPackActivated) = (1, false);
        var stamp = local.lastSaveTimeStamp;
        var device = new Device { Files = Disk(local), Clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(start) };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(3);
        // Shows that the season did open; without that, an unchanged stamp would prove nothing.
        Assert.True(game.Record.isHolidayPackActivated);
        game.Close(TimeSpan.FromSeconds(1));
        Assert.Equal(stamp, game.Saved.lastSaveTimeStamp);
    }
}
