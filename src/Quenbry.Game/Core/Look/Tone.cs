/*
 * Offers ready-made colour sets, which callers hand to the buttons and cards of Ui. Paper and
 * Yellow pair their light faces with ink text, the others with white.
 */
namespace Quenbry.Game.Core;

/// <summary>The colours of something pressable: its face, the lip below it, and a text that reads on the face.</summary>
public sealed record Tone(Color Face, Color Lip, Color Text)
{
    /// <summary>
    /// Ui.Card takes its lip from here whatever tone it is given, so a change of this lip shows on
    /// coloured cards too.
    /// </summary>
    public static readonly Tone Paper = new(Palette.Paper, Color.Hex(0xd9cfc4), Palette.Ink);
    public static readonly Tone Teal = new(Color.Hex(0x35aba2), Color.Hex(0x23807b), Color.White);
    public static readonly Tone Red = new(Palette.Red, Color.Hex(0xb92f3a), Color.White);
    public static readonly Tone Orange = new(Palette.Orange, Color.Hex(0xd9661f), Color.White);
    public static readonly Tone Yellow = new(Palette.Yellow, Color.Hex(0xe0981c), Palette.Ink);
    public static readonly Tone Green = new(Color.Hex(0x4caa4b), Color.Hex(0x2f8039), Color.White);
    public static readonly Tone Blue = new(Color.Hex(0x3d8fcf), Color.Hex(0x2a6ca8), Color.White);
    public static readonly Tone Violet = new(Palette.Violet, Color.Hex(0x5a4bb0), Color.White);
    public static readonly Tone Grey = new(Color.Hex(0xb9b1bd), Color.Hex(0x8f8595), Color.White);
}
