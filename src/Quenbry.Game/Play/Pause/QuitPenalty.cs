namespace Quenbry.Game.Play;

/// <summary>Walking out of a level costs a life, whether through the pause menu or by closing the game.</summary>
public sealed class QuitPenalty(App app) : Node
{
    public WayOut WayOut =>
        new($"Paused Level {app.current.currentLevel}", "Levels", Warning, SceneId.LevelsMenu) { OnQuit = OweLife };

    // Unlimited lives may have run out since the level began.
    private string Warning() => app.Lives.IsUnlimited && app.Lives.TimeLeft > TimeSpan.Zero
        ? "Leaving this level is free while your unlimited lives last."
        : "If you leave this level now, you will lose a life.";

    protected override void OnAppQuit()
    {
        app.Lives.Update();
        if (app.Lives.IsUnlimited)
            return;

        app.Lives.Spend();
        app.SaveLoad.Save();
    }

    // The levels screen takes the life, where the player can see it go.
    private void OweLife()
    {
        app.Lives.UpdateUnlimited();
        if (!app.Lives.IsUnlimited)
            app.ScoreControl.isLoseLife = true;
    }
}
