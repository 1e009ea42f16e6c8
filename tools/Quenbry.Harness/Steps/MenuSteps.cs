using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Steps;

/// <summary>Works the menu screens and their dialogs.</summary>
public static class MenuSteps
{
    /// <summary>Taps a text, and waits as long as a dialog takes to arrive.</summary>
    public static void Choose(this HeadlessGame game, string text) => game.TapEach(1, text);

    /// <summary>Taps the cross of the front-most dialog or poster: not a notice's, which lies in front of them all.</summary>
    public static void TapCross(this HeadlessGame game)
    {
        var notices = game.Find<Notices>();
        game.Tap(game.OnView<Sprite>().Last(sprite => sprite.Picture == Art.Icon("close") && !sprite.IsWithin(notices)));
    }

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

    /// <summary>Taps the button to a screen, which is named after it, and gives the screen a second to arrive.</summary>
    public static HeadlessGame GoTo(this HeadlessGame game, SceneId scene)
    {
        game.Tap(game.Find(scene.ToString()));
        game.WaitFor(scene);
        game.Run(1);
        return game;
    }

    /// <summary>Closes the daily wheel if it has come, and lets the screen settle.</summary>
    public static HeadlessGame CloseDailyWheel(this HeadlessGame game)
    {
        if (game.Find<LuckyWheel>().isShowing)
            game.TapCross();
        game.Run(1);
        return game;
    }

    /// <summary>Presses Start on the start menu and waits on the levels screen, its daily wheel closed if it came.</summary>
    public static HeadlessGame StartToTheLevels(this HeadlessGame game)
    {
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(2);
        return game.CloseDailyWheel();
    }

    /// <summary>Plays a level chosen on the levels screen, ends it at once as won or lost, and waits for its result.</summary>
    public static void PlayOut(this HeadlessGame game, int level, bool win)
    {
        game.EndLevel(level, win);
        game.WaitFor(SceneId.WinLose);
    }

    /// <summary>Plays a level chosen on the levels screen and ends it at once as won or lost; its result comes 2.5 s later.</summary>
    public static void EndLevel(this HeadlessGame game, int level, bool win)
    {
        game.ChooseLevel(level);
        game.Tap("Play");
        game.WaitFor(SceneId.Game);
        var control = game.Find<Checkout>().GameControl;
        game.RunUntil(() => control.state == GAME_PLAY);
        game.Run(1);
        if (win)
            control.gameOver();
        else
            control.timesUp();
    }

    /// <summary>Walks out of the level in play by the pause menu's quit, and waits for the levels screen.</summary>
    public static void QuitLevel(this HeadlessGame game)
    {
        game.PressKey(Keys.Back);
        game.Tap("Levels");
        game.Run(0.3f);
        game.Tap("Quit");
        game.WaitFor(SceneId.LevelsMenu);
    }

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
