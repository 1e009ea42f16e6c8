/*
 * Measures the extra time that quick work earns in a level. Enter and Earned do the measuring: a
 * step's timer is started, the game runs for a while, and the bonus is the rise in timeLeft across
 * the check. The level must be opened first, with Play or Open, since the tracker belongs to its
 * checkout.
 */
using Quenbry.Game.Play;
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.Play;

public sealed class BonusTests : LevelTest
{
    private BonusTracker Tracker => Checkout.BonusTracker;

    [Fact]
    public void An_item_streak_grows_until_an_entry_is_slow_or_wrong()
    {
        Play();
        // Ten quick entries in a row pay a growing bonus, from 1 up to 10.
        Assert.Equal([1, 1, 2, 3, 4, 5, 6, 8, 8, 10], Enumerable.Range(0, 10).Select(_ => Enter(QuickStep.Price, 0.1f)));
        Assert.Contains("10", Game.Texts);
        Assert.Equal(0, Enter(QuickStep.Price, 2.6f));
        Assert.DoesNotContain("Quick Entry", Game.Texts);
        // Each step has its own limit: 6.4 seconds is still quick here, while 2.6 was too slow for
        // a price.
        Assert.Equal(5, Enter(QuickStep.MultipleManualBarcode, 6.4f));

        Tracker.StartTimer(QuickStep.Price);
        Tracker.ResetQuickPriceStreak();
        Assert.Equal(0, Earned(Tracker.CheckIfQuickPriceStreak));
    }

    [Theory]
    [InlineData(7, Timed)]
    [InlineData(20, Untimed)]
    public void Training_and_untimed_levels_pay_nothing(int level, int mode)
    {
        Open(level, mode);
        Assert.Equal(0, Enter(QuickStep.Price, 0));
    }

    /// <summary>
    /// With money missing, 5.4 seconds earns the bonus normally but not when unlimited, where 3.9
    /// still does. Amounts of 4 and -1 pay nothing even at once.
    /// </summary>
    [Theory]
    [InlineData(2, false, 5.4f, 5)]
    [InlineData(2, true, 5.4f, 0)]
    [InlineData(2, true, 3.9f, 5)]
    [InlineData(4, false, 0, 0)]
    [InlineData(-1, false, 0, 0)]
    [InlineData(-1, true, 0, 0)]
    public void Change_is_judged_by_the_money_missing(int missing, bool unlimited, float seconds, int bonus)
    {
        Play();
        Tracker.StartTimer(QuickStep.Change);
        Game.Run(seconds);
        Assert.Equal(bonus, Earned(() => Tracker.CheckIfQuickChange(missing, unlimited)));
    }

    [Fact]
    public void Better_hardware_pays_more_and_a_pause_does_not_count()
    {
        Game.Record.cardReaderType = 3;
        Play();
        Tracker.StartTimer(QuickStep.CardPayment);
        Game.PressKey(Keys.Back);
        // Were the pause counted, the payment would be more than ten seconds old when checked.
        Game.Run(10);
        Game.Tap("Continue");
        Assert.Equal(5, Earned(Tracker.CheckIfQuickCardPayment));
    }

    private int Enter(QuickStep step, float seconds)
    {
        Tracker.StartTimer(step);
        Game.Run(seconds);
        return Earned(Tracker.CheckIfQuickPriceStreak);
    }

    private int Earned(Action check)
    {
        var before = TimeLeft();
        check();
        return (int)MathF.Round(TimeLeft() - before);

        float TimeLeft()
        {
            // The timer is stopped before each reading, so both come from a settled value.
            Checkout.Timer.stopTime();
            return Game.App.ScoreControl.timeLeft;
        }
    }
}
