/*
 * Checks when a cloud record at level 31 replaces the local one at level 10, depending on the
 * screen the game is on. The constructor brings a game to the start menu with its background work
 * held; each test moves to a chosen point, lets the work go, and compares the record in play with
 * those on the disk and in the cloud. Tests that end in a takeover finish by saving once more, to
 * show that both places hold the cloud's record unmixed.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using static Quenbry.Game.Progress.GameModes;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// The cloud answers the start-up's read only when the test lets it: its better record must wait for the menus, and the
/// game played meanwhile is recorded in the record that it was played in.
/// </summary>
public sealed class LateCloudTests
{
    private const int LocalLevel = 10, CloudLevel = 31, LocalCoins = 100, CloudCoins = 7000;
    private readonly HeldWork _work = new();
    private readonly MemoryFolder _cloud = Cloud(Played(CloudLevel, minutesAgo: 5, coins: CloudCoins));
    private readonly HeadlessGame _game;

    public LateCloudTests()
    {
        var local = Played(LocalLevel, coins: LocalCoins);
        // The untimed row below wins level 10 and expects 11, so untimed progress must start where
        // timed progress does.
        local.maxLevelUntimed = LocalLevel;
        _game = AtTheStartMenu(Disk(local).Started(), _cloud, _work);
        // Shows that the held answer has not been applied before a test begins.
        Assert.Equal(LocalLevel, _game.Record.maxLevel);
    }

    private GameModeAndLevel OnDisk => _game.Saved;

    private GameModeAndLevel InTheCloud => _cloud.InCloud()!;

    [Fact]
    public void AnAnswerDuringTheStartPressTakesOverAsTheLevelsScreenIsBuilt()
    {
        _game.Tap("Start");
        // Released directly with a single step, not through the helper's three, so that the next
        // check falls before the levels screen is built.
        _work.Release();
        _game.Step();
        Assert.Equal(LocalLevel, _game.Record.maxLevel);

        _game.WaitFor(SceneId.LevelsMenu);
        Assert.Equal(CloudLevel, _game.Record.maxLevel);
        _game.Run(0.5f);
        Assert.Contains(TookOverFurther, _game.Texts);
        AssertBothHoldTheCloudRecord();
    }

    [Fact]
    public void AnAnswerOnAMenuScreenTakesOverOnceItsWheelHasGoneAndTheScreenShowsIt()
    {
        _game.Tap("Start");
        _game.WaitFor(SceneId.LevelsMenu);
        _game.Run(2);
        // The scene id is the same before and after the takeover, so only the object's identity
        // can show that the screen was built anew.
        var shown = _game.Stage.Scene;
        Assert.True(_game.Find<LuckyWheel>().isShowing);
        Release();
        // A whole second passes on a menu screen without a takeover, because the wheel is still
        // open.
        _game.Run(1);
        Assert.Equal(LocalLevel, _game.Record.maxLevel);

        _game.TapCross();
        _game.Run(1);
        Assert.Equal((SceneId.LevelsMenu, CloudLevel), (_game.Scene, _game.Record.maxLevel));
        Assert.NotSame(shown, _game.Stage.Scene);
        Assert.Contains(TookOverFurther, _game.Texts);
        AssertBothHoldTheCloudRecord();
    }

    [Theory]
    [InlineData(GAME_MODE_TIMED, false)]
    [InlineData(GAME_MODE_UNTIMED, false)]
    [InlineData(GAME_MODE_TIMED, true)]
    public void ALevelWonWhileTheAnswerWaitsIsRecordedInTheRecordPlayed(int mode, bool answersOnTheResultScreen)
    {
        _game.Record.SetMode(Currency.Dollar, timed: mode == GAME_MODE_TIMED);
        _game.App.LevelDesign.generateLevel();
        _game.Open(SceneId.Game);
        var control = _game.Find<Checkout>().GameControl;
        _game.RunUntil(() => control.state == GAME_PLAY);
        // The answer comes either before the win or once the result screen is up; both must leave
        // the win in the local record.
        if (!answersOnTheResultScreen)
            Release();

        _game.Run(2);
        control.gameOver();
        _game.WaitFor(SceneId.WinLose);
        if (answersOnTheResultScreen)
            Release();
        _game.CollectBadges();
        // Read now, while the local record is still in play; after the takeover the game's record
        // is the cloud's.
        var (stars, score) = (_game.Record.getLevelStars(mode, LocalLevel), _game.Record.getLevelScore(LocalLevel));
        Assert.Equal((LocalLevel + 1, CloudLevel), (_game.Record.getMaxLevel(mode), InTheCloud.maxLevel));
        Assert.True(stars > 0 && score > 0);

        _game.Tap(_game.Find(nameof(SceneId.LevelsMenu)));
        // The cloud's 7000 coins would end this wait too, so the level, stars and score checked
        // next are what tell which record the disk holds.
        _game.RunUntil(() => OnDisk.rewardCoins > LocalCoins, what: "the coins of the win on the disk");
        var played = OnDisk;
        Assert.Equal((LocalLevel + 1, stars, score), (played.getMaxLevel(mode), played.getLevelStars(mode, LocalLevel),
            played.getLevelScore(LocalLevel)));
        Assert.Equal(CloudLevel, InTheCloud.maxLevel);

        _game.WaitFor(SceneId.LevelsMenu);
        Assert.Equal(CloudLevel, _game.Record.maxLevel);
        AssertBothHoldTheCloudRecord();
    }

    [Fact]
    public void ADrillPlayedWhileTheAnswerWaitsIsRecordedInTheRecordPlayed()
    {
        var drill = new DrillSteps(_game).Start(DrillSteps.Beginner);
        _game.Run(1);
        Release();
        drill.ServeAll();
        _game.WaitFor(SceneId.ChangeMakerResults);
        _game.Run(3);
        Assert.Equal(LocalLevel, _game.Record.maxLevel);
        Assert.True(OnDisk is { maxLevel: LocalLevel, changeMakerBestTimeSec: > 0 } or { changeMakerBestTimeMin: > 0 });

        _game.Tap("Menu");
        _game.WaitFor(SceneId.EndlessModeMenu);
        Assert.Equal(CloudLevel, _game.Record.maxLevel);
        AssertBothHoldTheCloudRecord();
    }

    [Fact]
    public void ALevelLeftWhileTheAnswerWaitsCostsItsLifeInTheRecordPlayed()
    {
        _game.StartLevel(LocalLevel);
        _game.Run(3);
        Release();
        // Keeps hold of the local record, since the game's own reference points to the cloud's
        // after the quit. The lost life is then looked for in the old object, and a full stock in
        // the new one.
        var played = _game.Record;
        _game.QuitLevel();
        _game.Run(2);

        Assert.Equal((GameModeAndLevel.FullStock - 1, GameModeAndLevel.FullStock), (played.lives, _game.Record.lives));
        Assert.False(_game.App.ScoreControl.isLoseLife);
        AssertBothHoldTheCloudRecord();
        Assert.Equal(GameModeAndLevel.FullStock, OnDisk.lives);
    }

    [Fact]
    public void AClosedLevelWhileTheAnswerWaitsLeavesEachRecordWhole()
    {
        _game.StartLevel(LocalLevel);
        _game.Run(3);
        Release();
        // Quitting from inside the level reaches no menu, so no takeover happens: the disk keeps
        // level 10 with 100 coins, and the cloud level 31 with 7000.
        _game.Stage.Quit();

        Assert.Equal((LocalLevel, LocalCoins), (OnDisk.maxLevel, OnDisk.rewardCoins));
        Assert.Equal(_game.Record.lives, OnDisk.lives);
        Assert.Equal((CloudLevel, CloudCoins), (InTheCloud.maxLevel, InTheCloud.rewardCoins));
    }

    private void Release()
    {
        // Comparing the object before and after shows that the answer waits. The log line shows
        // that it did arrive, without which an unchanged record would prove nothing.
        var played = _game.Record;
        _work.Release();
        _game.Step(3);
        Assert.Same(played, _game.Record);
        Assert.Contains(_game.LogLines, line => line.StartsWith("The cloud holds a better record, which takes over", StringComparison.Ordinal));
    }

    /// <summary>The cloud's record, whole: nothing of the game played meanwhile has found its way into it.</summary>
    private void AssertBothHoldTheCloudRecord()
    {
        // A fresh save writes the record in play, so anything carried over into it in memory would
        // show up in the copies checked below.
        _game.App.SaveLoad.Save();
        _game.Step(2);
        foreach (var record in new[] { OnDisk, InTheCloud })
        {
            Assert.Equal((CloudLevel, CloudLevel, CloudCoins), (record.maxLevel, record.currentLevel, record.rewardCoins));
            Assert.Equal((0, 0), (record.getLevelStars(GAME_MODE_TIMED, CloudLevel), record.getLevelScore(CloudLevel)));
            Assert.Equal(0, record.changeMakerBestTimeMin * 60 + record.changeMakerBestTimeSec);
        }
    }
}
