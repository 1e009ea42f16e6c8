using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Harness.Shots;

public sealed class EconomyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("economy-counters", ShowCounters),
        new("economy-out-of-lives", game => RunOut(game, game.App.Lives, null)),
        new("economy-out-of-donuts", game => RunOut(game, game.App.Donuts, new DonutsUI(game.Reach(90).App))),
        new("wheel-daily", game => OpenDaily(game, received: 0)),
        new("wheel-video", game => OpenDaily(game, received: 2)),
        new("wheel-come-back", game => OpenDaily(game, received: 4)),
        new("wheel-level", ShowLevelWheel),
        new("wheel-prize-coins", game => Win(game, WheelPrize.Coins(175))),
        new("wheel-prize-jackpot", game => Win(game, WheelPrize.Coins(100), onJackpot: true)),
        new("wheel-prize-booster", game => Win(game, new(Prize.COUNT_HINT_PRIZE, 2))),
        new("shop-items", game => OpenShop(game, ShopCategory.ITEMS_CATEGORY)),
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
        game.App.Donuts.AddUnlimitedTime();
        game.App.ScoreControl.isLoseLife = true;
        EconomyScreen.Open(game, donuts: new DonutsUI(game.App));
        game.Run(0.8f);
    }

    private static void RunOut(HeadlessGame game, LivesControl clock, DonutsUI? donuts)
    {
        while (clock.Count > 0)
            clock.Spend();
        game.Record.rewardCoins = 1250;
        EconomyScreen.Open(game, donuts: donuts).OutOfStock.show();
        game.Run(1);
    }

    private static void OpenDaily(HeadlessGame game, int received)
    {
        game.Reach(40 + 25 * received).Open(SceneId.LevelsMenu);
        game.Record.luckyWheelDailyRewardsReceived = received;
        game.Find<LuckyWheel>().setDailyRewards();
        game.Run(1);
    }

    private static void ShowLevelWheel(HeadlessGame game)
    {
        var record = game.Reach(6).Record;
        (record.winLastGame, record.lastStars) = (true, 3);
        game.App.ScoreControl.shouldCheckForLevelCompletionReward = true;
        game.Open(SceneId.WinLose).Run(2);
    }

    private static void Win(HeadlessGame game, WheelPrize prize, bool onJackpot = false)
    {
        EconomyScreen.OpenRigged(game, prize, onJackpot);
        game.Tap("Spin");
        game.RunUntil(() => game.Record.luckyWheelDailyRewardsReceived == 1);
        game.Run(2.9f);
    }

    private static HeadlessGame OpenShop(HeadlessGame game, ShopCategory tab)
    {
        var record = game.Reach(40).Record;
        (record.introductionDone, record.rewardCoins) = (true, 4200);
        record.unlockItemPack(1);
        record.unlockBackground(1);
        game.App.ScoreControl.shopCategory = tab;
        return game.Open(SceneId.Shop);
    }

    private static void Answer(HeadlessGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            game.Run(0.7f);
        }
    }
}
