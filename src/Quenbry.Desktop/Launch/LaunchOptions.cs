/*
 * Turns the command line into the settings for one start of the game. Parse builds the options,
 * throws on the first parsing error, and only then invokes the command, whose action fills a
 * captured variable. The yen options are checked together inside that action, so a LaunchException
 * can come from either stage.
 */
using System.CommandLine;
using System.Globalization;
using Quenbry.Game.Yen;

namespace Quenbry.Desktop.Launch;

public sealed record LaunchOptions(string DataDir, string? CloudDir, int Seed, YenGame? Yen)
{
    /// <summary>
    /// DoNotVerify gives the path even if the system's folder does not exist yet; otherwise it
    /// would come back empty, leaving "Quenbry" relative to the working directory.
    /// </summary>
    private static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quenbry");

    /// <summary>Reads the command line. Null means that it only asked for help or the version, which has been printed.</summary>
    /// <exception cref="LaunchException">The command line makes no sense.</exception>
    public static LaunchOptions? Parse(string[] args, TextWriter output)
    {
        var dataDir = Folder("--data-dir", $"The folder for the save file, log and screenshots. Default: {DefaultDataDir}");
        var cloudDir = Folder("--cloud-dir", "A folder that your sync tool carries between computers, for the cloud saved game.");
        var seed = Number("--seed", "NUMBER", "Makes the game's chances repeatable.");
        var yen = Number(
            "--yen", "LEVEL", $"Plays a level of the yen checkout, 1 to {LevelDesignYen.LastLevel}, unsaved, then the game.");
        var untimed = new Option<bool>("--untimed") { Description = "Plays the yen level without its countdown." };

        // Stays null when help or the version is asked for, as the action below does not run then.
        LaunchOptions? options = null;
        var command = new RootCommand("Quenbry: ring up the groceries, take the money, give the right change.")
        {
            dataDir, cloudDir, seed, yen, untimed,
        };
        command.SetAction(given =>
        {
            var data = given.GetValue(dataDir) ?? DefaultDataDir;
            var yenGame = YenGameOf(given.GetValue(yen), given.GetValue(untimed));
            // A given seed of 0 is kept: only a missing one is null and drawn at random.
            options = new LaunchOptions(data, given.GetValue(cloudDir), given.GetValue(seed) ?? Random.Shared.Next(), yenGame);
        });

        var parsed = command.Parse(args);
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message} See --help.");
        // The library's own handler would swallow the LaunchException that YenGameOf throws inside
        // the action, and the caller would never see it.
        parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// Refuses --untimed without a level rather than ignoring it.
    /// </summary>
    private static YenGame? YenGameOf(int? level, bool untimed) => level switch
    {
        null => untimed ? throw new LaunchException("The option '--untimed' goes with '--yen LEVEL'.") : null,
        { } number when LevelDesignYen.HasLevel(number) => new YenGame(number, !untimed),
        _ => throw new LaunchException($"The option '--yen' needs a level from 1 to {LevelDesignYen.LastLevel}, not {level}."),
    };

    private static Option<int?> Number(string name, string helpName, string description) => new(name)
    {
        Description = description,
        HelpName = helpName,
        CustomParser = given =>
        {
            // The same text is read alike in every locale: -5 passes, 1,000 does not.
            if (int.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var number))
                return number;
            given.AddError($"The option '{name}' needs a whole number.");
            return null;
        },
    };

    private static Option<string> Folder(string name, string description)
    {
        var option = new Option<string>(name) { Description = description, HelpName = "DIR" };
        // A blank value is not null, so the default data folder would not replace it.
        option.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                given.AddError($"The option '{name}' needs a folder.");
        });
        return option;
    }
}
