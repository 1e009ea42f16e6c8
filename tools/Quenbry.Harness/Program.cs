/*
 * Hands the arguments to the subcommand that they name, whose result becomes the exit code.
 */
using System.CommandLine;
using Quenbry.Harness.Commands;

var harness = new RootCommand("Tools for looking at, playing and measuring Quenbry.")
{
    new PlayCommand(),
    new CareerCommand(),
    new MonkeyCommand(),
    new ShotsCommand(),
    new BenchCommand(),
    new ProbeCommand(),
    new KeepSavingCommand(),
};
return harness.Parse(args).Invoke();
