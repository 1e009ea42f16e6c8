using System.Runtime.ExceptionServices;

namespace Quenbry.Game.Tests;

/// <summary>Plays many games that share nothing at once, one on each core, for the tests that try a great many.</summary>
internal static class AllCores
{
    /// <summary>
    /// What the work makes of each item, in the items' order. A failure is thrown as a loop over the items would throw it:
    /// the first item's to fail, once every item before it has been tried.
    /// </summary>
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        var failures = new ExceptionDispatchInfo?[items.Count];
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, items.Count, cores, (index, loop) =>
        {
            try
            {
                results[index] = work(items[index]);
            }
            catch (Exception failure)
            {
                failures[index] = ExceptionDispatchInfo.Capture(failure);
                loop.Break();
            }
        });

        failures.FirstOrDefault(failure => failure is not null)?.Throw();
        return results;
    }
}
