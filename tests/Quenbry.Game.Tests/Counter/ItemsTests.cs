/*
 * Follows the goods across the counter: how items arrive, show or hide their price, move about and
 * are read by the scanner. Begin starts a level with one customer and waits until the register
 * takes keys; Type and the game's press, move and release calls then act as the player. Many
 * checks compare positions before and after a stretch of game time, so the exact seconds between
 * the steps matter.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Levels;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Tests.Counter;

public class ItemsTests
{
    private readonly HeadlessGame _game = new();

    private Checkout Checkout => _game.Find<Checkout>();

    /// <summary>
    /// Builds a new list at each use, so a stored result stays as a snapshot while the pieces move
    /// on.
    /// </summary>
    private List<Vector2> Pieces => [.. _game.All<ItemPiece>().Where(piece => piece.Visible).Select(piece => piece.Position)];

    [Theory]
    [InlineData(0, "$")]
    [InlineData(7, "£")]
    [InlineData(10, "€")]
    public void ItemsComeInTurnAndSeveralHideTheirPriceUntilCounted(int mode, string sign)
    {
        Begin(10, mode, new(0), new(3, 4));
        Assert.Superset(new HashSet<string> { "1/1", sign + "3.29" }, _game.Texts.ToHashSet());
        Assert.DoesNotContain("Last item", _game.Texts);

        Type("3.29+");
        _game.RunUntil(() => _game.Texts.Contains("Item 2 of 2"));
        _game.Run(0.3f);
        Assert.Equal(4, Pieces.Distinct().Count());
        // Four pieces lie on the counter, yet their price of 0.81 must stay hidden until "4x" has
        // been typed.
        Assert.DoesNotContain(sign + "0.81", _game.Texts);

        Type("4x");
        _game.RunUntil(() => _game.Texts.Contains(sign + "0.81") && _game.Texts.Contains("Last item"));
    }

    [Fact]
    public void CodeTagsStillKnowTheirPriceWhenHidden()
    {
        Begin(50, 0, new ItemRow(3, 1, PLU_CODE_ITEM));
        Assert.Contains("4011", _game.Texts);
        Checkout.PLUCodeTag.hide();
        Assert.Equal(1.99m, Checkout.PLUCodeTag.getPrice());
        Assert.Contains("Last item", _game.Texts);

        var label = Checkout.ManualBarcodeTag;
        label.set(87, each: true, last: false);
        Assert.Matches("^[1-9]{6}$", label.getCode());
        Assert.DoesNotContain(label.getCode(), _game.Texts);
        label.hide();
        // Hiding clears the code but keeps the price, here 9.58 for one of several pieces.
        Assert.Equal(("", 9.58m), (label.getCode(), label.getPrice()));
    }

    [Fact]
    public void PiecesHeldOnTheirWayReachTheirPlacesAfterwards()
    {
        Begin(100, 0, new ItemRow(4, 14));
        // Stops the pieces before they arrive; were they already in place, the comparison after 2
        // s would prove nothing.
        Checkout.Items.pauseMovingItems();
        var held = Pieces;
        _game.Run(2);
        Assert.Equal(held, Pieces);

        Checkout.Items.unPauseMovingItems();
        _game.Run(0.2f);
        Assert.Equal(SlotGrid.orderlySpritesSetting(14, new RandomSource(1)), Pieces);
    }

    [Fact]
    public void PiecesHopUntilTheirCountIsAccepted()
    {
        Begin(155, 1, new ItemRow(4, 6));
        _game.Run(0.5f);
        var first = Pieces;
        // First shows that the pieces do move at this level, so that their stillness after "6x"
        // means something.
        _game.Run(1.55f);
        Assert.NotEqual(first, Pieces);

        Type("6x");
        _game.Run(0.5f);
        var last = Pieces;
        _game.Run(2);
        Assert.Equal(last, Pieces);
    }

    [Fact]
    public void TheScannerReadsALabelEvenInOneFastSweep()
    {
        Begin(10, 0, new(0, 1, BARCODE_ITEM), new(1));
        var scanner = Checkout.Scanner;
        _game.RunUntil(() => scanner.canMove);
        _game.Press(scanner);
        _game.MoveTo(new Vector2(11, 8));
        Assert.DoesNotContain(Sounds.ScannerBeep, _game.Heard);

        // With zero seconds the finger jumps from 11 to -11 in one go. The label is read only if
        // the whole path counts, not just the two ends.
        _game.MoveTo(new Vector2(-11, 8), seconds: 0);
        _game.RunUntil(() => _game.Texts.Contains("Item 2 of 2"));
        // Without the sign this text differs from the price tag's "$3.29", so it shows that the
        // price was rung up.
        Assert.Contains("3.29", _game.Texts);
        Assert.Equal((false, 40), (scanner.canMove, scanner.X));
    }

    [Fact]
    public void TappingTheGlidingScannerLeavesNoGlideToFightTheNextDrag()
    {
        Begin(10, 0, new ItemRow(0, 1, BARCODE_ITEM));
        var scanner = Checkout.Scanner;
        _game.RunUntil(() => scanner.canMove);
        // Letting go after the drag starts the glide home, which the tap and the new press then
        // interrupt.
        _game.Drag(scanner.Position, new Vector2(-11, 0));
        _game.Tap(scanner);
        _game.Press(scanner);
        var caughtAt = scanner.X;
        _game.Run(0.1f);
        Assert.True(scanner.X > caughtAt + 1, "The glide goes on until the finger moves.");

        _game.MoveTo(new Vector2(8, -15), seconds: 0);
        _game.Run(1.5f);
        // A glide still running would keep pulling the scanner away from where the finger holds
        // it.
        Assert.True(Vector2.Distance(new(8, -12.7f), scanner.Position) < 0.01f);

        _game.Release();
        _game.Run(1);
        Assert.Equal(Scanner.RestPos, scanner.Position);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    public void TheScannerKeyCallsTheScannerInButNeverReopensTheRegister(int mode, bool needsArming)
    {
        Begin(10, mode, new ItemRow(0));
        var (register, scanner) = (Checkout.CashRegister, Checkout.Scanner);
        var key = register.Add(new ScannerButton(register, CashRegisterButtons.MoreSlot, scanner, Checkout.Currency.Counter));
        // Where arming is needed, one call to enable is good for one press: the key is dead before
        // it, works once and is dead again. In the other modes it works each time.
        Assert.Equal(!needsArming, Calls());
        key.enable();
        Assert.True(Calls());
        Assert.Equal(!needsArming, Calls());

        key.enable();
        // Even an armed key must do nothing while the register is closed, and must not open it.
        register.canPress = false;
        Assert.Equal((false, false), (Calls(), register.canPress));

        register.canPress = true;
        key.Disable();
        Assert.False(Calls());

        // Reads canMove before putting the scanner away, so that each call reports its own tap and
        // the next one starts from the same state.
        bool Calls()
        {
            _game.Tap(key);
            _game.Run(0.5f);
            var came = scanner.canMove;
            scanner.disableScanner();
            return came;
        }
    }

    [Fact]
    public void AScannerCaughtWhileItIsCalledInAgainStillComesToRest()
    {
        Begin(10, 0, new ItemRow(0, 1, BARCODE_ITEM));
        var scanner = Checkout.Scanner;
        _game.RunUntil(() => scanner.canMove);
        _game.Press(scanner);
        // Calls the scanner in while the finger already holds it, so that two movements could
        // compete for it.
        scanner.enableScanner();
        _game.MoveTo(new Vector2(8, -15), seconds: 0.5f);
        _game.Release();
        _game.Run(1);
        Assert.Equal(Scanner.RestPos, scanner.Position);
    }

    [Fact]
    public void AWanderingLabelIsReadAsItPassesTheLaserAndThenStops()
    {
        Begin(10, 0, new(0, 1, BARCODE_ITEM), new(1));
        var (tag, scanner) = (Checkout.PriceTag, Checkout.Scanner);
        _game.RunUntil(() => scanner.canMove);
        tag.moveBarcode();
        // Waits until the label is at the edge of its band, so that it is away from the laser when
        // the scanner is put at X 8; the label then has to come to the scanner.
        _game.RunUntil(() => tag.X == TagBand.MIN_X);
        _game.Press(scanner);
        _game.MoveTo(new Vector2(8, tag.Y - 7.3f));
        Assert.DoesNotContain(Sounds.ScannerBeep, _game.Heard);

        // The price of the second item shows that the first one was read and the sale moved on.
        _game.RunUntil(() => _game.Texts.Contains("$4.99"), seconds: 4);
        _game.Run(1);
        Assert.Equal(new(0, 15.2f), tag.Position);
        Assert.DoesNotContain(_game.OnView<Sprite>(), sprite => sprite.Picture == Art.Get("counter/barcode-label"));
    }

    [Fact]
    public void TheScannerAtRestStandsBehindTheLabelAndInTheHandInFrontOfAll()
    {
        Begin(20, 0, new ItemRow(0, 1, BARCODE_ITEM));
        var (tag, scanner) = (Checkout.PriceTag, Checkout.Scanner);
        _game.RunUntil(() => scanner.canMove);
        // Puts the label exactly where the scanner rests, so that they overlap and the drawing
        // order decides which is seen.
        tag.Position = Scanner.RestPos;
        Assert.True(LabelIsInFront("counter/scanner"));

        _game.Press(scanner);
        _game.MoveTo(new Vector2(-8, Scanner.RestPos.Y));
        Assert.False(LabelIsInFront("counter/scanner-held"));

        _game.Release();
        _game.Run(1);
        Assert.Equal(Scanner.RestPos, scanner.Position);
        Assert.True(LabelIsInFront("counter/scanner"));

        // What is drawn later covers what came before, so the higher index is in front.
        bool LabelIsInFront(string scannerLook)
        {
            var drawn = _game.OnView<Sprite>().Select(sprite => sprite.Picture).ToList();
            return drawn.IndexOf(Art.Get("counter/barcode-label")) > drawn.IndexOf(Art.Get(scannerLook));
        }
    }

    [Fact]
    public void ALevelLostBeforeItsFirstItemStaysLost()
    {
        _game.StartLevel([new([new(0)])]);
        _game.RunUntil(() => _game.Texts.Contains("1/1"));
        // The time runs out after the customer appears but before the item does; the item still
        // arrives afterwards.
        Checkout.GameControl.timesUp();
        _game.RunUntil(() => _game.Texts.Contains("Item 1 of 1"));

        // The only customer is also the last one, yet this must not turn the loss into a win.
        Assert.True(Checkout.Items.checkIfLastCustomer());
        Assert.Equal((GAME_OVER, false), (Checkout.GameControl.state, _game.Record.winLastGame));
    }

    private void Begin(int level, int mode, params ItemRow[] rows)
    {
        _game.StartLevel([new(rows)], level, mode);
        // Taps sent before the register takes keys would be lost.
        _game.RunUntil(() => Checkout.CashRegister.TakesKeys);
    }

    /// <summary>
    /// Looks for the label on a key cap, since the same digit may also stand on the tape or a price
    /// tag.
    /// </summary>
    private void Type(string keys)
    {
        foreach (var key in keys)
            _game.Tap(_game.OnView<Label>().Last(label => label.Text == key.ToString() && label.Parent is KeyCap));
    }
}
