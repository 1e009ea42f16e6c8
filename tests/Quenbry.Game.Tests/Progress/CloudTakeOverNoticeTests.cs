using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>Another computer goes on playing while this one runs: each newer record that takes over here is told.</summary>
public sealed class CloudTakeOverNoticeTests
{
    private const string TookOver = "A newer record of your progress has come from the cloud, and is played from now on.";

    [Fact]
    public void EachRecordThatTakesOverInARunIsTold()
    {
        var cloud = Cloud(Played(31, minutesAgo: 5));
        var game = new HeadlessGame(device: new Device { Files = Disk(Played(10, minutesAgo: 60)), Cloud = cloud });
        game.Open(SceneId.StartUp);
        Assert.Equal(1, TimesTold(game, seconds: 8));
        game.WaitFor(SceneId.StartMenu);
        Assert.Equal(31, game.Record.maxLevel);
        game.Run(2.5f);

        // The other computer wins more levels and its sync tool brings its record here.
        cloud.Files[CloudFile] = JsonRecord.Encode(Played(40, minutesAgo: 0));
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        Assert.Equal(40, game.Record.maxLevel);
        Assert.Equal(1, TimesTold(game, seconds: 8));
    }

    private static GameModeAndLevel Played(int level, int minutesAgo)
    {
        var record = At(level, coins: level * 10, minutesAgo: minutesAgo);
        (record.currentLevel, record.introductionDone, record.showMessage) = (level, true, false);
        return record;
    }

    /// <summary>How many times the notice comes on view in the time given.</summary>
    private static int TimesTold(HeadlessGame game, float seconds)
    {
        var (count, wasShown) = (0, false);
        for (var frames = (int)(seconds / Stage.StepSeconds); frames > 0; frames--)
        {
            game.Step();
            var isShown = game.Texts.Contains(TookOver);
            count += isShown && !wasShown ? 1 : 0;
            wasShown = isShown;
        }

        return count;
    }
}
