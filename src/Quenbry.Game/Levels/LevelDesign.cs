namespace Quenbry.Game.Levels;

public sealed class LevelDesign(App app)
{
    public App App => app;
}
