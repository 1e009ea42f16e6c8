/*
 * Checks the quantity typed for several of a kind and, once it is right, opens the next step of
 * the line. multiplyPressed sets the register to checking, lets Items judge the count and starts
 * one of two coroutines. The right one fixes the quantity, shows the tag or barcode and ends the
 * checking itself; the wrong one leaves that to Verdicts.Reject. Either path has to reach
 * setIsChecking(false), or the keys are not given back.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>Judges the count of several of a kind, and then uncovers their price or code.</summary>
public sealed class QuantityEntry(Checkout checkout) : Node
{
    private Items Items => checkout.Items;

    private bool IsEarlyLevel => checkout.App.current.currentLevel <= Training.CountingDay;

    /// <summary>Whether the tutor talks this customer's several of a kind through, step by step.</summary>
    public static bool IsLesson(Checkout checkout) =>
        checkout.App.current.currentLevel == Training.CountingDay && checkout.Items.customerNum <= Training.LessonCustomers;

    public void multiplyPressed(PriceTextMultiple line)
    {
        checkout.CashRegister.setIsChecking(true);
        // An empty quantity has a null Value, so it fails the pattern and is charged as a wrong
        // count.
        var isRight = line.Quantity.Value is { } count && Items.checkMultipleItemsCount((int)count);
        Start(isRight ? rightAmountCoroutine(line) : wrongAmountCoroutine(line));
    }

    private IEnumerator<Wait> rightAmountCoroutine(PriceTextMultiple line)
    {
        checkout.PriceTag.stopAnimateMultipleItems();
        checkout.VezurInstructions.hideText();
        // From here the line's Typed is Price instead of Quantity, so this must come before the
        // keys are given back. A typed 3 now reads "3 x".
        line.amountCorrect();
        checkout.App.Play(Sounds.RightEntry);
        Items.stopMovingItems();
        checkout.CounterHint.hide();
        yield return Verdicts.Beat;

        checkout.Emote(Emotion.CUSTOMER_NEUTRAL);
        if (IsEarlyLevel)
            Items.hideNumberSprites();
        ShowTag();
        if (Lesson() is { } hint)
            checkout.VezurInstructions.showInstructions(hint);
        checkout.CashRegister.setIsChecking(false);
    }

    private IEnumerator<Wait> wrongAmountCoroutine(PriceTextMultiple line)
    {
        // Reject clears the quantity and ends the checking, so the finger hint below appears when
        // the player can already type again.
        yield return Wait.For(checkout.Reject(line.Quantity, HINT_WRONG_NUMBER_ITEMS));
        if (!IsEarlyLevel || Items.customerNum != 1)
            yield break;
        yield return Wait.Seconds(0.2f);
        checkout.HintFinger.ShowAmountHint(Items.multipleItemsCount);
    }

    private void ShowTag()
    {
        ItemTag tag = Items.isPLUCode ? checkout.PLUCodeTag
            : Items.isManualBarcode ? checkout.ManualBarcodeTag
            : checkout.PriceTag;
        if (Items.isBarcode)
        {
            checkout.PriceTag.showBarcode();
            checkout.Scanner.enableScanner();
        }
        else
        {
            tag.show();
        }

        if (tag is CodeTag)
            checkout.MoreButton.enable();
        if (Items.lastItem)
            tag.animateLastItem();
    }

    /// <summary>
    /// The order of the arms matters: code items get a hint on their debut even outside a lesson,
    /// while the last three arms are reached only during one.
    /// </summary>
    private Hint? Lesson() => Items switch
    {
        { isPLUCode: true } => Debut.PLUCodes.IsNow(checkout.App.current) ? HINT_MORE_BUTTON_PLU_CODE : null,
        { isManualBarcode: true } => Debut.ManualBarcodes.IsNow(checkout.App.current) ? HINT_MORE_BUTTON_MANUAL_BARCODE : null,
        _ when !IsLesson(checkout) => null,
        { isBarcode: true } => HINT_SCAN_BARCODE,
        { lastItem: true } => HINT_MANUAL_LAST_PRICE,
        _ => HINT_MANUAL_PRICE,
    };
}
