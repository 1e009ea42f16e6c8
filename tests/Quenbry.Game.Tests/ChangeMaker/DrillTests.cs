/*
 * Plays whole rounds of the change drill on a headless game and checks what a round leaves behind:
 * mistake counts, time played, the best time in the saved record and the scene that follows. Most
 * tests share one game and the steps that drive it; xUnit builds a new instance for every test
 * case, so no state passes between them. Where a case needs its own seed or advertisements, it
 * builds its own game. A typical test starts the drill, serves customers through the steps, lets
 * game time run and then reads the score control. Records are set and saved before the round
 * begins, because the later checks compare against them.
 */
using System.Globalization;
using Quenbry.Game.Cash;
using Quenbry.Game.ChangeMaker;
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;
using Quenbry.Game.Register;
using static Quenbry.Game.Progress.GameModes;
using static Quenbry.Harness.Steps.DrillSteps;

namespace Quenbry.Game.Tests.ChangeMaker;

public sealed class DrillTests
{
    private readonly HeadlessGame _game = new();
    private readonly DrillSteps _steps;

    public DrillTests() => _steps = new DrillSteps(_game);

    /// <summary>
    /// Crosses four modes with three tiers, so the theory that uses it runs 12 times.
    /// </summary>
    public static IEnumerable<object[]> CurrenciesAndTiers =>
        from mode in new[] { GAME_MODE_TIMED, GAME_MODE_UNTIMED_CAD, GAME_MODE_TIMED_BPD, GAME_MODE_TIMED_EUR }
        from level in new[] { Beginner, Practised, Veteran }
        select new object[] { mode, level };

    private ChangeMakerGameControl Control => _steps.Drill.GameControl;

    private ScoreControl Results => _game.App.ScoreControl;

    private (int, int, int) Mistakes => (
        Results.changeMakerPaymentMistakesMade, Results.changeMakerChangeMistakesMade,
        Results.changeMakerManualChangeMistakesMade);

    [Theory]
    [MemberData(nameof(CurrenciesAndTiers))]
    public void Ten_customers_can_be_served_and_then_the_results_come(int mode, int level)
    {
        // The seed comes from the case itself, so a failing case runs again with the same seed.
        var steps = new DrillSteps(new HeadlessGame(seed: mode + level)).Start(level, mode).ServeAll();
        var control = steps.Drill.GameControl;
        steps.Game.Run(4.2f);
        Assert.Equal(GAME_OVER, control.state);
        Assert.Equal((0, 0, 0), (control.paymentMistakes, control.changeMistakes, control.manualChangeMistakes));
        Assert.Contains("10/10", steps.Game.Texts);
        Assert.DoesNotContain("Pay", steps.Game.Texts);
        // With the 4.2 s already run, this lets the results scene come at most 4.4 s after the
        // last customer is served.
        steps.Game.WaitFor(SceneId.ChangeMakerResults, seconds: 0.2f);
    }

    [Fact]
    public void The_stopwatch_runs_from_the_first_total_to_the_end_but_not_in_a_pause()
    {
        // The timer is switched on before the drill so that the zero read below cannot come merely
        // from a timer that never ran.
        _game.App.Ads.turnOnGamePlayTimer();
        _game.Run(5);
        _steps.Start().Game.Run(1);
        Assert.Contains("Change Maker\nCustomer to serve: 10", _game.Texts);
        _game.Run(2.3f);
        Assert.Equal(0, _game.App.Ads.gameplayTime);
        _game.RunUntil(() => _game.Texts.Contains(_steps.Drill.LevelDesign.getTotal(1).ToText()), seconds: 0.2f);
        var began = _game.Stage.Time;

        // Twenty seconds pass in the pause, far more than the 0.1 s tolerance below, so the time
        // played and the stage clock must treat a pause alike.
        _game.PressKey(Keys.Back);
        _game.Run(20);
        _game.Tap("Continue");
        _steps.ServeAll().Game.RunUntil(() => Control.IsOver);
        Assert.Equal(_game.Stage.Time - began, Results.changeMakerTimePlayed, tolerance: 0.1);
    }

    [Fact]
    public void Each_kind_of_mistake_is_counted_by_itself()
    {
        // Pay is pressed twice, once before an amount is typed and once after 1, which accounts
        // for the 2 payment mistakes expected at the end.
        _steps.Start(Veteran).Press("Pay", "1", "Pay").Game.Run(0.3f);
        Assert.Contains("Wrong payment amount.", _game.Texts);

        GiveWrongChange(manual: true, times: 1);
        GiveWrongChange(manual: false, times: 3);
        _steps.ServeAll().Game.RunUntil(() => Control.IsOver);
        Assert.Equal((2, 3, 1), Mistakes);

        // Waits for a customer of the wanted kind who pays more than the total, because with exact
        // money an empty tray would be no mistake. After the wrong tries it gives the right
        // change, so that the round can go on.
        void GiveWrongChange(bool manual, int times)
        {
            _steps.ServeUntil(() => _steps.IsManual == manual && _steps.Desk.PaymentScreen.payment > Total()).Pay();
            for (var press = 0; press < times; press++)
                _steps.Done().Game.Run(0.2f);
            Assert.Contains("Wrong change amount.", _game.Texts);
            _steps.MakeChange().Done();
        }

        decimal Total() => _steps.Drill.LevelDesign.getTotal(Control.customerNum);
    }

    [Fact]
    public void Keys_wait_for_the_cash_and_those_of_a_sale_only_refuse()
    {
        _steps.Start().Game.Run(3.6f);
        _game.Tap("Pay");
        Assert.DoesNotContain(Sounds.KeyClick, _game.Heard);

        // The entry goes 77, empty, 0.5, 0.59; the second 9 would be a third decimal and is
        // dropped, so Del leaves 0.5. Had it been taken, Del would leave 0.59.
        _steps.Press("7", "7", "Clear", ".", "5", "9", "9", "Del");
        foreach (var key in new[] { "More", "x", "+", "Total", "Card" })
        {
            // Hiding the last message first makes sure that the one found next was raised by this
            // key.
            _steps.Drill.VezurInstructions.hideText();
            Assert.True(_steps.Press(key).Drill.VezurInstructions.IsShowing, key);
        }

        Assert.Equal("0.5", _game.All<TapeRow>().Last().Amount.Text);
        Assert.Equal(0, Control.paymentMistakes);
    }

    [Fact]
    public void Done_is_dead_while_the_first_tray_slides_in()
    {
        var done = _steps.Start().Game.Find<CashTrayDoneButton>();
        var total = _steps.ToPayment().Drill.LevelDesign.getTotal(1);
        // Replaces the payment with the exact total, 12.34 becoming 1234 times one cent. No change
        // is due, so an empty tray is right and a tap that counted would serve the customer.
        _steps.Desk.PaymentScreen.Show((int)(total * 100) * Denomination.oneCent, CASH_PAYMENT);
        _steps.Pay().Game.RunUntil(() => done.WorldPosition.X < 12);
        _game.Tap(done);
        _steps.Done().ToPayment().Game.Run(5);
        Assert.Equal(2, Control.customerNum);
    }

    [Fact]
    public void The_math_hint_leaves_the_tray_free_and_answers_as_the_device_writes_numbers()
    {
        // The invariant culture is read-only; its clone can be changed.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        _game.Record.setBoosterItemsInventory(Prize.MATH_HINT_PRIZE, 2);
        _steps.Start(Practised, GAME_MODE_TIMED_CAD).ServeUntil(() => _steps.IsManual).Pay().MakeChange().Game.Run(1);
        var screen = _steps.Desk.ChangeScreen;
        _game.Tap(screen.Subtree().OfType<ChangeScreenMoneyShown>().First(heap => heap.Amount > 0));
        Assert.True(screen.checkChange(), "A tap on the explanation took back money from under it.");

        // The comma culture holds only while the hint is written. Change of 3.25 must then appear
        // as "3,25", while the check itself runs under the device's own culture.
        var device = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = comma;
        _game.Tap(screen.MathHintButton);
        _game.Run(0.2f);
        CultureInfo.CurrentCulture = device;
        Assert.Contains(screen.change.ToText().Replace('.', ','), _game.Texts);
        Assert.Equal(1, _game.Record.getBoosterItemsInventory(Prize.MATH_HINT_PRIZE));
    }

    /// <summary>
    /// Both moments fall before the results scene opens: after 0.5 s no time has been recorded yet,
    /// after 4 s it has.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4, true)]
    public void Quitting_is_free_and_holds_even_as_the_drill_ends(float secondsAfterLastDone, bool hasEnded)
    {
        var ads = new SlowAdvertisements();
        var game = new HeadlessGame(adapt: platform => platform with { Advertisements = ads });
        var (lives, donuts) = (game.Record.lives, game.Record.donuts);
        game.Reach(Beginner).App.Ads.increaseNumOfGames(SceneId.ChangeMaker);
        game.Step();
        new DrillSteps(game).ServeAll().Game.Run(secondsAfterLastDone);
        game.PressKey(Keys.Back);
        game.Tap("Menu");
        game.Run(0.3f);
        game.Tap("Quit");
        // The advertisement stays open for these 10 s, longer than the drill needs to reach its
        // results, so a pending quit must also hold back that change of scene.
        game.Run(10);
        Assert.Equal((SceneId.ChangeMaker, hasEnded), (game.Scene, game.App.ScoreControl.changeMakerTimePlayed > 0));

        ads.Close();
        game.WaitFor(SceneId.EndlessModeMenu, seconds: 0.1f);
        Assert.Equal((lives, donuts, false), (game.Record.lives, game.Record.donuts, game.App.ScoreControl.isLoseLife));
    }

    /// <summary>
    /// A stored best of 0 counts as no time yet and 3599 (59:59) is beaten by the round, so both
    /// give way to it; 5 seconds is better than the round and must stay.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 3599)]
    [InlineData(false, 5)]
    [InlineData(true, 5)]
    public void A_finished_round_counts_when_the_window_closes_before_or_on_its_results(bool onResults, int bestSeconds)
    {
        (_game.Record.changeMakerBestTimeMin, _game.Record.changeMakerBestTimeSec) = DrillTime.Of(bestSeconds);
        _game.App.SaveLoad.Save();
        _steps.Start().ServeAll().Game.RunUntil(() => Control.IsOver);
        _game.Run(1);
        if (onResults)
            _game.WaitFor(SceneId.ChangeMakerResults);
        Assert.Equal(onResults ? SceneId.ChangeMakerResults : SceneId.ChangeMaker, _game.Scene);
        _game.Stage.Quit();

        var round = DrillTime.Of(ResultSheet.TotalSeconds(Results));
        // Makes sure the round lies between 5 and 3599 seconds, without which the expected best
        // times below would not hold.
        Assert.True(round.Beats(DrillTime.Of(3599)) && DrillTime.Of(5).Beats(round), $"{round}");
        Assert.Equal(bestSeconds == 5 ? DrillTime.Of(5) : round, DrillTime.BestOf(_game.Saved));
    }

    [Fact]
    public void A_round_closed_before_its_end_leaves_the_best_time_as_it_was()
    {
        (_game.Record.changeMakerBestTimeMin, _game.Record.changeMakerBestTimeSec) = DrillTime.Of(3599);
        _game.App.SaveLoad.Save();
        // A time left in the results would beat 59:59, so it must not be taken for the time of the
        // unfinished round.
        Results.changeMakerTimePlayed = 30;
        _steps.Start().ServeUntil(() => Control.customerNum == 5);
        _game.Stage.Quit();
        Assert.Equal(DrillTime.Of(3599), DrillTime.BestOf(_game.Saved));
    }

    /// <summary>Advertisements under which the game runs on until they are closed.</summary>
    private sealed class SlowAdvertisements : IAdvertisements
    {
        public event Action<AdKind, bool>? Closed;

        /// <summary>
        /// Empty accessors satisfy the interface without a backing field, as this event is never
        /// raised here.
        /// </summary>
        public event Action<AdKind>? ShowFailed { add { } remove { } }

        public void Initialize(string appKey, Action<IReadOnlyList<string>> done) { }

        public void Cache(AdKind kind) { }

        public bool IsLoaded(AdKind kind) => true;

        /// <summary>
        /// Reports success but raises nothing, so the game keeps waiting until the test calls
        /// Close.
        /// </summary>
        public bool Show(AdKind kind) => true;

        public void Close() => Closed?.Invoke(AdKind.Interstitial, true);
    }
}
