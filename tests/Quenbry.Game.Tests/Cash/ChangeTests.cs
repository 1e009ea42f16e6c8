/*
 * Plays the giving of change: pieces go from the tray's slots to the laid-out heaps, can be taken
 * back or broken into smaller ones, and are judged when Done is pressed. CashSteps brings the game
 * to the payment or the tray, and the tests then tap, drag and let time run. Many of them act
 * while something is still moving, since pieces in flight, held pieces and a sliding tray must not
 * lose or create money. Stock.Value before and after is the usual proof of that.
 */
using Quenbry.Game.Cash;
using static Quenbry.Game.Cash.Denomination;

namespace Quenbry.Game.Tests.Cash;

public sealed class ChangeTests
{
    /// <summary>
    /// These are levels handed to Start. Each selects a kind of tray or a lesson that the tests
    /// depend on, so they must move along with the level rules.
    /// </summary>
    private const int Unlimited = 10, Limited = 50, ManualChangeLesson = 76, MathHint = 80;

    private readonly HeadlessGame _game = new();
    private readonly CashSteps _cash;

    /// <summary>
    /// Built in the constructor because a field initialiser cannot refer to another instance field.
    /// </summary>
    public ChangeTests() => _cash = new CashSteps(_game);

    private ChangeScreen Screen => _cash.Desk.ChangeScreen;

    [Theory]
    [InlineData(0, "$")]
    [InlineData(4, "$")]
    [InlineData(6, "£")]
    [InlineData(10, "€")]
    public void Right_change_clears_the_counter_even_if_it_is_still_in_the_air(int mode, string sign)
    {
        _cash.Start(Unlimited, mode).ToTray(6.15m);
        Assert.Contains($"Change: {sign}6.15", _game.Texts);

        _cash.Give(five + one + dime + nickel);
        // Done follows with no run of time after the last piece is given, so the amount must
        // already count pieces that have not landed.
        _game.Tap("Done");
        _game.Run(1.3f);

        Assert.Contains(Sounds.TillBell, _game.Heard);
        Assert.DoesNotContain(_game.OnView<Sprite>(), sprite => sprite.IsWithin(_cash.Desk));
        // The cast turns a hit on anything else into null, so this asks just that the five's slot
        // can no longer be touched.
        Assert.Null(_game.Stage.HitTest(_cash.Desk.Camera.WorldToScreen(_cash.SlotOf(five)), Layers.All) as TraySlot);
    }

    [Fact]
    public void Wrong_change_costs_one_energy_and_can_be_corrected()
    {
        _cash.Start(Unlimited).ToTray(0.10m).Give(dime + oneCent);
        var energy = _cash.Checkout.EnergyMeter.energy;
        _game.Tap("Done");
        // The second press follows at once and must not be charged again: the energy falls by one,
        // not two.
        _game.Tap(_game.Find<CashTrayDoneButton>());
        _game.Run(0.5f);
        Assert.Contains("Wrong change amount.", _game.Texts);
        Assert.Equal((energy - 1, 0.11m), (_cash.Checkout.EnergyMeter.energy, Screen.LaidOut));

        // Tapping the heap takes the extra cent back, which leaves 0.10, the right change.
        _game.Tap(CurrencyCash.Dollar.SlotOf(oneCent).Heap.Mid);
        _game.Tap("Done");
        _game.RunUntil(() => !Screen.Visible, 1);
        Assert.Equal(energy - 1, _cash.Checkout.EnergyMeter.energy);
    }

    [Fact]
    public void Every_piece_handed_over_is_seen_or_counted()
    {
        _cash.Start(Unlimited, mode: 6).ToPayment().Desk.PaymentScreen.Show(6 * twenty + 5 * two + 3 * twoCents, CASH_PAYMENT);

        var shown = _game.OnView<Sprite>().Where(sprite => sprite.IsWithin(_cash.Desk))
            .CountBy(sprite => sprite.Picture?.Name ?? "");
        // Six twenties are drawn as one note marked 6x, while five coins of two are still drawn
        // one by one. The order of the groups is compared too.
        Assert.Equal([new("money/gbp-2000", 1), new("money/gbp-200", 5), new("money/gbp-2", 3)], shown);
        Assert.Contains("6x", _game.Texts);
    }

    /// <summary>
    /// A lift of 1.1 gives the piece and one of 0.9 does not. The quick stroke of a tenth of a
    /// second counts as a tap although it goes down by 3. Sliding 5.8 to the right neither gives
    /// nor breaks the note.
    /// </summary>
    [Theory]
    [InlineData(0, 1.1f, 0.5f, true)]
    [InlineData(0, 0.9f, 0.5f, false)]
    [InlineData(0, -3, 0.1f, true)]
    [InlineData(5.8f, 0, 0.5f, false)]
    public void A_piece_is_given_if_tapped_or_lifted_and_is_never_broken_in_an_unlimited_tray(
        float right, float up, float seconds, bool given)
    {
        _cash.Start(Unlimited).ToTray(1);
        _game.Drag(_cash.SlotOf(twenty), _cash.SlotOf(twenty) + new Vector2(right, up), seconds);
        _game.Run(1);
        // The twenties stay at 4 even when one was given, because an unlimited tray does not run
        // down.
        Assert.Equal((given ? 20 : 0, 4, 4), (Screen.LaidOut, _cash.Stock[twenty], _cash.Stock[ten]));
    }

    [Fact]
    public void Breaking_refills_an_emptied_slot()
    {
        _cash.Start(40, kind: CASH_PAYMENT_MISSING_CHANGE_2).ToTray(12.30m);
        var worth = _cash.Stock.Value;
        // The slot for tens is empty at this point, so nothing is given. That is why the worth
        // below is unchanged and the sum laid out at the end is 10.25 and not 20.25.
        _cash.Give(ten);

        _game.Drag(_cash.SlotOf(twenty), _cash.SlotOf(ten));
        _game.Drag(_cash.SlotOf(one), _cash.SlotOf(quarter));
        _game.Run(0.5f);
        // The twenty became two tens and the one became four quarters, both in slots that held
        // nothing.
        Assert.Equal((2, 4, worth), (_cash.Stock[ten], _cash.Stock[quarter], _cash.Stock.Value));

        _cash.Give(ten + quarter).Game.Run(1);
        Assert.Equal(10.25m, Screen.LaidOut);
    }

    /// <summary>
    /// A slow drag to the quarters gains 4. The same drag to the dimes gains no dimes, and a fling
    /// at them gains 10, but only when their slot has been emptied.
    /// </summary>
    [Theory]
    [InlineData(25, 0.4f, true, 4)]
    [InlineData(10, 0.4f, true, 0)]
    [InlineData(10, 0.05f, true, 10)]
    [InlineData(10, 0.05f, false, 0)]
    public void A_loonie_breaks_into_quarters_unless_flung_at_an_empty_slot(int cents, float seconds, bool empty, int gained)
    {
        var coin = new Denomination(cents);
        _cash.Start(Limited, mode: 4).ToTray(1);
        if (empty)
            _cash.Stock.TakeAway(coin);
        // Counted after the slot may have been emptied, so that the gain is measured from what is
        // really there.
        var before = _cash.Stock[coin];

        _game.Drag(_cash.SlotOf(one), _cash.SlotOf(coin), seconds);
        _game.Run(1);

        Assert.Equal(before + gained, _cash.Stock[coin]);
    }

    [Fact]
    public void Money_is_conserved_at_any_tapping_speed()
    {
        _cash.Start(Limited).ToTray(1);
        var worth = _cash.Stock.Value;
        // Breaking a quarter first makes the heap of cents larger, yet it stays below the forty
        // asked for next.
        _game.Drag(_cash.SlotOf(quarter), _cash.SlotOf(oneCent));
        _game.Run(0.2f);
        var pennies = _cash.Stock[oneCent];

        // Forty are asked for but only as many as the slot holds can go. The surplus taps must
        // neither lay out money nor take the stock below zero.
        _cash.Give(40 * oneCent).Game.Run(1);
        Assert.Equal((pennies, 0), (Screen.getMoneyAmount(oneCent), _cash.Stock[oneCent]));
        Assert.Contains($"{pennies}x", _game.Texts);

        // Again more taps than there are cents on the counter, so the last ones meet an empty
        // heap.
        for (var tap = 0; tap < 40; tap++)
            _game.Tap(CurrencyCash.Dollar.SlotOf(oneCent).Heap.Mid);
        _game.Run(1);
        Assert.Equal((0, worth), (Screen.LaidOut, _cash.Stock.Value));
    }

    [Fact]
    public void A_piece_held_while_Done_is_pressed_goes_back_to_its_slot()
    {
        _cash.Start(Limited).ToTray(1);
        var worth = _cash.Stock.Value;
        _game.Press(_cash.SlotOf(five), finger: 1);
        // Nothing is laid out and the change is 1, so Done is a wrong answer and the tray stays up
        // for the second half of the test.
        _game.Tap("Done");
        _game.Run(0.5f);
        _game.Release(finger: 1);
        Assert.Equal(worth, _cash.Stock.Value);

        _cash.Give(five).Game.Run(1);
        Assert.Equal(5, Screen.LaidOut);
    }

    [Fact]
    public void A_piece_taken_back_just_before_Done_flies_on_and_reaches_the_tray()
    {
        // With a change of 0 the empty counter is the right answer, so Done closes the screen
        // while the quarter is still flying back.
        var worth = _cash.Start(Limited).ToTray(0).Stock.Value;
        _cash.Give(quarter).Game.Run(1);

        _game.Tap(CurrencyCash.Dollar.SlotOf(quarter).Heap.Mid);
        _game.Tap("Done");
        Assert.True(_game.Find<CashTrayMoney>().Visible);
        _game.Run(0.6f);

        Assert.Equal((false, worth), (Screen.Visible, _cash.Stock.Value));
    }

    [Fact]
    public void A_piece_let_go_exactly_where_it_belongs_lands_all_the_same()
    {
        _cash.Start(Limited).ToTray(1);
        var fives = _cash.Stock[five];
        _game.Press(_cash.SlotOf(five));
        _game.Run(0.5f);
        // The piece leaves the stock as soon as it is lifted, not when it lands elsewhere.
        Assert.Equal(fives - 1, _cash.Stock[five]);

        // The piece has no distance left to fly, so its landing must not depend on any movement
        // taking place.
        _game.Release();
        _game.Run(0.1f);
        Assert.Equal((fives, 0), (_cash.Stock[five], Screen.LaidOut));
    }

    [Fact]
    public void An_explanation_closed_at_once_brings_the_tray_in_stocked_and_only_once()
    {
        _game.Record.setBoosterItemsInventory(Prize.MATH_HINT_PRIZE, 1);
        _cash.Start(MathHint, kind: CASH_PAYMENT_MISSING_CHANGE_1, change: MANUAL_CHANGE).ToPayment().Pay(3.75m);

        _game.RunUntil(() => _game.Texts.Contains("Got it"));
        _game.Tap("Got it");
        // Checked right after the explanation closes: the tray must be stocked before it slides
        // in, or the player would see the wrong slots empty.
        Assert.Equal(1, _cash.Stock.missingCash);

        _game.RunUntil(() => _cash.Desk.CashTray.canTouch);
        // Watches for two seconds, since a second entrance would show as the tray leaving position
        // 0.
        for (var tenth = 0; tenth < 20; tenth++)
        {
            _game.Run(0.1f);
            Assert.Equal(0, _cash.Desk.CashTray.X);
        }
    }

    [Fact]
    public void The_clock_stands_still_through_the_lesson_on_manual_change()
    {
        _game.Record.setBoosterItemsInventory(Prize.MATH_HINT_PRIZE, 1);
        _cash.Start(ManualChangeLesson, change: MANUAL_CHANGE).ToTray(5);
        Assert.DoesNotContain("Got it", _game.Texts);

        // Ten idle minutes must not end the level during the lesson. The bell checked below shows
        // that the five was still accepted afterwards.
        _game.Run(600);
        _cash.Give(five).Game.Tap("Done");
        _game.RunUntil(() => _cash.Checkout.GameControl.state == GAME_OVER, 600);
        Assert.Contains(Sounds.TillBell, _game.Heard);
    }

    [Fact]
    public void Done_is_dead_until_the_tray_has_arrived()
    {
        // With a change of 0, pressing Done with nothing laid out would be right, so a button that
        // worked too early would close the screen and fail the test.
        _cash.Start(Unlimited).ToPayment().Pay(0);
        var done = _game.Find<CashTrayDoneButton>();
        _game.RunUntil(() => _cash.Desk.CashTray.X < 10);
        _game.Tap(done);
        _game.Run(1);
        Assert.True(Screen.Visible && _cash.Desk.CashTray.canTouch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tray_waits_for_the_explanation_and_the_math_hint_spends_one_booster(bool dismissed)
    {
        _game.Record.setBoosterItemsInventory(Prize.MATH_HINT_PRIZE, 2);
        _cash.Start(MathHint, change: MANUAL_CHANGE).ToPayment().Pay(3.75m);
        _game.Run(4);
        Assert.Contains(_game.Texts, text => text.StartsWith("Change: $") && text.EndsWith(" = ?"));
        Assert.False(_cash.Desk.CashTray.Visible);

        if (dismissed)
            _game.Tap("Got it");
        // Works with the explanation closed or still open. The second tap must be free, so the
        // boosters go from 2 to 1.
        _game.Tap(Screen.MathHintButton);
        _game.Tap(Screen.MathHintButton);
        _game.Run(0.6f);

        Assert.Contains("3.75", _game.Texts);
        Assert.True(_cash.Desk.CashTray.canTouch);
        Assert.Equal(1, _game.Record.getBoosterItemsInventory(Prize.MATH_HINT_PRIZE));
        Assert.Equal(1, _game.App.Preferences.GetInt(PreferenceKeys.ShowMathHintBoosterButton));
    }
}
