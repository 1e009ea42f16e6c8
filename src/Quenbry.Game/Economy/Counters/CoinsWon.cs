using System.Runtime.InteropServices;

namespace Quenbry.Game.Economy;

/// <summary>Moves a game's coins into the wallet. Each amount is cleared as it goes, so none counts twice.</summary>
internal static class CoinsWon
{
    public static Span<int> PackCoins(this App app) => CollectionsMarshal.AsSpan(app.ScoreControl.itemsPackCompletedCoinsWon);

    public static void Credit(this App app, ref int coins)
    {
        app.current.increaseRewardCoins(coins);
        coins = 0;
    }

    public static void CreditAllCoinsWon(this App app)
    {
        app.Credit(ref app.ScoreControl.coinsWon);
        app.Credit(ref app.ScoreControl.achievementCoinsWon);
        app.Credit(ref app.ScoreControl.all3StarsCoinsWon);
        foreach (ref var coins in app.PackCoins())
            app.Credit(ref coins);
    }
}
