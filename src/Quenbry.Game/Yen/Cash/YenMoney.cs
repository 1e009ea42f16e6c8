using Quenbry.Game.Cash;

namespace Quenbry.Game.Yen;

/// <summary>The notes and coins. A yen is the smallest unit there is, so it counts as a denomination's cent.</summary>
public static class YenMoney
{
    public static readonly Denomination OneYen = new(1), FiveYen = new(5), TenYen = new(10), FiftyYen = new(50);
    public static readonly Denomination HundredYen = new(100), FiveHundredYen = new(500);
    public static readonly Denomination ThousandYen = new(1000), TwoThousandYen = new(2000);

    /// <summary>Customers hand it over, but the drawer has no slot for it.</summary>
    public static readonly Denomination FiveThousandYen = new(5000);

    public static readonly IReadOnlyList<YenSlot> Slots =
    [
        new(HundredYen, TrayPos: new(-8.7f, -5.67f), ChangePos: new(-6.5f, 13)),
        new(FiveHundredYen, TrayPos: new(-2.95f, -5.67f), ChangePos: new(1.5f, 13)),
        new(ThousandYen, TrayPos: new(2.92f, -5.67f), ChangePos: new(-6.5f, 6)),
        new(TwoThousandYen, TrayPos: new(8.7f, -5.67f), ChangePos: new(1.5f, 6)),
        new(FiftyYen, TrayPos: new(-8.7f, -13.84f), ChangePos: new(9.75f, 15)),
        new(TenYen, TrayPos: new(-2.95f, -13.84f), ChangePos: new(9.75f, 11)),
        new(FiveYen, TrayPos: new(2.92f, -13.84f), ChangePos: new(9.75f, 7)),
        new(OneYen, TrayPos: new(8.7f, -13.84f), ChangePos: new(9.75f, 3)),
    ];

    public static int InYen(this Money money) => money.Pieces.Sum(piece => piece.Cents);
}

/// <summary>Where one denomination lies in the drawer and on the mat, and how it looks there.</summary>
public sealed record YenSlot(Denomination Piece, Vector2 TrayPos, Vector2 ChangePos)
{
    /// <summary>A hundred yen or more: it lies in the drawer's upper row, and shrinks to fit the mat.</summary>
    public bool IsLarge => Piece.Cents >= YenMoney.HundredYen.Cents;

    public bool IsNote => Piece.Cents >= YenMoney.ThousandYen.Cents;

    /// <summary>The scale of a piece that has been lifted from the drawer.</summary>
    public float LiftedScale => IsNote ? 1.3f : IsLarge ? 1.7f : 1.05f;

    public float ChangeScale => IsLarge ? 0.65f * LiftedScale : LiftedScale;

    public Picture Picture => Art.Get("money/jpy-" + Piece.Cents.ToText());
}
