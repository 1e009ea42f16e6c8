using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.ChangeMaker;

/// <summary>The register of a drill. It takes no key until the customer's cash is on the counter.</summary>
public sealed class ChangeMakerCashRegister(Drill drill) : CashRegister(drill.App)
{
    protected override ILevel Level => drill.GameControl;

    protected override void ForgetFingers() => drill.GameTouchLogic2D.clearTouchedObjectHT();

    protected override void ShowChangeScreen() => drill.CashDesk.OpenForChange();
}
