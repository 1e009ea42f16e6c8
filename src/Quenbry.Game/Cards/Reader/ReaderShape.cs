namespace Quenbry.Game.Cards;

/// <summary>Where a reader's screen and keys lie on its casing, and where it holds a card in its slot.</summary>
/// <param name="Casing">The casing's outline, which is also the area that reads a contactless card.</param>
/// <param name="byCardReaderY">Where in the world a card waits below the slot.</param>
/// <param name="SeatingY">A card pushed higher than this snaps in.</param>
/// <param name="PinScale">How much the reader and its card grow while the PIN is typed.</param>
public sealed record ReaderShape(
    Box Casing, Box Screen, Vector2 FirstKey, Vector2 KeyPitch,
    float byCardReaderY, float SeatingY, float inCardReaderY, float PinScale, float PinCardY)
{
    public static readonly ReaderShape Upright = new(
        Casing: Box.Around(new(0, -1.8f), new(12, 14.8f)), Screen: Box.Around(new(0, 2.4f), new(9.8f, 4)),
        FirstKey: new(-3.4f, -1.1f), KeyPitch: new(3.4f, 2),
        byCardReaderY: -15, SeatingY: -10, inCardReaderY: -9.7f, PinScale: 1.25f, PinCardY: -12);

    public static readonly ReaderShape Wide = new(
        Casing: Box.Around(new(0, -1), new(18, 10.8f)), Screen: Box.Around(new(-4.4f, -1.4f), new(7.4f, 7.5f)),
        FirstKey: new(1.2f, 1.5f), KeyPitch: new(2.9f, 1.95f),
        byCardReaderY: -11, SeatingY: -6, inCardReaderY: -5.7f, PinScale: 1.3f, PinCardY: -7.55f);
}
