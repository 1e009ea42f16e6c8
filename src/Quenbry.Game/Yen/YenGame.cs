using Quenbry.Game.Progress;

namespace Quenbry.Game.Yen;

/// <summary>A yen game to be played. No menu offers one: it is asked for when the program starts.</summary>
public sealed record YenGame(int Level, bool IsTimed = true)
{
    /// <summary>
    /// Opens it on a throwaway record, because a win would otherwise unlock a level of the main game. When it ends, the
    /// start-up loads the player's own record, and the game goes on as from any launch.
    /// </summary>
    public void Launch(App app)
    {
        app.SaveLoad.UseThrowawayRecord();
        app.current.currentMode = IsTimed ? GameModes.GAME_MODE_TIMED_YEN : GameModes.GAME_MODE_UNTIMED_YEN;
        app.current.currentLevel = Level;
        app.Load(SceneId.GameYen);
    }
}
