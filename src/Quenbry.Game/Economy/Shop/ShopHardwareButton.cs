using Quenbry.Game.Cards;
using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using Quenbry.Game.Register;

namespace Quenbry.Game.Economy;

/// <summary>The next model of the receipt printer or of the card reader.</summary>
internal abstract class ShopHardwareButton(Shop shop, string name, QuickStep quickStep, Color tint) : ShopButton(shop)
{
    private bool _isJustUpgraded;

    public override string Purpose => $"upgrade {name}";

    public override string SuccessMessage => "Hardware upgraded!";

    /// <summary>The record's field for the model in use, from 0.</summary>
    protected abstract ref int Owned { get; }

    protected override Listing Describe()
    {
        var offered = Math.Clamp(Owned + 1, 1, GameModeAndLevel.BestHardware);
        var isComplete = Owned >= GameModeAndLevel.BestHardware;
        var tier = TierOf(offered, _isJustUpgraded);
        return new($"{name} {offered + 1}", tier.Description, PictureOf(offered), tier.Price)
        {
            Lock = LevelGate(tier.Gate.LevelFor(Record)),
            Status = isComplete ? "Completed" : null,
            Tint = tint,
            Perks = Record.IsTimed ? [new(Art.Icon("clock"), $"+{quickStep.Bonuses[offered]}s", quickStep.Badge)] : [],
        };
    }

    public override void Deliver()
    {
        Owned = Math.Min(Owned + 1, GameModeAndLevel.BestHardware);

        // The last model has no successor to offer, so it keeps the words that it was sold with.
        _isJustUpgraded |= Owned < GameModeAndLevel.BestHardware;
    }

    /// <param name="isJustUpgraded">The model before it was bought on this very visit, which changes some terms.</param>
    protected abstract Tier TierOf(int model, bool isJustUpgraded);

    protected abstract Picture PictureOf(int model);

    /// <param name="Gate">The level whose completion puts it on sale.</param>
    protected sealed record Tier(string Description, int Price, Debut Gate);
}

internal sealed class ShopPrinterButton(Shop shop)
    : ShopHardwareButton(shop, "Receipt Printer", QuickStep.Receipt, Palette.Yellow)
{
    protected override ref int Owned => ref Record.receiptPrinterType;

    protected override Tier TierOf(int model, bool isJustUpgraded) => model switch
    {
        1 => new("Prints faster.\nSounds better.", 5500, new(40, 30)),
        2 => new(isJustUpgraded ? "Prints fastest.\nWhisper quiet." : "Prints fastest. Whisper quiet.", 7000, new(60, 50)),
        _ => new("Prints with colored receipt.", 10000, new(80, 70)),
    };

    protected override Picture PictureOf(int model) => PrinterModel.Of(model).Picture;
}

internal sealed class ShopReaderButton(Shop shop) : ShopHardwareButton(shop, "Card Reader", QuickStep.CardPayment, Palette.Teal)
{
    protected override ref int Owned => ref Record.cardReaderType;

    protected override Tier TierOf(int model, bool isJustUpgraded) => model switch
    {
        1 => new("Faster processing.\nDeclines cards less.", 8500, new(65, 45)),
        2 => new("Fastest processing.\nRarely declines card.", 10000, new(85, isJustUpgraded ? 65 : 70)),
        _ when isJustUpgraded => new("Accepts mobile pay.\nNever declines card.", 13000, new(105, 85)),
        _ => new("Can swipe card.\nNever declines card.", 13000, new(105, 95)),
    };

    protected override Picture PictureOf(int model) => ReaderModel.Of(model).Picture;
}
