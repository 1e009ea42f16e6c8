using Quenbry.Game.Progress;

namespace Quenbry.Game.Core;

/// <summary>The first levels, which are the same days of basic training on both tracks.</summary>
public static class Training
{
    public const int Days = 7;
    public const int FirstDay = 1, ScanningDay = 2, CountingDay = 4, CardsDay = 6, EnergyDay = 7;

    /// <summary>A lesson is given to this many customers at the start of its level.</summary>
    public const int LessonCustomers = 2;

    /// <summary>Whether the tutor speaks first, and sends for the register and the customer when he is tapped away.</summary>
    public static bool OpensWithMessage(GameModeAndLevel record) =>
        record.currentLevel == EnergyDay || (record.currentLevel == FirstDay && record.IsTimed);
}
