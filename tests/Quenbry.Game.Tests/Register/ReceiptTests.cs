/*
 * Takes sales to the point where the receipt comes out, then checks which touches tear it and when
 * the tutor speaks. A tear is detected by its sound among those the game has played. xUnit builds
 * a new instance for each case, so no sounds carry over from another test.
 */
using Quenbry.Game.Levels;
using Quenbry.Game.Register;

namespace Quenbry.Game.Tests.Register;

public sealed class ReceiptTests
{
    private readonly CardSteps _till = new(new HeadlessGame());

    private HeadlessGame Game => _till.Game;

    private bool IsTorn => Game.Heard.Contains(Sounds.PaperTear);

    [Theory]
    [InlineData(0, 2.4f, false)]
    [InlineData(0, -5, false)]
    [InlineData(6, 0, false)]
    [InlineData(0, 2.6f, true)]
    [InlineData(12, 3, true)]
    public void Only_a_pull_upwards_tears_the_receipt_off(float across, float up, bool tears)
    {
        _till.Start(CHIP_CARD_PAYMENT).Pay().AwaitReceipt();
        // The drag starts at the paper's top edge, found from its length above the mouth. From
        // there 2.4 upwards is too little and 2.6 is enough, while 6 sideways does nothing.
        var topCorner = Receipt.Mouth + new Vector2(-3.7f, Game.Find<ReceiptPaper>().Length);

        Game.Drag(topCorner, topCorner + new Vector2(across, up));

        Assert.Equal(tears, IsTorn);
    }

    [Fact]
    public void A_touch_that_began_before_the_paper_was_out_does_not_tear_it()
    {
        _till.Start(CHIP_CARD_PAYMENT).Pay();
        Game.RunUntil(() => Game.All<ReceiptPaper>().Any());
        // The finger goes down as soon as the paper exists and stays down while it comes out, so
        // the later move belongs to an old touch.
        Game.Press(Receipt.Mouth);

        _till.AwaitReceipt();
        Game.MoveTo(Vector2.Zero);

        Assert.False(IsTorn);
    }

    [Fact]
    public void On_the_first_level_the_tutor_teaches_the_tear_and_speaks_before_the_third_customer()
    {
        Game.StartLevel([.. Enumerable.Repeat(new CustomerPlan([new(0)]), 3)], level: 1, mode: 1);
        var (tutor, items) = (_till.Checkout.VezurInstructions, _till.Checkout.Items);
        for (var customer = 1; customer <= 2; customer++)
        {
            ServeCashCustomer();
            Assert.True(tutor.IsShowing);
            _till.Tear().Rest(4);
        }

        Assert.Equal(2, items.customerNum);
        Assert.DoesNotContain(Game.Texts, text => text.Contains("clock"));
        Game.Tap(Vector2.Zero);
        _till.Rest(2);
        ServeCashCustomer();

        Assert.Equal(3, items.customerNum);
        Assert.False(tutor.IsShowing);
    }

    private void ServeCashCustomer()
    {
        var (checkout, cash) = (new RegisterSteps(Game).Total().PayCash().Checkout, new CashSteps(Game));
        // Money can only be given once the tray takes touches.
        Game.RunUntil(() => checkout.CashTray.canTouch);
        cash.Give(cash.Fewest(checkout.CashRegisterDisplay.change)).Game.Tap("Done");
        _till.AwaitReceipt();
    }
}
