using Quenbry.Game.Progress;

namespace Quenbry.Game.Core;

/// <summary>The level of each track that brings in a feature of the checkout.</summary>
public readonly record struct Debut(int Track0, int Track1)
{
    public static readonly Debut Coupons = new(36, 16), PLUCodes = new(76, 46), ManualBarcodes = new(89, 56);
    public static readonly Debut DebitCards = new(61, 26), SwipeCards = new(110, 96);

    public int LevelOn(int track) => track == 0 ? Track0 : Track1;

    public int LevelFor(GameModeAndLevel record) => LevelOn(record.track);

    /// <summary>How far the level being played lies past this one; negative before it.</summary>
    public int LevelsSince(GameModeAndLevel record) => record.currentLevel - LevelFor(record);

    public bool IsAhead(GameModeAndLevel record) => LevelsSince(record) < 0;

    public bool IsNow(GameModeAndLevel record) => LevelsSince(record) == 0;

    /// <summary>Whether the tutor still explains the feature unasked.</summary>
    public bool IsTaught(GameModeAndLevel record) => LevelsSince(record) <= 0;
}
