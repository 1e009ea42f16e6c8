using Quenbry.Game.Cash;
using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Tests.Cash;

/// <summary>What the rules of cash give over many draws, as sets that can be compared.</summary>
internal static class CashSamples
{
    /// <summary>Every different payment that the rules give for a total.</summary>
    public static HashSet<string> Outcomes(PaymentRules rules, decimal total, int level, int missing = 0)
    {
        var random = new RandomSource(1);
        return [.. Enumerable.Range(0, 600).Select(_ => rules.Generate(total, (PaymentKind)missing, level, random).ToString())];
    }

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
