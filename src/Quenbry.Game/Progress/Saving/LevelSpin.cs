using System.Globalization;

namespace Quenbry.Game.Progress;

/// <summary>
/// The spin of the wheel that the first clear of an early level earns: owed to the record that won it from the frame of the
/// win until the save that holds its prize.
/// </summary>
/// <remarks>
/// The preferences note the level, and the stamp of each save of that record since its win: a record whose stamp is one of
/// them holds the win and not the prize, and no other record does. The save that holds the prize is stamped anew and its
/// stamp is never noted, so the spin is judged paid from the save itself, whatever order a close or a kill leaves the save
/// and the preferences in. A record that takes the place of the one that won, from the cloud, from a reset or as a new
/// game, has a stamp of its own, and is owed nothing. Stamps are to the second, and the wheel turns for longer than that,
/// so the save that pays is never stamped as the one before it.
/// </remarks>
public sealed class LevelSpin(App app)
{
    // Saves with news between a win and its spin are few, as a purchase in the shop; the note keeps the latest of them.
    private const int MostStamps = 16;

    private const char Separator = '|';

    private GameModeAndLevel? _record;
    private int _level;
    private List<string> _stamps = [];

    // The prize is in the record: the next save of it pays the spin.
    private bool _isPaid;

    /// <summary>Whether a level's first clear earns a spin.</summary>
    public static bool Earns(int level) => level is 2 or 4 or 6;

    /// <summary>The level whose spin is owed to the record in use; 0 if none is.</summary>
    public int Level => !_isPaid && ReferenceEquals(_record, app.current) ? _level : 0;

    /// <summary>The record in use has just cleared the level for the first time, and is about to be saved with the win.</summary>
    public void Owe(int level) => (_record, _level, _stamps, _isPaid) = (app.current, level, [], false);

    /// <summary>The prize of the owed spin has been given to the record in use: the next save pays it.</summary>
    public void Paid() => _isPaid |= Level > 0;

    /// <summary>The record in use starts over: the spin that it was owed is not the fresh record's.</summary>
    /// <remarks>The note stays until the next start, which finds it is not the record's, so that a kill before the reset's
    /// save leaves the record that won still owed.</remarks>
    public void Forget() => _record = null;

    /// <summary>Settles what is owed to a record that is to be played, from the note and the stamp of its last save.</summary>
    public void Judge(GameModeAndLevel record)
    {
        (_record, _isPaid) = (null, false);
        if (Read() is not var (level, stamps))
        {
            if (app.Preferences.HasKey(PreferenceKeys.LevelSpinOwed))
                Drop("it cannot be read");
            return;
        }

        if (record.lastSaveTimeStamp is not { } stamp || !stamps.Contains(stamp) || !record.HasPassed(level))
        {
            Drop("it was earned by another record, or its prize has been saved");
            return;
        }

        (_record, _level, _stamps) = (record, level, stamps);
        app.Log($"The spin of level {level} is owed.");
    }

    /// <summary>Whether this save of a record holds the prize of its spin, which makes it news, whatever the prize.</summary>
    internal bool IsPaidIn(GameModeAndLevel record) => _isPaid && ReferenceEquals(record, _record);

    /// <summary>A save of a record has been stamped, and is about to be written to the file and the cloud.</summary>
    /// <remarks>
    /// A save that records news while the spin is owed gets a stamp of its own, noted before either copy can hold it. The
    /// note must be on the disk before the save is.
    /// </remarks>
    internal void Saving(GameModeAndLevel record, bool hasNews)
    {
        if (!hasNews || _isPaid || !ReferenceEquals(record, _record) || record.lastSaveTimeStamp is not { } stamp)
            return;
        if (_stamps.Contains(stamp))
            return;
        _stamps = [.. _stamps.TakeLast(MostStamps - 1), stamp];
        app.Preferences.SetString(PreferenceKeys.LevelSpinOwed, string.Join(Separator, [_level.ToText(), .. _stamps]));
    }

    /// <summary>A save of a record is over. Once the one that pays the spin is in the file, the note is done with.</summary>
    /// <remarks>If it could not be written, the file holds a save that is still owed the spin, and the note stays for it.</remarks>
    internal void Saved(GameModeAndLevel record, bool written)
    {
        if (!IsPaidIn(record))
            return;
        (_record, _isPaid) = (null, false);
        if (written)
            app.Preferences.Remove(PreferenceKeys.LevelSpinOwed);
    }

    /// <returns>The note, or null if there is none, or it is not one that this game writes.</returns>
    /// <remarks>
    /// An earlier version noted the level alone, and kept the note after a close that came once the wheel had stopped, which
    /// saved the prize: no save tells such a record from one still owed, so that note is none, at the cost of a spin owed
    /// to a player whose game was killed or closed during the turn itself.
    /// </remarks>
    private (int Level, List<string> Stamps)? Read()
    {
        var parts = app.Preferences.GetString(PreferenceKeys.LevelSpinOwed).Split(Separator);
        if (parts is not [var first, .. var rest] || !int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var level))
            return null;
        if (!Earns(level) || rest.Length is 0 or > MostStamps || rest.Any(stamp => TimeStamps.Moment(stamp) is null))
            return null;
        return (level, [.. rest]);
    }

    private void Drop(string why)
    {
        app.Log($"The note of a spin owed is dropped, since {why}.");
        app.Preferences.Remove(PreferenceKeys.LevelSpinOwed);
    }
}
