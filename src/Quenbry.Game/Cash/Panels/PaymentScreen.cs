using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Cash;

/// <summary>The panel on which a cash customer's notes and coins lie while the player types their sum.</summary>
public sealed class PaymentScreen : Node
{
    /// <summary>The places of the notes, in reading order.</summary>
    private static readonly Vector2[] BillPos = [new(-7.2f, 13.5f), new(-0.6f, 13.5f), new(-7.2f, 5.5f), new(-0.6f, 5.5f)];

    private readonly CashDesk _desk;
    private readonly MoneyMat _mat;
    private readonly Dictionary<Denomination, PaymentScreenMoneyShown> _heaps = [];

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
            heap.Hide();

        var free = 0;
        foreach (var piece in HandedOver.Pieces.Distinct())
        {
            if (!_heaps.TryGetValue(piece, out var heap))
                heap = _heaps[piece] = Add(new PaymentScreenMoneyShown(_desk, piece));
            if (_desk.Cash.IsNote(piece))
            {
                free = Math.Max(free, FirstPlaceOf(piece));
                heap.Show(HandedOver[piece], BillPos[free++]);
            }
            else
            {
                // Coins of one and two units share the place of the fourth note.
                heap.Show(HandedOver[piece], BillPos[^1] with { Y = _desk.Cash.SlotOf(piece).Heap.Mid.Y });
            }
        }
    }
}
