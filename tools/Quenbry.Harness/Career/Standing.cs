using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>What a player keeps from one sitting to the next, put so that two can be compared and shown.</summary>
public sealed record Standing(string Levels, int Coins, int CardReader)
{
    public static Standing Of(GameModeAndLevel record) =>
        new($"levels {record.maxLevel} and {record.maxLevelUntimed}, stars {Stars(record.timedStars)} and "
            + Stars(record.untimedStars), record.rewardCoins, record.cardReaderType);

    public override string ToString() => $"{Levels}, {Coins} coins, card reader {CardReader + 1}";

    private static string Stars(int[]? stars) => string.Concat(stars ?? []).TrimEnd('0') is [_, ..] some ? some : "none";
}
