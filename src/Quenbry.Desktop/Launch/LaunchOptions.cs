using System.CommandLine;

namespace Quenbry.Desktop.Launch;

public sealed record LaunchOptions(string DataDir, string? CloudDir, int Seed)
{
    private static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quenbry");

    /// <summary>Reads the command line. Null means that it only asked for help or the version, which has been printed.</summary>
    /// <exception cref="LaunchException">The command line makes no sense.</exception>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        var dataDir = Folder("--data-dir", $"The folder for the save file, log and screenshots. Default: {DefaultDataDir}");
        var cloudDir = Folder("--cloud-dir", "A folder that your sync tool carries between computers, for the cloud saved game.");
        var seed = new Option<int?>("--seed") { Description = "Makes the game's chances repeatable.", HelpName = "NUMBER" };

        LaunchOptions? options = null;
        var command = new RootCommand("Quenbry: ring up the groceries, take the money, give the right change.")
        {
            dataDir, cloudDir, seed,
        };
        command.SetAction(given =>
        {
            var data = given.GetValue(dataDir) ?? DefaultDataDir;
            options = new LaunchOptions(data, given.GetValue(cloudDir), given.GetValue(seed) ?? Random.Shared.Next());
        });

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} See --help.");
        parsed.Invoke(new InvocationConfiguration { Output = output });
        return options;
    }

    private static Option<string> Folder(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "DIR" };
        option.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                given.AddError($"The option '{name}' needs a folder.");
        });
        return option;
    }
}
