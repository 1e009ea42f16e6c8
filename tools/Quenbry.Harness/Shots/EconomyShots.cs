/*
 * Stages what has to do with coins, donuts, the lucky wheel and the shop. Each helper first writes
 * the player's progress and purse into the record and the flags into ScoreControl, then opens the
 * scene that shows them, so nothing has to be earned by play. The shop helper returns the game,
 * which lets an entry go on to scroll or to tap its way through a purchase.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Harness.Shots;

public sealed class EconomyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("economy-counters", ShowCounters),
        new("economy-out-of-donuts", RunOutOfDonuts),
        new("wheel-daily", game => OpenDaily(game, received: 0)),
        new("wheel-video", game => OpenDaily(game, received: 2)),
        new("wheel-come-back", game => OpenDaily(game, received: 4)),
        new("wheel-level", ShowLevelWheel),
        new("wheel-prize-coins", game => Win(game, LuckyWheelPrize.Coins(175))),
        new("wheel-prize-jackpot", game => Win(game, LuckyWheelPrize.Coins(100), onJackpot: true)),
        new("wheel-prize-booster", game => Win(game, new(Prize.COUNT_HINT_PRIZE, 2))),
        new("shop-items", game => OpenShop(game, ShopCategory.ITEMS_CATEGORY)),
        new("shop-items-new-player", game => OpenShop(game, ShopCategory.ITEMS_CATEGORY, isNew: true)),
        new("shop-hardware", game => OpenShop(game, ShopCategory.HARDWARE_CATEGORY)),
        new("shop-registers", game => OpenShop(game, ShopCategory.HARDWARE_CATEGORY).Find<ScrollView>().Offset = 99),
        new("shop-backgrounds", game => OpenShop(game, ShopCategory.BACKGROUNDS_CATEGORY)),
        new("shop-confirm", game => Answer(OpenShop(game, ShopCategory.HARDWARE_CATEGORY), "5,500")),
        new("shop-bought", game => Answer(OpenShop(game, ShopCategory.BACKGROUNDS_CATEGORY), "1,500", "OK")),
        new("shop-too-dear", game => Answer(OpenShop(game, ShopCategory.HARDWARE_CATEGORY), "5,500", "OK")),
    ];

    private static void ShowCounters(HeadlessGame game)
    {
        game.Reach(90).Record.rewardCoins = 123450;
        // Marking the daily wheel as shown keeps it from covering the counters when the levels
        // screen opens.
        game.App.ScoreControl.isLoseLife = game.App.ScoreControl.hasShownDailyRewardsLuckyWheel = true;
        game.Open(SceneId.LevelsMenu).Run(0.8f);
    }

    private static void RunOutOfDonuts(HeadlessGame game)
    {
        game.Reach(90).Record.rewardCoins = 1250;
        // The donuts are spent before the menu opens, so that tapping "Open" meets an empty stock.
        game.App.Donuts.SpendAll();
        game.App.ScoreControl.hasShownDailyRewardsLuckyWheel = true;
        Answer(game.Open(SceneId.EndlessModeMenu), "Open");
    }

    private static void OpenDaily(HeadlessGame game, int received)
    {
        // The level reached grows with the rewards received: 0, 2 and 4 give levels 40, 90 and
        // 140.
        game.Reach(40 + 25 * received).Open(SceneId.LevelsMenu);
        // The count is written after the scene has opened, so the wheel must be told to set its
        // daily rewards anew, or it would go on showing those from before.
        game.Record.luckyWheelDailyRewardsReceived = received;
        game.Find<LuckyWheel>().setDailyRewards();
        game.Run(1);
    }

    private static void ShowLevelWheel(HeadlessGame game)
    {
        // Makes the record look as if a level had just been won with three stars. The flag below
        // asks for the completion reward, and the result screen finds both when it opens.
        var record = game.Reach(6).Record;
        (record.winLastGame, record.lastStars) = (true, 3);
        game.App.ScoreControl.shouldCheckForLevelCompletionReward = true;
        game.Open(SceneId.WinLose).Run(2);
    }

    private static void Win(HeadlessGame game, LuckyWheelPrize prize, bool onJackpot = false)
    {
        // The wheel is rigged before the spin, so the shot shows the same prize on each run. The
        // wait after landing leaves time for the prize to be presented.
        game.OpenRiggedWheel(prize, onJackpot);
        game.SpinUntilLanded();
        game.Run(2.9f);
    }

    /// <param name="isNew">For a player who has only begun, and has bought nothing.</param>
    private static HeadlessGame OpenShop(HeadlessGame game, ShopCategory tab, bool isNew = false)
    {
        // The purse of 4200 serves two shots: it covers the background at 1,500 in "shop-bought"
        // and falls short of the 5,500 in "shop-too-dear". A new player gets the same coins but
        // stands at level 2 with nothing unlocked.
        var record = game.Reach(isNew ? 2 : 40).Record;
        (record.introductionDone, record.rewardCoins) = (true, 4200);
        if (!isNew)
        {
            record.unlockItemPack(1);
            record.unlockBackground(1);
        }

        // The tab is chosen before the scene opens, so the shop comes up on it without a tap.
        game.App.ScoreControl.shopCategory = tab;
        return game.Open(SceneId.Shop);
    }

    /// <summary>
    /// Taps the buttons in turn by their text. A price is the text of a buy button, so "5,500"
    /// alone stops at the question and "OK" after it confirms.
    /// </summary>
    private static void Answer(HeadlessGame game, params string[] buttons) => game.TapEach(0.7f, buttons);
}
