namespace Quenbry.Game.Cards;

/// <summary>The colours of what is drawn over a reader's picture: the screen's letters and the keys.</summary>
/// <param name="Pressed">How a key's colours change under a finger.</param>
public sealed record ReaderLook(Color Letters, Tone Digits, float KeyRadius, Func<Tone, Tone> Pressed)
{
    public static readonly ReaderLook Vintage = new(Color.Hex(0x28401f), Tone.Paper, 0.2f, Sunk);

    public static readonly ReaderLook Bubble = new(Palette.Ink, Tone.Paper, 0.85f, Dimmed);

    public static readonly ReaderLook Midnight =
        new(Color.Hex(0x9df3ff), new(Color.Hex(0x56639e), Color.Hex(0x3f4a80), Color.White), 0.45f, _ => Tone.Yellow);

    /// <summary>Its keys are drawn on a touch screen, and do not move.</summary>
    public static readonly ReaderLook Glass =
        new(Color.White, new(Color.Hex(0xece7ff), Color.Hex(0xece7ff), Palette.Ink), 0.5f, tone => tone);

    private static Tone Sunk(Tone tone) => tone with { Face = tone.Lip };

    private static Tone Dimmed(Tone tone) => tone with { Face = Dim(tone.Face), Lip = Dim(tone.Lip) };

    private static Color Dim(Color colour) => colour.Mix(Color.Hex(0), 0.25f);
}
