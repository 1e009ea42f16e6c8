using static Quenbry.Game.Progress.GameModes;

namespace Quenbry.Harness.Steps;

/// <summary>Short names for the game modes. A currency alone is timed; add <see cref="Untimed"/> for its other style.</summary>
public static class Modes
{
    public const int Timed = GAME_MODE_TIMED, Untimed = GAME_MODE_UNTIMED;
    public const int Dollar = GAME_MODE_TIMED, Canadian = GAME_MODE_TIMED_CAD, Pound = GAME_MODE_TIMED_BPD;
    public const int Australian = GAME_MODE_TIMED_AUD, Euro = GAME_MODE_TIMED_EUR;
}
