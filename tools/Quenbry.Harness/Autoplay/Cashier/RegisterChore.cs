namespace Quenbry.Harness.Autoplay;

/// <summary>Works the register and the scanner: items, codes, coupons, and the payment.</summary>
public sealed class RegisterChore : IChore
{
    public bool TryStep(Sight sight, Hands hands) =>
        sight.Picture("register/body-") is { } body && sight.IsStill(body) && new RegisterWork(sight, hands).TryStep();
}
