using System.CommandLine;

namespace Quenbry.Harness.Commands;

public sealed class CareerCommand : Command
{
    public CareerCommand() : base("career", "Plays from the first launch to the last level, by the menus alone.")
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Also chooses the currency; odd seeds play timed and even ones untimed.",
            DefaultValueFactory = _ => 1,
        };
        Add(seed);
        SetAction(given => new Career(given.GetValue(seed), Console.Out).Play());
    }
}
