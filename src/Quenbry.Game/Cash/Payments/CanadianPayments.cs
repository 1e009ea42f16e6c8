/*
 * Picks the money that a customer hands over, with separate methods for whole dollars and for
 * cents. Each switch arm covers a range of amounts and lists recipes for it; a draw from the payer
 * gives a position, and Choose takes the recipe there. Ranges that need nothing special are passed
 * on to the pound or dollar recipes.
 */
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Game.Cash.Recipes;

namespace Quenbry.Game.Cash;

/// <summary>What customers hand over in Canadian dollars: coins of one and two, a hundred note, and no penny.</summary>
internal static class CanadianPayments
{
    /// <summary>
    /// Arms are tried in order, so each begins where the one before ended. In the arm up to 25, d -
    /// 20 is therefore 1 to 5, and 23 can be paid as two tens and three ones. Positions count from
    /// 0, so the bare 4 in the arm up to 20 picks the fifty. The numbers passed to the draws refer
    /// to these positions too: adding or moving a recipe means revising them. The guarded arm for
    /// 70 must stay ahead of the plain one, which would take all its amounts.
    /// </summary>
    public static Money Notes(int d, Payer payer) => d switch
    {
        <= 15 => PoundPayments.Notes(d, payer),
        <= 20 => Choose(payer.IsEarly ? payer.Draw(3) : payer.Missing == 3 ? 4 : payer.Draw(4),
            twenty, 2 * ten, ten + 2 * five, ten + five + Cover(d - 15, two), fifty),
        <= 25 => Choose(DrawUpToTwentyFive(payer),
            twenty + five, 2 * ten + (d - 20) * one, 2 * ten + five, twenty + Cover(d - 20, two), 3 * ten, twenty + ten, fifty),
        <= 30 => PoundPayments.UpToThirty(d, payer, 3),
        <= 40 => Choose(payer.DrawSparing(6, 3, 5),
            2 * twenty, twenty + 2 * ten, twenty + ten + Cover(d - 30, five), 3 * ten + OnesAndAFive(d - 30),
            twenty + ten + Cover(d - 30, two), 3 * ten + Fill(d - 30, two, one), fifty),
        <= 60 => DollarPayments.Notes(d, payer),
        <= 70 when payer.Missing == 3 => DollarPayments.Notes(d, payer),
        <= 70 => Choose(payer.DrawSparing(6, 6),
            3 * twenty + ten, 4 * twenty, 2 * fifty, hundred, fifty + twenty, 2 * twenty + 3 * ten,
            PoundPayments.SixtyAndCoins(d)),
        <= 80 => Choose(payer.DrawSparing(6, 3, 5),
            4 * twenty, 2 * twenty + 4 * ten, fifty + 3 * ten, fifty + twenty + OnesAndAFive(d - 70),
            2 * fifty, fifty + twenty + Cover(d - 70, two), hundred),
        <= 100 => PoundPayments.UpToAHundred(d, payer, hundred),
        <= 200 => Choose(payer.DrawSparing(5, 4, 5),
            DollarPayments.FiftiesAndTwenties(d), DollarPayments.FiftiesTwentiesAndTens(d), hundred + Cover(d - 100, fifty),
            2 * hundred, DollarPayments.FiftiesAndTens(d), PoundPayments.TwentiesAndTwos(d)),
        _ => Choose(payer.Draw(4),
            Cover(d, twenty), 4 * fifty + Cover(d - 200, ten), Fill(d, hundred, rest => Fill(rest, fifty, twenty)),
            Cover(d, fifty), hundred + fifty + Cover(d - 150, twenty)),
    };

    /// <summary>
    /// The nickel is the smallest coin, so amounts must come in fives. There is no lower limit:
    /// zero would still yield a coin, so ask only when there are cents to pay. Fixed recipes must
    /// reach the top of their arm: three quarters make 75, and two quarters, four dimes and a
    /// nickel make 95, the most that the last arm can meet.
    /// </summary>
    public static Money Coins(int c, Payer payer) => c switch
    {
        <= 5 when payer.useExactCoins => nickel,
        <= 5 => Choose(payer.Draw(1), nickel, dime),
        <= 10 => Choose(payer.Draw(2), 2 * nickel, dime, quarter),
        <= 20 => Choose(payer.Draw(3), 2 * dime, quarter, dime + Cover(c - 10, nickel), Cover(c, nickel)),
        <= 50 => Choose(payer.Draw(2), Cover(c, quarter), Fill(c, dime, nickel), quarter + Fill(c - 25, dime, nickel)),
        <= 75 => Choose(payer.Draw(2), Fill(c, quarter, DimesUp), DimesUp(c), 3 * quarter),
        <= 90 => Choose(payer.Draw(2), 3 * quarter + DimesUp(c - 75), DimesUp(c), 2 * quarter + Cover(c - 50, nickel)),
        _ => Choose(payer.Draw(3),
            3 * quarter + Fill(c - 75, dime, nickel), quarter + DimesUp(c - 25), 2 * quarter + 4 * dime + nickel,
            Fill(c, dime, nickel)),
    };

    /// <summary>
    /// Returns a position in the list of seven recipes for 21 to 25 dollars, so the two must be
    /// changed together.
    /// </summary>
    private static int DrawUpToTwentyFive(Payer payer)
    {
        if (payer.IsEarly)
            return payer.Draw(4);
        if (payer.Missing >= 2)
            return payer.Draw(4, 6);

        // The fifty is within reach only of a customer who has to draw again.
        var choice = payer.Draw(5);
        // Positions 1 and 3 are the recipes that make up the rest with ones or twos. With exactly
        // one missing, such a draw is dropped for a second one that can reach position 6, the
        // fifty; any other first draw stands.
        return payer.Missing == 1 && choice is 1 or 3 ? payer.DrawSparing(6, 1, 3) : choice;
    }
}
