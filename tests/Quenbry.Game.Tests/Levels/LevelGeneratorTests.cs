/*
 * Draws many random workloads from a level row and checks what holds for each of them. Generate
 * turns a row and a player record into sixty workloads through LevelGenerator.AssignItems, and the
 * tests assert on each one or, through ItemsSeen, on the items that turn up across them all. Some
 * rows come from the real level tables; others are made up to ask for more than the shelves or the
 * customers can give.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Levels;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Levels;

public sealed class LevelGeneratorTests
{
    private const int Draws = 60;

    /// <summary>
    /// One source serves all the draws of a test, so they differ from each other, yet each run
    /// repeats them.
    /// </summary>
    private readonly RandomSource _random = new(seed: 1);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryLevelGetsAllThatItsRowAsksFor(int track) => Assert.All(LevelTableTests.AllLevels, level =>
    {
        var row = LevelTable.Of(track)[level];
        foreach (var work in Generate(row, Player(level, track)))
        {
            // Counting distinct items shows that a basket holds no repeats while the shelves have
            // enough to fill it.
            Assert.Equal(row.Baskets, work.Customers.Select(customer => customer.Rows.DistinctBy(item => item.Item).Count()));
            Assert.Equal(
                (row.barcodeItems, row.pluCodeItems, row.manualBarcodeItems, row.multipleItems, row.coupons),
                (work.RowsOf(BARCODE_ITEM), work.RowsOf(PLU_CODE_ITEM), work.RowsOf(MANUAL_BARCODE_ITEM), work.MultipleRows,
                    work.Coupons));
            Assert.Equal(
                (row.cashPaymentMissingChange1, row.cashPaymentMissingChange2, row.cashPaymentMissingChange3, row.manualChange),
                (work.Paying(CASH_PAYMENT_MISSING_CHANGE_1), work.Paying(CASH_PAYMENT_MISSING_CHANGE_2),
                    work.Paying(CASH_PAYMENT_MISSING_CHANGE_3), work.ManualChanges));
            Assert.Equal(
                (row.cardPayments, row.debitCardPayments, row.swipeCardPayments),
                (work.CreditCardPayments, work.Paying(DEBIT_CARD_PAYMENT), work.Paying(SWIPE_CARD_PAYMENT)));
            Assert.All(work.Rows, item => AssertSound(item, row));
            Assert.All(work.Customers, customer =>
            {
                // A customer with fewer than three rows gets no coupon, and nobody gets more than
                // three.
                Assert.InRange(customer.Coupons, 0, customer.Rows.Count < 3 ? 0 : 3);
                Assert.True(customer.Change == SHOWN_CHANGE || customer.Payment.IsCash());
            });
        }
    });

    /// <summary>
    /// The shelves depend on maxLevel, not on the level being played, which is set back to 1.
    /// Levels 1 and 12 end at items 7 and 29, levels 13 and 39 at 30 and 56, and from level 40 the
    /// last item stays at 57.
    /// </summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(12, 29)]
    [InlineData(13, 30)]
    [InlineData(39, 56)]
    [InlineData(40, 57)]
    [InlineData(155, 57)]
    public void TheShelvesFillWithTheHighestLevelReached(int reached, int lastItem)
    {
        var record = Player(reached);
        record.currentLevel = 1;

        Assert.Equal(Enumerable.Range(0, lastItem + 1), ItemsSeen(new LevelRow { Baskets = [8, 8, 8] }, record));
    }

    [Fact]
    public void PacksAndTheHolidayAddTheirItems()
    {
        var row = new LevelRow { Baskets = [9, 9, 9] };
        var record = Player(2);
        record.unlockItemPack(3);
        record.isHolidayPackActivated = true;
        // Level 2 gives items 0 to 9, and pack 3 adds 88 to 102. The holiday items, 208 to 222,
        // are activated already but must stay away until the current level is 3.
        int[] usual = [.. Enumerable.Range(0, 10), .. Enumerable.Range(88, 15)];
        Assert.Equal(usual, ItemsSeen(row, record));

        record.currentLevel = 3;
        Assert.Equal([.. usual, .. Enumerable.Range(208, 15)], ItemsSeen(row, record));
    }

    /// <summary>
    /// These are the first levels with coupons on each track, and their split among the four
    /// customers is fixed, not drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 36)]
    [InlineData(1, 16)]
    public void TheCouponLessonIsAlwaysTheSame(int track, int level) => Assert.All(
        Generate(LevelTable.Of(track)[level], Player(level, track)),
        work => Assert.Equal([1, 1, 2, 0], work.Customers.Select(customer => customer.Coupons)));

    /// <summary>
    /// Only chip payments are counted here; the total of both kinds is held against the row in
    /// EveryLevelGetsAllThatItsRowAsksFor.
    /// </summary>
    [Fact]
    public void TheCardLessonShowsBothKindsTwice() =>
        Assert.All(Generate(LevelTable.Track1[6], Player(6)), work => Assert.Equal(2, work.Paying(CHIP_CARD_PAYMENT)));

    /// <summary>
    /// Twenty codes are asked for, but only fifteen different produce items are on the shelves at
    /// level 60, so the other five rows fall back to price tags.
    /// </summary>
    [Fact]
    public void RowsLeftWithoutProduceGetPriceTags() => Assert.All(
        Generate(new LevelRow { Baskets = [20], pluCodeItems = 20 }, Player(60)),
        work => Assert.Equal((15, 5), (work.RowsOf(PLU_CODE_ITEM), work.RowsOf(PRICE_TAG_ITEM))));

    /// <summary>
    /// Level 1 has eight items, so a basket of twenty must use them again instead of coming up
    /// short.
    /// </summary>
    [Fact]
    public void ABasketBiggerThanTheShelvesRepeatsItems() => Assert.All(
        Generate(new LevelRow { Baskets = [20] }, Player(1)),
        work => Assert.Equal((20, 8), (work.Rows.Count, work.Rows.DistinctBy(item => item.Item).Count())));

    [Fact]
    public void BarcodeNumbersStopAtTheRowsThatCanBearThem() => Assert.All(
        Generate(new LevelRow { Baskets = [26], manualBarcodeItems = 26 }, Player(60)),
        work => Assert.All(work.Rows, item => Assert.Equal(IsProduce(item) ? PRICE_TAG_ITEM : MANUAL_BARCODE_ITEM, item.Kind)));

    /// <summary>
    /// Baskets of two rows hold no coupon, so the first case gives 0 for the one asked. In the
    /// fourth only the basket of three can hold any, so 2 or 3 remain of the six asked. A range is
    /// given because the draw may vary.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2 }, 1, 0, 0)]
    [InlineData(new[] { 9 }, 4, 2, 2)]
    [InlineData(new[] { 9, 4 }, 12, 3, 3)]
    [InlineData(new[] { 3, 1, 1, 1 }, 6, 2, 3)]
    [InlineData(new[] { 9, 9, 9, 9, 9 }, 12, 10, 11)]
    public void CouponsStopAtWhatTheCustomersCanHold(int[] baskets, int asked, int fewest, int most) => Assert.All(
        Generate(new LevelRow { Baskets = baskets, coupons = asked }, Player(60)),
        work => Assert.InRange(work.Coupons, fewest, most));

    private static void AssertSound(ItemRow item, LevelRow row)
    {
        if (item.IsMultiple)
            Assert.InRange(item.Quantity, row.minMultipleItems, row.maxMultipleItems);
        // Once a row asks for produce codes, all produce must carry one and nothing else may. A
        // typed barcode is checked in any row, since produce cannot bear it; other rows may show
        // produce with a price tag.
        if (row.pluCodeItems > 0 || item.Kind == MANUAL_BARCODE_ITEM)
            Assert.Equal(item.Kind == PLU_CODE_ITEM, IsProduce(item));
    }

    private static bool IsProduce(ItemRow item) => PLUCodeTag.allPossiblePLUItemsList.Contains(item.Item);

    private static GameModeAndLevel Player(int level, int track = 1) =>
        new() { currentLevel = level, maxLevel = level, track = track };

    /// <summary>
    /// The sequence is lazy and draws afresh each time it is enumerated, so go through it only once
    /// when the same workloads are needed again.
    /// </summary>
    private IEnumerable<Workload> Generate(LevelRow row, GameModeAndLevel record) =>
        Enumerable.Range(0, Draws).Select(_ => new Workload(LevelGenerator.AssignItems(_random, row, record)));

    private int[] ItemsSeen(LevelRow row, GameModeAndLevel record) =>
        [.. Generate(row, record).SelectMany(work => work.Rows).Select(item => item.Item).Distinct().Order()];
}
