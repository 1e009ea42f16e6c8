/*
 * Follows a level from its opening banner to its end, checking the clock, lessons, boosters and
 * stars on the way. Whatever the level is to start with, such as boosters or stale results, is put
 * in the record or score before Open or Play. Some tests then call the game's control directly, to
 * end a level at a known moment or to try calls that come too late.
 */
namespace Quenbry.Game.Tests.Play;

public sealed class LevelFlowTests : LevelTest
{
    [Fact]
    public void The_banner_shows_the_star_guide_and_leaves()
    {
        Open(35);
        Game.Run(1);
        // With 90 seconds at level 35, 29 seconds left earn two stars and 59 earn three.
        Assert.Superset(new HashSet<string> { "Level 35\nCustomers to Serve: 1", "<29", "29", "59" }, Game.Texts.ToHashSet());
        Game.Run(2);
        Assert.DoesNotContain("<29", Game.Texts);
    }

    [Fact]
    public void A_level_lost_to_the_clock_stays_lost()
    {
        // Leftovers from an earlier level: the loss must clear the coins but leave the last stars
        // alone.
        Game.Record.lastStars = 2;
        Game.App.ScoreControl.coinsWon = 9;
        Play(seconds: 2);
        WaitFor(GAME_OVER);
        Assert.Contains("Times Up!\nGame Over", Game.Texts);

        // None of these late calls may revive the level or turn it into a win.
        Control.gameOver();
        Control.energyReplenished();
        Control.energyZero();
        Assert.Equal((GAME_OVER, false), (Control.state, Game.Record.winLastGame));
        Assert.Equal((2, 0), (Game.Record.lastStars, Game.App.ScoreControl.coinsWon));
        Game.WaitFor(SceneId.WinLose, 2.6f);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    [InlineData(1, 8)]
    [InlineData(7, 9)]
    [InlineData(7, 10)]
    public void A_lesson_waits_for_a_tap_in_every_mode_and_the_win_is_scored_by_the_style(int level, int mode)
    {
        Open(level, mode);
        Game.Run(10);
        Assert.Equal(GAME_READY, Control.state);
        Game.Tap("Tap to continue");
        WaitFor(GAME_PLAY);
        Game.Run(3);

        Control.gameOver();
        var score = Game.App.ScoreControl;
        // Even modes score the time left and odd modes the energy left.
        Assert.Equal((mode % 2 == 0, mode % 2 == 1), (score.timeLeftScore > 0, score.energyLeftScore > 0));
        // Three seconds of play take nothing off the 90 at level 1, unlike at level 7.
        Assert.Equal(level == 1, score.timeLeft == 90);
        Assert.Equal((true, 3), (Game.Record.winLastGame, Game.Record.lastStars));
    }

    [Theory]
    [InlineData(20, true, true)]
    [InlineData(13, true, false)]
    [InlineData(5, false, false)]
    public void Purchases_and_boosters_are_added_once(int level, bool timeBoosted, bool energyBoosted)
    {
        Game.Record.unlockBackground(1);
        Bring(Prize.TIME_10S_PRIZE, 2);
        Bring(Prize.ENERGY_3_PRIZE, 1);
        Open(level);
        Assert.Equal("90", Clock);
        Game.Run(1.6f);

        var score = Game.App.ScoreControl;
        Assert.Equal((90 + score.extraTime + (timeBoosted ? 10 : 0)).ToText(), Clock);
        Assert.Equal(level < 7 ? 0 : 5 + score.extraEnergy + (energyBoosted ? 3 : 0), Checkout.EnergyMeter.energy);
        Assert.Equal(timeBoosted ? 1 : 2, Game.Record.getBoosterItemsInventory(Prize.TIME_10S_PRIZE));
        // A booster that the level does not use stays chosen.
        Assert.Equal(!energyBoosted, Game.Record.getBoosterItemsChosen(Prize.ENERGY_3_PRIZE));
    }

    [Fact]
    public void The_count_hint_costs_one_booster_a_level()
    {
        Bring(Prize.COUNT_HINT_PRIZE, 3);
        Play();
        // Showing the hint twice takes the stock from 3 to 2, not to 1.
        Checkout.CounterHint.show(4);
        Checkout.CounterHint.hide();
        Checkout.CounterHint.show(13);
        Assert.Contains("13", Game.Texts);
        Assert.Equal(2, Game.Record.getBoosterItemsInventory(Prize.COUNT_HINT_PRIZE));
    }
}
