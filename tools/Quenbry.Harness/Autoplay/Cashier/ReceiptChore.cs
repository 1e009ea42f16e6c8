namespace Quenbry.Harness.Autoplay;

/// <summary>Tears the receipt off once it has stopped coming.</summary>
public sealed class ReceiptChore : IChore
{
    public bool TryStep(Sight sight, Hands hands)
    {
        if (sight.Picture("receipt/bottom") is not { } foot || !sight.IsStill(foot) || sight.Picture("receipt/stub") is not null)
            return false;

        hands.Host.TearReceipt();
        return true;
    }
}
