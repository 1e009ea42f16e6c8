namespace Quenbry.Harness.Autoplay;

/// <summary>
/// Finds its way through the menus by what is on view and through touches, and hands any checkout to the cashier. Like the
/// cashier, it can take over in any state.
/// </summary>
/// <param name="workCheckout">A cashier's turn.</param>
public sealed class Navigator(HeadlessHost host, Errand errand, int seed, Func<bool> workCheckout)
{
    /// <summary>Well over the longest that the game ever keeps a player waiting, which is for its start or for a wheel.</summary>
    private const float PatienceSeconds = 25;

    private const float DragSeconds = 0.4f;

    private static readonly Picture PauseIcon = Art.Icon("pause");

    // Where a list is taken hold of below its tab, and how far it is pulled: the shop's is taller than that.
    private static readonly Vector2 ListGrip = new(0, 4), ListPull = new(0, 24);

    private readonly Hands _hands = new(host, mistakes: 0, seed);
    private readonly Dialogs _dialogs = new(errand);
    private readonly Screens _screens = new(errand);

    /// <summary>Looks, and does one thing or else waits a moment.</summary>
    /// <returns>Whether it touched the screen.</returns>
    public bool TakeTurn()
    {
        if (IsAtCheckout())
            return workCheckout();

        var sight = new Sight(host, isMenu: true);
        if (!sight.IsDialog && _screens.ListToScrollBack(sight) is { } tab)
        {
            // A player scrolls a list to find what it has been scrolled past: down from just below its tab.
            _hands.Host.Drag(tab.Place - ListGrip, tab.Place - ListGrip - ListPull, DragSeconds);
            _hands.Rest();
            return true;
        }

        if (_hands.Tap(sight.IsDialog ? _dialogs.Answer(sight, _hands) : _screens.WayOn(sight)))
            return true;
        _hands.Rest();
        return false;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time, or there was long nothing to do.</exception>
    public void GoOnUntil(Func<bool> isDone, float seconds)
    {
        var lastFrame = host.Stage.Frame + seconds / Stage.StepSeconds;
        for (var idleFrames = 0; !isDone();)
        {
            // Waiting for the time limit alone would let a level's clock run out, and end a dead game as if all were well.
            if (host.Stage.Frame > lastFrame || idleFrames * Stage.StepSeconds > PatienceSeconds)
                throw new TimeoutException("Play cannot go on.");
            idleFrames = TakeTurn() ? 0 : idleFrames + Hands.Beat;
        }
    }

    private bool IsAtCheckout()
    {
        foreach (ref readonly var item in host.View)
        {
            if (item.Visual is Sprite sprite && sprite.Picture == PauseIcon)
                return true;
        }

        return false;
    }
}
