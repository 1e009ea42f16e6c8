/*
 * Checks what customers hand over, by drawing many payments from the rules of each currency. One
 * test sweeps a wide range of totals for properties that must hold in general. The others compare
 * the full set of different results with a written list, so a payment that is missing fails as
 * surely as one too many. Payments are compared by their text, and the seeds are fixed, so a
 * failure repeats.
 */
using Quenbry.Game.Cash;
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Game.Tests.Cash.CashSamples;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.Cash;

public sealed class PaymentTests
{
    [Theory]
    [InlineData(Dollar)]
    [InlineData(Canadian)]
    [InlineData(Pound)]
    public void Every_total_is_covered_by_money_that_the_panel_has_room_for(int mode)
    {
        var (cash, random) = (Currency.OfMode(mode).Cash, new RandomSource(mode));
        // Goes cent by cent below 2.00, where coins matter most, and then in steps of 7. As 7
        // shares no factor with 4, the payment kinds taken from cents % 4 keep taking turns.
        for (var cents = 0; cents < 50_000; cents += cents < 200 ? 1 : 7)
        {
            var total = cents * 0.01m;
            var paid = cash.Payments.Generate(total, (PaymentKind)(cents % 4), random.Between(1, 70), random);

            // The second condition matters for a total of 0, where an empty payment would pass the
            // first.
            Assert.True(paid.Value >= total && paid.Value > 0, $"{paid} for {total}");
            // Pieces of 50 and up may lack a slot, but smaller ones must have one.
            Assert.All(paid.Pieces, piece => Assert.True(piece.Cents >= 5000 || cash.Slots.Any(slot => slot.Piece == piece)));
            // Counts kinds of note, not notes: six twenties take one place.
            Assert.InRange(paid.Pieces.Where(cash.IsNote).Distinct().Count(), 0, mode == Dollar ? 4 : 3);
        }
    }

    /// <summary>
    /// A list must hold everything that 600 draws give. For a total of 20, level 30 still gives
    /// twenties, tens and fives, while level 31 gives just the fifty.
    /// </summary>
    [Fact]
    public void Each_band_gives_its_own_choices()
    {
        (int Mode, decimal Total, int Level, int Missing, Money[] Payments)[] cases =
        [
            (Dollar, 0.00m, 10, 0, [five, ten]),
            (Dollar, 7.35m, 2, 0, [twenty, five + 3 * one, ten, 2 * five]),
            (Dollar, 13, 10, 1, [twenty, ten + five, 2 * ten, 3 * five]),
            (Dollar, 20, 30, 3, [twenty, 2 * ten, ten + 2 * five]),
            (Dollar, 20, 31, 3, [fifty]),
            (Dollar, 135, 50, 2, [hundred + fifty, 2 * fifty + twenty + 2 * ten, 2 * hundred]),
            (Pound, 23, 31, 1, [2 * ten + five, 3 * ten, twenty + ten, fifty]),
            (Pound, 120, 50, 0, [2 * fifty + twenty, 3 * fifty, 6 * twenty]),
            (Canadian, 23, 31, 0, [twenty + five, 2 * ten + 3 * one, 2 * ten + five, twenty + 2 * two, 3 * ten, twenty + ten]),
            (Canadian, 65, 50, 3, [2 * fifty, hundred, 4 * twenty]),
        ];
        Assert.All(cases, row => Assert.Equal(
            Set(row.Payments), Outcomes(Currency.OfMode(row.Mode).Cash.Payments, row.Total, row.Level, row.Missing)));
    }

    /// <summary>
    /// For 37 cents, exact coins can make 25 + 10 + 2, while without them the same pattern is
    /// rounded up to 25 + 10 + 5 = 40. Two quarters are possible in both.
    /// </summary>
    [Fact]
    public void Each_bracket_of_cents_gives_its_own_coins()
    {
        var seventy = fiftyCents + twentyCents;
        (int Mode, int Cents, bool Exact, Money[] Coins)[] cases =
        [
            (Dollar, 5, false, [dime, quarter]),
            (Dollar, 37, true, [2 * quarter, 3 * dime + nickel + 2 * oneCent, quarter + dime + 2 * oneCent]),
            (Dollar, 37, false, [2 * quarter, 3 * dime + 2 * nickel, quarter + dime + nickel]),
            (Pound, 5, false, [nickel, dime, twentyCents]),
            (Pound, 55, false, [2 * twentyCents + dime + nickel, seventy]),
            (Pound, 73, true, [3 * twentyCents + dime + nickel, seventy + twoCents + oneCent,
                2 * twentyCents + 3 * dime + nickel, seventy + 3 * oneCent]),
            (Canadian, 3, true, [nickel]),
        ];
        Assert.All(cases, row =>
        {
            // The payer is shared by the hundred draws of a row, so its random source moves on and
            // the different choices come up.
            var payer = new Payer(new RandomSource(1), CASH_PAYMENT, 10) { useExactCoins = row.Exact };
            var coins = Currency.OfMode(row.Mode).Cash.Payments.Coins;
            Assert.Equal(Set(row.Coins), Set([.. Enumerable.Range(0, 100).Select(_ => coins(row.Cents, payer))]));
        });
    }
}
