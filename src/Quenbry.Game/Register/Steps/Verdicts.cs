using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>How the checkout answers an entry on the register: right, wrong, or out of turn.</summary>
public static class Verdicts
{
    /// <summary>The pause between a key and the answer to it.</summary>
    public static readonly Wait Beat = Wait.Seconds(0.05f);

    /// <summary>Turns down a key that does not fit the moment, at no cost, and says what would.</summary>
    public static void Refuse(this Checkout checkout, Hint hint)
    {
        checkout.App.Play(Sounds.Refusal);
        checkout.VezurInstructions.showInstructions(hint);
    }

    public static void Approve(this Checkout checkout)
    {
        checkout.Emote(Emotion.CUSTOMER_HAPPY);
        checkout.App.Play(Sounds.RightEntry);
    }

    /// <summary>Charges for a wrong entry, erases it, and gives the keys back for another try.</summary>
    public static IEnumerator<Wait> Reject(this Checkout checkout, AmountEntry entry, Hint mistake)
    {
        checkout.EnergyMeter.decreaseEnergy();
        yield return Beat;

        var isMiscount = mistake == HINT_WRONG_NUMBER_ITEMS;
        checkout.Emote(isMiscount ? Emotion.CUSTOMER_ANNOYED : Emotion.CUSTOMER_MAD);
        if (mistake == HINT_WRONG_COUPON_VALUE)
            checkout.BonusTracker.ResetQuickCouponStreak();
        else
            checkout.BonusTracker.ResetQuickPriceStreak();
        checkout.App.Play(Sounds.WrongEntry);
        entry.Clear();
        checkout.VezurInstructions.showWrongMessage(mistake, checkout.Items.lastItem, checkout.Items.isBarcode);
        if (isMiscount)
            checkout.CounterHint.showAgain();
        yield return Wait.Seconds(0.1f);

        checkout.CashRegister.setIsChecking(false);
    }
}
