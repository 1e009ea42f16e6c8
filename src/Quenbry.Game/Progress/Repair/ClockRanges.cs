namespace Quenbry.Game.Progress;

/// <summary>
/// Brings the record's moments and durations to where the clocks can reckon with them. A moment that a running clock needs
/// and cannot read starts that clock's period now. A moment far ahead, which a damaged record or a clock set far wrong
/// leaves behind, is brought to a year from today: the clock waits for it as for any moment ahead, but not for centuries.
/// Today is the machine's clock, unless that has lost its time and the last save tells so. A duration is no longer than
/// the game ever grants, nor negative.
/// </summary>
internal static class ClockRanges
{
    private static readonly TimeSpan FurthestAhead = TimeSpan.FromDays(365);

    // The finest step that a stamp shows.
    private static readonly TimeSpan StampStep = TimeSpan.FromSeconds(1);

    /// <summary>
    /// How far a machine's clock can be behind once it has lost its time: it starts again at an early moment of its own,
    /// such as 1970 or 2000.
    /// </summary>
    private static readonly TimeSpan FurthestBehind = TimeSpan.FromDays(100 * 365.25);

    /// <summary>
    /// What a save that records news is stamped with: the latest moment known to have come. A clock that has lost its time
    /// is wrong at every start, and is behind the last save: a save on it is stamped a second after the last, so that the
    /// next start still knows the clock to be behind, and another computer still knows the save to be the later. Play
    /// takes longer than a second between saves, so the stamps do not run ahead of the time.
    /// </summary>
    public static string SaveStamp(GameModeAndLevel record, DateTime now)
    {
        var today = Today(record, now);
        return (today > now ? today.Plus(StampStep) : today).ToStamp();
    }

    public static void Apply(GameModeAndLevel record, DateTime now)
    {
        var today = Today(record, now);
        var latest = today.Plus(FurthestAhead);

        // No save can have been made after the latest moment known to have come.
        Bring(ref record.lastSaveTimeStamp, isNeeded: true, furthest: today);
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

        void Bring(ref string? stamp, bool isNeeded, DateTime? furthest = null)
        {
            var moment = TimeStamps.Moment(stamp);
            if (moment is null && isNeeded)
                stamp = now.ToStamp();
            else if (moment > (furthest ?? latest))
                stamp = (furthest ?? latest).ToStamp();
        }
    }

    /// <summary>
    /// The latest moment known to have come. A last save ahead of the machine's clock, but no further than a clock that
    /// has lost its time falls back, says that the clock is behind and that the save's moment has been; the record's
    /// moments were taken on a right clock, and are kept for when it is right again. A last save further ahead than that
    /// is damage, and the clock is trusted.
    /// </summary>
    private static DateTime Today(GameModeAndLevel record, DateTime now) =>
        TimeStamps.Moment(record.lastSaveTimeStamp) is { } saved && saved > now && saved - now <= FurthestBehind ? saved : now;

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
