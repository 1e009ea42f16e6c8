using Quenbry.Game.Cash;
using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Tests.Cash;

/// <summary>Trays to test with, and a form in which sums of money can be compared as sets.</summary>
internal static class Trays
{
    public static HashSet<string> Set(params Money[] payments) => [.. payments.Select(payment => payment.ToString())];

    public static TrayStock Stocked(Currency currency, StockPolicy policy, decimal change, int missing, int seed = 1)
    {
        var stock = new TrayStock(currency.Cash.Slots);
        stock.Restock(policy, new CashSale(1, (PaymentKind)missing, hundred, change), new RandomSource(seed));
        return stock;
    }

    /// <summary>Every different set of slots that a customer can find empty.</summary>
    public static HashSet<string> Emptied(Currency currency, StockPolicy policy, decimal change, int missing) =>
        Set([.. Enumerable.Range(0, 80).Select(seed =>
        {
            var stock = Stocked(currency, policy, change, missing, seed);
            var empty = currency.Cash.Slots.Where(slot => stock[slot.Piece] == 0).ToList();
            Assert.Equal(empty.Count, stock.missingCash);
            return empty.Aggregate(Money.None, (all, slot) => all + slot.Piece);
        })]);
}
