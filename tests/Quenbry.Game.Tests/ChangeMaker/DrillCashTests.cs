/*
 * Checks the cash rules of the change drills, which each currency supplies through DrillCash apart
 * from those of the levels. Payments and emptied slots are gathered over many draws by the
 * CashSamples helpers and compared as sets of texts. The last two tests cover how the player's
 * record selects the kind of stock, and a detail of how a tray is filled.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.Progress;
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Game.Tests.Cash.CashSamples;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.ChangeMaker;

public sealed class DrillCashTests
{
    /// <summary>
    /// Asks whether one payment is among the results, not for the whole list, so a false row means
    /// that it came up in none of the 600 draws. In euros two fifties for 55 are refused at level
    /// 45 and given at 46.
    /// </summary>
    [Fact]
    public void A_payment_is_given_only_where_the_currency_and_level_allow_it()
    {
        (int Mode, decimal Total, int Level, int Missing, Money Payment, bool Given)[] cases =
        [
            (Dollar, 18, 1, 3, 2 * ten, true),
            (Dollar, 18, 1, 0, fifty, true),
            (Dollar, 23, 1, 2, 2 * ten + 3 * one, true),
            (Dollar, 28, 1, 1, ten + 3 * five + 3 * one, false),
            (Dollar, 5.10m, 1, 0, five + dime, true),
            (Pound, 55, 1, 0, 2 * fifty, true),
            (Pound, 5.55m, 1, 0, five + fiftyCents + twentyCents, true),
            (Euro, 55, 45, 0, 2 * fifty, false),
            (Euro, 55, 46, 0, 2 * fifty, true),
            (Euro, 5.10m, 2, 0, five + dime, false),
            (Canadian, 5.95m, 10, 0, five + 9 * dime + nickel, true),
            (Canadian, 5.97m, 10, 0, five + 9 * dime + 2 * nickel, false),
        ];
        Assert.All(cases, row => Assert.Equal(row.Given,
            Outcomes(Currency.OfMode(row.Mode).DrillCash.Payments, row.Total, row.Level, row.Missing)
                .Contains(row.Payment.ToString())));
    }

    /// <summary>
    /// The same kind of change can differ by amount: 3.03 pounds with 1 missing empties nothing,
    /// while 6.03 with 2 missing empties the five and the two-cent slot.
    /// </summary>
    [Fact]
    public void Each_currency_empties_slots_by_its_own_lists()
    {
        (int Mode, decimal Change, int Missing, Money[] Empty)[] cases =
        [
            (Dollar, 3.00m, 2, [one]),
            (Dollar, 20.50m, 3, [twenty + quarter + dime]),
            (Pound, 3.03m, 1, [Money.None]),
            (Pound, 6.03m, 2, [five + twoCents]),
            (Canadian, 0.10m, 2, [dime]),
            (Euro, 25.00m, 2, [twenty + ten]),
            (Euro, 0.07m, 2, [nickel + twoCents]),
            (Euro, 0.30m, 2, [twentyCents + dime, twentyCents + nickel]),
        ];
        Assert.All(cases, row =>
        {
            var currency = Currency.OfMode(row.Mode);
            // A fresh record is enough here, as the rows vary only the currency, the change and
            // the missing count.
            var policy = currency.DrillCash.Rules(new GameModeAndLevel(), []).Stock;
            Assert.Equal(Set(row.Empty), Emptied(currency, policy, row.Change, row.Missing));
        });
    }

    /// <summary>
    /// Best and current level lie on opposite sides of the border at 120, so each row shows which
    /// one decides. Dollars with best 120 and current 130 stay sized to the change, and so do euros
    /// with best 130 and current 120.
    /// </summary>
    [Theory]
    [InlineData(Dollar, 120, 130, StockKind.SizedToChange)]
    [InlineData(Dollar, 121, 1, StockKind.Accumulating)]
    [InlineData(Euro, 130, 120, StockKind.SizedToChange)]
    [InlineData(Euro, 1, 121, StockKind.Accumulating)]
    public void The_tier_follows_the_best_level_but_in_euros_the_current_one(int mode, int best, int current, StockKind kind)
    {
        var record = new GameModeAndLevel { track = 1, currentMode = mode, maxLevel = best, currentLevel = current };
        Assert.Equal(kind, Currency.OfMode(mode).DrillCash.Rules(record, []).Stock.Kind);
    }

    [Fact]
    public void A_small_change_meets_a_single_twenty()
    {
        var policy = Currency.Dollar.DrillCash.Rules(new GameModeAndLevel(), []).Stock;
        // A twenty cannot be part of a change of 15, yet one is stocked.
        Assert.Equal(1, Stocked(Currency.Dollar, policy, 15, missing: 0)[twenty]);
    }
}
