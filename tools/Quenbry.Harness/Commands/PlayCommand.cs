/*
 * Turns the command line into a list of shifts and has a Roster play them, unseen or in a window.
 * The options make one Player, which all the shifts share, and the chosen levels give one shift
 * each, of the yen, drill or ordinary kind. Bad level ranges are refused while parsing; the
 * tighter limit of the yen levels is checked in the action, because it depends on another option.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quenbry.Game.Progress;
using Quenbry.Game.Yen;

namespace Quenbry.Harness.Commands;

/// <summary>Has the automatic cashier play levels or drills.</summary>
public sealed class PlayCommand : Command
{
    private const int LastLevel = GameModeAndLevel.totalLevels, LastMode = GameModes.GAME_MODE_UNTIMED_EUR;

    public PlayCommand() : base("play", "Has the automatic cashier play, and fails if a game gets stuck or ends showing what was "
        + $"not played. Each level is given the hardware that a player can own by then and {LevelShift.PocketMoney} coins for "
        + "refills: only career earns its way.")
    {
        var track = new Option<int>("--track") { Description = "The table of levels.", DefaultValueFactory = _ => 1 };
        var mode = new Option<int>("--mode")
        {
            Description = "0 US dollar, 4 Canadian dollar, 6 pound, 8 Australian dollar, 10 euro; one more for untimed.",
        };
        var levels = new Option<int[]>("--levels")
        {
            Description = "Such as 7 or 1-20,96; by default all. For drills, the levels that the player has reached.",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseLevels,
        };
        var seed = new Option<int>("--seed") { Description = "A seed replays its games.", DefaultValueFactory = _ => 1 };
        var mistakes = new Option<float>("--mistakes") { Description = "The share of steps that it first gets wrong, 0 to 1." };
        var drill = new Option<bool>("--drill") { Description = "Plays the change maker, by default at each tier of stock." };
        var yen = new Option<bool>("--yen") { Description = "Plays the levels of the yen checkout." };
        var untimed = new Option<bool>("--untimed") { Description = "Plays without the countdown, whatever the mode." };
        var window = new Option<bool>("--window") { Description = "Plays in a window, in real time." };
        track.AcceptOnlyFromAmong("0", "1");
        mode.AcceptOnlyFromAmong([.. Enumerable.Range(0, LastMode + 1).Select(code => code.ToText())]);
        foreach (var option in new Option[] { track, mode, levels, seed, mistakes, drill, yen, untimed, window })
            Add(option);

        SetAction(given =>
        {
            // The untimed bit is set with OR, not added, so a mode that is already untimed stays
            // as it is.
            var gameMode = given.GetValue(mode) | (given.GetValue(untimed) ? GameModes.GAME_MODE_UNTIMED : 0);
            var player = new Player(given.GetValue(track), gameMode, given.GetValue(seed), given.GetValue(mistakes));
            // No levels given becomes null, so that each kind of shift below can fall back on its
            // own default list.
            var chosen = given.GetValue(levels) is [_, ..] some ? some : null;
            // With no levels chosen the comparison with null is false, and the yen default passes.
            if (given.GetValue(yen) && chosen?.Max() > LevelDesignYen.LastLevel)
            {
                Console.Error.WriteLine($"The yen levels are 1 to {LevelDesignYen.LastLevel}.");
                return 1;
            }

            // The first match wins, so yen takes precedence when drill is given as well.
            IEnumerable<Shift> shifts = (given.GetValue(yen), given.GetValue(drill)) switch
            {
                (true, _) => (chosen ?? YenShift.AllLevels).Select(level => new YenShift(player, level)),
                (_, true) => (chosen ?? DrillShift.TierLevels).Select(level => new DrillShift(player, level)),
                _ => (chosen ?? Enumerable.Range(1, LastLevel)).Select(level => new LevelShift(player, level)),
            };
            var roster = new Roster([.. shifts], Console.Out);
            return given.GetValue(window) ? roster.PlayInWindow() : roster.PlayUnseen();
        });
    }

    /// <summary>
    /// Keeps the order given and any repeats: "1-3,2" yields 1, 2, 3, 2, and level 2 is played
    /// twice. Reading the first token relies on the option's arity of exactly one.
    /// </summary>
    private static int[] ParseLevels(ArgumentResult given)
    {
        List<int> levels = [];
        foreach (var range in given.Tokens[0].Value.Split(','))
        {
            // A single level has one part, which is then both first and last: "7" means 7 to 7.
            // "20-1", "-5", an empty part and a number too big for an int all end in the error
            // below.
            var ends = range.Split('-', 2);
            if (int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
                && first >= 1 && first <= last && last <= LastLevel)
            {
                levels.AddRange(Enumerable.Range(first, last - first + 1));
            }
            else
            {
                given.AddError($"\"{range}\" is not a level or a range of levels from 1 to {LastLevel}.");
            }
        }

        return [.. levels];
    }
}
