/*
 * Lays four texts and an approval mark over one screen area. The sale and the prompt sit at the
 * same height, and the status and the PIN nearly so, so one pair has to be empty while the other
 * shows. Setting one text leaves the others as they are; Clear empties them all.
 */
namespace Quenbry.Game.Cards;

/// <summary>A reader's screen: the sale and the status, or the PIN prompt and the digits, or the approval mark.</summary>
public sealed class ReaderScreen : Node
{
    private const float Margin = 0.35f;

    private readonly Label _sale, _status, _prompt, _pin;
    private readonly Sprite _check;

    public ReaderScreen(Vector2 size, Color letters)
    {
        var style = new TextStyle(1.15f, letters) { MaxWidth = size.X - 2 * Margin };
        _sale = Add(new Label("", style), 0, size.Y * 0.2f);
        _status = Add(new Label("", style with { Size = 1.05f, MaxHeight = size.Y * 0.42f }), 0, size.Y * -0.2f);
        // A fifth of the screen's height, capped at 1.05: a height of 4 gives 0.8, and 7.5 gives
        // 1.05.
        _prompt = Add(new Label("", style with { Size = MathF.Min(size.Y * 0.2f, 1.05f) }), 0, size.Y * 0.2f);
        _pin = Add(new Label("", style with { Size = 1.4f }), 0, size.Y * -0.27f);
        _check = Add(new Sprite(Art.Get("hardware/approved")) { Fit = size.Y * 0.5f + 1.3f, Visible = false });
    }

    public string Status { get => _status.Text; set => _status.Text = value; }

    public string Prompt { get => _prompt.Text; set => _prompt.Text = value; }

    public string Pin { get => _pin.Text; set => _pin.Text = value; }

    public void ShowSale(string amount) => _sale.Text = "SALE " + amount;

    /// <summary>Asks for a card of this kind.</summary>
    public void Invite(PaymentKind kind) => Status = kind switch
    {
        CONTACTLESS_CARD_PAYMENT => "TAP CARD HERE",
        SWIPE_CARD_PAYMENT => "SWIPE CARD",
        _ => "INSERT CARD",
    };

    public void ShowApproved()
    {
        // Clear also hides the mark, so it has to run before the mark is shown.
        Clear();
        _check.Visible = true;
    }

    public void Clear()
    {
        _sale.Text = Status = Prompt = Pin = "";
        _check.Visible = false;
    }
}
