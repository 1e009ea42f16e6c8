namespace Quenbry.Game.Register;

/// <summary>One of the receipt printers that the shop sells.</summary>
/// <param name="ShowPos">Where it stands to print. Every model has its mouth at <see cref="Receipt.Mouth"/> then.</param>
/// <param name="Light">The place of its light on the casing.</param>
/// <param name="PrintSpeed">How many times <see cref="ReceiptPaper.BlockLength"/> it prints in a second.</param>
public sealed record PrinterModel(
    int Type, Vector2 ShowPos, Vector2 Light, float PrintSpeed, Sound Printing, float PrintingVolume, float PushVolume)
{
    private static readonly PrinterModel[] Models =
    [
        new(0, new(0, -13.5f), new(5.2f, -1), 3, Sounds.PrinterChatter, 1, 1) { Tearing = Sounds.PaperTear },
        new(1, new(0, -12.8f), new(4.3f, -1.7f), 3.5f, Sounds.ThermalPrinter, 0.28f, 0.8f),
        new(2, new(-0.8f, -14.7f), new(-5.6f, 0.7f), 4, Sounds.FastPrinter, 0.275f, 0.75f),
        new(3, new(-0.8f, -14.7f), new(5.2f, 0.6f), 4, Sounds.FastPrinter, 0.275f, 0.75f) { HasColouredPaper = true },
    ];

    public bool HasColouredPaper { get; private init; }

    public Sound Tearing { get; private init; } = Sounds.ThinPaperTear;

    public Picture Picture => Art.Get($"hardware/printer-{Type}");

    public static PrinterModel Of(int type) => Models.ElementAtOrDefault(type) ?? Models[^1];
}
