/*
 * Picks at most one buying tip for a player who won but missed stars. Each track has a list of
 * rules that tie runs of levels to a few candidate tips, and `For` takes the first rule that
 * covers the level, then its first tip that fits. Levels outside the runs give no tip. The tips
 * are copies of a few base lines with changed conditions or words, and static fields are set from
 * top to bottom, so a base line must stay above its copies.
 */
using static Quenbry.Game.Progress.ShopCategory;

namespace Quenbry.Game.Frontend;

/// <summary>What the tutor advises a player to buy who has won with fewer than three stars.</summary>
public static class ShopTips
{
    /// <summary>
    /// Names for the second argument of `Rule`, to keep the tables readable.
    /// </summary>
    private const bool Drawn = true, InOrder = false;

    private static readonly TutorLine Background =
        new("Unlock new backgrounds to get more energy and time to beat the level.",
            s => !s.checkIfAllBackgroundsUnlocked(), BACKGROUNDS_CATEGORY)
        {
            UntimedText = "Unlock new backgrounds to get more energy to beat the level.",
        };

    /// <summary>
    /// The copy keeps the words and the shop tab but replaces the whole condition, so timed players
    /// get no tip from this one.
    /// </summary>
    private static readonly TutorLine FirstBackground =
        Background with { When = s => !s.Record.IsTimed && !s.Record.getIsBackgroundUnlocked(1) };

    private static readonly TutorLine SecondBackground = Background with { When = s => !s.Record.getIsBackgroundUnlocked(2) };
    private static readonly TutorLine Registers = new(LevelRemarks.NewRegisters, s => s.LacksRegisters, HARDWARE_CATEGORY);
    /// <summary>
    /// `Hardware()` with thresholds of 0 would fit nobody whose types start at 0; only its words
    /// and tab are used here, under a new condition.
    /// </summary>
    private static readonly TutorLine LastHardware = Hardware() with { When = s => s.Printer < 3 || s.LacksRegisters };

    /// <summary>
    /// The runs do not overlap, so the order of the rules does not matter. Setting `UntimedText` to
    /// null makes untimed players read `Text` too.
    /// </summary>
    private static readonly Rule[] Track0 =
    [
        new([17..21, 26..28], InOrder, FirstBackground),
        new([31..31, 36..39], InOrder, SecondBackground),
        new([41..41, 46..51, 56..59], Drawn, Hardware(printer: 1), Background),
        new([67..71, 76..79], InOrder, Hardware(printer: 2, reader: 1), Background),
        new([81..81, 86..87, 91..91, 96..99], InOrder, Hardware(printer: 3, reader: 2), Background),
        new([110..111, 116..119], InOrder, Hardware(reader: 3), Background),
        new([126..131], InOrder, Background, Registers),
        new([136..141], Drawn, Background with { UntimedText = null }, LastHardware with { UntimedText = null }),
        new([147..149], Drawn, Background, LastHardware),
    ];

    /// <summary>
    /// Replacing `Text` in a copy changes only what timed players read, as `UntimedText` is carried
    /// over.
    /// </summary>
    private static readonly Rule[] Track1 =
    [
        new([17..21, 26..28], InOrder, FirstBackground),
        new([31..31, 36..38], Drawn, SecondBackground,
            Hardware(printer: 1) with { Text = "Upgrade hardware to improve time left." }),
        new([47..49], InOrder, Hardware(printer: 1, reader: 1), Background),
        new([51..51, 56..59, 61..61, 66..69], Drawn, Hardware(printer: 2, reader: 1), Background),
        new([71..71, 76..81, 86..89], Drawn, Hardware(printer: 3, reader: 2), Background),
        new([96..101, 106..111, 116..119], Drawn, Hardware(printer: 3), Background),
        new([126..131], InOrder, Background, Registers),
        new([136..141], InOrder, Registers, Background),
        new([147..149], Drawn, Background, LastHardware),
    ];

    /// <summary>At most one tip.</summary>
    public static IEnumerable<TutorLine> For(Situation situation, RandomSource random)
    {
        // Null when the level lies in no run, such as level 22.
        var rule = Array.Find(situation.Record.track == 0 ? Track0 : Track1, rule => rule.Covers(situation.Level));
        if (rule is null || !situation.MissedStars)
            return [];
        // The coin is tossed only for drawn rules. Reversing changes who is asked first, not who
        // fits: at level 47 of `Track0` a player with printer type 1 gets the background tip
        // either way, as the hardware tip does not fit.
        var tips = rule.IsDrawn && random.Toss() ? rule.Tips.Reverse() : rule.Tips;
        return tips.Where(tip => tip.Fits(situation)).Take(1);
    }

    /// <summary>The tip for a player whose printer or reader is below the given type.</summary>
    private static TutorLine Hardware(int printer = 0, int reader = 0) =>
        new("Upgrade hardware to improve game time left.", s => s.Printer < printer || s.Reader < reader, HARDWARE_CATEGORY)
        {
            UntimedText = "Upgrade hardware to improve energy left.",
        };

    /// <param name="Levels">Runs of levels, with both ends included.</param>
    /// <param name="IsDrawn">The first tip that fits is given; when drawn, the toss of a coin decides from which end.</param>
    private sealed record Rule(Range[] Levels, bool IsDrawn, params TutorLine[] Tips)
    {
        /// <summary>
        /// Both ends count, unlike in slicing, so 31..31 covers level 31 alone. Only the plain
        /// values are read, so an end counted with ^ would be misread.
        /// </summary>
        public bool Covers(int level) => Levels.Any(run => level >= run.Start.Value && level <= run.End.Value);
    }
}
