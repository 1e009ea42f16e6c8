namespace Quenbry.Game.Play;

/// <summary>The state of a game in progress, a level or a change drill.</summary>
public abstract class LevelControl : Node, ILevel
{
    private LevelState _state = GAME_READY;

    /// <summary>
    /// A pause lies over the state instead of replacing it, so a change made in the frame of the pause is still there on
    /// resuming. Nothing leaves <see cref="GAME_OVER"/>.
    /// </summary>
    public LevelState state
    {
        get => isPaused ? GAME_PAUSE : _state;
        set => _state = IsOver ? GAME_OVER : value;
    }

    public bool isPaused { get; set; }

    public bool IsOver => _state == GAME_OVER;

    public bool TakesTouches => state is GAME_PLAY or GAME_READY;
}
