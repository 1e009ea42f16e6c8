/*
 * Checks the settings screen: when changes are saved, how mode and currency are picked, and how a
 * full reset proceeds. Tests act through taps and read the live record for what has changed, the
 * saved one for what was kept.
 */
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Tests.Frontend;

public sealed class SettingsTests
{
    private readonly HeadlessGame _game = new();

    [Fact]
    public void Leaving_saves_only_after_a_change()
    {
        _game.Open(SceneId.Settings).Tap("Credits");
        _game.WaitFor(SceneId.Credits);
        // Nothing was changed on the way to the credits, so no save may exist yet.
        Assert.Null(_game.App.SaveLoad.Load());

        _game.Open(SceneId.Settings).Tap(_game.Find("sound"));
        _game.Tap(_game.Find("sound"));
        _game.Tap(_game.Find(nameof(SceneId.StartMenu)));
        _game.WaitFor(SceneId.StartMenu);
        Assert.False(_game.Saved.isSoundOn);
    }

    [Fact]
    public void The_Australian_mode_is_shown_truly_and_its_changes_survive_closing_the_window()
    {
        _game.Open(SceneId.GameMode).Tap("Australian Dollar");
        _game.Tap("Timed");
        _game.Open(SceneId.Settings).Tap("Timed");
        // Tapping the style that is already on must not alter the mode, so 9 shows that the screen
        // reflected the currency correctly.
        Assert.Equal(9, _game.Record.currentMode);

        // The current currency's name opens the list, and the next tap picks from it.
        _game.Tap("Australian Dollar");
        _game.Tap("Canadian Dollar");
        _game.Run(0.3f);
        _game.Tap("Untimed");
        // The window closes without the screen being left, so the save has to come from closing.
        _game.Stage.Quit();
        Assert.Equal(4, _game.Saved.currentMode);
    }

    [Fact]
    public void A_touch_that_closes_the_currency_list_does_nothing_else()
    {
        _game.Open(SceneId.Settings).Tap("US Dollar");
        _game.Tap(_game.Find("music"));
        // The first tap on music only closes the list. The second reaches the button and turns it
        // off.
        Assert.True(_game.Record.isMusicOn);
        _game.Tap(_game.Find("music"));
        Assert.False(_game.Record.isMusicOn);
    }

    [Fact]
    public void A_reset_cannot_be_dismissed_half_way()
    {
        (_game.Record.rewardCoins, _game.Record.introductionDone) = (1234, true);
        _game.Reach(30).Open(SceneId.Settings).Tap("Reset game");
        _game.Run(0.7f);
        _game.Tap("Yes");
        // Comes after the reset was confirmed, so the cross must do nothing: the gate stays shut
        // and the closing notice still appears.
        _game.TapCross();
        _game.Run(1.4f);
        Assert.False(_game.Find<Settings>().Gate.IsOpen);
        Assert.Contains("Game has been reset.", _game.Texts);

        _game.Tap("OK");
        _game.Run(0.3f);
        // Only the final OK gives the screen back, and by then the button to the levels must be
        // hidden.
        Assert.True(_game.Find<Settings>().Gate.IsOpen);
        Assert.False(_game.Find(nameof(SceneId.LevelsMenu)).Visible);
        Assert.DoesNotContain("1234", _game.Texts);
        Assert.Equal(1, _game.Saved.maxLevel);
    }

    [Fact]
    public void Lives_and_coins_show_a_reset_together()
    {
        // One life short, so that lives and coins both have an old value to be told from the new.
        _game.App.Lives.Spend();
        _game.Record.rewardCoins = 1234;
        _game.Open(SceneId.Settings).Choose("Reset game");
        _game.Tap("Yes");
        _game.Run(0.3f);
        // At 0.3 seconds both old values are still up, and 0.2 later both new ones are. One
        // changing ahead of the other would fail here or below.
        Assert.Empty(new[] { "4", "1234" }.Except(_game.Texts));
        _game.Run(0.2f);
        Assert.Empty(new[] { "5", "0", "00:00" }.Except(_game.Texts));
    }

    [Fact]
    public void Without_an_address_the_privacy_button_shows_a_notice()
    {
        _game.Open(SceneId.Settings).Tap("Privacy");
        _game.Run(1);
        Assert.Contains(_game.Texts, text => text.Contains("collects nothing", StringComparison.Ordinal));
        // The notice takes the place of a web page, so none may be opened.
        Assert.Empty(_game.PagesOpened);
    }
}
