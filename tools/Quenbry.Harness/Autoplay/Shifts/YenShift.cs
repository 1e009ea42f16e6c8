using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using Quenbry.Game.Yen;

namespace Quenbry.Harness.Autoplay;

/// <summary>A level of the yen checkout.</summary>
public sealed class YenShift(Player player, int level) : Shift(player, level)
{
    public static IEnumerable<int> AllLevels => Enumerable.Range(1, LevelDesignYen.LastLevel);

    public override string Title => $"Yen level {Level}";

    protected override Func<bool> Open(HeadlessGame game)
    {
        new YenGame(Level, GameModes.IsTimed(Player.Mode)).Launch(game.App);
        game.Step();
        var control = game.Find<GameControlYen>();
        return () => control.IsOver;
    }

    protected override Outcome Judge(HeadlessGame game)
    {
        var checkout = game.Find<YenCheckout>();
        var remarks = game.Record.IsTimed ? $"clock {checkout.Timer.Text.Text} of {checkout.Level.TimeLimit:0} s" : "untimed";
        game.WaitFor(SceneId.StartMenu);
        return new Outcome(game.Record.winLastGame ? Verdict.Won : Verdict.Lost, remarks);
    }

    protected override Cashier Hire(HeadlessGame game, int seed) => Cashier.ForYen(game, Player.Mistakes, seed);
}
