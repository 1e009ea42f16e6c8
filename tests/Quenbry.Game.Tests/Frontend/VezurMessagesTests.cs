/*
 * Checks the advice that createMessages gives for a player's record: the pages to read and the
 * shop tab to open. The tests build a record by hand and pass it through Create, which pairs it
 * with a badge flag and a seeded random source, so a draw comes out the same on each run. They
 * cover chosen levels, a sweep over the levels of both tracks, and a level where the tip is drawn
 * by chance.
 */
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;
using static Quenbry.Game.Progress.ShopCategory;

namespace Quenbry.Game.Tests.Frontend;

public sealed class VezurMessagesTests
{
    [Theory]
    [InlineData(0, 7, 1, false, DEFAULT_CATEGORY)]
    [InlineData(0, 13, 0, false, DEFAULT_CATEGORY, "Next is Math Challenge x1.")]
    [InlineData(0, 103, 0, true, DEFAULT_CATEGORY, "Digital Challenge x10 Achievement!", "Math Challenge x10", "change manually")]
    [InlineData(0, 17, 0, false, DEFAULT_CATEGORY)]
    [InlineData(0, 17, 1, false, BACKGROUNDS_CATEGORY, "to get more energy to beat")]
    [InlineData(1, 30, 0, false, HARDWARE_CATEGORY, "receipt printer", "Toiletries and Household Goods Pack")]
    [InlineData(1, 45, 0, true, HARDWARE_CATEGORY, "of the Month x4!", "PLU Code", "card reader")]
    [InlineData(1, 47, 1, false, HARDWARE_CATEGORY, "improve energy left")]
    [InlineData(1, 135, 0, false, ITEMS_CATEGORY, "Kitchen Pack")]
    [InlineData(1, 155, 0, true, DEFAULT_CATEGORY, "Store Manager!", "3 stars on all", "endless mode")]
    public void Pages_for_a_player_who_has_bought_nothing(
        int track, int level, int mode, bool badge, ShopCategory shop, params string[] pages)
    {
        var messages = Create(new() { track = track, currentLevel = level, currentMode = mode, lastStars = 2 }, badge);
        // The count is compared first because Zip stops at the shorter sequence and would let a
        // missing or extra page pass.
        Assert.Equal((shop, pages.Length), (messages.Shop, messages.Pages.Count));
        Assert.All(pages.Zip(messages.Pages), pair => Assert.Contains(pair.First, pair.Second, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 9, 10, 11, 89, 101, 107, 108, 121, 146, 151)]
    [InlineData(1, 9, 10, 11, 40, 41, 91, 121, 146, 151)]
    public void Only_the_quiet_levels_have_no_page_and_none_has_more_than_three(int track, params int[] quiet)
    {
        var counts = Enumerable.Range(1, GameModeAndLevel.totalLevels).ToDictionary(
            level => level,
            level => Create(new() { track = track, currentLevel = level, currentMode = 1, lastStars = 1 }, true).Pages.Count);
        // Levels were added in rising order, so the quiet ones come out sorted like the expected
        // list.
        Assert.Equal(quiet, counts.Keys.Where(level => counts[level] == 0));
        Assert.Equal(3, counts.Values.Max());
    }

    [Fact]
    public void A_drawn_tip_is_either_of_the_two_and_three_stars_get_none()
    {
        var record = new GameModeAndLevel { currentLevel = 51, lastStars = 2 };
        // This query is lazy. The next assertion must run it before lastStars changes, or the
        // twenty draws would see three stars.
        var tabs = Enumerable.Range(0, 20).Select(seed => Create(record, badge: false, seed).Shop);
        Assert.Equal([HARDWARE_CATEGORY, BACKGROUNDS_CATEGORY], tabs.Distinct().Order());
        record.lastStars = 3;
        Assert.Empty(Create(record, badge: false).Pages);
    }

    private static VezurMessages Create(GameModeAndLevel record, bool badge, int seed = 1) =>
        VezurMessages.createMessages(new Situation(record, badge), new RandomSource(seed));
}
