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
        var kind = level >= Debut.AccumulatingTray.LevelOn(track) ? StockKind.Accumulating
            : level >= Debut.LimitedMoney.LevelOn(track) ? StockKind.SizedToChange
            : StockKind.Unlimited;
        var stock = new StockPolicy(kind, kind == StockKind.Unlimited ? cash.MissingWhileUnlimited : cash.Missing)
        {
            FloatBudget = StockPolicy.BudgetFor(customers),
            FloatNeedsFirstCustomer = cash.FloatNeedsFirstCustomer,
        };
        return new CashRules(cash.Payments, stock)
        {
            OffersMathHint = level >= Debut.MathHint.LevelOn(track),
            ExplanationHoldsTray = true,
        };
    }
}
