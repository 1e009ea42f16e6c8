using System.CommandLine;
using Quenbry.Desktop.Files;

namespace Quenbry.Harness.Commands;

/// <summary>The process that a test kills. It saves one coin more each time, and prints the wallet after each save.</summary>
public sealed class KeepSavingCommand : Command
{
    // Only so that it cannot outlive a test that failed to kill it.
    private const int MostSaves = 50_000;

    public KeepSavingCommand() : base("keep-saving", "Saves the record again and again.")
    {
        Hidden = true;
        var folder = new Argument<string>("DIR") { Description = "The data folder." };
        Add(folder);
        SetAction(given => Run(given.GetRequiredValue(folder)));
    }

    private static void Run(string folder)
    {
        var game = new HeadlessGame(device: new Device { Files = DiskFolder.Create(folder, new LogFile(folder, TimeProvider.System)) }).Open(SceneId.StartUp);
        for (var save = 0; save < MostSaves; save++)
        {
            game.Record.increaseRewardCoins(1);
            game.App.SaveLoad.Save();
            Console.WriteLine(game.Record.rewardCoins);
        }
    }
}
