namespace Quenbry.Game.Cash;

/// <summary>The panel on which a cash customer's notes and coins lie while the player types their sum.</summary>
public sealed class PaymentScreen : Node
{
    public decimal payment { get; private set; }

    public bool isPaymentShowing { get; private set; }

    public void generatePayment(decimal total, PaymentKind type) => (payment, isPaymentShowing) = (total, type.IsCash());

    public bool checkPayment(decimal pay) => pay == payment;

    public void hide() => (payment, isPaymentShowing) = (0, false);
}
