/*
 * Checks what the tray holds when a customer arrives: how the level selects the kind of stock,
 * which slots the change leaves empty, and what breaking a piece or asking the tutor then gives.
 * Most tests take a policy from Policy, fill a tray through Stocked with a fixed seed, and look at
 * the counts. An accumulating tray differs in that it carries money over from sale to sale, so
 * there the order and number of the sales matter.
 */
using Quenbry.Game.Cash;
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Game.Tests.Cash.CashSamples;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.Cash;

public sealed class StockTests
{
    /// <summary>
    /// Levels of track 1, the track that Policy uses. 39 is still unlimited and 121 is the first
    /// that accumulates.
    /// </summary>
    private const int Unlimited = 39, Limited = 40, Accumulating = 121;

    /// <summary>
    /// The rows stand on both sides of each border: 100 and 101, 125 and 126 on track 0, and 120
    /// and 121 on track 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100, StockKind.Unlimited)]
    [InlineData(0, 101, StockKind.SizedToChange)]
    [InlineData(0, 125, StockKind.SizedToChange)]
    [InlineData(0, 126, StockKind.Accumulating)]
    [InlineData(1, 39, StockKind.Unlimited)]
    [InlineData(1, 120, StockKind.SizedToChange)]
    [InlineData(1, 121, StockKind.Accumulating)]
    public void The_stock_tightens_along_each_track(int track, int level, StockKind kind) =>
        Assert.Equal(kind, CashRules.OfLevel(CurrencyCash.Dollar, track, level, []).Stock.Kind);

    /// <summary>
    /// Each sum stands for one possible set of empty slots, with one piece for each slot, and
    /// Money.None means that none is empty. A change of 15.00 with 2 missing empties either the ten
    /// and the five or the ten and the one, depending on the seed.
    /// </summary>
    [Fact]
    public void The_change_decides_which_slots_are_emptied_and_each_counts_once()
    {
        (int Mode, int Level, decimal Change, int Missing, Money[] Empty)[] cases =
        [
            (Dollar, Unlimited, 4.04m, 1, [Money.None]),
            (Dollar, Unlimited, 4.99m, 1, [quarter]),
            (Dollar, Unlimited, 25.00m, 2, [twenty + ten]),
            (Dollar, Limited, 0.00m, 3, [Money.None]),
            (Dollar, Limited, 47.30m, 1, [five, quarter]),
            (Dollar, Limited, 40.60m, 3, [twenty + quarter + dime]),
            (Dollar, Limited, 15.00m, 2, [ten + five, ten + one]),
            (Pound, Unlimited, 0.30m, 2, [twentyCents + dime, twentyCents + nickel]),
            (Pound, Limited, 21.03m, 2, [one + twoCents]),
            (Canadian, Unlimited, 0.15m, 3, [dime]),
            (Canadian, Limited, 0.10m, 2, [dime]),
        ];
        Assert.All(cases, row => Assert.Equal(
            Set(row.Empty),
            Emptied(Currency.OfMode(row.Mode), Policy(row.Mode, row.Level), row.Change, row.Missing)));
    }

    [Fact]
    public void A_limited_tray_always_covers_the_change_in_levels_and_drills()
    {
        foreach (var currency in Currency.All)
        {
            // Drills have rules of their own, so both policies are tried for each currency.
            foreach (var policy in new[] { Policy(currency.TimedMode, Limited), currency.DrillCash.Rules(new(), []).Stock })
            {
                for (var cents = 0; cents < 10_000; cents += 5)
                {
                    // Dividing by the step of 5 before taking the remainder makes the missing
                    // count run through 0 to 3. The seed changes with each amount, so the draws
                    // differ too.
                    var stock = Stocked(currency, policy, cents * 0.01m, missing: cents / 5 % 4, seed: cents);
                    // Compares sums only: the stock must be worth the change even when slots were
                    // emptied.
                    Assert.True(stock.Value >= cents * 0.01m);
                    Assert.Equal(stock.missingCash, currency.Cash.Slots.Count(slot => stock[slot.Piece] == 0));
                }
            }
        }
    }

    [Fact]
    public void An_accumulating_tray_has_one_float_and_then_gains_only_the_payments()
    {
        var policy = Policy(Dollar, Accumulating);
        var stock = Stocked(Currency.Dollar, policy, 1, missing: 0);
        // The first sale sets up the float, six twenties with no tens, fives or ones.
        Assert.Equal((6, 0, 0, 0), (stock[twenty], stock[ten], stock[five], stock[one]));

        var before = stock.Value;
        stock.Restock(policy, new CashSale(2, CASH_PAYMENT, fifty + dime, 1), new RandomSource(2));
        // The fifty goes in as two twenties and a ten, so the twenties rise from 6 to 8 and the
        // tens from 0 to 1. With the dime the worth grows by exactly 50.10, which shows that no
        // second float is added.
        Assert.Equal((8, 1, before + 50.10m), (stock[twenty], stock[ten], stock.Value));
    }

    [Fact]
    public void The_pound_has_no_float_when_the_first_customer_paid_by_card()
    {
        var stock = new TrayStock(CurrencyCash.Pound.Slots);
        // The sale is number 2 although this tray has not been stocked before, as happens when the
        // first customer used a card. The expected worth is 38.88 and the payment of five.
        stock.Restock(Policy(Pound, Accumulating), new CashSale(2, CASH_PAYMENT, five, 1), new RandomSource(1));
        Assert.Equal(38.88m + 5, stock.Value);
    }

    [Theory]
    [InlineData(Dollar, 13)]
    [InlineData(Canadian, 14)]
    [InlineData(Pound, 26)]
    public void Every_break_keeps_the_value_in_pieces_that_have_slots(int mode, int pairs)
    {
        var currency = Currency.OfMode(mode);
        var stock = Stocked(currency, Policy(mode, Limited), 1, missing: 0);
        var pieces = currency.Cash.Slots.Select(slot => slot.Piece).ToList();
        // Tries each piece against each other one and itself, so the number of pairs also catches
        // a break that should be refused.
        var breaks = (from piece in pieces
                      from smaller in pieces
                      where currency.Cash.CanBreak(piece, smaller, stock)
                      select (piece.Value, Broken: piece.BrokenInto(smaller))).ToList();

        Assert.Equal(pairs, breaks.Count);
        // Pieces without a slot are left out of the sum, so a break that yields one falls short of
        // the original value.
        Assert.All(breaks, pair => Assert.Equal(pair.Value, pair.Broken.Pieces.Where(pieces.Contains).Sum(piece => piece.Value)));
    }

    /// <summary>
    /// For 12.00 with no tens, the hint is to break a twenty into tens. Null means no hint, as for
    /// 16.30 when the twenties and quarters are gone.
    /// </summary>
    [Fact]
    public void The_tutor_suggests_filling_the_slot_that_the_change_needs()
    {
        (int Mode, decimal Change, Money Empty, BreakHint? Hint)[] cases =
        [
            (Dollar, 12.00m, ten, new(twenty, ten)),
            (Dollar, 3.00m, five + one, new(ten, one)),
            (Dollar, 16.30m, twenty + quarter, null),
            (Dollar, 0.30m, quarter + one, null),
            (Dollar, 7.03m, oneCent + nickel, new(dime, oneCent)),
            (Pound, 3.00m, one, new(two, one)),
            (Pound, 0.03m, twoCents, new(nickel, twoCents)),
            (Canadian, 0.15m, nickel, new(dime, nickel)),
        ];
        Assert.All(cases, row =>
        {
            var currency = Currency.OfMode(row.Mode);
            var stock = Stocked(currency, Policy(row.Mode, Limited), row.Change, missing: 0);
            // The slots are emptied by hand after a normal restock, so the row and not the draw
            // decides what is missing.
            foreach (var piece in row.Empty.Pieces)
                stock.TakeAway(piece);
            Assert.Equal(row.Hint, BreakHints.For(currency.Cash, stock, row.Change));
        });
    }

    /// <summary>
    /// Fixed to track 1, so the level constants above hold for that track alone.
    /// </summary>
    private static StockPolicy Policy(int mode, int level) => CashRules.OfLevel(Currency.OfMode(mode).Cash, 1, level, []).Stock;
}
