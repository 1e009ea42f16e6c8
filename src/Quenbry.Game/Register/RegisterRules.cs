namespace Quenbry.Game.Register;

/// <summary>What differs between the registers of the currencies.</summary>
public sealed record RegisterRules
{
    public static readonly RegisterRules Dollar = new() { RefusesDigitAfterLastCode = true, EnterKeyFollowsModel = true };

    public static readonly RegisterRules Canadian = new()
    {
        RoundsCash = true,
        CardTitle = "Credit Card",
        RefusesDigitAfterLastCode = true,
    };

    public static readonly RegisterRules European = new();

    private const decimal SmallestRoundedCoin = 0.05m;

    /// <summary>Whether cash sales are settled to the nearest five cents.</summary>
    public bool RoundsCash { get; init; }

    /// <summary>What the tape calls a card payment.</summary>
    public string CardTitle { get; init; } = "Card";

    /// <summary>Whether a digit typed after the code of a last item of several is refused aloud, or only ignored.</summary>
    public bool RefusesDigitAfterLastCode { get; init; }

    /// <summary>Whether the coupons' Enter key is in the chosen register's colour, or always in the standard one.</summary>
    public bool EnterKeyFollowsModel { get; init; }

    /// <summary>The amount as it is settled in cash.</summary>
    public decimal RoundCash(decimal amount) =>
        RoundsCash ? decimal.Round(amount / SmallestRoundedCoin) * SmallestRoundedCoin : amount;
}
