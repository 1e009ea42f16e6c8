namespace Quenbry.Game.Progress;

public sealed class SaveLoad(App app)
{
    public void Save() => app.current.lastSaveTimeStamp = app.Now.ToStamp();
}
