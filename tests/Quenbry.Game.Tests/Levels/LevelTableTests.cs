/*
 * Holds the two level tables to the facts that other code relies on, by reading their rows without
 * starting a game. Features lists the numeric columns in a fixed order, and the tests compare
 * first levels, greatest values and whole rows by that order. Cash and MissingChange derive the
 * payment counts that the rows don't store, so rules about cash customers can be stated once for
 * both tracks.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Levels;

/// <summary>What the rest of the game (the tutor, the locked buttons, the badges) takes for granted about the tables.</summary>
public sealed class LevelTableTests
{
    internal static readonly int[] AllLevels = [.. Enumerable.Range(1, GameModeAndLevel.totalLevels)];

    /// <summary>
    /// The order matters: the arrays of expected values below are matched by position, so a column
    /// added here needs a number in the same place in each of them.
    /// </summary>
    private static readonly Func<LevelRow, int>[] Features =
    [
        row => row.barcodeItems, row => row.pluCodeItems, row => row.manualBarcodeItems, row => row.multipleItems,
        row => row.minMultipleItems, row => row.maxMultipleItems, row => row.coupons, row => row.manualChange,
        row => row.cashPaymentMissingChange1, row => row.cashPaymentMissingChange2, row => row.cashPaymentMissingChange3,
        row => row.cardPayments, row => row.chipCardPayments, row => row.contactlessCardPayments,
        row => row.debitCardPayments, row => row.swipeCardPayments,
    ];

    /// <summary>
    /// Read the arrays by position in Features. Coupons are seventh, so on track 1 they first
    /// appear at level 16 and never exceed 12.
    /// </summary>
    [Theory]
    [InlineData(
        0,
        new[] { 2, 76, 89, 4, 4, 4, 36, 104, 56, 64, 102, 6, 6, 6, 61, 110 },
        new[] { 53, 25, 30, 40, 8, 14, 12, 6, 4, 4, 3, 6, 4, 3, 6, 9 })]
    [InlineData(
        1,
        new[] { 2, 46, 56, 4, 4, 4, 16, 76, 30, 40, 58, 6, 6, 6, 26, 96 },
        new[] { 50, 20, 30, 40, 6, 14, 12, 6, 4, 4, 3, 5, 2, 2, 6, 9 })]
    public void EachFeatureComesInOnItsLevelAndKeepsItsRange(int track, int[] firstLevels, int[] greatest)
    {
        var table = LevelTable.Of(track);

        // First throws when a column stays at zero on all levels, so a feature dropped from a
        // table fails here too.
        Assert.Equal(firstLevels, Features.Select(feature => AllLevels.First(level => feature(table[level]) > 0)));
        Assert.Equal(greatest, Features.Select(feature => AllLevels.Max(level => feature(table[level]))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryRowFitsTheCounterAndTheCastOfCustomers(int track) => Assert.All(AllLevels, level =>
    {
        var row = LevelTable.Of(track)[level];
        // The upper bounds keep within the customer designs, of which the queue draws each only
        // once: eight up to level 50 and twelve after it.
        var (fewest, most) = level switch { <= 15 => (2, 4), <= 45 => (3, 6), <= 50 => (1, 6), _ => (1, 12) };

        Assert.InRange(row.totalCustomers, fewest, most);
        Assert.All(row.Baskets, basket => Assert.InRange(basket, 1, 26));
        Assert.InRange(row.totalItems, 6, track == 0 ? 87 : 82);
        // Manual change and missing change both need a customer who pays cash, so neither count
        // may exceed the cash customers. The larger of the two is enough to check.
        Assert.InRange(Math.Max(row.manualChange, MissingChange(row)), 0, Cash(row));
        if (row.multipleItems > 0)
            Assert.InRange(row.minMultipleItems, 2, row.maxMultipleItems);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ChallengesAreWhatTheTutorAnnounces(int track)
    {
        var table = LevelTable.Of(track);
        // Digital challenges fall on 13, 23 and so on, each followed by its math challenge; level
        // 103 is thus the tenth. Stopping below totalLevels keeps level + 1 inside the table.
        for (var level = 13; level < GameModeAndLevel.totalLevels; level += 10)
        {
            var (digital, math) = (table[level], table[level + 1]);
            // In a digital challenge every item has a barcode, scanned or typed, and nobody pays
            // cash. The math challenge is the reverse, with no barcodes and only cash.
            Assert.Equal((digital.totalItems, 0), (digital.barcodeItems + digital.manualBarcodeItems, Cash(digital)));
            Assert.Equal((0, math.totalCustomers), (math.barcodeItems + math.manualBarcodeItems, Cash(math)));
        }
    }

    /// <summary>
    /// Each number is the level where a lesson is given. Every customer there must need it, so that
    /// the lesson can start with the first one.
    /// </summary>
    [Theory]
    [InlineData(0, 56, 61, 66, 101, 104, 110)]
    [InlineData(1, 30, 26, 36, 40, 76, 96)]
    public void APaymentLessonStartsWithTheFirstCustomer(
        int track, int missing, int debit, int decline, int breaking, int sums, int swipe)
    {
        var table = LevelTable.Of(track);

        AllCustomers(missing, MissingChange);
        AllCustomers(debit, row => row.debitCardPayments);
        AllCustomers(decline, row => row.cardPayments);
        AllCustomers(breaking, MissingChange);
        // The smaller count equals the customers only if all of them pay cash and all need manual
        // change.
        AllCustomers(sums, row => Math.Min(row.manualChange, Cash(row)));
        AllCustomers(swipe, row => row.swipeCardPayments);
        Assert.NotEqual(0, table[sums + 1].manualChange);

        void AllCustomers(int level, Func<LevelRow, int> count) => Assert.Equal(table[level].totalCustomers, count(table[level]));
    }

    /// <summary>
    /// The levels listed must be the same on both tracks, so change such a row in both tables
    /// together.
    /// </summary>
    [Fact]
    public void TheTracksShareTheirStartAndTheirEnd() => Assert.All(
        AllLevels.Where(level => level is <= 15 or 106 or 107 or (>= 111 and <= 118) or 123 or (>= 126 and not 145)),
        level => Assert.Equal(Cells(LevelTable.Track0[level]), Cells(LevelTable.Track1[level])));

    /// <summary>
    /// Baskets come last because their number varies, which keeps each feature at the same
    /// position.
    /// </summary>
    private static int[] Cells(LevelRow row) => [.. Features.Select(feature => feature(row)), .. row.Baskets];

    /// <summary>
    /// Rows have no count for cash, so it is whatever remains once the card payments are taken off.
    /// </summary>
    private static int Cash(LevelRow row) =>
        row.totalCustomers - row.cardPayments - row.debitCardPayments - row.swipeCardPayments;

    private static int MissingChange(LevelRow row) =>
        row.cashPaymentMissingChange1 + row.cashPaymentMissingChange2 + row.cashPaymentMissingChange3;
}
