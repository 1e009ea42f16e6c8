/*
 * Plays sales on a headless game through RegisterSteps and checks the tape, the totals, the energy
 * and the hints. Start comes first in each test, because it sets the items, payment, level and
 * mode that the later steps act on. The steps return an object that can be chained, so a line
 * often reads as a whole sale. Tests of mistakes read the energy after Start and compare it at the
 * end, where one wrong entry costs one and a refused key costs nothing.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Levels;
using Quenbry.Game.Play;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;
using Quenbry.Harness.Autoplay;

namespace Quenbry.Game.Tests.Register;

public sealed class RegisterTests
{
    /// <summary>
    /// An index into the item list, not a quantity, though it happens to equal the three pieces
    /// bought in some tests.
    /// </summary>
    private const int Apples = 3;

    private readonly RegisterSteps _till = new(new HeadlessGame());

    private HeadlessGame Game => _till.Game;

    private Checkout Checkout => _till.Checkout;

    [Theory]
    [InlineData(PRICE_TAG_ITEM, 0, 1)]
    [InlineData(BARCODE_ITEM, 0, 5)]
    [InlineData(PLU_CODE_ITEM, Apples, 7)]
    [InlineData(MANUAL_BARCODE_ITEM, 0, 11)]
    public void Every_kind_of_item_is_totalled_once_whether_single_or_several_first_or_last(EntryKind kind, int item, int mode)
    {
        // The unit price depends on whether several are bought, so the row of one and the row of
        // three may use different prices for the same item.
        var (single, each) = (ItemsPricesList.UnitPrice(item, false), ItemsPricesList.UnitPrice(item, true));
        // A single item takes one row, its price. Three take two rows: the quantity with the unit
        // price, then the product.
        string[] one = [single.ToText()], three = [$"3 x {each.ToText()}", (3 * each).ToText()];
        string[] foot = [$"Total {(single + 3 * each).ToText()}", "Paid"];

        _till.Start(new([new(item, 1, kind), new(item, 3, kind)]), mode: mode).Total();
        Assert.Equal([.. one, .. three, .. foot], _till.Tape);

        // The same items in reverse order must give the same foot, so neither the first nor the
        // last item is counted twice or left out.
        _till.Start(new([new(item, 3, kind), new(item, 1, kind)]), mode: mode).Total();
        Assert.Equal([.. three, .. one, .. foot], _till.Tape);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_scanned_price_joins_the_total_at_once_but_the_last_one_only_with_the_Total_key(int quantity)
    {
        var first = ItemsPricesList.UnitPrice(0, false);
        // The flag follows the quantity, so one piece is priced as a single and three at the price
        // for several.
        var sum = first + quantity * ItemsPricesList.UnitPrice(1, quantity > 1);
        _till.Start(new([new(0, 1, BARCODE_ITEM), new(1, quantity, BARCODE_ITEM)]));
        var sale = Checkout.CashRegisterDisplay.Sale;

        _till.EnterItem().Ready();
        Assert.Equal(first, sale.total);
        _till.EnterItem().Ready();
        // The extra second gives a late addition time to show, so the unchanged total means that
        // the last price really waits for the key.
        Game.Run(1);
        Assert.Equal(first, sale.total);

        _till.Press("Total").Ready();
        // Single also fails if the tape holds no total row or more than one.
        var shown = _till.Tape.Single(row => row.StartsWith("Total", StringComparison.Ordinal));
        Assert.Equal((sum, $"Total {sum.ToText()}"), (sale.total, shown));
    }

    [Theory]
    [InlineData(1, PRICE_TAG_ITEM, "9 9 Total", "Wrong price.", "")]
    [InlineData(1, PRICE_TAG_ITEM, "Total", "Wrong price.", "")]
    [InlineData(3, PRICE_TAG_ITEM, "4 x", "Wrong number of items.", "")]
    [InlineData(3, PRICE_TAG_ITEM, "0 3 x 9 9 Total", "Wrong price.", "03 x")]
    [InlineData(1, BARCODE_ITEM, "Total", "Did not scan barcode.", "")]
    public void A_wrong_entry_costs_energy_and_is_erased(int quantity, EntryKind kind, string keys, string said, string left)
    {
        // The energy is read after Start and before the first key, so the difference comes from
        // the entry alone.
        var energy = _till.Start(new([new(0, quantity, kind)])).Checkout.EnergyMeter.energy;

        _till.Press(keys.Split(' ')).Ready();

        Assert.Contains(said, Game.Texts);
        Assert.Equal(energy - 1, Checkout.EnergyMeter.energy);
        // Only the wrong part is erased. After "0 3 x 9 9 Total" the accepted quantity stays as
        // "03 x" and the 99 is gone; in the other cases one empty row is left.
        Assert.Equal([left], _till.Tape);
    }

    [Theory]
    [InlineData(2, 1, PRICE_TAG_ITEM, "x Total Pay Card More", HINT_MANUAL_PRICE)]
    [InlineData(1, 1, PRICE_TAG_ITEM, "+ x Pay Card More", HINT_MANUAL_LAST_PRICE)]
    [InlineData(1, 3, PRICE_TAG_ITEM, ". + Total Pay Card More", HINT_MULTIPLE_ITEMS)]
    [InlineData(2, 1, BARCODE_ITEM, "x + Total Pay Card More 3 .", HINT_SCAN_BARCODE)]
    [InlineData(1, 1, PLU_CODE_ITEM, "5 . Del Clear + x Total Pay Card", HINT_MORE_BUTTON_PLU_CODE)]
    public void A_key_out_of_turn_only_brings_a_hint(int items, int quantity, EntryKind kind, string keys, Hint hint)
    {
        // With two items the first is not the last, so Total is out of turn and + is not listed;
        // with one item + is refused instead.
        _till.Start(new([.. Enumerable.Repeat(new ItemRow(Apples, quantity, kind), items)]));

        AssertRefused(keys, hint);
    }

    [Theory]
    [InlineData(CASH_PAYMENT, 0, "+ x Total Card More", HINT_CASH_PAYMENT)]
    [InlineData(CHIP_CARD_PAYMENT, 0, "5 . Del Clear + x Total Pay More", HINT_CARD_BUTTON)]
    [InlineData(CASH_PAYMENT, 1, "5 . Del Clear + x Total Pay Card", HINT_MORE_BUTTON_COUPONS)]
    public void After_the_total_a_key_out_of_turn_points_to_what_is_due(PaymentKind kind, int coupons, string keys, Hint hint)
    {
        _till.Start(new([new(0)], Payment: kind, Coupons: coupons)).Total();

        AssertRefused(keys, hint);
    }

    [Theory]
    [InlineData(BARCODE_ITEM)]
    [InlineData(PLU_CODE_ITEM)]
    public void A_scanned_or_looked_up_last_price_cannot_be_edited(EntryKind kind)
    {
        // EnterItem puts the price on the tape without the Total key, so the sale is still open
        // when the editing keys are pressed.
        _till.Start(new([new(Apples, 1, kind)])).EnterItem().Press("Del", "5", "Clear", ".");

        Assert.Equal([_till.Price], _till.Tape);
    }

    [Fact]
    public void A_long_tape_scrolls_to_keep_its_newest_rows_in_the_window()
    {
        // Eight items of two pieces each take two rows apiece, 16 in all, before the rows of the
        // total and the payment are added.
        _till.Start(new([.. Enumerable.Range(0, 8).Select(item => new ItemRow(item, 2))]), mode: 5).Total().PayCash();

        Assert.Equal(RegisterTape.RowsShown, _till.Tape.Count);
        // Rows are compared by their first word only, so the amounts play no part here.
        Assert.Equal(["Total", "Paid", "Change", "Rounded"], _till.Tape.TakeLast(4).Select(row => row.Split(' ')[0]));
    }

    [Theory]
    [InlineData(1, SHOWN_CHANGE)]
    [InlineData(1, MANUAL_CHANGE)]
    [InlineData(5, SHOWN_CHANGE)]
    [InlineData(5, MANUAL_CHANGE)]
    public void Only_the_right_payment_brings_the_change(int mode, ChangeKind kind)
    {
        var energy = _till.Start(new([new(0)], Change: kind), mode: mode).Total().Checkout.EnergyMeter.energy;
        // The expected change is rounded by the currency's own cash rule, since the change handed
        // over is rounded too.
        var due = Checkout.Currency.Register.RoundCash(Checkout.PaymentScreen.payment - Checkout.Items.currentPrice);

        // The refused 9999 costs the one energy. PayCash then enters the right payment, which must
        // cost nothing more.
        _till.Type("9999").Press("Pay").PayCash();

        Assert.Equal(energy - 1, Checkout.EnergyMeter.energy);
        // With manual change the tape hides the amount behind "??", but the change screen below
        // must still hold the same sum.
        Assert.EndsWith(kind == MANUAL_CHANGE ? " ??" : " " + due.ToText(), _till.Tape[^1]);
        // The register needs this time to slide to its end position.
        Game.Run(1.5f);
        Assert.Equal(due, Checkout.ChangeScreen.change);
        Assert.Equal(CashRegister.endPos, Checkout.CashRegister.Position);
    }

    [Fact]
    public void Stray_taps_do_not_reopen_a_register_that_has_closed()
    {
        var energy = _till.Start(new([new(0)], Payment: CHIP_CARD_PAYMENT)).Total().Checkout.EnergyMeter.energy;
        // The key is looked up while the register is open, so that the loop can go on tapping it
        // during and after the closing.
        var total = _till.Key("Total");

        _till.Press("Card");
        Assert.Equal("Card", _till.Tape[^1]);
        // The tape goes from a "Card" row before the taps to no rows after them, so the taps span
        // the closing itself.
        for (var taps = 0; taps < 20; taps++)
            Game.Tap(total);

        Assert.False(Checkout.CashRegister.canPress);
        Assert.Equal(energy, Checkout.EnergyMeter.energy);
        Assert.Empty(_till.Tape);
    }

    [Fact]
    public void Keys_do_nothing_between_customers()
    {
        var energy = _till.Start(new([new(0)])).Checkout.EnergyMeter.energy;
        // The cashier makes no mistakes by default, so any energy lost by the end would come from
        // the stray keys.
        new Cashier(Game).WorkUntil(() => Checkout.Items.customerNum == 2);
        // The keys are tapped at the moment the register stands at its show position, before Ready
        // is awaited for the new customer.
        Game.RunUntil(() => Checkout.CashRegister.Position == CashRegister.showPos);

        foreach (var key in new[] { "5", "5", "Total" })
            Game.Tap(_till.Key(key));

        Assert.Equal([""], _till.Ready().Tape);
        Assert.Equal(energy, Checkout.EnergyMeter.energy);
    }

    [Fact]
    public void A_key_held_through_its_verdict_rises_when_the_finger_lifts()
    {
        var total = _till.Start(new([new(0)])).Key("Total");

        Game.Press(total);
        Game.Run(0.5f);
        Assert.True(total.IsDown);
        // The finger moves away before it lifts, so the key has to rise without relying on a
        // release on top of it.
        Game.MoveTo(Vector2.Zero);
        Game.Release();
        Game.Run(0.1f);

        Assert.False(total.IsDown);
    }

    /// <summary>
    /// The notice names the level that unlocks the key: it shows on level 5 and is gone on level 6,
    /// and likewise for 15 and 16.
    /// </summary>
    [Theory]
    [InlineData(5, "Lv 6", true)]
    [InlineData(6, "Lv 6", false)]
    [InlineData(15, "Lv 16", true)]
    [InlineData(16, "Lv 16", false)]
    public void The_card_and_more_keys_are_locked_until_their_levels(int level, string notice, bool isLocked)
    {
        _till.Start(new([new(0)]), level);

        Assert.Equal(isLocked, Game.Texts.Contains(notice));
    }

    /// <summary>
    /// Presses the keys one after another in the same sale and expects the same hint each time,
    /// with energy and tape unchanged at the end.
    /// </summary>
    private void AssertRefused(string keys, Hint hint)
    {
        var (energy, tape) = (Checkout.EnergyMeter.energy, _till.Tape);
        foreach (var key in keys.Split(' '))
        {
            // The old hint is cleared first; otherwise the text left by the previous key would
            // satisfy the wait for this one.
            Checkout.VezurInstructions.hideText();
            _till.Press(key);
            Game.RunUntil(() => Game.Texts.Contains(TutorScript.Instructions[hint].Text), 1, $"the hint after {key}");
        }

        Assert.Equal(energy, Checkout.EnergyMeter.energy);
        Assert.Equal(tape, _till.Tape);
    }
}
