/*
 * Takes the figures that need a window, then the headless ones, prints a row for each, and exits
 * with 1 if any goal was missed.
 */
using System.CommandLine;
using Quenbry.Harness.Bench;

namespace Quenbry.Harness.Commands;

public sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures speed and memory against their goals. Run it as tools/bench publishes it, on a quiet X11 display.")
    {
        SetAction(_ => Report(WindowFigures.Measure().Concat(HeadlessFigures.Measure())));
    }

    private static int Report(IEnumerable<Figure> figures)
    {
        var missed = 0;
        // The window figures are measured as this loop asks for them, so early rows appear while
        // later ones are pending.
        foreach (var figure in figures)
        {
            Console.WriteLine($"{(figure.IsMet ? "met" : "MISSED"),-7}{figure.Name,-38}{figure.Goal,-44}{figure.Found}");
            missed += figure.IsMet ? 0 : 1;
        }

        Console.WriteLine($"Goals missed: {missed}.");
        return missed == 0 ? 0 : 1;
    }
}
