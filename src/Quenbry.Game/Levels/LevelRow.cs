namespace Quenbry.Game.Levels;

/// <summary>One line of a level table. It says how many of each thing a level has, never which: that is left to chance.</summary>
public sealed record LevelRow
{
    /// <summary>How many item rows each customer brings.</summary>
    public required IReadOnlyList<int> Baskets { get; init; }

    public int totalCustomers => Baskets.Count;

    public int totalItems => Baskets.Sum();

    public int barcodeItems { get; init; }

    public int pluCodeItems { get; init; }

    public int manualBarcodeItems { get; init; }

    public int multipleItems { get; init; }

    public int minMultipleItems { get; init; }

    public int maxMultipleItems { get; init; }

    public int coupons { get; init; }

    public int manualChange { get; init; }

    public int cashPaymentMissingChange1 { get; init; }

    public int cashPaymentMissingChange2 { get; init; }

    public int cashPaymentMissingChange3 { get; init; }

    /// <summary>Customers who pay by chip or contactless card.</summary>
    public int cardPayments { get; init; }

    public int chipCardPayments { get; init; }

    public int contactlessCardPayments { get; init; }

    public int debitCardPayments { get; init; }

    public int swipeCardPayments { get; init; }
}
