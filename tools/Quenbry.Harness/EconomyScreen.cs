using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;

namespace Quenbry.Harness;

/// <summary>A bare menu screen with counters and a wheel, to show and try them apart from the screens that hold them.</summary>
public sealed class EconomyScreen : MenuScene
{
    private EconomyScreen(App app, StockCounter lives, StockCounter? donuts) : base(app)
    {
        Coins = Add(new RewardCoinsUI(app));
        Add(lives);
        if (donuts is not null)
            Add(donuts);
        Wheel = Add(new LuckyWheel(this, Coins, lives, donuts) { OpensOnResume = true });
        Add(new LuckyWheelButton(this, Wheel));
        OutOfStock = Add(new OutOfStockDialog(app, DialogCamera, donuts ?? lives, Coins, Gate.Open));
    }

    public RewardCoinsUI Coins { get; }

    public LuckyWheel Wheel { get; }

    /// <summary>For donuts if the screen counts them, else for lives.</summary>
    public OutOfStockDialog OutOfStock { get; }

    public static EconomyScreen Open(HeadlessGame game, StockCounter? lives = null, StockCounter? donuts = null)
    {
        var screen = new EconomyScreen(game.App, lives ?? new LevelsLivesUI(game.App), donuts);
        game.Stage.Load(() => screen);
        game.Step();
        return screen;
    }

    /// <summary>Opens the first day's wheel with one prize in every slot.</summary>
    public static EconomyScreen OpenRigged(HeadlessGame game, WheelPrize prize, bool onJackpot = false)
    {
        var screen = Open(game.Reach(20));
        var record = game.Record;
        Array.Fill(record.luckyWheelDailyRewardsPrizeTypes, (int)prize.Type);
        Array.Fill(record.luckyWheelDailyRewardsPrizeAmounts, prize.Amount);
        (record.shouldSetDailyRewardsPrizes, record.isDailyRewardsJackpotWon) = (false, !onJackpot);
        if (onJackpot)
        {
            // The spin is the next draw, so a twin of the game shows where it will stop.
            var twin = new HeadlessGame();
            OpenRigged(twin, prize);
            twin.Tap("Spin");
            twin.RunUntil(() => twin.Record.luckyWheelDailyRewardsReceived == 1);
            record.jackpotPosition = twin.Record.wheelRotation / 45;
        }

        screen.Wheel.setDailyRewards();
        return screen;
    }
}
