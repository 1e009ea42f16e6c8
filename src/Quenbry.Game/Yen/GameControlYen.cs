using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>Starts a yen game and ends it. Of a win and a loss that come close together, the first holds.</summary>
public sealed class GameControlYen(App app, YenCheckout checkout) : LevelControl
{
    private const float ReadySeconds = 1.5f, AfterWinSeconds = 0.2f, AfterLossSeconds = 1;

    /// <summary>The last customer has been served.</summary>
    public void gameOver()
    {
        if (IsOver)
            return;
        End(won: true, AfterWinSeconds);
        app.current.setMaxLevel(app.current.currentLevel + 1);
        app.SaveLoad.Save();
    }

    public void timesUp()
    {
        if (IsOver)
            return;
        End(won: false, AfterLossSeconds);
        checkout.Banner.Show("Times Up!\nGame Over", Palette.Red);
    }

    protected override void OnStart() => startGame();

    private void startGame()
    {
        app.Music.playMusic(MusicTrack.Game);
        checkout.Items.nextCustomer();
        Start(startRoutine());
    }

    private IEnumerator<Wait> startRoutine()
    {
        yield return Wait.Seconds(ReadySeconds);
        state = GAME_PLAY;
        if (app.current.currentMode == GameModes.GAME_MODE_TIMED_YEN)
            checkout.Timer.startTimer();
    }

    private void End(bool won, float secondsToLeave)
    {
        state = GAME_OVER;
        checkout.Timer.stopTime();
        app.current.winLastGame = won;
        app.Music.pauseMusic();
        this.After(secondsToLeave, Leave);
    }

    /// <summary>The game goes on as from a launch, and the start-up puts the player's own record in place of this one.</summary>
    private void Leave()
    {
        // Resuming from a pause starts it, and it must not count the time in the menus.
        app.Ads.resetGamePlayTimer();
        app.Load(SceneId.StartUp);
    }
}
