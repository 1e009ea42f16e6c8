/*
 * Builds the shop listing for one cash register and carries out its purchase. Describe works out
 * from the player's record whether the register is owned and in use, which decides if the row
 * shows a price, a switch or a plain tag. Deliver unlocks the register and puts it to use at once,
 * through the same method that the switch calls.
 */
using Quenbry.Game.Progress;
using Quenbry.Game.Register;

namespace Quenbry.Game.Economy;

/// <param name="type">0 for the standard register, which every player owns.</param>
internal sealed class ShopHardwareCashRegisterButton(Shop shop, int type) : ShopButton(shop)
{
    private const int Price = 20000, Gate = 125;

    private static readonly string[] Names = ["Standard", "Pink", "Blue"];
    private static readonly Color[] Tints = [Palette.Orange, Palette.Violet, Palette.Blue];

    public override string Purpose => $"unlock {Names[type]} Cash Register";

    public override string SuccessMessage => "Cash Register unlocked!";

    protected override Listing Describe()
    {
        var (isStandard, isChosen) = (type == 0, Record.currentCashRegisterChosen == type);
        var isOwned = isStandard || Record.getIsCashRegisterUnlocked(type);
        // Read only for an owned register. Choose is left null for the one in use, so "Selected"
        // is shown with nothing to press.
        var ownedStatus = isChosen ? "Selected" : "Switch";
        var description = isStandard ? "The one you learned on." : $"Aesthetic {Names[type]}";
        return new($"{Names[type]} Register", description, RegisterModel.Of(type).ShopPicture, Price)
        {
            Lock = LevelGate(Gate),
            Status = isOwned ? ownedStatus : null,
            Choose = isOwned && !isChosen ? CashRegisterChosen : null,
            Tint = Tints[type],
            Perks = isStandard ? [] : LevelBonus(ScoreControl.SecondsPerRegister),
        };
    }

    public override void Deliver()
    {
        Record.unlockCashRegister(type);
        CashRegisterChosen();
    }

    private void CashRegisterChosen() => Record.currentCashRegisterChosen = type;
}
