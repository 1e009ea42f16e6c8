/*
 * Follows the change-making game from its menu, through the cost in donuts, to the results with
 * their penalties and best time. Most tests tap through the screens and then compare the record,
 * while the ranks are checked directly.
 */
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Tests.Frontend;

public sealed class EndlessTests
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Both flags are set before each case, so that neither the daily wheel nor advertisements come
    /// between the taps.
    /// </summary>
    public EndlessTests() => _game.App.ScoreControl.hasShownDailyRewardsLuckyWheel = _game.Record.noAdsPurchased = true;

    [Theory]
    [InlineData(SceneId.EndlessModeMenu, "Change Maker", 7, false, SceneId.ChangeMakerBPD)]
    [InlineData(SceneId.EndlessModeMenu, "Change Maker", 8, false, SceneId.ChangeMaker)]
    [InlineData(SceneId.ChangeMakerResults, "Replay", 9, false, SceneId.ChangeMaker)]
    [InlineData(SceneId.ChangeMakerResults, "Replay", 10, true, SceneId.ChangeMakerEUR)]
    public void Playing_costs_one_donut_and_follows_the_mode(SceneId from, string button, int mode, bool unlimited, SceneId to)
    {
        // Plants a wrong destination: a start that failed to replace it would lead to the shop.
        _game.Record.sceneToLoad = (int)SceneId.Shop;
        if (unlimited)
            _game.App.Donuts.AddUnlimitedTime();
        _game.Reach(77, mode).Open(from).Tap(button);
        _game.Run(1);
        _game.Tap("Play");
        // A second tap at once must not take another donut: 5 go to 4, or stay at 5 with unlimited
        // time.
        _game.Tap("Play");
        _game.WaitFor(to);
        Assert.Equal(unlimited ? 5 : 4, _game.Record.donuts);
    }

    [Fact]
    public void With_no_donuts_the_refill_is_offered_and_then_the_game()
    {
        _game.App.Donuts.SpendAll();
        _game.Record.rewardCoins = 700;
        _game.Reach(77).Open(SceneId.EndlessModeMenu).Tap("Change Maker");
        _game.Run(1);
        _game.Tap("Restore");
        _game.Run(3);
        // Restoring only refills the stock, so the game has to be chosen again before its own
        // dialog appears.
        _game.Tap("Change Maker");
        _game.Run(1);
        Assert.Contains("Let's start!", _game.Texts);
    }

    [Theory]
    [InlineData(0, 0, "2min0sec")]
    [InlineData(2, 5, "2min0sec")]
    [InlineData(1, 59, "1min59sec")]
    public void Mistakes_cost_time_and_a_best_time_is_saved_at_once(int bestMinutes, int bestSeconds, string best)
    {
        (_game.Record.changeMakerBestTimeMin, _game.Record.changeMakerBestTimeSec) = (bestMinutes, bestSeconds);
        _game.App.SaveLoad.Save();
        var score = _game.App.ScoreControl;
        // 80.5 seconds played, plus 2 x 10 and 1 x 20 for the mistakes, make 120.5, shown as
        // 2min0sec. That beats 2:05, and also 0:00, which counts as no best time, but not 1:59.
        score.changeMakerTimePlayed = 80.5f;
        (score.changeMakerPaymentMistakesMade, score.changeMakerManualChangeMistakesMade) = (2, 1);
        _game.Open(SceneId.ChangeMakerResults).Step();
        // Only one step has run, so the best time is saved before the results have counted up.
        Assert.Equal(best, DrillTime.BestOf(_game.Saved)?.Compact);

        _game.Run(5.3f);
        // Except leaves the expected texts that are not on view, so a failure names the missing
        // ones.
        Assert.Empty(new[] { "1min 20sec", "2x10sec", "1x20sec", "2min0sec", best, "DRIVING SPEED!" }.Except(_game.Texts));
        _game.Tap("Menu");
        _game.WaitFor(SceneId.EndlessModeMenu);
    }

    /// <summary>
    /// Cases come in pairs around a limit: 95 seconds still earn the better badge, 95.01 the next
    /// one down.
    /// </summary>
    [Theory]
    [InlineData(95, "bullet-train")]
    [InlineData(95.01f, "airplane")]
    [InlineData(205, "walking")]
    [InlineData(205.01f, "crawling")]
    public void A_rank_includes_its_limit(float seconds, string badge) => Assert.Equal(badge, SpeedRank.Of(seconds).Badge);
}
