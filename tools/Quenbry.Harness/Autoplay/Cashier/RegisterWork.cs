/*
 * Picks the register's next step from what one look shows, and takes it with a key press or a
 * scan. TryStep tells the register's screens apart by their keys and passes on to the More menu,
 * code entry, payment or the next item. Nothing typed is remembered here: the tape or the code
 * window is read again for each step, so work can resume from any half-typed state.
 * YenRegisterChore calls RingUpItem and EnterAmount directly, without going through TryStep.
 */
namespace Quenbry.Harness.Autoplay;

/// <summary>Reads the register and the counter at one look, and takes the step that is due.</summary>
internal sealed class RegisterWork(Sight sight, Hands hands)
{
    private const string PluTag = "counter/plu-tag", TornLabel = "counter/torn-label", Coupon = "coupons/coupon-";

    /// <summary>Pieces nearer to each other than this hide one another, and cannot be counted.</summary>
    private const float CountingDistance = 1.5f;

    /// <summary>The key that enters the amount received.</summary>
    public const string PayKey = "Pay";

    /// <summary>The register's paper, which lists the sale.</summary>
    public static readonly Box Tape = new(new(-11.5f, -17), new(-3.5f, -4));

    /// <summary>
    /// CodeKeys ends below CodeWindow, or else a typed code such as "5" could be taken for the key
    /// of that caption.
    /// </summary>
    private static readonly Box Keys = new(new(-3.2f, -18), new(12, -3)), CodeKeys = new(Keys.Min, new(12, -6));
    private static readonly Box CodeWindow = new(new(-3.2f, -6), Keys.Max);

    private readonly Keypad _keys = new(sight, hands, Keys);

    /// <summary>The bar on the tape that marks the row being typed.</summary>
    private readonly Seen? _marker =
        sight.Shapes.Find(shape => Tape.Contains(shape.Place) && shape.Area.Size.Y is > 0.5f and < 1.5f);

    private Seen? Code => sight.NumberOn(PluTag) ?? sight.NumberOn(TornLabel);

    public bool TryStep()
    {
        if (_keys["Type Coupon"] is not null)
            return UseMoreMenu();
        if (_keys["."] is null)
            return TypeCode();
        // While a "More" key is on view it is pressed first; Press fails without one, and only
        // then is the coupon's figure typed.
        if (sight.NumberOn(Coupon) is { } coupon)
            return _keys.Press("More") || EnterAmount(coupon.Figures, "Enter");
        if (sight.Text("Payment") is not null)
            return EnterAmount(new MoneyOnView(sight).OnMat.ToText(), PayKey);
        return sight.Pictures.Exists(CardChore.IsCard) ? _keys.Press("Card") : RingUpItem();
    }

    public bool RingUpItem()
    {
        var isLast = sight.Text("Last item") is not null;
        // Pieces that cannot be counted yield false, so nothing is typed until a later look.
        if (sight.Text("How many?") is not null)
            return CountPieces() is { } count && _keys.Enter(count.ToText(), Typed(atLeft: true), "x");
        if (sight.NumberOn("counter/price-tag") is { } price)
            return EnterAmount(price.Figures, isLast ? "Total" : "+");
        if (sight.Picture("counter/barcode-label") is { } barcode)
            return Scan(barcode);
        // A code is reached through the More menu; "Total" is pressed only when the last item has
        // nothing left to enter.
        return Code is not null ? _keys.Press("More") : isLast && _keys.Press("Total");
    }

    private bool UseMoreMenu()
    {
        if (sight.Picture(Coupon) is not { } coupon)
            return Code is not null && _keys.Press(sight.Picture(PluTag) is null ? "Type Barcode" : "PLU Code");
        if (sight.Picture("coupons/bars") is not { } bars || !bars.LiesOn(coupon))
            return _keys.Press("Type Coupon");
        // A marked row on the tape has to be there before the bars are scanned.
        return _marker is null ? _keys.Press("Scan Coupon") : Scan(bars);
    }

    private bool TypeCode()
    {
        var typed = sight.Texts.Find(text => CodeWindow.Contains(text.Place) && text.Number is not null);
        // With code "4011", a typed "40" leads to "1", a typed "41" to "Clear", and the full code
        // to "Enter".
        return Code is { } code && new Keypad(sight, hands, CodeKeys).Enter(code.Name, typed?.Name ?? "", "Enter");
    }

    public bool EnterAmount(string amount, string confirm) =>
        _marker is not null && _keys.Enter(amount, Typed(atLeft: false), confirm);

    /// <summary>What the marked row holds: a quantity at its left, or an amount at its right.</summary>
    private string Typed(bool atLeft) => sight.Texts.Find(text =>
        _marker is not null && Tape.Contains(text.Place) && MathF.Abs(text.Place.Y - _marker.Place.Y) < 0.1f
        && text.Place.X < _marker.Place.X == atLeft)?.Figures ?? "";

    private int? CountPieces()
    {
        var pieces = sight.PicturesOf("items/");
        // Each piece finds itself at distance 0, so a count of 1 means that no other is too near.
        // An empty list passes too, hence the check below.
        var areApart = pieces.TrueForAll(piece =>
            pieces.Count(other => Vector2.Distance(piece.Place, other.Place) < CountingDistance) == 1);
        return areApart && pieces.Count > 0 ? pieces.Count : null;
    }

    private bool Scan(Seen barcode)
    {
        if (sight.Picture("counter/scanner") is not { } scanner || !sight.IsStill(scanner))
            return false;

        hands.Host.Scan(scanner.Place, barcode.Place);
        return true;
    }
}
