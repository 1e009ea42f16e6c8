using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>What the tutor knows of a player who has just won the record's current level.</summary>
/// <param name="EarnedBadge">The level's achievement was earned just now.</param>
public sealed record Situation(GameModeAndLevel Record, bool EarnedBadge)
{
    public int Level => Record.currentLevel;

    public int Printer => Record.receiptPrinterType;

    public int Reader => Record.cardReaderType;

    public bool MissedStars => Record.lastStars < GameModeAndLevel.MostStars;

    public bool LacksRegisters => !Record.getIsCashRegisterUnlocked(1) || !Record.getIsCashRegisterUnlocked(2);

    public bool checkIfAllBackgroundsUnlocked() =>
        Enumerable.Range(1, GameModeAndLevel.ShopBackgrounds).All(Record.getIsBackgroundUnlocked);
}

/// <summary>A page that the tutor may add after a won level.</summary>
/// <param name="When">Null is always.</param>
/// <param name="Shop">The tab of the shop that the page sends the player to.</param>
public sealed record TutorLine(string Text, Func<Situation, bool>? When = null, ShopCategory Shop = ShopCategory.DEFAULT_CATEGORY)
{
    /// <summary>Other words for the untimed style.</summary>
    public string? UntimedText { get; init; }

    public static implicit operator TutorLine(string text) => new(text);

    public bool Fits(Situation situation) => When?.Invoke(situation) ?? true;

    public string TextFor(Situation situation) => situation.Record.IsTimed ? Text : UntimedText ?? Text;
}
