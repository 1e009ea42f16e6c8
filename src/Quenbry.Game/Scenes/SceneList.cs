/*
 * Registers a builder for each scene with the stage, under the number and name of its SceneId.
 * Nothing is built here: each builder creates a new scene when it is called, so a scene's
 * constructor sees the app as it is at that moment, such as the current level that YenCheckout
 * reads.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Scenes;

/// <summary>How each scene is built.</summary>
public static class SceneList
{
    public static void Register(App app)
    {
        Add(SceneId.StartUp, () => new StartUp(app));
        Add(SceneId.StartMenu, () => new StartMenu(app));
        Add(SceneId.Introduction, () => new VezurIntroduction(app));
        Add(SceneId.GameMode, () => new GameModeScreen(app));
        Add(SceneId.Settings, () => new Settings(app));
        Add(SceneId.Shop, () => new Shop(app));
        Add(SceneId.Credits, () => new Credits(app));
        Add(SceneId.Achievements, () => new Achievements(app));
        Add(SceneId.ItemsCollection, () => new ItemsCollection(app));
        Add(SceneId.EndlessModeMenu, () => new EndlessMode(app));
        Add(SceneId.ChangeMakerResults, () => new EndlessModeResults(app));
        Add(SceneId.LevelsMenu, () => new LevelsScreen(app));
        Add(SceneId.WinLose, () => new WinLose(app));

        foreach (var currency in Currency.All)
            Add(currency.GameScene, () => new Checkout(app, currency));

        // Currencies may share a change maker scene. DistinctBy keeps the first of them in
        // Currency.All, so the scene is registered once and its drill uses that currency.
        foreach (var currency in Currency.All.DistinctBy(currency => currency.ChangeMakerScene))
            Add(currency.ChangeMakerScene, () => new Drill(app, currency));

        Add(SceneId.GameYen, () => new YenCheckout(app));

        void Add(SceneId id, Func<Scene> build) => app.Stage.Scenes.Add((int)id, id.ToString(), build);
    }
}
