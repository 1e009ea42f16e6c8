using Quenbry.Game.Play;

namespace Quenbry.Game.Register;

/// <summary>The typing and judging of the cash that a customer hands over, up to the hand-over to the cash tray.</summary>
public sealed class CashPaymentEntry(App app, CashRegister register, Sale sale, ICashCustomer customer) : Node
{
    /// <summary>The amount received as it is typed; null while no cash is on the counter.</summary>
    public AmountEntry? Typed { get; private set; }

    /// <summary>The cash due to the customer who paid last.</summary>
    public decimal change { get; private set; }

    /// <summary>Lays out the customer's cash, and opens the row for its amount.</summary>
    public void Begin(PaymentKind kind)
    {
        customer.PaymentScreen.generatePayment(sale.total, kind);
        Typed = sale.AskForCash();
    }

    public void payPressed()
    {
        if (Typed is not { } typed)
            return;
        register.setIsChecking(true);
        var isRight = typed.Value is { } amount && customer.PaymentScreen.checkPayment(amount);
        customer.OnPaymentJudged(isRight);
        Start(isRight ? rightPaymentRoutine(typed.Complete()) : wrongPaymentRoutine(typed));
    }

    private IEnumerator<Wait> rightPaymentRoutine(decimal payment)
    {
        customer.Tutor.hideText();
        yield return Wait.Seconds(0.05f);

        customer.Emote(Emotion.CUSTOMER_HAPPY);
        app.Play(Sounds.TillBell);
        change = sale.ShowChange(payment, customer.ChangeKind);
        customer.PaymentScreen.hide();
        Typed = null;
        yield return Wait.Seconds(0.7f);

        customer.OnChangeDue();
        if (customer.ChangeKind == MANUAL_CHANGE)
            customer.ChangeScreen.setManualChange(sale.RoundTotal(), payment);
        else
            customer.ChangeScreen.setChange(change);
        register.hideAndChangeScreen();
        sale.Clear();
        yield return Wait.Seconds(1.2f);

        customer.Emote(Emotion.CUSTOMER_NEUTRAL);
    }

    private IEnumerator<Wait> wrongPaymentRoutine(AmountEntry typed)
    {
        yield return Wait.Seconds(0.1f);
        customer.Emote(Emotion.CUSTOMER_MAD);
        app.Play(Sounds.WrongEntry);
        typed.Clear();
        customer.Tutor.showWrongMessage(HINT_WRONG_PAYMENT);
        yield return Wait.Seconds(0.1f);
        register.setIsChecking(false);
    }
}
