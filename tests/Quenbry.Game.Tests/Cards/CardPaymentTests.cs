/*
 * Plays card payments at the till in a headless game, from presenting the card to tearing off the
 * receipt. The step methods of CardSteps return the till, so a test reads as one chain of actions
 * and waits. Outcomes are judged by the texts on screen, by the cards and receipts left over, and
 * by the energy that mistakes cost.
 */
using Quenbry.Game.Register;

namespace Quenbry.Game.Tests.Cards;

public sealed class CardPaymentTests
{
    private readonly CardSteps _till = new(new HeadlessGame());

    private HeadlessGame Game => _till.Game;

    /// <summary>
    /// Read from the meter at each use, so a test must keep the value in a local before the action
    /// whose cost it measures.
    /// </summary>
    private int Energy => _till.Checkout.EnergyMeter.energy;

    [Theory]
    [InlineData(CHIP_CARD_PAYMENT, 0, 1, "SALE $")]
    [InlineData(CHIP_CARD_PAYMENT, 3, 7, "SALE £")]
    [InlineData(CONTACTLESS_CARD_PAYMENT, 1, 11, "SALE €")]
    [InlineData(DEBIT_CARD_PAYMENT, 2, 5, "SALE $")]
    [InlineData(DEBIT_CARD_PAYMENT, 3, 1, "SALE $")]
    [InlineData(SWIPE_CARD_PAYMENT, 3, 1, "SALE $")]
    public void Two_customers_in_a_row_pay_and_the_last_receipt_ends_the_level(PaymentKind kind, int model, int mode, string sale)
    {
        _till.Start(kind, model, mode: mode);
        var energy = Energy;
        Assert.Contains(sale + _till.Checkout.Items.currentPrice.ToText(), Game.Texts);

        _till.Pay().AwaitReceipt().Tear().Rest(3.2f).RingUp().Pay().AwaitReceipt().Tear().Rest(1.8f);

        Assert.Equal(GAME_OVER, _till.Checkout.GameControl.state);
        Assert.Equal(energy, Energy);
        Assert.Empty(_till.Cards);
        Assert.Empty(Game.All<ReceiptPaper>());
    }

    [Fact]
    public void A_chip_card_let_go_below_the_slot_stays_there_until_it_is_pushed_on()
    {
        var card = _till.Start(CHIP_CARD_PAYMENT).Card;

        // The drag ends 2 to the side, yet the card's X stays 0: it follows the finger only up and
        // down.
        Game.Drag(card.Position, new(2, -11));
        Assert.Equal((0, -11), (card.X, MathF.Round(card.Y)));
        Assert.Contains("INSERT CARD", Game.Texts);

        _till.Present();
        Assert.Contains("PROCESSING...", Game.Texts);
    }

    [Fact]
    public void A_tap_is_cancelled_by_leaving_the_reader_and_by_nothing_else()
    {
        var card = _till.Start(CONTACTLESS_CARD_PAYMENT).Card;
        var energy = Energy;

        Game.Drag(card.Position, new(0, -20), 0.4f);
        Assert.Contains("PAYMENT CANCELLED", Game.Texts);
        Assert.Contains("Moved card off reader too soon.", Game.Texts);

        // A second trigger lies on the reader during the next tap and is then moved off. Its
        // leaving must not be taken for the card's, so the energy lost stays at the one unit of
        // the first, cancelled tap.
        var other = _till.Checkout.Add(new Trigger(1, 1), Gestures.OnReader);
        _till.Await("TAP CARD HERE").Present();
        other.X = 30;
        _till.AwaitReceipt();
        Assert.Equal(energy - 1, Energy);
    }

    [Theory]
    [InlineData(6, 0.3f, "TOO FAST")]
    [InlineData(6, 1.2f, "TOO SLOW")]
    [InlineData(2, 0.4f, "INCOMPLETE SWIPE")]
    public void A_bad_swipe_costs_one_energy_even_if_the_card_is_held_on(float endX, float seconds, string verdict)
    {
        Game.Press(_till.Start(SWIPE_CARD_PAYMENT, 3).Card);
        var energy = Energy;
        Game.MoveTo(Gestures.SwipeEnd with { X = endX }, seconds);
        // A stroke that stops short of the end is let go here. One that gets there stays pressed,
        // so the moves below continue the same touch and must not be charged as another bad swipe.
        if (endX < Gestures.SwipeEnd.X)
            Game.Release();

        _till.Await(verdict).Await("SWIPE CARD").Rest(0.2f);
        Game.MoveTo(_till.Card.Position);
        Game.MoveTo(Gestures.SwipeEnd);
        Game.Release();

        _till.Present().AwaitReceipt();
        Assert.Equal(energy - 1, Energy);
    }

    [Fact]
    public void After_a_bad_swipe_the_finger_shows_the_stroke_again()
    {
        Game.Swipe(_till.Start(SWIPE_CARD_PAYMENT).Card.Position, 0.2f);
        _till.Await("TOO FAST").Rest(2);

        Assert.True(_till.Checkout.HintFinger.Visible);
    }

    [Fact]
    public void A_wrong_PIN_costs_energy_and_the_same_PIN_is_asked_again()
    {
        var pin = _till.Start(DEBIT_CARD_PAYMENT).Present().Pin;
        var energy = Energy;

        _till.Type("12345");
        // The fifth digit is ignored, as the display has four places.
        Assert.Contains("1 2 3 4", Game.Texts);
        // One digit with Enter already counts as a wrong PIN. The 8 and the second Enter come
        // while the verdict is up, so they neither change the 7 nor cost more energy.
        _till.Press("Clear").Type("7").Press("Enter").Await("WRONG PIN").Press("8", "Enter");
        Assert.Contains("7 * * *", Game.Texts);

        Assert.Equal(pin, _till.Pin);
        _till.Type(pin).Press("Enter").AwaitReceipt();
        Assert.Equal(energy - 1, Energy);
    }
}
