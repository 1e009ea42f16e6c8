namespace Quenbry.Game.Cash;

/// <summary>
/// Which slots a missing-change customer finds empty. The payment kind makes one to three requests, each for a note or a
/// coin; a list answers each by emptying at most one slot, and tells whether it did.
/// </summary>
public sealed record MissingMoney(Func<Shortage, bool> takeAwayABill, Func<Shortage, bool> takeAwayACoin)
{
    /// <summary>The least whole part of the change for which a note is asked first.</summary>
    public int NoteFrom { get; init; } = 1;

    /// <summary>The least cents for which a single request may be for a coin.</summary>
    public int CoinFrom { get; init; } = 1;

    /// <summary>The least cents for which a coin, rather than a second note, follows a note.</summary>
    public int CoinAfterNoteFrom { get; init; } = 1;

    /// <summary>The least cents for which a small change lacks two coins.</summary>
    public int TwoCoinsFrom { get; init; } = 5;

    public void TakeFrom(TrayStock stock, CashSale sale, RandomSource random)
    {
        var shortage = new Shortage(stock, sale.Change, random, takeAwayACoin);
        var (note, coin) = (takeAwayABill, takeAwayACoin);
        var hasNotes = shortage.Whole >= NoteFrom;
        Func<Shortage, bool>[] requests = sale.Kind switch
        {
            CASH_PAYMENT_MISSING_CHANGE_1 when shortage.Cents >= CoinFrom && (!hasNotes || shortage.Toss()) => [coin],
            CASH_PAYMENT_MISSING_CHANGE_1 when hasNotes => [note],
            CASH_PAYMENT_MISSING_CHANGE_2 when hasNotes => [note, shortage.Cents >= CoinAfterNoteFrom ? coin : note],
            CASH_PAYMENT_MISSING_CHANGE_2 => [shortage.Cents >= TwoCoinsFrom ? coin : note, coin],
            CASH_PAYMENT_MISSING_CHANGE_3 => [note, shortage.Toss() ? coin : note, coin],
            _ => [],
        };
        foreach (var request in requests)
            request(shortage);
    }
}

/// <summary>The change due and the tray, as the lists of missing money work on them.</summary>
public sealed class Shortage(TrayStock stock, decimal change, RandomSource random, Func<Shortage, bool> takeAwayACoin)
{
    public int Whole => (int)change;

    public int Cents => (int)(change * 100) % 100;

    public bool Toss() => random.Toss();

    /// <inheritdoc cref="TrayStock.TakeAway"/>
    public bool Take(params ReadOnlySpan<Denomination> candidates) => stock.TakeAway(candidates);

    /// <summary>Tosses for one of two slots, and takes nothing if that one is empty.</summary>
    public bool TakeTossed(Denomination heads, Denomination tails) => Take(Toss() ? heads : tails);

    /// <summary>Tosses for which of two slots is tried first.</summary>
    public bool TakeEither(Denomination heads, Denomination tails) => Toss() ? Take(heads, tails) : Take(tails, heads);

    public bool TakeACoin() => takeAwayACoin(this);
}
