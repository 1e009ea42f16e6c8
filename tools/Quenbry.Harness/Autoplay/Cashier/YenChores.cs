namespace Quenbry.Harness.Autoplay;

/// <summary>Types each price of the yen checkout, and then the amount received.</summary>
public sealed class YenRegisterChore : IChore
{
    public bool TryStep(Sight sight, Hands hands)
    {
        if (sight.Picture("register/body-") is not { } body || !sight.IsStill(body))
            return false;

        var work = new RegisterWork(sight, hands);
        return sight.Text("Payment") is null
            ? work.RingUpItem()
            : work.EnterAmount(new MoneyOnView(sight).CentsOnMat.ToText(), RegisterWork.PayKey);
    }
}

/// <summary>Flicks the change up from the yen drawer, and flicks back down what is too much.</summary>
public sealed class YenChangeChore : IChore
{
    private const string Banner = "Change: ";

    /// <summary>With its press and its lift, a flick takes one beat.</summary>
    private const float FlickSeconds = 0.1f;

    private const int BeatsInFlight = 5;

    private static readonly Vector2 Up = new(0, 3);

    public bool TryStep(Sight sight, Hands hands)
    {
        if (sight.Text("Done") is not { } done || !int.TryParse(sight.TextBeginning(Banner)?.Name[Banner.Length..], out var due))
            return false;

        var money = new MoneyOnView(sight);
        if (!money.IsStill)
            return false;

        var owed = due - money.CentsOnMat;
        if (owed > 0)
            return Flick(ChangePlan.Fewest(owed, money.Slots()) ?? [], Up, hands);
        if (owed < 0)
            return Flick([money.HeapToTakeBack(-owed)], -Up, hands);

        if (hands.Slips(ChangeChore.Change))
            Flick([hands.AnyOf(money.Slots())], Up, hands);
        return hands.Tap(done);
    }

    private static bool Flick(List<Pile> pieces, Vector2 way, Hands hands)
    {
        foreach (var pile in pieces)
            hands.Host.Drag(pile.Place, pile.Place + way, FlickSeconds);
        hands.Host.Step(BeatsInFlight * Hands.Beat);
        return pieces.Count > 0;
    }
}
