/*
 * Presents badges in a fixed order: the level's achievement, the three-star award, then each
 * completed pack. Show waits for the player to collect one, credits its coins, and either moves it
 * to a resting place or destroys it. The backdrop appears with the first badge and stays up after
 * Present ends, until delayShowReceipt hides it. ScoreControl says which badges are due and
 * RewardCoinsUI.Won how much they pay, so both must be filled in beforehand.
 */
using Quenbry.Game.Economy;

namespace Quenbry.Game.Frontend;

/// <summary>Hands out the badges that a won level has earned, one after another, over a dimmed screen.</summary>
public sealed class WinLoseAchievements : Node
{
    public const float BetweenRewardsSeconds = 0.5f;

    private const float CoinFlightSeconds = 1.2f;

    private static readonly Vector2 badgeShowPos = new(0, 4), itemsPackBadgeShowPos = new(0, 4.5f);
    private static readonly Vector2 badgeEndPos = new(-8.5f, -7.6f), all3StarsEndPos2 = new(-8.5f, -13);

    private readonly App _app;
    private readonly RewardCoinsUI _coins;
    private readonly Node _background;

    public WinLoseAchievements(App app, RewardCoinsUI coins)
    {
        (_app, _coins) = (app, coins);
        Order = 1;
        _background = Add(Ui.Backdrop());
        _background.Visible = false;
    }

    public bool IsDimming => _background.Visible;

    /// <summary>Ends when every badge has been collected; at once if there is none.</summary>
    public IEnumerator<Wait> Present()
    {
        var (score, won) = (_app.ScoreControl, _coins.Won);
        if (score.achievementCollected && Award.OfLevel(_app.current.currentLevel) is { } award)
            yield return Wait.For(Show(new(award, won.Achievement), _coins.addAchievementCoinsWon, badgeEndPos));
        if (score.all3StarsCollected)
        {
            // With an achievement collected, the upper place at y = -7.6 is taken, and this badge
            // rests below it at -13.
            var restPos = score.achievementCollected ? all3StarsEndPos2 : badgeEndPos;
            yield return Wait.For(Show(new(Award.All3Stars, won.All3Stars), _coins.addAll3StarsCoinsWon, restPos));
        }
        foreach (var (index, pack) in score.itemsPackCompleted.Index())
        {
            // Packs is read with the index of the completed pack, so both lists must share one
            // order and Packs must be at least as long.
            var badge = new WinLoseBadge(Award.OfPack(pack), won.Packs[index], isPack: true);
            yield return Wait.For(Show(badge, () => _coins.addItemsPackCoinsWon(index), restPos: null));
        }
    }

    public IEnumerator<Wait> delayShowReceipt()
    {
        yield return Wait.Seconds(0.1f);
        _background.Visible = false;
        yield return Wait.Seconds(0.1f);
    }

    /// <param name="restPos">Where the collected badge stays; a pack's has no such place, and goes.</param>
    private IEnumerator<Wait> Show(WinLoseBadge badge, Action credit, Vector2? restPos)
    {
        _background.Visible = true;
        Add(badge, restPos is null ? itemsPackBadgeShowPos : badgeShowPos);
        _app.Play(Sounds.Badge);
        yield return Wait.For(badge.AwaitCollection());
        // Credited only after the press. The badge then stays put for 1.2 seconds before it moves
        // or goes.
        credit();
        yield return Wait.Seconds(CoinFlightSeconds);
        if (restPos is { } place)
            yield return Wait.For(badge.GoToRest(place));
        else
            badge.Destroy();
        // Also runs after the last badge, so Present ends half a second after that one has settled
        // or gone.
        yield return Wait.Seconds(BetweenRewardsSeconds);
    }
}
