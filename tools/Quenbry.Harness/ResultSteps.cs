using Quenbry.Game.Frontend;
using Quenbry.Game.Play;

namespace Quenbry.Harness;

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
    public static HeadlessGame SeeResults(this HeadlessGame game)
    {
        game.Open(SceneId.WinLose);
        while (true)
        {
            game.RunUntil(() => game.Texts.Any(text => text is "Collect" or "Replay"));
            if (game.Texts.Contains("Replay"))
                return game;
            game.Run(0.3f);
            game.Tap("Collect");
        }
    }

    /// <summary>Taps a text, and waits as long as a dialog takes to arrive.</summary>
    public static void Choose(this HeadlessGame game, string text)
    {
        game.Tap(text);
        game.Run(1);
    }

    /// <summary>Taps the cross of the front-most dialog or poster.</summary>
    public static void TapCross(this HeadlessGame game) =>
        game.Tap(game.OnView<Sprite>().Last(sprite => sprite.Picture == Art.Icon("close")));

    /// <summary>Opens the levels screen as it is once the daily wheel has been seen.</summary>
    public static HeadlessGame OpenLevels(this HeadlessGame game)
    {
        game.App.ScoreControl.hasShownDailyRewardsLuckyWheel = true;
        return game.Open(SceneId.LevelsMenu);
    }

    /// <summary>Taps a level of the page on view, and waits for its dialog.</summary>
    public static void ChooseLevel(this HeadlessGame game, int level)
    {
        var buttons = game.All<LevelButton>().ToList();
        game.Tap(buttons[(level - 1) % buttons.Count]);
        game.Run(1);
    }
}
