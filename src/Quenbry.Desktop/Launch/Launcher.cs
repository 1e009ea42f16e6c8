using Quenbry.Desktop.Files;
using Quenbry.Desktop.Hosting;
using Quenbry.Game.Yen;

namespace Quenbry.Desktop.Launch;

/// <summary>What is ready by the time the game starts. The build's settings are read when first wanted.</summary>
public sealed record Installation(int Seed, IDataFolder Files, IDataFolder? Cloud, LogFile Log, Lazy<BuildSettings> Settings)
{
    /// <summary>The yen game to open in place of the start-up, if one was asked for.</summary>
    public YenGame? Yen { get; init; }

    /// <summary>Opens the first scene: the start-up, or the yen game asked for in its place.</summary>
    public void Open(App app)
    {
        if (Yen is { } yen)
            yen.Launch(app);
        else
            app.Load(SceneId.StartUp);
    }
}

/// <summary>Takes the program from its command line to its exit code.</summary>
/// <param name="showRefusal">Shows the player why the game does not start, where there may be no terminal to read.</param>
public sealed class Launcher(TextWriter output, TextWriter error, Action<string>? showRefusal = null)
{
    public const int Crashed = 1, CannotStart = 2;

    public int Run(string[] args, Action<Installation> play)
    {
        try
        {
            return LaunchOptions.Parse(args, output) is { } options ? Run(options, play) : 0;
        }
        catch (LaunchException problem)
        {
            var message = Lines.Wrap(problem.Message);
            error.WriteLine(message);
            showRefusal?.Invoke(message);
            return CannotStart;
        }
    }

    private static DiskFolder? OpenCloud(string? path, ILog log)
    {
        try
        {
            return path is null ? null : DiskFolder.Create(path, log);
        }
        catch (IOException failure)
        {
            log.Write($"The cloud folder cannot be used, so the game is saved here only: {failure.Message}");
            return null;
        }
    }

    private int Run(LaunchOptions options, Action<Installation> play)
    {
        // The log is written only once the folder is claimed.
        var log = new LogFile(options.DataDir, TimeProvider.System);
        using var claim = new FolderClaim(options.DataDir, log);
        AppDomain.CurrentDomain.UnhandledException += OnCrashElsewhere;
        try
        {
            log.Write($"Started with seed {options.Seed}.");
            var settings = new Lazy<BuildSettings>(() => SettingsFile.Read(new DiskFolder(AppContext.BaseDirectory, log), log));
            var cloud = OpenCloud(options.CloudDir, log);
            play(new Installation(options.Seed, claim.Folder, cloud, log, settings) { Yen = options.Yen });
            log.Write("Closed.");
            return 0;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            return Report(crash);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnCrashElsewhere;
        }

        void OnCrashElsewhere(object sender, UnhandledExceptionEventArgs crash) =>
            Environment.Exit(Report(crash.ExceptionObject));

        int Report(object crash)
        {
            log.Write($"Crashed: {crash}");
            var message = Lines.Wrap($"Quenbry has stopped because of an error. The details are in\n  {log.Path}");
            error.WriteLine(message);
            GameWindow.ShowError(message);
            return Crashed;
        }
    }
}
