using Quenbry.Game.Register;

namespace Quenbry.Game.Codes;

/// <summary>The key that opens the More menu. It is armed while a code or a coupon waits.</summary>
public sealed class MoreButton : ArmedKey
{
    public MoreButton(App app, CashRegister register, CashRegisterDisplay display)
        : base(register, CashRegisterButtons.MoreSlot, "More", register.Model.Menu, display.moreButtonPressed)
    {
        if (Debut.Coupons.IsAhead(app.current))
            Disable(Debut.Coupons.LevelFor(app.current));
    }
}
