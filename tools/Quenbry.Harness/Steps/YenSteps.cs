/*
 * Plays the cashier's side of a yen sale by tapping keys and dragging money, with waits that
 * follow the state of the register. Each step builds on the one before: ringing up leads to the
 * payment, paying leads to the tray, and the change is then given from it. Most steps return the
 * same object, so calls can be chained.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.Scenes;
using Quenbry.Game.Yen;

namespace Quenbry.Harness.Steps;

/// <summary>Takes a yen game from one step of a sale to the next, for tests and shots.</summary>
public sealed class YenSteps
{
    public YenSteps(HeadlessGame game, int level, bool timed = true)
        : this(Launched(game, new YenGame(level, timed)))
    {
    }

    /// <summary>Takes up a yen game that has just been launched.</summary>
    public YenSteps(HeadlessGame game)
    {
        Game = game;
        // One step runs before the lookup, and the checkout found then is kept for the life of
        // this object.
        game.Step();
        Checkout = game.Find<YenCheckout>();
    }

    public HeadlessGame Game { get; }

    public YenCheckout Checkout { get; }

    public static YenSlot SlotOf(Denomination piece) => YenMoney.Slots.Single(slot => slot.Piece == piece);

    /// <summary>Taps each key as soon as the register takes one.</summary>
    public YenSteps Press(params IEnumerable<string> captions)
    {
        foreach (var caption in captions)
        {
            AwaitKeys();
            // The parent check skips labels with the same text that are not on keys; with no
            // matching key, Last throws.
            Game.Tap(Game.OnView<Label>().Last(label => label.Text == caption && label.Parent is KeyCap));
        }

        return this;
    }

    public YenSteps AwaitKeys()
    {
        Game.RunUntil(() => Checkout.CashRegister.TakesKeys);
        return this;
    }

    public YenSteps Type(int number) => Press(number.ToText().Select(digit => digit.ToString()));

    /// <summary>
    /// The price is read only after the wait, and lastItem only after the digits are typed.
    /// </summary>
    public YenSteps RingUp() => AwaitKeys().Type(Checkout.Items.currentPrice).Press(Checkout.Items.lastItem ? "Total" : "+");

    public YenSteps ToPayment()
    {
        // Waits before each look at the flag, and rings up nothing if the payment is already
        // showing.
        while (!AwaitKeys().Checkout.PaymentScreen.isPaymentShowing)
            RingUp();
        return this;
    }

    public YenSteps Pay() => ToPayment().Type(Checkout.PaymentScreen.payment).Press("Pay");

    public YenSteps ToTray()
    {
        Pay().Game.RunUntil(() => Game.Texts.Contains("Done"));
        return this;
    }

    /// <summary>Drags the pieces to the mat, and lets them land.</summary>
    public YenSteps Give(Money money)
    {
        foreach (var piece in money.Pieces)
            Game.Drag(SlotOf(piece).TrayPos, new Vector2(0, 3), 0.1f);
        Game.Run(0.5f);
        return this;
    }

    public YenSteps GiveTheChange()
    {
        var (rest, money) = (Checkout.CashRegister.Display.change, Money.None);
        // Works greedily from the largest piece down. With slots of 500 and 100, change of 700
        // gives one 500, leaves 200, then gives two 100s. Both right-hand sides use the old rest.
        foreach (var piece in YenMoney.Slots.Select(slot => slot.Piece).OrderByDescending(piece => piece.Cents))
            (rest, money) = (rest % piece.Cents, money + rest / piece.Cents * piece);
        return Give(money);
    }

    private static HeadlessGame Launched(HeadlessGame game, YenGame yen)
    {
        yen.Launch(game.App);
        return game;
    }
}
