using Quenbry.Game.Levels;
using Quenbry.Game.Scenes;
using Quenbry.Game.Yen;

namespace Quenbry.Harness.Bench;

/// <summary>Brings a game, with or without a window, to the screens that are measured.</summary>
public sealed class Staging(App app, HeadlessHost host)
{
    private const int LateLevel = 100, LastLevel = 155, YenLevel = 30, MostItems = 14;

    /// <summary>More rows than the tape holds, and then as many of one item as the counter does.</summary>
    private static readonly CustomerPlan Trolley =
        new([new(35, 2), new(1), new(9, 12), new(2), new(4, 3), new(6), new(7), new(8), new(10), new(11), new(41, MostItems)]);

    private static IEnumerable<int> TimedModes => [0, 4, 6, 8, 10];

    public static bool IsPlayed(SceneId scene) => scene == SceneId.GameYen || ModeOf(scene) is not null;

    /// <summary>Opens any scene, for a player who is far into the game.</summary>
    public void Open(SceneId scene)
    {
        Reach(LateLevel, ModeOf(scene) ?? 0);
        app.LevelDesign.generateLevel();
        if (scene == SceneId.GameYen)
            new YenGame(YenLevel).Launch(app);
        else
            app.Load(scene);
        host.Step();
    }

    public void OpenLevel(int level, int mode)
    {
        Reach(level, mode);
        app.LevelDesign.generateLevel();
        app.Load(Currency.OfMode(mode).GameScene);
        host.Step();
    }

    /// <summary>Fourteen items hop about the counter, and the tape is full.</summary>
    public void OpenBusiestCheckout()
    {
        Reach(LastLevel, mode: 0);
        app.LevelDesign.Install([Trolley, Trolley, Trolley]);
        app.Load(SceneId.Game);
        host.Step();
        var items = host.Find<Checkout>().Items;
        new Cashier(host).WorkUntil(() => items.multipleItemsCount == MostItems);
        host.Run(1);
    }

    /// <summary>Has the cashier play for so long, or until the scene is left.</summary>
    public void Play(float seconds)
    {
        var (stage, scene) = (host.Stage, host.Stage.Scene);
        var lastFrame = stage.Frame + seconds / Stage.StepSeconds;
        new Cashier(host).WorkUntil(() => stage.Frame >= lastFrame || stage.Scene != scene);
    }

    private static int? ModeOf(SceneId scene) => TimedModes.Cast<int?>().FirstOrDefault(mode =>
        Currency.OfMode(mode ?? 0) is var currency && (currency.GameScene == scene || currency.ChangeMakerScene == scene));

    private void Reach(int level, int mode)
    {
        var record = app.current;
        (record.currentMode, record.currentLevel, record.track, record.introductionDone) = (mode, level, 1, true);
        record.setMaxLevel(level);
    }
}
