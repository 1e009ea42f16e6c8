/*
 * Keeps the energy count and its badge, and tells GameControl when the count runs out or has been
 * refilled. OnStart sets the starting amount and lets HeadStart add purchases and the booster
 * through AddEnergy. Before the first energy level it shows an infinity sign instead, and mistakes
 * leave the count alone.
 */
namespace Quenbry.Game.Play;

/// <summary>Counts the mistakes that the player may still make.</summary>
public sealed class EnergyMeter(App app, GameControl control, CustomerManager customers)
    : HudBadge("energy", 5.7f, restScale: 0.65f)
{
    /// <summary>Before this level mistakes cost nothing.</summary>
    public const int FirstLevel = Training.EnergyDay;

    private const int BoosterEnergy = 3, TimedBoosterFromMaxLevel = 14;

    public int energy { get; private set; }

    public void decreaseEnergy()
    {
        if (control.level < FirstLevel)
            return;

        if (--energy == 0)
            control.energyZero();

        StopAllRoutines();
        Start(ShowCount(0.4f));
    }

    /// <summary>
    /// The energy counts at once, but the number changes half a second later, and play resumes only
    /// after the pulse has ended.
    /// </summary>
    public void increaseEnergy(int increase)
    {
        energy += increase;
        StopAllRoutines();
        Start(increaseRoutine());
        customers.CustomerEmote(Emotion.CUSTOMER_NEUTRAL);
    }

    protected override void OnStart()
    {
        if (control.level < FirstLevel)
            Add(Ui.Icon("infinity", 2), Text.Position);
        else
            setEnergy(app.ScoreControl.energyStart);
    }

    private void setEnergy(int startEnergy)
    {
        AddEnergy(startEnergy);
        // A timed level asks for a highest level of 14, so a player at 13 gets no booster there.
        var boosterAllowed = app.current.getMaxLevel() >= (control.IsTimed ? TimedBoosterFromMaxLevel : FirstLevel);
        var headStart = Add(new HeadStart(app, Prize.ENERGY_3_PRIZE, BoosterEnergy));
        Start(headStart.Present(app.ScoreControl.extraEnergy, boosterAllowed, AddEnergy));
    }

    private void AddEnergy(int amount)
    {
        energy += amount;
        Text.Text = energy.ToText();
    }

    private IEnumerator<Wait> increaseRoutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(ShowCount(0.85f));
        control.energyReplenished();
    }

    /// <summary>
    /// This is no iterator itself: the number changes as soon as it is called, and only the pulse
    /// is spread over time.
    /// </summary>
    private IEnumerator<Wait> ShowCount(float pulseScale)
    {
        Text.Text = energy.ToText();
        return Pulse(pulseScale);
    }
}
