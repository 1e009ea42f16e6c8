namespace Quenbry.Game.Cash;

/// <summary>One denomination of a payment. Whole units are fanned at the place given; cents lie as in the change.</summary>
internal sealed class PaymentScreenMoneyShown : Node
{
    private const int MostInAFan = 5;
    private const float NoteScale = 0.75f;

    private readonly HeapPlace? _ownPlace;
    private readonly MoneyHeap _heap;

    public PaymentScreenMoneyShown(CashDesk desk, Denomination piece)
    {
        var isNote = desk.Cash.IsNote(piece);
        var pose = isNote ? new MoneyPose(NoteScale) : MoneyPose.OnPanel(isNote);
        _ownPlace = piece.IsWhole ? null : desk.Cash.SlotOf(piece).Heap;
        _heap = Add(new MoneyHeap(desk.PictureOf(piece), pose, isNote, _ownPlace?.Most ?? MostInAFan));
    }

    public void Show(int amount, Vector2 pos)
    {
        Visible = true;
        _heap.Show(amount, _ownPlace ?? new HeapPlace(pos, pos));
    }

    public void Hide() => Visible = false;
}
