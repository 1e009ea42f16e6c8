/*
 * Builds the notes and coins that a customer hands over where there are pieces of two, twenty
 * cents and fifty cents. It works as the dollar tables do: the amount picks a band, the payer
 * draws a position, and the recipes make up the choice. Several bands borrow helpers from
 * DollarPayments, so a change there shows here as well. UpToThirty and UpToAHundred take their
 * variable parts as arguments, which lets another table reuse the bands with its own small choices
 * or its own way to pay a hundred.
 */
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Game.Cash.Recipes;

namespace Quenbry.Game.Cash;

/// <summary>What customers hand over in pounds, and likewise in euros.</summary>
internal static class PoundPayments
{
    /// <summary>
    /// Bands are tried from the top, and each draw must stay within the positions of its list. From
    /// 21 to 25, a payer past the early levels starts at position 0, 2 or 3 as Missing grows, which
    /// cuts off the choices in small money. Choices are built before one is picked, so above 200
    /// the inner Draw(1) uses up a random number even when another choice wins. Where that choice
    /// does win, 233 gives two fifties, six twenties and two fives, then two twos or one more five
    /// for the last 3.
    /// </summary>
    public static Money Notes(int d, Payer payer) => d switch
    {
        <= 5 => Choose(payer.Draw(3), ten, five, Fill(d, two, one), d * one),
        <= 10 => Choose(payer.Draw(4), ten, 2 * five, Fill(d, two, one), five + Cover(d - 5, two), twenty),
        <= 15 => Choose(payer.DrawSparing(4, 3), twenty, ten + five, ten + Cover(d - 10, two), ten + (d - 10) * one, 2 * ten),
        <= 20 => Choose(payer.IsEarly ? payer.Draw(4) : payer.Missing == 3 ? 5 : payer.Draw(5),
            twenty, 2 * ten, ten + 2 * five, ten + five + Cover(d - 15, two), ten + five + (d - 15) * one, fifty),
        <= 25 => Choose(payer.IsEarly ? payer.Draw(4) : payer.Draw(payer.Missing switch { 0 => 0, 1 => 2, _ => 3 }, 5),
            2 * ten + (d - 20) * one, twenty + Cover(d - 20, two), 2 * ten + five, 3 * ten, twenty + ten, fifty),
        <= 30 => UpToThirty(d, payer, 3, 4),
        <= 40 => Choose(payer.DrawSparing(5, 3, 4),
            2 * twenty, twenty + 2 * ten, twenty + ten + Cover(d - 30, five), 3 * ten + OnesAndAFive(d - 30),
            twenty + ten + Cover(d - 30, two), fifty),
        <= 50 => Choose(payer.Draw(4), 3 * twenty, 2 * twenty + ten, 2 * twenty + Cover(d - 40, five), 5 * ten, fifty),
        <= 60 => DollarPayments.UpToSixty(d, payer.Draw(5)),
        <= 70 => Choose(payer.DrawSparing(6, 6),
            3 * twenty + ten, 4 * twenty, 2 * fifty, twenty + 4 * ten + Cover(d - 60, five),
            fifty + twenty, 2 * twenty + 3 * ten, SixtyAndCoins(d)),
        <= 80 => Choose(payer.DrawSparing(5, 3, 4),
            4 * twenty, 2 * twenty + 4 * ten, fifty + 3 * ten, fifty + twenty + OnesAndAFive(d - 70),
            fifty + twenty + Cover(d - 70, two), 2 * fifty),
        <= 100 => UpToAHundred(d, payer, 2 * fifty),
        <= 200 => Choose(payer.DrawSparing(4, 4),
            DollarPayments.FiftiesAndTwenties(d), DollarPayments.FiftiesTwentiesAndTens(d), Cover(d, fifty),
            DollarPayments.FiftiesAndTens(d), TwentiesAndTwos(d)),
        _ => Choose(payer.Draw(4),
            Cover(d, twenty), 4 * fifty + Cover(d - 200, ten),
            2 * fifty + Fill(d - 100, twenty, rest => Fill(rest, five, payer.Draw(1) == 0 ? two : five)),
            Cover(d, fifty), 3 * fifty + Cover(d - 150, twenty)),
    };

    /// <summary>
    /// Expects 1 to 99 cents and returns a sum that covers them, with the exact flag deciding only
    /// how some remainders are finished.
    /// </summary>
    public static Money Coins(int c, Payer payer)
    {
        var exact = payer.useExactCoins;
        // Stands for the fifty and twenty that open several choices from 51 cents up.
        var seventy = fiftyCents + twentyCents;
        // The two guarded arms must precede the unguarded ones for the same bands, or exact payers
        // would never reach them. In the band up to 85, 78 cents can become a fifty, two dimes and
        // a nickel with 3 cents to go: an exact payer adds a two and a penny, another payer two
        // twos, for 79. The test for a rest of 0 there keeps 80 cents from gaining a needless
        // nickel.
        return c switch
        {
            <= 5 when exact => c * oneCent,
            <= 5 => Choose(payer.Draw(2), nickel, dime, twentyCents),
            <= 10 when exact => nickel + (c - 5) * oneCent,
            <= 10 => Choose(payer.Draw(2), 2 * nickel, dime, twentyCents),
            <= 20 => Choose(payer.Draw(3), 2 * dime, twentyCents, dime + CoinsUp(c - 10, nickel, payer), Fill(c, nickel, Twos)),
            <= 50 => Choose(payer.Draw(3),
                Cover(c, twentyCents), Fill(c, dime, nickel), twentyCents + Fill(c - 20, dime, nickel), fiftyCents),
            <= 75 => Choose(payer.Draw(3),
                Fill(c, twentyCents, DimesUp), seventy + Twos(c - 70), 2 * twentyCents + DimesUp(c - 40),
                seventy + Fill(c - 70, nickel, TwosOrPennies)),
            <= 85 => Choose(payer.Draw(3),
                Fill(c, twentyCents, DimesUp),
                fiftyCents + Fill(c - 50, dime, rest => rest == 0 ? Money.None : nickel + Twos(rest - 5)),
                3 * twentyCents + Cover(c - 60, nickel), seventy + dime + Fill(c - 80, twoCents, oneCent)),
            <= 90 => Choose(payer.Draw(3),
                Fill(c, twentyCents, DimesUp), fiftyCents + DimesUp(c - 50),
                4 * twentyCents + Fill(c - 80, nickel, TwosOrPennies), seventy + dime + Cover(c - 80, nickel)),
            _ => Choose(payer.Draw(3),
                3 * twentyCents + 3 * dime + Fill(c - 90, nickel, TwosOrPennies),
                fiftyCents + 2 * twentyCents + Fill(c - 90, nickel, Twos),
                2 * twentyCents + 5 * dime + Fill(c - 90, nickel, Twos),
                seventy + 2 * dime + nickel + TwosOrPennies(c - 95)),
        };

        // An exact payer ends with a penny at most: 3 cents is a two and a penny, against two twos
        // from anyone else. Zero or less gives nothing, which the choice of seventy plus twos
        // relies on below 71 cents.
        Money Twos(int cents) => CoinsUp(cents, twoCents, payer);

        // Unlike Twos, an exact payer uses pennies alone here, so 3 cents is three pennies. Other
        // payers round up to whole twos.
        Money TwosOrPennies(int cents) => Cover(cents, exact ? oneCent : twoCents);
    }

    /// <summary>The band of 26 to 30, whose <paramref name="small"/> choices are for plain cash customers.</summary>
    public static Money UpToThirty(int d, Payer payer, params ReadOnlySpan<int> small) =>
        Choose(payer.Missing switch { 0 => payer.Draw(5), 3 => payer.Draw(5, 6), _ => payer.DrawSparing(6, small) },
            twenty + ten, 3 * ten, 2 * ten + 2 * five, 2 * ten + five + (d - 25) * one,
            twenty + five + Cover(d - 25, two), 2 * twenty, fifty);

    /// <summary>The two bands from 81 to 100, for a currency that pays a round hundred in the given way.</summary>
    public static Money UpToAHundred(int d, Payer payer, Money roundHundred) => d <= 90
        ? Choose(payer.DrawSparing(4, 3),
            fifty + 2 * twenty, 4 * twenty + ten, fifty + twenty + 2 * ten, 2 * twenty + 4 * ten + Cover(d - 80, five),
            roundHundred)
        : Choose(payer.DrawSparing(6, 5, 6),
            5 * twenty, 4 * twenty + 2 * ten, fifty + 2 * twenty + ten, 3 * twenty + 4 * ten, roundHundred,
            fifty + 2 * twenty + Cover(d - 90, five), fifty + 2 * twenty + Fill(d - 90, two, one));

    /// <summary>
    /// Meant for 61 to 70. At 63 two twos round the sum up to 64, while 68 is met exactly with a
    /// five and three ones.
    /// </summary>
    public static Money SixtyAndCoins(int d) => fifty + ten + (d <= 65 ? Cover(d - 60, two) : five + (d - 65) * one);

    /// <summary>
    /// A rest of 10 or less is paid in twos alone, and a larger one in fives first. So 107 gives
    /// five twenties and four twos, 108 in all, and 113 gives five twenties, two fives and two
    /// twos, 114 in all.
    /// </summary>
    public static Money TwentiesAndTwos(int d) => Fill(d, twenty, rest => rest <= 10 ? Cover(rest, two) : Fill(rest, five, two));
}
