/*
 * Runs a customer's bill from the first price to the change. Digits go into _entry, which is tied
 * to the marked row of the tape; +, Total and Pay each act only at their own stage and hand the
 * entry to Judge. Judge sets the register to checking and starts either wrongEntryRoutine or the
 * routine for that stage, which leads on to the next item, the payment or the change.
 */
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>Types on the tape, and judges each price and the amount received. A wrong entry costs nothing but time.</summary>
public sealed class CashRegisterDisplayYen(YenCheckout checkout, CashRegister register) : Node
{
    private const int MostDigits = 6;
    private const float Beat = 0.1f;

    /// <summary>What the keys type into; null between customers, when the tape is blank.</summary>
    private AmountEntry? _entry;
    private int _total;

    /// <summary>What is due to the customer who paid last.</summary>
    public int change { get; private set; }

    private bool IsPaying => checkout.PaymentScreen.isPaymentShowing;

    public void numberPressed(int num) => _entry?.TypeDigit(num);

    public void double0Pressed()
    {
        numberPressed(0);
        numberPressed(0);
    }

    public void deletePressed() => _entry?.Delete();

    public void clearPressed() => _entry?.Clear();

    public void addPressed()
    {
        // On the last item + does nothing, not even a wrong-entry sound; Total takes its place.
        if (!IsPaying && !checkout.Items.lastItem)
            Judge(checkout.Items.checkItemPrice, rightPriceCoroutine);
    }

    public void totalPressed()
    {
        if (!IsPaying && checkout.Items.lastItem)
            Judge(checkout.Items.checkItemPrice, rightLastPriceCoroutine);
    }

    public void payPressed()
    {
        if (IsPaying)
            Judge(checkout.PaymentScreen.checkPayment, rightPaymentRoutine);
    }

    /// <summary>Gives the blank tape its first line.</summary>
    public void resetPriceTextList() => OpenLine();

    protected override void OnStart() => resetPriceTextList();

    private void OpenLine() => TypeInto(register.Tape.addObjectToPriceTextList(new TapeRow()));

    private void TypeInto(TapeRow row)
    {
        // The new entry replaces the old one, so from here on the keys type into this row and no
        // longer into the one before.
        _entry = new AmountEntry(row.Amount, MostDigits);
        register.Tape.Mark(row);
    }

    private void ShowSum(string title, int amount)
    {
        register.Tape.AddSum(new TapeRow(title)).Amount.Text = amount.ToText();
        register.Tape.Mark(null);
    }

    private void Judge(Predicate<int> isRight, Func<int, IEnumerator<Wait>> rightRoutine)
    {
        if (_entry is null)
            return;
        register.setIsChecking(true);
        // An entry whose Value is null fails the pattern and is treated as wrong.
        Start((int?)_entry.Value is { } typed && isRight(typed) ? rightRoutine(typed) : wrongEntryRoutine(_entry));
    }

    private IEnumerator<Wait> wrongEntryRoutine(AmountEntry entry)
    {
        yield return Wait.Seconds(Beat);
        checkout.App.Play(Sounds.WrongEntry);
        entry.Clear();
        yield return Wait.Seconds(Beat);
        register.setIsChecking(false);
    }

    private IEnumerator<Wait> rightPriceCoroutine(int price)
    {
        yield return Wait.Seconds(Beat);
        _total += price;
        OpenLine();
        // nextItem also ends the checking, once the new item has slid in.
        checkout.Items.nextItem();
    }

    private IEnumerator<Wait> rightLastPriceCoroutine(int price)
    {
        // Runs alongside this routine. Its wait of 1.2 seconds lets _total take in the last price
        // first, at 0.1, and lets the item slide away by about 0.9 (0.1 + 0.3 + 0.5).
        Start(paymentScreenRoutine());
        yield return Wait.Seconds(Beat);
        _total += price;
        ShowSum("Total", _total);
        checkout.Items.hide();
    }

    private IEnumerator<Wait> paymentScreenRoutine()
    {
        yield return Wait.Seconds(1.2f);
        checkout.PaymentScreen.generatePayment(_total);
        TypeInto(register.Tape.AddSum(new TapeRow("Paid")));
        yield return Wait.Seconds(Beat);
        register.setIsChecking(false);
    }

    private IEnumerator<Wait> rightPaymentRoutine(int payment)
    {
        // Worked out before _total is reset, and kept for the change screen: 1500 paid for 1234
        // leaves 266.
        change = payment - _total;
        yield return Wait.Seconds(Beat);
        checkout.App.Play(Sounds.TillBell);
        ShowSum("Change", change);
        yield return Wait.Seconds(0.7f);

        checkout.PaymentScreen.hide();
        register.hideAndChangeScreen();
        register.Tape.clearPriceTextList();
        (_entry, _total) = (null, 0);
    }
}
