/*
 * Checks how the game's time-based allowances follow the clock: refilling lives and donuts,
 * unlimited periods, the lucky wheel's daily streak and the video allowances. A test puts the
 * record into a known state, moves the device's clock with Pass or sets a stamp directly, and then
 * calls the update that compares the stamp with the present. Results are read both from the App's
 * objects and from the record's fields, since the stamps and counts live in the record.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Progress;

public sealed class ClockTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's clock
    /// or record.
    /// </summary>
    private readonly HeadlessGame _game = new();

    private App App => _game.App;

    /// <summary>
    /// A unit takes 25 minutes to return. Three spent of five leave 2; an hour brings back two
    /// whole periods, making 4, and the 10 minutes left over count towards the next, which is 15
    /// minutes off. A full stock stops refilling and has no time left.
    /// </summary>
    [Theory]
    [InlineData(3, 60 * 60, 4, 15 * 60)]
    [InlineData(1, 25 * 60 - 1, 4, 1)]
    [InlineData(1, 25 * 60, 5, 0)]
    [InlineData(6, 3 * 3600, 5, 0)]
    public void StocksRefillByWholePeriods(int spent, int secondsAway, int count, int secondsLeft)
    {
        foreach (var (clock, other) in new[] { (App.Lives, App.Donuts), (App.Donuts, App.Lives) })
        {
            // A new record stamped with the present keeps the first stock's spending and elapsed
            // time out of the second pass.
            App.current = GameModeAndLevel.New(App.Now);
            for (var unit = 0; unit < spent; unit++)
                clock.Spend();
            Pass(TimeSpan.FromSeconds(secondsAway));
            Assert.Equal(5, other.Count);
            clock.Update();

            Assert.Equal((count, count < 5, secondsLeft), (clock.Count, clock.IsRefilling, (int)clock.TimeLeft.TotalSeconds));
        }
    }

    /// <summary>
    /// Five hours would refill the donut many times over, yet the count stays at 4 and the stamp is
    /// left as it was, through both Update and Tick.
    /// </summary>
    [Theory]
    [InlineData("12/31/2030 00:00:00")]
    [InlineData("soon")]
    public void AStampInTheFutureOrUnreadableGivesNothing(string stamp)
    {
        App.Donuts.Spend();
        _game.Record.donutsTimeStamp = stamp;
        Pass(TimeSpan.FromHours(5));
        App.Donuts.Update();
        App.Donuts.Tick();

        Assert.Equal((4, stamp), (_game.Record.donuts, _game.Record.donutsTimeStamp));
    }

    [Fact]
    public void UnlimitedTimeAddsUpAndEndsWithAFullStock()
    {
        // Each call adds 10 minutes to the total and keeps the running start: 20 minutes in all,
        // less the 2 that passed, leaves 18.
        App.Lives.AddUnlimitedTime();
        Pass(TimeSpan.FromMinutes(2));
        App.Lives.AddUnlimitedTime();
        Assert.Equal(("00:20:00", TimeSpan.FromMinutes(18)), (_game.Record.infiniteLivesTotalTime, App.Lives.TimeLeft));

        _game.Record.lives = 2;
        Pass(TimeSpan.FromMinutes(18.1));
        App.Lives.Tick();
        Assert.Equal((false, 5, "00:00:00"), (App.Lives.IsUnlimited, App.Lives.Count, _game.Record.infiniteLivesTotalTime));
    }

    [Fact]
    public void UnlimitedTimeCanBeWonAgainAfterAReset()
    {
        foreach (var clock in new[] { App.Lives, App.Donuts })
        {
            clock.AddUnlimitedTime();
            RecordReset.resetGame(App);
            Assert.False(clock.IsUnlimited);

            // Exactly 10 minutes shows that nothing of the total from before the reset is carried
            // over.
            clock.AddUnlimitedTime();
            Assert.Equal((true, TimeSpan.FromMinutes(10)), (clock.IsUnlimited, clock.TimeLeft));
        }
    }

    /// <summary>
    /// Under 24 hours, or with a stamp ahead of the clock, the day and its spins stand. From 24 to
    /// 32 hours the next day begins with none received; later than that, or after day 7, the streak
    /// returns to day 1.
    /// </summary>
    [Theory]
    [InlineData(3, 23.99, 3, 4)]
    [InlineData(3, -1, 3, 4)]
    [InlineData(3, 24, 4, 0)]
    [InlineData(3, 32, 4, 0)]
    [InlineData(3, 32.01, 1, 0)]
    [InlineData(7, 25, 1, 0)]
    [InlineData(0, 25, 1, 0)]
    public void TheWheelStreakGoesOnOnlyWithinItsWindow(int day, double hoursAway, int newDay, int spins)
    {
        var record = _game.Record;
        (record.luckyWheelDailyRewardsDay, record.luckyWheelDailyRewardsReceived) = (day, 4);
        record.luckyWheelDailyRewardsTimeStamp = App.Now.AddHours(-hoursAway).ToStamp();
        App.DailyRewards.updateDailyRewards();

        Assert.Equal((newDay, spins), (record.luckyWheelDailyRewardsDay, record.luckyWheelDailyRewardsReceived));
        Assert.Equal(spins == 0, record.shouldSetDailyRewardsPrizes);
        Assert.Equal(spins > 0, App.ScoreControl.hasShownDailyRewardsLuckyWheel);
    }

    [Fact]
    public void AllowancesReturnTwelveHoursAfterTheLastVideo()
    {
        App.RewardsAds.CountDoubleCoinsAd();
        App.RewardsAds.CountReplenishAd();
        // The waits add up: 719 minutes and then 1 more make the 720 of twelve hours.
        Assert.Equal((1, 1), UsedAfter(TimeSpan.FromMinutes(719)));
        Assert.Equal((0, 0), UsedAfter(TimeSpan.FromMinutes(1)));

        _game.Record.doubleCoinsAdsUsed = _game.Record.replenishLivesEnergyAdsUsed = 3;
        _game.Record.doubleCoinsAdsTimeStamp = _game.Record.replenishLivesEnergyAdsTimeStamp = "";
        // The same stamp gives the double coins back at once but leaves the refill videos used up.
        Assert.Equal((0, 3), UsedAfter(TimeSpan.Zero));

        (int, int) UsedAfter(TimeSpan time)
        {
            Pass(time);
            App.RewardsAds.updateDoubleCoinsAds();
            App.RewardsAds.updateReplenishLivesEnergyAds();
            return (_game.Record.doubleCoinsAdsUsed, _game.Record.replenishLivesEnergyAdsUsed);
        }
    }

    /// <summary>Without the repair, whatever the record holds: the clocks stop at the ends of time rather than fail.</summary>
    [Theory]
    [InlineData("01/01/0001 00:00:00", "10675199.02:48:05.4775807")]
    [InlineData("01/01/0001 00:00:00", "-10675199.02:48:05.4775808")]
    [InlineData("12/31/9999 23:59:59", "10675199.02:48:05.4775807")]
    [InlineData("12/31/9999 23:59:59", "-10675199.02:48:05.4775808")]
    [InlineData("12/31/9999 23:59:59", "00:20:00")]
    public void NoMomentOrDurationMakesAClockFail(string stamp, string total)
    {
        // Written straight into the running game's record, so these values reach the clocks
        // without passing through a load. The totals are the limits of TimeSpan, about 10.7
        // million days, while DateTime covers only about 3.7 million, so plain addition would
        // overflow.
        var record = _game.Record;
        (record.lives, record.donuts, record.doubleCoinsAdsUsed, record.replenishLivesEnergyAdsUsed) = (1, 1, 2, 2);
        record.isLivesTimerOn = record.isDonutsTimerOn = record.isInfiniteLivesTimerOn = record.isInfiniteDonutsTimerOn = true;
        record.livesTimeStamp = record.donutsTimeStamp = record.infiniteLivesTimeStamp = record.infiniteDonutsTimeStamp = stamp;
        record.doubleCoinsAdsTimeStamp = record.replenishLivesEnergyAdsTimeStamp = stamp;
        record.luckyWheelDailyRewardsTimeStamp = stamp;
        record.infiniteLivesTotalTime = record.infiniteDonutsTotalTime = total;

        foreach (var clock in new[] { App.Lives, App.Donuts })
        {
            _ = clock.TimeLeft;
            clock.Tick();
            clock.Update();
            clock.AddUnlimitedTime();
            clock.Restore(1);
            // Whatever total stood before, newly added time must leave a period that is running.
            Assert.True(clock.IsUnlimited && clock.TimeLeft > TimeSpan.Zero, $"{clock.TimeLeft} is left.");
        }

        App.DailyRewards.updateDailyRewards();
        Assert.NotNull(App.DailyRewards.getTimeLeft());
        App.RewardsAds.updateDoubleCoinsAds();
        App.RewardsAds.updateReplenishLivesEnergyAds();
    }

    private void Pass(TimeSpan time) => _game.Device.Clock.Advance(time);
}
