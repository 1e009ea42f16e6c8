/*
 * Lays out the keys and connects each to a method of Display, which does the typing and judging.
 * show opens the tape's first line once SlideSeconds have passed; at the end of a sale
 * ShowChangeScreen hands Display.change to the change screen and brings up the cash tray.
 */
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>The register with the keys for whole yen. It takes one key at a time.</summary>
public sealed class CashRegisterYen : CashRegister
{
    private const int SummaryRows = 4;

    private readonly YenCheckout _checkout;
    private readonly List<RegisterKey> _keys = [];

    public CashRegisterYen(YenCheckout checkout) : base(checkout.App)
    {
        _checkout = checkout;
        Tape.FewestSumRows = SummaryRows;
        // Must come before the keys: Display.double0Pressed and the like are bound to this object
        // when their key is made, and would throw on null.
        Display = Add(new CashRegisterDisplayYen(checkout, this));

        foreach (var digit in Enumerable.Range(0, 10))
            Key(KeySlot.OfDigit(digit, zeroColumns: 2), digit.ToText(), Model.Digit, () => Display.numberPressed(digit));
        Key(new(2, 4), "00", Model.Digit, Display.double0Pressed);
        Key(new(0, 0, Columns: 1.5f), "Clear", Model.Clear, Display.clearPressed);
        Key(new(1.5f, 0, Columns: 1.5f), "Del", Model.Delete, Display.deletePressed);
        Key(new(3, 0, Rows: 2), "+", Model.Operator, Display.addPressed);
        Key(new(3, 2, Rows: 1.5f), "Total", Model.Total, Display.totalPressed);
        Key(new(3, 3.5f, Rows: 1.5f), "Pay", Model.Confirm, Display.payPressed);

        void Key(KeySlot slot, string caption, Tone tone, Action action) =>
            _keys.Add(Add(new PlainKey(this, slot, caption, tone, action)));
    }

    public CashRegisterDisplayYen Display { get; }

    /// <summary>
    /// One key held down shuts out the rest until it is up.
    /// </summary>
    public override bool TakesKeys => base.TakesKeys && !_keys.Exists(static key => key.IsDown);

    protected override ILevel Level => _checkout.GameControl;

    public override void show()
    {
        base.show();
        this.After(SlideSeconds, Display.resetPriceTextList);
    }

    // This scene's dispatcher holds on to no finger.
    protected override void ForgetFingers() { }

    protected override void ShowChangeScreen()
    {
        _checkout.ChangeScreen.show(Display.change);
        _checkout.CashTray.show();
    }
}
