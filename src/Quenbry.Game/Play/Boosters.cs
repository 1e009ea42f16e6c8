using Quenbry.Game.Progress;

namespace Quenbry.Game.Play;

/// <summary>The boosters that the player takes into a game.</summary>
public static class Boosters
{
    /// <summary>Before this level no booster takes effect.</summary>
    public const int FirstLevel = 7;

    public static bool HasBoosterReady(this GameModeAndLevel record, Prize booster) =>
        record.getBoosterItemsChosen(booster) && record.getBoosterItemsInventory(booster) > 0;

    /// <summary>Uses one up; the last one is no longer chosen.</summary>
    public static void SpendBooster(this GameModeAndLevel record, Prize booster)
    {
        var left = record.getBoosterItemsInventory(booster) - 1;
        record.setBoosterItemsInventory(booster, left);
        if (left == 0)
            record.setBoosterItemsChosen(booster, false);
    }
}
