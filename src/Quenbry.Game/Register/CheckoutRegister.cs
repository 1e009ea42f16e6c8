using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

public sealed class CheckoutRegister(Checkout checkout) : CashRegister(checkout.App), ILevel
{
    public LevelState state => GAME_READY;

    protected override ILevel Level => this;

    public void printReceipt(int num) { }

    public void showTopReceipt() { }

    public void hideReceipt() { }

    public void stopReceiptPrinting() { }

    protected override void ForgetFingers() { }

    protected override void ShowChangeScreen() { }
}
