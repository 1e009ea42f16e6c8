using Quenbry.Game.Cash;
using Quenbry.Game.Play;

namespace Quenbry.Game.Register;

/// <summary>The customer who pays in cash, as a level or a change drill presents them to the register.</summary>
public interface ICashCustomer
{
    ChangeKind ChangeKind { get; }

    PaymentScreen PaymentScreen { get; }

    ChangeScreen ChangeScreen { get; }

    VezurInstructions Tutor { get; }

    void Emote(Emotion emotion);

    /// <summary>The amount received was typed, rightly or wrongly.</summary>
    void OnPaymentJudged(bool isRight);

    /// <summary>The register is leaving for the change to be made.</summary>
    void OnChangeDue() { }
}
