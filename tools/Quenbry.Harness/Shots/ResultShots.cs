/*
 * Lists the levels screen with its dialogs, and the results screen with its rewards and ways out.
 * Levels builds up a played record before opening the levels screen, while the results shots reach
 * a level, score a win or leave it lost, and open the result. Changes to the record, lives or
 * score control come before the screen that shows them is opened. Run times then pick the moment
 * within an animation.
 */
using static Quenbry.Harness.Steps.Modes;

namespace Quenbry.Harness.Shots;

public sealed class ResultShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("levels-new-player", game => game.OpenLevels().Run(0.2f)),
        new("levels-under-way", game => Levels(game, 114, Canadian + Untimed)),
        new("levels-last-page", game => Levels(game, 155)),
        new("levels-dialog-training", game => Levels(game, 3).ChooseLevel(3)),
        new("levels-dialog-untimed-training", game => Levels(game, 5, Untimed).ChooseLevel(5)),
        new("levels-dialog-untimed", game => Levels(game, 40, Untimed).ChooseLevel(40)),
        new("levels-dialog-boosters", game =>
        {
            // Both the stock and the choice are set before Levels opens the screen and ChooseLevel
            // brings up the dialog.
            game.Record.boosterItemsInventory = [2, 12, 0, 0];
            game.Record.setBoosterItemsChosen(Prize.ENERGY_3_PRIZE, true);
            Levels(game, 64).ChooseLevel(64);
        }),
        new("levels-card-reader", game => Levels(game, 96).ChooseLevel(96)),
        new("levels-out-of-lives", game =>
        {
            game.App.Lives.SpendAll();
            Levels(game, 9).ChooseLevel(9);
        }),
        new("results-lost", game => game.Reach(9).SeeResults()),
        new("results-out-of-lives", game =>
        {
            // Stops at one life, where SpendAll would leave none, because level 9 still has to be
            // lost before Replay is chosen.
            while (game.Record.lives > 1)
                game.App.Lives.Spend();
            game.Reach(9).SeeResults().Choose("Replay");
        }),
        new("results-reward-spin", game =>
        {
            game.App.ScoreControl.shouldCheckForLevelCompletionReward = true;
            game.Reach(2).ScoreWin().Open(SceneId.WinLose).Run(1.5f);
        }),
        new("results-first-day", game => game.Reach(1).ScoreWin().SeeResults()),
        new("results-badge", game => game.Reach(124).ScoreWin().Open(SceneId.WinLose).Run(1)),
        new("results-pack-badge", game =>
        {
            game.Reach(20).ScoreWin();
            // Added after the win and before the scene opens, with one entry in each list: pack 3
            // and its 300 coins.
            game.App.ScoreControl.itemsPackCompleted.Add(3);
            game.App.ScoreControl.itemsPackCompletedCoinsWon.Add(300);
            game.Open(SceneId.WinLose).Run(1);
        }),
        new("results-tutor-page", game =>
        {
            game.Reach(33).ScoreWin(0.5f).SeeResults().Run(4);
            game.Tap(game.Find("arrow-right"));
            game.Tap(game.Find("arrow-right"));
        }),
        new("results-store-manager", game =>
        {
            Array.Fill(game.Record.timedStars, 3);
            game.Reach(155).ScoreWin().SeeResults().Run(4);
            game.Tap(game.Find("arrow-right"));
        }),
        new("results-coins-doubled", game =>
        {
            game.Reach(10).ScoreWin(0.1f).SeeResults().Choose("x2");
            game.Run(8);
        }),
        new("results-coins-flying", game => CountIn(game, seconds: 0.6f)),
        new("results-coins-arrived", game => CountIn(game, seconds: 1.55f)),
        new("results-next-level", game => game.Reach(10).ScoreWin().SeeResults().Choose("Next")),
        new("results-card-reader", game => game.Reach(95).ScoreWin().SeeResults().Choose("Next")),
    ];

    // The menu button counts the coins in on the way out: the wallet is shown as it was until the coin reaches it.
    private static void CountIn(HeadlessGame game, float seconds)
    {
        game.Record.rewardCoins = 1250;
        game.Reach(10).ScoreWin().SeeResults().Run(4);
        // GoTo taps the same button but waits for the next screen and a second more, by which time
        // the count would be missed.
        game.Press(game.Find(nameof(SceneId.LevelsMenu)));
        game.Run(seconds);
    }

    private static HeadlessGame Levels(HeadlessGame game, int level, int mode = 0)
    {
        // Wins all levels below the given one, with stars that vary but repeat on each run. The
        // square's remainder by 7, then by 3, is taken from 3, so the result stays within 1 to 3:
        // level 3 gives 9, 2, 2 and so 1 star, and level 7 gives 49, 0, 0 and so 3.
        for (var won = 1; won < level; won++)
            game.Reach(won, mode).Record.setScoreAndStars(0, 3 - won * won % 7 % 3);
        game.Reach(level, mode).OpenLevels().Run(0.2f);
        return game;
    }
}
