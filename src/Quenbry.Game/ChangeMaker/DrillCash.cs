using Quenbry.Game.Cash;
using Quenbry.Game.Progress;
using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.ChangeMaker;

/// <summary>How a currency's change drill departs from the cash rules of its levels.</summary>
public sealed record DrillCash(PaymentRules Payments, MissingMoney Missing)
{
    /// <summary>A level from which on nothing about payments changes any more.</summary>
    private const int LateLevel = 61;

    private const int FirstLevelWithTwoFifties = 46;

    public static readonly DrillCash Dollar = new(
        CurrencyCash.Dollar.Payments with { Notes = DollarNotes, FixedLevel = LateLevel }, MissingLists.Dollar);

    public static readonly DrillCash Canadian = new(
        CurrencyCash.Canadian.Payments with { MostCentsInCoins = 95 }, MissingLists.Canadian);

    public static readonly DrillCash Pound = new(
        CurrencyCash.Pound.Payments with { Notes = PoundNotes, FixedLevel = LateLevel },
        MissingLists.Pound with { NoteFrom = 5, CoinFrom = 5 });

    public static readonly DrillCash Euro = new(
        CurrencyCash.Euro.Payments with { Notes = PoundNotes }, new MissingMoney(MissingEuroNotes, MissingEuroCoins))
    {
        TierLevel = record => record.currentLevel,
    };

    /// <summary>The level that decides whether the tray is stocked for each customer or has to live off a float.</summary>
    private Func<GameModeAndLevel, int> TierLevel { get; init; } = record => record.getMaxLevel();

    /// <summary>The rules of one drill, for this player and the payment kinds of its customers.</summary>
    public CashRules Rules(GameModeAndLevel record, IEnumerable<PaymentKind> customers)
    {
        var accumulates = TierLevel(record) >= Debut.AccumulatingTray.LevelOn(record.track);
        var kind = accumulates ? StockKind.Accumulating : StockKind.SizedToChange;
        var stock = new StockPolicy(kind, Missing) { StartsWithOneOfEach = true, FloatBudget = StockPolicy.BudgetFor(customers) };
        return new CashRules(Payments, stock) { HintFollowsDevice = true };
    }

    /// <summary>From 16 to 25, every customer pays as a plain cash customer does.</summary>
    private static Money DollarNotes(int d, Payer payer) =>
        DollarPayments.Notes(d, d is >= 16 and <= 25 ? payer with { Kind = CASH_PAYMENT } : payer);

    /// <summary>From 51 to 60 there is one more choice: two fifties.</summary>
    private static Money PoundNotes(int d, Payer payer) => d is >= 51 and <= 60 && payer.Level >= FirstLevelWithTwoFifties
        ? DollarPayments.UpToSixty(d, payer.Draw(6))
        : PoundPayments.Notes(d, payer);

    private static bool MissingEuroNotes(Shortage s) => s.Whole switch
    {
        >= 20 => s.Take(twenty, ten, five),
        >= 10 => s.Take(ten, five),
        >= 5 => s.Take(five, two),
        >= 2 => s.Take(two, one),
        1 => s.Take(one, two),
        _ => false,
    };

    private static bool MissingEuroCoins(Shortage s) => s.Cents switch
    {
        >= 20 and < 50 => s.Take(twentyCents) || s.TakeEither(nickel, dime),
        >= 5 and < 10 => s.Take(nickel, twoCents),
        _ => MissingLists.Pound.takeAwayACoin(s),
    };
}
