namespace Quenbry.Game.Cash;

/// <summary>The game that a cash desk serves: it names the customer and the rules, and is told how the player gets on.</summary>
public interface ICashHost : ILevel
{
    /// <summary>Asked for afresh with every customer.</summary>
    CashRules Rules { get; }

    /// <summary>The customer being served, counted from 1.</summary>
    int customerNum { get; }

    /// <summary>The customer's money is on view.</summary>
    void OnPaymentShown() { }

    /// <summary>The tutor has begun or finished explaining the math hint.</summary>
    void OnExplanation(bool open) { }

    /// <summary>The tray has slid in, and the player can begin.</summary>
    void OnTrayArrived(int missingCash) { }

    void OnMoneyBroken() { }

    /// <summary>The change has been counted. The customer reacts a moment later.</summary>
    void OnChangeJudged(bool right);

    /// <summary>The moment for the customer's reaction and the tutor's message.</summary>
    void OnVerdictShown(bool right);

    /// <summary>The tray is about to slide away: no finger should stay bound to it.</summary>
    void OnTrayLeaving();

    /// <summary>The right change has been given and the counter is clear.</summary>
    void OnChangeGiven();
}
