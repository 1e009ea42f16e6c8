namespace Quenbry.Game.Counter;

/// <summary>What differs on the counter from one currency to the next.</summary>
public sealed record CounterRules
{
    /// <summary>When set, every hop of a moving layout takes this long, whatever the level.</summary>
    public float? FixedHopSeconds { get; init; }

    /// <summary>Whether the scanner key works only once for each time that it is enabled.</summary>
    public bool ScannerButtonNeedsArming { get; init; }

    /// <summary>Whether a coupon prints the currency's sign before its value.</summary>
    public bool CouponsShowSign { get; init; } = true;
}
