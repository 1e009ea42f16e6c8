/*
 * Plays the results screen on a headless game, from the level just ended to the button that leaves
 * it. Most tests reach a level, score a win, note coinsWon and only then open the screen, so that
 * they can compare the banked balance with what was earned. Going straight to SeeResults without
 * ScoreWin counts as a loss. ScoreControl is shared by the game and the tests, which also set its
 * flags and lists directly to bring up badges, the wheel or new items.
 */
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Frontend;

public sealed class WinLoseTests
{
    private readonly HeadlessGame _game = new();

    private ScoreControl Score => _game.App.ScoreControl;

    [Fact]
    public void A_loss_costs_a_life_and_offers_neither_score_nor_next_level()
    {
        _game.Reach(9).SeeResults();
        Assert.Equal(4, _game.Record.lives);
        Assert.Contains("It's ok. Try again!", _game.Texts);
        Assert.Empty(_game.Texts.Intersect(["Next", "Total Score", "x2"]));
    }

    [Theory]
    [InlineData("Next", 8, SceneId.GameAUD, 11)]
    [InlineData("Replay", 9, SceneId.GameAUD, 10)]
    [InlineData("Replay", 10, SceneId.GameEUR, 10)]
    public void Playing_on_banks_the_win_and_follows_the_current_mode(string button, int mode, SceneId scene, int level)
    {
        // A destination left over from earlier must be overwritten, or Play would end in the shop
        // and the wait for the game scene would fail.
        _game.Record.sceneToLoad = (int)SceneId.Shop;
        var coins = _game.Reach(10, mode).ScoreWin().App.ScoreControl.coinsWon;
        _game.SeeResults().Choose(button);
        _game.Tap("Play");
        _game.WaitFor(scene);

        var saved = _game.Saved;
        Assert.Equal((level, coins, 3), (_game.App.LevelDesign.level, saved.rewardCoins, saved.getLevelStars(mode, 10)));
    }

    [Fact]
    public void The_card_reader_offer_banks_the_win_on_the_way_to_the_shop()
    {
        var coins = _game.Reach(96).Reach(95).ScoreWin().App.ScoreControl.coinsWon;
        _game.SeeResults().Choose("Next");
        _game.Tap("Shop");

        // Without this check a win worth nothing would satisfy the comparison below.
        Assert.True(coins > 0);
        Assert.Equal(coins, _game.Saved.rewardCoins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_badge_pays_once_as_the_screen_comes_up_whether_it_is_collected_or_the_window_is_closed_on_it(bool collected)
    {
        Array.Fill(_game.Record.timedStars, 3);
        _game.Reach(155).ScoreWin();
        // The two lists run in parallel: pack 1 pays 200 and pack 11 pays 800.
        Score.itemsPackCompleted.AddRange([1, 11]);
        Score.itemsPackCompletedCoinsWon.AddRange([200, 800]);
        // The badges come to 7500 here, on top of the coins of the win itself.
        var total = 2500 + 4000 + 200 + 800 + Score.coinsWon;
        _game.Open(SceneId.WinLose);
        Assert.Equal(total, _game.Saved.rewardCoins);
        // The whole sum is already saved at this point, so neither collecting nor quitting with
        // the window open may change it.
        if (collected)
            _game.CollectBadges();

        _game.Stage.Quit();
        Assert.Equal(total, _game.Saved.rewardCoins);
    }

    [Fact]
    public void The_first_clear_of_an_early_level_spins_the_wheel_before_the_score()
    {
        Score.shouldCheckForLevelCompletionReward = true;
        _game.Reach(2).ScoreWin().Open(SceneId.WinLose).Run(2);
        // The wheel holds the score back until it is spun; the Replay button shows that the screen
        // has moved on.
        Assert.DoesNotContain("Total Score", _game.Texts);
        _game.Tap("Spin");
        _game.RunUntil(() => _game.Texts.Contains("Replay"));
    }

    [Fact]
    public void A_reset_forgets_the_wheel_that_an_unfinished_level_had_earned()
    {
        // The flag that brings up the wheel in the test above is set here too, but ResetGame must
        // clear it, so the score appears at once.
        Score.shouldCheckForLevelCompletionReward = true;
        Score.ResetGame();
        Assert.Contains("Total Score", _game.Reach(1).ScoreWin().Open(SceneId.WinLose).Texts);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void Only_a_video_watched_to_its_end_doubles_the_coins(bool watched, int factor)
    {
        var coins = _game.Reach(10).ScoreWin().App.ScoreControl.coinsWon;
        _game.SeeResults().Choose("x2");
        // Closing the video early forfeits the reward: the coins stay single and the count of used
        // videos stays at 0, where a full viewing gives double coins and a count of 1.
        if (!watched)
            _game.TapCross();
        _game.Run(6);
        _game.Tap(_game.Find(nameof(SceneId.LevelsMenu)));
        _game.WaitFor(SceneId.LevelsMenu);
        Assert.Equal((coins * factor, factor - 1), (_game.Record.rewardCoins, _game.Record.doubleCoinsAdsUsed));
    }

    /// <summary>
    /// Only the first word of each label is compared, but order counts. The lines follow the level
    /// tables: on track 1 multiple items start at level 4, cards at 6 and coupons at 16, so level 3
    /// prints neither multiples nor credit, and level 6 prints both but no coupons.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, "Single Cash")]
    [InlineData(1, 1, 6, "Single Multiple Cash Credit")]
    [InlineData(1, 1, 16, "Single Multiple Coupons Cash Credit Energy")]
    [InlineData(0, 0, 35, "Single Multiple Cash Credit Time")]
    [InlineData(0, 0, 61, "Single Multiple Coupons Cash Credit Debit Time")]
    public void The_receipt_lists_only_what_the_player_has_met(int track, int mode, int level, string lines)
    {
        var printed = ScoreReceipt.Lines(_game.Reach(level, mode, track).Record, Score);
        Assert.Equal(lines.Split(' '), printed.Select(line => line.Label.Split(' ')[0]));
    }

    /// <summary>
    /// The rows sit on both sides of each limit. After four videos another is offered while the
    /// highest level is 21 but not at 22; after two, it is offered at 61 but not at 62. The highest
    /// level is reached in mode 1, while the win itself is played at level 10.
    /// </summary>
    [Theory]
    [InlineData(21, 4, true)]
    [InlineData(22, 4, false)]
    [InlineData(61, 2, true)]
    [InlineData(62, 2, false)]
    public void Fewer_videos_double_coins_as_the_player_advances_in_either_style(int highest, int watched, bool offered)
    {
        for (var video = 0; video < watched; video++)
            _game.App.RewardsAds.CountDoubleCoinsAd();
        _game.Reach(highest, mode: 1).Reach(10).ScoreWin().SeeResults();
        Assert.Equal(offered, _game.Texts.Contains("x2"));
    }

    [Fact]
    public void Holding_an_arrow_scrolls_the_new_items_to_their_end()
    {
        _game.Reach(10).ScoreWin();
        // The win may have put items of its own in the list, so it is emptied to give the strip a
        // known length of six.
        Score.newItemsCollectedList.Clear();
        Score.newItemsCollectedList.AddRange([0, 1, 2, 3, 4, 222]);
        _game.SeeResults();
        var (left, right) = (_game.Find("scroll-left"), _game.Find("scroll-right"));
        Assert.Equal((false, true), (left.Visible, right.Visible));

        // An arrow is visible only while there is something left to scroll to on its side, so the
        // pair swaps when the strip reaches an end.
        _game.Press(right);
        _game.Run(1);
        _game.Release();
        Assert.Equal((true, false), (left.Visible, right.Visible));

        _game.Press(left);
        _game.Run(1);
        Assert.Equal((false, true), (left.Visible, right.Visible));
    }

    [Fact]
    public void The_tutor_s_pages_turn_both_ways_and_stop_at_the_ends()
    {
        _game.Reach(13).ScoreWin().SeeResults();
        Turn("arrow-right", times: 3);
        Assert.Contains("Next is Math Challenge x1. All manual prices and cash payments.", _game.Texts);
        Turn("arrow-left", times: 3);
        Assert.Contains("Amazing!", _game.Texts);

        void Turn(string arrow, int times)
        {
            for (var i = 0; i < times; i++)
                _game.Tap(_game.Find(arrow));
        }
    }
}
