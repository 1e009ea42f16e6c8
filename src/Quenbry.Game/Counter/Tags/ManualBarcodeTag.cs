/*
 * Draws a fresh six-digit number whenever an item is set and hands it to the base class, which
 * keeps the price and shows the card or asks for the count.
 */
namespace Quenbry.Game.Counter;

/// <summary>A barcode too torn to scan, whose number must be typed.</summary>
public sealed class ManualBarcodeTag(RandomSource random) : CodeTag(new Vector2(0, 15), "counter/torn-label", CodeLabel())
{
    private const int Digits = 6;

    public void set(int item, bool each, bool last)
    {
        var number = string.Concat(Enumerable.Range(0, Digits).Select(_ => random.Between(1, 9).ToText()));
        Present(item, number, each, last);
    }

    public override void hide()
    {
        base.hide();
        // Only the typed number goes; getPrice still answers afterwards.
        ClearCode();
    }

    private static Label CodeLabel() => new("", new TextStyle(1.9f, Palette.Ink)) { Y = -0.75f };
}
