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

    /// <summary>The value that the given share of the samples do not exceed.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(samples.Count * share) - 1);

    public static double Median(IReadOnlyCollection<double> samples) => Percentile(samples, 0.5);
}
