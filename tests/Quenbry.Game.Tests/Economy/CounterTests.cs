/*
 * Follows lives and coins across the levels screen and the results screen, including what is kept
 * when the window closes. The tests set up the record or the score, open a screen, let frames or
 * clock time pass, and then compare the live record, the saved one and the texts on view. Quit
 * plays the closing of the window, so amounts read from Saved after it show what would survive.
 * OpenOutOfLives prepares the tests that start from an empty stock.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Tests.Economy;

public sealed class CounterTests : EconomyTest
{
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 0.2f)]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    [InlineData(false, 2)]
    public void A_level_abandoned_or_lost_costs_one_life_whenever_the_window_closes(bool abandoned, float seconds)
    {
        // The two routes differ in what marks the loss: the flag, settled on the levels screen, or
        // the results screen opened without a win. Both must take 5 lives to 4 and start the wait.
        Game.App.ScoreControl.isLoseLife = abandoned;
        Game.Open(abandoned ? SceneId.LevelsMenu : SceneId.WinLose).Run(seconds);
        Game.Stage.Quit();
        Assert.Equal((4, true), (Game.Saved.lives, Game.Saved.isLivesTimerOn));
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("abandoned")]
    [InlineData("video")]
    public void A_wait_that_begins_reads_in_full_in_that_frame_and_then_counts_down_by_the_second(string how)
    {
        Game.App.ScoreControl.isLoseLife = how == "abandoned";
        StockCounter counter = how switch
        {
            "lost" => Game.Open(SceneId.WinLose).Find<LivesUI>(),
            "abandoned" => Game.OpenLevels().Find<LevelsLivesUI>(),
            _ => WatchVideo(),
        };
        var lives = how == "video" ? 1 : 4;

        // Stops at the frame in which the new count appears, so the first text recorded is the
        // timer of that same frame and has to be the full 25:00.
        Game.RunUntil(() => Count() == lives.ToText());
        List<string> shown = [Timer()];
        for (var frame = 0; frame < 150; frame++)
        {
            Game.Step();
            // Only changes are recorded, so a text that skipped a second or jumped back would
            // break the expected sequence.
            if (Timer() != shown[^1])
                shown.Add(Timer());
        }

        Assert.Equal(["25:00", "24:59", "24:58"], shown.Take(3));

        // The colon tells the timer from the count. Single throws if the counter ever has two
        // labels of one kind.
        string Timer() => counter.Subtree().OfType<Label>().Single(label => label.Text.Contains(':')).Text;

        string Count() => counter.Subtree().OfType<Label>().Single(label => !label.Text.Contains(':')).Text;

        LevelsLivesUI WatchVideo()
        {
            OpenOutOfLives();
            Game.Tap("+1 life");
            return Game.Find<LevelsLivesUI>();
        }
    }

    [Fact]
    public void Closing_the_window_after_a_win_credits_every_coin_once()
    {
        var score = Game.Reach(10).ScoreWin().App.ScoreControl;
        (Game.Record.rewardCoins, score.coinsWon, score.achievementCoinsWon, score.all3StarsCoinsWon) = (0, 1, 20, 300);
        // Emptied first, so that the total below comes from known amounts alone.
        score.itemsPackCompletedCoinsWon.Clear();
        score.itemsPackCompletedCoinsWon.AddRange([4000, 50000]);
        Game.Open(SceneId.WinLose).Find<RewardCoinsUI>().addItemsPackCoinsWon(1);
        // Quits as the last amount comes up, when the counting may still be under way.
        Game.RunUntil(() => Game.Texts.Contains("50000"));
        Game.Stage.Quit();
        // 1 + 20 + 300 + 4000 + 50000 = 54321. A different digit shows which source was lost or
        // paid twice.
        Assert.Equal((54321, 5), (Game.Saved.rewardCoins, Game.Saved.lives));
    }

    [Fact]
    public void The_games_coins_are_saved_as_the_screen_comes_up_and_counted_once_on_leaving()
    {
        Game.Reach(10).ScoreWin();
        (Game.Record.rewardCoins, Game.App.ScoreControl.coinsWon) = (0, 120);
        Game.Open(SceneId.WinLose);
        // No time has run since the screen opened, so the coins must be saved on opening. Leaving
        // must then keep 120 and not make it 240.
        Assert.Equal(120, Game.Saved.rewardCoins);
        Game.CollectBadges().Tap(Game.Find(nameof(SceneId.Shop)));
        Game.WaitFor(SceneId.Shop);
        Assert.Equal(120, Game.Saved.rewardCoins);
    }

    [Fact]
    public void Time_spent_minimised_refills_every_life_that_fell_due()
    {
        OpenOutOfLives();
        Game.Stage.PauseApp(true);
        // A life takes 25 minutes, so 60 minutes bring two and leave 10 minutes spent on the
        // third. Just under 15 remain, hence the text that starts with 14:5.
        Game.Device.Clock.Advance(TimeSpan.FromMinutes(60));
        Game.Step();
        Game.Stage.PauseApp(false);
        Game.Step();
        Assert.Equal(2, Game.Record.lives);
        Assert.Contains(Game.Texts, text => text.StartsWith("14:5", StringComparison.Ordinal));
    }

    [Fact]
    public void Seven_hundred_coins_restore_all_lives_and_fewer_leave_the_dialog_usable()
    {
        var screen = OpenOutOfLives();
        Game.Record.rewardCoins = 699;
        Press("Restore");
        // The gate stays shut while the dialog is up. One coin short must take nothing and leave
        // the dialog able to answer the second press.
        Assert.Equal((699, 0, false), (Game.Record.rewardCoins, Game.Record.lives, screen.Gate.IsOpen));

        Game.Record.rewardCoins = 700;
        Press("Restore");
        Assert.Equal((0, 5, true), (Game.Saved.rewardCoins, Game.Saved.lives, screen.Gate.IsOpen));
        Assert.Contains("00:00", Game.Texts);
    }

    [Fact]
    public void A_whole_video_gives_one_life_and_restarts_the_wait_and_a_skipped_one_only_closes()
    {
        var screen = OpenOutOfLives();
        Game.Tap("+1 life");
        Assert.False(Game.Find<OutOfStockDialog>().Interactable);
        SkipVideo();
        Assert.Equal((0, true), (Game.Record.lives, screen.Gate.IsOpen));

        // Brings the old wait down to about 15 minutes, so the 24.9 to 25 found at the end can
        // only come from a restart. The 6 seconds run after the tap are 0.1 of a minute.
        Game.Device.Clock.Advance(TimeSpan.FromMinutes(10));
        Game.ChooseLevel(1);
        Game.Tap("+1 life");
        Game.Run(6);
        Assert.Equal((1, 1), (Game.Saved.lives, Game.Saved.replenishLivesEnergyAdsUsed));
        Assert.InRange(Game.App.Lives.TimeLeft.TotalMinutes, 24.9, 25);
    }

    private LevelsScreen OpenOutOfLives()
    {
        // Lives have to be gone before the level is tapped, as that is what brings up the refill
        // dialog in place of the level's own.
        Game.App.Lives.SpendAll();
        Game.OpenLevels().ChooseLevel(1);
        return Game.Find<LevelsScreen>();
    }
}
