/*
 * Stages the menus outside play: start, introduction, modes, settings, credits, awards, collection
 * and the endless mode. Nearly every entry goes through Visit, which opens a scene, lets it settle
 * and taps texts in order, so a deeper screen is reached by naming the buttons that lead to it.
 * Veteran prepares a player with progress where a fresh one wouldn't show enough. Shots that
 * depend on the season or on a build setting carry their own device.
 */
using Quenbry.Game.Frontend;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Harness.Shots;

public sealed class MenuShots : IShotList
{
    /// <summary>
    /// The introduction shots each repeat the taps of the one before and add one, since every shot
    /// starts from the beginning. "menu-start-rolling" goes round Visit because it must be taken
    /// after 0.6 seconds, long before Visit would have finished waiting.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("menu-start", game => Visit(game, SceneId.StartMenu)),
        new("menu-start-rolling", game => game.Open(SceneId.StartMenu).Run(0.6f)) { Device = InHolidaySeason },
        new("menu-start-notice", game => Visit(game.Reach(2), SceneId.StartMenu)),
        new("menu-start-holiday", game => Visit(game, SceneId.StartMenu)) { Device = InHolidaySeason },
        new("menu-start-holiday-message", game =>
        {
            // The message can be found only once the start menu has been opened, so the visit
            // comes first.
            Visit(game, SceneId.StartMenu);
            game.Tap(game.Find<VezurHolidayMessage>());
            game.Run(0.5f);
        }) { Device = InHolidaySeason },
        new("menu-start-consent", game => Visit(game, SceneId.StartMenu, "Start")) { Device = WithAdvertisementKey },
        new("menu-start-consent-given", game => Visit(game, SceneId.StartMenu, "Start", "Yes")) { Device = WithAdvertisementKey },
        new("menu-introduction-1", game => Visit(game, SceneId.Introduction)),
        new("menu-introduction-2", game => Visit(game, SceneId.Introduction, "Tap to continue")),
        new("menu-introduction-3", game => Visit(game, SceneId.Introduction, "Tap to continue", "Euro")),
        new("menu-introduction-4", game => Visit(game, SceneId.Introduction, "Tap to continue", "Euro", "Timed")),
        new("menu-mode-currency", game => Visit(game, SceneId.GameMode)),
        new("menu-mode-time", game => Visit(game, SceneId.GameMode, "Australian Dollar")),
        new("menu-settings", game => Visit(Veteran(game), SceneId.Settings, "On")),
        new("menu-settings-currencies", game =>
            Visit(Veteran(game, mode: Australian + Untimed), SceneId.Settings, "Australian Dollar")),
        new("menu-settings-privacy", game => Visit(game, SceneId.Settings, "Privacy")),
        new("menu-settings-reset", game => Visit(Veteran(game), SceneId.Settings, "Reset game")),
        new("menu-settings-reset-done", game => Visit(Veteran(game), SceneId.Settings, "Reset game", "Yes")),
        new("menu-credits", game => Visit(game, SceneId.Credits)),
        new("menu-awards-style", game => Visit(Veteran(game), SceneId.Achievements)),
        new("menu-awards-list", game => Visit(game.Reach(130), SceneId.Achievements, "Timed")),
        new("menu-awards-scrolled", game =>
        {
            // The list is opened by the tap on "Timed", and only then is there a scroll view to
            // move.
            Visit(game.Reach(64), SceneId.Achievements, "Timed");
            game.Find<ScrollView>().Offset = 29;
        }),
        new("menu-collection", game => Leaf(game, pages: 0)),
        new("menu-collection-pack", game => Leaf(game, pages: 1)),
        new("menu-collection-locked", game => Leaf(game, pages: 2)),
        new("menu-endless-locked", game => Visit(game, SceneId.EndlessModeMenu)),
        new("menu-endless-open", game => Visit(Veteran(game), SceneId.EndlessModeMenu)),
        new("menu-endless-dialog", game => Visit(Veteran(game), SceneId.EndlessModeMenu, "Change Maker")),
        new("menu-endless-no-donuts", game =>
        {
            // Spent before the visit, so that the dialog opens on an empty stock.
            game.App.Donuts.SpendAll();
            Visit(Veteran(game), SceneId.EndlessModeMenu, "Change Maker");
        }),
        new("menu-endless-results-fast", game => FinishDrill(game, seconds: 72)),
        new("menu-endless-results-slow", game => FinishDrill(game, seconds: 230)),
        new("menu-endless-results-replay", game => FinishDrill(game, seconds: 100, "Replay")),
    ];

    /// <summary>
    /// Sets the clock to a morning shortly before Christmas, in UTC, so the seasonal menu shows on
    /// whatever day the shots are taken. Each use makes a new device, so the shots share no state.
    /// </summary>
    private static Device InHolidaySeason => new() { Clock = new(new DateTimeOffset(2023, 12, 20, 10, 0, 0, TimeSpan.Zero)) };

    private static Device WithAdvertisementKey => new() { Settings = new BuildSettings(AdvertisementKey: "shots") };

    /// <summary>
    /// Gives the game a player at level 80 with some coins, past the introduction and the daily
    /// wheel, neither of which then gets in the way. The mode is a sum of a currency and a time
    /// choice, as in Australian + Untimed; 0 is used where the caller names none.
    /// </summary>
    private static HeadlessGame Veteran(HeadlessGame game, int mode = 0)
    {
        game.Record.introductionDone = true;
        game.Record.rewardCoins = 1250;
        game.App.ScoreControl.hasShownDailyRewardsLuckyWheel = true;
        return game.Reach(80, mode);
    }

    private static void Leaf(HeadlessGame game, int pages)
    {
        game.Record.unlockItemPack(1);
        // Collects 59 of the items 0 to 72 and leaves out 3, 8, 13 and so on up to 68, so the
        // pages show both found and missing items.
        foreach (var item in Enumerable.Range(0, 73).Where(item => item % 5 != 3))
            game.Record.addItemsCollected(item);
        Visit(Veteran(game), SceneId.ItemsCollection);
        // Zero pages leaves the collection on its first page. Each turn is given time to finish
        // before the arrow is tapped again.
        for (var page = 0; page < pages; page++)
        {
            game.Tap(game.Find("arrow-right"));
            game.Run(0.3f);
        }
    }

    /// <summary>
    /// Writes the drill's time and two mistakes into ScoreControl, where the results scene finds
    /// them, so no drill has to be played. Only the seconds set the fast result apart from the slow
    /// one. The last run comes after any taps, so the replay shot waits out its dialog too.
    /// </summary>
    private static void FinishDrill(HeadlessGame game, float seconds, params string[] taps)
    {
        game.App.ScoreControl.changeMakerTimePlayed = seconds;
        game.App.ScoreControl.changeMakerChangeMistakesMade = 2;
        Visit(Veteran(game), SceneId.ChangeMakerResults, taps);
        game.Run(3);
    }

    /// <summary>
    /// With no taps given, the shot is simply the scene three seconds after it opened. A tap needs
    /// its text on view, so the taps must be listed in the order in which the screens offer them.
    /// </summary>
    private static void Visit(HeadlessGame game, SceneId scene, params string[] taps)
    {
        game.Open(scene).Run(3);
        game.TapEach(1.5f, taps);
    }
}
