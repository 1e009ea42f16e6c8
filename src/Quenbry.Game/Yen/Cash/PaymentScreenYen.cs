using Quenbry.Game.Cash;
using static Quenbry.Game.Yen.YenMoney;

namespace Quenbry.Game.Yen;

/// <summary>The mat on which the customer's notes and coins lie while the player types their sum.</summary>
public sealed class PaymentScreenYen : Node
{
    /// <summary>The largest note has no place of its own, and borrows the first of these that is free.</summary>
    private static readonly Denomination[] Lenders = [TwoThousandYen, ThousandYen, FiveHundredYen];

    private readonly App _app;
    private readonly MoneyMat _mat;
    private readonly Dictionary<Denomination, MoneyStackYen> _stacks;

    public PaymentScreenYen(App app)
    {
        (_app, Order, Visible) = (app, Depths.Payment, false);
        _mat = Add(ChangeScreenYen.NewMat(Palette.Paper));
        _stacks = YenMoney.Slots.Append(new YenSlot(FiveThousandYen, default, default))
            .ToDictionary(slot => slot.Piece, slot => Add(new MoneyStackYen(slot)));
    }

    public int payment { get; private set; }

    public bool isPaymentShowing => Visible;

    public void generatePayment(int total) => Show(YenPayments.Generate(total, _app.current.currentLevel, _app.Random));

    /// <summary>Has the customer hand over this very money.</summary>
    public void Show(Money money)
    {
        payment = money.InYen();
        foreach (var (piece, stack) in _stacks)
            stack.Amount = money[piece];
        _stacks[FiveThousandYen].Position = _stacks[Lenders.FirstOrDefault(piece => money[piece] == 0, HundredYen)].Position;
        _mat.ShowBanner("Payment", Tone.Green);
        Visible = true;
    }

    public bool checkPayment(int pay) => pay == payment;

    public void hide() => (payment, Visible) = (0, false);
}
