/*
 * Picks one piece for the player to break when the tray lacks something that the change calls for.
 * For looks at the whole part of the change first and turns to the currency's coin hint where no
 * note hint applies. The coin tables below take the same stock and cents and answer with such a
 * hint. All of them rest on Fill, which gives null unless the wanted slot is empty and a source
 * holds something, so hints can be chained with ?? in order of preference.
 */
using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Cash;

/// <summary>The tutor's suggestion: drag a piece from one slot onto an empty, smaller one.</summary>
public readonly record struct BreakHint(Denomination From, Denomination To);

/// <summary>Which break the tutor suggests for a tray that lacks something. Notes come before coins.</summary>
public static class BreakHints
{
    public static BreakHint? For(CurrencyCash cash, TrayStock stock, decimal change)
    {
        // The currency's smallest whole piece worth filling first is a two where the tray has that
        // slot, otherwise a one.
        var hasTwos = cash.Slots.Any(slot => slot.Piece == two);
        var small = hasTwos ? two : one;
        // Change of 12.35 gives 1235, and so 35 cents.
        var coins = cash.BreakCoinsHint(stock, (int)(change * 100) % 100);
        var whole = (int)change;
        // Order matters: each later arm for 10 and up assumes that the tray has no twenty, and the
        // last two that it has a ten. With 17 due, a ten but no five, the hint is to break the ten
        // into the five slot. The arm for 3 comes before the general one because 3 needs a one
        // beside a two.
        return whole switch
        {
            >= 10 when stock[twenty] > 0 => stock.Fill(ten, twenty) ?? stock.Fill(five, ten) ?? stock.Fill(small, five) ?? coins,
            >= 10 when stock[ten] == 0 => stock[five] == 0 ? coins : stock.Fill(small, five) ?? stock.Fill(one, two) ?? coins,
            >= 10 when whole % 10 >= 5 => stock.Fill(five, ten) ?? stock.Fill(small, five),
            >= 10 => stock.Fill(small, five, ten) ?? coins,
            >= 5 => stock.Fill(five, ten, twenty) ?? coins,
            3 when stock[two] > 0 => stock.Fill(one, two) ?? coins,
            >= 2 => stock.Fill(small, five, ten, twenty) ?? coins,
            1 => stock.Fill(one, five, ten, twenty) ?? coins,
            _ => coins,
        };
    }

    /// <summary>
    /// Only the largest coin that fits the cents is considered, and the nearest larger piece is
    /// tried first as its source.
    /// </summary>
    internal static BreakHint? DollarCoins(TrayStock stock, int cents) => cents switch
    {
        >= 25 => stock.Fill(quarter, one),
        >= 10 => stock.Fill(dime, quarter),
        >= 5 => stock.Fill(nickel, dime, quarter),
        >= 1 => stock.Fill(oneCent, nickel, dime, quarter),
        _ => null,
    };

    /// <summary>
    /// Three cents has its own arm, ahead of the one for 2 and up, since it takes a two and a
    /// penny. With no pennies a two is broken, and with no twos either, a nickel is.
    /// </summary>
    internal static BreakHint? PoundCoins(TrayStock stock, int cents) => cents switch
    {
        >= 50 => stock.Fill(fiftyCents, one),
        >= 20 => stock.Fill(twentyCents, fiftyCents),
        >= 10 => stock.Fill(dime, twentyCents),
        >= 5 => stock.Fill(nickel, dime, twentyCents),
        3 => stock.Fill(oneCent, twoCents) ?? stock.Fill(twoCents, nickel),
        >= 2 => stock.Fill(twoCents, nickel),
        1 => stock.Fill(oneCent, twoCents, nickel, dime),
        _ => null,
    };

    /// <summary>
    /// There is no penny to fill, so less than 5 cents gives null. From 10 to 24 cents a missing
    /// nickel is filled from a dime before a missing dime is filled from a quarter.
    /// </summary>
    internal static BreakHint? CanadianCoins(TrayStock stock, int cents) => cents switch
    {
        >= 25 => stock.Fill(quarter, one),
        >= 10 => stock.Fill(nickel, dime) ?? stock.Fill(dime, quarter),
        >= 5 => stock.Fill(nickel, dime, quarter),
        _ => null,
    };

    /// <summary>If the wanted slot is empty, the hint to fill it from the first of the sources that is not.</summary>
    private static BreakHint? Fill(this TrayStock stock, Denomination wanted, params ReadOnlySpan<Denomination> sources)
    {
        foreach (var source in sources)
        {
            // The wanted slot must be empty, so a slot that still holds a piece never gets a hint.
            if (stock[wanted] == 0 && stock[source] > 0)
                return new BreakHint(source, wanted);
        }

        return null;
    }
}
