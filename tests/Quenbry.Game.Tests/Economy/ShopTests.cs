/*
 * Buys goods in the shop and checks the gates, the charges, what is saved and how the tabs behave.
 * A purchase goes through three presses: the price brings up a question, the first OK pays, and
 * the second closes the notice of success. Open sets progress and coins before it shows the shop.
 * Press waits after each tap, while a bare Tap or Drag leaves no time and so tests hasty play.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Economy;

public sealed class ShopTests : EconomyTest
{
    /// <summary>
    /// Neighbouring levels pin a gate from both sides: the items pack at 500 is shut at 15 and open
    /// at 16, the background at 750 shut at 8 and open at 9.
    /// </summary>
    [Theory]
    [InlineData("Items", "500", 15, 1, false)]
    [InlineData("Items", "500", 16, 1, true)]
    [InlineData("Backgrounds", "750", 8, 1, false)]
    [InlineData("Backgrounds", "750", 9, 1, true)]
    [InlineData("Backgrounds", "1,500", 99, 1, false)]
    [InlineData("Backgrounds", "1,500", 1, 0, true)]
    [InlineData("Hardware", "5,500", 31, 1, true)]
    [InlineData("Hardware", "5,500", 40, 0, false)]
    public void A_good_is_for_sale_only_past_its_gate(string tab, string price, int level, int track, bool forSale)
    {
        // With no coins the question still appears for a good that is on sale, so Cancel on view
        // tells an open gate from a shut one.
        Open(level, coins: 0, track);
        Press(tab, price);
        Assert.Equal(forSale, Game.Texts.Contains("Cancel"));
    }

    [Fact]
    public void The_exact_price_buys_and_saves_and_a_coin_less_changes_nothing()
    {
        Open(16, coins: 499);
        // Level 16 has the gate open, so the one missing coin is the sole reason for the refusal.
        Press("500", "OK");
        Assert.Contains(Game.Texts, text => text.StartsWith("Not enough coins.", StringComparison.Ordinal));
        Assert.Equal((499, false), (Game.Record.rewardCoins, Game.Record.getIsItemPacksUnlocked(1)));

        Game.Record.rewardCoins = 500;
        // The first OK closes the refusal that is still up, the next two presses buy.
        Press("OK", "500", "OK");
        Assert.Contains("Items pack unlocked!", Game.Texts);
        Assert.Equal((0, true), (Game.Saved.rewardCoins, Game.Saved.getIsItemPacksUnlocked(1)));
    }

    [Fact]
    public void Hasty_answers_buy_a_background_once_and_open_the_next()
    {
        Open(9, coins: 5000);
        Press("Backgrounds");
        Game.Tap("750");
        // Taps without a pause until the coins change, so that extra taps land around the moment
        // of payment. A second charge would leave less than 5000 - 750 = 4250.
        while (Game.Record.rewardCoins == 5000)
            Game.Tap("OK");
        Game.Run(1);
        Press("OK");
        // No OK left means that the spare taps opened no second question.
        Assert.DoesNotContain("OK", Game.Texts);
        Assert.Equal((4250, 2), (Game.Record.rewardCoins, Game.App.ScoreControl.GetBackground()));
        Press("1,500");
        Assert.Contains("Use 1500 coins to unlock background?", Game.Texts);
    }

    [Fact]
    public void The_next_readers_gate_is_lower_on_the_visit_that_bought_the_last()
    {
        Open(67, coins: 8500);
        // The 8500 coins are spent by the first purchase, so the question for 10,000 appears with
        // an empty purse: the gate is what is tested here.
        Press("Hardware", "8,500", "OK", "OK", "10,000");
        Assert.Equal(1, Game.Saved.cardReaderType);
        Assert.Contains("Use 10000 coins to upgrade Card Reader?", Game.Texts);

        // Progress is still level 67, but a new visit shows the next reader locked until 70.
        Game.Open(SceneId.Shop);
        Press("Hardware");
        Assert.Contains("Level 70", Game.Texts);
    }

    [Fact]
    public void A_bought_register_is_chosen_and_a_switch_back_survives_closing_the_window()
    {
        // Set before the shop opens, since the category decides which tab it opens on.
        Game.App.ScoreControl.shopCategory = ShopCategory.HARDWARE_CATEGORY;
        Open(126, coins: 20000);
        // Scrolls the list so that the register's price can be tapped.
        Game.Drag(new Vector2(0, -20), new Vector2(0, 5));
        Press("20,000", "OK", "OK");
        Assert.Equal(2, Game.Saved.currentCashRegisterChosen);

        Press("Switch");
        // Quits with the switch made but the shop not left, so closing the window has to save the
        // choice.
        Game.Stage.Quit();
        Assert.Equal(0, Game.Saved.currentCashRegisterChosen);
    }

    [Fact]
    public void A_device_steps_up_to_its_last_model()
    {
        Open(71, coins: 22500);
        // 5,500 + 7,000 + 10,000 = 22,500, so a balance of 0 shows that each of the three models
        // was charged once. The reader at 0 shows that the printer alone was upgraded.
        Press("Hardware", "5,500", "OK", "OK", "7,000", "OK", "OK", "10,000", "OK", "OK");
        Assert.Equal((3, 0, 0), (Game.Saved.receiptPrinterType, Game.Saved.cardReaderType, Game.Saved.rewardCoins));
        Assert.Contains("Completed", Game.Texts);
    }

    [Fact]
    public void The_last_reader_keeps_the_words_that_it_was_sold_with()
    {
        // One model below the last, so that a single purchase completes the reader.
        Game.Record.cardReaderType = 2;
        Open(96, coins: 13000);
        Press("Hardware", "13,000", "OK", "OK");
        Assert.Contains("Completed", Game.Texts);
        Assert.Contains("Can swipe card.\nNever declines card.", Game.Texts);
    }

    [Fact]
    public void A_tab_opens_at_its_top_even_while_the_last_was_gliding()
    {
        Open(1, coins: 0);
        // No time runs between the drag and the next tap, so the list is still gliding. The wait
        // within Press would let a glide that was not stopped move the new tab off 0.
        Game.Drag(new Vector2(0, -20), new Vector2(0, 5));
        Press("Hardware");
        Assert.Equal(0, Game.Find<ScrollView>().Offset);
    }

    [Fact]
    public void Tabs_and_exits_wait_for_the_answer_and_leaving_forgets_the_tab()
    {
        Game.App.ScoreControl.shopCategory = ShopCategory.HARDWARE_CATEGORY;
        Open(50, coins: 0);
        // Found before the question comes up, so the same button can be tapped while it is covered
        // and again when it is free.
        var home = Game.Find(nameof(SceneId.StartMenu));
        Press("8,500");
        Game.Tap(home);
        Press("Items", "Cancel");
        // Still on the hardware tab, so both the home button and the Items tab were ignored while
        // the question was open.
        Assert.Contains("Card Reader 2", Game.Texts);

        Game.Tap(home);
        Game.WaitFor(SceneId.StartMenu);
        Assert.Equal(ShopCategory.DEFAULT_CATEGORY, Game.App.ScoreControl.shopCategory);
    }

    /// <remarks>A pack's badge has its name on a ribbon at its foot, where the plaque of a locked good is.</remarks>
    [Theory]
    [InlineData("Items")]
    [InlineData("Hardware")]
    [InlineData("Backgrounds")]
    public void A_locked_goods_plaque_covers_none_of_its_picture(string tab)
    {
        Open(1, coins: 0);
        Press(tab);
        // Copied once, so that pictures and plaques are measured in the same state of the screen.
        var view = Game.View.ToArray();
        var locks = view.Select(item => item.Visual)
            .OfType<Label>().Where(label => label.Text.StartsWith("Level ") || label.Text == "Buy previous").ToList();

        // Guards against passing with no locked good on the tab.
        Assert.NotEmpty(locks);
        foreach (var label in locks)
        {
            // Relies on the tree: the label sits in the plaque, and the plaque shares a parent
            // with the picture, which is that parent's first sprite.
            var plaque = label.Parent!;
            var picture = plaque.Parent!.Children.OfType<Sprite>().First();
            Assert.False(BoxOf(picture).Overlaps(BoxOf(plaque)), $"{label.Text} covers the picture.");
        }

        Box BoxOf(Node node) => view.Single(item => item.Visual == node).ScreenBox;
    }

    private void Open(int level, int coins, int track = 1)
    {
        // The coins are set after Reach and before the shop opens, so the screen starts with the
        // amount that the test asked for.
        Game.Reach(level, track: track).Record.rewardCoins = coins;
        Game.Open(SceneId.Shop);
    }
}
