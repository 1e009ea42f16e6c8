namespace Quenbry.Harness.Autoplay;

/// <summary>The arithmetic of making change from a tray. Slots are given with the largest value first.</summary>
public static class ChangePlan
{
    private const int One = 100;

    /// <summary>The fewest pieces that make an amount if no slot runs out, the largest first; null if none do.</summary>
    public static List<Pile>? Fewest(int cents, IEnumerable<Pile> slots)
    {
        // Taking the largest piece that fits would not do: with no nickels, thirty cents are three dimes.
        var best = new (int Pieces, Pile? Last)[cents + 1];
        foreach (var slot in slots)
        {
            for (var amount = slot.Cents; amount <= cents; amount++)
            {
                var rest = best[amount - slot.Cents];
                var isMade = rest.Last is not null || amount == slot.Cents;
                if (isMade && (best[amount].Last is null || rest.Pieces + 1 < best[amount].Pieces))
                    best[amount] = (rest.Pieces + 1, slot);
            }
        }

        List<Pile> pieces = [];
        for (; best[cents].Last is { } piece; cents -= piece.Cents)
            pieces.Add(piece);
        return cents == 0 ? [.. pieces.OrderByDescending(piece => piece.Cents)] : null;
    }

    /// <summary>The next break on the way to filling an empty slot, from a tray that holds something larger.</summary>
    public static (Pile From, Pile Into) BreakFor(Pile wanted, List<Pile> slots)
    {
        var from = slots.Last(slot => slot.Count > 0 && slot.Cents > wanted.Cents);
        if (wanted.Cents >= One || from.Cents < One)
            return (from, wanted);

        // Whole pieces become cents only by way of the piece of one unit and the coin below it.
        return (from, slots.First(slot => from.Cents == One ? slot.Cents < One : slot.Cents == One));
    }
}
