using Quenbry.Game.Counter;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>The hint with which each key is refused at this point of the sale; null where the key may act.</summary>
public sealed class KeyHints(Checkout checkout, ItemEntry entry, PaymentHandOff handOff)
{
    /// <summary>What the player should do next, on the main panel.</summary>
    public Hint NextStep =>
        handOff.canPressCardButton ? HINT_CARD_BUTTON
        : IsCashShowing ? HINT_CASH_PAYMENT
        : IsCounting ? HINT_MULTIPLE_ITEMS
        : IsLastCodeItem ? HINT_PLU_CODE_LAST_PRICE
        : entry.isLastBarcodeScanned ? HINT_BARCODE_LAST_PRICE
        : Items.isBarcode ? HINT_SCAN_BARCODE
        : Items.lastItem ? HINT_MANUAL_LAST_PRICE
        : HINT_MANUAL_PRICE;

    public Hint? Digit => Typing(NextStepIf(!IsCounting && (Items.isBarcode || RefusesDigitAfterCode)));

    public Hint? Point => Typing(IsLastCodeItem ? HINT_PLU_CODE_LAST_PRICE : NextStepIf(IsCounting || Items.isBarcode));

    /// <summary>For Delete and Clear, which leave a scanned or looked-up price alone.</summary>
    public Hint? Erase => Typing(NextStepIf(!IsCounting && (entry.isLastBarcodeScanned || entry.IsCodeItem)));

    public Hint? Add => MoreIsDue ?? (IsLastCodeItem && !handOff.canPressCardButton
        ? HINT_PLU_CODE_LAST_PRICE
        : NextStepIf(Items.lastItem || IsCounting || Items.isBarcode));

    public Hint? Multiply => MoreIsDue ?? NextStepIf(!IsCounting);

    public Hint? Total => MoreIsDue ?? NextStepIf(!Items.lastItem || IsCounting || IsCashShowing || handOff.canPressCardButton);

    public Hint? Pay => MoreIsDue ?? NextStepIf(!IsCashShowing);

    public Hint? Card => MoreIsDue ?? NextStepIf(!handOff.canPressCardButton);

    private Items Items => checkout.Items;

    /// <summary>While the More key is armed, every other key points to it.</summary>
    private Hint? MoreIsDue =>
        !checkout.MoreButton.canPress ? null
        : handOff.isCoupon ? HINT_MORE_BUTTON_COUPONS
        : Items.isPLUCode ? HINT_MORE_BUTTON_PLU_CODE
        : HINT_MORE_BUTTON_MANUAL_BARCODE;

    private bool IsCashShowing => checkout.PaymentScreen.isPaymentShowing;

    private bool IsCounting => entry.Line.isAmount;

    private bool IsLastCodeItem => entry.IsCodeItem && Items.lastItem;

    private bool RefusesDigitAfterCode =>
        IsLastCodeItem && Items.isMultiple && checkout.Currency.Register.RefusesDigitAfterLastCode;

    private Hint? NextStepIf(bool isRefused) => isRefused ? NextStep : null;

    /// <summary>Coupons and cash can always be typed and a card never; on an item's line it depends on the key.</summary>
    private Hint? Typing(Hint? onItemLine) =>
        MoreIsDue ?? (handOff.isCoupon || IsCashShowing ? null : handOff.canPressCardButton ? HINT_CARD_BUTTON : onItemLine);
}
