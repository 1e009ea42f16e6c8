using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Autoplay;

/// <summary>A drill of the change maker, for a player who has reached a level. To finish it is to win.</summary>
public sealed class DrillShift(Player player, int level) : Shift(player, level)
{
    /// <summary>A level from each of the drill's three tiers of stock, on either track.</summary>
    public static readonly int[] TierLevels = [60, 110, 130];

    public override string Title => $"Drill at level {Level}";

    protected override Func<bool> Open(HeadlessGame game)
    {
        game.Reach(Level, Player.Mode, Player.Track).Open(Currency.OfMode(Player.Mode).ChangeMakerScene);
        var control = game.Find<Drill>().GameControl;
        return () => control.IsOver;
    }

    protected override Outcome Judge(HeadlessGame game)
    {
        var control = game.Find<Drill>().GameControl;
        var mistakes = control.paymentMistakes + control.changeMistakes + control.manualChangeMistakes;
        return new Outcome(Verdict.Won, $"mistakes {mistakes}");
    }
}
