/*
 * Leads each coupon from an empty line on the tape to an amount in the sale. One of two buttons
 * opens the line in `Typed`; the keypad's Enter or the scanner then fills it, and both ways meet
 * in `Accept`. That books the value and either brings on the next coupon or asks for the payment.
 * The register is set to checking while an entry is judged.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Codes;

/// <summary>Takes a customer's coupons one by one, typed or scanned, and then asks for the payment.</summary>
public sealed class CouponEntry : Node
{
    private readonly Checkout _checkout;
    private readonly CashRegister _register;
    private readonly CashRegisterButtons _mainPanel;
    private readonly Node _couponKeys;

    public CouponEntry(Checkout checkout, CashRegister register, CashRegisterButtons mainPanel)
    {
        (_checkout, _register, _mainPanel) = (checkout, register, mainPanel);
        // Only some currencies style Enter after the register's own model; the others get the
        // standard look.
        var model = checkout.Currency.Register.EnterKeyFollowsModel ? register.Model : RegisterModel.Standard;
        _couponKeys = mainPanel.Add(new Node { Visible = false });
        _couponKeys.Add(new PlainKey(register, new KeySlot(3, 0, Rows: 5), "Enter", model.Confirm, enterButtonPressed));
        _couponKeys.Add(Ui.Icon("coupon-typed", 3), CashRegisterButtons.MoreSlot.Centre);
    }

    /// <summary>The line that waits for the current coupon's value, if one does.</summary>
    public AmountEntry? Typed { get; private set; }

    private CouponManager Coupons => _checkout.CouponManager;

    public void manualCouponButtonPressed()
    {
        // Comes before `showKeyPad`, since it hides the tutor's text and would otherwise wipe out
        // the hint shown there.
        AddLine();
        showKeyPad();
    }

    public void barcodeCouponButtonPressed()
    {
        AddLine();
        // The line must exist before the scanner is on, because a scan without one is ignored.
        _checkout.Scanner.enableScanner();
    }

    public void scanCouponBarcode()
    {
        // The scanner's light may cross the barcode again before it has left.
        if (Typed is not { } line)
            return;
        _register.setIsChecking(true);
        // The coupon's own value is filled in, so a scan goes straight to `Accept` without a
        // check.
        line.Fill(Coupons.getCurrentCouponVaue());
        Start(Accept(line));
    }

    private void enterButtonPressed()
    {
        if (Typed is not { } line)
            return;
        _register.setIsChecking(true);
        // Enter on a line without a value counts as wrong, just like a wrong amount.
        Start(line.Value is { } value && Coupons.checkCouponValue(value) ? Accept(line) : wrongCouponRoutine(line));
    }

    private void AddLine()
    {
        _checkout.VezurInstructions.hideText();
        Typed = CouponText.AddTo(_register.Tape);
    }

    private void showKeyPad()
    {
        ShowMainPanel(forCoupon: true);
        if (Debut.Coupons.IsTaught(_checkout.App.current))
            _checkout.VezurInstructions.showInstructions(HINT_MANUAL_COUPON);
    }

    private void hideKeyPad() => _register.ShowPanel(_checkout.MoreMenu);

    private void ShowMainPanel(bool forCoupon)
    {
        // Coupon keys and sale keys share one panel, and exactly one of the two sets is switched
        // on.
        _couponKeys.Visible = forCoupon;
        _mainPanel.ShowsSaleKeys = !forCoupon;
        _register.ShowPanel(_mainPanel);
    }

    /// <summary>
    /// `Typed` is left set, so the same line takes the next try.
    /// </summary>
    private IEnumerator<Wait> wrongCouponRoutine(AmountEntry line) => _checkout.Reject(line, HINT_WRONG_COUPON_VALUE);

    private IEnumerator<Wait> Accept(AmountEntry line)
    {
        // Cleared before the first wait, so another scan or Enter finds no line and the coupon is
        // not booked twice. The routine goes on with its own `line`.
        Typed = null;
        _register.Tape.Mark(null);
        _checkout.CashRegisterDisplay.Sale.Add(line.Complete());
        _checkout.BonusTracker.CheckIfQuickCouponStreak();
        _checkout.VezurInstructions.hideText();
        yield return Verdicts.Beat;

        _checkout.Approve();
        // Puts away whichever input the coupon was taken with. It has to ask before `nextCoupon`
        // makes another coupon the current one.
        if (Coupons.getCurrentCouponType() == CouponType.BARCODE_COUPON)
            _checkout.Scanner.disableScanner();
        else
            hideKeyPad();
        yield return Wait.For(Coupons.getIsLastCoupon() ? rightLastCouponRoutine() : rightCouponRoutine());
    }

    private IEnumerator<Wait> rightCouponRoutine()
    {
        yield return Wait.Seconds(0.65f);
        Coupons.hideCoupon();
        yield return Wait.Seconds(0.15f);
        _checkout.Emote(Emotion.CUSTOMER_NEUTRAL);
        Coupons.nextCoupon();
        _checkout.MoreMenu.show();
        // Comes last, when the next coupon and the menu are ready.
        _register.setIsChecking(false);
    }

    private IEnumerator<Wait> rightLastCouponRoutine()
    {
        Coupons.hideCoupon();
        _checkout.CashRegisterDisplay.HandOff.AskForPayment();
        yield return Wait.Seconds(1);
        _checkout.BonusTracker.ResetQuickCouponStreak();
        // The list is emptied only here, after the last questions about the current coupon have
        // been asked.
        Coupons.clearList();
        // Gives the main panel its sale keys back, which a typed coupon had swapped for its own.
        ShowMainPanel(forCoupon: false);
    }
}
