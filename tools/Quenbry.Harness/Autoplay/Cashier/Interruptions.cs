namespace Quenbry.Harness.Autoplay;

/// <summary>Sends away whatever holds the game up: the pause menu, a dialog, a poster or a message of the tutor's.</summary>
public sealed class Interruptions(bool buysEnergy) : IChore
{
    private const string Price = "Buy for ", Wallet = "Your coins: ";

    public bool TryStep(Sight sight, Hands hands)
    {
        var wayOn = sight.IsDialog
            ? sight.Text("Stay") ?? sight.Text("Continue") ?? Refill(sight) ?? sight.Picture("icons/close")
            : sight.Text("Tap to continue") ?? sight.Text("Got it");
        return wayOn is not null && sight.IsStill(wayOn) && hands.Tap(wayOn);
    }

    private Seen? Refill(Sight sight)
    {
        return buysEnergy && AmountAfter(Wallet) >= AmountAfter(Price) ? sight.TextBeginning(Price) : null;

        int? AmountAfter(string words) =>
            int.TryParse(sight.TextBeginning(words)?.Name[words.Length..], out var coins) ? coins : null;
    }
}
