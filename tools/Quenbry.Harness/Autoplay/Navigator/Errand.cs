namespace Quenbry.Harness.Autoplay;

public enum Destination
{
    StartMenu,

    /// <summary>The highest open level, and then one level after another.</summary>
    Levels,

    Drill,
}

/// <summary>Where the navigator is bound, and the little that it keeps in mind on the way.</summary>
public sealed class Errand
{
    public Destination Destination { get; set; }

    /// <summary>The answers that it gives in the introduction.</summary>
    public Currency Currency { get; init; } = Currency.Dollar;

    public bool IsTimed { get; init; }

    /// <summary>It has been sent to the shop for a better card reader.</summary>
    public bool NeedsReader { get; set; }

    /// <summary>The price that it replays a level for, because the wallet fell short of it; otherwise 0.</summary>
    public int SavingUpFor { get; set; }

    /// <summary>The lowest level that has sent it to the shop for a card reader; every level above is barred too.</summary>
    public decimal? BarredFrom { get; set; }

    /// <summary>The level that it has just chosen on the levels screen, until it plays on from a result screen.</summary>
    public decimal? Chosen { get; set; }

    /// <summary>
    /// The last page of the levels screen that it saw with no level open. It forgets it on a result screen, since only a
    /// game played to its end opens another level.
    /// </summary>
    public int? EmptyPage { get; set; }

    /// <summary>It has seen a level won with no next one on offer.</summary>
    public bool HasWonTheLastLevel { get; set; }
}
