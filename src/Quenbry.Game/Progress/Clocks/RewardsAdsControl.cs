namespace Quenbry.Game.Progress;

/// <summary>The two allowances of rewarded videos. Each is whole again some hours after the last video of its kind.</summary>
public sealed class RewardsAdsControl(App app)
{
    /// <summary>The most videos that an allowance ever holds.</summary>
    public const int MostVideos = 5;

    private const int ReplenishAllowance = MostVideos;

    public static readonly TimeSpan waitTime = TimeSpan.FromHours(12);

    /// <summary>Whether a video may still be watched for lives, donuts or energy, as of the last update.</summary>
    public bool HasReplenishAdsLeft => app.current.replenishLivesEnergyAdsUsed < ReplenishAllowance;

    /// <summary>Whether a video may still double a level's coins, as of the last update.</summary>
    public bool HasDoubleCoinsAdsLeft => app.current.doubleCoinsAdsUsed < rewardAdsAllowed(app.current.HighestLevel);

    public void updateDoubleCoinsAds()
    {
        var record = app.current;
        if (record.doubleCoinsAdsUsed <= 0)
            return;
        var elapsed = app.Elapsed(record.doubleCoinsAdsTimeStamp);
        if (elapsed is null)
            app.Log("CurrentDateTime not in right format. Setting doubleCoinsAdsUsed to 0.");
        if (elapsed is null || elapsed >= waitTime)
            record.doubleCoinsAdsUsed = 0;
    }

    public void updateReplenishLivesEnergyAds()
    {
        var record = app.current;
        if (record.replenishLivesEnergyAdsUsed > 0 && app.Since(record.replenishLivesEnergyAdsTimeStamp) >= waitTime)
            record.replenishLivesEnergyAdsUsed = 0;
    }

    public void CountDoubleCoinsAd()
    {
        app.current.doubleCoinsAdsUsed++;
        app.current.doubleCoinsAdsTimeStamp = app.Now.ToStamp();
    }

    public void CountReplenishAd()
    {
        app.current.replenishLivesEnergyAdsUsed++;
        app.current.replenishLivesEnergyAdsTimeStamp = app.Now.ToStamp();
        app.SaveLoad.Spent();
    }

    /// <summary>How many videos may double coins before the allowance is renewed: fewer as the player advances.</summary>
    private static int rewardAdsAllowed(int highestLevel) =>
        highestLevel switch { > 61 => 2, > 41 => 3, > 21 => 4, _ => MostVideos };
}
