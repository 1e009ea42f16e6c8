/*
 * Plays one level of the yen checkout and judges how it ended. Shift.Play calls Hire, then Open,
 * and asks the returned watch after each later frame; once the game is over, Judge reads the
 * banner and clock in that same frame.
 */
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using Quenbry.Game.Yen;

namespace Quenbry.Harness.Autoplay;

/// <summary>A level of the yen checkout.</summary>
public sealed class YenShift(Player player, int level) : Shift(player, level)
{
    public static IEnumerable<int> AllLevels => Enumerable.Range(1, LevelDesignYen.LastLevel);

    public override string Title => $"Yen level {Level}";

    protected override Watch Open(HeadlessGame game, Hands hands)
    {
        new YenGame(Level, GameModes.IsTimed(Player.Mode)).Launch(game.App);
        game.Step();
        var checkout = game.Find<YenCheckout>();
        return () => checkout.GameControl.IsOver ? Judge(game, checkout) : null;
    }

    /// <summary>The result, which must be a win or a time-up under its banner, and then the way back to the menus.</summary>
    private static Func<Outcome> Judge(HeadlessGame game, YenCheckout checkout)
    {
        var isTimed = game.Record.IsTimed;
        var remarks = isTimed ? $"clock {checkout.Timer.Text.Text} of {checkout.Level.TimeLimit:0} s" : "untimed";
        // The banner has to agree with the record and the clock: a timed loss with "3" still
        // showing is Wrong, and so is a win under the time-up banner.
        var verdict = (game.Record.winLastGame, Shows(game, TimesUp)) switch
        {
            (true, false) => Verdict.Won,
            (false, true) when isTimed && checkout.Timer.Text.Text == "0" => Verdict.OutOfTime,
            _ => Verdict.Wrong,
        };

        var outcome = new Outcome(verdict, verdict == Verdict.Wrong ? $"{remarks}, {Scene(game)}" : remarks);
        // Play reads the frame count before it calls this, so the wait for the menu is not part of
        // the outcome's seconds.
        return () =>
        {
            game.WaitFor(SceneId.StartMenu);
            return outcome;
        };
    }

    protected override Cashier Hire(HeadlessGame game, int seed) => Cashier.ForYen(game, Player.Mistakes, seed);
}
