using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>A time of the change maker as it is shown and kept: in whole minutes and seconds.</summary>
public readonly record struct DrillTime(int Minutes, int Seconds)
{
    public string Spaced => $"{Minutes}min {Seconds}sec";

    public string Compact => $"{Minutes}min{Seconds}sec";

    public static DrillTime Of(float seconds) => new((int)seconds / 60, (int)seconds % 60);

    /// <summary>Null until a game has been finished.</summary>
    public static DrillTime? BestOf(GameModeAndLevel record)
    {
        var best = new DrillTime(record.changeMakerBestTimeMin, record.changeMakerBestTimeSec);
        return best.Minutes > 0 || best.Seconds > 0 ? best : null;
    }

    /// <summary>Enters a finished round's time in the record if it is the first or beats the best.</summary>
    /// <returns>Whether it did, so that the record wants saving.</returns>
    public static bool Keep(GameModeAndLevel record, DrillTime total)
    {
        if (BestOf(record) is { } best && !total.Beats(best))
            return false;
        (record.changeMakerBestTimeMin, record.changeMakerBestTimeSec) = total;
        return true;
    }

    public bool Beats(DrillTime other) => (Minutes, Seconds).CompareTo((other.Minutes, other.Seconds)) < 0;
}
