namespace Quenbry.Game.Levels;

/// <summary>The level about to be played, or being played.</summary>
public sealed class LevelDesign(App app)
{
    private const int SingleItemPoints = 150, MultipleItemPoints = 215, CouponPoints = 170;
    private const int CreditCardPoints = 300, DebitCardPoints = 425, SwipeCardPoints = 400;
    private const int CashPoints = 600, MissingDenominationPoints = 100, ManualChangePoints = 150;
    private const int MostMissingDenominations = 3;

    private Workload _work = new([]);
    private int _denominationsMissed;

    public int level { get; private set; }

    public IReadOnlyList<CustomerPlan> Customers => _work.Customers;

    public int totalCustomers => Customers.Count;

    /// <summary>Every customer's rows, in the order in which they come to the counter.</summary>
    public IReadOnlyList<ItemRow> itemsList => _work.Rows;

    public IEnumerable<PaymentKind> paymentTypeArray => Customers.Select(customer => customer.Payment);

    /// <summary>Draws the record's current level afresh from the table of its track.</summary>
    public void generateLevel()
    {
        var record = app.current;
        Install(LevelGenerator.AssignItems(app.Random, LevelTable.Of(record.track)[record.currentLevel], record));
    }

    /// <summary>Makes these customers the record's current level, with the time and energy that they call for.</summary>
    public void Install(IReadOnlyList<CustomerPlan> customers)
    {
        var record = app.current;
        level = record.currentLevel;
        _work = new Workload(customers);
        _denominationsMissed = 0;

        app.ScoreControl.Reset();
        if (record.IsTimed)
            app.ScoreControl.timeStart = TimeLimit.AssignTime(_work, level, record.track);
        if (level >= EnergyAllotment.FirstLevel)
            AssignEnergyAllotment(record.track, record.IsTimed);
    }

    /// <summary>Notes, for the score, how many denominations the tray lacked when it opened for a customer.</summary>
    public void updateCashPaymentMissingChange(int missingCash)
    {
        if (missingCash is > 0 and <= MostMissingDenominations)
            _denominationsMissed += missingCash;
    }

    /// <summary>Writes the score for the work of a level that has been won.</summary>
    public void setScores()
    {
        var score = app.ScoreControl;
        score.singleItemsScore = (_work.Rows.Count - _work.MultipleRows) * SingleItemPoints;
        score.multipleItemsScore = _work.MultipleRows * MultipleItemPoints;
        score.couponsScore = _work.Coupons * CouponPoints;
        score.creditCardPaymentScore = _work.CreditCardPayments * CreditCardPoints;
        score.debitCardPaymentScore = _work.Paying(DEBIT_CARD_PAYMENT) * DebitCardPoints;
        score.swipeCardPaymentScore = _work.Paying(SWIPE_CARD_PAYMENT) * SwipeCardPoints;
        score.cashPaymentScore += _work.CashPayments * CashPoints + _denominationsMissed * MissingDenominationPoints
            + _work.ManualChanges * ManualChangePoints;
        score.baseScore = score.singleItemsScore + score.multipleItemsScore + score.couponsScore + score.creditCardPaymentScore
            + score.debitCardPaymentScore + score.swipeCardPaymentScore + score.cashPaymentScore;
    }

    private void AssignEnergyAllotment(int track, bool isTimed)
    {
        var weight = EnergyAllotment.Weigh(_work, level, track, isTimed);
        app.Log(FormattableString.Invariant($"Enery Allotment = {weight}"));
        app.ScoreControl.energyStart = EnergyAllotment.Round(weight, level, isTimed);
    }
}
