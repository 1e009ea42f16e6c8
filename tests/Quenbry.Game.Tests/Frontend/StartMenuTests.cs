/*
 * Follows a player from launch through the start menu to the screens behind it, with the
 * introduction, the notices and the question of consent on the way. What appears depends on the
 * record, the preferences and the build settings, so each test prepares those, opens the menu and
 * lets its entrance finish before tapping. The checks then read the scene reached and what was
 * recorded.
 */
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Tests.Frontend;

public sealed class StartMenuTests
{
    [Theory]
    [InlineData("British Pound", "Timed", 6, SceneId.GameBPD)]
    [InlineData("Euro", "Untimed", 11, SceneId.GameEUR)]
    public void A_new_player_goes_from_launch_into_level_one(string currency, string style, int mode, SceneId scene)
    {
        var game = new HeadlessGame().Open(SceneId.StartUp);
        game.WaitFor(SceneId.StartMenu);
        // Waits out the menu's entrance, as taps made before its end are ignored.
        game.Run(2.5f);
        game.Tap("Start");
        game.Tap("Tap to continue");
        game.Tap(currency);
        // The currency is already picked, so this tap must not change it: the modes expected, 6
        // and 11, are not those of the dollar.
        game.Tap("US Dollar");
        game.Tap(style);
        // Choosing the currency and style is not enough. The introduction counts as done only
        // after the last tap.
        Assert.False(game.Record.introductionDone);
        game.Tap("Tap to continue");
        game.WaitFor(scene);
        Assert.Equal((mode, 1, true), (game.Record.currentMode, game.Record.currentLevel, game.Record.introductionDone));
    }

    [Fact]
    public void Only_the_first_press_after_the_entrance_counts_and_the_cart_rolls_once_in_a_run()
    {
        var game = new HeadlessGame().Open(SceneId.StartMenu);
        // Falls within the entrance and so must be ignored.
        game.Tap("Endless");
        game.Run(2.5f);
        game.Tap("Awards");
        // A second press before the scene has changed, which must not override the first.
        game.Tap("Items");
        game.Run(1);
        Assert.Equal(SceneId.Achievements, game.Scene);

        // On a second visit the menu answers after 0.8 seconds, as the cart does not roll in
        // again.
        game.Open(SceneId.StartMenu).Run(0.8f);
        game.Tap("Items");
        game.WaitFor(SceneId.ItemsCollection);
        // Counts the sound over both visits of the same run.
        Assert.Single(game.Heard, Sounds.CartRolling);
    }

    [Fact]
    public void A_returning_player_sees_the_notice_once_and_skips_the_introduction()
    {
        // Progress beyond the first level is what marks a returning player here.
        var game = new HeadlessGame().Reach(2).Open(SceneId.StartMenu);
        game.Tap("OK");
        game.Open(SceneId.StartMenu).Run(2.5f);
        // The notice was answered on the first visit and must stay away on the second.
        Assert.DoesNotContain("OK", game.Texts);
        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        // Marked as done although it was never shown, since Start led straight to the levels.
        Assert.True(game.Record.introductionDone);
    }

    [Theory]
    [InlineData(0, 105, 0)]
    [InlineData(0, 106, 1)]
    [InlineData(1, 76, 0)]
    [InlineData(1, 77, 1)]
    public void The_endless_prompt_is_answered_only_once_it_is_due(int track, int level, int answered)
    {
        var game = new HeadlessGame().Reach(level, track: track).Open(SceneId.StartMenu);
        game.Run(2.5f);
        game.Tap("Endless");
        game.WaitFor(SceneId.EndlessModeMenu);
        // The prompt is due from level 106 on track 0 and 77 on track 1. One level earlier, the
        // visit must leave it unanswered, and the menu names the level still to complete.
        Assert.Equal(answered, game.App.Preferences.GetInt(PreferenceKeys.EndlessModeButtonPrompt));
        Assert.Equal(answered == 0, game.Texts.Contains($"Complete Level {level}"));
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void A_build_with_advertisements_asks_for_consent_first(string answer, bool consent)
    {
        // Giving the build an advertiser's privacy policy is what makes the question appear.
        var settings = new BuildSettings("key", AdvertiserPrivacyPolicyUrl: "https://example.org/");
        var game = new HeadlessGame(device: new Device { Settings = settings });
        game.Open(SceneId.StartMenu).Run(2.5f);
        game.Tap("Start");
        // Opens the policy page but leaves the question standing, so an answer can still follow.
        game.Tap("Privacy policy");
        game.Tap(answer);
        game.Tap("Close");
        game.WaitFor(SceneId.Introduction);
        var saved = game.App.SaveLoad.Load();
        // The first value records that the question was answered and is true even after No. The
        // second holds the answer itself.
        Assert.Equal((true, consent), (saved?.gdprConsent, saved?.gdprConsentSDK));
        // Preferences keep the answer as text, True or False, as bool.ToString writes it.
        Assert.Equal(consent.ToString(), game.App.Preferences.GetString(PreferenceKeys.AnalyticsConsent));
        Assert.Equal(["https://example.org/"], game.PagesOpened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_holiday_tutor_stays_until_the_pack_is_complete(bool completed)
    {
        // The clock is fixed within the holiday season, so the outcome does not hang on the day
        // the test runs.
        var game = new HeadlessGame(device: new Device { Clock = new(new DateTimeOffset(2023, 12, 20, 0, 0, 0, TimeSpan.Zero)) });
        (game.Record.isHolidayPackActivated, game.Record.isHolidayItemsCompleted) = (true, completed);
        game.Open(SceneId.StartMenu).Tap(game.Find<VezurHolidayMessage>());
        // The greeting answers the tap only while the pack is incomplete.
        Assert.Equal(!completed, game.Texts.Any(text => text.StartsWith("Happy holidays", StringComparison.Ordinal)));
    }
}
