/*
 * Picks the prizes other than coins for a daily wheel by the player's highest level. Draw makes
 * its random choices first and then reads the timed or the untimed table, whose arms share those
 * choices. At most six prizes come back, and LuckyWheelPrizeGenerator fills the other slots with
 * coins.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>The prizes other than coins on a day's wheel, which grow with the player's progress.</summary>
internal static class DailyPrizeTable
{
    private static readonly LuckyWheelPrize Lives = new(Prize.INFINITE_LIVES_10MIN_PRIZE, 0);
    private static readonly LuckyWheelPrize Donuts = new(Prize.INFINITE_DONUTS_10MIN_PRIZE, 0);

    public static LuckyWheelPrize[] Draw(GameModeAndLevel record, RandomSource random)
    {
        var (level, isTrack0) = (record.getMaxLevel(), record.track == 0);
        // Donuts are possible from level 114, or from 94 on track 0 and 74 on other tracks once
        // endless games are open.
        var mayBeDonuts = level >= 114 || (level >= (isTrack0 ? 94 : 74) && record.AreEndlessGamesOpen);
        // The toss is made only when donuts are possible, so the number of random draws depends on
        // the record.
        var unlimited = mayBeDonuts && random.Toss() ? Donuts : Lives;
        // Tossed once for the whole table, so places that read the same toss go together: in the
        // last timed arm, heads puts Math(3) fourth and leaves only Math(1) for the fifth place,
        // while tails pairs Time(3) with Math(3).
        var (heads, secondHeads) = (random.Toss(), random.Toss());
        return record.IsTimed ? Timed() : Untimed();

        // Arms are tried from the top, so each begins where the one above ends, and their order
        // matters: level 60 fails <= 59 and takes <= 73.
        LuckyWheelPrize[] Timed() => level switch
        {
            >= 7 and <= 13 => [Lives, Time(1)],
            <= 33 => [Lives, Time(1), heads ? Energy(1) : Time(1)],
            <= 53 => heads ? [Lives, Energy(1), Time(1), Time(1)] : [Lives, Energy(1), Time(2)],
            <= 59 => heads ? [Lives, Energy(1), Time(1), Time(1)] : [Lives, Lives, Energy(1), Time(2)],
            <= 73 => [Lives, Energy(1), Time(1), Count(1)],
            <= 93 => [unlimited, Energy(2), Count(1), level <= 83 || isTrack0 || heads ? Time(2) : Math(1)],
            <= 113 => [Energy(2), Time(2), Count(2), .. LateExtras()],
            <= 133 => [unlimited, Energy(3), Time(3), Math(1), Math(2), Count(2)],
            _ => [unlimited, Count(3), Time(2), heads ? Math(3) : Time(3), secondHeads ? Energy(3) : Math(heads ? 1 : 3)],
        };

        // Off track 0, levels 84 to 93 fail the guard and drop to the next arm, which adds a
        // Math(1).
        LuckyWheelPrize[] Untimed() => level switch
        {
            >= 7 and <= 13 => [Lives, Energy(1)],
            <= 33 => [Lives, Energy(1), Energy(1)],
            <= 53 => [Lives, Energy(1), Energy(2)],
            <= 73 => [Lives, Lives, Energy(2), Count(1)],
            <= 93 when level <= 83 || isTrack0 => [unlimited, Energy(2), Count(1)],
            <= 93 => [unlimited, Energy(2), Math(1), Count(1)],
            <= 113 => [Energy(2), Energy(2), Count(2), .. LateExtras()],
            <= 133 => [unlimited, Energy(3), Math(1), Math(2), Count(2)],
            _ => [unlimited, Count(3), Math(2), heads ? Count(1) : Energy(3), secondHeads ? Energy(2) : Math(2)],
        };

        // Reached only for levels 94 to 113. Track 0 gains a Math(1) from level 112; other tracks
        // have one throughout, and on tails a second one replaces the unlimited time.
        LuckyWheelPrize[] LateExtras()
        {
            if (isTrack0)
                return level >= 112 ? [unlimited, Math(1)] : [unlimited];

            return [Math(1), heads ? unlimited : Math(1)];
        }
    }

    private static LuckyWheelPrize Energy(int amount) => new(Prize.ENERGY_3_PRIZE, amount);

    private static LuckyWheelPrize Time(int amount) => new(Prize.TIME_10S_PRIZE, amount);

    private static LuckyWheelPrize Math(int amount) => new(Prize.MATH_HINT_PRIZE, amount);

    private static LuckyWheelPrize Count(int amount) => new(Prize.COUNT_HINT_PRIZE, amount);
}
