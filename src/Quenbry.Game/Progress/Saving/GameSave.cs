namespace Quenbry.Game.Progress;

public sealed class GameSave(App app) : Node
{
    public void OpenSavedGame() => app.Log("Opening the saved game");
}
