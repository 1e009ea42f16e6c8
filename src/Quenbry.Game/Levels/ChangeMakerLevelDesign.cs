namespace Quenbry.Game.Levels;

/// <summary>One drill of the change maker: cash customers, counted from 1, who get harder as the player's levels rise.</summary>
public sealed class ChangeMakerLevelDesign
{
    public const int TotalCustomers = 10;

    private const float LeastTotal = 5, GreatestTotal = 95;

    // The levels that the player must have passed.
    private static readonly Debut HarderAfter = new(Track0: 105, Track1: 75), HardestAfter = new(Track0: 125, Track1: 120);

    private readonly decimal[] _totals = new decimal[TotalCustomers];
    private readonly CustomerPlan[] _customers = [.. Enumerable.Repeat(new CustomerPlan([]), TotalCustomers)];

    public ChangeMakerLevelDesign(App app)
    {
        // Adding 0.00 gives every total two decimals, so that 12.5 is shown as 12.50.
        for (var i = 0; i < TotalCustomers; i++)
            _totals[i] = Math.Round((decimal)app.Random.Between(LeastTotal, GreatestTotal), 2) + 0.00m;

        var payments = new PaymentSelection(app.Random, _customers);
        if (app.current.HasPassed(HardestAfter.LevelFor(app.current)))
        {
            payments.AssignChangeType(manualChange: 3);
        }
        else if (app.current.HasPassed(HarderAfter.LevelFor(app.current)))
        {
            payments.AssignCashPayment(missingChange1: 2, missingChange2: 2, missingChange3: 1);
            payments.AssignChangeType(manualChange: 2);
        }
    }

    public IEnumerable<PaymentKind> paymentTypeArray => _customers.Select(customer => customer.Payment);

    public decimal getTotal(int customerNum) => _totals[customerNum - 1];

    public PaymentKind getPaymentType(int customer) => _customers[customer - 1].Payment;

    public ChangeKind getChangeType(int customer) => _customers[customer - 1].Change;
}
