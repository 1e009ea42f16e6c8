/*
 * Starts a built program with a temporary data folder of its own and measures it from outside. The
 * static factories choose the program and its arguments; the constructor takes the time and
 * launches it. Await polls the log in that folder until a wanted line turns up, and the other
 * measurements are built on it or on what the system reports of the process. Dispose ends the
 * process and deletes the folder, so figures must be taken before it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Quenbry.Harness.Bench;

/// <summary>A process under measurement, in a data folder of its own. It is watched from outside, through its log.</summary>
public sealed class Trial : IDisposable
{
    /// <summary>
    /// Counted from the start of the process, not from each call of Await, so all the waits of one
    /// trial share it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quenbry-bench");
    private readonly Process _process;
    private readonly long _started;

    private Trial(string program, Func<string, string[]> arguments, IEnumerable<(string Name, string Value)>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments(_folder.FullName));
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        // Taken before the launch, so that the time to the first frame includes creating the
        // process.
        _started = Stopwatch.GetTimestamp();
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public double PeakMegabytes => Latest.PeakWorkingSet64 / (double)(1 << 20);

    private Process Latest
    {
        get
        {
            // Process keeps the values it has once read; without this, a second reading of the
            // processor time would repeat the first.
            _process.Refresh();
            return _process;
        }
    }

    public static string[] GameOptions(string folder) => ["--data-dir", folder, "--seed", "1"];

    public static Trial OfGame() => new(Built("Quenbry.Desktop"), GameOptions);

    /// <summary>The harness again, but under the runtime settings of the game, which favour memory over long runs.</summary>
    public static Trial OfProbe(Exercise exercise) => new(
        Built("Quenbry.Harness"),
        folder => ["probe", exercise.ToString(), folder],
        GameRuntime.Environment(Built("Quenbry.Desktop.runtimeconfig.json")));

    public static Trial OfReference(string width, string height) =>
        new(Built("Quenbry.Reference"), folder => [LogIn(folder), width, height]);

    /// <summary>Waits for a line with these words in the log, and returns the rest of it.</summary>
    public string Await(string words)
    {
        var log = new FileInfo(LogIn(_folder.FullName));
        // Ends without a result when the process exits or patience runs out. FileInfo caches too,
        // hence the Refresh after each pass.
        for (var read = 0L; !_process.HasExited && Stopwatch.GetElapsedTime(_started) < Patience; log.Refresh())
        {
            if (log.Exists && log.Length > read)
            {
                read = log.Length;
                // The process may still have the log open for writing, which the share mode must
                // allow.
                using var text = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
                // Each call searches from the top and takes the first match. The line break is
                // required, so that a half-written line is not returned: "Frame: 12" waits until
                // it has become "Frame: 12.5" and a break.
                if (text.ReadToEnd().Split(words, 2) is [_, var rest] && rest.Split('\n', 2) is [var line, _])
                    return line.Trim();
            }

            Thread.Sleep(1);
        }

        throw new TimeoutException($"No \"{words}\" in the log: {(log.Exists ? File.ReadAllText(log.FullName) : "")}");
    }

    public double AwaitNumber(string name) => double.Parse(Await(name + ":"), CultureInfo.InvariantCulture);

    /// <returns>The milliseconds since the process was started.</returns>
    public double AwaitFirstFrame()
    {
        Await("First frame shown.");
        return Stopwatch.GetElapsedTime(_started).TotalMilliseconds;
    }

    /// <returns>The percentage of one core that it then uses.</returns>
    public double MinimiseFor(TimeSpan time)
    {
        using var xdotool = Process.Start(
            "xdotool", ["search", "--onlyvisible", "--all", "--pid", $"{_process.Id}", "--name", "^Quenbry$", "windowminimize"]);
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new InvalidOperationException("The game's window could not be minimised.");
        Await("Minimised.");
        var before = Latest.TotalProcessorTime;
        Thread.Sleep(time);
        // Processor time is summed over all cores: 0.1 s used in 5 s gives 2, and several busy
        // threads can pass 100.
        return (Latest.TotalProcessorTime - before) / time * 100;
    }

    public void Dispose()
    {
        // The process must be gone before its folder is deleted, since it writes its log there.
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }

    private static string Built(string file) => Path.Combine(AppContext.BaseDirectory, file);

    private static string LogIn(string folder) => Path.Combine(folder, "quenbry.log");
}
