/*
 * Wins or loses a level in one headless game, leaves it in a chosen way, and judges the outcome by
 * what a second game finds on the same device. Started opens the level, Won and Lost bring it to
 * its end, and Leave goes out, quits the stage and reads the record that the new game loaded. The
 * five values of Kept are compared as a whole, so one lost or doubled amount fails a test. The
 * first game can still be run after Leave, which AssertCountedOnce relies on.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using Quenbry.Harness.Autoplay;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.Play;

/// <summary>
/// A level of one customer played by the cashier, and left in play, between its end and its result screen, or on that
/// screen; then what a new start of the game finds of it.
/// </summary>
public sealed class LevelEndTests
{
    // A first clear of it pays an award.
    private const int Level = 35;

    public enum Way
    {
        CloseInPlay,
        CloseBeforeResults,
        QuitBeforeResults,
        CloseOnResults,
    }

    [Theory]
    [InlineData(Timed, Way.CloseBeforeResults)]
    [InlineData(Untimed, Way.CloseBeforeResults)]
    [InlineData(Timed, Way.QuitBeforeResults)]
    [InlineData(Untimed, Way.QuitBeforeResults)]
    public void A_win_below_three_stars_is_kept_whole_when_the_level_is_left_before_its_result_screen(int mode, Way way)
    {
        // A twin game, played by the same steps but left on its result screen, sets what the early
        // leaver must match.
        var onResults = Leave(Won(mode), Way.CloseOnResults);
        var game = Won(mode);
        var left = Leave(game, way);

        Assert.Equal(onResults, left);
        Assert.InRange(left.Stars, 1, 2);
        // More coins than the first-clear award alone means that the coins for the score were kept
        // too.
        Assert.True(left.Coins > ScoreRules.FirstClearAward(Level, mode == Timed) && left.Score > 0, $"{left}");
        Assert.Equal((GameModeAndLevel.FullStock, Level + 1), (left.Lives, left.MaxLevel));
        // Quitting ends in the levels menu, so only a closed game still has its result screen
        // ahead of it.
        if (way == Way.CloseBeforeResults)
            AssertCountedOnce(game);
    }

    [Theory]
    [InlineData(Timed)]
    [InlineData(Untimed)]
    public void A_loss_or_a_level_left_in_play_costs_one_life_and_records_nothing(int mode)
    {
        // The level stays the highest one reached, at 35, where a win would have moved it to 36.
        var lost = new Kept(0, 0, 0, GameModeAndLevel.FullStock - 1, Level);
        Assert.Equal(lost, Leave(Lost(mode), Way.CloseBeforeResults));
        Assert.Equal(lost, Leave(Lost(mode), Way.CloseOnResults));
        Assert.Equal(lost, Leave(Started(mode).Game, Way.CloseInPlay));
    }

    /// <summary>
    /// Spoils the level just enough for one or two stars. Timed, 45 idle seconds leave at most 45
    /// of the 90, under the 59 that three stars take; untimed, two mistakes leave 3 of 5 energy,
    /// where three stars take 4.
    /// </summary>
    private static HeadlessGame Won(int mode)
    {
        var (game, control) = Started(mode);
        if (mode == Timed)
            game.Run(45);
        else
            MakeMistakes(game, 2);
        new Cashier(game).WorkUntil(() => control.IsOver);
        Assert.True(game.Record.winLastGame);
        return game;
    }

    private static HeadlessGame Lost(int mode)
    {
        // Five seconds and one unit of energy bring either kind of loss about quickly.
        var (game, control) = Started(mode, seconds: 5, energy: 1);
        if (mode == Timed)
        {
            game.RunUntil(() => control.IsOver);
        }
        else
        {
            MakeMistakes(game, 1);
            // Running out of energy first offers a refill. The level is lost only once that offer
            // is closed, so the dialog must be up before its cross is tapped.
            game.RunUntil(() => game.Texts.Contains("Watch ad"));
            game.TapCross();
            game.RunUntil(() => control.IsOver);
        }

        Assert.False(game.Record.winLastGame);
        return game;
    }

    private static (HeadlessGame Game, GameControl Control) Started(int mode, float seconds = 90, int energy = 5)
    {
        var game = new HeadlessGame();
        game.Reach(Level, mode).App.LevelDesign.Install([new([new ItemRow(0), new ItemRow(1), new ItemRow(0)])]);
        (game.App.ScoreControl.timeStart, game.App.ScoreControl.energyStart) = (seconds, energy);
        var control = game.Open(Currency.OfMode(mode).GameScene).Find<Checkout>().GameControl;
        // Returning only when play has begun lets callers count their seconds and mistakes from
        // there, not from the opening.
        game.RunUntil(() => control.state == GAME_PLAY);
        return (game, control);
    }

    // Each wrong price costs a unit of energy.
    private static void MakeMistakes(HeadlessGame game, int count)
    {
        for (var mistake = 0; mistake < count; mistake++)
        {
            game.Tap("9");
            game.Tap("+");
            game.Run(1);
        }
    }

    private static Kept Leave(HeadlessGame game, Way way)
    {
        // Taken before leaving, to show below that a close before the results happened in the
        // level's own scene.
        var level = game.Scene;
        switch (way)
        {
            case Way.CloseBeforeResults:
                // One second falls between the end and the result screen; the scene check below
                // fails if the screen comes sooner.
                game.Run(1);
                break;
            case Way.CloseOnResults:
                game.WaitFor(SceneId.WinLose);
                break;
            case Way.QuitBeforeResults:
                game.Run(1);
                game.PressKey(Keys.Back);
                game.Tap("Levels");
                game.Run(0.3f);
                Assert.Contains(QuitPenalty.WonWarning, game.Texts);
                game.Tap("Quit");
                game.WaitFor(SceneId.LevelsMenu);
                break;
        }

        Assert.Equal(way switch { Way.CloseOnResults => SceneId.WinLose, Way.QuitBeforeResults => SceneId.LevelsMenu, _ => level },
            game.Scene);
        game.Stage.Quit();

        // The new game goes through start-up on the old one's device, so it knows only what was
        // stored there.
        var started = new HeadlessGame(device: game.Device).Open(SceneId.StartUp);
        started.WaitFor(SceneId.StartMenu);
        return Kept.Of(started.Record);
    }

    // Should the game run on after a close, its result screen credits and records nothing more.
    private static void AssertCountedOnce(HeadlessGame game)
    {
        // Must be read before the game runs on, or a second credit would be in both sides of the
        // comparison.
        var saved = Kept.Of(game.Saved);
        game.WaitFor(SceneId.WinLose);
        // Awards are collected one at a time, however many there are, until the replay button
        // shows that none is left.
        while (true)
        {
            game.RunUntil(() => game.Texts.Any(text => text is "Collect" or "Replay"));
            if (game.Texts.Contains("Replay"))
                break;
            game.Run(0.3f);
            game.Tap("Collect");
        }

        game.Tap(game.Find(nameof(SceneId.LevelsMenu)));
        game.WaitFor(SceneId.LevelsMenu);
        Assert.Equal(saved, Kept.Of(game.Saved));
    }

    /// <summary>What a record holds of the level.</summary>
    private sealed record Kept(int Coins, int Score, int Stars, int Lives, int MaxLevel)
    {
        /// <summary>
        /// Stars are looked up under the record's own current mode, so that mode has to survive the
        /// restart as well.
        /// </summary>
        public static Kept Of(GameModeAndLevel record) => new(record.rewardCoins, record.getLevelScore(Level),
            record.getLevelStars(record.currentMode, Level), record.lives, record.getMaxLevel());
    }
}
