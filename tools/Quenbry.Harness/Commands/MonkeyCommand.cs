/*
 * Reads a seed and a length in minutes, each with a default, and hands them to a Monkey, which
 * plays and writes its report to the console.
 */
using System.CommandLine;

namespace Quenbry.Harness.Commands;

public sealed class MonkeyCommand : Command
{
    public MonkeyCommand() : base("monkey", "Misuses the game at random, and fails if that breaks it.")
    {
        var seed = new Option<int>("--seed") { Description = "Makes the run repeatable.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { Description = "Game time, at the least.", DefaultValueFactory = _ => 60 };
        Add(seed);
        Add(minutes);
        SetAction(given => new Monkey(given.GetValue(seed), Console.Out).Play(TimeSpan.FromMinutes(given.GetValue(minutes))));
    }
}
