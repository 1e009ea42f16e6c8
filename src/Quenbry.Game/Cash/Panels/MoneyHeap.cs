namespace Quenbry.Game.Cash;

/// <summary>The pieces of one denomination on a panel: either all of them, or one with their count.</summary>
internal sealed class MoneyHeap : Node
{
    public const int LongestRow = 5;

    /// <summary>The middle of the coins' rows, which take all the room between the notes and the mat's edge.</summary>
    public const float RowsX = 7.7f;

    private const float RowLength = 7, WidestPitch = 2.25f, WidestRowGap = 2, CoinStep = 1.2f, CoinStagger = 0.75f;

    private static readonly Vector2 NoteFan = new(0.12f, -1);
    private static readonly Vector2 BelowANote = new(0, -2.4f), BesideACoin = new(-2.8f, 0);

    private readonly Sprite[] _pieces;
    private readonly Label _count;
    private readonly bool _isNote;

    /// <param name="most">The most pieces that it draws one by one.</param>
    public MoneyHeap(Picture picture, MoneyPose pose, bool isNote, int most)
    {
        _isNote = isNote;
        _pieces = new Sprite[most];
        for (var i = 0; i < most; i++)
            pose.ApplyTo(_pieces[i] = Add(new Sprite(picture) { Visible = false }));
        _count = Add(Ui.Text("", 1.5f));
    }

    public void Show(int amount, HeapPlace place)
    {
        var isCounted = amount > _pieces.Length;
        for (var i = 0; i < _pieces.Length; i++)
        {
            _pieces[i].Visible = i < (isCounted ? 1 : amount);
            _pieces[i].Position = isCounted ? place.Counted
                : place.Spread is { } first ? InRows(i, first.Y)
                : place.Mid + (_isNote ? (i - (amount - 1) / 2f) * NoteFan : Staggered(i, amount));
        }

        _count.Text = isCounted ? amount.ToText() + "x" : "";
        _count.Position = place.Counted + (_isNote ? BelowANote : BesideACoin);
    }

    /// <summary>Large coins lie high and low by turns, so that each face shows.</summary>
    private static Vector2 Staggered(int index, int amount) =>
        new((index - (amount - 1) / 2f) * CoinStep, amount == 1 ? 0 : index % 2 == 0 ? CoinStagger : -CoinStagger);

    /// <summary>One row, or two of equal length, with the coins side by side to be counted at a glance.</summary>
    private Vector2 InRows(int index, float y)
    {
        var rows = _pieces.Length > LongestRow ? 2 : 1;
        var perRow = _pieces.Length / rows;
        var pitch = MathF.Min(RowLength / (perRow - 1), WidestPitch);
        var (row, column) = Math.DivRem(index, perRow);
        var rise = ((rows - 1) / 2f - row) * MathF.Min(pitch, WidestRowGap);
        return new Vector2(RowsX + (column - (perRow - 1) / 2f) * pitch, y + rise);
    }
}
