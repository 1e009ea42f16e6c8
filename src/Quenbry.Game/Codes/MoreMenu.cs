/*
 * Stacks four keys on a register panel and arms the one that suits the counter. The constructor
 * builds the keys to one pattern; show() opens the panel, enables the key that is due and, while
 * its feature is still taught, gives its hint. An armed press goes on to the coupon entry or the
 * keypad, an unarmed one is refused with a hint. What is due is not stored but read afresh from
 * the checkout each time.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Codes;

/// <summary>The register's second panel, for coupons and codes. Only the key that fits what is on the counter is armed.</summary>
public sealed class MoreMenu : Node
{
    private const float RowsPerKey = 1.25f;

    private readonly Checkout _checkout;
    private readonly CashRegister _register;
    private readonly PLUBarcodeMenu _keypad;
    private readonly Choice _manualCoupon, _barcodeCoupon, _pluCode, _manualBarcode;

    public MoreMenu(Checkout checkout, CashRegister register, CashRegisterButtons mainPanel)
    {
        (_checkout, _register) = (checkout, register);
        _keypad = register.AddPanel(new PLUBarcodeMenu(checkout, register));
        // Must be set before the coupon choices below: a method group binds its target when the
        // delegate is made, so a null here would throw there.
        Coupons = Add(new CouponEntry(checkout, register, mainPanel));

        var model = register.Model;
        _manualCoupon = AddChoice(0, "Type Coupon", "coupon-typed", model.Confirm,
            Debut.Coupons, HINT_MANUAL_COUPON_BUTTON, Coupons.manualCouponButtonPressed);
        _barcodeCoupon = AddChoice(1, "Scan Coupon", "coupon-scanned", model.Total,
            Debut.Coupons, HINT_BARCODE_COUPON_BUTTON, Coupons.barcodeCouponButtonPressed);
        _pluCode = AddChoice(2, "PLU Code", "plu-code", model.Operator,
            Debut.PLUCodes, HINT_PLU_CODE_BUTTON, pluCodeButtonPressed);
        _manualBarcode = AddChoice(3, "Type Barcode", "barcode", model.Menu,
            Debut.ManualBarcodes, HINT_MANUAL_BARCODE_BUTTON, manualBarcodeButtonPressed);
    }

    public CouponEntry Coupons { get; }

    private bool IsCoupon => _checkout.CashRegisterDisplay.isCoupon;

    /// <summary>
    /// Ask only while a coupon is being worked on: at currentCoupon 0 the manager would read index
    /// -1 and throw. Due keeps to this by testing IsCoupon first.
    /// </summary>
    private bool IsScannedCoupon => _checkout.CouponManager.getCurrentCouponType() == CouponType.BARCODE_COUPON;

    /// <summary>The choice that fits the item or the coupon on the counter.</summary>
    private Choice Due
    {
        get
        {
            if (IsCoupon)
                return IsScannedCoupon ? _barcodeCoupon : _manualCoupon;

            return _checkout.Items.isPLUCode ? _pluCode : _manualBarcode;
        }
    }

    /// <summary>Opens the menu, or renews it for the next coupon.</summary>
    public void show()
    {
        _register.ShowPanel(this);
        Due.Key.enable();
        if (Due.Debut.IsTaught(_checkout.App.current))
            _checkout.VezurInstructions.showInstructions(Due.Hint);
        if (IsCoupon)
            _checkout.BonusTracker.StartTimer(QuickStep.Coupon);
    }

    private void pluCodeButtonPressed() => OpenKeypad(_checkout.PLUCodeTag.getCode(), Debut.PLUCodes, HINT_PLU_CODE);

    private void manualBarcodeButtonPressed() =>
        OpenKeypad(_checkout.ManualBarcodeTag.getCode(), Debut.ManualBarcodes, HINT_MANUAL_BARCODE);

    private void OpenKeypad(string code, Debut debut, Hint hint)
    {
        _keypad.show(code);
        if (debut.IsTaught(_checkout.App.current))
            _checkout.VezurInstructions.showInstructions(hint);
        else
            _checkout.VezurInstructions.hideText();
    }

    private Choice AddChoice(int place, string caption, string icon, Tone tone, Debut debut, Hint hint, Action action)
    {
        // Keys start at rows 0, 1.25, 2.5 and 3.75, so the four end at row 5, level with the
        // keypad's Enter key.
        var slot = new KeySlot(0, place * RowsPerKey, 4, RowsPerKey);
        var key = Add(new ArmedKey(_register, slot, caption, tone, Pressed, icon));
        // Decided once, when the menu is built. Coupons on track 0 debut at level 36, so level 35
        // gives -1 and an empty socket covers the key's place, while 36 gives 0 and shows the key.
        if (debut.IsAhead(_checkout.App.current))
        {
            key.Visible = false;
            var socket = new PanelStyle(_register.Model.Recess.Fade(0.35f), _register.Model.KeyRadius);
            Add(new Panel(slot.Size.X, slot.Size.Y, socket), slot.Centre);
        }

        return new Choice(key, debut, hint);

        void Pressed(bool canPress)
        {
            if (canPress)
                action();
            else
                _checkout.Refuse(IsCoupon && _checkout.Scanner.canMove ? HINT_BARCODE_COUPON : Due.Hint);
        }
    }

    /// <param name="Hint">Asks for the key.</param>
    private sealed record Choice(ArmedKey Key, Debut Debut, Hint Hint);
}
