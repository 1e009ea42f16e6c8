namespace Quenbry.Game.Cash;

public enum StockKind
{
    /// <summary>A full tray that never runs out.</summary>
    Unlimited,

    /// <summary>A few of each piece, drawn afresh for each customer.</summary>
    SizedToChange,

    /// <summary>One float for the whole game, and after that only what the customers hand over.</summary>
    Accumulating,
}

/// <summary>How a game stocks its tray.</summary>
public sealed record StockPolicy(StockKind Kind, MissingMoney Missing)
{
    private const int FloatPerCustomer = 10;

    /// <summary>A sized stock begins from one of each piece, rather than from a full tray.</summary>
    public bool StartsWithOneOfEach { get; init; }

    /// <summary>The most that the whole pieces of the float are worth, though it always has a twenty.</summary>
    public int FloatBudget { get; init; }

    /// <summary>There is a float only if the very first customer pays cash; otherwise it comes with the first who does.</summary>
    public bool FloatNeedsFirstCustomer { get; init; }

    public static int BudgetFor(IEnumerable<PaymentKind> customers) =>
        FloatPerCustomer * customers.Count(kind => kind == CASH_PAYMENT);
}

/// <summary>What the tray needs to know of the customer that it is stocked for.</summary>
public sealed record CashSale(int CustomerNum, PaymentKind Kind, Money HandedOver, decimal Change);
