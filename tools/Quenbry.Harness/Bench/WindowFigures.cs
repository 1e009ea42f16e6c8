namespace Quenbry.Harness.Bench;

/// <summary>The figures that need a window. Each is taken from a process of its own.</summary>
public static class WindowFigures
{
    // The game and the reference take turns, so that whatever else the machine is doing falls on both.
    private const int Turns = 5;

    private static readonly TimeSpan TimeMinimised = TimeSpan.FromSeconds(5);

    public static IEnumerable<Figure> Measure()
    {
        var window = Take(Trial.OfGame(), game => game.Await("Drawing with").TrimEnd('.'));
        Console.WriteLine($"Drawing with {window}.");
        if (window.Split(' ') is not [.., var width, "x", var height])
            throw new InvalidDataException("The game did not tell the size of its window.");

        var turns = Enumerable.Range(0, Turns).Select(_ => (
            Reference: Take(Trial.OfReference(width, height), bare =>
                (Start: bare.AwaitFirstFrame(), Frame: bare.AwaitNumber(Probe.MedianFrame), Memory: bare.PeakMegabytes)),
            Start: Take(Trial.OfGame(), game => game.AwaitFirstFrame()),
            Frame: Take(Trial.OfProbe(Exercise.BusiestCheckout), probe => probe.AwaitNumber(Probe.MedianFrame)))).ToList();
        var reference = (
            Start: Median(turns, turn => turn.Reference.Start),
            Frame: Median(turns, turn => turn.Reference.Frame),
            Memory: Median(turns, turn => turn.Reference.Memory));
        yield return Figure.Against(
            "drawn frame, busiest checkout", Median(turns, turn => turn.Frame), reference.Frame, 1.5, "ms");
        yield return Figure.Against("start to first frame", Median(turns, turn => turn.Start), reference.Start, 2, "ms");

        // Some code is first run late in the first round, and the peak may still rise a little in the second: from there on,
        // only a leak makes it grow.
        var (second, fourth, sceneChange) = Take(Trial.OfProbe(Exercise.EveryScreenFourTimes), probe => (
            probe.AwaitNumber(Probe.PeakAfterRound(Probe.Rounds / 2)),
            probe.AwaitNumber(Probe.PeakAfterRound(Probe.Rounds)),
            probe.AwaitNumber(Probe.SlowestSceneChange)));
        yield return Figure.Against("peak memory, every screen four times", fourth, reference.Memory, 1.6, "MB");
        yield return Figure.AtMostAbove("memory, fourth round against second", fourth, second, 1, "MB");
        yield return Figure.Under("slowest scene change", sceneChange, 100, "ms");

        var slowest = Take(Trial.OfProbe(Exercise.Levels), probe => probe.AwaitNumber(Probe.SlowestFrame));
        yield return Figure.Under("slowest frame within a level", slowest, 33, "ms");
        yield return Figure.Under("processor use while minimised", Take(Trial.OfGame(), UseWhileMinimised), 2, "% of a core");
    }

    private static double UseWhileMinimised(Trial game)
    {
        game.Await($"Scene {SceneId.StartMenu}");
        return game.MinimiseFor(TimeMinimised);
    }

    private static double Median<T>(IEnumerable<T> turns, Func<T, double> figure) => Figure.Median([.. turns.Select(figure)]);

    private static T Take<T>(Trial trial, Func<Trial, T> measure)
    {
        using (trial)
            return measure(trial);
    }
}
