using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>
/// What a won level and its badges pay, as its result screen hands it out. The screen counts it all into the wallet as it
/// comes up; these amounts only fly into the counter, each when its moment comes.
/// </summary>
/// <param name="Packs">By the order of the completed packs' badges.</param>
public sealed record WonCoins(int Game, int Achievement, int All3Stars, IReadOnlyList<int> Packs)
{
    public static readonly WonCoins None = new(0, 0, 0, []);

    public int Total => Game + Achievement + All3Stars + Packs.Sum();

    /// <summary>What has been won and is not yet counted into the wallet.</summary>
    public static WonCoins Owed(ScoreControl score) =>
        new(score.coinsWon, score.achievementCoinsWon, score.all3StarsCoinsWon, [.. score.itemsPackCompletedCoinsWon]);
}
