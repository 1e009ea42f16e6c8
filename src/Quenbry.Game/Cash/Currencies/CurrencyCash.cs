using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Cash;

/// <summary>The notes and coins of a currency, and its rules for handling them.</summary>
public sealed record CurrencyCash
{
    public static readonly CurrencyCash Dollar = new()
    {
        Slots = Cash.Slots.Dollar,
        SmallestNote = one,
        Payments = new(DollarPayments.Notes, DollarPayments.Coins),
        Missing = MissingLists.Dollar,
        MissingWhileUnlimited = MissingLists.UnlimitedDollar,
        BreakCoinsHint = BreakHints.DollarCoins,
        FloatNeedsFirstCustomer = false,
    };

    public static readonly CurrencyCash Canadian = new()
    {
        Slots = Cash.Slots.Canadian,
        Payments = new(CanadianPayments.Notes, CanadianPayments.Coins),
        Missing = MissingLists.Canadian,
        MissingWhileUnlimited = MissingLists.UnlimitedCanadian,
        BreakCoinsHint = BreakHints.CanadianCoins,
        FlungOneBreaksIntoEmptySlots = true,
    };

    public static readonly CurrencyCash Pound = new()
    {
        Slots = Cash.Slots.Pound,
        Payments = new(PoundPayments.Notes, PoundPayments.Coins),
        Missing = MissingLists.Pound,
        MissingWhileUnlimited = MissingLists.UnlimitedPound,
        BreakCoinsHint = BreakHints.PoundCoins,
    };

    public static readonly CurrencyCash Euro = Pound with { Slots = Cash.Slots.Euro };

    /// <summary>From the largest note down.</summary>
    public required IReadOnlyList<Slot> Slots { get; init; }

    public Denomination SmallestNote { get; private init; } = five;

    public required PaymentRules Payments { get; init; }

    public required MissingMoney Missing { get; init; }

    public required MissingMoney MissingWhileUnlimited { get; init; }

    /// <summary>The break that the tutor suggests for the cents of the change.</summary>
    public required Func<TrayStock, int, BreakHint?> BreakCoinsHint { get; init; }

    /// <inheritdoc cref="StockPolicy.FloatNeedsFirstCustomer"/>
    public bool FloatNeedsFirstCustomer { get; init; } = true;

    /// <summary>The piece of one unit breaks into the next coin down; if flung, also into any that has run out.</summary>
    public bool FlungOneBreaksIntoEmptySlots { get; private init; }

    public bool IsNote(Denomination piece) => piece.Cents >= SmallestNote.Cents;

    public Slot SlotOf(Denomination piece) => Slots.First(slot => slot.Piece == piece);

    /// <summary>Whole pieces break into whole pieces and cents into cents; only the piece of one unit crosses over.</summary>
    public bool CanBreak(Denomination piece, Denomination into, TrayStock stock, bool isFlung = false)
    {
        if (stock.isUnlimitedMoney || into.Cents >= piece.Cents)
            return false;
        if (piece != one)
            return piece.IsWhole == into.IsWhole;
        return into == Slots.First(slot => !slot.Piece.IsWhole).Piece
            || (isFlung && FlungOneBreaksIntoEmptySlots && stock[into] == 0);
    }
}
