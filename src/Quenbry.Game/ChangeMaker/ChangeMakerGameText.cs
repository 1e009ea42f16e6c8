/*
 * Announces how many customers there are and, 1.4 seconds later, calls `startGame` on the control
 * if it is still active.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Play;

namespace Quenbry.Game.ChangeMaker;

/// <summary>The banner that opens a drill, and starts it.</summary>
public sealed class ChangeMakerGameText(ChangeMakerGameControl control) : Banner
{
    protected override void OnCreate()
    {
        Add(new Sprite(Art.Get("wheel/coins-1")) { Fit = 3 }, 0, 1.75f);
        Text.Y = -1.3f;
        SetBox(8.6f, 0);
    }

    protected override void OnStart() => Start(showCustomersRoutine());

    private IEnumerator<Wait> showCustomersRoutine()
    {
        yield return Wait.Seconds(0.25f);
        Show($"Change Maker\nCustomer to serve: {ChangeMakerLevelDesign.TotalCustomers}");
        yield return Wait.Seconds(1.4f);

        // The player may have quit already.
        if (control.Active)
            control.startGame();
        // `startGame` waits 1 second before the first customer enters, so the banner goes just
        // after that. It is hidden even when the drill was not started.
        yield return Wait.Seconds(1.1f);
        Hide();
    }
}
