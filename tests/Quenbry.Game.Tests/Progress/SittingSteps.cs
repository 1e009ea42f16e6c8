using Quenbry.Desktop.Services;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Tests.Progress;

/// <summary>A level played between two looks at the cloud folder, and the notices that tell of what was kept.</summary>
internal static class SittingSteps
{
    public static bool IsKept(string name) => KeptNames.IsKept(name);

    /// <summary>Opens a level of the record in use, and waits until it is under way.</summary>
    public static GameControl IntoALevel(this HeadlessGame game)
    {
        game.App.LevelDesign.generateLevel();
        game.Open(SceneId.Game);
        var control = game.Find<Checkout>().GameControl;
        game.RunUntil(() => control.state == GAME_PLAY);
        return control;
    }

    /// <summary>Wins the level, collects its result, and goes back to the levels.</summary>
    public static void WinAndGoBack(this HeadlessGame game, GameControl control)
    {
        control.gameOver();
        game.WaitFor(SceneId.WinLose);
        game.CollectBadges();
        game.Tap(game.Find(nameof(SceneId.LevelsMenu)));
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(1);
    }

    public static void EarnAndSave(this HeadlessGame game)
    {
        game.Record.rewardCoins += 5;
        game.SaveAndWait();
    }

    /// <summary>What the notices say as they come on view in the time given; each is tapped away once it is, unless it is to stay.</summary>
    public static List<string> ToldOnCard(this HeadlessGame game, float seconds, bool tapAway = true)
    {
        var told = new List<string>();
        var card = game.Find<Notices>();
        for (var frames = (int)(seconds / Stage.StepSeconds); frames > 0; frames--)
        {
            game.Step();
            if (card.Message is { } message && !told.Contains(message))
            {
                told.Add(message);
                if (tapAway)
                    game.TapNoticeAway();
            }
        }

        return told;
    }
}
