using Quenbry.Game.Scenes;
using static Quenbry.Game.Levels.ChangeMakerLevelDesign;

namespace Quenbry.Harness.Autoplay;

/// <summary>
/// A drill of the change maker, for a player who has reached a level. It cannot be lost; it is won when its results, as a
/// player reads them, tell what was played: ten customers, the mistakes made on purpose, and the time that it took.
/// </summary>
public sealed class DrillShift(Player player, int level) : Shift(player, level)
{
    /// <summary>A level from each of the drill's three tiers of stock, on either track.</summary>
    public static readonly int[] TierLevels = [60, 110, 130];

    /// <summary>The time shown is cut to whole seconds, from a clock that may start or stop a frame or two from ours.</summary>
    private const float ClockSlack = 0.05f;

    /// <summary>The cashier's slips that count as each kind of mistake, in the order of the results' lines.</summary>
    private static readonly string[] SlipsCounted = [RegisterWork.PayKey, ChangeChore.Change, ChangeChore.ManualChange];

    public override string Title => $"Drill at level {Level}";

    protected override Watch Open(HeadlessGame game, Hands hands)
    {
        game.Reach(Level, Player.Mode, Player.Track).Open(Currency.OfMode(Player.Mode).ChangeMakerScene);
        var control = game.Find<Drill>().GameControl;
        long? firstTotal = null;
        List<string> counter = [];
        return () =>
        {
            // The drill's clock runs from its first total to its end.
            firstTotal ??= new Sight(game).Texts.Exists(text => text.Name == "Total" && RegisterWork.Tape.Contains(text.Place))
                ? game.Stage.Frame
                : null;
            // It changes once a customer, so a look every beat misses none of its readings.
            if (game.Stage.Frame % Hands.Beat == 0 && Counter(game) is { } shown && shown != counter.LastOrDefault())
                counter.Add(shown);
            if (!control.IsOver)
                return null;

            var took = (game.Stage.Frame - firstTotal) * Stage.StepSeconds;
            var counted = Counter(game) is { } last && last != counter.LastOrDefault() ? [.. counter, last] : counter;
            List<string> slipped = [.. hands.Slipped];
            return () => Judge(game, slipped, counted, took);
        };
    }

    /// <summary>The customer counter, which reads "3/10" while the third is served.</summary>
    private static string? Counter(HeadlessGame game) =>
        game.Texts.FirstOrDefault(text => text.EndsWith($"/{TotalCustomers}", StringComparison.Ordinal));

    private static Outcome Judge(HeadlessGame game, IReadOnlyList<string> slipped, List<string> counter, float? took)
    {
        game.WaitFor(SceneId.ChangeMakerResults);
        game.RunUntil(() => new Sight(game, isMenu: true).Text("Menu") is not null, what: "the results' buttons");
        var results = new DrillResults(new Sight(game, isMenu: true));

        List<string> faults = [];
        if (!counter.SequenceEqual(Enumerable.Range(1, TotalCustomers).Select(number => $"{number}/{TotalCustomers}")))
            faults.Add($"the counter read {string.Join(" ", counter)}");

        var (made, penalties) = (new List<int>(), 0);
        foreach (var (caption, step) in DrillResults.Mistakes.Zip(SlipsCounted))
        {
            var (shown, madeOfKind) = (results.Mistake(caption), slipped.Count(slip => slip == step));
            made.Add(madeOfKind);
            penalties += shown is var (count, each) ? count * each : 0;
            if (shown?.Count != madeOfKind)
                faults.Add($"{caption.ToLowerInvariant()} {shown?.Count.ToString() ?? "unread"}, made {madeOfKind}");
        }

        var used = results.Seconds(DrillResults.TimeUsed);
        if (took is not { } seconds || used != (int)(seconds - ClockSlack) && used != (int)(seconds + ClockSlack))
            faults.Add($"time used {used?.ToString() ?? "unread"} s, took {took:0.00} s");
        if (results.Seconds(DrillResults.TotalTime) is var total && total != used + penalties)
            faults.Add($"total time {total?.ToString() ?? "unread"} s for {used} s and {penalties} s of penalties");

        var remarks = $"mistakes {string.Join(" + ", made)}, time {took:0.0} s";
        return faults is [] ? new(Verdict.Won, remarks) : new(Verdict.Wrong, $"{remarks}; shows {string.Join(", ", faults)}");
    }
}
