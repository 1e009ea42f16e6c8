/*
 * Says which slot to empty when MissingMoney asks for a note or a coin to go missing. Each list
 * pairs a note rule with a coin rule, and both choose by the size of the change. Take empties the
 * first candidate that still holds something, and || moves on only when nothing was emptied, so
 * one request costs the tray at most one slot. Requests share the same tray, so a second one finds
 * the first slot already empty and takes the next candidate: with 36 due in dollars, two note
 * requests empty the tens and then the fives.
 */
using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Cash;

/// <summary>The slots that each currency empties, by the change due: those that the change would naturally be made of.</summary>
internal static class MissingLists
{
    public static readonly MissingMoney Dollar = new(DollarNotes, DollarCoins);
    public static readonly MissingMoney Pound = new(NotesWithTwos, PoundCoins);
    /// <summary>
    /// The coin rule takes nothing below 5 cents. With no whole part due, a two-slot request asks
    /// for two coins only from 25 cents up.
    /// </summary>
    public static readonly MissingMoney Canadian = new(NotesWithTwos, CanadianCoins) { TwoCoinsFrom = 25 };

    // Nothing can be broken in an unlimited tray, so these lists never take the smallest coin.
    public static readonly MissingMoney UnlimitedDollar = Unlimited(
        s => TakeLargeNote(s) || (s.Whole is >= 5 and < 10 && s.Take(five)),
        s => s.Cents switch
        {
            >= 25 => s.Take(quarter) || s.TakeTossed(nickel, dime),
            >= 10 => s.Take(dime, nickel),
            >= 5 => s.Take(nickel),
            _ => false,
        });

    /// <summary>
    /// Leaves the ones and pennies alone at every amount, so small change can still be made without
    /// breaking anything.
    /// </summary>
    public static readonly MissingMoney UnlimitedPound = Unlimited(
        s => TakeLargeNote(s) || (s.Whole is >= 5 and < 10 && s.Take(five, two)),
        s => s.Cents switch
        {
            >= 50 => s.Take(fiftyCents, twentyCents),
            >= 20 => s.Take(twentyCents) || s.TakeEither(nickel, dime),
            >= 10 => s.Take(dime, nickel),
            >= 5 => s.Take(nickel, twoCents),
            _ => false,
        });

    /// <summary>
    /// The smallest coin here is the nickel, so the coin rule stops at the dime and coins are asked
    /// for from 10 cents. Ones may go. The arms below 5 still matter although NoteFrom is 5,
    /// because kinds that lack two or three slots can ask for a note on small change.
    /// </summary>
    public static readonly MissingMoney UnlimitedCanadian = Unlimited(
        s => s.Whole switch
        {
            >= 10 => TakeLargeNote(s),
            >= 5 => s.Take(five, two, one),
            >= 2 => s.Take(two, one),
            1 => s.Take(one),
            _ => false,
        },
        s => (s.Cents >= 25 && s.Take(quarter)) || (s.Cents >= 10 && s.Take(dime)),
        coinFrom: 10, twoCoinsFrom: 25);

    /// <summary>
    /// The thresholds keep requests away from amounts for which the rules would take nothing. With
    /// 12.03 due and two slots to empty, 3 cents is under coinFrom, so a second note is asked for
    /// instead of a coin.
    /// </summary>
    private static MissingMoney Unlimited(
        Func<Shortage, bool> notes, Func<Shortage, bool> coins, int coinFrom = 5, int twoCoinsFrom = 5) =>
        new(notes, coins) { NoteFrom = 5, CoinFrom = coinFrom, CoinAfterNoteFrom = coinFrom, TwoCoinsFrom = twoCoinsFrom };

    /// <summary>
    /// From 20 up the twenty goes first, and a second request falls through to the ten and then the
    /// five.
    /// </summary>
    private static bool TakeLargeNote(Shortage s) => (s.Whole >= 20 && s.Take(twenty)) || (s.Whole >= 10 && s.Take(ten, five));

    /// <summary>
    /// Exact amounts such as 40, 30 and 20 must stand above the ranges that would swallow them. At
    /// 40 or 20 a request that finds the twenties gone empties a coin slot instead, if the cents
    /// allow one.
    /// </summary>
    private static bool DollarNotes(Shortage s) => s.Whole switch
    {
        >= 45 => s.Take(five),
        > 40 => s.Take(one),
        40 or 20 => s.Take(twenty) || s.TakeACoin(),
        >= 35 => s.Take(ten, five, one),
        > 30 => s.Take(ten, one),
        30 => s.Take(ten, twenty) || s.TakeACoin(),
        >= 25 => s.Take(five, one),
        > 20 => s.Take(one),
        >= 10 => s.Take(ten) || s.TakeTossed(one, five),
        >= 5 => s.Take(five, one),
        >= 1 => s.Take(one),
        _ => false,
    };

    /// <summary>
    /// Follows the dollar rule with twos in place of most ones. Amounts such as 41, 31 and 21 need
    /// a single one, so that slot is tried there; 21 must be matched before the arm for 10 and up.
    /// </summary>
    private static bool NotesWithTwos(Shortage s) => s.Whole switch
    {
        >= 45 => s.Take(five),
        >= 42 => s.Take(two),
        41 => s.Take(one),
        40 or 20 => s.Take(twenty) || s.TakeACoin(),
        >= 35 => s.Take(ten, five, two),
        >= 32 => s.Take(ten, two),
        31 => s.Take(ten, one),
        30 => s.Take(ten, twenty) || s.TakeACoin(),
        >= 25 => s.Take(five, two),
        >= 22 => s.Take(two, one),
        21 or 1 => s.Take(one, two),
        >= 10 => s.Take(ten) || s.TakeTossed(two, five),
        >= 5 => s.Take(five) || s.TakeTossed(two, one),
        >= 2 => s.Take(two, one),
        _ => false,
    };

    /// <summary>
    /// From 10 to 24 cents a toss decides whether the dimes go or the smaller coins that could
    /// replace them.
    /// </summary>
    private static bool DollarCoins(Shortage s) => s.Cents switch
    {
        >= 25 => s.Take(quarter, dime),
        >= 10 => s.Toss() ? s.Take(nickel, oneCent) : s.Take(dime, nickel),
        >= 5 => s.Take(nickel) || s.TakeEither(oneCent, dime),
        >= 1 => s.Take(oneCent, nickel, dime),
        _ => false,
    };

    /// <summary>
    /// A lone cent tries the penny first, while 2 to 4 cents try the two and then the nickel.
    /// </summary>
    private static bool PoundCoins(Shortage s) => s.Cents switch
    {
        >= 50 => s.Take(fiftyCents, twentyCents),
        >= 20 => s.Take(twentyCents, dime, nickel),
        >= 10 => s.Take(dime, nickel),
        >= 5 => s.Take(nickel) || s.TakeEither(oneCent, twoCents),
        >= 2 => s.Take(twoCents, nickel),
        1 => s.Take(oneCent, twoCents, nickel),
        _ => false,
    };

    /// <summary>
    /// Below 5 cents nothing is taken, as no slot is small enough to matter.
    /// </summary>
    private static bool CanadianCoins(Shortage s) => s.Cents switch
    {
        >= 25 => s.Take(quarter, dime),
        >= 10 => s.Take(dime, nickel),
        >= 5 => s.Take(nickel, dime),
        _ => false,
    };
}
