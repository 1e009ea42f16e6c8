namespace Quenbry.Harness.Autoplay;

public enum Verdict
{
    Won,

    /// <summary>The energy ran out, and the cashier gave up.</summary>
    OutOfEnergy,

    /// <summary>The clock ran out.</summary>
    OutOfTime,

    /// <summary>The game came to an end, but what it showed was not what had been played.</summary>
    Wrong,

    /// <summary>The game threw an exception, or offered no way forward.</summary>
    Stuck,
}

public sealed record Outcome(Verdict Verdict, string Remarks)
{
    public float Seconds { get; init; }
}

/// <summary>Who plays: the save's track and game mode, the seed, and the share of steps that are first got wrong.</summary>
public sealed record Player(int Track, int Mode, int Seed, float Mistakes);

/// <summary>
/// Looks at a game after a frame. In the frame in which the game is over, it takes in what it needs, before anything can
/// move on, and returns the rest of the judgement, which may play on; until then it returns null.
/// </summary>
public delegate Func<Outcome>? Watch();

/// <summary>One game for the cashier to play. Unlike the cashier, it may look inside, to set up and to judge.</summary>
public abstract class Shift(Player player, int level)
{
    /// <summary>Many times what the longest level takes.</summary>
    private const float MostSeconds = 3600;

    private const int SeedsApart = 1000;

    /// <summary>How the banner begins that ends a game on the clock.</summary>
    protected const string TimesUp = "Times Up!";

    public abstract string Title { get; }

    protected Player Player => player;
    protected int Level => level;

    private int Seed => player.Seed * SeedsApart + level;

    /// <param name="afterFrame">Is called after every frame, to show it.</param>
    public Outcome Play(Action<Stage>? afterFrame = null)
    {
        var game = new HeadlessGame(Seed);
        if (afterFrame is not null)
            game.Stepped += () => afterFrame(game.Stage);

        float? seconds = null;
        Outcome outcome;
        try
        {
            var cashier = Hire(game, Seed);
            var watch = Open(game, cashier.Hands);

            // A turn can outlast the end of the game, and even the scene that shows it: breaking a note, a slow swipe.
            Func<Outcome>? judgement = null;
            game.Stepped += () => judgement ??= watch();
            cashier.WorkUntil(() => judgement is not null, MostSeconds);
            seconds = game.Stage.Frame * Stage.StepSeconds;
            outcome = judgement!();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            outcome = new Outcome(Verdict.Stuck, failure is TimeoutException ? failure.Message : failure.ToString());
        }

        return outcome with { Seconds = seconds ?? game.Stage.Frame * Stage.StepSeconds };
    }

    /// <summary>Starts the game, and returns the watch that judges it.</summary>
    /// <param name="hands">The cashier's, which tell what it gets wrong on purpose.</param>
    protected abstract Watch Open(HeadlessGame game, Hands hands);

    /// <summary>Whether a text on view begins so.</summary>
    protected static bool Shows(HeadlessGame game, string start) =>
        game.Texts.Any(text => text.StartsWith(start, StringComparison.Ordinal));

    /// <summary>For a remark on a wrong end: the result, and all the texts on view.</summary>
    protected static string Scene(HeadlessGame game) =>
        $"{(game.Record.winLastGame ? "won" : "lost")} under: {string.Join(" | ", game.Texts)}".ReplaceLineEndings(" ");

    protected virtual Cashier Hire(HeadlessGame game, int seed) =>
        new(game, player.Mistakes, seed, buysEnergy: player.Mistakes > 0);
}
