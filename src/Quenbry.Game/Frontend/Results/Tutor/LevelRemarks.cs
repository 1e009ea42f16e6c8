/*
 * Holds the tutor's remarks as tables keyed by the level just won: one table for both tracks, one
 * for each track, and a computed set that repeats every ten levels. `For` joins the computed
 * remarks, the common ones and the track's own, in that order, and keeps those whose condition
 * fits the player. The order matters beyond reading, since `VezurMessages` takes the shop tab from
 * the first line that names one. The tables are built once, while their conditions are tested anew
 * for each `Situation`.
 */
using Quenbry.Game.Progress;
using static Quenbry.Game.Progress.ShopCategory;

namespace Quenbry.Game.Frontend;

/// <summary>What the tutor says after particular levels: what was achieved, what comes next, what is new in the shop.</summary>
public static class LevelRemarks
{
    /// <summary>
    /// Public because `ShopTips` gives the same words in its own line about registers.
    /// </summary>
    public const string NewRegisters = "New cash registers are available for upgrade!";

    /// <summary>
    /// Challenge remarks start after level 12 and repeat every `Cycle` levels. The monthly award
    /// stops after 115, and at 125 the track tables give the yearly one instead.
    /// </summary>
    private const int FirstChallengeNotice = 12, LastMonth = 115, Cycle = 10;

    /// <summary>
    /// The tracks reach many of the same topics after different levels, so their texts are shared:
    /// `Coupons` comes after level 35 in `Track0` and after 15 in `Track1`.
    /// </summary>
    private const string MissingCash = "Some cash may go missing from the tray now and then.";
    private const string Coupons = "Next is coupons training!";
    private const string Debit = "Next is debit card training.";
    private const string Rejections = "Sometimes, customer's card payments may get rejected.";
    private const string PluCodes = "Next up is PLU Code training!";
    private const string ManualBarcodes = "Next is Manual Barcode training.";
    private const string Breaking = "You can now break bills and coins to make change.";
    private const string ManualChange = "You will be calculating the change manually in the next level.";
    private const string Accumulating = "The cash tray will now accumulate cash throughout the level.";
    private const string Swiping = "You will be swiping cards next.";
    private const string EmployeeOfYear = "Congratulations! You are Employee of the Year!";
    private const string FirstPrinter = "It's time to upgrade the receipt printer at the shop.";
    private const string NewPrinter = "A new receipt printer is available for upgrade.";
    private const string FirstReader = "It's time to upgrade the card reader at the shop.";
    private const string NewReader = "A new card reader is available for upgrade.";
    /// <summary>
    /// Shown while the reader type is below 3: types count from zero, so type 3 is the text's card
    /// reader 4.
    /// </summary>
    private const string BestReader = "Upgrade to card reader 4 to continue to next level.";

    /// <summary>
    /// Plain strings turn into lines without a condition, which fit any player. The entries are set
    /// through the indexer, so a level written twice would silently keep only the later entry
    /// instead of failing.
    /// </summary>
    private static readonly Dictionary<int, TutorLine[]> BothTracks = new()
    {
        [1] = ["Next is scanner training."],
        [2] = ["Let's practice some more."],
        [3] = ["Next is multiple items training. Time to count."],
        [4] = ["Now let's practice everything we learned so far combined."],
        [5] = ["Next is credit card training."],
        [6] = ["Next is final day of Basic Training."],
        [7] =
        [
            Earned("You have completed basic cashier training!"),
            new("You can now get time bonuses for doing tasks quickly.", s => s.Record.IsTimed),
        ],
        [8] = [new("Unlock a fresh new background for extra energy.", Shop: BACKGROUNDS_CATEGORY)],
        [16] = ["The barcodes will show up in different places from now on."],
        [29] = [MissingCash],
        [90] = [Pack(6)],
        [105] = ["From now on multiple items may move around.", PackWithBadge(7)],
        [135] =
        [
            Earned("Wow! You are Master Cashier!"), Earned("Let's keep going to become Super Star Employee."), PackWithBadge(9),
        ],
        [145] = [Earned("Yipee! You are Super Star Employee!"), Earned("Let's keep going to become Store Manager.")],
        [150] = [Pack(10)],
        [155] =
        [
            Earned("You finally did it! You are Store Manager!"),
            new("Try to get 3 stars on all levels.", s => s.EarnedBadge && s.MissedStars),
            "You can play endless mode or replay the levels.",
        ],
    };

    /// <summary>
    /// Lines of one level can exclude each other. After 109 a player with reader type 3 hears about
    /// swiping, and one below it is told to upgrade. After 125 the award needs the badge, and the
    /// offer of registers needs its absence.
    /// </summary>
    private static readonly Dictionary<int, TutorLine[]> Track0 = new()
    {
        [15] = [PackWithBadge(1)],
        [30] = [Pack(2)],
        [35] = [Coupons],
        [40] = [Hardware(FirstPrinter, s => s.Printer == 0)],
        [45] = [PackWithBadge(3)],
        [55] = [MissingCash],
        [60] = [Debit, Pack(4)],
        [61] = [Hardware(NewPrinter, s => s.Printer < 2)],
        [65] = [Rejections],
        [66] = [Hardware(FirstReader, s => s.Reader == 0)],
        [75] = [PluCodes, PackWithBadge(5)],
        [80] = [Hardware("Try upgrading the receipt printer at the shop.", s => s.Printer < 3)],
        [85] = [Hardware(NewReader, s => s.Reader < 2)],
        [88] = [ManualBarcodes],
        [100] = [Breaking],
        [103] = [ManualChange],
        [106] = [Hardware(NewReader, s => s.Reader < 3)],
        [109] = [new(Swiping, s => s.Reader == 3), Hardware(BestReader, s => s.Reader < 3)],
        [120] = [Pack(8)],
        [125] = [Earned(EmployeeOfYear), Accumulating, Hardware(NewRegisters, s => !s.EarnedBadge && s.LacksRegisters)],
    };

    /// <summary>
    /// After level 45 a player without a reader upgrade (type 0) is sent to the hardware tab and
    /// hears nothing of pack 3. With a better reader the pack is announced if it is still locked.
    /// Level 46 announces it again to whoever has not unlocked it, so the first group hears of it
    /// then.
    /// </summary>
    private static readonly Dictionary<int, TutorLine[]> Track1 = new()
    {
        [15] = [Coupons, PackWithBadge(1)],
        [25] = [Debit],
        [30] = [Hardware(FirstPrinter, s => s.Printer == 0), Pack(2)],
        [35] = [Rejections],
        [39] = [Breaking],
        [45] =
        [
            PluCodes, Hardware(FirstReader, s => s.Reader == 0),
            Pack(3) with { When = s => s.Reader > 0 && Pack(3).Fits(s) },
        ],
        [46] = [Pack(3)],
        [50] = [Hardware(NewPrinter, s => s.Printer < 2)],
        [55] = [ManualBarcodes],
        [60] = [Pack(4)],
        [70] = [Hardware(FirstReader, s => s.Reader < 2), Hardware(NewPrinter, s => s.Printer < 3)],
        [75] = [ManualChange, PackWithBadge(5)],
        [95] = [new(Swiping, s => !s.EarnedBadge && s.Reader == 3), Hardware(BestReader, s => s.EarnedBadge || s.Reader < 3)],
        [120] = [Accumulating, Pack(8)],
        [125] = [Earned(EmployeeOfYear), Hardware(NewRegisters, s => !s.EarnedBadge && s.LacksRegisters)],
    };

    public static IEnumerable<TutorLine> For(Situation situation)
    {
        // Track 0 has its own table, and any other value uses `Track1`.
        var (level, track) = (situation.Level, situation.Record.track == 0 ? Track0 : Track1);
        // A level missing from a table adds an empty array, so many levels give no remark at all.
        return Numbered(level).Concat(BothTracks.GetValueOrDefault(level, [])).Concat(track.GetValueOrDefault(level, []))
            .Where(line => line.Fits(situation));
    }

    /// <summary>The challenges and the month's award come round every ten levels.</summary>
    private static TutorLine[] Numbered(int level)
    {
        // Without this guard level 2 would pass as a notice: 2 - 12 = -10 divides into round -1
        // and step 0, giving "x0".
        if (level < FirstChallengeNotice)
            return [];
        // The step picks the remark and the round its number. Level 12 gives round 0, step 0, so
        // "x1"; level 115 gives 103 = 10 * 10 + 3, so the monthly award "x11". Level 47 gives step
        // 5 and says nothing.
        var (round, step) = Math.DivRem(level - FirstChallengeNotice, Cycle);
        var n = round + 1;
        return step switch
        {
            0 => [$"Next is Digital Challenge x{n}. All barcode prices and card payments."],
            1 =>
            [
                Earned($"You unlocked Digital Challenge x{n} Achievement!"),
                $"Next is Math Challenge x{n}. All manual prices and cash payments.",
            ],
            2 => [Earned($"You unlocked Math Challenge x{n} Achievement!")],
            3 when level <= LastMonth => [Earned($"You are Emyployee of the Month x{n}!")],
            _ => [],
        };
    }

    /// <summary>
    /// Said only on the win that earns the badge, so winning the level again later stays silent.
    /// </summary>
    private static TutorLine Earned(string text) => new(text, s => s.EarnedBadge);

    /// <summary>
    /// The condition comes from the caller, and the tab is fixed to hardware.
    /// </summary>
    private static TutorLine Hardware(string text, Func<Situation, bool> when) => new(text, when, HARDWARE_CATEGORY);

    /// <summary>
    /// The name is read while the tables are being built, so `ItemPack.All` must already hold each
    /// pack they mention. Whether the pack is still locked is asked later, for the player at hand.
    /// </summary>
    private static TutorLine Pack(int pack) =>
        new($"You can now unlock {ItemPack.All[pack].Name} Pack at the Shop!",
            s => !s.Record.getIsItemPacksUnlocked(pack), ITEMS_CATEGORY);

    /// <summary>Along with the level's badge the pack is announced even to a player who owns it.</summary>
    private static TutorLine PackWithBadge(int pack) => Pack(pack) with { When = s => s.EarnedBadge || Pack(pack).Fits(s) };
}
