using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Autoplay;

/// <summary>A level, played with the hardware that a player can own by then.</summary>
public sealed class LevelShift(Player player, int level) : Shift(player, level)
{
    /// <summary>Enough for a refill or two, so that a clumsy cashier also plays on after running out of energy.</summary>
    public const int PocketMoney = 900;

    /// <summary>How the banner begins that ends a level on the energy meter.</summary>
    private const string NoEnergy = "No more energy!";

    /// <summary>For each track, the levels whose completion puts the next model on sale.</summary>
    private static readonly (int[] Printers, int[] Readers)[] OnSaleAfter =
        [([40, 60, 80], [65, 85, 105]), ([30, 50, 70], [45, 70, 95])];

    public override string Title => $"Level {Level}";

    protected override Watch Open(HeadlessGame game, Hands hands)
    {
        var (printers, readers) = OnSaleAfter[Player.Track];
        game.Record.receiptPrinterType = printers.Count(after => Level > after);
        game.Record.cardReaderType = readers.Count(after => Level > after);
        game.Record.rewardCoins = PocketMoney;

        var checkout = game.StartLevel(Level, Player.Mode, Player.Track).Find<Checkout>();
        return () => checkout.GameControl.IsOver ? Judge(game, checkout) : null;
    }

    /// <summary>The result, and for a loss the reason on the banner, which the meter or the clock must bear out.</summary>
    private static Func<Outcome> Judge(HeadlessGame game, Checkout checkout)
    {
        var (limits, energy, isTimed) = (game.App.ScoreControl, checkout.EnergyMeter.energy, checkout.GameControl.IsTimed);
        var remarks = $"energy {energy} of {limits.energyStart}";
        if (isTimed)
            remarks += $", clock {checkout.Timer.Text.Text} of {limits.timeStart:0} s";

        var verdict = (game.Record.winLastGame, Shows(game, NoEnergy), Shows(game, TimesUp)) switch
        {
            (true, false, false) => Verdict.Won,
            (false, true, false) when energy <= 0 => Verdict.OutOfEnergy,
            (false, false, true) when isTimed && checkout.Timer.Text.Text == "0" => Verdict.OutOfTime,
            _ => Verdict.Wrong,
        };
        var outcome = new Outcome(verdict, verdict == Verdict.Wrong ? $"{remarks}, {Scene(game)}" : remarks);
        return () => outcome;
    }
}
