using Quenbry.Game.Counter;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>Takes the price of the item on the counter, typed, scanned or looked up, and sends for the next.</summary>
public sealed class ItemEntry(Checkout checkout, RegisterTape tape, Sale sale, PaymentHandOff handOff) : Node
{
    private const int ScanningLesson = 2;

    /// <summary>The line of the item on the counter.</summary>
    public PriceText Line { get; private set; } = new(tape);

    /// <summary>Whether the last item has been scanned, and only waits for the Total key.</summary>
    public bool isLastBarcodeScanned { get; private set; }

    public bool IsCodeItem => Items.isPLUCode || Items.isManualBarcode;

    private Items Items => checkout.Items;

    public void AddLine(bool isMultiple) => Line = isMultiple ? new PriceTextMultiple(tape) : new PriceText(tape);

    /// <summary>Judges the typed price; that of the last item closes the sale.</summary>
    public void JudgePrice()
    {
        checkout.CashRegister.setIsChecking(true);
        if (Line.Price.Value is { } price && Items.checkItemPrice(price))
            Start(rightTypedPriceRoutine());
        else
            Start(checkout.Reject(Line.Price, Items.isBarcode ? HINT_DIDNT_SCAN_BARCODE : HINT_WRONG_PRICE));
    }

    /// <summary>Closes the sale on its last item, which is judged unless the scanner or the code keypad has priced it.</summary>
    public void JudgeLastItem()
    {
        if (!IsCodeItem && !isLastBarcodeScanned)
        {
            JudgePrice();
            return;
        }

        checkout.CashRegister.setIsChecking(true);
        if (Items.isPLUCode)
            checkout.PLUCodeTag.stopAnimateLastItem();
        else if (Items.isManualBarcode)
            checkout.ManualBarcodeTag.stopAnimateLastItem();
        checkout.VezurInstructions.hideText();
        isLastBarcodeScanned = false;
        handOff.CloseTape();
    }

    public void scanBarcode()
    {
        if (checkout.CashRegister.isChecking || isLastBarcodeScanned)
            return;
        checkout.CashRegister.setIsChecking(true);
        Line.Price.Fill(Items.currentPrice);
        Start(scannedRoutine());
    }

    /// <summary>
    /// Adds the line's price to the sale and, unless the item was the last, sends for the next. The register goes on
    /// checking until that item is on the counter.
    /// </summary>
    public IEnumerator<Wait> rightPriceCoroutine()
    {
        checkout.BonusTracker.CheckIfQuickPriceStreak();
        var amount = Line.priceCorrect();
        tape.Mark(null);
        checkout.VezurInstructions.hideText();
        yield return Verdicts.Beat;

        if (Items.isBarcode)
            checkout.Scanner.disableScanner();
        checkout.Approve();
        sale.Add(amount);
        if (!Items.lastItem)
        {
            Items.nextItem();
            AddLine(Items.isMultiple);
        }
    }

    private IEnumerator<Wait> rightTypedPriceRoutine()
    {
        var isLast = Items.lastItem;
        yield return Wait.For(rightPriceCoroutine());
        if (isLast)
            handOff.CloseTape();
    }

    private IEnumerator<Wait> scannedRoutine()
    {
        var isLast = Items.lastItem;
        yield return Wait.For(rightPriceCoroutine());
        if (!isLast)
            yield break;

        isLastBarcodeScanned = true;
        checkout.PriceTag.hideOnlyBarcode();
        checkout.CashRegister.setIsChecking(false);
        var isLesson = Items.isMultiple
            ? QuantityEntry.IsLesson(checkout)
            : checkout.App.current.currentLevel == ScanningLesson && Items.customerNum == 1;
        if (isLesson)
            checkout.VezurInstructions.showInstructions(HINT_BARCODE_LAST_PRICE);
    }
}
