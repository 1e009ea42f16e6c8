namespace Quenbry.Game.Progress;

/// <summary>The game-mode codes that the record stores: a currency, and in the lowest bit the time style.</summary>
public static class GameModes
{
    public const int GAME_MODE_TIMED = 0, GAME_MODE_UNTIMED = 1;
    public const int GAME_MODE_TIMED_YEN = 2, GAME_MODE_UNTIMED_YEN = 3;
    public const int GAME_MODE_TIMED_CAD = 4, GAME_MODE_UNTIMED_CAD = 5;
    public const int GAME_MODE_TIMED_BPD = 6, GAME_MODE_UNTIMED_BPD = 7;
    public const int GAME_MODE_TIMED_AUD = 8, GAME_MODE_UNTIMED_AUD = 9;
    public const int GAME_MODE_TIMED_EUR = 10, GAME_MODE_UNTIMED_EUR = 11;

    /// <summary>0 for the timed style and 1 for the untimed: the entry of a list that is kept by style.</summary>
    public static int StyleOf(int mode) => mode & 1;

    public static bool IsTimed(int mode) => StyleOf(mode) == 0;
}
