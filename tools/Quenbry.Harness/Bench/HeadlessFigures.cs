/*
 * Measures step time, playing speed and idle allocation on games without a window. Measure is an
 * iterator, so each figure is worked out only when the caller asks for it, and one measurement
 * ends before the next begins.
 */
using System.Diagnostics;
using Quenbry.Game.Progress;

namespace Quenbry.Harness.Bench;

/// <summary>The figures that need no window.</summary>
public static class HeadlessFigures
{
    private const int TimedSteps = 1200, LeastTimesRealTime = 1000;

    public static IEnumerable<Figure> Measure()
    {
        // Of the 1200 sorted times the 1188th counts, so the 12 slowest steps cannot by themselves
        // miss the goal.
        yield return Figure.Under("game step, 99th percentile", Figure.Percentile(TimeBusiestSteps(), 0.99), 0.2, "ms");

        var speed = TimesRealTime();
        yield return new Figure("headless play", $"at least {LeastTimesRealTime} x real time",
            $"{speed:0} x", speed >= LeastTimesRealTime);

        // Tuples compare by their first element, so this finds the scene with the most bytes; the
        // scene itself decides only between equals.
        var (bytes, scene) = IdleAllocation.Scenes.Max(scene => (IdleAllocation.Of(scene), scene));
        yield return new Figure("allocation in an idle frame", "0 bytes",
            bytes == 0 ? "0 bytes" : $"{bytes} bytes in {scene}", bytes == 0);
    }

    private static double[] TimeBusiestSteps()
    {
        var game = new HeadlessGame();
        new Staging(game.App, game).OpenBusiestCheckout();
        var steps = new double[TimedSteps];
        foreach (ref var step in steps.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return steps;
    }

    /// <summary>Every level on one thread, with the cashier's looking and thinking counted in.</summary>
    private static double TimesRealTime()
    {
        var (player, start) = (new Player(Track: 1, Mode: 0, Seed: 1, Mistakes: 0), Stopwatch.GetTimestamp());
        var played = Enumerable.Range(1, GameModeAndLevel.totalLevels).Sum(level => new LevelShift(player, level).Play().Seconds);
        // Game seconds over wall-clock seconds: 60,000 s played in 40 s would give 1500 x.
        return played / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
