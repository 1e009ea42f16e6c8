/*
 * Lets the cash entry work with a level's customer through ICashCustomer, by forwarding to the
 * checkout and turning each payment verdict into a bonus check or a loss of energy.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Register;

/// <summary>A level's cash customer: a quick payment earns time, and a wrong one costs energy.</summary>
public sealed class CheckoutCustomer(Checkout checkout) : ICashCustomer
{
    public ChangeKind ChangeKind => checkout.Items.getChangeType();

    public PaymentScreen PaymentScreen => checkout.PaymentScreen;

    public ChangeScreen ChangeScreen => checkout.ChangeScreen;

    public VezurInstructions Tutor => checkout.VezurInstructions;

    public void Emote(Emotion emotion) => checkout.Emote(emotion);

    public void OnPaymentJudged(bool isRight)
    {
        if (isRight)
        {
            checkout.BonusTracker.CheckIfQuickCashPayment();
        }
        else
        {
            // A wrong amount also resets the quick payment step, besides costing energy.
            checkout.BonusTracker.Reset(QuickStep.CashPayment);
            checkout.EnergyMeter.decreaseEnergy();
        }
    }

    /// <summary>
    /// Resets the same step when change falls due.
    /// </summary>
    public void OnChangeDue() => checkout.BonusTracker.Reset(QuickStep.CashPayment);
}
