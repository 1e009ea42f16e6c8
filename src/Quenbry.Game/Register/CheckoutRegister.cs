/*
 * Ties the shared register to a level: its state, its touches and its cash desk.
 */
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>The register of a level.</summary>
public sealed class CheckoutRegister(Checkout checkout) : CashRegister(checkout.App)
{
    protected override ILevel Level => checkout.GameControl;

    protected override void OnCreate()
    {
        // The base constructor has placed the register at showPos, so an opening message needs it
        // moved aside.
        if (Training.OpensWithMessage(checkout.App.current))
            Position = endPos;
    }

    protected override void ForgetFingers() => checkout.GameTouchLogic2D.clearTouchedObjectHT();

    protected override void ShowChangeScreen() => checkout.CashDesk.OpenForChange();
}
