using Quenbry.Game.Frontend;

namespace Quenbry.Harness.Shots;

public sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("menu-start", game => Visit(game, SceneId.StartMenu)),
        new("menu-start-rolling", game => game.Open(SceneId.StartMenu).Run(1.2f)),
        new("menu-start-notice", game => Visit(game.Reach(2), SceneId.StartMenu)),
        new("menu-start-holiday", game => Visit(game, SceneId.StartMenu)) { Device = InHolidaySeason },
        new("menu-start-holiday-message", game =>
        {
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
        new("menu-settings-currencies", game => Visit(Veteran(game, mode: 9), SceneId.Settings, "Australian Dollar")),
        new("menu-settings-privacy", game => Visit(game, SceneId.Settings, "Privacy")),
        new("menu-settings-reset", game => Visit(Veteran(game), SceneId.Settings, "Reset game")),
        new("menu-settings-reset-done", game => Visit(Veteran(game), SceneId.Settings, "Reset game", "Yes")),
        new("menu-credits", game => Visit(game, SceneId.Credits)),
    ];

    private static Device InHolidaySeason => new() { Clock = new(new DateTimeOffset(2023, 12, 20, 10, 0, 0, TimeSpan.Zero)) };

    private static Device WithAdvertisementKey => new() { Settings = new BuildSettings(AdvertisementKey: "shots") };

    private static HeadlessGame Veteran(HeadlessGame game, int mode = 0)
    {
        game.Record.introductionDone = true;
        game.Record.rewardCoins = 1250;
        return game.Reach(80, mode);
    }

    private static void Visit(HeadlessGame game, SceneId scene, params string[] taps)
    {
        game.Open(scene).Run(3);
        foreach (var text in taps)
        {
            game.Tap(text);
            game.Run(1.5f);
        }
    }
}
