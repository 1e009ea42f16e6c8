namespace Quenbry.Engine;

/// <summary>Shows one of several entries, and on a click lists them all below itself to choose from.</summary>
public sealed class DropDown : Node
{
    private const int ListOrder = 1000;
    private const float BeyondTheScreen = 200;

    private readonly Node _list;
    private readonly Node[] _captions;

    /// <param name="draw">Makes the look of an entry: as the closed control shows it (true), or as a row of the list.</param>
    /// <param name="onChosen">Called when the player picks an entry other than the one shown.</param>
    public DropDown(Vector2 size, int count, Func<int, bool, Node> draw, Action<int> onChosen)
    {
        _list = new Node { Active = false, Order = ListOrder };
        var head = Add(new Button(size.X, size.Y, () => _list.Active = true));
        _captions = [.. Enumerable.Range(0, count).Select(entry => head.Face.Add(draw(entry, true)))];

        Add(_list).Add(new Button(BeyondTheScreen, BeyondTheScreen, Close));
        foreach (var entry in Enumerable.Range(0, count))
            _list.Add(new Button(size.X, size.Y, () => Choose(entry)), 0, -size.Y * (entry + 1)).Face.Add(draw(entry, false));
        Selected = 0;

        void Choose(int entry)
        {
            Close();
            if (entry == Selected)
                return;
            Selected = entry;
            onChosen(entry);
        }
    }

    public bool IsOpen => _list.Active;

    /// <summary>The entry shown. Setting it tells no one.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var entry = 0; entry < _captions.Length; entry++)
                _captions[entry].Visible = entry == value;
        }
    }

    public void Close() => _list.Active = false;
}
