using Quenbry.Game.Progress;
using Quenbry.Game.Yen;
using Quenbry.Harness.Autoplay;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Playthroughs;

/// <summary>A player out of lives who will not pay for them puts the game aside until one comes back, and plays on.</summary>
public sealed class LifeWaitTests
{
    private static readonly TimeSpan SetBack = TimeSpan.FromDays(90);

    /// <summary>
    /// The player's own record has no lives, too few coins to refill them and no videos left to watch for them, and after a
    /// clock set back the next life is months away and the wheel has no spin. A yen game is played on a record of its own,
    /// with every life, and then gives way to the player's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_out_of_lives_waits_on_the_record_that_the_game_goes_on_with(bool afterYen)
    {
        var record = Played(level: 12, coins: 278);
        (record.lives, record.isLivesTimerOn) = (0, true);
        record.replenishLivesEnergyAdsUsed = RewardsAdsControl.MostVideos;

        // Every moment of the record is the clock's from before it was set back, so that the wheel offers no spin either.
        record.lastSaveTimeStamp = record.livesTimeStamp = record.replenishLivesEnergyAdsTimeStamp =
            record.luckyWheelDailyRewardsTimeStamp = Now.Add(SetBack).ToStamp();
        var game = new HeadlessGame(device: new Device { Files = Disk(record) });
        if (afterYen)
            new YenGame(Level: 1, IsTimed: false).Launch(game.App);
        else
            game.Open(SceneId.StartUp);

        var (cashier, yenCashier) = (new Cashier(game), Cashier.ForYen(game, mistakes: 0, seed: 1));
        var navigator = new Navigator(game, new Errand { Destination = Destination.Levels }, seed: 1,
            () => (game.Scene == SceneId.GameYen ? yenCashier : cashier).TakeTurn());
        navigator.GoOnUntil(new LifeWait(game).Until(() => game.Scene == SceneId.WinLose), seconds: 600);

        Assert.False(game.App.SaveLoad.IsThrowaway, "The level was not played on the player's own record.");
        Assert.Equal(13, game.Record.getMaxLevel());
        Assert.True(game.Device.Clock.GetUtcNow().UtcDateTime > Now.Add(SetBack), "The life came back before its time.");
    }
}
