using System.Globalization;
using System.Text.Json;

namespace Quenbry.Harness.Bench;

/// <summary>
/// The settings that the game's build gives its runtime, as the environment of another program. The probe runs the harness
/// under them, for memory and frames as the game has them, while the harness keeps its own for everything else.
/// </summary>
public static class GameRuntime
{
    // The environment's names for them, and how a value is written there.
    private static readonly Dictionary<string, (string Name, Func<JsonElement, string> Write)> Names = new()
    {
        ["System.GC.Gen0Size"] = ("DOTNET_GCgen0size", value => value.GetInt64().ToString("x", CultureInfo.InvariantCulture)),
        ["System.GC.Concurrent"] = ("DOTNET_gcConcurrent", Flag),
        ["System.Runtime.TieredCompilation"] = ("DOTNET_TieredCompilation", Flag),
    };

    /// <param name="configuration">The game's runtime configuration file.</param>
    public static List<(string Name, string Value)> Environment(string configuration)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(configuration));
        var settings = file.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        List<(string Name, string Value)> environment = [];
        foreach (var (setting, (name, write)) in Names)
        {
            if (settings.TryGetProperty(setting, out var value))
                environment.Add((name, write(value)));
        }

        return environment;
    }

    private static string Flag(JsonElement value) => value.GetBoolean() ? "1" : "0";
}
