namespace Quenbry.Game.Core;

public enum LevelState
{
    GAME_PAUSE,
    GAME_READY,
    GAME_PLAY,
    GAME_OVER,

    /// <summary>The energy has run out, and the player is being offered more.</summary>
    RESOURCES_GONE,
}

/// <summary>How the price of an item gets into the register.</summary>
public enum EntryKind
{
    PRICE_TAG_ITEM,
    BARCODE_ITEM,
    PLU_CODE_ITEM,
    MANUAL_BARCODE_ITEM,
}

public enum PaymentKind
{
    CASH_PAYMENT,
    CASH_PAYMENT_MISSING_CHANGE_1,
    CASH_PAYMENT_MISSING_CHANGE_2,
    CASH_PAYMENT_MISSING_CHANGE_3,
    CHIP_CARD_PAYMENT,
    CONTACTLESS_CARD_PAYMENT,
    DEBIT_CARD_PAYMENT,
    SWIPE_CARD_PAYMENT,
    COUPON,
}

public enum ChangeKind
{
    SHOWN_CHANGE,

    /// <summary>The register shows "??" and the player works the change out.</summary>
    MANUAL_CHANGE,
}

/// <summary>What the lucky wheel gives. Prizes 1 to 4 are the boosters; the numbers are stored in the player's record.</summary>
public enum Prize
{
    COINS_PRIZE,
    ENERGY_3_PRIZE,
    TIME_10S_PRIZE,
    MATH_HINT_PRIZE,
    COUNT_HINT_PRIZE,
    INFINITE_LIVES_10MIN_PRIZE,
    INFINITE_DONUTS_10MIN_PRIZE,
}

public static class PaymentKinds
{
    public static bool IsCash(this PaymentKind kind) => kind <= CASH_PAYMENT_MISSING_CHANGE_3;
}
