namespace Quenbry.Game.Levels;

/// <summary>Decides how each customer pays, and whose change the player must work out.</summary>
internal sealed class PaymentSelection(RandomSource random, CustomerPlan[] customers)
{
    // Chances in ten that a customer is picked in one pass.
    private const int MissingChangeChance = 5, CardChance = 4, SwipeChance = 5, ManualChangeChance = 6;

    public void AssignCashPayment(int missingChange1, int missingChange2, int missingChange3)
    {
        Assign(missingChange1, MissingChangeChance, () => CASH_PAYMENT_MISSING_CHANGE_1);
        Assign(missingChange2, MissingChangeChance, () => CASH_PAYMENT_MISSING_CHANGE_2);
        Assign(missingChange3, MissingChangeChance, () => CASH_PAYMENT_MISSING_CHANGE_3);
    }

    /// <summary>With no number of chip cards asked for, each card's kind is left to chance.</summary>
    public void AssignCardPayments(int cards, int chip, int contactless) => Assign(cards, CardChance, () =>
    {
        var drawn = random.Chance(1, 2) ? CHIP_CARD_PAYMENT : CONTACTLESS_CARD_PAYMENT;
        var (limit, other) = drawn == CHIP_CARD_PAYMENT ? (chip, CONTACTLESS_CARD_PAYMENT) : (contactless, CHIP_CARD_PAYMENT);
        return chip == 0 || customers.Count(customer => customer.Payment == drawn) < limit ? drawn : other;
    });

    public void AssignDebitCardPayments(int wanted) => Assign(wanted, CardChance, () => DEBIT_CARD_PAYMENT);

    public void AssignSwipeCardPayments(int wanted) => Assign(wanted, SwipeChance, () => SWIPE_CARD_PAYMENT);

    public void AssignChangeType(int manualChange) => random.Spread(
        customers, manualChange, ManualChangeChance,
        customer => customer.Change == SHOWN_CHANGE && (customer.Payment.IsCash() || manualChange == customers.Length),
        customer => customer with { Change = MANUAL_CHANGE });

    private void Assign(int wanted, int chanceInTen, Func<PaymentKind> kind) => random.Spread(
        customers, wanted, chanceInTen,
        customer => customer.Payment == CASH_PAYMENT,
        customer => customer with { Payment = kind() });
}
