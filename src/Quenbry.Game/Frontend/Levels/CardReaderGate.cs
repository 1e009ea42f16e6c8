using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The late levels have cards to swipe, which only the best card reader can do.</summary>
public static class CardReaderGate
{
    public static bool NeedsBestReader(this GameModeAndLevel record, int level) => level >= Debut.SwipeCards.LevelFor(record);

    public static bool IsBarredFrom(this GameModeAndLevel record, int level) =>
        record.NeedsBestReader(level) && record.cardReaderType < GameModeAndLevel.BestHardware;
}
