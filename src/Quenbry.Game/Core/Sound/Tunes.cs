/*
 * Composes the two music loops as text and hands them to Sounds as finished Sound objects. In each
 * loop a melody, a bass line, strummed chords and repeated strokes run side by side, all timed
 * from one quaver length. Every token of a tune takes one step, whether it is a note, "-" or ".",
 * and "+" joins notes that sound together. The parts have to cover the same number of bars, since
 * the loop length is reckoned from Bars and not from the text.
 */
using static Quenbry.Game.Core.Instruments;

namespace Quenbry.Game.Core;

/// <summary>The two loops, written in quavers, eight to the bar. Both stay below the effects.</summary>
internal static class Tunes
{
    /// <summary>
    /// The quietest effect in Sounds, PaperFeed, peaks at 0.3; a value under that keeps the music
    /// below them all.
    /// </summary>
    private const float Peak = 0.26f;
    /// <summary>
    /// The chords are voiced so that their lowest notes lie between G3 and Bb3, above the highest
    /// bass note, D3. None may contain an "x", which Strum replaces.
    /// </summary>
    private const string C = "G3+C4+E4", F = "A3+C4+F4", G = "G3+B3+D4", Bb = "Bb3+D4+F4";
    private const string Am = "A3+C4+E4", Dm = "A3+D4+F4", Em = "G3+B3+E4", Gm = "G3+Bb3+D4";

    /// <summary>
    /// 96 beats a minute with two quavers to the beat make a quaver of 0.3125 s, so the 16 bars
    /// last 40 s.
    /// </summary>
    public static Sound Menu { get; } = Stroll(quaver: 60f / 96 / 2);

    public static Sound Game { get; } = Rush(quaver: 60f / 132 / 2);

    /// <summary>Sixteen easy bars in F.</summary>
    private static Sound Stroll(float quaver)
    {
        const int Bars = 16;
        // Eight tokens make a bar, and a line break stands for a bar line. The closing E4 G4 leads
        // back into the opening A4 when the loop restarts.
        const string Melody = """
            A4 - C5 - F5 - E5 C5  | D5 - - A4 - - F4 A4   | Bb4 - D5 - F5 - D5 Bb4 | C5 - - - G4 - . .
            A4 - C5 - F5 - G5 A5  | F5 - - D5 - - A4 C5   | D5 - Bb4 - C5 - E5 -   | F5 - - - . . . .
            D5 - F5 D5 - - Bb4 -  | E5 - G5 E5 - - C5 -   | E5 - C5 - A4 - C5 E5   | F5 - - E5 D5 - . .
            Bb4 - D5 - G5 - F5 D5 | E5 - - C5 - - G4 Bb4  | A4 - C5 - G4 - A4 -    | F4 - - - . . E4 G4
            """;
        // Four tokens to the bar, because the bass is played at two quavers a step.
        const string BassLine = """
            F2 - - C3 | D2 - - A2  | Bb2 - - F2 | C3 - G2 - | F2 - - C3 | D2 - - A2 | G2 - C3 - | F2 - G2 A2
            Bb2 - - F2 | C3 - - G2 | A2 - - E2  | D2 - - F2 | G2 - - D3 | C3 - - G2 | F2 - C3 - | F2 - C2 -
            """;
        // One chord for each bar; Strum writes out one bar of rhythm per entry, so the count must
        // equal Bars.
        string[] chords =
        [
            F, Dm, Bb, C, F, Dm, Bb, F,
            Bb, C, Am, Dm, Gm, C, F, F,
        ];

        // The hiss falls on every second quaver and the tick on every fourth: 64 times 2 and 32
        // times 4 both give the loop's 128 quavers.
        return new Sound("MenuMusic", Peak,
            Chime.Tune(Melody, quaver, gain: 0.8f),
            Bass.Tune(BassLine, 2 * quaver, gain: 0.8f),
            Piano.Tune(Strum(chords, ". . x - . x - ."), quaver, gain: 0.2f),
            Hiss.Hit(7000, 0.05f, at: quaver, gain: 0.13f).Repeat(4 * Bars, 2 * quaver),
            Tick.Hit(1300, 0.03f, at: 2 * quaver, gain: 0.22f).Repeat(2 * Bars, 4 * quaver))
        { LoopSeconds = Bars * 8 * quaver };
    }

    /// <summary>Twenty-four brisk bars in C: a tune, its answer and a bridge.</summary>
    private static Sound Rush(float quaver)
    {
        const int Bars = 24;
        const string Melody = """
            C5 . E5 G5 . E5 G5 A5 | G5 - E5 . C5 . D5 E5 | F5 . A5 F5 . C5 D5 F5 | D5 - B4 . G4 . A4 B4
            C5 . E5 G5 . E5 G5 C6 | A5 - E5 . C5 . E5 G5 | F5 . D5 F5 G5 . D5 B4 | C5 - . . G4 . C5 .
            E5 E5 . G5 . E5 D5 C5 | A4 . C5 E5 . A5 G5 E5 | F5 F5 . A5 . F5 E5 C5 | D5 . G5 . B5 A5 G5 .
            E5 E5 . G5 . C6 B5 G5 | A5 . E5 C5 . E5 G5 A5 | F5 . A5 . G5 F5 D5 B4 | C5 - E5 . C5 . . .
            A5 - - F5 - - C5 F5   | G5 - - D5 - - B4 D5  | E5 - G5 - B5 - G5 E5  | A5 - - - . E5 G5 A5
            F5 - - D5 - - A4 D5   | A5 - - F5 - - C5 F5  | G5 . G5 . D5 . F5 .   | G5 . . G4 A4 . B4 .
            """;
        const string Verse = """
            C3 G2 C3 G2 | C3 G2 C3 E2 | F2 C3 F2 A2 | G2 D3 G2 B2 | C3 G2 C3 B2 | A2 E2 A2 E2 | F2 A2 G2 B2 | C3 G2 C3 G2
            C3 G2 C3 B2 | A2 E2 A2 G2 | F2 C3 F2 A2 | G2 D3 G2 B2 | C3 G2 C3 B2 | A2 E2 A2 E2 | F2 A2 G2 B2 | C3 G2 C3 E2
            """;
        // Eight bars that follow the sixteen of Verse, to match the last row of chords and the
        // last two lines of the melody.
        const string Bridge =
            "F2 - C3 F2 | G2 - D3 G2 | E2 - B2 E2 | A2 - E2 A2 | D2 - A2 D3 | F2 - C3 F2 | G2 G2 D3 D3 | G2 . A2 B2";
        string[] chords =
        [
            C, C, F, G, C, Am, Dm, C,
            C, Am, F, G, C, Am, Dm, C,
            F, G, Em, Am, Dm, F, G, G,
        ];

        return new Sound("GameMusic", Peak,
            Marimba.Tune(Melody, quaver),
            Bass.Tune($"{Verse} | {Bridge}", 2 * quaver, gain: 0.7f),
            Pluck.Tune(Strum(chords, ". x . x . x . x"), quaver, gain: 0.15f),
            Thump.Hit(130, 0.12f, gain: 0.6f, glide: 0.4f).Repeat(2 * Bars, 4 * quaver),
            Hiss.Hit(2200, 0.1f, at: 2 * quaver, gain: 0.7f).Repeat(2 * Bars, 4 * quaver),
            Hiss.Hit(9000, 0.02f, at: quaver, gain: 0.2f).Repeat(4 * Bars, 2 * quaver))
        { LoopSeconds = Bars * 8 * quaver };
    }

    /// <summary>One bar of the rhythm for each chord, which sounds at every "x".</summary>
    private static string Strum(string[] chords, string rhythm) =>
        string.Join('|', chords.Select(chord => rhythm.Replace("x", chord)));
}
