using Quenbry.Game.Progress;
using Quenbry.Harness.Autoplay;

namespace Quenbry.Game.Tests.Playthroughs;

public class NavigatorTests
{
    // A career earns enough on its way, so it never shows this.
    [Fact]
    public void A_player_who_cannot_afford_the_reader_replays_until_it_is_paid_for()
    {
        var game = new HeadlessGame().Reach(96, GameModes.GAME_MODE_UNTIMED);
        (game.Record.cardReaderType, game.Record.rewardCoins) = (2, 12_000);
        var errand = new Errand { Destination = Destination.Levels };
        var navigator = new Navigator(game.OpenLevels(), errand, seed: 1, new Cashier(game).TakeTurn);

        navigator.GoOnUntil(() => errand.SavingUpFor == 13_000, seconds: 30);
        navigator.GoOnUntil(() => game.Record.getMaxLevel() == 97, seconds: 7200);

        Assert.Equal(GameModeAndLevel.BestHardware, game.Record.cardReaderType);
        Assert.NotEqual(0, game.Record.getLevelScore(95));
    }

    // The hardware list left part way down, as the player left it, shows the card reader's price with its title scrolled out
    // of sight; the open tab does nothing when tapped. A player scrolls back to it.
    [Fact]
    public void A_player_who_finds_the_reader_scrolled_out_of_sight_scrolls_back_to_it()
    {
        var game = new HeadlessGame().Reach(67);
        (game.App.ScoreControl.shopCategory, game.Record.rewardCoins) = (ShopCategory.HARDWARE_CATEGORY, 9000);
        game.Open(SceneId.Shop).Run(1);
        game.Drag(new Vector2(0, -20), new Vector2(0, -8));
        game.Run(1);
        var sight = new Sight(game, isMenu: true);
        Assert.Null(sight.TextBeginning("Card Reader "));
        Assert.NotNull(sight.Text("8,500"));
        var errand = new Errand { Destination = Destination.Levels, NeedsReader = true };
        var navigator = new Navigator(game, errand, seed: 1, new Cashier(game).TakeTurn);

        navigator.GoOnUntil(() => game.Record.cardReaderType == 1, seconds: 30);
    }

    // A damaged save, or one from another computer, can open every level past the card reader's gate.
    [Fact]
    public void A_player_barred_from_every_open_level_plays_the_highest_one_below_them()
    {
        var game = new HeadlessGame().Reach(GameModeAndLevel.totalLevels, GameModes.GAME_MODE_UNTIMED);
        (game.Record.cardReaderType, game.Record.rewardCoins) = (2, 0);
        var navigator = new Navigator(game.OpenLevels(), new Errand { Destination = Destination.Levels }, seed: 1,
            new Cashier(game).TakeTurn);

        navigator.GoOnUntil(() => game.Scene == SceneId.WinLose, seconds: 600);

        Assert.NotEqual(0, game.Record.getLevelScore(95));
    }

    // A flipped bit in a save that had won levels 1 to 27 can leave level 20 the highest open one, with its stars kept.
    [Fact]
    public void A_player_whose_highest_open_level_is_won_replays_it_to_open_the_next()
    {
        var game = new HeadlessGame().Reach(20, GameModes.GAME_MODE_UNTIMED);
        game.Record.untimedStars.AsSpan(0, 27).Fill(GameModeAndLevel.MostStars);
        var navigator = new Navigator(game.OpenLevels(), new Errand { Destination = Destination.Levels }, seed: 1,
            new Cashier(game).TakeTurn);

        navigator.GoOnUntil(() => game.Record.getMaxLevel() == 21, seconds: 600);

        Assert.NotEqual(0, game.Record.getLevelScore(20));
    }
}
