namespace Quenbry.Game.Cash;

/// <summary>The pieces of one denomination on a panel: either all of them, or one with their count.</summary>
internal sealed class MoneyHeap : Node
{
    public const int LongestRow = 5;

    private const float RowGap = 1.55f;

    private static readonly Vector2 NoteFan = new(0.12f, -1), CoinFan = new(0.95f, 0);
    private static readonly Vector2 BelowANote = new(0, -2.4f), BesideACoin = new(-3, 0);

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
                : place.Spread is { } first ? InRows(i, first, place.Mid)
                : place.Mid + (i - (amount - 1) / 2f) * (_isNote ? NoteFan : CoinFan);
        }

        _count.Text = isCounted ? amount.ToText() + "x" : "";
        _count.Position = place.Counted + (_isNote ? BelowANote : BesideACoin);
    }

    /// <summary>One row, or two of equal length, centred on the heap's middle.</summary>
    private Vector2 InRows(int index, Vector2 first, Vector2 mid)
    {
        var perRow = _pieces.Length > LongestRow ? _pieces.Length / 2 : _pieces.Length;
        var (row, column) = Math.DivRem(index, perRow);
        return first + new Vector2(2 * (mid.X - first.X) * column / (perRow - 1), -RowGap * row);
    }
}
