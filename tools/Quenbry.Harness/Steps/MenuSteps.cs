using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Harness.Steps;

/// <summary>Works the menu screens and their dialogs.</summary>
public static class MenuSteps
{
    /// <summary>Taps a text, and waits as long as a dialog takes to arrive.</summary>
    public static void Choose(this HeadlessGame game, string text) => game.TapEach(1, text);

    /// <summary>Taps the cross of the front-most dialog or poster.</summary>
    public static void TapCross(this HeadlessGame game) =>
        game.Tap(game.OnView<Sprite>().Last(sprite => sprite.Picture == Art.Icon("close")));

    /// <summary>
    /// Goes on from the start-up to the start menu, as the loading bar does when it is full, and waits until the menu takes
    /// touches. What the start-up had to tell is on view from then on.
    /// </summary>
    public static HeadlessGame ToTheStartMenu(this HeadlessGame game)
    {
        game.Open(SceneId.StartMenu);
        game.RunUntil(game.TakesTouches, seconds: 5);
        return game;
    }

    /// <summary>Whether the menu screen on view takes touches: it is not arriving, nor busy with a press.</summary>
    public static bool TakesTouches(this HeadlessGame game) =>
        game.Stage.Scene is MenuScene { Gate.IsOpen: true, TouchesEnabled: true };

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

    /// <summary>Taps each text in turn, and gives the screen so long to answer each.</summary>
    public static void TapEach(this HeadlessGame game, float seconds, params IEnumerable<string> texts)
    {
        foreach (var text in texts)
        {
            game.Tap(text);
            game.Run(seconds);
        }
    }

    public static void SpendAll(this LivesControl stock)
    {
        while (stock.Count > 0)
            stock.Spend();
    }
}
