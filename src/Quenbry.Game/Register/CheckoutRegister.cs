using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>The register of a level, with the receipt printer attached to it.</summary>
public sealed class CheckoutRegister(Checkout checkout) : CashRegister(checkout.App)
{
    private const int TimerLesson = 1, EnergyLesson = 7;

    protected override ILevel Level => checkout.GameControl;

    public void printReceipt(int num) => checkout.ReceiptPrinter.PrintReceipt(num);

    protected override void OnCreate()
    {
        // These levels open with the tutor's explanation, which sends for the register when it ends.
        var record = checkout.App.current;
        if (record.currentLevel == EnergyLesson || (record.currentLevel == TimerLesson && record.IsTimed))
            Position = endPos;
    }

    protected override void ForgetFingers() => checkout.GameTouchLogic2D.clearTouchedObjectHT();

    protected override void ShowChangeScreen()
    {
        checkout.ChangeScreen.show();
        checkout.CashTray.show();
    }
}
