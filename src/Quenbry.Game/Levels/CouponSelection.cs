namespace Quenbry.Game.Levels;

/// <summary>Deals a level's coupons out to the customers whose baskets are big enough to bear them.</summary>
internal static class CouponSelection
{
    private const int UsualMost = 2, Handful = 3, CouponsForHandful = 5;

    // The lesson shows a typed coupon, then a scanned one, then one of each.
    private static readonly int[] Lesson = [1, 1, 2];

    public static int[] ForLesson(LevelRow level) =>
        [.. level.Baskets.Select((_, customer) => Lesson.ElementAtOrDefault(customer))];

    /// <summary>Each customer's coupons: fewer than asked for only if the customers cannot hold them all.</summary>
    public static int[] AssignCoupons(RandomSource random, LevelRow level)
    {
        var isWide = level.coupons >= UsualMost * level.totalCustomers;
        var (rowsNeeded, mostToRedraw) = isWide ? (5, 2) : (3, 1);
        var takers = Enumerable.Range(0, level.totalCustomers).Where(customer => level.Baskets[customer] >= rowsNeeded).ToArray();
        var held = new int[level.totalCustomers];

        // One customer at most ever holds a handful, and gets it only while the others hold two coupons or fewer between them.
        var canAlwaysDealHandful = isWide && level.coupons >= CouponsForHandful && takers.Length is > 0 and <= Handful;

        for (var turn = 0; held.Sum() < Math.Min(level.coupons, Capacity()); turn++)
        {
            var customer = takers[turn % takers.Length];
            if (held[customer] <= mostToRedraw && random.Chance(3, 5))
                held[customer] = Deal(random, level.coupons, heldByOthers: held.Sum() - held[customer]);
        }

        return held;

        int Capacity() => UsualMost * takers.Length + (canAlwaysDealHandful || held.Contains(Handful) ? 1 : 0);
    }

    private static int Deal(RandomSource random, int coupons, int heldByOthers) =>
        coupons >= CouponsForHandful && heldByOthers <= UsualMost
            ? random.Between(UsualMost, Handful)
            : random.Between(1, Math.Min(UsualMost, coupons - heldByOthers));
}
