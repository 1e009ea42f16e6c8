namespace Quenbry.Game.Cash;

/// <summary>A cash customer, as the payment tables see one: it draws the number of the choice that the customer makes.</summary>
public sealed record Payer(RandomSource Random, PaymentKind Kind, int Level)
{
    private const int LastEarlyLevel = 30;

    /// <summary>The customer counts the cents out to the penny, where the table allows it.</summary>
    public bool useExactCoins { get; init; }

    /// <summary>How many denominations the tray is meant to lack, 0 to 3. The more, the larger the notes handed over.</summary>
    public int Missing => Kind - CASH_PAYMENT;

    public bool IsEarly => Level <= LastEarlyLevel;

    public int Draw(int last) => Random.Between(0, last);

    public int Draw(int first, int last) => Random.Between(first, last);

    /// <summary>A choice from 0 to <paramref name="last"/>; those in small money are for plain cash customers only.</summary>
    public int DrawSparing(int last, params ReadOnlySpan<int> small)
    {
        var choice = Draw(last);
        while (Missing > 0 && small.Contains(choice))
            choice = Draw(last);
        return choice;
    }
}
