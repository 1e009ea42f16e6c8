/*
 * Builds the money for a total in two parts. Generate splits the total into whole hundreds and the
 * odd yen below a hundred, then decides whether the odd yen are paid in small coins or by rounding
 * the hundreds up. WaysToCover and WaysToCoverOddYen list combinations that reach their amount,
 * exactly or with something over, and the random source picks one from each list in use. The small
 * helpers at the end build those combinations.
 */
using Quenbry.Game.Cash;
using static Quenbry.Game.Yen.YenMoney;

namespace Quenbry.Game.Yen;

/// <summary>What a customer hands over for a total. It is never too little.</summary>
public static class YenPayments
{
    /// <summary>
    /// (level - 1) / 10 gives 0 for levels 1 to 10, 1 from level 11 and 4 from level 41, where
    /// BestOdds stops it.
    /// </summary>
    private const int LevelsPerStep = 10, BestOdds = 4;

    public static Money Generate(int total, int level, RandomSource random)
    {
        // 1234 gives 12 hundreds and 34 odd yen.
        var (hundreds, oddYen) = Math.DivRem(total, 100);

        // The odds on small coins are none up to level 10, and grow by one every ten levels.
        var useCoins = oddYen > 0 && random.Between(0, Math.Min((level - 1) / LevelsPerStep, BestOdds)) >= 1;
        // Without small coins the odd yen must be met by one more hundred: 1234 is covered as
        // 1300, but as 1200 when coins are used. Either way the argument is a multiple of a
        // hundred, as WaysToCover requires.
        var large = random.Pick(WaysToCover(100 * (oddYen > 0 && !useCoins ? hundreds + 1 : hundreds)));
        // With coins the two parts are added: 1500 picked for the 1200 and 35 for the 34 make
        // 1535.
        return useCoins ? large + generateCents(oddYen, random) : large;
    }

    /// <param name="yen">A multiple of a hundred.</param>
    public static Money[] WaysToCover(int yen) => yen switch
    {
        <= 500 => [Cover(yen, HundredYen), FiveHundredYen],
        <= 1000 => [ThousandYen, 2 * FiveHundredYen, Hundreds(yen), Cover(yen, HundredYen)],
        <= 1500 => [TwoThousandYen, ThousandYen + FiveHundredYen, ThousandYen + Hundreds(yen - 1000)],
        <= 2000 =>
        [
            TwoThousandYen, 2 * ThousandYen, ThousandYen + 2 * FiveHundredYen, ThousandYen + Cover(yen - 1000, HundredYen),
        ],
        <= 2500 =>
        [
            TwoThousandYen + 5 * HundredYen, 3 * ThousandYen, 2 * ThousandYen + FiveHundredYen,
            2 * ThousandYen + Hundreds(yen - 2000),
        ],
        <= 3000 =>
        [
            TwoThousandYen + ThousandYen, 3 * ThousandYen, 2 * ThousandYen + 2 * FiveHundredYen,
            2 * ThousandYen + Hundreds(yen - 2000), FiveThousandYen,
        ],
        <= 4000 =>
        [
            2 * TwoThousandYen, TwoThousandYen + 2 * ThousandYen, TwoThousandYen + ThousandYen + FiveHundreds(yen - 3000),
            3 * ThousandYen + Hundreds(yen - 3000), FiveThousandYen,
        ],
        <= 5000 =>
        [
            3 * TwoThousandYen, 2 * TwoThousandYen + ThousandYen, 2 * TwoThousandYen + FiveHundreds(yen - 4000),
            5 * ThousandYen, FiveThousandYen,
        ],
        <= 6000 =>
        [
            3 * TwoThousandYen, 2 * TwoThousandYen + 2 * ThousandYen, FiveThousandYen + FiveHundreds(yen - 5000),
            6 * ThousandYen, FiveThousandYen + ThousandYen,
        ],
        <= 7000 =>
        [
            3 * TwoThousandYen + ThousandYen, 4 * TwoThousandYen, 2 * FiveThousandYen,
            6 * ThousandYen + FiveHundreds(yen - 6000), FiveThousandYen + TwoThousandYen, 2 * TwoThousandYen + 3 * ThousandYen,
        ],
        <= 8000 =>
        [
            4 * TwoThousandYen, 2 * TwoThousandYen + 4 * ThousandYen, FiveThousandYen + 3 * ThousandYen,
            FiveThousandYen + TwoThousandYen + Hundreds(yen - 7000), 2 * FiveThousandYen,
        ],
        <= 9000 =>
        [
            5 * TwoThousandYen, 4 * TwoThousandYen + ThousandYen, FiveThousandYen + TwoThousandYen + 2 * ThousandYen,
            2 * TwoThousandYen + 4 * ThousandYen + FiveHundreds(yen - 8000), 2 * FiveThousandYen,
        ],
        <= 10000 =>
        [
            5 * TwoThousandYen, 4 * TwoThousandYen + 2 * ThousandYen, FiveThousandYen + 2 * TwoThousandYen + ThousandYen,
            3 * TwoThousandYen + 4 * ThousandYen, 2 * FiveThousandYen,
            FiveThousandYen + 2 * TwoThousandYen + FiveHundreds(yen - 9000),
        ],
        _ =>
        [
            Cover(yen, TwoThousandYen), (yen / 5000 - 1) * FiveThousandYen + Cover(yen % 5000 + 5000, ThousandYen),
            yen / 1000 * ThousandYen + FiveHundreds(yen % 1000), Cover(yen, FiveThousandYen),
        ],
    };

    /// <param name="yen">Less than a hundred.</param>
    public static Money[] WaysToCoverOddYen(int yen)
    {
        // tens is money and digit a number: 37 gives three ten-yen coins and 7.
        var (tens, digit) = (yen / 10 * TenYen, yen % 10);
        // The arms are tried in order, so each starts where the one before ends. For 37 the
        // choices are a fifty, three tens with two fives (40), and three tens with a five and two
        // ones (37). In that arm a last digit of 5 or less makes the second and third choices the
        // same.
        return yen switch
        {
            <= 10 => [Cover(yen, FiveYen), TenYen, FiftyYen],
            <= 20 => [2 * TenYen, FiftyYen, Cover(yen, FiveYen)],
            <= 50 => [FiftyYen, tens + Cover(digit, FiveYen), tens + (digit <= 5 ? Cover(digit, FiveYen) : Exactly(digit))],
            <= 75 => [FiftyYen + Tens(yen - 50), 2 * FiftyYen, Tens(yen)],
            <= 90 => [FiftyYen + Tens(yen - 50), tens + Cover(digit, digit <= 5 ? FiveYen : OneYen), 2 * FiftyYen],
            _ => [2 * FiftyYen, FiftyYen + Tens(yen - 50), FiftyYen + Exactly(yen - 50)],
        };
    }

    /// <summary>
    /// Called only when oddYen is 1 to 99, since useCoins is false for zero.
    /// </summary>
    private static Money generateCents(int oddYen, RandomSource random) => random.Pick(WaysToCoverOddYen(oddYen));

    /// <summary>The fewest such pieces that reach the amount.</summary>
    private static Money Cover(int yen, Denomination piece) => (yen + piece.Cents - 1) / piece.Cents * piece;

    /// <summary>
    /// Rounds up: 300 takes one coin, 600 takes two, and 0 takes none.
    /// </summary>
    private static Money FiveHundreds(int yen) => Cover(yen, FiveHundredYen);

    /// <summary>Up to five hundreds; beyond that, a five hundred and hundreds.</summary>
    private static Money Hundreds(int yen) => yen <= 500 ? Cover(yen, HundredYen) : FiveHundredYen + Cover(yen - 500, HundredYen);

    /// <summary>Tens, with a five in place of the last one where that is enough.</summary>
    private static Money Tens(int yen) => yen / 10 * TenYen + Cover(yen % 10, yen % 10 <= 5 ? FiveYen : TenYen);

    /// <summary>
    /// Never overpays, unlike Cover: 44 becomes eight fives and four ones.
    /// </summary>
    private static Money Exactly(int yen) => yen / 5 * FiveYen + yen % 5 * OneYen;
}
