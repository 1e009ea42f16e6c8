/*
 * Covers declined cards: how often a level declines, and how the player then finds the one card
 * that works among those offered. The first test asks Declines directly, and the others play
 * through the till up to the decline and the choice of cards. A refused card costs no energy, and
 * a sale must end with one receipt and no cards left.
 */
using Quenbry.Game.Cards;
using Quenbry.Game.Register;

namespace Quenbry.Game.Tests.Cards;

public sealed class DeclineTests
{
    private readonly CardSteps _till = new(new HeadlessGame());

    private HeadlessGame Game => _till.Game;

    /// <summary>
    /// A result of 200 equals the number of draws, so no maximum was reached. With model 1 at level
    /// 67, debit cards are declined twice and then accepted for the other 198 draws.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 65, CHIP_CARD_PAYMENT, 0)]
    [InlineData(0, 0, 66, CHIP_CARD_PAYMENT, 200)]
    [InlineData(0, 0, 66, DEBIT_CARD_PAYMENT, 0)]
    [InlineData(3, 0, 66, CHIP_CARD_PAYMENT, 0)]
    [InlineData(1, 0, 67, DEBIT_CARD_PAYMENT, 2)]
    [InlineData(0, 0, 90, CHIP_CARD_PAYMENT, 3)]
    [InlineData(2, 1, 36, CONTACTLESS_CARD_PAYMENT, 200)]
    [InlineData(0, 1, 39, CHIP_CARD_PAYMENT, 1)]
    [InlineData(2, 1, 85, CHIP_CARD_PAYMENT, 4)]
    [InlineData(0, 1, 85, SWIPE_CARD_PAYMENT, 0)]
    public void A_level_declines_no_more_cards_than_its_maximum(int model, int track, int level, PaymentKind kind, int expected)
    {
        // One object answers all 200 draws, because the count towards the maximum is kept inside
        // it.
        var declines = new Declines(ReaderModel.Of(model), track, level, new RandomSource(1));

        Assert.Equal(expected, Enumerable.Range(0, 200).Count(_ => declines.checkIfDeclined(kind)));
    }

    [Theory]
    [InlineData(CHIP_CARD_PAYMENT)]
    [InlineData(CONTACTLESS_CARD_PAYMENT)]
    [InlineData(DEBIT_CARD_PAYMENT)]
    public void Wrong_cards_are_refused_at_no_cost_until_the_one_that_works_is_tried(PaymentKind kind)
    {
        var till = Declined(kind).AwaitChoice();
        // The choice is kept in a local so that its children can still be checked once the sale is
        // over.
        var (choice, energy) = (till.Checkout.CardsManager.Choice, till.Checkout.EnergyMeter.energy);
        Assert.InRange(till.Cards.Count, 2, 3);

        foreach (var card in till.Cards.Where(card => !choice.isChosenOne(card)))
            till.Present(card).Await("DECLINED").AwaitChoice();
        till.Pay().AwaitReceipt();

        Assert.Equal(energy, till.Checkout.EnergyMeter.energy);
        Assert.Empty(choice.Children);
    }

    [Fact]
    public void After_a_cancelled_tap_only_one_card_pays()
    {
        var cards = _till.Start(CONTACTLESS_CARD_PAYMENT, level: CardSteps.DeclineLevel).Present().AwaitChoice().Cards;
        // Single also checks that exactly one of the offered cards works.
        var good = cards.Single(_till.Checkout.CardsManager.Choice.isChosenOne);
        var bad = cards.First(card => card != good);
        Game.Drag(bad.Position, new(0, -20), 0.4f);

        // The bad card is presented straight after the good one and must end up back at its
        // showPos instead of starting another payment.
        _till.AwaitChoice().Present(good).Present(bad);

        Assert.Equal(bad.showPos, bad.Position);
        // The extra five seconds give a second receipt time to appear if one were on its way.
        _till.AwaitReceipt().Rest(5);
        Assert.Single(Game.All<ReceiptPaper>());
        Assert.Empty(_till.Cards);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.2f)]
    public void No_cards_are_offered_when_the_level_ends_during_a_decline(float seconds)
    {
        // The two delays end the level at an early and a late moment between the verdict and the
        // offer of cards.
        _till.Start(CHIP_CARD_PAYMENT, level: CardSteps.DeclineLevel).Present().Await("DECLINED").Rest(seconds);

        _till.Checkout.GameControl.timesUp();

        Assert.Empty(_till.Rest(2.3f).Cards);
    }

    // No level declines every debit card, so games are tried until one does.
    private static CardSteps Declined(PaymentKind kind) =>
        Enumerable.Range(1, 30)
            .Select(seed => new CardSteps(new HeadlessGame(seed)).Start(kind, level: RegisterSteps.LateLevel).Present())
            .First(till => till.Await("PROCESSING...").Rest(1.2f).Game.Texts.Contains("DECLINED"));
}
