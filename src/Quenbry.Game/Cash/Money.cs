namespace Quenbry.Game.Cash;

/// <summary>A handful of notes and coins, written as a sum: <c>2 * twenty + five</c>.</summary>
public sealed class Money
{
    public static readonly Money None = new([]);

    private readonly Denomination[] _pieces;

    /// <summary>A count of zero or less is no money, so a recipe need not ask whether anything is left to pay.</summary>
    public Money(Denomination piece, int count) : this([.. Enumerable.Repeat(piece, Math.Max(0, count))]) { }

    private Money(Denomination[] pieces) => _pieces = pieces;

    /// <summary>Every piece, the largest first.</summary>
    public IEnumerable<Denomination> Pieces => _pieces.OrderByDescending(piece => piece.Cents);

    public decimal Value => _pieces.Sum(piece => piece.Cents) * 0.01m;

    public int this[Denomination kind] => _pieces.Count(piece => piece == kind);

    public static implicit operator Money(Denomination piece) => new(piece, 1);

    public static Money operator +(Money left, Money right) => new([.. left._pieces, .. right._pieces]);

    public override string ToString() => string.Join(" + ", Pieces.Select(piece => piece.Value.ToText()));
}
