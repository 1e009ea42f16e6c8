/*
 * Makes the slots of the daily wheel and of the single spin after a level. Daily slots are drawn
 * only when the record's flag asks for it, stored there as two arrays that share an index, and
 * read back on each call, so a reopened wheel shows the same prizes. Both kinds of wheel go
 * through Fill, which tops up the given prizes with coins and puts them in random order.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>Fills the eight slots of a wheel.</summary>
public static class LuckyWheelPrizeGenerator
{
    private const int Slots = GameModeAndLevel.WheelSlots;

    /// <summary>
    /// Each list has eight amounts, enough to fill a wheel that holds nothing but coins.
    /// </summary>
    private static readonly int[] coinsAmountList1 = [100, 125, 150, 175, 100, 125, 150, 175];
    private static readonly int[] coinsAmountList2 = [100, 125, 150, 175, 125, 150, 175, 125];
    private static readonly int[] coinsAmountList3 = [125, 150, 175, 200, 125, 150, 175, 150];
    private static readonly int[] coinsAmountList4 = [150, 150, 175, 200, 150, 175, 200, 125];
    private static readonly int[] coinsAmountList5 = [150, 175, 200, 150, 175, 200, 250, 175];

    private static readonly (int[] Coins, int Jackpot)[] Days =
    [
        (coinsAmountList1, 300), (coinsAmountList2, 400), (coinsAmountList2, 500), (coinsAmountList3, 600),
        (coinsAmountList3, 700), (coinsAmountList4, 800), (coinsAmountList5, 1000),
    ];

    public static int getJackpotAmount(GameModeAndLevel record) => DayOf(record).Jackpot;

    /// <summary>The day's slots. They are drawn once, with the jackpot's place, and kept in the record.</summary>
    public static LuckyWheelPrize[] generateDailyPrizes(GameModeAndLevel record, RandomSource random)
    {
        if (record.shouldSetDailyRewardsPrizes)
        {
            var slots = Fill(DailyPrizeTable.Draw(record, random), DayOf(record).Coins, random);
            record.luckyWheelDailyRewardsPrizeTypes = Array.ConvertAll(slots, slot => (int)slot.Type);
            record.luckyWheelDailyRewardsPrizeAmounts = Array.ConvertAll(slots, slot => slot.Amount);
            record.jackpotPosition = random.Between(0, Slots - 1);
            record.shouldSetDailyRewardsPrizes = false;
        }

        // A fresh draw is read back from the record too, so both paths return what was stored.
        var (types, amounts) = (record.luckyWheelDailyRewardsPrizeTypes, record.luckyWheelDailyRewardsPrizeAmounts);
        return [.. types.Zip(amounts, (type, amount) => new LuckyWheelPrize((Prize)type, amount))];
    }

    /// <summary>The slots of the single spin after level 2, 4 or 6.</summary>
    public static LuckyWheelPrize[] generateLevelCompletionPrizes(int levelCompleted, RandomSource random)
    {
        var lives = new LuckyWheelPrize(Prize.INFINITE_LIVES_10MIN_PRIZE, 0);
        // Level 6 gives two slots of unlimited lives and six of coins; the other levels give coins
        // alone.
        return Fill(levelCompleted == 6 ? [lives, lives] : [], levelCompleted == 2 ? coinsAmountList1 : coinsAmountList2, random);
    }

    /// <summary>
    /// Days outside the table use its nearest end: day 0 counts as day 1, and day 9 as day 7 with
    /// its jackpot of 1000.
    /// </summary>
    private static (int[] Coins, int Jackpot) DayOf(GameModeAndLevel record) =>
        Days[Math.Clamp(record.luckyWheelDailyRewardsDay, 1, Days.Length) - 1];

    private static LuckyWheelPrize[] Fill(LuckyWheelPrize[] prizes, int[] coinAmounts, RandomSource random)
    {
        // Both inputs are copied into lists, so the static coin amounts stay whole for the next
        // wheel.
        List<LuckyWheelPrize> pool = [.. prizes];
        List<int> amounts = [.. coinAmounts];
        while (pool.Count < Slots)
            pool.Add(LuckyWheelPrize.Coins(random.Take(amounts)));
        return [.. Enumerable.Range(0, Slots).Select(_ => random.Take(pool))];
    }
}
