/*
 * Holds the shared timbres as plain data, built once when the class is first used. Sounds and
 * Tunes import them by a static using and turn them into voices with Hit, for a single stroke, or
 * Tune, for a written phrase. Since one timbre serves many sounds, and some serve the music as
 * well, a change here is heard in all of them.
 */
namespace Quenbry.Game.Core;

/// <summary>The timbres that the sounds and the music are played on.</summary>
internal static class Instruments
{
    public static readonly Timbre Marimba = new((1, 1, 0.28f), (4, 0.3f, 0.06f), (9.9f, 0.08f, 0.02f)) { Release = 0.2f };
    public static readonly Timbre Chime = new((1, 1, 0.45f), (2, 0.25f, 0.25f), (4.1f, 0.12f, 0.1f)) { Release = 0.45f };
    public static readonly Timbre Bell =
        new((1, 1, 0.5f), (1.004f, 0.6f, 0.5f), (2.76f, 0.5f, 0.25f), (5.4f, 0.25f, 0.1f)) { Release = 0.4f };
    public static readonly Timbre Piano =
        new((1, 1, 0.8f), (2, 0.35f, 0.45f), (3, 0.12f, 0.25f), (4, 0.05f, 0.15f)) { Attack = 0.006f, Release = 0.12f };
    public static readonly Timbre Pluck =
        new((1, 1, 0.22f), (2, 0.5f, 0.13f), (3, 0.35f, 0.08f), (5, 0.15f, 0.05f)) { Release = 0.06f };
    public static readonly Timbre Bass =
        new((1, 1, 0.6f), (2, 0.5f, 0.3f), (3, 0.2f, 0.14f)) { Attack = 0.008f, Release = 0.05f };
    public static readonly Timbre Brass =
        new((1, 1, 1.5f), (2, 0.7f, 1), (3, 0.45f, 0.7f), (4, 0.25f, 0.5f), (5, 0.12f, 0.3f)) { Attack = 0.025f, Release = 0.1f };
    public static readonly Timbre Beeper = new((1, 1, 9), (3, 0.12f, 9)) { Release = 0.012f };
    public static readonly Timbre Buzzer =
        new((1, 1, 1), (1.03f, 0.6f, 1), (2, 0.5f, 1), (3, 0.45f, 1), (5, 0.2f, 1)) { Attack = 0.01f, Release = 0.05f };
    public static readonly Timbre Metal =
        new((1, 1, 0.09f), (1.47f, 0.7f, 0.07f), (2.09f, 0.5f, 0.05f), (2.56f, 0.3f, 0.03f))
        { Attack = 0.0005f, Release = 0.08f };
    /// <summary>
    /// No release is given here, nor for Hiss, so both keep whatever Timbre sets by default.
    /// </summary>
    public static readonly Timbre Thump = new((1, 1, 0.06f)) { Attack = 0.002f };
    /// <summary>
    /// The one timbre here that has both a triple and noise; the three below have noise alone.
    /// </summary>
    public static readonly Timbre Tick = new((1, 0.6f, 0.008f)) { Attack = 0.0005f, Release = 0.01f, Noise = (1, 0.006f, 0.6f) };
    public static readonly Timbre Hiss = new() { Attack = 0.002f, Noise = (1, 0.035f, 1) };
    public static readonly Timbre Wind = new() { Attack = 0.11f, Release = 0.14f, Noise = (1, 9, 0.6f) };
    public static readonly Timbre Rumble = new() { Attack = 0.005f, Release = 0.3f, Noise = (1, 0.25f, 1) };
}
