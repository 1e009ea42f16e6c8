using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Cash;

/// <summary>The panel on which a cash customer's notes and coins lie while the player types their sum.</summary>
public sealed class PaymentScreen : Node
{
    private const int MostInAFan = 5;
    private const float NoteScale = 0.75f;

    /// <summary>The places of the notes, in reading order.</summary>
    private static readonly Vector2[] BillPos = [new(-7.2f, 13.5f), new(-0.6f, 13.5f), new(-7.2f, 5.5f), new(-0.6f, 5.5f)];

    private readonly CashDesk _desk;
    private readonly MoneyMat _mat;
    private readonly Dictionary<Denomination, MoneyHeap> _heaps = [];

    internal PaymentScreen(CashDesk desk)
    {
        (_desk, Visible) = (desk, false);
        _mat = Add(new MoneyMat(Palette.Paper));
    }

    public Money HandedOver { get; private set; } = Money.None;

    public decimal payment => HandedOver.Value;

    public bool isPaymentShowing => Visible;

    public void generatePayment(decimal total, PaymentKind type) =>
        Show(_desk.Host.Rules.Payments.Generate(total, type, _desk.App.current.currentLevel, _desk.App.Random), type);

    /// <summary>Has the customer hand over this very money.</summary>
    public void Show(Money money, PaymentKind type)
    {
        HandedOver = money;
        _desk.CashTray.setMoneyToAdd(money, type);
        LayOut();
        _mat.ShowBanner("Payment", Tone.Green);
        Visible = true;
        _desk.Host.OnPaymentShown();
    }

    public bool checkPayment(decimal pay) => pay == payment;

    public void hide() => (HandedOver, Visible) = (Money.None, false);

    /// <summary>Large notes fill the places from the first; the smaller ones never come before a place of their own.</summary>
    private static int FirstPlaceOf(Denomination note) => note == ten ? 1 : note == five ? 2 : note == one ? 3 : 0;

    private void LayOut()
    {
        foreach (var heap in _heaps.Values)
            heap.Visible = false;

        var free = 0;
        foreach (var piece in HandedOver.Pieces.Distinct())
        {
            var isNote = _desk.Cash.IsNote(piece);
            if (isNote)
                free = Math.Max(free, FirstPlaceOf(piece));
            var place = isNote ? Fan(BillPos[free++]) : CoinPlace(piece);
            var heap = HeapOf(piece, isNote, place.Most);
            heap.Visible = true;
            heap.Show(HandedOver[piece], place);
        }
    }

    private static HeapPlace Fan(Vector2 mid) => new(mid, mid, MostInAFan);

    /// <summary>Coins lie as they do in the change, but those of one and two units take the place of the fourth note.</summary>
    private HeapPlace CoinPlace(Denomination coin)
    {
        var place = _desk.Cash.SlotOf(coin).Heap;
        return coin.IsWhole ? place with { Mid = place.Mid with { X = BillPos[^1].X }, Most = MostInAFan } : place;
    }

    private MoneyHeap HeapOf(Denomination piece, bool isNote, int most)
    {
        if (_heaps.TryGetValue(piece, out var known))
            return known;
        var pose = isNote ? new MoneyPose(NoteScale) : MoneyPose.OnPanel(isNote);
        return _heaps[piece] = Add(new MoneyHeap(_desk.PictureOf(piece), pose, isNote, most));
    }
}
