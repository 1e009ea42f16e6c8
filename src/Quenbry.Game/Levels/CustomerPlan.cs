namespace Quenbry.Game.Levels;

/// <summary>One article in a customer's basket: its catalogue number, how many there are, and how its price is entered.</summary>
public sealed record ItemRow(int Item, int Quantity = 1, EntryKind Kind = PRICE_TAG_ITEM)
{
    public bool IsMultiple => Quantity > 1;
}

/// <summary>What one customer of a level brings to the counter, and how they pay for it.</summary>
public sealed record CustomerPlan(
    IReadOnlyList<ItemRow> Rows, int Coupons = 0, PaymentKind Payment = CASH_PAYMENT, ChangeKind Change = SHOWN_CHANGE);
