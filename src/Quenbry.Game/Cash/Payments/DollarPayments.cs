/*
 * Turns an amount into one plausible handful of dollars, with Notes for whole dollars and Coins
 * for cents. Both methods find the band that the amount falls in, draw a number from the payer and
 * use it as an index into that band's choices, which the recipes build. Their signatures fit
 * PaymentRules, whose Generate adds the two results and draws again while the sum is short of the
 * total or zero. A choice may therefore fall short now and then, but each band needs some choice
 * that covers its amounts. The helpers at the end serve the pound tables too.
 */
using static Quenbry.Game.Cash.Denomination;
using static Quenbry.Game.Cash.Recipes;

namespace Quenbry.Game.Cash;

/// <summary>What customers hand over in dollars: a band of the amount gives a draw, and the choices to draw from.</summary>
internal static class DollarPayments
{
    /// <summary>
    /// The first matching arm wins, so bands must stay in rising order and a guarded arm must come
    /// before the plain arm of its band. The draw is a zero-based position in the list: moving a
    /// choice also means changing the bounds and the small-money numbers given to DrawSparing. At
    /// 23, a payer with Missing of 2 or 3 who is past the early levels draws 4 to 6, which gives
    /// three tens, a twenty and a ten, or a fifty. An amount of 0 lands in the first band, where d
    /// * one is worth nothing.
    /// </summary>
    public static Money Notes(int d, Payer payer) => d switch
    {
        <= 5 => Choose(payer.Draw(2), five, d * one, ten),
        <= 10 => Choose(payer.Draw(3), twenty, five + (d - 5) * one, ten, 2 * five),
        <= 15 => Choose(payer.DrawSparing(4, 2), twenty, ten + five, ten + (d - 10) * one, 2 * ten, 3 * five),
        <= 20 => Choose(payer.IsEarly ? payer.Draw(2) : payer.Missing == 3 ? 3 : payer.Draw(3),
            twenty, 2 * ten, ten + 2 * five, fifty),
        <= 25 => Choose(payer.IsEarly ? payer.Draw(4) : payer.Missing >= 2 ? payer.Draw(4, 6) : payer.DrawSparing(6, 1, 3),
            twenty + five, ten + 2 * five + (d - 20) * one, 2 * ten + five, 2 * ten + (d - 20) * one,
            3 * ten, twenty + ten, fifty),
        <= 30 => Choose(payer.Missing switch { 0 => payer.Draw(4), 3 => payer.Draw(4, 5), _ => payer.DrawSparing(5, 3) },
            twenty + ten, 3 * ten, 2 * ten + 2 * five, ten + 3 * five + (d - 25) * one, 2 * twenty, fifty),
        <= 40 => Choose(payer.DrawSparing(4, 3),
            2 * twenty, twenty + 2 * ten, twenty + ten + Cover(d - 30, five), 3 * ten + Fill(d - 30, five, one), fifty),
        <= 50 when payer.Missing == 3 => Choose(payer.Draw(2), 3 * twenty, hundred, 2 * twenty + ten),
        <= 50 => Choose(payer.Draw(5), 3 * twenty, 2 * twenty + ten, 2 * twenty + Cover(d - 40, five), 5 * ten, fifty, hundred),
        <= 60 when payer.Missing == 3 => Choose(payer.Draw(2), 2 * fifty, fifty + twenty, hundred),
        <= 60 => UpToSixty(d, payer.Draw(7)),
        <= 70 when payer.Missing == 3 => Choose(payer.Draw(2), 2 * fifty, hundred, 4 * twenty),
        <= 70 => Choose(payer.DrawSparing(7, 7),
            3 * twenty + ten, 4 * twenty, 2 * fifty, twenty + 4 * ten + Cover(d - 60, five),
            fifty + twenty, 2 * twenty + 3 * ten, hundred, fifty + ten + OnesAndAFive(d - 60)),
        <= 80 => Choose(payer.DrawSparing(5, 3),
            hundred, 2 * twenty + 4 * ten, fifty + 3 * ten, fifty + twenty + OnesAndAFive(d - 70), 2 * fifty, 4 * twenty),
        <= 90 => Choose(payer.DrawSparing(5, 3),
            fifty + 2 * twenty, 4 * twenty + ten, hundred, 2 * twenty + 4 * ten + Cover(d - 80, five),
            2 * fifty, fifty + twenty + 2 * ten),
        <= 100 => Choose(payer.DrawSparing(7, 3, 5),
            5 * twenty, 4 * twenty + 2 * ten, fifty + 2 * twenty + ten, fifty + 4 * ten + five + (d - 95) * one,
            2 * fifty, fifty + 2 * twenty + Cover(d - 90, five), hundred, 3 * twenty + 4 * ten),
        <= 200 => Choose(payer.DrawSparing(4, 4),
            hundred + Cover(d - 100, fifty), FiftiesAndTwenties(d), FiftiesTwentiesAndTens(d), 2 * hundred, FiftiesAndTens(d)),
        _ => Choose(payer.Draw(2),
            Cover(d, hundred),
            2 * hundred + (d > 450 ? 5 * fifty + Cover(d - 450, twenty) : Fill(d - 200, fifty, ten)),
            2 * hundred + Fill(d - 200, fifty, rest => Fill(rest, twenty, five))),
    };

    /// <summary>
    /// Expects 1 to 99 cents. An exact payer gets pennies only in the choices that ask for them, so
    /// even that payer can hand over a single quarter for 18 cents.
    /// </summary>
    public static Money Coins(int c, Payer payer)
    {
        var exact = payer.useExactCoins;
        // At 5 cents or less a lone nickel would be the exact sum when c is 5, so a payer who is
        // not exact gives a dime there instead. For 37 cents the second choice of its band takes
        // three dimes and leaves 7, which becomes a nickel and two pennies from an exact payer, or
        // two nickels from another.
        return c switch
        {
            <= 5 when exact => c * oneCent,
            <= 5 => Choose(payer.Draw(2), c < 5 ? nickel : dime, dime, quarter),
            <= 10 when exact => nickel + (c - 5) * oneCent,
            <= 10 => Choose(payer.Draw(2), 2 * nickel, dime, quarter),
            <= 20 => Choose(payer.Draw(3), 2 * dime, quarter, CoinsUp(c, nickel, payer), dime + CoinsUp(c - 10, nickel, payer)),
            <= 50 => Choose(payer.Draw(2),
                Cover(c, quarter),
                Fill(c, dime, rest => rest <= 5 ? Cover(rest, nickel) : CoinsUp(rest, nickel, payer)),
                quarter + Fill(c - 25, dime, exact ? oneCent : nickel)),
            <= 75 => Choose(payer.Draw(2), Fill(c, quarter, Dimes), 3 * quarter, Dimes(c)),
            <= 90 => Choose(payer.Draw(3),
                3 * quarter + DimesUp(c - 75), quarter + Dimes(c - 25), 2 * quarter + Cover(c - 50, nickel), DimesUp(c)),
            _ => Choose(payer.Draw(3),
                3 * quarter + Fill(c - 75, dime, oneCent), quarter + 7 * dime + (c - 95) * oneCent,
                2 * quarter + 4 * dime + Fill(c - 90, nickel, oneCent), 3 * quarter + Fill(c - 75, nickel, oneCent)),
        };

        // With 18 cents left, an exact payer adds a dime and eight pennies, and any other payer
        // adds two dimes.
        Money Dimes(int cents) => exact ? Fill(cents, dime, oneCent) : DimesUp(cents);
    }

    /// <summary>The choices for 51 to 60. A currency without the larger notes draws from the first ones only.</summary>
    public static Money UpToSixty(int d, int choice) => Choose(choice,
        3 * twenty, 2 * twenty + 2 * ten, fifty + Cover(d - 50, five), 5 * ten + Cover(d - 50, five),
        fifty + ten, fifty + twenty, 2 * fifty, hundred);

    /// <summary>Falls short of most amounts above 120, and the payment is then drawn again.</summary>
    public static Money FiftiesAndTwenties(int d) => 2 * fifty + (d % 20 == 0 ? Cover(d - 100, twenty) : twenty);

    /// <summary>
    /// The tens cover whatever the twenties leave: 135 gives two fifties, one twenty and two tens,
    /// 140 in all.
    /// </summary>
    public static Money FiftiesTwentiesAndTens(int d) => 2 * fifty + Fill(d - 100, twenty, ten);

    /// <summary>
    /// Three fifties already cover everything up to 150, so tens and a five appear only above that:
    /// 163 gives 150, one ten and one five.
    /// </summary>
    public static Money FiftiesAndTens(int d) => 3 * fifty + Fill(d - 150, ten, five);
}
