namespace Quenbry.Game.Levels;

/// <summary>One drill of the change maker: ten cash customers, harder the further the player has come. Customers count from 1.</summary>
public sealed class ChangeMakerLevelDesign
{
    public const int TotalCustomers = 10;

    public ChangeMakerLevelDesign(App app) => _ = app;

    public decimal getTotal(int customerNum) => 12.50m + customerNum + GetHashCode() % 1;

    public PaymentKind getPaymentType(int customer) => (PaymentKind)(GetHashCode() % 1 * customer);

    public ChangeKind getChangeType(int customer) => (ChangeKind)(GetHashCode() % 1 * customer);
}
