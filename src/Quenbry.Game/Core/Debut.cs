using Quenbry.Game.Progress;

namespace Quenbry.Game.Core;

/// <summary>The level of each track that brings in something new after the <see cref="Training"/>.</summary>
public readonly record struct Debut(int Track0, int Track1)
{
    public static readonly Debut Coupons = new(36, 16), PLUCodes = new(76, 46), ManualBarcodes = new(89, 56);
    public static readonly Debut DebitCards = new(61, 26), DeclinedCards = new(66, 36), SwipeCards = new(110, 96);
    public static readonly Debut LimitedMoney = new(101, 40), ManualChange = new(104, 76), MathHint = new(105, 77);

    /// <summary>From here on the tray has to live off one float and the customers' own money.</summary>
    public static readonly Debut AccumulatingTray = new(126, 121);

    public int LevelOn(int track) => track == 0 ? Track0 : Track1;

    public int LevelFor(GameModeAndLevel record) => LevelOn(record.track);

    /// <summary>How far the level being played lies past this one; negative before it.</summary>
    public int LevelsSince(GameModeAndLevel record) => record.currentLevel - LevelFor(record);

    public bool IsAhead(GameModeAndLevel record) => LevelsSince(record) < 0;

    public bool IsNow(GameModeAndLevel record) => LevelsSince(record) == 0;

    /// <summary>Whether the tutor still explains the feature unasked.</summary>
    public bool IsTaught(GameModeAndLevel record) => LevelsSince(record) <= 0;
}
