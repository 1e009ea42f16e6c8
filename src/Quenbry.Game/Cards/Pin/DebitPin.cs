/*
 * Draws a PIN, shows it on a note and compares what is typed with it. The PIN stays the same until
 * generatePIN runs again.
 */
namespace Quenbry.Game.Cards;

/// <summary>The note on which a customer's PIN is written.</summary>
public sealed class DebitPin : Node
{
    public const int Digits = 4;

    private readonly RandomSource _random;
    private readonly Label _pinText;
    private string _pin = "";

    public DebitPin(RandomSource random)
    {
        (_random, Order, Visible) = (random, PaymentCard.BeforeReader, false);
        Add(new Sprite(Art.Get("cards/pin-note")) { Effects = PictureEffects.Shadow }, 0, 0.2f);
        _pinText = Add(Ui.Text("", 1.45f));
    }

    public void generatePIN()
    {
        // Joined as text, not as a number, so a leading zero survives: 0, 4, 7, 2 gives 0472.
        _pin = string.Concat(Enumerable.Range(0, Digits).Select(_ => _random.Between(0, 9).ToText()));
        (_pinText.Text, Visible) = ("PIN \n" + _pin, true);
    }

    public bool checkPIN(string num) => num == _pin;

    public void hide() => Visible = false;
}
