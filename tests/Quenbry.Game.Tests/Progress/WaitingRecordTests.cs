using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// What the record in use goes through on the menus without a game being played: the clocks, a level looked at, a setting.
/// None of it may make that record the newer of two at the same levels, so the cloud's later save still takes over.
/// </summary>
public sealed class WaitingRecordTests
{
    private const string Answered = "Saved game opened successfully";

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

    /// <summary>Where the introduction waits for a tap.</summary>
    public enum IntroductionStep
    {
        Welcome,
        Currency,
        TimeStyle,

        /// <summary>The tutor's last words, whose tap starts the first level.</summary>
        LastWords,
    }

    /// <remarks>
    /// A new computer: the veteran's record is in the cloud only, and answers while a step of the introduction waits, or in
    /// the frame of the tap that ends it. They go on as a newcomer would for as long as the introduction is on view.
    /// </remarks>
    [Theory]
    [InlineData(IntroductionStep.Welcome, false)]
    [InlineData(IntroductionStep.Welcome, true)]
    [InlineData(IntroductionStep.Currency, false)]
    [InlineData(IntroductionStep.Currency, true)]
    [InlineData(IntroductionStep.TimeStyle, false)]
    [InlineData(IntroductionStep.TimeStyle, true)]
    [InlineData(IntroductionStep.LastWords, false)]
    [InlineData(IntroductionStep.LastWords, true)]
    public void AVeteranWhoseRecordAnswersDuringTheIntroductionGoesOnAtTheLevelsWithIt(IntroductionStep step, bool withTheTap)
    {
        var work = new HeldWork();
        var veteran = Played(VeteranLevel, minutesAgo: 5, coins: CloudCoins);
        var cloud = Cloud(veteran);
        var game = AtTheStartMenu(new MemoryFolder(), cloud, work);

        Assert.Equal([SceneId.Introduction, SceneId.LevelsMenu], GoThroughTheIntroduction(game, work, step, withTheTap));
        game.RunUntil(() => game.Texts.Any(TellsOfTakeOver), seconds: 3, what: "the takeover's notice");
        foreach (var record in new[] { game.Record, game.Saved, cloud.InCloud()! })
        {
            Assert.Equal((VeteranLevel, VeteranLevel, CloudCoins, true),
                (record.maxLevel, record.currentLevel, record.rewardCoins, record.introductionDone));
            Assert.Equal(veteran.currentMode, record.currentMode);
        }
    }

    /// <remarks>
    /// An older version kept the introduction's flag in the preferences of the computer that it ran on, so the veteran's
    /// record from it does not say that they have been through the introduction: the levels that it has passed do.
    /// </remarks>
    [Fact]
    public void AnOlderVersionsVeteranWhoseRecordAnswersDuringTheIntroductionGoesOnAtTheLevels()
    {
        var work = new HeldWork();
        var veteran = Played(VeteranLevel, minutesAgo: 5, coins: CloudCoins);
        (veteran.lastVersionCode, veteran.itemPacksUnlocked, veteran.backgroundsUnlocked) = (30, [], []);
        var game = AtTheStartMenu(new MemoryFolder(), Cloud(veteran), work);

        Assert.Equal([SceneId.Introduction, SceneId.LevelsMenu],
            GoThroughTheIntroduction(game, work, IntroductionStep.Currency, withTheTap: true));
        Assert.Equal((VeteranLevel, CloudCoins, true), (game.Record.maxLevel, game.Record.rewardCoins, game.Record.introductionDone));
    }

    /// <remarks>A slow cloud that holds no record answers as the newcomer taps to begin: they begin.</remarks>
    [Fact]
    public void ANewcomerWhoseEmptyCloudAnswersAtTheLastTapStartsTheFirstLevel()
    {
        var work = new HeldWork();
        var game = AtTheStartMenu(new MemoryFolder(), new MemoryFolder(), work);

        Assert.Equal([SceneId.Introduction, SceneId.GameEUR],
            GoThroughTheIntroduction(game, work, IntroductionStep.LastWords, withTheTap: true));
        Assert.Equal((Currency.Euro.TimedMode + 1, 1, true),
            (game.Record.currentMode, game.Record.currentLevel, game.Record.introductionDone));
    }

    /// <summary>
    /// Presses Start and taps through the introduction, in euros and untimed, for as long as it is on view. The cloud answers
    /// while the step given waits, and the screen must then go without a tap, or in the frame of its tap. Returns the screens
    /// shown from the introduction on.
    /// </summary>
    private static List<SceneId> GoThroughTheIntroduction(HeadlessGame game, HeldWork work, IntroductionStep answersAt,
        bool withTheTap)
    {
        game.Tap("Start");
        game.WaitFor(SceneId.Introduction);
        List<SceneId> shown = [SceneId.Introduction];
        game.Stepped += () =>
        {
            if (game.Scene != shown[^1])
                shown.Add(game.Scene);
        };

        string[] taps = ["Tap to continue", Currency.Euro.Title, ModeChoices.TimeTitle(timed: false), "Tap to continue"];
        foreach (var (step, tap) in taps.Index())
        {
            game.RunUntil(() => game.Texts.Contains(tap), what: $"the text \"{tap}\"");
            if (step != (int)answersAt)
                game.Tap(tap);
            else if (!withTheTap)
            {
                work.Release();
                game.Run(1);
                break;
            }
            else
            {
                // The cloud opens its file and then reads it, a frame apart: the read's answer comes as the finger goes down.
                work.Release();
                game.Step();
                Assert.DoesNotContain(Answered, game.LogLines);
                game.Press(game.OnView<Label>().Last(label => label.Text == tap));
                Assert.Contains(Answered, game.LogLines);
                game.Release();
            }

            if (game.Scene != SceneId.Introduction)
                break;
        }

        game.Run(1);
        return shown;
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
