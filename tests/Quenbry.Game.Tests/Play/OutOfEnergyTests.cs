/*
 * Empties the energy of a level and tries each way out of the dialog that follows: coins, a video
 * or closing it. RunOut starts with one unit of energy and spends it on a wrong price, so each
 * test begins with the dialog open.
 */
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Game.Tests.Play;

public sealed class OutOfEnergyTests : LevelTest
{
    [Theory]
    [InlineData(Timed, 450)]
    [InlineData(Untimed, 300)]
    public void Coins_buy_a_refill_and_too_few_leave_the_dialog_usable(int mode, int price)
    {
        RunOut(mode);
        var before = Clock;
        // One coin short, the purchase is refused, and the same button must still work once the
        // coin is there.
        Game.Record.rewardCoins = price - 1;
        Game.Tap($"Buy for {price}");
        Assert.Contains("Not enough coins: you need 1 more", Game.Texts);

        Game.Record.rewardCoins = price;
        Game.Tap($"Buy for {price}");
        WaitFor(GAME_PLAY);
        Assert.Equal((0, 3), (Game.Record.rewardCoins, Checkout.EnergyMeter.energy));
        // A refill in a timed level also adds five seconds; an untimed level shows no clock.
        Assert.Equal(mode == Timed ? (int.Parse(before) + 5).ToText() : "", Clock);
    }

    [Fact]
    public void A_video_refills_only_when_watched_to_its_end_and_the_last_of_the_allowance_ends_the_offer()
    {
        RunOut();
        // With four videos used, the next one watched through is the fifth and last.
        Game.Record.replenishLivesEnergyAdsUsed = 4;
        Game.Tap("Watch ad");
        Assert.False(Checkout.OutOfEnergyDialogBox.Interactable);
        Game.Run(1);
        // Closing the video early gives no energy and leaves the offer open.
        Game.TapCross();
        Game.Run(2);
        Assert.Equal(RESOURCES_GONE, Control.state);

        Game.Tap("Watch ad");
        WaitFor(GAME_PLAY);
        Assert.Equal((5, 3), (Game.Record.replenishLivesEnergyAdsUsed, Checkout.EnergyMeter.energy));

        // Uses up the three units just refilled, to bring the dialog back.
        for (var mistake = 0; mistake < 3; mistake++)
            Checkout.EnergyMeter.decreaseEnergy();
        Game.Run(1);
        Assert.Contains("Buy for 450", Game.Texts);
        Assert.DoesNotContain("Watch ad", Game.Texts);
    }

    [Fact]
    public void The_dialog_cannot_be_paused_and_closing_it_loses_the_level()
    {
        RunOut();
        Game.PressKey(Keys.Back);
        Game.Stage.PauseApp(true);
        Assert.Equal(RESOURCES_GONE, Control.state);

        Game.TapCross();
        WaitFor(GAME_OVER);
        Assert.Contains("No more energy!\nGame Over.", Game.Texts);
    }

    private void RunOut(int mode = Timed)
    {
        Play(mode: mode, energy: 1);
        TypeWrongPrice();
        WaitFor(RESOURCES_GONE);
        Game.Run(0.7f);
    }
}
