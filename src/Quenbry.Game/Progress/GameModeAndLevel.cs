namespace Quenbry.Game.Progress;

public sealed class GameModeAndLevel
{
    public int currentMode;
    public int currentLevel;
    public bool isSoundOn = true;
}
