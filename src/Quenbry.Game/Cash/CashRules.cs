namespace Quenbry.Game.Cash;

/// <summary>What differs between the games that handle cash: a level of some track, or the change drill.</summary>
public sealed record CashRules(PaymentRules Payments, StockPolicy Stock)
{
    public bool OffersMathHint { get; init; } = true;

    /// <summary>The tray stays away while the tutor explains the math hint.</summary>
    public bool ExplanationHoldsTray { get; init; }

    /// <summary>The math hint writes its answer as the device writes numbers.</summary>
    public bool HintFollowsDevice { get; init; }

    public static CashRules OfLevel(CurrencyCash cash, int track, int level, IEnumerable<PaymentKind> customers)
    {
        var kind = StockPolicy.Accumulates(track, level) ? StockKind.Accumulating
            : level >= CashLessons.OfTrack(track).LimitedMoney ? StockKind.SizedToChange
            : StockKind.Unlimited;
        var stock = new StockPolicy(kind, kind == StockKind.Unlimited ? cash.MissingWhileUnlimited : cash.Missing)
        {
            FloatBudget = StockPolicy.BudgetFor(customers),
            FloatNeedsFirstCustomer = cash.FloatNeedsFirstCustomer,
        };
        return new CashRules(cash.Payments, stock)
        {
            OffersMathHint = level >= CashLessons.OfTrack(track).MathHint,
            ExplanationHoldsTray = true,
        };
    }
}

/// <summary>The levels on which a track brings in each new thing about cash.</summary>
public sealed record CashLessons(int LimitedMoney, int ManualChange, int MathHint)
{
    private static readonly CashLessons Track0 = new(LimitedMoney: 101, ManualChange: 104, MathHint: 105);
    private static readonly CashLessons Track1 = new(LimitedMoney: 40, ManualChange: 76, MathHint: 77);

    public static CashLessons OfTrack(int track) => track == 0 ? Track0 : Track1;
}
