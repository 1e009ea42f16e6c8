namespace Quenbry.Harness;

internal static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T AnyOf<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>From a second to a year, forwards or backwards, with every order of magnitude as likely as the next.</summary>
    public static TimeSpan TimeJump(this Random random) =>
        TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 7.5) * (random.OneIn(3) ? -1 : 1));
}
