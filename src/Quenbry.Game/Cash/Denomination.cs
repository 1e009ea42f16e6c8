namespace Quenbry.Game.Cash;

/// <summary>A kind of note or coin. It is known by its value alone, so that one table can serve several currencies.</summary>
public readonly record struct Denomination(int Cents)
{
    public static readonly Denomination oneCent = new(1), twoCents = new(2), nickel = new(5), dime = new(10);
    public static readonly Denomination twentyCents = new(20), quarter = new(25), fiftyCents = new(50);
    public static readonly Denomination one = new(100), two = new(200), five = new(500), ten = new(1000), twenty = new(2000);

    /// <summary>Notes that customers hand over, but for which the tray has no slot.</summary>
    public static readonly Denomination fifty = new(5000), hundred = new(10000);

    public decimal Value => Cents * 0.01m;

    /// <summary>Whether it is worth one whole unit or more, be it a coin or a note.</summary>
    public bool IsWhole => Cents >= one.Cents;

    public static Money operator *(int count, Denomination piece) => new(piece, count);

    public static Money operator +(Denomination left, Denomination right) => 1 * left + right;

    /// <summary>The same value in smaller pieces. What does not divide is a single coin: a quarter's odd nickel.</summary>
    public Money BrokenInto(Denomination smaller)
    {
        var (count, rest) = Math.DivRem(Cents, smaller.Cents);
        return rest > 0 ? count * smaller + new Denomination(rest) : count * smaller;
    }
}
