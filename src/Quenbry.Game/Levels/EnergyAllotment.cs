using Quenbry.Game.Progress;

namespace Quenbry.Game.Levels;

/// <summary>The mistakes that a level allows: a share for each chance to slip, smaller as levels rise and work repeats.</summary>
public static class EnergyAllotment
{
    public const int FirstLevel = Training.EnergyDay;

    private const int LastLevel = GameModeAndLevel.totalLevels;
    private const float ChallengeDecay = 0.935f;

    private static readonly Shares Untimed = new(
        Decay: 0.9f, Item: new(0.325f, 0.32f), ChallengeMultiple: new(0.34f, 0.3325f), TypedBarcode: new(0.37f, 0.3625f),
        CouponOrCard: new(0.32f, 0.315f), Cash: new(0.78f, 0.76f));

    private static readonly Shares Timed = new(
        Decay: 0.92f, Item: new(0.35f, 0.34f), ChallengeMultiple: new(0.36f, 0.3025f), TypedBarcode: new(0.45f, 0.425f),
        CouponOrCard: new(0.345f, 0.335f), Cash: new(0.9f, 0.8f));

    /// <summary>The allotment before it is made a whole number; never less than 1.</summary>
    public static float Weigh(Workload work, int level, int track, bool isTimed)
    {
        var shares = isTimed ? Timed : Untimed;
        var sum = 0f;

        Add(work.RowsOf(PRICE_TAG_ITEM), shares.Item.At(level), shares.Decay);
        if (IsDigitalChallenge(level))
            Add(work.MultipleRows, shares.ChallengeMultiple.At(level), ChallengeDecay);
        else
            Add(work.MultipleRows, shares.Item.At(level), shares.Decay);
        Add(work.RowsOf(PLU_CODE_ITEM), shares.Item.At(level), shares.Decay);
        Add(work.RowsOf(MANUAL_BARCODE_ITEM), shares.TypedBarcode.At(level), shares.Decay);
        Add(TypedCoupons(work.Coupons, level, track), shares.CouponOrCard.At(level), shares.Decay);
        Add(work.CashPayments, shares.Cash.At(level), shares.Decay);
        Add(work.Paying(DEBIT_CARD_PAYMENT), shares.CouponOrCard.At(level), shares.Decay);
        Add(work.Paying(SWIPE_CARD_PAYMENT), shares.CouponOrCard.At(level, Debut.SwipeCards.LevelOn(track)), shares.Decay);

        return Math.Max(isTimed ? sum : sum - 0.5f, 1);

        void Add(int units, float share, float decay)
        {
            var factor = 1f;
            for (var unit = 0; unit < units; unit++, factor *= decay)
                sum += share * factor;
        }
    }

    /// <summary>The energy that a weighed allotment gives on a level.</summary>
    public static int Round(float weight, int level, bool isTimed) => (isTimed, level) switch
    {
        (_, 13) or (false, 23) => 3,
        (false, FirstLevel) => 5,
        (false, 33 or 43) => (int)MathF.Round(weight),
        (false, _) => (int)weight,
        (true, >= 35) when !IsDigitalChallenge(level) => (int)(weight + 0.5f),
        (true, _) => (int)MathF.Round(weight),
    };

    private static bool IsDigitalChallenge(int level) => level >= 13 && level % 10 == 3;

    // Only typed coupons can be got wrong. About half are, and on a math challenge all are (though the last two count half).
    private static int TypedCoupons(int coupons, int level, int track)
    {
        if (level < Debut.Coupons.LevelOn(track))
            return 0;

        return level % 10 == 4 && level <= 134 ? coupons : (coupons + 1) / 2;
    }

    /// <summary>A share that starts at <paramref name="First"/> and has lost <paramref name="Loss"/> by the last level.</summary>
    private readonly record struct Share(float First, float Loss)
    {
        public float At(int level, int fromLevel = FirstLevel) => (level - fromLevel) * -Loss / (LastLevel - fromLevel) + First;
    }

    private sealed record Shares(
        float Decay, Share Item, Share ChallengeMultiple, Share TypedBarcode, Share CouponOrCard, Share Cash);
}
