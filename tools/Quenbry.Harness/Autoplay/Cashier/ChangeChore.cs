using System.Globalization;

namespace Quenbry.Harness.Autoplay;

/// <summary>Lays out the change that the banner asks for, breaking money and taking back what is too much.</summary>
public sealed class ChangeChore : IChore
{
    /// <summary>The names of its slips: of change that the banner gave, and of change that it had to work out.</summary>
    public const string Change = "change", ManualChange = "manual change";

    /// <summary>Breaking a piece takes about as long as this many taps.</summary>
    private const int TapsPerBreak = 6;

    /// <summary>Slow enough not to pass for a tap, which would give the piece away if it cannot be broken.</summary>
    private const float BreakDragSeconds = 0.3f;

    private const int MostBeatsInFlight = 8;

    private static readonly Box Banner = new(new(-1, 17), new(1, 18.5f));

    public bool TryStep(Sight sight, Hands hands)
    {
        if (sight.Text("Done") is not { } done || !sight.IsStill(done))
            return false;

        var money = new MoneyOnView(sight);
        if (!money.IsStill || Due(sight) is not var (due, isWorkedOut))
            return false;

        var owed = (int)((due - money.OnMat) * 100);
        if (owed > 0)
            return Give(owed, money, hands);
        if (owed < 0)
            return TakeBack(-owed, money, hands);

        if (hands.Slips(isWorkedOut ? ManualChange : Change))
            hands.Tap(hands.AnyOf([.. money.Heaps(), .. money.Slots().Where(slot => slot.Count > 0)]).Place);
        return hands.Tap(done);
    }

    /// <summary>The banner gives the amount itself, or the payment and the total to take from it.</summary>
    private static (decimal Amount, bool IsWorkedOut)? Due(Sight sight)
    {
        var amounts = sight.Texts.Where(text => Banner.Contains(text.Place)).Take(1).SelectMany(text => Amounts(text.Name)).ToList();
        return amounts switch { [var change] => (change, false), [var paid, var total] => (paid - total, true), _ => null };
    }

    /// <summary>
    /// Each run of digits, with its decimals after a point or comma. Read by hand, because a regular expression would load a
    /// library into the game's process in the middle of the benchmark's measurement.
    /// </summary>
    private static IEnumerable<decimal> Amounts(string text) =>
        new string([.. text.Select(letter => char.IsAsciiDigit(letter) || letter is '.' or ',' ? letter : ' ')])
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(word => word.Trim('.', ',').Replace(',', '.'))
            .Where(word => word.Length > 0)
            .Select(word => decimal.Parse(word, CultureInfo.InvariantCulture));

    private static bool Give(int owed, MoneyOnView money, Hands hands)
    {
        var slots = money.Slots();
        var asItIs = ChangePlan.Fewest(owed, slots.Where(slot => slot.Count > 0));
        var withBreaking = ChangePlan.Fewest(owed, slots.SkipWhile(slot => slot.Count == 0)) ?? [];
        var lacking = withBreaking.Find(slot => slot.Count == 0);
        if (lacking is null || asItIs?.Count <= withBreaking.Count + TapsPerBreak)
            return Take(AsFarAsSeen(asItIs ?? []), hands);

        if (TryBreak(ChangePlan.BreakFor(lacking, slots), hands))
            return true;

        // A tray in which nothing can be broken never runs out, so the long way round is safe.
        if (asItIs is null)
            TakeBack(1, money, hands);
        else
            Take(asItIs, hands);
        return true;
    }

    /// <summary>Stops where a slot would be asked for more than it shows; the next look tells whether it had more.</summary>
    private static List<Pile> AsFarAsSeen(List<Pile> pieces) =>
        [.. pieces.TakeWhile((slot, index) => index - pieces.IndexOf(slot) < slot.Count)];

    private static bool Take(List<Pile> pieces, Hands hands)
    {
        foreach (var slot in pieces)
            hands.Tap(slot.Place);
        return pieces.Count > 0;
    }

    private static bool TryBreak((Pile From, Pile Into) pair, Hands hands)
    {
        hands.Host.Drag(pair.From.Place, pair.Into.Place, BreakDragSeconds);
        for (var beat = 0; beat < MostBeatsInFlight; beat++)
        {
            hands.Rest();
            if (!new MoneyOnView(new Sight(hands.Host)).Slots().Contains(pair.Into))
                return true;
        }

        return false;
    }

    private static bool TakeBack(int excess, MoneyOnView money, Hands hands) =>
        money.CentsOnMat > 0 && Take([money.HeapToTakeBack(excess)], hands);
}
