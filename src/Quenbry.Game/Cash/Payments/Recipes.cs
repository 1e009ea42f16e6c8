using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Cash;

/// <summary>
/// The ways of making up an amount that the payment tables are written in. Amounts are whole units for the pieces from
/// one upward and cents for the smaller coins; an amount of zero or less takes no piece.
/// </summary>
internal static class Recipes
{
    public static Money Choose(int choice, params ReadOnlySpan<Money> choices) => choices[choice];

    /// <summary>The fewest such pieces that reach the amount.</summary>
    public static Money Cover(int amount, Denomination piece) => (amount + Face(piece) - 1) / Face(piece) * piece;

    /// <summary>As many such pieces as fit into the amount, and what <paramref name="finish"/> gives for the rest.</summary>
    public static Money Fill(int amount, Denomination piece, Func<int, Money> finish) =>
        amount <= 0 ? Money.None : amount / Face(piece) * piece + finish(amount % Face(piece));

    public static Money Fill(int amount, Denomination piece, Denomination coverRestWith) =>
        Fill(amount, piece, rest => Cover(rest, coverRestWith));

    /// <summary>Up to five ones; beyond that, a five and ones.</summary>
    public static Money OnesAndAFive(int amount) => amount <= 5 ? amount * one : five + (amount - 5) * one;

    /// <summary>Dimes, with a nickel in place of the last one where that is enough.</summary>
    public static Money DimesUp(int cents) => Fill(cents, dime, rest => Cover(rest, rest <= 5 ? nickel : dime));

    /// <summary>Such coins, then pennies from an exact payer and one more such coin from any other.</summary>
    public static Money CoinsUp(int cents, Denomination coin, Payer payer) =>
        Fill(cents, coin, payer.useExactCoins ? oneCent : coin);

    private static int Face(Denomination piece) => piece.IsWhole ? piece.Cents / one.Cents : piece.Cents;
}
