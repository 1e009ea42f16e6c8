namespace Quenbry.Game.Levels;

/// <summary>The level about to be played, or being played. The lists are indexed by customer number minus 1.</summary>
public sealed class LevelDesign(App app)
{
    public int level { get; private set; }

    public IReadOnlyList<CustomerPlan> Customers { get; private set; } = [];

    public int totalCustomers => Customers.Count;

    /// <summary>Every customer's rows, in the order in which they come to the counter.</summary>
    public IReadOnlyList<ItemRow> itemsList { get; private set; } = [];

    public IReadOnlyList<int> totalItemsArray => [.. Customers.Select(customer => customer.Rows.Count)];

    public IReadOnlyList<int> couponsArray => [.. Customers.Select(customer => customer.Coupons)];

    public IReadOnlyList<PaymentKind> paymentTypeArray => [.. Customers.Select(customer => customer.Payment)];

    public IReadOnlyList<ChangeKind> changeTypeArray => [.. Customers.Select(customer => customer.Change)];

    public void generateLevel() => Install([new([new(0), new(1), new(2)]), new([new(3), new(4), new(5)])]);

    /// <summary>Makes these customers the record's current level, with the time and energy that they call for.</summary>
    public void Install(IReadOnlyList<CustomerPlan> customers)
    {
        level = app.current.currentLevel;
        Customers = customers;
        itemsList = [.. customers.SelectMany(customer => customer.Rows)];
    }

    public void updateCashPaymentMissingChange(int missingCash) => _ = missingCash + level;

    public void setScores() => _ = level;
}
