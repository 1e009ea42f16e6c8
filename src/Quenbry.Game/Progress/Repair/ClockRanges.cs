namespace Quenbry.Game.Progress;

/// <summary>
/// Brings the record's moments and durations to where the clocks can reckon with them. A moment that a running clock needs
/// and cannot read starts that clock's period now. A moment far ahead, which a damaged record or a clock set far wrong
/// leaves behind, is brought to a year from now: the clock waits for it as for any moment ahead, but not for centuries. A
/// duration is no longer than the game ever grants, nor negative.
/// </summary>
internal static class ClockRanges
{
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(365);

    public static void Apply(GameModeAndLevel record, DateTime now)
    {
        var latest = now.Plus(FurthestAhead);
        Bring(ref record.lastSaveTimeStamp, isNeeded: true);
        Bring(ref record.livesTimeStamp, isNeeded: true);
        Bring(ref record.donutsTimeStamp, isNeeded: record.isDonutsTimerOn);

        // An empty daily stamp is that of a player who has no wheel day yet; a double-coins stamp that cannot be read
        // frees its allowance by itself.
        var hasWheelDay = !string.IsNullOrEmpty(record.luckyWheelDailyRewardsTimeStamp);
        Bring(ref record.luckyWheelDailyRewardsTimeStamp, isNeeded: hasWheelDay);
        Bring(ref record.doubleCoinsAdsTimeStamp, isNeeded: false);
        Bring(ref record.replenishLivesEnergyAdsTimeStamp, isNeeded: record.replenishLivesEnergyAdsUsed > 0);

        Bring(ref record.infiniteLivesTimeStamp, isNeeded: record.isInfiniteLivesTimerOn);
        Bring(ref record.infiniteDonutsTimeStamp, isNeeded: record.isInfiniteDonutsTimerOn);
        Limit(ref record.infiniteLivesTotalTime);
        Limit(ref record.infiniteDonutsTotalTime);

        void Bring(ref string? stamp, bool isNeeded)
        {
            var moment = TimeStamps.Moment(stamp);
            if (moment is null && isNeeded)
                stamp = now.ToStamp();
            else if (moment > latest)
                stamp = latest.ToStamp();
        }
    }

    /// <summary>A total that cannot be read is none: the period that it belongs to ends.</summary>
    private static void Limit(ref string? total)
    {
        var span = TimeStamps.Duration(total);
        if (span is null)
            total = "";
        else if (span < TimeSpan.Zero)
            total = TimeSpan.Zero.ToStamp();
        else if (span > LivesControl.LongestUnlimited)
            total = LivesControl.LongestUnlimited.ToStamp();
    }
}
