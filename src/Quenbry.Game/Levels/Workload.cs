/*
 * Flattens the customers' item rows once, at construction, but counts coupons, payments and change
 * afresh on each read, so the customers must not change afterwards if the figures are to agree.
 */
namespace Quenbry.Game.Levels;

/// <summary>The work in a level, counted by kind. Its time, energy and score are reckoned from these counts.</summary>
public sealed class Workload(IReadOnlyList<CustomerPlan> customers)
{
    public IReadOnlyList<CustomerPlan> Customers => customers;

    public IReadOnlyList<ItemRow> Rows { get; } = [.. customers.SelectMany(customer => customer.Rows)];

    public int MultipleRows => Rows.Count(row => row.IsMultiple);

    public int Coupons => customers.Sum(customer => customer.Coupons);

    /// <summary>
    /// A customer counts once however many coupons they hold: customers with 3, 1 and 0 give 2
    /// holders of 4 coupons, which TimeLimit splits into 2 first and 2 further ones.
    /// </summary>
    public int CouponHolders => customers.Count(customer => customer.Coupons > 0);

    public int CashPayments => customers.Count(customer => customer.Payment.IsCash());

    public int CreditCardPayments => Paying(CHIP_CARD_PAYMENT) + Paying(CONTACTLESS_CARD_PAYMENT);

    public int ManualChanges => customers.Count(customer => customer.Change == MANUAL_CHANGE);

    public int RowsOf(EntryKind kind) => Rows.Count(row => row.Kind == kind);

    public int Paying(PaymentKind kind) => customers.Count(customer => customer.Payment == kind);
}
