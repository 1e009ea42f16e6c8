/*
 * Finds the shot lists by reflection, filters their shots by the prefix, and draws each into a PNG
 * file named after it. Every shot gets a headless game of its own, which it arranges before the
 * picture is taken.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using Quenbry.Desktop.Drawing;
using Quenbry.Harness.Shots;

namespace Quenbry.Harness.Commands;

/// <summary>Draws every shot through the real renderer, at the size of a small window.</summary>
public sealed class ShotsCommand : Command
{
    private const float PixelsPerScreenPixel = 0.5f;

    public ShotsCommand() : base("shots", "Draws the game's screens into PNG files, with no display. It fails only when "
        + "a picture cannot be drawn: what the pictures show is for a person to look at.")
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder to write them to." };
        var only = new Option<string>("--only") { Description = "Only the shots whose names begin so.", HelpName = "PREFIX" };
        Add(folder);
        Add(only);
        SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
    }

    /// <summary>
    /// A new list is found without being registered, but needs a public constructor without
    /// parameters. Interfaces count as abstract, so IShotList itself is left out. Ordinal sorting
    /// keeps the order independent of reflection and culture.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The harness is published whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2111", Justification = "The harness is published whole.")]
    private static IEnumerable<Shot> AllShots() =>
        typeof(IShotList).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotList)))
            .Select(Activator.CreateInstance).Cast<IShotList>()
            .SelectMany(list => list.Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    private static int Run(DirectoryInfo folder, string prefix)
    {
        var shots = AllShots().Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        var failures = 0;
        foreach (var shot in shots)
        {
            // Caught for each shot, so that one failure is counted and the rest are still drawn.
            try
            {
                var file = new FileInfo(Path.Combine(folder.FullName, shot.Name + ".png"));
                // A shot's name may contain a folder, which must exist before the file is written.
                file.Directory?.Create();
                File.WriteAllBytes(file.FullName, Draw(shot));
                Console.WriteLine(file.FullName);
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine($"The shot {shot.Name} failed: {failure}");
            }
        }

        Console.WriteLine($"{shots.Count - failures} of {shots.Count} shots drawn.");
        // A prefix that matches no shot fails too, rather than passing with nothing drawn.
        return failures == 0 && shots.Count > 0 ? 0 : 1;
    }

    private static byte[] Draw(Shot shot)
    {
        var game = new HeadlessGame(device: shot.Device with { ScreenSize = shot.ScreenSize });
        shot.Arrange(game);
        // Sized from the stage after the shot is arranged; a screen 1000 wide gives a picture 500
        // wide.
        using var target = new OffscreenCanvas(game.Stage.ScreenSize * PixelsPerScreenPixel);
        target.Canvas.Textures.RestFrames = 0;
        target.Canvas.Draw(game.Stage);
        return target.Canvas.ReadPng();
    }
}
