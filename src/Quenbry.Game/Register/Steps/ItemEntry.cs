using Quenbry.Game.Counter;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>Takes the price of the item on the counter, typed, scanned or looked up, and sends for the next.</summary>
public sealed class ItemEntry(Checkout checkout, RegisterTape tape, Sale sale, PaymentHandOff handOff) : Node
{
    /// <summary>The scanned last item's price, which stands on the tape but joins the sale only with the Total key.</summary>
    private decimal? _lastScanned;

    /// <summary>The line of the item on the counter.</summary>
    public PriceText Line { get; private set; } = new(tape);

    /// <summary>Whether the last item has been scanned, and only waits for the Total key.</summary>
    public bool isLastBarcodeScanned => _lastScanned is not null;

    public bool IsCodeItem => Items.isPLUCode || Items.isManualBarcode;

    private Items Items => checkout.Items;

    private bool IsPriceRight => Line.Price.Value is { } price && Items.checkItemPrice(price);

    public void AddLine(bool isMultiple) => Line = isMultiple ? new PriceTextMultiple(tape) : new PriceText(tape);

    /// <summary>Judges the typed price of an item that is not the last.</summary>
    public void addPressed()
    {
        checkout.CashRegister.setIsChecking(true);
        Start(IsPriceRight ? rightPriceCoroutine() : wrongPriceCoroutine());
    }

    /// <summary>Closes the sale on its last item, which is judged unless the scanner or the code keypad has priced it.</summary>
    public void totalPressed()
    {
        checkout.CashRegister.setIsChecking(true);
        if (IsCodeItem || isLastBarcodeScanned)
            barcodeTotalPressed();
        else if (Items.isBarcode)
            Start(didNotScanCoroutine());
        else
            Start(IsPriceRight ? rightLastPriceCoroutine() : wrongPriceCoroutine());
    }

    public void scanBarcode()
    {
        if (checkout.CashRegister.isChecking || isLastBarcodeScanned)
            return;
        checkout.CashRegister.setIsChecking(true);
        Line.Price.Fill(Items.currentPrice);
        Start(Items.lastItem ? rightLastPriceBarcodeCoroutine() : rightPriceCoroutine());
    }

    /// <summary>
    /// Adds the line's price to the sale and, unless the item was the last, sends for the next. The register goes on
    /// checking until that item is on the counter.
    /// </summary>
    public IEnumerator<Wait> rightPriceCoroutine() => Accept(sale.Add);

    /// <summary>The right entry's verdict, after which the line's price goes to <paramref name="keep"/>.</summary>
    private IEnumerator<Wait> Accept(Action<decimal> keep)
    {
        checkout.BonusTracker.CheckIfQuickPriceStreak();
        var amount = Line.priceCorrect();
        tape.Mark(null);
        checkout.VezurInstructions.hideText();
        yield return Verdicts.Beat;

        if (Items.isBarcode)
            checkout.Scanner.disableScanner();
        checkout.Approve();
        keep(amount);
        if (!Items.lastItem)
        {
            Items.nextItem();
            AddLine(Items.isMultiple);
        }
    }

    private IEnumerator<Wait> wrongPriceCoroutine() => checkout.Reject(Line.Price, HINT_WRONG_PRICE);

    private IEnumerator<Wait> didNotScanCoroutine() => checkout.Reject(Line.Price, HINT_DIDNT_SCAN_BARCODE);

    private IEnumerator<Wait> rightLastPriceCoroutine()
    {
        yield return Wait.For(rightPriceCoroutine());
        handOff.CloseTape();
    }

    private IEnumerator<Wait> rightLastPriceBarcodeCoroutine()
    {
        yield return Wait.For(Accept(amount => _lastScanned = amount));
        checkout.PriceTag.hideOnlyBarcode();
        checkout.CashRegister.setIsChecking(false);
        var isLesson = Items.isMultiple
            ? QuantityEntry.IsLesson(checkout)
            : checkout.App.current.currentLevel == Training.ScanningDay && Items.customerNum == 1;
        if (isLesson)
            checkout.VezurInstructions.showInstructions(HINT_BARCODE_LAST_PRICE);
    }

    /// <summary>Closes the sale on a last price on the tape: a scanned one joins the sale now, a code's is in.</summary>
    private void barcodeTotalPressed()
    {
        if (Items.isPLUCode)
            checkout.PLUCodeTag.stopAnimateLastItem();
        else if (Items.isManualBarcode)
            checkout.ManualBarcodeTag.stopAnimateLastItem();
        checkout.VezurInstructions.hideText();
        if (_lastScanned is { } price)
            sale.Add(price);
        _lastScanned = null;
        handOff.CloseTape();
    }
}
