using System.Collections.Concurrent;
using Quenbry.Desktop.Hosting;

namespace Quenbry.Harness.Autoplay;

/// <summary>Has shifts played, and reports on each in their order.</summary>
public sealed class Roster(IReadOnlyList<Shift> shifts, TextWriter report)
{
    /// <returns>The exit code, which is 0 unless a game got stuck or showed what was not played.</returns>
    public int PlayUnseen() => Report(Partitioner.Create([.. shifts], loadBalance: true).AsParallel().AsOrdered()
        .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(shift => (shift, shift.Play())));

    /// <summary>Plays one after another in a window, in real time, until they are done or the window is closed.</summary>
    public int PlayInWindow()
    {
        using var window = new GameWindow();
        var (pacer, stepsDue) = (new FramePacer(), 0);
        try
        {
            return Report(shifts.Select(shift => (shift, shift.Play(Show))));
        }
        catch (OperationCanceledException)
        {
            return 0;
        }

        void Show(Stage stage)
        {
            if (--stepsDue > 0)
                return;
            window.Draw(stage);
            stepsDue = pacer.WaitForSteps();
            if (!window.HandleEvents(stage))
                throw new OperationCanceledException();
        }
    }

    private int Report(IEnumerable<(Shift Shift, Outcome Outcome)> played)
    {
        List<Verdict> verdicts = [];
        foreach (var (shift, outcome) in played)
        {
            verdicts.Add(outcome.Verdict);
            report.WriteLine($"{shift.Title}: {Word(outcome.Verdict)} after {outcome.Seconds:0} s; {outcome.Remarks}");
        }

        var tallies = Enum.GetValues<Verdict>().Select(kind => $"{verdicts.Count(one => one == kind)} {Word(kind)}");
        report.WriteLine(string.Join(", ", tallies));
        return verdicts.Contains(Verdict.Stuck) || verdicts.Contains(Verdict.Wrong) ? 1 : 0;

        static string Word(Verdict verdict) => verdict switch
        {
            Verdict.OutOfEnergy => "lost (energy)",
            Verdict.OutOfTime => "lost (time)",
            _ => verdict.ToString().ToLowerInvariant(),
        };
    }
}
