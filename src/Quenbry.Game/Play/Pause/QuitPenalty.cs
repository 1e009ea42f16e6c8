namespace Quenbry.Game.Play;

/// <summary>
/// Walking out of a level costs a life, whether through the pause menu or by closing the game. Once the level is won, the
/// result screen may not yet have come: walking out then keeps the win as that screen does, with its coins and no life
/// taken.
/// </summary>
public sealed class QuitPenalty(App app, LevelControl control) : Node
{
    public const string WonWarning = "This level is won: its coins and stars are yours if you leave now.";

    public WayOut WayOut =>
        new($"Paused Level {app.current.currentLevel}", "Levels", Warning, SceneId.LevelsMenu) { OnQuit = Leave };

    private bool IsWon => control.IsOver && app.current.winLastGame;

    private string Warning()
    {
        if (IsWon)
            return WonWarning;

        // Unlimited lives may have run out since the level began.
        return app.Lives.IsUnlimited && app.Lives.TimeLeft > TimeSpan.Zero
            ? "Leaving this level is free while your unlimited lives last."
            : "If you leave this level now, you will lose a life.";
    }

    protected override void OnAppQuit()
    {
        if (IsWon)
        {
            KeepWin();
            return;
        }

        app.Lives.Update();
        if (app.Lives.IsUnlimited)
            return;

        app.Lives.Spend();
        app.SaveLoad.Save();
    }

    // The levels screen takes the life, where the player can see it go.
    private void Leave()
    {
        if (IsWon)
        {
            KeepWin();
            return;
        }

        app.Lives.UpdateUnlimited();
        if (!app.Lives.IsUnlimited)
            app.ScoreControl.isLoseLife = true;
    }

    // The win is on the disk since its frame, with its coins; this saves it again should that have failed.
    private void KeepWin()
    {
        LevelScoring.KeepWin(app);
        app.SaveLoad.Save();
    }
}
