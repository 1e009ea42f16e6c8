using Quenbry.Game.Play;

namespace Quenbry.Harness.Steps;

/// <summary>Brings a game to the result screen without playing the level.</summary>
public static class ResultSteps
{
    /// <summary>Scores the record's current level as won with the given share of its time left, and all its energy.</summary>
    public static HeadlessGame ScoreWin(this HeadlessGame game, float timeLeft = 0.9f)
    {
        var (record, score) = (game.Record, game.App.ScoreControl);
        game.App.LevelDesign.generateLevel();
        game.App.LevelDesign.setScores();
        (score.timeLeft, score.energyLeft) = (score.timeStart * timeLeft, score.energyStart);
        LevelScoring.ScoreWin(game.App, record.currentLevel, record.IsTimed);
        record.winLastGame = true;
        return game;
    }

    /// <summary>Opens the result screen and collects every badge, until its buttons show.</summary>
    public static HeadlessGame SeeResults(this HeadlessGame game) => game.Open(SceneId.WinLose).CollectBadges();

    /// <summary>On the result screen, collects every badge and spins the wheel of a first clear, until its buttons show.</summary>
    public static HeadlessGame CollectBadges(this HeadlessGame game)
    {
        while (true)
        {
            game.RunUntil(() => game.Texts.Any(text => text is "Collect" or "Spin" or "Replay"));
            if (game.Texts.Contains("Replay"))
                return game;
            game.Run(0.3f);
            game.Tap(game.Texts.Contains("Spin") ? "Spin" : "Collect");
        }
    }
}
