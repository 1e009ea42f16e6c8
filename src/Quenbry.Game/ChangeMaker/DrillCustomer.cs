/*
 * Answers the register and the cash desk on behalf of the drill's current customer. It keeps
 * nothing but the drill: each property is looked up when asked for, so it follows `customerNum` as
 * the control moves on. Verdicts come in as calls and are passed on as mistake counts, emotions
 * and tutor messages.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.Play;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.ChangeMaker;

/// <summary>The drill's customer, for the register and the cash desk: a mistake is only counted.</summary>
public sealed class DrillCustomer(Drill drill) : ICashCustomer, ICashHost
{
    public LevelState state => Control.state;

    public int customerNum => Control.customerNum;

    /// <summary>
    /// Built anew at each reading, from the player's current record and the payment kinds of all
    /// the drill's customers.
    /// </summary>
    public CashRules Rules => drill.Currency.DrillCash.Rules(drill.App.current, drill.LevelDesign.paymentTypeArray);

    public ChangeKind ChangeKind => drill.LevelDesign.getChangeType(customerNum);

    public PaymentScreen PaymentScreen => drill.CashDesk.PaymentScreen;

    public ChangeScreen ChangeScreen => drill.CashDesk.ChangeScreen;

    public VezurInstructions Tutor => drill.VezurInstructions;

    private ChangeMakerGameControl Control => drill.GameControl;

    public void Emote(Emotion emotion) => drill.CustomerManager.CustomerEmote(emotion);

    public void OnPaymentJudged(bool isRight)
    {
        if (!isRight)
            Control.increasePaymentMistake();
    }

    public void OnChangeJudged(bool right)
    {
        if (right)
            Tutor.hideText();
        else if (ChangeKind == MANUAL_CHANGE)
            Control.increaseManualChangeMistake();
        else
            Control.increaseChangeMistake();
    }

    public void OnVerdictShown(bool right)
    {
        Emote(right ? Emotion.CUSTOMER_HAPPY : Emotion.CUSTOMER_MAD);
        if (!right)
            Tutor.showWrongMessage(HINT_WRONG_CHANGE);
    }

    public void OnTrayLeaving() => drill.GameTouchLogic2D.clearTouchedObjectHT();

    /// <summary>
    /// Moves the drill on to the next customer or to its end, so it must come once per customer.
    /// </summary>
    public void OnChangeGiven() => Control.SeeCustomerOff();
}
