namespace Quenbry.Harness.Autoplay;

public enum Verdict
{
    Won,
    Lost,

    /// <summary>The game threw an exception, or offered no way forward.</summary>
    Stuck,
}

public sealed record Outcome(Verdict Verdict, string Remarks)
{
    public float Seconds { get; init; }
}

/// <summary>Who plays: the save's track and game mode, the seed, and the share of steps that are first got wrong.</summary>
public sealed record Player(int Track, int Mode, int Seed, float Mistakes);

/// <summary>One game for the cashier to play. Unlike the cashier, it may look inside, to set up and to judge.</summary>
public abstract class Shift(Player player, int level)
{
    /// <summary>Many times what the longest level takes.</summary>
    private const float MostSeconds = 3600;

    private const int SeedsApart = 1000;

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

        Outcome outcome;
        try
        {
            var isOver = Open(game);
            Hire(game, Seed).WorkUntil(isOver, MostSeconds);
            outcome = Judge(game);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            outcome = new Outcome(Verdict.Stuck, failure is TimeoutException ? failure.Message : failure.ToString());
        }

        return outcome with { Seconds = game.Stage.Frame * Stage.StepSeconds };
    }

    /// <summary>Starts the game, and returns the test of whether it is over.</summary>
    protected abstract Func<bool> Open(HeadlessGame game);

    protected abstract Outcome Judge(HeadlessGame game);

    protected virtual Cashier Hire(HeadlessGame game, int seed) =>
        new(game, player.Mistakes, seed, buysEnergy: player.Mistakes > 0);
}
