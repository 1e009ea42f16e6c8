using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// What the record in use goes through on the menus without a game being played: the clocks, a level looked at, a setting.
/// None of it may make that record the newer of two at the same levels, so the cloud's later save still takes over.
/// </summary>
public sealed class WaitingRecordTests
{
    private const int Level = 10, LocalCoins = 100, CloudCoins = 7000, VeteranLevel = 31;

    public enum Moment
    {
        /// <summary>The answer waits behind the daily wheel, which is then closed; the life is not back yet.</summary>
        NothingBehindTheWheel,

        /// <summary>A life comes back while the daily wheel is up and the answer waits; the wheel is then closed.</summary>
        LifeBackBehindTheWheel,

        /// <summary>The same, but the window is closed with the wheel still up.</summary>
        LifeBackBehindTheWheelThenClose,

        /// <summary>A life comes back on the levels screen; the slow cloud answers after it.</summary>
        LifeBackThenAnswer,

        /// <summary>Another level's dialog is opened, the answer comes, and the dialog is shut unplayed.</summary>
        LevelLookedAt,

        /// <summary>The same, but the window is closed with the dialog up.</summary>
        LevelLookedAtThenClose,

        /// <summary>The sound is switched off on the settings screen; the slow cloud answers before the player leaves it.</summary>
        SoundSwitchedOff,
    }

    [Theory]
    [InlineData(Moment.NothingBehindTheWheel)]
    [InlineData(Moment.LifeBackBehindTheWheel)]
    [InlineData(Moment.LifeBackBehindTheWheelThenClose)]
    [InlineData(Moment.LifeBackThenAnswer)]
    [InlineData(Moment.LevelLookedAt)]
    [InlineData(Moment.LevelLookedAtThenClose)]
    [InlineData(Moment.SoundSwitchedOff)]
    public void NothingDoneOnTheMenusKeepsALaterSaveAtEqualLevelsOut(Moment moment)
    {
        var local = Played(Level, coins: LocalCoins);
        (local.lives, local.isLivesTimerOn) = (3, true);
        local.livesTimeStamp = Now.Add(-LivesControl.waitTime).AddSeconds(30).ToStamp();
        var work = new HeldWork();
        var cloud = Cloud(Played(Level, minutesAgo: 5, coins: CloudCoins));
        var device = new Device { Files = Disk(local), Cloud = cloud, CloudWork = work };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);

        if (moment == Moment.SoundSwitchedOff)
        {
            game.GoTo(SceneId.Settings).Tap(game.Find("sound"));
            game.Run(1);
            work.Release();
            game.Run(2);
        }
        else
        {
            game.Tap("Start");
            game.WaitFor(SceneId.LevelsMenu);
            game.RunUntil(() => game.Find<LuckyWheel>().isShowing);
            if (moment is Moment.NothingBehindTheWheel or Moment.LifeBackBehindTheWheel or Moment.LifeBackBehindTheWheelThenClose)
            {
                work.Release();
                game.Run(moment == Moment.NothingBehindTheWheel ? 2 : 40);
                Assert.Equal(moment == Moment.NothingBehindTheWheel ? 3 : 4, game.Record.lives);
                if (moment != Moment.LifeBackBehindTheWheelThenClose)
                    game.TapCross();
            }
            else
            {
                game.TapCross();
                game.Run(1);
                if (moment == Moment.LifeBackThenAnswer)
                    game.Run(40);
                else
                    game.ChooseLevel(Level - 5);
                work.Release();
                game.Step(3);
                if (moment == Moment.LevelLookedAt)
                    game.TapCross();
            }

            game.Run(2);
        }

        if (moment is Moment.LifeBackBehindTheWheelThenClose or Moment.LevelLookedAtThenClose)
        {
            game.Close(TimeSpan.FromSeconds(1));
            game = new HeadlessGame(device: device with { CloudWork = new ImmediateWork() });
            game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
            game.Run(3);
        }

        Assert.Equal((CloudCoins, CloudCoins), (game.Record.rewardCoins, cloud.InCloud()!.rewardCoins));
    }

    /// <remarks>A new computer: the veteran's record is in the cloud only, and answers after the start menu has sent them on.</remarks>
    [Theory]
    [InlineData("advertisement key", 1)]
    [InlineData("", 4)]
    public void AVeteranWhoseRecordAnswersAfterTheStartPressIsNotSentThroughTheIntroduction(string advertisementKey, float after)
    {
        var work = new HeldWork();
        var veteran = Played(VeteranLevel, minutesAgo: 5, coins: CloudCoins);
        veteran.gdprConsent = true;
        var device = new Device { Cloud = Cloud(veteran), CloudWork = work, Settings = new BuildSettings(advertisementKey) };
        var game = new HeadlessGame(device: device);
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);

        game.Tap("Start");
        game.Run(after);
        work.Release();
        game.Run(3);
        if (advertisementKey.Length > 0)
        {
            game.Tap("Yes");
            game.Run(1);
            game.Tap("Close");
            game.Run(3);
        }

        Assert.Equal((SceneId.LevelsMenu, VeteranLevel, VeteranLevel), (game.Scene, game.Record.maxLevel, game.Record.currentLevel));
    }

    /// <remarks>
    /// The cloud's record has been through the introduction and won coins, but passed no level: a new computer's empty record
    /// is at the same levels, and must not count as the later save.
    /// </remarks>
    [Fact]
    public void ANewComputersEmptyRecordDoesNotWriteOverTheCloudsAtTheFirstLevel()
    {
        var cloud = Cloud(Played(1, coins: 500));
        var game = new HeadlessGame(device: new Device { Cloud = cloud });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(3);

        Assert.Equal((500, 500), (game.Record.rewardCoins, cloud.InCloud()!.rewardCoins));
    }
}
