/*
 * Follows several ways into the shop on a headless game and checks which tab it opens on. The
 * tests start from a win, the levels screen or another screen, and end in AssertShopShows, which
 * knows a tab by the name of one good on it. The constructor marks the introduction as done and
 * the ads as bought off before each test.
 */
namespace Quenbry.Game.Tests.Frontend;

public sealed class WaysToTheShopTests
{
    private const string ItemsTab = "Assorted Foods", HardwareTab = "Card Reader", BackgroundsTab = "Greenhouse";

    private readonly HeadlessGame _game = new();

    public WaysToTheShopTests() => _game.Record.introductionDone = _game.Record.noAdsPurchased = true;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_card_reader_offer_can_be_declined_and_then_leads_to_the_hardware(bool afterWin)
    {
        // Level 96 is reached first so that it can be chosen; the win branch then goes back to 95,
        // whose Next button leads to 96.
        _game.Reach(96);
        _ = afterWin ? _game.Reach(95).ScoreWin().SeeResults() : _game.OpenLevels();
        MeetOffer();
        // Declining must not use the offer up, so the same step has to meet it a second time.
        _game.TapCross();
        _game.Run(0.5f);
        MeetOffer();
        _game.Tap("Shop");
        AssertShopShows(HardwareTab);

        void MeetOffer()
        {
            if (afterWin)
                _game.Choose("Next");
            else
                _game.ChooseLevel(96);
        }
    }

    [Theory]
    [InlineData(8, BackgroundsTab)]
    [InlineData(9, ItemsTab)]
    [InlineData(50, HardwareTab)]
    public void After_a_win_the_shop_opens_where_the_tutor_points_with_the_coins_banked(int level, string tab)
    {
        var coins = _game.Reach(level).ScoreWin().App.ScoreControl.coinsWon;
        _game.SeeResults();
        _game.Tap(_game.Find(nameof(SceneId.Shop)));
        AssertShopShows(tab);
        // Nothing was banked before this win, so the saved balance equals its coins alone.
        Assert.Equal(coins, _game.Saved.rewardCoins);
    }

    [Fact]
    public void The_levels_screen_takes_the_life_that_is_owed_on_the_way()
    {
        _game.App.ScoreControl.isLoseLife = true;
        _game.Reach(3).OpenLevels().Tap(_game.Find(nameof(SceneId.Shop)));
        AssertShopShows(ItemsTab);
        Assert.Equal(4, _game.Record.lives);
    }

    [Theory]
    [InlineData(SceneId.StartMenu)]
    [InlineData(SceneId.ChangeMakerResults)]
    public void The_other_screens_open_it_on_the_items(SceneId from)
    {
        _game.Open(from).Run(6);
        _game.Tap("Shop");
        AssertShopShows(ItemsTab);
    }

    private void AssertShopShows(string good)
    {
        _game.WaitFor(SceneId.Shop);
        Assert.Contains(_game.Texts, text => text.Contains(good, StringComparison.Ordinal));
    }
}
