namespace Quenbry.Game.Cash;

/// <summary>One denomination of the change that is laid out. A tap sends one piece back to the tray.</summary>
public sealed class ChangeScreenMoneyShown : Touchable
{
    private const float Width = 6.6f, RowWidth = 8.8f, NoteHeight = 7.4f, CoinHeight = 3.7f, SingleRowHeight = 2.7f;

    private readonly CashDesk _desk;
    private readonly Slot _slot;
    private readonly MoneyHeap _heap;
    private readonly Collider _area;

    internal ChangeScreenMoneyShown(CashDesk desk, Slot slot)
    {
        (_desk, _slot) = (desk, slot);
        var isNote = desk.Cash.IsNote(slot.Piece);
        _heap = Add(new MoneyHeap(desk.PictureOf(slot.Piece), MoneyPose.OnPanel(isNote), isNote, slot.Heap.Most));
        var rowsHeight = slot.Heap.Most > MoneyHeap.LongestRow ? CoinHeight : SingleRowHeight;
        Collider = _area = slot.Heap.Spread is { } first
            ? new Collider(RowWidth, rowsHeight) { Offset = first with { X = MoneyHeap.RowsX } }
            : new Collider(Width, isNote ? NoteHeight : CoinHeight) { Offset = slot.Heap.Mid };
        _area.Enabled = false;
    }

    public int Amount
    {
        get;
        internal set
        {
            field = value;
            _area.Enabled = value > 0;
            _heap.Show(value, _slot.Heap);
        }
    }

    public override void OnTouchBegan(Touch touch)
    {
        // The explanation covers the heaps, and a tap on its button is not meant for them.
        var screen = _desk.ChangeScreen;
        if (!_desk.IsInPlay || !screen.canTouch || screen.MathHintButton.IsExplaining || Amount == 0)
            return;
        _desk.playMoneySound(_slot.Piece);
        var piece = _desk.Loose.Take(_slot, _slot.Heap.PointFor(Amount), fromTray: false);
        screen.decrease(_slot.Piece);
        piece.goToTray();
    }
}
