/*
 * Turns the cash desk's events into effects on the level: instructions, timers, bonuses, energy,
 * the customer's mood and the receipt. The desk calls it through ICashHost as a customer is
 * served, from the payment and the tray's arrival to the verdict and the change given. It keeps no
 * state of its own beyond the checkout, so each property is worked out afresh from the current
 * record and customer. The quick-work timer starts when the tray arrives and is reset after a
 * wrong answer or once the change is given.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Game.Cash;

/// <summary>What handling cash means in a level: the tutor's lessons, quick-work bonuses, lost energy and the receipt.</summary>
public sealed class LevelCash(Checkout checkout) : ICashHost
{
    public LevelState state => checkout.GameControl.state;

    public CashRules Rules =>
        CashRules.OfLevel(checkout.Currency.Cash, Record.track, Level, checkout.App.LevelDesign.paymentTypeArray);

    public int customerNum => checkout.Items.customerNum;

    private GameModeAndLevel Record => checkout.App.current;

    private int Level => Record.currentLevel;

    private bool IsManual => checkout.Items.getChangeType() == MANUAL_CHANGE;

    /// <summary>
    /// Worked out on each read, so the change type must hold from the tray's arrival until the
    /// change is given; otherwise the step that is reset would not be the one that was started.
    /// </summary>
    private QuickStep Step => IsManual ? QuickStep.ManualChange : QuickStep.Change;

    private bool IsFirstLesson => Level <= Training.FirstDay && customerNum <= Training.LessonCustomers;

    private bool IsManualChangeLesson => Debut.ManualChange.IsNow(Record) && customerNum <= Training.LessonCustomers;

    public void OnPaymentShown()
    {
        if (IsFirstLesson)
            checkout.VezurInstructions.showInstructions(HINT_CASH_PAYMENT);
        else if (Level is Training.ScanningDay or Training.CountingDay && customerNum == 1)
            checkout.Timer.unPauseTimer(); // These levels open with a lesson on the items, which ends here.
    }

    public void OnExplanation(bool open)
    {
        if (open)
            checkout.Timer.pauseTimer();
        else
            checkout.Timer.unPauseTimer();
    }

    /// <summary>
    /// At most one hint is shown, and the first lesson wins over the later ones. The hint about
    /// breaking money also needs some cash to be missing.
    /// </summary>
    public void OnTrayArrived(int missingCash)
    {
        checkout.BonusTracker.StartTimer(Step);
        if (IsFirstLesson)
        {
            checkout.VezurInstructions.showInstructions(HINT_CHANGE);
        }
        else if (IsManualChangeLesson)
        {
            // OnVerdictShown resumes the timer once the change is right; its branch for a wrong
            // answer does not.
            checkout.Timer.pauseTimer();
            checkout.VezurInstructions.showInstructions(HINT_MANUAL_CHANGE);
        }
        else if (Debut.LimitedMoney.IsNow(Record) && missingCash > 0)
        {
            ShowBreakHint();
        }

        checkout.App.LevelDesign.updateCashPaymentMissingChange(missingCash);
    }

    public void OnMoneyBroken() => checkout.HintFinger.StopFingerHint();

    public void OnChangeJudged(bool right)
    {
        // A wrong answer leaves here, before the bonus checks, so it can earn nothing for quick
        // work.
        if (!right)
        {
            checkout.EnergyMeter.decreaseEnergy();
            checkout.BonusTracker.Reset(Step);
            return;
        }

        var stock = checkout.CashTray.Stock;
        if (IsManual)
            checkout.BonusTracker.CheckIfQuickManualChange(stock.missingCash, stock.isUnlimitedMoney);
        else
            checkout.BonusTracker.CheckIfQuickChange(stock.missingCash, stock.isUnlimitedMoney);
        checkout.VezurInstructions.hideText();
    }

    public void OnVerdictShown(bool right)
    {
        checkout.Emote(right ? CUSTOMER_HAPPY : CUSTOMER_MAD);
        if (!right)
        {
            // The message that mentions the math hint button needs a manual change and a level at
            // which that hint is no longer ahead.
            var hint = IsManual && !Debut.MathHint.IsAhead(Record) ? HINT_WRONG_CHANGE_MATH_HINT_BUTTON : HINT_WRONG_CHANGE;
            checkout.VezurInstructions.showWrongMessage(hint);
        }
        else if (IsManualChangeLesson)
        {
            checkout.Timer.unPauseTimer();
        }
    }

    public void OnTrayLeaving() => checkout.GameTouchLogic2D.clearTouchedObjectHT();

    public void OnChangeGiven()
    {
        checkout.Emote(CUSTOMER_NEUTRAL);
        checkout.BonusTracker.Reset(Step);
        checkout.ReceiptPrinter.PrintReceipt(checkout.Items.getNumberOfItems());
    }

    private void ShowBreakHint()
    {
        var cash = checkout.Currency.Cash;
        // The pattern fails on null, so when there is no pair to suggest, neither the text nor the
        // finger appears.
        if (BreakHints.For(cash, checkout.CashTray.Stock, checkout.ChangeScreen.change) is not var (from, to))
            return;
        checkout.VezurInstructions.showInstructions(HINT_BREAK_BILL);
        checkout.HintFinger.ShowBreakBillHint(cash.SlotOf(from).TrayPos, cash.SlotOf(to).TrayPos);
    }
}
