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
