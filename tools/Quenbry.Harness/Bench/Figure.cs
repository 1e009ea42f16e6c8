/*
 * Pairs a measured value with its goal, as text for the report and as a yes or no. The factories
 * compare the unrounded numbers, so a printed value can look equal to its limit whether or not the
 * goal is met.
 */
namespace Quenbry.Harness.Bench;

/// <summary>One line of the benchmark's report.</summary>
public sealed record Figure(string Name, string Goal, string Found, bool IsMet)
{
    public static Figure Under(string name, double found, double limit, string unit) =>
        new(name, $"under {limit} {unit}", $"{found:G3} {unit}", found < limit);

    public static Figure Against(string name, double found, double reference, double mostTimes, string unit) => new(
        name,
        $"at most {mostTimes} x the reference",
        $"{found / reference:0.00} x ({found:0.#} {unit} against {reference:0.#})",
        found <= mostTimes * reference);

    /// <summary>
    /// With 103 against a baseline of 100 and 5 percent allowed, this prints +3.00 % and is met, as
    /// the limit is 105.
    /// </summary>
    public static Figure AtMostAbove(string name, double found, double baseline, double mostPercent, string unit) => new(
        name,
        $"at most {mostPercent} % more",
        $"{(found / baseline - 1) * 100:+0.00;-0.00;0.00} % ({found:0.#} {unit} against {baseline:0.#})",
        found <= (1 + mostPercent / 100) * baseline);

    /// <summary>The value that the given share of the samples do not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);

    /// <summary>
    /// Of 80 samples this is the 40th smallest, not the mean of the middle two; an empty collection
    /// throws.
    /// </summary>
    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);
}
