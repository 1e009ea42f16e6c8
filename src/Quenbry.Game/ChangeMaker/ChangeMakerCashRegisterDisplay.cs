/*
 * Runs the register's side of a drill sale, which consists of a single ready-made total. The game
 * control calls `showTotal` and then waits for `paymentRoutine`, which begins the cash entry and
 * opens the keys. From then on the number keys edit the line in `_cash.Typed`, and Pay is passed
 * to the same entry.
 */
using Quenbry.Game.Register;

namespace Quenbry.Game.ChangeMaker;

/// <summary>Shows a drill customer's total and takes the amount received. The keys that ring up a sale only refuse.</summary>
public sealed class ChangeMakerCashRegisterDisplay : Node, IRegisterDisplay
{
    private readonly App _app;
    private readonly CashRegister _register;
    private readonly ICashCustomer _customer;
    private readonly Sale _sale;
    private readonly CashPaymentEntry _cash;

    public ChangeMakerCashRegisterDisplay(App app, Currency currency, CashRegister register, ICashCustomer customer)
    {
        (_app, _register, _customer) = (app, register, customer);
        _sale = new Sale(register.Tape, currency.Register);
        _cash = Add(new CashPaymentEntry(app, register, _sale, customer));
        var moreButton = new PlainKey(register, CashRegisterButtons.MoreSlot, "More", register.Model.Menu, Refuse);
        register.AddPanel(new CashRegisterButtons(app, register, this, moreButton));
    }

    public void showTotal(decimal total)
    {
        // The total goes in as the sale's one amount, and has to be there before the sale is
        // totalled.
        _sale.Add(total);
        _sale.ShowTotal();
    }

    /// <summary>Puts the customer's cash on the counter, and opens the keys.</summary>
    public IEnumerator<Wait> paymentRoutine(PaymentKind kind)
    {
        yield return Wait.Seconds(1.1f);
        _cash.Begin(kind);
        yield return Wait.Seconds(0.1f);
        // The keys open only after `Begin`, so the entry is under way before the first key
        // arrives.
        _register.canPress = true;
        _register.setIsChecking(false);
    }

    public void numberPressed(int num)
    {
        _customer.Tutor.hideWrongMessage();
        // A digit is dropped when no line is waiting, though the tutor's message goes in either
        // case.
        _cash.Typed?.TypeDigit(num);
    }

    public void decimalPressed() => _cash.Typed?.TypePoint();

    public void deletePressed() => _cash.Typed?.Delete();

    public void clearPressed() => _cash.Typed?.Clear();

    public void payPressed() => _cash.payPressed();

    public void addPressed() => Refuse();

    public void multiplyPressed() => Refuse();

    public void totalPressed() => Refuse();

    public void cardPressed() => Refuse();

    /// <summary>
    /// Leaves the sale and the typed amount as they are; the player only gets a sound and the hint
    /// about cash payment.
    /// </summary>
    private void Refuse()
    {
        _app.Play(Sounds.Refusal);
        _customer.Tutor.showInstructions(HINT_CASH_PAYMENT);
    }
}
