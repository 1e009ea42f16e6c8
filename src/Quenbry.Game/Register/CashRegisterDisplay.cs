/*
 * Turns key presses into steps of a sale: a typing, item, cash or card key asks KeyHints for a
 * refusal, and only when Admits finds none does the press reach its step. The steps share one Sale
 * and are built in order of need, since the hand-off takes the cash entry and the item entry takes
 * the hand-off. For a new customer, restartPriceTextList clears that sale and adds the first line.
 */
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>Refuses each key of a level's register with a hint, or passes it on to the step of the sale that is due.</summary>
public sealed class CashRegisterDisplay : Node, IRegisterDisplay
{
    private readonly Checkout _checkout;
    private readonly CashPaymentEntry _cash;
    private readonly QuantityEntry _quantity;
    private readonly KeyHints _hints;

    public CashRegisterDisplay(Checkout checkout, CashRegister register)
    {
        _checkout = checkout;
        Sale = new Sale(register.Tape, checkout.Currency.Register);
        _cash = Add(new CashPaymentEntry(checkout.App, register, Sale, new CheckoutCustomer(checkout)));
        HandOff = Add(new PaymentHandOff(checkout, Sale, _cash));
        ItemEntry = Add(new ItemEntry(checkout, register.Tape, Sale, HandOff));
        _quantity = Add(new QuantityEntry(checkout));
        _hints = new KeyHints(checkout, ItemEntry, HandOff);
    }

    public Sale Sale { get; }

    public ItemEntry ItemEntry { get; }

    public PaymentHandOff HandOff { get; }

    /// <summary>The cash due to the customer who paid last.</summary>
    public decimal change => _cash.change;

    public bool isCoupon => HandOff.isCoupon;

    /// <summary>
    /// The first entry that is not null gets the key: a coupon's amount, then the cash received,
    /// then the item's price. With a coupon and a cash entry both open, a digit goes to the coupon.
    /// </summary>
    private AmountEntry Typed => _checkout.MoreMenu.Coupons.Typed ?? _cash.Typed ?? ItemEntry.Line.Typed;

    /// <summary>Begins a customer's tape with the line of their first item.</summary>
    public void restartPriceTextList(bool isMultiple)
    {
        Sale.Clear();
        ItemEntry.AddLine(isMultiple);
    }

    public void scanBarcode() => ItemEntry.scanBarcode();

    public void numberPressed(int num)
    {
        _checkout.VezurInstructions.hideWrongMessage();
        if (Admits(_hints.Digit))
            Typed.TypeDigit(num);
    }

    public void decimalPressed()
    {
        if (Admits(_hints.Point))
            Typed.TypePoint();
    }

    public void deletePressed()
    {
        if (Admits(_hints.Erase))
            Typed.Delete();
    }

    public void clearPressed()
    {
        if (Admits(_hints.Erase))
            Typed.Clear();
    }

    public void addPressed()
    {
        if (Admits(_hints.Add))
            ItemEntry.addPressed();
    }

    public void multiplyPressed()
    {
        // Admits comes first, so a refusal is shown whatever the line is. An admitted press on a
        // single-item line does nothing, as only PriceTextMultiple takes a quantity.
        if (Admits(_hints.Multiply) && ItemEntry.Line is PriceTextMultiple line)
            _quantity.multiplyPressed(line);
    }

    public void totalPressed()
    {
        if (Admits(_hints.Total))
            ItemEntry.totalPressed();
    }

    public void payPressed()
    {
        if (Admits(_hints.Pay))
            _cash.payPressed();
    }

    public void cardPressed()
    {
        if (Admits(_hints.Card))
            HandOff.cardPressed();
    }

    public void moreButtonPressed(bool canPress)
    {
        if (!canPress)
        {
            _checkout.Refuse(_hints.NextStep);
            return;
        }

        _checkout.VezurInstructions.hideText();
        _checkout.MoreMenu.show();
    }

    /// <summary>
    /// Null means the key may act. The finger hint stops either way, so even a refused press ends
    /// it.
    /// </summary>
    private bool Admits(Hint? refusal)
    {
        _checkout.HintFinger.StopFingerHint();
        if (refusal is { } hint)
            _checkout.Refuse(hint);
        return refusal is null;
    }
}
