/*
 * Moves a level through its states. startGame runs the opening routine, which starts the clock on
 * a timed level. Running out of energy sets RESOURCES_GONE, and energyReplenished returns to
 * GAME_PLAY. A win through gameOver and a loss through Lose both finish in End, which sets
 * GAME_OVER and loads the result scene after a delay.
 */
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Play;

/// <summary>Starts a level and ends it: won after the last customer, or lost to the clock or to the energy meter.</summary>
public sealed class GameControl(App app, Checkout checkout) : LevelControl
{
    private const float SecondsToResult = 2.5f;

    /// <summary>
    /// Read once at construction, so the level number holds even if app.current changes while a win
    /// is being kept.
    /// </summary>
    public int level { get; } = app.current.currentLevel;

    public bool IsTimed { get; } = app.current.IsTimed;

    public void startGame()
    {
        app.Music.playMusic(MusicTrack.Game);
        Start(startRoutine());
    }

    /// <summary>The level is won, unless it was lost while the last receipt was on its way.</summary>
    public void gameOver()
    {
        if (IsOver)
            return;

        app.LevelDesign.setScores();
        app.current.winLastGame = true;
        // What is left must reach ScoreControl before the win is scored. For a timed level
        // stopTime stores it and also pauses the ad timer; the other branch does both itself.
        if (IsTimed)
        {
            checkout.Timer.stopTime();
        }
        else
        {
            app.Ads.pauseGamePlayTimer();
            app.ScoreControl.energyLeft = checkout.EnergyMeter.energy;
        }

        LevelScoring.ScoreWin(app, level, IsTimed);
        LevelScoring.KeepWin(app);
        End();
    }

    public void timesUp() => Lose(checkout.GameText.showTimesUp);

    public void energyAllGone() => Lose(checkout.GameText.showOutOfEnergyGameOver);

    public void energyZero()
    {
        if (IsOver)
            return;

        // Any state but GAME_PLAY also halts the countdown in Timer.Update, so no time is lost
        // while the dialog is open.
        state = RESOURCES_GONE;
        checkout.OutOfEnergyDialogBox.show();
        app.Ads.pauseGamePlayTimer();
    }

    public void energyReplenished()
    {
        if (IsOver)
            return;

        state = GAME_PLAY;
        app.Ads.turnOnGamePlayTimer();
    }

    private IEnumerator<Wait> startRoutine()
    {
        if (IsTimed)
        {
            yield return Wait.Seconds(level is Training.FirstDay or Training.EnergyDay ? 1.2f : 1.75f);
            checkout.Timer.startTimer();
        }
        else if (level == Training.EnergyDay)
        {
            // On a timed level startTimer shows this message instead.
            yield return Wait.Seconds(1.2f);
            checkout.VezurInstructions.showEnergyMessage();
        }

        app.Ads.turnOnGamePlayTimer();
        app.Log($"Level {level}   Start of game gameplaytime = {app.Ads.gameplayTime}");
    }

    private void Lose(Action showBanner)
    {
        if (IsOver)
            return;

        showBanner();
        checkout.BonusTracker.ResetAll();
        app.ScoreControl.coinsWon = 0;
        app.current.winLastGame = false;
        End();
    }

    private void End()
    {
        state = GAME_OVER;
        app.Music.pauseMusic();
        Start(gameOverRoutine());
    }

    private IEnumerator<Wait> gameOverRoutine()
    {
        app.Log($"Level {level}   At end of game gameplaytime = {app.Ads.gameplayTime}");
        checkout.VezurInstructions.hideText();
        yield return Wait.Seconds(SecondsToResult);
        app.Load(SceneId.WinLose);
    }
}
