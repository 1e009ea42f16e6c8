/*
 * Checks how the prizes of the lucky wheel are drawn and how they are paid out, on the daily wheel
 * and on the one after a level. The draw is tested on the generator itself, over many days. The
 * other tests spin a wheel, most of them rigged to a known prize, and compare the saved record
 * with what a single payment would give.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Tests.Economy;

public sealed class WheelTests : EconomyTest
{
    // A letter for each kind of prize, in the order of their codes, and then the number of boosters.
    [Theory]
    [InlineData(3, 0, 1, "E1 L T1", "L T1 T1")]
    [InlineData(13, 1, 1, "E1 L")]
    [InlineData(53, 0, 1, "E1 L T1 T1", "E1 L T2")]
    [InlineData(60, 1, 0, "C1 E2 L L")]
    [InlineData(76, 0, 1, "C1 E2 L T2")]
    [InlineData(77, 0, 1, "C1 D E2 T2", "C1 E2 L T2")]
    [InlineData(93, 1, 0, "C1 E2 L")]
    [InlineData(94, 1, 1, "C2 D E2 E2 M1", "C2 E2 E2 L M1", "C2 E2 E2 M1 M1")]
    [InlineData(105, 0, 0, "C2 E2 L T2")]
    [InlineData(112, 0, 0, "C2 D E2 M1 T2", "C2 E2 L M1 T2")]
    [InlineData(133, 0, 0, "C2 D E3 M1 M2 T3", "C2 E3 L M1 M2 T3")]
    public void The_days_prizes_follow_progress_and_are_drawn_once(int level, int mode, int track, params string[] expected)
    {
        var record = Game.Reach(level, mode, track).Record;
        // Ordinal order matches the order in which the expected sets are written, and duplicates
        // fall away, so the final comparison needs each listed variant and no other within the 60
        // days.
        SortedSet<string> seen = new(StringComparer.Ordinal);
        for (var day = 0; day < 60; day++)
        {
            // The flag asks for a new draw. The second call leaves it alone and must return the
            // same slots.
            record.shouldSetDailyRewardsPrizes = true;
            var slots = LuckyWheelPrizeGenerator.generateDailyPrizes(record, Game.App.Random);
            Assert.Equal(slots, LuckyWheelPrizeGenerator.generateDailyPrizes(record, Game.App.Random));
            // The numeric type indexes the string: 1 gives E, 2 gives T, up to 6 for D. The #
            // format prints nothing for 0, so a prize without an amount is a bare letter.
            var codes = slots.Where(slot => !slot.IsCoins).Select(slot => $"{" ETMCLD"[(int)slot.Type]}{slot.Amount:#}");
            seen.Add(string.Join(' ', codes.Order(StringComparer.Ordinal)));
        }

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_day_gives_a_free_spin_and_three_for_videos_and_the_next_day_opens_in_place()
    {
        Game.OpenRiggedWheel(LuckyWheelPrize.Coins(125));
        SpinUntil("Received reward 1/4");
        // From the second spin on, the tap starts a video. Skipping it must leave the count at 1.
        Game.Tap("Spin");
        SkipVideo();
        Assert.Contains("Received reward 1/4", Game.Texts);
        SpinUntil("Received reward 2/4");
        SpinUntil("Received reward 3/4");
        SpinUntil("Close");
        // Four prizes of 125 coins, one free and three for videos.
        Assert.Equal(500, Game.Saved.rewardCoins);

        Game.Device.Clock.Advance(TimeSpan.FromHours(24));
        // One step with the wheel still open, so the new day has to appear without a new visit.
        Game.Step();
        Assert.Contains("Day 2", Game.Texts);
        Assert.Contains("Received reward 0/4", Game.Texts);
    }

    [Fact]
    public void The_jackpot_is_won_in_place_of_its_slot()
    {
        Game.OpenRiggedWheel(LuckyWheelPrize.Coins(125), onJackpot: true);
        SpinUntil("Jackpot won!");
        // The slot's own 125 is not added: 425 would mean that both were paid.
        Assert.Equal((300, true), (Game.Saved.rewardCoins, Game.Saved.isDailyRewardsJackpotWon));
    }

    [Fact]
    public void A_booster_is_explained_before_its_first_credit_only()
    {
        Game.OpenRiggedWheel(new(Prize.TIME_10S_PRIZE, 2));
        SpinUntil("OK");
        // The explanation is up, and nothing may be credited until its OK is tapped.
        Assert.Equal(0, Game.Record.getBoosterItemsInventory(Prize.TIME_10S_PRIZE));
        Game.Tap("OK");
        SpinUntil("Received reward 2/4");
        // Two prizes of 2. The second arrives without another OK, so the explanation was not
        // repeated.
        Assert.Equal(4, Game.Saved.getBoosterItemsInventory(Prize.TIME_10S_PRIZE));
    }

    [Fact]
    public void Unlimited_donuts_are_granted_on_a_screen_that_does_not_count_them()
    {
        Game.OpenRiggedWheel(new(Prize.INFINITE_DONUTS_10MIN_PRIZE, 0));
        SpinUntil("Received reward 1/4");
        Assert.True(Game.Saved.isInfiniteDonutsTimerOn);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)]
    public void Closing_the_window_delivers_a_landed_prize_once(float secondsAfterLanding)
    {
        Game.OpenRiggedWheel(LuckyWheelPrize.Coins(150));
        Game.SpinUntilLanded();
        // Covers closing right at the landing and closing 2.5 seconds later. A prize lost in the
        // first case would leave 0, one paid twice 300.
        Game.Run(secondsAfterLanding);
        Game.Stage.Quit();
        Assert.Equal((150, 1), (Game.Saved.rewardCoins, Game.Saved.luckyWheelDailyRewardsReceived));
    }

    [Fact]
    public void The_level_wheel_gives_the_prize_under_the_pointer_and_hands_back()
    {
        var record = Game.Reach(2).Record;
        (record.winLastGame, record.lastStars, Game.App.ScoreControl.shouldCheckForLevelCompletionReward) = (true, 3, true);
        Game.Open(SceneId.WinLose).Run(2);
        Game.Tap("Spin");
        Game.RunUntil(() => Game.Record.rewardCoins > 0);
        // Read at the moment the coins arrive, while the wheel is still on view. The pointer is
        // near (0, 7), and exactly one label may lie within 1 unit of it.
        var onTop = Game.OnView<Label>().Single(label => Vector2.Distance(label.WorldPosition, new Vector2(0, 7)) < 1);
        Game.RunUntil(() => Game.Texts.Contains("Replay"));
        // The daily count stays at 0, as a spin after a level must not use up one of the day's.
        Assert.Equal((onTop.Text, 0), (Game.Saved.rewardCoins.ToText(), Game.Saved.luckyWheelDailyRewardsReceived));
        Assert.False(Game.App.ScoreControl.shouldCheckForLevelCompletionReward);
        Assert.True(Game.Find<WinLose>().TouchesEnabled);
    }

    private void SpinUntil(string text)
    {
        // The text must not be on view already, or the wait would end at once, before the wheel
        // has turned.
        Game.Tap("Spin");
        Game.RunUntil(() => Game.Texts.Contains(text));
    }
}
