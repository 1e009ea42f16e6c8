using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Play;

/// <summary>
/// Enters a won level in the game's statistics and in the player's record, and saves it, all in the frame of the win, so
/// that however the level is left, by the result screen, a close or a kill, the disk holds the whole of it.
/// </summary>
public static class LevelScoring
{
    /// <summary>
    /// Counts what the win and its badges pay into the wallet, owes the spin that a first clear earns, and saves. It is done
    /// once for a win, by the win's frame, or else by the result screen as it comes up.
    /// </summary>
    /// <returns>What was counted into the wallet.</returns>
    public static WonCoins KeepWin(App app)
    {
        var score = app.ScoreControl;
        if (score.winCounted is { } counted)
            return counted;
        score.winCounted = WonCoins.Owed(score);
        if (score.shouldCheckForLevelCompletionReward)
            app.LevelSpin.Owe(app.current.currentLevel);
        score.shouldCheckForLevelCompletionReward = false;
        app.CreditAllCoinsWon();
        app.SaveLoad.Save();
        return score.winCounted;
    }

    public static void ScoreWin(App app, int level, bool timed)
    {
        var (record, score) = (app.current, app.ScoreControl);
        var award = MarkCleared(record, level) ? ScoreRules.FirstClearAward(level, timed) : 0;
        if (award > 0)
            (score.achievementCollected, score.achievementCoinsWon) = (true, award);

        if (timed)
        {
            score.timeLeftScore = ScoreRules.TimeLeftScore(level, score.timeLeft);
            score.totalScore = score.baseScore + score.timeLeftScore;
            record.lastStars = StarBands.ForTime(level, score.timeStart).StarsFor((int)score.timeLeft);
        }
        else
        {
            score.energyLeftScore = ScoreRules.EnergyLeftScore(level, score.energyLeft);
            score.totalScore = score.baseScore + score.energyLeftScore;
            record.lastStars = StarBands.ForEnergy(level, score.energyStart).StarsFor(score.energyLeft);
        }

        score.coinsWon = ScoreRules.Coins(level, timed, score.totalScore);
        CheckItemsCollected(app);
        RecordScore(record, score);
    }

    /// <summary>Answers whether the level has been cleared for the first time.</summary>
    private static bool MarkCleared(GameModeAndLevel record, int level)
    {
        if (level == GameModeAndLevel.totalLevels)
        {
            var first = !record.getStoreManagerAchieved(record.currentMode);
            record.setStoreManagerAchieved(record.currentMode);
            return first;
        }

        if (record.getMaxLevel() > level)
            return false;

        record.setMaxLevel(level + 1);
        return true;
    }

    /// <summary>Enters the score and stars, which may complete the style's stars.</summary>
    private static void RecordScore(GameModeAndLevel record, ScoreControl score)
    {
        var mode = record.currentMode;
        record.setScoreAndStars(score.totalScore, record.lastStars);
        if (record.getMaxLevel(mode) < GameModeAndLevel.totalLevels || record.getAll3StarsAchieved(mode))
            return;
        record.checkAll3StarsAchieved(mode);
        score.all3StarsCollected = record.getAll3StarsAchieved(mode);
        if (score.all3StarsCollected)
            score.all3StarsCoinsWon = ScoreRules.All3StarsCoins(record.IsTimed);
    }

    private static void CheckItemsCollected(App app)
    {
        foreach (var item in app.LevelDesign.itemsList.Select(row => row.Item).Distinct())
        {
            app.ScoreControl.levelItemsCollectedList.Add(item);
            if (app.current.IsCollected(item))
                continue;

            app.ScoreControl.newItemsCollectedList.Add(item);
            app.current.addItemsCollected(item);
            app.ScoreControl.checkIfItemsPackCompleted();
        }
    }
}
