namespace Quenbry.Game.Cash;

/// <summary>How customers choose the money that they hand over.</summary>
/// <param name="Notes">Pays a whole amount.</param>
/// <param name="Coins">Pays 1 to 99 cents.</param>
public sealed record PaymentRules(Func<int, Payer, Money> Notes, Func<int, Payer, Money> Coins)
{
    private const int FirstLevelWithCoins = 3;
    private const int ExactPayersInTen = 3;

    /// <summary>More cents than this are always rounded up and paid in notes.</summary>
    public int MostCentsInCoins { get; init; } = 99;

    /// <summary>When set, customers pay as on this level whatever the level really is.</summary>
    public int? FixedLevel { get; init; }

    /// <summary>Draws a payment that covers the total. It is never empty, so even a total of 0.00 shows money to type.</summary>
    public Money Generate(decimal total, PaymentKind kind, int level, RandomSource random)
    {
        var payer = new Payer(random, kind, FixedLevel ?? level);
        var (whole, cents) = Math.DivRem((int)(total * 100), 100);
        var useCoins = false;
        Money payment;
        do
        {
            useCoins |= cents > 0 && WantsCoins(payer) && cents <= MostCentsInCoins;
            payment = Notes(cents > 0 && !useCoins ? whole + 1 : whole, payer);
            if (useCoins)
                payment += generateCents(cents, payer);
        }
        while (payment.Value < total || payment.Value == 0);

        return payment;
    }

    /// <summary>Two times in three, and three times in four on the middle levels.</summary>
    private static bool WantsCoins(Payer payer) =>
        payer.Level >= FirstLevelWithCoins && payer.Draw(payer.Level is > 30 and <= 60 ? 3 : 2) != 0;

    private Money generateCents(int cents, Payer payer) =>
        Coins(cents, payer with { useExactCoins = payer.Missing == 0 && payer.Draw(9) < ExactPayersInTen });
}
