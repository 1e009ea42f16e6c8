/*
 * Sets the counter up for the item that has just arrived. For several of a kind Items first calls
 * OfferCountHint; then Arm puts up the tag, prompts for the entry of a single item or the count of
 * several, and lastly starts the timer. Level, customer and price are read from the checkout at
 * each call, so Items must have moved on to the new row before.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Counter;

/// <summary>Readies what an item calls for: its tag, the scanner or the More key, a hint and a quick timer.</summary>
public sealed class ItemPrompts(Checkout checkout)
{
    public bool TeachesCounting => Teaches(Training.CountingDay);

    private GameModeAndLevel Record => checkout.App.current;

    public void Arm(ItemRow row, bool last)
    {
        SetTag(row, last);
        // Several of a kind leave the scanner and the More key as they are; a counting lesson
        // comes with priced and barcoded ones alone.
        if (!row.IsMultiple)
            PromptEntry(row.Kind, last);
        else if (row.Kind is PRICE_TAG_ITEM or BARCODE_ITEM && TeachesCounting)
            PromptCount(row.Quantity);
        checkout.BonusTracker.StartTimer(QuickStepOf(row));
    }

    /// <summary>Tells the count to a player who has brought the booster for it.</summary>
    public void OfferCountHint(int count)
    {
        if (Record.currentLevel >= Boosters.FirstLevel && Record.HasBoosterReady(Prize.COUNT_HINT_PRIZE))
            checkout.CounterHint.show(count);
    }

    private static QuickStep QuickStepOf(ItemRow row) => row.Kind switch
    {
        PLU_CODE_ITEM => row.IsMultiple ? QuickStep.MultiplePLUCode : QuickStep.PLUCode,
        MANUAL_BARCODE_ITEM => row.IsMultiple ? QuickStep.MultipleManualBarcode : QuickStep.ManualBarcode,
        _ => row.IsMultiple ? QuickStep.MultiplePrice : QuickStep.Price,
    };

    /// <summary>
    /// Covers the first two customers of each level up to lastLevel: with CountingDay, 4, the
    /// second customer of level 4 is taught, but the third is not.
    /// </summary>
    private bool Teaches(int lastLevel) =>
        Record.currentLevel <= lastLevel && checkout.Items.customerNum <= Training.LessonCustomers;

    private void SetTag(ItemRow row, bool last)
    {
        var each = row.IsMultiple;
        switch (row.Kind)
        {
            case PRICE_TAG_ITEM:
                checkout.PriceTag.setPriceTag(checkout.Currency.Format(checkout.Items.currentPrice), each, last);
                break;
            case BARCODE_ITEM:
                checkout.PriceTag.setBarcode(each, last);
                break;
            case PLU_CODE_ITEM:
                checkout.PLUCodeTag.set(PLUCodeTag.PositionOf(row.Item), each, last);
                break;
            default:
                checkout.ManualBarcodeTag.set(row.Item, each, last);
                break;
        }
    }

    private void PromptEntry(EntryKind kind, bool last)
    {
        if (kind == BARCODE_ITEM)
            checkout.Scanner.enableScanner();
        else if (kind != PRICE_TAG_ITEM)
            checkout.MoreButton.enable();

        // A barcode gets no hint here, because the scanner's own routine clears the instructions
        // and gives its hint after sliding in.
        Hint? lesson = kind switch
        {
            PRICE_TAG_ITEM when Teaches(Training.FirstDay) => last ? HINT_MANUAL_LAST_PRICE : HINT_MANUAL_PRICE,
            PLU_CODE_ITEM when Debut.PLUCodes.IsNow(Record) => HINT_MORE_BUTTON_PLU_CODE,
            MANUAL_BARCODE_ITEM when Debut.ManualBarcodes.IsNow(Record) => HINT_MORE_BUTTON_MANUAL_BARCODE,
            _ => null,
        };
        if (lesson is { } hint)
            checkout.VezurInstructions.showInstructions(hint);
    }

    private void PromptCount(int count)
    {
        checkout.VezurInstructions.showInstructions(HINT_MULTIPLE_ITEMS);
        // The finger is for the first customer; the second, still within the lesson, gets just the
        // text.
        if (checkout.Items.customerNum == 1)
            checkout.HintFinger.ShowAmountHint(count);
    }
}
