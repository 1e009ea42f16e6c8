/*
 * Checks the levels screen: which page it opens on, which levels can be started, and what becomes
 * of lives and boosters before play. The tests set up the record, open the screen, tap a level and
 * read the dialog that follows.
 */
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Tests.Frontend;

public sealed class LevelsScreenTests
{
    private readonly HeadlessGame _game = new();

    [Fact]
    public void It_opens_on_the_page_of_the_last_level_chosen_and_turns_no_further_than_the_end()
    {
        // The second call makes 140 the last level chosen while 155 stays the furthest reached.
        // With 20 levels to a page, 140 closes page 7, and page 8 holds the 15 that remain.
        _game.Reach(155).Reach(140).OpenLevels();
        Assert.Contains("7/8", _game.Texts);
        // One press more than there are pages left, to show that the end holds.
        for (var press = 0; press < 2; press++)
        {
            _game.Tap(_game.Find("arrow-right"));
            _game.Run(0.4f);
        }
        Assert.Contains("8/8", _game.Texts);
        Assert.Equal(15, _game.All<LevelButton>().Count(button => button.Visible));
    }

    [Fact]
    public void A_locked_level_ignores_touches_and_an_open_one_starts_in_the_mode_s_currency()
    {
        _game.Reach(4, mode: 6).OpenLevels();
        // Level 5 is beyond the progress made, so the dialog that opens must be that of level 4.
        _game.ChooseLevel(5);
        _game.ChooseLevel(4);
        // The dialog is up, so the shop button has to be ignored. Otherwise the wait for the
        // game's scene would fail.
        _game.Tap(_game.Find(nameof(SceneId.Shop)));
        _game.Run(1);
        _game.Tap("Play");
        _game.WaitFor(SceneId.GameBPD);
        Assert.Equal(4, _game.App.LevelDesign.level);
        Assert.True(_game.App.ScoreControl.shouldCheckForLevelCompletionReward);
    }

    [Theory]
    [InlineData(0, 109, 0, true)]
    [InlineData(0, 110, 2, false)]
    [InlineData(0, 110, 3, true)]
    [InlineData(1, 95, 0, true)]
    [InlineData(1, 96, 0, false)]
    public void The_late_levels_need_the_best_card_reader(int track, int level, int reader, bool opens)
    {
        _game.Record.cardReaderType = reader;
        _game.Reach(level, track: track).OpenLevels().Run(1);
        _game.ChooseLevel(level);
        // The record counts readers from 0 and the text from 1, so reader 2 reads as card reader
        // 3.
        var offer = $"You currently have card reader {reader + 1}. Upgrade to card reader 4 to continue.";
        Assert.Contains(opens ? $"Level {level}" : offer, _game.Texts);
    }

    [Fact]
    public void The_life_owed_for_an_abandoned_level_is_taken_before_another_can_start()
    {
        (_game.Record.lives, _game.Record.isLivesTimerOn, _game.App.ScoreControl.isLoseLife) = (1, true, true);
        _game.Reach(3).OpenLevels().ChooseLevel(3);
        // The debt is settled as the screen opens: 1 - 1 = 0, so choosing the level cannot offer
        // Play.
        Assert.Equal(0, _game.Record.lives);
        Assert.DoesNotContain("Play", _game.Texts);
    }

    [Fact]
    public void A_booster_in_stock_can_be_chosen_and_one_that_has_run_out_loses_its_choice()
    {
        _game.Record.setBoosterItemsInventory(Prize.TIME_10S_PRIZE, 2);
        // Chosen but with none in stock, so opening the dialog must clear this choice.
        _game.Record.setBoosterItemsChosen(Prize.ENERGY_3_PRIZE, true);
        _game.Reach(14).OpenLevels().ChooseLevel(14);
        foreach (var toggle in _game.All<BoosterToggle>().ToList())
            _game.Tap(toggle);
        _game.TapCross();
        _game.Run(0.5f);

        // Only the booster with 2 in stock keeps its tap. The others have none and stay off.
        Assert.Equal([false, true, false, false], _game.Saved.boosterItemsChosen);
        // Closing the dialog must leave the screen free to open another level.
        _game.ChooseLevel(13);
        Assert.Contains("Level 13", _game.Texts);
    }
}
