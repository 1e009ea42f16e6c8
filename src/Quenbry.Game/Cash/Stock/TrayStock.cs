using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Cash;

/// <summary>The money in a cash tray, and how it is made ready for each customer.</summary>
public sealed class TrayStock(IReadOnlyList<Slot> slots)
{
    private readonly Dictionary<Denomination, int> _counts = slots.ToDictionary(slot => slot.Piece, _ => 1);
    private readonly List<Denomination> _emptied = [];
    private bool _isFirstCashPayment = true;

    /// <summary>Taking and returning money changes no count, and nothing can be broken.</summary>
    public bool isUnlimitedMoney { get; private set; } = true;

    /// <summary>How many denominations were taken away for the customer last stocked for.</summary>
    public int missingCash => _emptied.Count;

    public decimal Value => _counts.Sum(count => count.Value * count.Key.Value);

    /// <summary>The pieces of a kind in the tray; 0 for a kind that it has no slot for.</summary>
    public int this[Denomination piece] => _counts.GetValueOrDefault(piece);

    public void changeMoneyAmount(Denomination piece, int change)
    {
        if (!isUnlimitedMoney)
            _counts[piece] += change;
    }

    /// <summary>Empties the first of these slots that holds anything, and tells whether there was one.</summary>
    public bool TakeAway(params ReadOnlySpan<Denomination> candidates)
    {
        foreach (var piece in candidates)
        {
            if (this[piece] == 0)
                continue;
            _counts[piece] = 0;
            _emptied.Add(piece);
            return true;
        }

        return false;
    }

    public void Restock(StockPolicy policy, CashSale sale, RandomSource random)
    {
        _emptied.Clear();
        isUnlimitedMoney = policy.Kind == StockKind.Unlimited;
        if (policy.Kind != StockKind.Accumulating)
        {
            foreach (var slot in slots)
                _counts[slot.Piece] = policy.StartsWithOneOfEach ? 1 : slot.Pictures;
        }

        policy.Missing.TakeFrom(this, sale, random);
        if (policy.Kind == StockKind.SizedToChange)
            SizeTo(sale.Change, random);
        else if (policy.Kind == StockKind.Accumulating)
            Accumulate(policy, sale, random);
    }

    private void SizeTo(decimal change, RandomSource random)
    {
        var rest = change;
        foreach (var slot in slots)
        {
            if (this[slot.Piece] > 0)
                _counts[slot.Piece] = slot.Sizing(new StockNeed(rest, slot.Piece, this[slot.Piece]), random);
            rest -= this[slot.Piece] * slot.Piece.Value;
        }

        // The draws can fall short of the change, and the customer could then never be served.
        var spare = slots.First(slot => !_emptied.Contains(slot.Piece)).Piece;
        while (Value < change)
            _counts[spare]++;
    }

    private void Accumulate(StockPolicy policy, CashSale sale, RandomSource random)
    {
        if (policy.FloatNeedsFirstCustomer ? sale.CustomerNum == 1 : _isFirstCashPayment)
            DrawFloat(policy.FloatBudget, random);
        _isFirstCashPayment = false;

        foreach (var handed in sale.HandedOver.Pieces)
        {
            // A note that has no slot goes in as smaller ones.
            var kept = _counts.ContainsKey(handed) ? handed : handed.BrokenInto(twenty);
            foreach (var piece in kept.Pieces)
                _counts[piece]++;
        }
    }

    private void DrawFloat(decimal budget, RandomSource random)
    {
        foreach (var slot in slots)
        {
            var piece = slot.Piece;
            var most = piece.IsWhole ? (int)(budget / piece.Value) : slot.MostInFloat;
            _counts[piece] = random.Between(piece == twenty ? 1 : 0, most);
            budget -= this[piece] * piece.Value;
        }
    }
}
