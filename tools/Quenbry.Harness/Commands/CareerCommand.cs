/*
 * Reads a seed and a mode, and returns the exit code of the Career that it plays with them on the
 * console.
 */
using System.CommandLine;
using Quenbry.Game.Frontend;

namespace Quenbry.Harness.Commands;

public sealed class CareerCommand : Command
{
    public CareerCommand() : base("career", "Plays from the first launch to the last level, by the menus alone.")
    {
        var seed = new Option<int>("--seed") { Description = "Makes the run repeatable.", DefaultValueFactory = _ => 1 };
        var mode = new Option<int>("--mode")
        {
            Description = "Chosen in the introduction: 0 US dollar, 4 Canadian dollar, 6 pound, 10 euro; one more for untimed.",
        };
        // Each currency gives two modes, timed and then untimed: a timed mode of 4 offers 4 and 5.
        // Other values are refused before a career starts.
        var offered = ModeChoices.Currencies.SelectMany(currency => new[] { currency.TimedMode, currency.TimedMode + 1 });
        mode.AcceptOnlyFromAmong([.. offered.Order().Select(code => code.ToText())]);
        Add(seed);
        Add(mode);
        SetAction(given => new Career(given.GetValue(seed), given.GetValue(mode), Console.Out).Play());
    }
}
