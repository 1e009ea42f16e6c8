namespace Quenbry.Game.Register;

/// <summary>A printed slip: the shop's name, a line per item, the payment, a barcode. Its origin is its lower edge.</summary>
public sealed class ReceiptPaper : Node
{
    /// <summary>The length of the heading, and of the barcode's block at the other end.</summary>
    public const float BlockLength = 1.875f;

    private const float Width = 7.4f, LineSpacing = 0.5f, FootLength = BlockLength + 1.5f, Margin = 3;

    // So that the lines look like words of different lengths.
    private static readonly float[] LineWidths = [3.4f, 2.3f, 3.9f, 2.8f, 1.9f];
    private static readonly PanelStyle Print = new(Palette.Ink.Fade(0.6f), 0.1f);

    public ReceiptPaper(int totalItems, Color colour)
    {
        Length = FootLength + LineSpacing * (totalItems + 1) + BlockLength;
        Add(new Panel(Width, Length - 1, Ui.Outlined(colour, 0)), 0, Length / 2);
        Add(new Sprite(Art.Get("receipt/top")) { Tint = colour }, 0, Length - BlockLength / 2);
        Add(new Sprite(Art.Get("receipt/bottom")) { Tint = colour }, 0, FootLength / 2);

        for (var line = 0; line < totalItems; line++)
        {
            var (width, y) = (LineWidths[line % LineWidths.Length], Length - BlockLength - LineSpacing * (line + 1));
            Add(new Panel(width, 0.22f, Print), width / 2 - Margin, y);
            Add(new Panel(1, 0.22f, Print), Margin - 0.5f, y);
        }
    }

    public float Length { get; }
}
