using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Playthroughs;

/// <summary>
/// A machine whose clock has lost its time, with a flat battery or before it has reached the network, starts at a moment
/// long ago, and does so at every start. Once the clock is right again, the runs on it have cost the record nothing that
/// they would not have cost on a right clock.
/// </summary>
public sealed class LostClockTests
{
    private static readonly DateTimeOffset LostTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly SceneId[] Screens =
        [SceneId.StartMenu, SceneId.LevelsMenu, SceneId.EndlessModeMenu, SceneId.Shop, SceneId.Settings];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Runs_on_a_clock_years_behind_leave_the_wheel_unlimited_time_and_refills_as_they_were(bool unlimitedLives)
    {
        var before = RunningClocks(unlimitedLives);
        var disk = Disk(before);

        // The first run loses a level and closes on its result; the second only goes through the menus.
        var lost = Start(disk, LostTime);
        GoThroughMenus(lost);
        LoseALevel(lost);
        lost.Stage.Quit();
        var again = Start(disk, LostTime);
        GoThroughMenus(again);
        again.Stage.Quit();

        var game = Start(disk, Device.FirstMoment.AddMinutes(2));
        game.Open(SceneId.LevelsMenu).Run(2);
        var record = game.Record;
        var (unlimited, refilling) = unlimitedLives ? (game.App.Lives, game.App.Donuts) : (game.App.Donuts, game.App.Lives);

        Assert.Equal((3, 1), (record.luckyWheelDailyRewardsDay, record.luckyWheelDailyRewardsReceived));
        Assert.Equal(before.luckyWheelDailyRewardsTimeStamp, record.luckyWheelDailyRewardsTimeStamp);
        Assert.True(game.Find<LuckyWheel>().isShowing, "The wheel does not offer the day's spins.");

        Assert.True(unlimited.IsUnlimited, "The unlimited period has ended.");
        Assert.InRange(unlimited.TimeLeft, TimeSpan.FromMinutes(12.5), TimeSpan.FromMinutes(13));

        // Under unlimited lives the lost level was free; otherwise it took one of the lives that were refilling.
        Assert.Equal((unlimitedLives ? 2 : 1, true), (refilling.Count, refilling.IsRefilling));
        Assert.InRange(refilling.TimeLeft, TimeSpan.FromMinutes(12.5), TimeSpan.FromMinutes(13));
    }

    /// <summary>
    /// A last save ahead of the clock by no more than a clock that has lost its time falls back keeps the record's
    /// moments, but none more than a year past it; a last save further ahead is damage, and every moment more than a year
    /// from now comes down to that. The days are counted from the clock's moment.
    /// </summary>
    [Theory]
    [InlineData(9497, 9497, 9497)]
    [InlineData(9497, 2_900_000, 9862)]
    [InlineData(36_000, 36_000, 36_000)]
    [InlineData(73_050, 73_050, 365)]
    [InlineData(2_900_000, 2_900_000, 365)]
    public void Only_a_last_save_within_reach_of_a_lost_clock_holds_the_moments_up(int savedIn, int stampsIn, int keptIn)
    {
        var record = RunningClocks(unlimitedLives: true);
        record.lastSaveTimeStamp = Ahead(savedIn);
        record.livesTimeStamp = record.donutsTimeStamp = record.infiniteLivesTimeStamp = Ahead(stampsIn);
        record.luckyWheelDailyRewardsTimeStamp = record.doubleCoinsAdsTimeStamp = Ahead(stampsIn);
        record.replenishLivesEnergyAdsTimeStamp = Ahead(stampsIn);

        var repaired = Launch(Disk(record)).Record;

        string?[] stamps =
        [
            repaired.livesTimeStamp, repaired.donutsTimeStamp, repaired.infiniteLivesTimeStamp,
            repaired.luckyWheelDailyRewardsTimeStamp, repaired.doubleCoinsAdsTimeStamp, repaired.replenishLivesEnergyAdsTimeStamp,
        ];
        Assert.All(stamps, stamp => Assert.Equal(Ahead(keptIn), stamp));
        Assert.Equal(keptIn == 365 ? Ahead(0) : Ahead(savedIn), repaired.lastSaveTimeStamp);
    }

    private static string Ahead(int days) => Now.AddDays(days).ToStamp();

    /// <summary>
    /// A record saved just now on a right clock: the wheel on the third day of a streak with spins left, an unlimited period
    /// with fifteen minutes to run, and the other stock refilling.
    /// </summary>
    private static GameModeAndLevel RunningClocks(bool unlimitedLives)
    {
        var record = At(level: 20, minutesAgo: 0);
        (record.luckyWheelDailyRewardsDay, record.luckyWheelDailyRewardsReceived) = (3, 1);
        record.luckyWheelDailyRewardsTimeStamp = Now.AddHours(-2).ToStamp();
        record.doubleCoinsAdsUsed = record.replenishLivesEnergyAdsUsed = 1;
        record.doubleCoinsAdsTimeStamp = record.replenishLivesEnergyAdsTimeStamp = Now.AddHours(-1).ToStamp();
        if (unlimitedLives)
        {
            Unlimited(ref record.isInfiniteLivesTimerOn, ref record.infiniteLivesTimeStamp, ref record.infiniteLivesTotalTime);
            Refilling(ref record.donuts, ref record.isDonutsTimerOn, ref record.donutsTimeStamp);
        }
        else
        {
            Unlimited(ref record.isInfiniteDonutsTimerOn, ref record.infiniteDonutsTimeStamp, ref record.infiniteDonutsTotalTime);
            Refilling(ref record.lives, ref record.isLivesTimerOn, ref record.livesTimeStamp);
        }

        return record;

        static void Unlimited(ref bool on, ref string? start, ref string? total) =>
            (on, start, total) = (true, Now.AddMinutes(-5).ToStamp(), "00:20:00");

        static void Refilling(ref int count, ref bool on, ref string? start) =>
            (count, on, start) = (2, true, Now.AddMinutes(-10).ToStamp());
    }

    /// <summary>Starts the game from the files, on a clock that starts at the given moment.</summary>
    private static HeadlessGame Start(MemoryFolder disk, DateTimeOffset clock)
    {
        var game = new HeadlessGame(device: new Device { Files = disk, Clock = new(clock) }).Open(SceneId.StartUp);
        game.WaitFor(SceneId.StartMenu);
        return game;
    }

    private static void GoThroughMenus(HeadlessGame game)
    {
        foreach (var screen in Screens)
            game.Open(screen).Run(2);
    }

    /// <summary>Chooses the level on offer and lets its time run out, to its result.</summary>
    private static void LoseALevel(HeadlessGame game)
    {
        game.OpenLevels().ChooseLevel(20);
        game.Tap("Play");
        game.WaitFor(SceneId.WinLose, seconds: 600);
        game.Run(3);
    }
}
