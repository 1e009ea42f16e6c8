/*
 * Shows a coupon's picture and value, and lets the scanner find its bars when allowed. `set` fills
 * the card in, `show` makes it visible, and `activateBarcode` is a separate step, so a card can be
 * seen before it can be scanned. `hide` undoes both.
 */
using Quenbry.Game.Counter;

namespace Quenbry.Game.Codes;

public enum CouponType
{
    MANUAL_COUPON,
    BARCODE_COUPON,
}

/// <summary>One coupon card on the counter.</summary>
public sealed class Coupon : Node
{
    /// <summary>
    /// Designs are numbered from 0, so the pictures run from coupon-0 to coupon-2.
    /// </summary>
    public const int Designs = 3;

    private const float CardScale = 1.15f;

    private readonly Sprite _card, _bars;
    private readonly Label _valueText;
    private readonly Trigger _barcode;

    public Coupon()
    {
        Scale = CardScale;
        Visible = false;
        _card = Add(new Sprite { Effects = PictureEffects.Halo });
        _valueText = Add(Ui.Text("", 1));
        _bars = Add(new Sprite(Art.Get("coupons/bars")), 0, -1.3f);
        _barcode = _bars.Add(new Trigger(5.4f, 1.4f) { Tag = ScannerLight.CouponBarcodeTag, Active = false });
    }

    public decimal value { get; private set; }

    public CouponType type { get; private set; }

    public static Picture PictureOf(int design) => Art.Get("coupons/coupon-" + design.ToText());

    public void set(CouponType kind, decimal amount, Currency currency)
    {
        (type, value) = (kind, amount);
        _card.Picture = PictureOf(Stage.CosmeticRandom.Between(0, Designs - 1));
        // Set before the text is laid out, because the layout reads it: with bars the value is
        // small and sits above them, without bars it is larger and lower.
        _bars.Visible = kind == CouponType.BARCODE_COUPON;
        _valueText.Text = currency.Counter.CouponsShowSign ? currency.Format(amount) : amount.ToText();
        (_valueText.Y, _valueText.Scale) = _bars.Visible ? (0.15f, 1.15f) : (-0.5f, 1.9f);
    }

    public void show() => Visible = true;

    /// <summary>
    /// Switches the trigger off as well, so a hidden card cannot be read. `show` does not switch it
    /// back on.
    /// </summary>
    public void hide() => Visible = _barcode.Active = false;

    /// <summary>Lets the scanner read the card, if it has a barcode.</summary>
    public void activateBarcode() => _barcode.Active = type == CouponType.BARCODE_COUPON;
}
