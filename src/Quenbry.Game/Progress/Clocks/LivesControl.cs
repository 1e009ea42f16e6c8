using static Quenbry.Game.Progress.GameModeAndLevel;

namespace Quenbry.Game.Progress;

/// <summary>
/// The lives or the donuts: a stock that refills in real time, and can be unlimited for a while. It never runs on its own,
/// and it saves nothing.
/// </summary>
public sealed class LivesControl
{
    public static readonly TimeSpan waitTime = TimeSpan.FromMinutes(25);
    private static readonly TimeSpan BoosterTime = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The longest that one unlimited period runs. Each booster won while it runs lengthens it, and it can gather the spin
    /// after the sixth level and all the spins of two wheel days, when the second day begins before the period ends.
    /// </summary>
    public static readonly TimeSpan LongestUnlimited = BoosterTime * (1 + 2 * LuckyWheelDailyRewardsControl.SpinsPerDay);

    private readonly App _app;
    private readonly Func<GameModeAndLevel, Stock> _stockOf;

    internal LivesControl(App app, Func<GameModeAndLevel, Stock> stockOf) => (_app, _stockOf) = (app, stockOf);

    public int Count => Stock.Count;

    public bool IsRefilling => Stock.IsRefilling;

    public bool IsUnlimited => Stock.IsUnlimited;

    /// <summary>The time until the unlimited period ends or else the next unit comes back; otherwise zero.</summary>
    public TimeSpan TimeLeft => (IsUnlimited ? UnlimitedLeft : IsRefilling ? RefillLeft : null) ?? TimeSpan.Zero;

    private Stock Stock => _stockOf(_app.current);

    private TimeSpan? RefillLeft => _app.Elapsed(Stock.RefillStart) is { } elapsed ? waitTime.Less(elapsed) : null;

    private TimeSpan? UnlimitedLeft =>
        (TimeStamps.Duration(Stock.UnlimitedTotal), _app.Elapsed(Stock.UnlimitedStart)) is ({ } total, { } elapsed)
            ? total.Less(elapsed)
            : null;

    /// <summary>Adds units out of turn; if some are still missing, the wait for the next begins anew.</summary>
    public void Restore(int amount)
    {
        Increase(amount);
        if (Count < FullStock)
            Stock.RefillStart = _app.Now.ToStamp();
    }

    /// <summary>Takes one unit and sets the refill going. It is for the caller to spare an unlimited stock.</summary>
    public void Spend()
    {
        Stock.Count = Math.Max(0, Count - 1);
        if (Count == FullStock - 1)
            Stock.RefillStart = _app.Now.ToStamp();
        Stock.IsRefilling = true;
        _app.SaveLoad.Spent();
    }

    /// <summary>Catches up after an absence: first the unlimited period, then the refill.</summary>
    public void Update()
    {
        UpdateUnlimited();
        UpdateRefill();
    }

    /// <summary>The frame step of a counter on view: a unit that is due comes back, and unlimited time runs out.</summary>
    public void Tick()
    {
        if (IsRefilling && RefillLeft < TimeSpan.Zero)
        {
            Increase(1);
            if (IsRefilling)
                Stock.RefillStart = _app.Now.ToStamp();
        }

        if (IsUnlimited && UnlimitedLeft < TimeSpan.Zero)
            EndUnlimited();
    }

    /// <summary>Credits every whole period that has passed, and keeps the part of the next that has.</summary>
    public void UpdateRefill()
    {
        if (!IsRefilling)
        {
            Increase(FullStock);
            return;
        }

        for (var elapsed = _app.Since(Stock.RefillStart); Count < FullStock && elapsed >= waitTime; elapsed -= waitTime)
        {
            Increase(1);
            if (IsRefilling)
                Stock.RefillStart = TimeStamps.Moment(Stock.RefillStart)?.Plus(waitTime).ToStamp();
        }
    }

    public void UpdateUnlimited()
    {
        if (!IsUnlimited)
            return;
        if (string.IsNullOrEmpty(Stock.UnlimitedTotal))
            SwitchUnlimitedOff();
        else if (ReadTotal() is { Ticks: > 0 } total && _app.Since(Stock.UnlimitedStart) >= total)
            EndUnlimited();
    }

    /// <summary>Starts an unlimited period, or lengthens the one that runs.</summary>
    public void AddUnlimitedTime()
    {
        UpdateUnlimited();

        // The flag decides, not the total alone: starting the game over switches a period off and leaves its total behind.
        if (IsUnlimited && ReadTotal() is { Ticks: > 0 } total)
        {
            Stock.UnlimitedTotal = total.Plus(BoosterTime).ToStamp();
            return;
        }

        Stock.UnlimitedTotal = BoosterTime.ToStamp();
        Stock.UnlimitedStart = _app.Now.ToStamp();
        Stock.IsUnlimited = true;
        Increase(FullStock);
    }

    /// <summary>Adds units; a full stock stops refilling.</summary>
    private void Increase(int amount)
    {
        Stock.Count = Math.Min(FullStock, Count + amount);
        if (Count == FullStock)
            Stock.IsRefilling = false;
    }

    private TimeSpan? ReadTotal()
    {
        var total = TimeStamps.Duration(Stock.UnlimitedTotal);
        if (total is null)
            _app.Log($"The duration \"{TimeStamps.Shortened(Stock.UnlimitedTotal)}\" cannot be read.");
        return total;
    }

    private void EndUnlimited()
    {
        SwitchUnlimitedOff();
        Increase(FullStock);
    }

    private void SwitchUnlimitedOff()
    {
        Stock.UnlimitedTotal = TimeSpan.Zero.ToStamp();
        Stock.IsUnlimited = false;
    }
}
