using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>When a better record from the cloud takes over, and what the player hears of it and of a cloud that fails.</summary>
public sealed class CloudTakeOverTests
{
    /// <remarks>
    /// The cloud's record is one level further when it arrives; the level won meanwhile brings the record played level with
    /// it, and that record is then the later save, which the conflict rule keeps.
    /// </remarks>
    [Fact]
    public void ALevelWonWhileTheAnswerWaitsIsKeptWhenItBringsTheRecordPlayedLevelWithTheCloudsAndLater()
    {
        const int Level = 10, LocalCoins = 100, CloudCoins = 7000;
        var work = new HeldWork();
        var further = Played(Level + 1, coins: CloudCoins, minutesAgo: 5);
        var cloud = Cloud(further);
        var game = AtTheStartMenu(Disk(Played(Level, coins: LocalCoins)), cloud, work);

        game.App.LevelDesign.generateLevel();
        game.Open(SceneId.Game);
        var control = game.Find<Checkout>().GameControl;
        game.RunUntil(() => control.state == GAME_PLAY);
        work.Release();
        game.Step(3);
        Assert.Equal(LocalCoins, game.Record.rewardCoins);

        control.gameOver();
        game.WaitFor(SceneId.WinLose);
        game.CollectBadges();

        var played = game.Record;
        game.Tap(game.Find(nameof(SceneId.LevelsMenu)));
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(1);

        // Saved as the levels screen came, the record played is level with the cloud's, and later.
        Assert.Equal(Level + 1, played.maxLevel);
        Assert.False(further.Beats(played));
        Assert.Same(played, game.Record);
        Assert.True(game.Record.rewardCoins > LocalCoins && game.Record.getLevelStars(0, Level) > 0);
    }

    /// <remarks>The press that asks the cloud holds its screen until the next is built; nothing is played meanwhile.</remarks>
    [Fact]
    public void ALaterSaveAtEqualLevelsThatArrivesDuringAPressTakesOver()
    {
        var work = new HeldWork();
        var game = AtTheStartMenu(Disk(Played(10, coins: 100)), Cloud(Played(10, minutesAgo: 5, coins: 7000)), work);
        game.Tap("Start");
        work.Release();
        game.WaitFor(SceneId.LevelsMenu);

        Assert.Equal(7000, game.Record.rewardCoins);
    }

    /// <remarks>A new computer: the veteran's record is in the cloud only, and answers while the Start button is held.</remarks>
    [Theory]
    [InlineData("")]
    [InlineData("advertisement key")]
    public void TheStartPressSendsThePlayerWhereTheRecordThatAnswersDuringItSays(string advertisementKey)
    {
        var work = new HeldWork();
        var veteran = Played(31, minutesAgo: 5, coins: 7000);
        veteran.gdprConsent = true;
        var device = new Device { Cloud = Cloud(veteran), CloudWork = work, Settings = new BuildSettings(advertisementKey) };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        Assert.False(game.Record.introductionDone);

        game.Tap("Start");
        work.Release();
        game.Run(3);

        Assert.Equal((SceneId.LevelsMenu, 31, 31), (game.Scene, game.Record.maxLevel, game.Record.currentLevel));
        Assert.DoesNotContain(game.Texts, text => text.Contains("advertisements", StringComparison.OrdinalIgnoreCase));
    }

    /// <remarks>Nothing is written to a cloud that could not be read, so no write fails: the player must hear of it all the same.</remarks>
    [Fact]
    public void ACloudFolderThatCannotBeReadIsToldAsTheCloudsAndSoAreTheSavesThatDoNotReachIt()
    {
        var game = Launch(Disk(Played(10, minutesAgo: 60)), new MemoryFolder { FailsToRead = true }).ToTheStartMenu();
        for (var save = 0; save < 3; save++)
            game.SaveAndWait();
        game.Run(1);

        Assert.Contains(game.Texts, text => text.Contains("cloud", StringComparison.Ordinal));
        Assert.Contains(game.LogLines, line => line.Contains("cloud", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void EachRecordThatTakesOverInARunIsTold()
    {
        var cloud = Cloud(Played(31, minutesAgo: 5, coins: 310));
        var game = new HeadlessGame(device: new Device { Files = Disk(Played(10, coins: 100)), Cloud = cloud });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        Assert.Equal(31, game.Record.maxLevel);
        Assert.Equal(1, TimesTold(game, seconds: 8));
        game.TapNoticeAway();

        // The other computer wins more levels and its sync tool brings its record here.
        cloud.Files[CloudFile] = JsonRecord.Encode(Played(40, minutesAgo: 0, coins: 400));
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        Assert.Equal(40, game.Record.maxLevel);
        Assert.Equal(1, TimesTold(game, seconds: 8));
    }

    /// <remarks>
    /// The damaged preferences are told first, and read for seven seconds; the takeover waits behind them until they are
    /// tapped away. Only its own time on view counts, from when it comes in. Null is a close while it waits.
    /// </remarks>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(1f, false, true)]
    [InlineData(2.5f, false, true)]
    [InlineData(6.5f, false, false)]
    [InlineData(1f, true, false)]
    public void ATakeOverIsToldAtTheNextStartUnlessItsNoticeWasOnViewForSixSecondsOrTappedAway(
        float? closedAfter, bool tapped, bool isToldAgain)
    {
        var disk = Disk(Played(10));
        disk.Files[Preferences.FileName] = "{ torn"u8.ToArray();
        var cloud = Cloud(Played(31, minutesAgo: 5));
        var game = Launch(disk, cloud).ToTheStartMenu();
        Assert.Equal(31, game.Record.maxLevel);
        game.WaitForNotice("Your preferences could not be read");
        game.Run(7);
        if (closedAfter is { } seconds)
        {
            game.WaitForNotice(TookOverFurther);
            game.Run(seconds);
            if (tapped)
                game.TapNoticeAway();
        }

        game.Close();

        var next = Launch(disk, cloud).ToTheStartMenu();
        Assert.Equal(31, next.Record.maxLevel);
        Assert.Equal(isToldAgain ? 1 : 0, TimesTold(next, seconds: 3));
    }

    /// <summary>How many times the notice comes on view in the time given.</summary>
    private static int TimesTold(HeadlessGame game, float seconds)
    {
        var (count, wasShown) = (0, false);
        for (var frames = (int)(seconds / Stage.StepSeconds); frames > 0; frames--)
        {
            game.Step();
            var isShown = game.Texts.Any(TellsOfTakeOver);
            count += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        }

        return count;
    }
}
