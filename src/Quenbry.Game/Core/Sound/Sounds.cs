/*
 * Builds the game's sounds from short synthesised voices, so that no recording is named here. Each
 * effect gets its name, a peak and one or more voices, which Hit, Tune and Repeat place in time by
 * seconds from the start of the sound. The two music loops come ready-made from Tunes, which in
 * turn reads Instruments. That chain must stay one-way: if either class read a field of this one
 * while it was being initialised, it could find null.
 */
using static Quenbry.Game.Core.Instruments;

namespace Quenbry.Game.Core;

/// <summary>Every sound of the game: its name, its peak level and its voices.</summary>
public static class Sounds
{
    /// <summary>
    /// Tunes writes the names of both loops as literals, so renaming these fields does not rename
    /// the sounds, as it does for the effects that use nameof.
    /// </summary>
    public static readonly Sound MenuMusic = Tunes.Menu;
    public static readonly Sound GameMusic = Tunes.Game;

    // The register
    public static readonly Sound KeyClick = new(nameof(KeyClick), 0.4f,
        Tick.Hit(1900, 0.02f), Tick.Hit(700, 0.03f, at: 0.012f, gain: 0.6f));
    public static readonly Sound RightEntry = new(nameof(RightEntry), 0.45f, Marimba.Tune("G5 C6", 0.07f));
    /// <summary>
    /// The lower second buzz starts at 0.16 s, which leaves a gap of 0.05 s after the first, 0.11 s
    /// long.
    /// </summary>
    public static readonly Sound WrongEntry = new(nameof(WrongEntry), 0.45f,
        Buzzer.Hit(156, 0.11f), Buzzer.Hit(131, 0.22f, at: 0.16f));
    public static readonly Sound Refusal = new(nameof(Refusal), 0.42f, Thump.Hit(260, 0.07f, glide: 0.8f).Repeat(2, every: 0.1f));
    /// <summary>
    /// Three ticks start at 0, 0.035 and 0.07 s, the hiss runs from 0.04 to 0.12 s, and the bell
    /// follows at 0.13 s, so that it rings clear of them.
    /// </summary>
    public static readonly Sound TillBell = new(nameof(TillBell), 0.55f,
        Tick.Hit(1200, 0.03f).Repeat(3, every: 0.035f), Hiss.Hit(3000, 0.08f, at: 0.04f),
        Bell.Hit(2093, 0.5f, at: 0.13f, gain: 0.6f));

    // The counter
    public static readonly Sound ScannerBeep = new(nameof(ScannerBeep), 0.36f, Beeper.Hit(1976, 0.12f));
    public static readonly Sound ItemArrives = new(nameof(ItemArrives), 0.4f,
        Thump.Hit(190, 0.1f, glide: 0.6f), Hiss.Hit(1500, 0.04f, gain: 0.5f));
    /// <summary>
    /// Mirrors SwooshOut: 400 times the glide of 5 is 2000, where the other starts, and 2000 times
    /// its glide of 0.2 is 400. Change the two together to keep them a pair.
    /// </summary>
    public static readonly Sound SwooshIn = new(nameof(SwooshIn), 0.34f, Wind.Hit(400, 0.18f, glide: 5));
    public static readonly Sound SwooshOut = new(nameof(SwooshOut), 0.34f, Wind.Hit(2000, 0.26f, glide: 0.2f));

    // Cash
    public static readonly Sound NoteRustle = new(nameof(NoteRustle), 0.38f,
        Hiss.Hit(3200, 0.05f), Hiss.Hit(5200, 0.04f, at: 0.045f, gain: 0.6f), Hiss.Hit(2400, 0.08f, at: 0.085f, gain: 0.8f));
    public static readonly Sound CoinClink = new(nameof(CoinClink), 0.38f,
        Metal.Hit(3400, 0.05f), Metal.Hit(3850, 0.14f, at: 0.055f, gain: 0.7f));
    public static readonly Sound MathHint = new(nameof(MathHint), 0.42f, Chime.Tune("C5 D5 E5 F#5 G#5 C6", 0.05f));

    // Cards
    public static readonly Sound ReaderKey = new(nameof(ReaderKey), 0.33f, Beeper.Hit(1175, 0.05f));
    public static readonly Sound ReaderBeep = new(nameof(ReaderBeep), 0.33f, Beeper.Hit(1480, 0.2f));
    public static readonly Sound CardInserted = new(nameof(CardInserted), 0.42f,
        Hiss.Hit(1800, 0.07f, gain: 0.6f), Tick.Hit(520, 0.04f, at: 0.08f));
    /// <summary>
    /// The three card results differ by their shape: approval rises from E6 to A6, refusal falls
    /// from E5 to Bb4, and an error repeats F5 three times.
    /// </summary>
    public static readonly Sound CardApproved = new(nameof(CardApproved), 0.35f, Beeper.Tune("E6 . A6 -", 0.07f));
    public static readonly Sound CardDeclined = new(nameof(CardDeclined), 0.35f, Beeper.Tune("E5 - . Bb4 - - -", 0.07f));
    public static readonly Sound CardError = new(nameof(CardError), 0.35f, Beeper.Tune("F5 . F5 . F5", 0.06f));
    /// <summary>
    /// The three swipes start higher and last less the faster they are: 900 for 0.45 s, 1800 for
    /// 0.16 s and 3000 for 0.09 s.
    /// </summary>
    public static readonly Sound SwipeSlow = new(nameof(SwipeSlow), 0.36f, Wind.Hit(900, 0.45f, glide: 1.2f));
    public static readonly Sound SwipeRight = new(nameof(SwipeRight), 0.36f, Wind.Hit(1800, 0.16f, glide: 1.6f));
    public static readonly Sound SwipeFast = new(nameof(SwipeFast), 0.36f, Hiss.Hit(3000, 0.09f, glide: 2.5f));

    // The receipt
    public static readonly Sound PrinterChatter = new(nameof(PrinterChatter), 0.36f,
        Tick.Hit(1500, 0.01f).Repeat(9, every: 0.014f).Concat(Tick.Hit(420, 0.03f, at: 0.15f)).Repeat(4, every: 0.2f));
    public static readonly Sound ThermalPrinter = new(nameof(ThermalPrinter), 0.33f,
        Tick.Hit(2600, 0.004f).Repeat(70, every: 0.007f), Buzzer.Hit(290, 0.48f, gain: 0.05f, glide: 1.1f));
    /// <summary>
    /// 96 ticks at 0.005 s fill 0.48 s, the length of the buzz beneath them; a change to the count
    /// or the spacing needs a matching length there.
    /// </summary>
    public static readonly Sound FastPrinter = new(nameof(FastPrinter), 0.33f,
        Tick.Hit(3400, 0.003f).Repeat(96, every: 0.005f), Buzzer.Hit(440, 0.48f, gain: 0.05f, glide: 1.05f));
    public static readonly Sound PaperFeed = new(nameof(PaperFeed), 0.3f,
        Buzzer.Hit(210, 0.3f, gain: 0.3f, glide: 1.5f), Tick.Hit(700, 0.03f, at: 0.3f));
    public static readonly Sound PaperTear = new(nameof(PaperTear), 0.42f,
        Tick.Hit(3600, 0.008f, gain: 0.5f).Repeat(12, every: 0.013f), Hiss.Hit(2200, 0.07f, glide: 2).Repeat(3, every: 0.05f));
    public static readonly Sound ThinPaperTear = new(nameof(ThinPaperTear), 0.4f,
        Tick.Hit(4800, 0.005f, gain: 0.4f).Repeat(10, every: 0.009f), Hiss.Hit(3400, 0.11f, glide: 1.8f));
    public static readonly Sound Success = new(nameof(Success), 0.48f, Marimba.Tune("C5 E5 G5 C6+E6 -", 0.075f));

    // Menus and results
    public static readonly Sound Click = new(nameof(Click), 0.4f,
        Thump.Hit(620, 0.05f, glide: 1.3f), Tick.Hit(2400, 0.01f, gain: 0.4f));
    public static readonly Sound Pop = new(nameof(Pop), 0.4f, Thump.Hit(330, 0.06f, glide: 3.5f));
    /// <summary>
    /// The ticks and the clinks are spaced 0.12 s and 0.17 s apart, so they drift against each
    /// other. Their last strokes, at 1.37 s and 1.29 s, still fall within the 1.4 s of wind.
    /// </summary>
    public static readonly Sound CartRolling = new(nameof(CartRolling), 0.36f,
        Wind.Hit(220, 1.4f, gain: 2), Tick.Hit(800, 0.02f, at: 0.05f, gain: 0.5f).Repeat(12, every: 0.12f),
        Metal.Hit(1700, 0.02f, at: 0.1f, gain: 0.07f).Repeat(8, every: 0.17f));
    public static readonly Sound Star = new(nameof(Star), 0.48f,
        Thump.Hit(200, 0.08f, glide: 0.6f), Chime.Tune("G5 D6+G6 -", 0.05f, gain: 0.6f));
    /// <summary>
    /// Both parts have eleven steps, and the closing chord meets the bass's last C3 on the seventh,
    /// at 0.66 s. Add or remove steps in both alike.
    /// </summary>
    public static readonly Sound Win = new(nameof(Win), 0.52f,
        Brass.Tune("G4 C5 E5 G5 - E5 E5+G5+C6 - - - -", 0.11f), Bass.Tune("C3 - - G2 - - C3 - - - -", 0.11f));
    /// <summary>
    /// Six steps of 0.15 s end at 0.9 s, just where the last sinking note is placed; a new step
    /// length moves that start too.
    /// </summary>
    public static readonly Sound Lose = new(nameof(Lose), 0.45f,
        Brass.Tune("G4 - E4 - D4 -", 0.15f), Brass.Hit(247, 0.7f, at: 0.9f, glide: 0.9f));
    public static readonly Sound Badge = new(nameof(Badge), 0.5f,
        Brass.Tune("D5 . D5 D5 G5+B4 - - -", 0.09f), Chime.Tune("G6 B6 D7", 0.08f, at: 0.4f, gain: 0.5f));
    public static readonly Sound Sparkle = new(nameof(Sparkle), 0.34f, Chime.Tune("E7 B6 G7 D7 A7 E7", 0.045f));
    public static readonly Sound Firework = new(nameof(Firework), 0.5f,
        Rumble.Hit(260, 0.4f, gain: 5, glide: 0.4f), Tick.Hit(4200, 0.01f, at: 0.22f, gain: 0.3f).Repeat(7, every: 0.057f));

    // Coins and prizes
    public static readonly Sound CoinCount = new(nameof(CoinCount), 0.33f, Metal.Hit(2640, 0.03f).Repeat(3, every: 0.06f));
    public static readonly Sound CoinsSpent = new(nameof(CoinsSpent), 0.42f, Metal.Tune("B7 G7 A7 E7 F7 C7 -", 0.05f));
    public static readonly Sound Restore = new(nameof(Restore), 0.45f,
        Piano.Hit(262, 0.25f, glide: 3), Chime.Tune("G5+D6 -", 0.1f, at: 0.25f, gain: 0.6f));
    public static readonly Sound WheelTick = new(nameof(WheelTick), 0.36f, Tick.Hit(1400, 0.025f));
    public static readonly Sound Prize = new(nameof(Prize), 0.5f, Chime.Tune("F5 A5 C6 A5 C6 A5+F6 - -", 0.08f));
    /// <summary>
    /// The brass reaches its chord after nine steps, at 0.81 s, as the coins set in at 0.8 s. Three
    /// notes of 0.07 s last 0.21 s, the repeat interval, so the five rounds join without a gap and
    /// end at 1.85 s.
    /// </summary>
    public static readonly Sound Jackpot = new(nameof(Jackpot), 0.55f,
        Brass.Tune("C5 E5 G5 D5 F5 A5 E5 G5 B5 E5+G5+C6 - - - - - -", 0.09f),
        Metal.Tune("G7 E7 A7", 0.07f, at: 0.8f, gain: 0.5f).Repeat(5, every: 0.21f));
}
