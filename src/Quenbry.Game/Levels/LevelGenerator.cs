using Quenbry.Game.Progress;

namespace Quenbry.Game.Levels;

/// <summary>Turns a table row into customers. It always ends: what the row asks beyond the possible is left out.</summary>
public static class LevelGenerator
{
    /// <summary>Draws the customers of the record's current level, from the items that its player has unlocked.</summary>
    public static CustomerPlan[] AssignItems(RandomSource random, LevelRow row, GameModeAndLevel record)
    {
        var items = ItemSelection.Draw(random, row, record);
        var coupons = Debut.Coupons.IsNow(record) ? CouponSelection.ForLesson(row) : CouponSelection.AssignCoupons(random, row);

        var customers = new CustomerPlan[row.totalCustomers];
        var dealt = 0;
        foreach (var (customer, basket) in row.Baskets.Index())
        {
            customers[customer] = new CustomerPlan(items[dealt..(dealt + basket)], coupons[customer]);
            dealt += basket;
        }

        var payments = new PaymentSelection(random, customers);
        payments.AssignCashPayment(row.cashPaymentMissingChange1, row.cashPaymentMissingChange2, row.cashPaymentMissingChange3);
        payments.AssignCardPayments(row.cardPayments, row.chipCardPayments, row.contactlessCardPayments);
        payments.AssignDebitCardPayments(row.debitCardPayments);
        payments.AssignSwipeCardPayments(row.swipeCardPayments);
        payments.AssignChangeType(row.manualChange);
        return customers;
    }
}
