namespace Quenbry.Game.Register;

/// <summary>
/// The paper in the register's window: the entries of a sale and, under a rule, its total and payment. The oldest rows
/// scroll away when the window is full.
/// </summary>
public sealed class RegisterTape : Node
{
    public const int RowsShown = 12;

    private const float RowHeight = TapeRow.Height, RuleHeight = 0.2f;
    private const float PaperWidth = 7.1f;

    private static readonly Vector2 FirstRow = new(-7.4f, 5.45f);

    private readonly List<TapeRow> _entries = [], _sums = [];
    private readonly Node _highlight, _underline;
    private TapeRow? _marked;

    public RegisterTape(Color highlight)
    {
        Position = FirstRow;
        _highlight = Add(new Panel(PaperWidth, RowHeight, new PanelStyle(highlight)) { Visible = false });
        _underline = Add(new Panel(TapeRow.Width, 0.08f, new PanelStyle(Palette.Ink)) { Visible = false });
    }

    /// <summary>The room that a total comes with, so that the rows under it need not scroll it.</summary>
    public int FewestSumRows { get; set; } = 2;

    /// <summary>Adds a row above the rule.</summary>
    public TapeRow addObjectToPriceTextList(TapeRow row) => Append(_entries, row);

    /// <summary>Adds a row below the rule.</summary>
    public TapeRow AddSum(TapeRow row) => Append(_sums, row);

    /// <summary>Highlights the row that the keys type into, or none.</summary>
    public void Mark(TapeRow? row)
    {
        _marked = row;
        Arrange();
    }

    public void clearPriceTextList()
    {
        foreach (var row in _entries.Concat(_sums))
            row.Destroy();
        _entries.Clear();
        _sums.Clear();
        Mark(null);
    }

    private TapeRow Append(List<TapeRow> rows, TapeRow row)
    {
        rows.Add(Add(row));
        Arrange();
        return row;
    }

    private void Arrange()
    {
        var sumRows = _sums.Count == 0 ? 0 : Math.Max(_sums.Count, FewestSumRows);
        var scrolled = Math.Max(0, _entries.Count + sumRows - RowsShown);
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i].Visible = i >= scrolled;
            _entries[i].Y = (scrolled - i) * RowHeight;
        }

        var firstSum = (scrolled - _entries.Count) * RowHeight - RuleHeight;
        for (var i = 0; i < _sums.Count; i++)
            _sums[i].Y = firstSum - i * RowHeight;

        _underline.Visible = _entries.Count > 0 && _sums.Count > 0;
        _underline.Y = firstSum + (RowHeight + RuleHeight) / 2;
        _highlight.Visible = _marked is not null;
        _highlight.Y = _marked?.Y ?? 0;
    }
}
