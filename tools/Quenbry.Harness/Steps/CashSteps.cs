using System.Globalization;
using Quenbry.Game.Cash;
using Quenbry.Game.Levels;
using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Steps;

/// <summary>Takes a level of cash customers, who each buy one item, to a chosen payment and change.</summary>
public sealed class CashSteps(HeadlessGame game)
{
    private decimal _total;

    public HeadlessGame Game => game;

    public Checkout Checkout => game.Find<Checkout>();

    public CashDesk Desk => Checkout.CashDesk;

    public TrayStock Stock => Desk.CashTray.Stock;

    public CashSteps Start(int level, int mode = 0, PaymentKind kind = CASH_PAYMENT, ChangeKind change = SHOWN_CHANGE)
    {
        var customer = new CustomerPlan([new ItemRow(0)], Payment: kind, Change: change);
        game.StartLevel([customer, customer, customer], level, mode);
        return this;
    }

    /// <summary>Rings the item up and waits for the customer's money.</summary>
    public CashSteps ToPayment()
    {
        var sign = Checkout.Currency.Sign;
        if (game.Record.currentLevel == 1)
            game.Tap("Tap to continue");
        game.RunUntil(() => game.Texts.Any(IsPrice));
        var price = game.Texts.First(IsPrice)[sign.Length..];
        _total = decimal.Parse(price, CultureInfo.InvariantCulture);
        Enter(price, "Total");
        game.RunUntil(() => Desk.PaymentScreen.isPaymentShowing);
        return this;

        bool IsPrice(string text) => text.StartsWith(sign, StringComparison.Ordinal);
    }

    /// <summary>Has the customer hand over this much more than the total, and types it.</summary>
    public CashSteps Pay(decimal change)
    {
        var slots = Checkout.Currency.Cash.Slots;
        var smallest = slots[^1].Piece.Value;
        var amount = Math.Round(_total / smallest) * smallest + change;
        Desk.PaymentScreen.Show(Fewest(amount), Checkout.Items.getPaymentType());
        Enter(Desk.PaymentScreen.payment.ToText(), "Pay");
        return this;
    }

    public CashSteps ToTray(decimal change)
    {
        ToPayment().Pay(change);
        game.RunUntil(() => Desk.CashTray.canTouch);
        return this;
    }

    public Vector2 SlotOf(Denomination piece) => Checkout.Currency.Cash.SlotOf(piece).TrayPos;

    /// <summary>Taps each piece in the tray, without waiting for any to land.</summary>
    public CashSteps Give(Money money)
    {
        foreach (var piece in money.Pieces)
            game.Tap(SlotOf(piece));
        return this;
    }

    public Money Fewest(decimal amount) => Checkout.Currency.Cash.Slots.Aggregate(
        Money.None, (money, slot) => money + (int)((amount - money.Value) / slot.Piece.Value) * slot.Piece);

    private void Enter(string amount, string key) => new RegisterSteps(game).Type(amount).Press(key).Game.Run(0.1f);
}
