/*
 * Opens the desktop game in a window, on the given data folder and with the same options as a
 * plain game trial, and lets a Probe carry out the chosen exercise.
 */
using System.CommandLine;
using Quenbry.Desktop.Launch;
using Quenbry.Harness.Bench;

namespace Quenbry.Harness.Commands;

/// <summary>The process that the benchmark starts to measure the game from inside.</summary>
public sealed class ProbeCommand : Command
{
    public ProbeCommand() : base("probe", "Launches the game, works it, and writes figures to its log.")
    {
        Hidden = true;
        var exercise = new Argument<Exercise>("EXERCISE");
        var folder = new Argument<string>("DIR") { Description = "The data folder." };
        Add(exercise);
        Add(folder);
        // Without vsync, drawing does not wait for the display, which would otherwise hide how
        // long a frame takes.
        SetAction(given => new Launcher(Console.Out, Console.Error).Run(
            Trial.GameOptions(given.GetRequiredValue(folder)),
            installation => WindowedGame.Open(
                installation,
                vsync: false,
                game => new Probe(game).Run(given.GetValue(exercise)),
                clock: stage => new StepClock(stage))));
    }
}
