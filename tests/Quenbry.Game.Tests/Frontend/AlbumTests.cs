/*
 * Checks the two albums: awards, which are held separately for the timed and the untimed style,
 * and collected items, shown in pages by pack. The award counts are tested on the list itself, the
 * rest through the texts on screen.
 */
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Tests.Frontend;

public sealed class AlbumTests
{
    private readonly HeadlessGame _game = new();

    [Theory]
    [InlineData(7, 0, 0)]
    [InlineData(8, 0, 1)]
    [InlineData(13, 1, 1)]
    [InlineData(14, 0, 2)]
    [InlineData(16, 0, 4)]
    [InlineData(126, 0, 37)]
    [InlineData(155, 0, 45)]
    [InlineData(155, 1, 46)]
    public void Awards_follow_the_progress_of_one_style(int highest, int lastLevelStars, int held)
    {
        var record = _game.Reach(highest).Record;
        // Set after Reach, as the last level's stars decide the 46th award: progress of 155 gives
        // 45 without them.
        record.timedStars[^1] = lastLevelStars;
        Assert.Equal(held, AwardList.Of(record, timeMode: 0).Count(entry => entry.IsHeld));
        // Progress was made in one style only, so all 47 awards of the other must be open.
        Assert.Equal(47, AwardList.Of(record, timeMode: 1).Count(entry => !entry.IsHeld));
    }

    [Fact]
    public void Only_awards_that_are_held_show_a_count()
    {
        _game.Reach(14).Open(SceneId.Achievements).Tap("Timed");
        _game.Run(0.3f);
        _game.Find<ScrollView>().Offset = 15;
        Assert.Single(_game.Texts, text => text.StartsWith('x'));
        _game.Tap("Back");
        _game.Tap("Untimed");
        _game.Run(0.3f);
        // The same offset as for the timed style, so only the style can account for the missing
        // count.
        _game.Find<ScrollView>().Offset = 15;
        Assert.DoesNotContain("x1", _game.Texts);
    }

    [Theory]
    [InlineData(false, "0/15 collected")]
    [InlineData(true, "1/15 collected")]
    public void The_collection_is_a_ring_that_takes_in_the_holiday_pack_in_season(bool inSeason, string lastPage)
    {
        _game.Record.isHolidayPackActivated = inSeason;
        // Items 0 and 57 make up the 2/58 of the opening pack. Item 222 belongs to the holiday
        // pack, and so counts towards the last page only in season.
        foreach (var item in new[] { 0, 57, 222 })
            _game.Record.addItemsCollected(item);
        _game.Open(SceneId.ItemsCollection);

        // A turn to the left from the first page has to wrap to the last, and the turn to the
        // right has to come back.
        Turn("arrow-left");
        Assert.Contains(lastPage, _game.Texts);
        Assert.Equal(!inSeason, _game.Texts.Contains("Buy this pack in the shop"));
        Turn("arrow-right");
        Assert.Contains("2/58 collected", _game.Texts);

        void Turn(string arrow)
        {
            _game.Tap(_game.Find(arrow));
            _game.Run(0.2f);
        }
    }
}
