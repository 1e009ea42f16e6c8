using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Autoplay;

/// <summary>A level, played with the hardware that a player can own by then.</summary>
public sealed class LevelShift(Player player, int level) : Shift(player, level)
{
    /// <summary>Enough for a refill or two, so that a clumsy cashier also plays on after running out of energy.</summary>
    private const int PocketMoney = 900;

    /// <summary>For each track, the levels whose completion puts the next model on sale.</summary>
    private static readonly (int[] Printers, int[] Readers)[] OnSaleAfter =
        [([40, 60, 80], [65, 85, 105]), ([30, 50, 70], [45, 70, 95])];

    public override string Title => $"Level {Level}";

    protected override Func<bool> Open(HeadlessGame game)
    {
        var (printers, readers) = OnSaleAfter[Player.Track];
        game.Record.receiptPrinterType = printers.Count(after => Level > after);
        game.Record.cardReaderType = readers.Count(after => Level > after);
        game.Record.rewardCoins = PocketMoney;

        var control = game.StartLevel(Level, Player.Mode, Player.Track).Find<Checkout>().GameControl;
        return () => control.IsOver;
    }

    protected override Outcome Judge(HeadlessGame game)
    {
        var (checkout, limits) = (game.Find<Checkout>(), game.App.ScoreControl);
        var remarks = $"energy {checkout.EnergyMeter.energy} of {limits.energyStart}";
        if (game.Record.IsTimed)
            remarks += $", clock {checkout.Timer.Text.Text} of {limits.timeStart:0} s";
        return new Outcome(game.Record.winLastGame ? Verdict.Won : Verdict.Lost, remarks);
    }
}
