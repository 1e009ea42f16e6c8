namespace Quenbry.Game.Levels;

/// <summary>Hands a feature out to some of a level's rows or customers.</summary>
internal static class Lottery
{
    /// <summary>A draw that succeeds <paramref name="times"/> times in <paramref name="outOf"/>.</summary>
    public static bool Chance(this RandomSource random, int times, int outOf) => random.Between(1, outOf) <= times;

    /// <summary>
    /// Passes over the entries again and again, changing each eligible one with the given chance, until as many as wanted are
    /// changed or none is eligible. Those near the front are a little likelier to be picked, so a feature tends to show early.
    /// </summary>
    public static void Spread<T>(
        this RandomSource random, T[] entries, int wanted, int chanceInTen, Predicate<T> isEligible, Func<T, T> change)
    {
        while (wanted > 0 && Array.Exists(entries, isEligible))
        {
            for (var i = 0; i < entries.Length && wanted > 0; i++)
            {
                if (!isEligible(entries[i]) || !random.Chance(chanceInTen, 10))
                    continue;

                entries[i] = change(entries[i]);
                wanted--;
            }
        }
    }
}
