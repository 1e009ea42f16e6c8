namespace Quenbry.Harness.Autoplay;

/// <summary>
/// Plays a level or a drill as a person does: by what is on view, and through touches. It remembers nothing but its last
/// look, so it can take over a game in any state, between any two turns.
/// </summary>
/// <param name="chores">In the order of their urgency.</param>
public sealed class Cashier(HeadlessHost host, Hands hands, IReadOnlyList<IChore> chores)
{
    private Sight? _sight;

    /// <param name="mistakes">The share of steps that it first gets wrong.</param>
    /// <param name="buysEnergy">Whether it spends coins to go on when the energy is gone, rather than give up.</param>
    public Cashier(HeadlessHost host, float mistakes = 0, int seed = 1, bool buysEnergy = false)
        : this(host, new Hands(host, mistakes, seed),
            [new Interruptions(buysEnergy), new RegisterChore(), new ChangeChore(), new CardChore(), new ReceiptChore()])
    {
    }

    /// <summary>Which also tell what it got wrong on purpose.</summary>
    public Hands Hands => hands;

    public static Cashier ForYen(HeadlessHost host, float mistakes, int seed) => new(host, new Hands(host, mistakes, seed),
        [new Interruptions(buysEnergy: false), new YenRegisterChore(), new YenChangeChore()]);

    /// <summary>Looks, and does one thing or else waits a moment. Time always passes, and no finger is left down.</summary>
    /// <returns>Whether it touched the screen.</returns>
    public bool TakeTurn()
    {
        _sight = new Sight(host, _sight);
        foreach (var chore in chores)
        {
            if (chore.TryStep(_sight, hands))
                return true;
        }

        hands.Rest();
        return false;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void WorkUntil(Func<bool> isDone, float seconds = 120)
    {
        var lastFrame = host.Stage.Frame + seconds / Stage.StepSeconds;
        while (!isDone())
        {
            if (host.Stage.Frame > lastFrame)
                throw new TimeoutException($"No way forward. On view: {string.Join(" | ", host.Texts).ReplaceLineEndings(" ")}");
            TakeTurn();
        }
    }
}
