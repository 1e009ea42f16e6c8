/*
 * Plays the yen checkout through YenSteps on a headless game: keys first, then payment, then
 * change laid out from the tray and confirmed with Done. YenSteps takes the game to a stage such
 * as AwaitKeys, ToPayment or ToTray, and the tests then touch the screen directly where timing or
 * finger path matters. Amounts laid out are counted in yen, so a ten-yen piece shows as 10.
 */
using Quenbry.Game.Progress;
using Quenbry.Game.Register;
using Quenbry.Game.Yen;
using static Quenbry.Game.Yen.YenMoney;

namespace Quenbry.Game.Tests.Yen;

public sealed class YenCheckoutTests
{
    private readonly HeadlessGame _game = new();

    /// <summary>
    /// Hidden rows are left out, so a count of the tape is a count of what the player sees.
    /// </summary>
    private string[] Tape => [.. _game.All<TapeRow>().Where(row => row.Visible).Select(row => row.Amount.Text)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWinLeadsToTheStartMenuAndSavesNothing(bool timed)
    {
        var steps = new YenSteps(_game, 2, timed).AwaitKeys();
        // The record is taken during play, so the win is later read from the same object after the
        // scenes have changed.
        var played = _game.Record;
        Assert.Equal(timed, _game.Texts.Contains("140"));
        Assert.Contains($"¥{steps.Checkout.Items.currentPrice}", _game.Texts);
        foreach (var customer in new[] { "Customers: 1", "Customers: 2" })
        {
            // The argument plays the whole sale up to Done before its texts are read.
            Assert.Contains(customer, steps.ToTray().GiveTheChange().Game.Texts);
            _game.Tap("Done");
        }

        _game.WaitFor(SceneId.StartUp, seconds: 1.5f);
        _game.WaitFor(SceneId.StartMenu);
        Assert.True(played.winLastGame);
        // Winning level 2 opens level 3, but only in memory: no save file may exist afterwards.
        Assert.Equal(3, played.getMaxLevel());
        Assert.Contains(Sounds.TillBell, _game.Heard);
        Assert.Null(_game.Device.Files.Read(SaveLoad.FileName));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.15f, true)]
    public void TheFirstEndingHolds(float secondsLeftAtDone, bool won)
    {
        // The time is set once the change lies ready, so only the ending itself competes with the
        // clock.
        new YenSteps(_game, 1).ToTray().GiveTheChange().Checkout.Timer.timeLeft = secondsLeftAtDone;
        var played = _game.Record;
        _game.Tap("Done");
        // Both times left are shorter than this run. With 0.5 seconds the clock ends the game
        // first; with 1.15 the win comes first and must still stand afterwards.
        _game.Run(1.2f);
        Assert.Equal(!won, _game.Texts.Contains("Times Up!\nGame Over"));
        _game.WaitFor(SceneId.StartMenu);
        Assert.Equal((won, won ? 2 : 1), (played.winLastGame, played.getMaxLevel()));
    }

    /// <summary>
    /// A line holds six digits, so 12345 followed by 00 takes just one of the zeros. Del removes
    /// one digit, turning 700 into 70, and Total and Pay leave the 8 in place so that 9 makes 89.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 4 5 6 7", "123456")]
    [InlineData("1 2 3 4 5 00", "123450")]
    [InlineData("Del 7 00 Del", "70")]
    [InlineData("7 Clear 8 Total Pay 9", "89")]
    [InlineData("7 + 8", "8")]
    public void TheKeysEditTheLine(string keys, string line)
    {
        new YenSteps(_game, 1).Press(keys.Split(' '));
        Assert.Equal([line], Tape);
    }

    [Fact]
    public void OnlyTheVeryAmountHandedOverIsAccepted()
    {
        var steps = new YenSteps(_game, 48).ToPayment();
        Assert.Equal(8 + 2, Tape.Length);
        // One yen more than was handed over is already refused, and the line is emptied.
        steps.Type(steps.Checkout.PaymentScreen.payment + 1).Press("Pay").AwaitKeys();
        Assert.Equal("", Tape[^1]);
        // The first argument runs ToTray, which pays correctly, before the texts are read, so the
        // banner is already up.
        Assert.Contains($"Change: {steps.ToTray().Checkout.CashRegister.Display.change}", _game.Texts);
    }

    [Fact]
    public void KeysAndDoneAreDeadWhileTheirMachineSlides()
    {
        var steps = new YenSteps(_game, 2).ToPayment();
        // Both are looked up before anything moves, so that they can be tapped while they slide.
        var (key, done) = (_game.All<RegisterKey>().First(), _game.Find<CashTrayDoneButtonYen>());
        steps.Pay();
        while (!done.Visible)
        {
            _game.Tap(key);
            // The tap on the key lets time pass, so Done may have appeared meanwhile; tapping it
            // then would be a real press.
            if (!done.Visible)
                _game.Tap(done);
        }

        Assert.DoesNotContain(Sounds.WrongEntry, _game.Heard);
        steps.GiveTheChange().Game.Tap("Done");
        // The same check in the other direction: the key is tapped until the register takes keys
        // again, and the tape must still have a single row.
        while (!steps.Checkout.CashRegister.TakesKeys)
            _game.Tap(key);
        Assert.Contains("Customers: 2", _game.Texts);
        Assert.Single(Tape);
    }

    /// <summary>
    /// Speed or distance can carry a piece over. A quick flick of 1.5 is enough, even with a 0.08
    /// second stop, but after a rest of 0.5 seconds a rise of 6 is not. A slow drag of 16 counts
    /// despite the rest. Sideways and downward flicks never do.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 0.08f, 0, 10)] // a short flick
    [InlineData(0, 3, 0.08f, 0.08f, 10)] // a mouse that stops before its button is let go
    [InlineData(0, 16, 2, 1, 10)] // a slow drag over the edge
    [InlineData(0, 6, 0.2f, 0.5f, 0)]
    [InlineData(8, 0, 0.08f, 0, 0)]
    [InlineData(0, -3, 0.08f, 0, 0)]
    public void APieceGoesToTheChangeWhenFlickedOrDraggedUp(float x, float y, float seconds, float rest, int laidOut)
    {
        var steps = new YenSteps(_game, 1).ToTray();
        var from = YenSteps.SlotOf(TenYen).TrayPos;
        _game.Press(from);
        _game.MoveTo(from + new Vector2(x, y), seconds);
        _game.Run(rest);
        _game.Release();
        // Gives the piece time to land or return, after which none may be left loose.
        _game.Run(1);
        Assert.Equal(laidOut, steps.Checkout.ChangeScreen.LaidOut);
        Assert.Empty(steps.Checkout.LooseMoney.Children);
    }

    /// <summary>
    /// The direction of the last stroke decides, not the height reached: the second case ends 1
    /// below its start and is thrown, the third ends 3 above and is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4f, 10)]
    [InlineData(-2, 1, 10)]
    [InlineData(4, -1, 0)]
    public void OnlyTheLastStrokeThrowsAPiece(float firstRise, float lastRise, int laidOut)
    {
        var steps = new YenSteps(_game, 1).ToTray();
        var from = YenSteps.SlotOf(TenYen).TrayPos;
        _game.Press(from);
        _game.MoveTo(from + new Vector2(0, firstRise), 0.15f);
        _game.MoveTo(from + new Vector2(0, firstRise + lastRise), 0.03f);
        _game.Release();
        _game.Run(1.5f);
        Assert.Equal(laidOut, steps.Checkout.ChangeScreen.LaidOut);
    }

    [Fact]
    public void WrongChangeStaysAndCanBeTakenBack()
    {
        var steps = new YenSteps(_game, 1).ToTray().GiveTheChange().Give(FiveYen);
        var stack = YenSteps.SlotOf(FiveYen).ChangePos;
        // A tap does not take a piece from the change, so the five yen too much are still there
        // after Done.
        _game.Tap(stack);
        _game.Run(0.5f);
        _game.Tap("Done");
        _game.Run(0.5f);
        Assert.Equal(steps.Checkout.CashRegister.Display.change + 5, steps.Checkout.ChangeScreen.LaidOut);

        // A quick downward flick takes the extra piece back, and the same Done then ends the
        // level.
        _game.Drag(stack, stack - new Vector2(0, 2), 0.08f);
        _game.Tap("Done");
        _game.WaitFor(SceneId.StartUp, seconds: 2);
    }

    [Fact]
    public void APieceInFlightDoesNotPassToTheNextCustomer()
    {
        var steps = new YenSteps(_game, 2).ToTray().GiveTheChange();
        var from = YenSteps.SlotOf(OneYen).TrayPos;
        _game.Drag(from, from + new Vector2(0, 1), 0.1f);
        // Done follows the flick with no wait, while the piece is still on its way.
        _game.Tap("Done");
        Assert.Equal(0, steps.ToTray().Checkout.ChangeScreen.LaidOut);
    }

    [Fact]
    public void APauseStopsTheClockAndPutsTheHeldPieceBack()
    {
        var checkout = new YenSteps(_game, 1).ToTray().Checkout;
        _game.Press(YenSteps.SlotOf(ThousandYen).TrayPos);
        _game.PressKey(Keys.Back);
        // Read after the pause has begun, so two seconds of dragging must leave it exactly the
        // same.
        var timeLeft = checkout.Timer.timeLeft;
        _game.MoveTo(new Vector2(0, 10), 2);
        _game.Release();
        Assert.Equal(timeLeft, checkout.Timer.timeLeft);

        _game.Tap("Continue");
        _game.Run(1);
        Assert.Equal((GAME_PLAY, 0), (checkout.GameControl.state, checkout.ChangeScreen.LaidOut));
        Assert.Empty(checkout.LooseMoney.Children);
    }
}
