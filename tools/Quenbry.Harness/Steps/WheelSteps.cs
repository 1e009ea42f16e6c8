using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Harness.Steps;

/// <summary>Rigs the daily wheel, for tests and pictures that need a certain prize.</summary>
public static class WheelSteps
{
    private const int SlotDegrees = 360 / GameModeAndLevel.WheelSlots;

    /// <summary>Opens the first day's wheel on the levels screen, with one prize in every slot.</summary>
    public static void OpenRiggedWheel(this HeadlessGame game, LuckyWheelPrize prize, bool onJackpot = false)
    {
        var record = game.Reach(20).OpenLevels().Record;
        Array.Fill(record.luckyWheelDailyRewardsPrizeTypes, (int)prize.Type);
        Array.Fill(record.luckyWheelDailyRewardsPrizeAmounts, prize.Amount);
        (record.shouldSetDailyRewardsPrizes, record.isDailyRewardsJackpotWon) = (false, !onJackpot);
        if (onJackpot)
        {
            // The spin is the next draw, so a twin of the game shows where it will stop.
            var twin = new HeadlessGame();
            twin.OpenRiggedWheel(prize);
            twin.SpinUntilLanded();
            record.jackpotPosition = twin.Record.wheelRotation / SlotDegrees;
        }

        game.Find<LuckyWheel>().setDailyRewards();
    }

    /// <summary>Takes the day's free spin, as far as the moment when the wheel stops.</summary>
    public static void SpinUntilLanded(this HeadlessGame game)
    {
        game.Tap("Spin");
        game.RunUntil(() => game.Record.luckyWheelDailyRewardsReceived == 1);
    }
}
