namespace Quenbry.Game.Progress;

/// <summary>The streak of the daily wheel: a day follows the last only for a player who comes back in time.</summary>
public sealed class LuckyWheelDailyRewardsControl(App app)
{
    public const int FirstLevel = 7, DaysInStreak = 7, SpinsPerDay = 4;

    public static readonly TimeSpan minimumTime = TimeSpan.FromHours(24), maximumTime = TimeSpan.FromHours(32);

    public void updateDailyRewards()
    {
        var record = app.current;
        var (day, hasWheel) = (record.luckyWheelDailyRewardsDay, record.getMaxLevel() >= FirstLevel);
        if (string.IsNullOrEmpty(record.luckyWheelDailyRewardsTimeStamp))
        {
            BeginDay(hasWheel ? 1 : day);
            return;
        }

        if (app.Since(record.luckyWheelDailyRewardsTimeStamp) is not { } elapsed)
            return;
        if (day == 0 && hasWheel)
            record.luckyWheelDailyRewardsDay = day = 1;

        if (elapsed >= minimumTime)
            BeginDay(elapsed <= maximumTime && day < DaysInStreak ? day + 1 : 1);
        else if (elapsed < TimeSpan.Zero || record.luckyWheelDailyRewardsReceived >= SpinsPerDay)
            app.ScoreControl.hasShownDailyRewardsLuckyWheel = true;
    }

    /// <summary>The time until the next day is due, negative once it is; null if the day's stamp cannot be read.</summary>
    public TimeSpan? getTimeLeft() =>
        app.Elapsed(app.current.luckyWheelDailyRewardsTimeStamp) is { } elapsed ? minimumTime.Less(elapsed) : null;

    private void BeginDay(int day)
    {
        var record = app.current;
        record.luckyWheelDailyRewardsDay = day;
        record.luckyWheelDailyRewardsTimeStamp = app.Now.ToStamp();
        record.luckyWheelDailyRewardsReceived = record.wheelRotation = 0;
        record.shouldSetDailyRewardsPrizes = true;
        record.isDailyRewardsJackpotWon = false;
    }
}
