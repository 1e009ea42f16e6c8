/*
 * Measures how long the player takes over a step and turns a quick finish into extra seconds.
 * StartTimer marks a step as running, Update advances the clock, and a CheckIf method ends the
 * step and pays if it was within its allowance. A check on a step that is not running does
 * nothing, so callers need not know whether bonuses apply on this level. Item entries and coupons
 * also build streaks, which a slow finish or a reset breaks.
 */
namespace Quenbry.Game.Play;

/// <summary>Times each step of serving a customer, and pays quick ones in seconds on the level's clock.</summary>
public sealed class BonusTracker : Node, IUpdatable
{
    private const int FirstLevel = 8;

    private readonly App _app;
    private readonly GameControl _control;
    private readonly Timer _timer;
    private readonly QuickBadge _badge;
    /// <summary>
    /// Steps are told apart by identity, not by their record values, so callers must pass the
    /// static QuickStep instances; an equal copy would not be found.
    /// </summary>
    private readonly HashSet<QuickStep> _running = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// One clock serves every running step: starting, resetting or finishing any of them puts it
    /// back to 0.
    /// </summary>
    private float _quickTimer;
    private int _priceStreak, _couponStreak;

    public BonusTracker(App app, GameControl control, Timer timer)
    {
        (_app, _control, _timer) = (app, control, timer);
        Order = Depths.Hud;
        _badge = Add(new QuickBadge());
    }

    public void StartTimer(QuickStep step)
    {
        if (!_control.IsTimed || _control.level < FirstLevel)
            return;

        _quickTimer = 0;
        _running.Add(step);
    }

    /// <summary>Ends a step without a bonus, and takes the badge down.</summary>
    public void Reset(QuickStep step)
    {
        _quickTimer = 0;
        _running.Remove(step);
        _badge.Visible = false;
    }

    public void ResetQuickPriceStreak()
    {
        _priceStreak = 0;
        foreach (var step in QuickStep.ItemEntries)
            Reset(step);
    }

    public void ResetQuickCouponStreak()
    {
        _couponStreak = 0;
        Reset(QuickStep.Coupon);
    }

    public void ResetAll()
    {
        // The streak resets below take out only item entries and coupons, so payments, change and
        // receipts have to be cleared here.
        _running.Clear();
        ResetQuickPriceStreak();
        ResetQuickCouponStreak();
    }

    public void CheckIfQuickPriceStreak()
    {
        if (FirstRunning(QuickStep.ItemEntries) is not { } step)
            return;

        if (!Finish(step))
        {
            (_priceStreak, _badge.Visible) = (0, false);
            return;
        }

        _priceStreak++;
        _app.Log($"QuickPriceStreak = {_priceStreak}   timeBonus = {step.Bonuses[0]}");
        // The step's own bonus is a floor under the streak's: a PLU code, worth 3, pays 3 at a
        // streak of 2, where the streak gives 1, and 4 at a streak of 5.
        Pay(step, Math.Max(step.Bonuses[0], QuickStep.ItemStreakBonus(_priceStreak)), _priceStreak);
    }

    public void CheckIfQuickCouponStreak()
    {
        if (!_running.Contains(QuickStep.Coupon))
            return;

        // The streak is raised before it is priced and shown, as arguments are evaluated from left
        // to right: the first two quick coupons pay 1 second each, later ones 2.
        if (Finish(QuickStep.Coupon))
            Pay(QuickStep.Coupon, QuickStep.CouponStreakBonus(++_couponStreak), _couponStreak);
        else
            ResetQuickCouponStreak();
    }

    public void CheckIfQuickCashPayment() => Check(QuickStep.CashPayment);

    public void CheckIfQuickCardPayment() => Check(QuickStep.CardPayment, _app.current.cardReaderType);

    public void CheckIfQuickDebitPayment() => Check(QuickStep.DebitPayment, _app.current.cardReaderType);

    public void CheckIfQuickSwipeCardPayment()
    {
        if (_running.Contains(QuickStep.SwipeCardPayment))
            _app.Log($"QuickTimer = {_quickTimer}");

        Check(QuickStep.SwipeCardPayment);
    }

    public void CheckIfQuickChange(int missingCash, bool isUnlimited) => CheckChange(QuickStep.Change, missingCash, isUnlimited);

    public void CheckIfQuickManualChange(int missingCash, bool isUnlimited) =>
        CheckChange(QuickStep.ManualChange, missingCash, isUnlimited);

    public void CheckIfQuickReceipt() => Check(QuickStep.Receipt, _app.current.receiptPrinterType);

    public void Update()
    {
        // The clock stands still outside play, so an interruption does not use up the allowance.
        if (_running.Count == 0 || _control.state != GAME_PLAY)
            return;

        _quickTimer += DeltaTime;
        // Takes the badge down as soon as the next step of a streak is too late, without waiting
        // for it to end. Streak steps have a single grade, hence index 0.
        if (FirstRunning(QuickStep.Streaks) is { } step && _quickTimer > step.Allowances[0])
            _badge.Visible = false;
    }

    private void CheckChange(QuickStep step, int missingCash, bool isUnlimited)
    {
        if (!_running.Contains(step))
            return;

        // An unlimited tray gets only the shortest allowance, yet the bonus still goes by the
        // missing cash: with 2 missing, change pays 5 seconds either way, but within 4 seconds
        // instead of 5.5.
        var grade = isUnlimited ? 0 : missingCash;
        var allowance = step.Allowances.ElementAtOrDefault(grade);
        _app.Log($"Missing Cash = {missingCash}   QuickTimer = {_quickTimer}    Time Alloted = {allowance}");
        // Finish comes first so that the step ends even when nothing is paid. The bonus index
        // needs its own test, because on an unlimited tray Finish has judged grade 0 and not the
        // missing cash.
        if (Finish(step, grade) && IsIn(step.Bonuses, missingCash))
            Pay(step, step.Bonuses[missingCash]);
    }

    private void Check(QuickStep step, int grade = 0)
    {
        // Finish is true only for a grade inside Allowances, so Bonuses must have as many entries
        // for this index to hold.
        if (_running.Contains(step) && Finish(step, grade))
            Pay(step, step.Bonuses[grade]);
    }

    /// <summary>Ends a running step, and answers whether it was quick.</summary>
    private bool Finish(QuickStep step, int grade = 0)
    {
        // Must be read before the clock is cleared. A grade outside the table counts as slow
        // instead of failing.
        var quick = IsIn(step.Allowances, grade) && _quickTimer <= step.Allowances[grade];
        _quickTimer = 0;
        _running.Remove(step);
        return quick;
    }

    /// <summary>Whether a grade has its place in a table; one outside it, on either side, is judged by none.</summary>
    private static bool IsIn(Array table, int grade) => grade >= 0 && grade < table.Length;

    private void Pay(QuickStep step, int seconds, int streak = 0)
    {
        _badge.Show(step.Badge, streak, step.Places.Badge);
        Add(new TimeBonusText(seconds), step.Places.Seconds);
        _timer.increaseTime(seconds);
    }

    private QuickStep? FirstRunning(QuickStep[] steps)
    {
        foreach (var step in steps)
        {
            if (_running.Contains(step))
                return step;
        }

        return null;
    }
}
