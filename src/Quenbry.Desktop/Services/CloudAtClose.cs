using System.Diagnostics;

namespace Quenbry.Desktop.Services;

/// <summary>
/// The cloud's last steps as the game closes. Its answers come between frames, and no frame comes after the close, so
/// they are run here; some lead to a further step, as when a copy that could not be read is set aside before the write.
/// </summary>
public static class CloudAtClose
{
    // Long enough for a cloud folder that is merely slow; one that hangs must not keep the game from closing.
    public static readonly TimeSpan Wait = TimeSpan.FromSeconds(5);

    // The answer to a step that has ended is taken even while a later one hangs.
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(20);

    /// <summary>Runs the services' answers, and what they lead to, until the cloud's work is done or the time is up.</summary>
    /// <param name="wait">How long the cloud may take, if not <see cref="Wait"/>.</param>
    /// <returns>False if the cloud's copy stays behind the save.</returns>
    public static bool Finish(Stage stage, IWorkQueue work, ILog log, TimeSpan? wait = null)
    {
        var limit = wait ?? Wait;
        var clock = Stopwatch.StartNew();
        while (true)
        {
            // Asked first: a piece posts its answer before it ends, so once every piece has ended all answers are in.
            var unfinished = work.Unfinished;
            var answered = RunAnswers(stage, log);
            if (!answered && unfinished is [])
                return true;

            // The time is kept even by answers that go on leading to more.
            var left = limit - clock.Elapsed;
            if (left <= TimeSpan.Zero)
            {
                log.Write(StaysBehind(limit, work.Unfinished));
                return false;
            }

            if (!answered)
                work.Finish(left < Slice ? left : Slice);
        }
    }

    private static bool RunAnswers(Stage stage, ILog log)
    {
        try
        {
            return stage.RunPosted();
        }
        catch (Exception fault)
        {
            // In a frame this would stop the game, which is closing anyway after its save; what is left still runs.
            log.Write($"A fault in what was left to do as the game closed: {fault}");
            return true;
        }
    }

    private static string StaysBehind(TimeSpan limit, IReadOnlyList<string> unfinished)
    {
        var seconds = $"{limit.TotalSeconds:0.##} s";
        var why = unfinished.Count switch
        {
            0 => $"The cloud's work did not end within {seconds}: each of its answers led to another step.",
            1 => $"The cloud folder did not answer within {seconds} while {unfinished[0]}.",
            2 => $"The cloud folder did not answer within {seconds} while {unfinished[0]}, and one more step was waiting.",
            var count => $"The cloud folder did not answer within {seconds} while {unfinished[0]}, "
                + $"and {count - 1} more steps were waiting.",
        };
        return why + " The cloud's copy stays behind the save here until the next start brings it up to date.";
    }
}
