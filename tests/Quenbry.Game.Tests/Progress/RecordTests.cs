/*
 * Checks the rules for levels, stars, item packs, backgrounds, resets and the holiday collection,
 * as the played record and the score control apply them together. xUnit builds the class anew for
 * each test, so a fresh headless game stands behind each one and no progress leaks between tests.
 * The record is looked up through the app at each use, because a held reference would miss a
 * replaced app.current.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Progress;

public sealed class RecordTests
{
    private readonly App _app = new HeadlessGame().App;

    private GameModeAndLevel Record => _app.current;

    private ScoreControl Score => _app.ScoreControl;

    [Fact]
    public void ProgressOnlyRisesAndBelongsToOneStyle()
    {
        (Record.currentMode, Record.currentLevel) = (GameModes.GAME_MODE_UNTIMED_EUR, 6);
        // Just 7 counts: 3 is below the level already reached, and 156 lies beyond 155, the last
        // level.
        foreach (var level in new[] { 7, 3, 156 })
            Record.setMaxLevel(level);
        // Score and stars keep their own best: 900 comes from the second result, the 3 stars from
        // the first.
        Record.setScoreAndStars(800, 3);
        Record.setScoreAndStars(900, 1);

        Assert.Equal((7, 900, 3), (Record.getMaxLevel(), Record.getLevelScore(6), Record.getLevelStars(1, 6)));
        Assert.Equal((1, 0), (Record.getMaxLevel(0), Record.getLevelStars(0, 6)));
    }

    [Fact]
    public void OwnedPacksAreCompletedOnceEach()
    {
        // Item 0 is held back so that pack 0 completes at the second check. The total of 208 is
        // items 0 to 207; holiday items from 208 up add nothing.
        for (var item = 1; item < 223; item++)
            Record.addItemsCollected(item);
        Record.unlockItemPack(7);
        Score.checkIfItemsPackCompleted();
        Record.addItemsCollected(0);
        Score.checkIfItemsPackCompleted();

        Assert.Equal([7, 11, 0], Score.itemsPackCompleted);
        Assert.Equal([525, 800, 1000], Score.itemsPackCompletedCoinsWon);
        Assert.Equal(208, Record.totalItemsCollected);
    }

    [Fact]
    public void ABoughtBackgroundComesNextAndThenTakesItsTurn()
    {
        Record.unlockBackground(3);
        Score.AddBackground(4);
        var shown = Enumerable.Range(0, 4).Select(_ => Score.GetBackground()).ToList();

        // Background 4 returns only after 0 and 1 have been shown, and those two may come in
        // either order.
        Assert.Equal((4, 4), (shown[0], shown[3]));
        Assert.Equal([0, 1], shown[1..3].Order());
    }

    [Fact]
    public void AResetTakesAwayWhatWasBoughtAndKeepsTheSettings()
    {
        Array.Fill(Record.backgroundsUnlocked, true);
        Array.Fill(Record.cashRegistersUnlocked, true);
        (Record.isSoundOn, Record.currentMode, Record.maxLevel, Record.rewardCoins) = (false, 6, 80, 500);
        _app.Preferences.SetInt(PreferenceKeys.ShowEnergyHint, 1);
        Score.calculateExtraEnergyTime();
        Assert.Equal((8, 50), (Score.extraEnergy, Score.extraTime));

        RecordReset.resetGame(_app);
        Score.calculateExtraEnergyTime();

        Assert.Equal((0, 0, 1, 1), (Score.extraEnergy, Record.rewardCoins, Record.maxLevel, Record.numOfResets));
        Assert.Equal((false, 6), (Record.isSoundOn, Record.currentMode));
        Assert.Equal(0, _app.Preferences.GetInt(PreferenceKeys.ShowEnergyHint));
    }

    [Fact]
    public void TheHolidayCollectionStartsEmptyAndOutlivesItsSeason()
    {
        var device = new Device { Clock = new(new DateTimeOffset(2023, 12, 31, 12, 0, 0, TimeSpan.Zero)) };
        var app = new HeadlessGame(device: device).App;
        foreach (var (item, isSeason) in new[] { (208, true), (209, true), (210, false) })
        {
            // The checks fall at 17:00, 22:00 and 03:00 on 1 January. Item 208 is added before the
            // first check activates the pack and empties the collection, so its count is 0.
            device.Clock.Advance(TimeSpan.FromHours(5));
            app.current.addItemsCollected(item);
            app.ScoreControl.checkShouldHolidayPackBeActivated();
            Assert.Equal(isSeason, app.current.isHolidayPackActivated);
        }

        Assert.Equal([0, 1, 1], app.current.holidayItemsCollected[..3]);
    }
}
