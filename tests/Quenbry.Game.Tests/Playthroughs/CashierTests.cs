/*
 * Sets the automatic cashier to work on whole levels and checks that it wins them and taps no
 * faster than its limit. WorkUntil lets it play on until a condition holds, while TakeTurn gives
 * it a single turn, so a test can mix its turns with other input. The last test plays through
 * LevelShift and watches the touches frame by frame.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Scenes;
using Quenbry.Harness.Autoplay;

namespace Quenbry.Game.Tests.Playthroughs;

public class CashierTests
{
    [Theory]
    [InlineData(0, CASH_PAYMENT)]
    [InlineData(4, CASH_PAYMENT)]
    [InlineData(6, CASH_PAYMENT)]
    [InlineData(10, DEBIT_CARD_PAYMENT)]
    public void A_customer_whose_coupons_cover_everything_is_served_to_the_receipt(int mode, PaymentKind kind)
    {
        // With the cheapest item as the whole purchase, three coupons are enough to bring the
        // total to nothing.
        var cheapest = Enumerable.Range(0, 58).MinBy(item => ItemsPricesList.UnitPrice(item, false));
        var game = new HeadlessGame().StartLevel([new([new(cheapest)], Coupons: 3, kind)], RegisterSteps.LateLevel, mode);
        var (cashier, control) = (new Cashier(game), game.Find<Checkout>().GameControl);

        // Stopping here first proves that the total did reach zero; the sale must then still be
        // carried through to the end.
        cashier.WorkUntil(() => new RegisterSteps(game).Tape.Contains("Total 0.00"));
        cashier.WorkUntil(() => control.IsOver);

        Assert.True(game.Record.winLastGame);
    }

    [Theory]
    [InlineData(1, 36)]
    [InlineData(5, 39)]
    [InlineData(7, 79)]
    [InlineData(11, 125)]
    public void A_level_is_won_between_stray_touches_and_pauses(int mode, int level)
    {
        const int Endless = 10_000, StrayTouches = 300;
        // Seeding by the level makes the stray touches the same on each run.
        var (game, random) = (new HeadlessGame(level), new Random(level));
        game.Record.cardReaderType = level < 96 ? 0 : 3;
        var checkout = game.StartLevel(level, mode).Find<Checkout>();
        var cashier = new Cashier(game);
        // Stray touches can cause mistakes, so the energy is raised far beyond what they could use
        // up.
        checkout.EnergyMeter.increaseEnergy(Endless);

        for (var touches = 0; touches < StrayTouches && !checkout.GameControl.IsOver; touches++)
        {
            game.Drag(Anywhere(), Anywhere(), random.NextSingle() / 2);
            game.Tap(Anywhere());
            if (random.Next(20) == 0)
                game.PressKey(Keys.Back);
            // Up to seven turns, and as many more as it takes to leave a pause, so no round of
            // stray touches starts on a paused level.
            for (var turns = random.Next(8); turns > 0 || checkout.GameControl.isPaused; turns--)
                cashier.TakeTurn();
        }

        cashier.WorkUntil(() => checkout.GameControl.IsOver, 600);
        Assert.True(game.Record.winLastGame);

        // Clear of the pause button, behind which the level could be quit.
        Vector2 Anywhere() => new(random.NextSingle() * 24 - 12, random.NextSingle() * 39 - 22);
    }

    [Fact]
    public void It_never_taps_more_than_eight_times_in_a_second()
    {
        List<long> presses = [];

        var outcome = new LevelShift(new Player(Track: 1, Mode: 0, Seed: 1, Mistakes: 0.05f), 100).Play(stage =>
        {
            if (stage.Input.Touches is [{ Phase: TouchPhase.Began }])
                presses.Add(stage.Frame);
        });

        Assert.Equal(Verdict.Won, outcome.Verdict);
        // Pairs each press with the eighth after it. Nine presses in a row must span more than a
        // second, so no second holds more than eight.
        Assert.All(presses.Zip(presses.Skip(8)), span => Assert.True((span.Second - span.First) * Stage.StepSeconds > 1));
    }
}
