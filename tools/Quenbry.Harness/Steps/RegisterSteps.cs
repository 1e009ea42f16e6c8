using Quenbry.Game.Codes;
using Quenbry.Game.Counter;
using Quenbry.Game.Levels;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Harness.Steps;

/// <summary>Works a level's register through its keys, knowing the right answers.</summary>
public sealed class RegisterSteps(HeadlessGame game)
{
    /// <summary>A level with every key of the register and no lesson.</summary>
    public const int LateLevel = 100;

    // So short a level would end at its first mistake.
    private const int SpareEnergy = 3;

    public HeadlessGame Game => game;

    public Checkout Checkout => game.Find<Checkout>();

    /// <summary>The rows of the tape that are on view, from the top.</summary>
    public IReadOnlyList<string> Tape =>
    [
        .. game.All<TapeRow>().Where(row => row.Visible).OrderByDescending(row => row.Y)
            .Select(row => $"{row.Title.Text} {row.Amount.Text}".Trim()),
    ];

    public string Price => Checkout.Items.currentPrice.ToText();

    /// <summary>Opens a level, untimed unless the mode says otherwise, in which the customer comes twice.</summary>
    public RegisterSteps Start(CustomerPlan customer, int level = LateLevel, int mode = Modes.Untimed)
    {
        game.StartLevel([customer, customer], level, mode);
        Ready().Checkout.EnergyMeter.increaseEnergy(SpareEnergy);
        return this;
    }

    public RegisterSteps Ready()
    {
        var register = Checkout.CashRegister;
        game.RunUntil(() => register.TakesKeys);
        return this;
    }

    public RegisterKey Key(string caption) =>
        game.OnView<Label>().Where(label => label.Text == caption)
            .Select(label => label.Parent?.Parent).OfType<RegisterKey>().Single();

    /// <summary>Taps the keys, each as soon as the register takes it.</summary>
    public RegisterSteps Press(params IEnumerable<string> captions)
    {
        foreach (var caption in captions)
            game.Tap(Ready().Key(caption));
        return this;
    }

    public RegisterSteps Type(string digits) => Press(digits.Select(char.ToString));

    /// <summary>Enters the item on the counter, all but the Total key after the last.</summary>
    public RegisterSteps EnterItem()
    {
        var items = Ready().Checkout.Items;
        if (items.isMultiple)
            Type(items.multipleItemsCount.ToText()).Press("x").Ready();

        if (items.isBarcode)
            return Scan(ScannerLight.BarcodeTag);
        if (items.isPLUCode)
            return Press("More", "PLU Code").Type(Checkout.PLUCodeTag.getCode()).Press("Enter");
        if (items.isManualBarcode)
            return Press("More", "Type Barcode").Type(Checkout.ManualBarcodeTag.getCode()).Press("Enter");
        return items.lastItem ? Type(Price) : Type(Price).Press("+");
    }

    /// <summary>Enters all of the customer's items, and waits for what the customer hands over.</summary>
    public RegisterSteps Total()
    {
        for (var left = Checkout.Items.getNumberOfItems(); left > 0; left--)
            EnterItem();
        return Press("Total").Ready();
    }

    /// <summary>Takes the current coupon, with the More menu open.</summary>
    public RegisterSteps EnterCoupon()
    {
        var coupons = Ready().Checkout.CouponManager;
        return coupons.getCurrentCouponType() == CouponType.BARCODE_COUPON
            ? Press("Scan Coupon").Scan(ScannerLight.CouponBarcodeTag)
            : Press("Type Coupon").Type(coupons.getCurrentCouponVaue().ToText()).Press("Enter");
    }

    public RegisterSteps PayCash()
    {
        Ready().Type(Checkout.PaymentScreen.payment.ToText()).Press("Pay");
        game.Run(0.2f);
        return this;
    }

    private RegisterSteps Scan(string tag)
    {
        var scanner = Checkout.Scanner;
        game.RunUntil(() => scanner.canMove);
        var barcode = game.All<Trigger>().Single(trigger => trigger.IsLive && trigger.Tag == tag);
        game.Scan(scanner.WorldPosition, barcode.WorldPosition);
        return this;
    }
}
