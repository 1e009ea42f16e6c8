namespace Quenbry.Game.Levels;

/// <summary>
/// The seconds that a timed level allows. Every piece of work adds some, fewer as the levels rise. The order of the
/// additions is part of the rule, since they are made in single precision.
/// </summary>
public sealed class TimeLimit
{
    private const int FirstReckonedLevel = Training.Days + 1, FirstLateLevel = 105;
    private const float RepeatDecay = 0.94f;

    private static readonly float[] TrainingLimits = [70, 90, 174, 150, 180, 200, 210];

    private static readonly TrackPace Track0 = new(
        FirstCoupon: new(4, 0.025210084f, 36), FurtherCoupon: new(3.25f, 0.019747898f, 36),
        Plu: new(6, 0.04113924f, 76),
        TypedBarcode: new(7.5f, 0.045454547f, 89), TypedBarcodeMultiple: new(8.5f, 0.049242426f, 89),
        LateCash: new(4.61f, 0.020408163f, 106), FirstLimitedTrayLevel: Debut.LimitedMoney.Track0);

    private static readonly TrackPace Track1 = new(
        FirstCoupon: new(4, 0.019784173f, 16), FurtherCoupon: new(3.25f, 0.015251798f, 16),
        Plu: new(6, 0.029816514f, 46),
        TypedBarcode: new(7.5f, 0.030303031f, 56), TypedBarcodeMultiple: new(8.5f, 0.032828283f, 56),
        LateCash: new(5.42f, 0.022911392f, 76), FirstLimitedTrayLevel: Debut.LimitedMoney.Track1);

    private static readonly Ramp
        LateFirstCoupon = new(2.2f, 0.016f, FirstLateLevel),
        LateFurtherCoupon = new(1.9f, 0.0128f, FirstLateLevel),
        Greeting = new(1.5f, 0.009863946f),
        LateGreeting = new(0.553f, 0.00906f, FirstLateLevel),
        PriceTag = new(5, 0.022108844f),
        Barcode = new(4.6f, 0.022108844f),
        Cash = new(7.25f, 0.027210884f),
        CreditCard = new(6.2f, 0.020408163f),
        DebitCard = new(8.5f, 0.023255814f, 26),
        SwipedCard = new(6, 0.050847456f, 96);

    private readonly Workload _work;
    private readonly int _level;
    private readonly TrackPace _pace;
    private float _seconds;

    private TimeLimit(Workload work, int level, TrackPace pace)
    {
        (_work, _level, _pace) = (work, level, pace);
        _seconds = 0.9f * (work.Rows.Count - work.Customers.Count);
        AddCoupons();
        AddCustomers();
        AddItems();
        AddPayments();
        AddChange();
    }

    private bool IsLate => _level >= FirstLateLevel;

    /// <summary>The limit, a whole number of seconds.</summary>
    public static float AssignTime(Workload work, int level, int track) => level is >= 1 and < FirstReckonedLevel
        ? TrainingLimits[level - 1]
        : MathF.Truncate(new TimeLimit(work, level, track == 0 ? Track0 : Track1)._seconds);

    private void AddCoupons()
    {
        int first = _work.CouponHolders, further = _work.Coupons - first;
        _seconds += 1.7f * first + 0.85f * further;
        Add(first, IsLate ? LateFirstCoupon : _pace.FirstCoupon);
        Add(further, IsLate ? LateFurtherCoupon : _pace.FurtherCoupon);
    }

    // Apart from the greeting, this is time that the player cannot hurry: walking, the tray and the reader, the printer.
    private void AddCustomers()
    {
        int customers = _work.Customers.Count, cash = _work.CashPayments;
        _seconds += 1.75f * customers;
        _seconds += 2.05f * cash;
        _seconds += 1.8f * cash;
        _seconds += 2.45f * (customers - cash);
        foreach (var customer in _work.Customers)
            _seconds += (16f * customer.Rows.Count + 124) / 180 + 0.35f;

        Add(customers, IsLate ? LateGreeting : Greeting);
        _seconds += 3.6f * (customers - 1);
    }

    // The player gets into the swing of each kind of entry. Single items come first, so they take the larger shares.
    private void AddItems()
    {
        float[] shares = [1, 1, 1, 1];
        foreach (var row in _work.Rows.OrderBy(row => row.IsMultiple))
        {
            _seconds += RampOf(row).At(_level) * shares[(int)row.Kind];
            shares[(int)row.Kind] *= RepeatDecay;
        }
    }

    private Ramp RampOf(ItemRow row) => (row.Kind, row.IsMultiple) switch
    {
        (PRICE_TAG_ITEM, false) => PriceTag,
        (PRICE_TAG_ITEM, true) => PriceTag with { Seconds = 5.75f },
        (BARCODE_ITEM, false) => Barcode,
        (BARCODE_ITEM, true) => Barcode with { Seconds = 5.35f },
        (PLU_CODE_ITEM, false) => _pace.Plu,
        (PLU_CODE_ITEM, true) => _pace.Plu with { Seconds = 6.75f },
        (_, false) => _pace.TypedBarcode,
        (_, true) => _pace.TypedBarcodeMultiple,
    };

    private void AddPayments()
    {
        Add(_work.CashPayments, _level >= _pace.LateCash.FromLevel ? _pace.LateCash : Cash);
        Add(_work.CreditCardPayments, CreditCard);
        Add(_work.Paying(DEBIT_CARD_PAYMENT), DebitCard);
        Add(_work.Paying(SWIPE_CARD_PAYMENT), SwipedCard);
    }

    private void AddChange()
    {
        if (_level < _pace.FirstLimitedTrayLevel)
        {
            Add(_work.CashPayments, Cash);
            return;
        }

        _seconds += Change(CASH_PAYMENT, Cash.Seconds) + Change(CASH_PAYMENT_MISSING_CHANGE_1, 8)
            + Change(CASH_PAYMENT_MISSING_CHANGE_2, 9) + Change(CASH_PAYMENT_MISSING_CHANGE_3, 10) + 3.5f * _work.ManualChanges;

        float Change(PaymentKind kind, float seconds) => _work.Paying(kind) * (Cash with { Seconds = seconds }).At(_level);
    }

    private void Add(int count, Ramp each) => _seconds += count * each.At(_level);

    /// <summary>The seconds that one piece of work is given on a level, shrinking with every level after it.</summary>
    private readonly record struct Ramp(float Seconds, float LessPerLevel, int FromLevel = FirstReckonedLevel)
    {
        public float At(int level) => Seconds - LessPerLevel * (level - FromLevel);
    }

    /// <summary>The ramps that start on the level where a track brings their feature in.</summary>
    private sealed record TrackPace(
        Ramp FirstCoupon, Ramp FurtherCoupon, Ramp Plu, Ramp TypedBarcode, Ramp TypedBarcodeMultiple, Ramp LateCash,
        int FirstLimitedTrayLevel);
}
