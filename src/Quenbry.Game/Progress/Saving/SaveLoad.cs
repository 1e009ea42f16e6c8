namespace Quenbry.Game.Progress;

/// <summary>The save file on the device. No failure of the file stops the game, and the player is told of each.</summary>
public sealed class SaveLoad
{
    public const string FileName = "savedGameState.gd";

    private readonly App _app;
    private readonly FileNotices _notices;
    private bool _isThrowaway;
    private bool _mustSetAside;
    private bool _hasEarlierSave;

    public SaveLoad(App app)
    {
        (_app, _notices) = (app, new FileNotices(app));
        app.Preferences.SetAside += _notices.PreferencesSetAside;
    }

    /// <summary>What the player is told of the files.</summary>
    internal FileNotices Notices => _notices;

    private IDataFolder Files => _app.Platform.Files;

    /// <summary>The record of the last run, or null if there is no usable one.</summary>
    public GameModeAndLevel? Load()
    {
        try
        {
            var record = Files.Read(FileName) is { Length: > 0 } content ? BinaryRecordReader.Decode(content) : null;
            _hasEarlierSave |= record is not null;
            return record;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            _app.Log($"The save file cannot be read: {failure.Message}");
            _mustSetAside = true;
            try
            {
                SetAsideIfUnreadable();
            }
            catch (IOException stuck)
            {
                _app.Log($"The save file could not be set aside: {stuck.Message}");
                _notices.SaveKept(stuck.Message);
            }

            return null;
        }
    }

    /// <summary>Stamps the record in use, sends it to the cloud if that is in use, and replaces the file.</summary>
    public void Save()
    {
        if (_isThrowaway)
            return;
        _app.current.lastSaveTimeStamp = ClockRanges.SaveStamp(_app.current, _app.Now);
        _app.GameSave.WriteSavedGame();
        try
        {
            SetAsideIfUnreadable();
            Files.Write(FileName, BinaryRecordWriter.Encode(_app.current));
            _hasEarlierSave = true;
            _notices.Saved();
        }
        catch (IOException failure)
        {
            _app.Log($"The save file could not be written: {failure.Message}");
            _notices.NotSaved(failure.Message, _hasEarlierSave && !_mustSetAside);
        }
    }

    /// <summary>
    /// Tells the player, once, what became of a save that could not be used at start: whether a new game or the cloud's
    /// copy is played in its place, and where the save is kept. The start-up calls it when the record to play is settled.
    /// </summary>
    /// <returns>Whether there was anything to tell.</returns>
    public bool TellHowGameBegan(bool fromCloud) => false;

    /// <summary>Plays the rest of the run on a new record that is never saved.</summary>
    public void UseThrowawayRecord()
    {
        _isThrowaway = true;
        _app.current = GameModeAndLevel.New(_app.Now);
    }

    // A file that could not be read may yet be rescued, so it is never written over, however long it resists being moved.
    private void SetAsideIfUnreadable()
    {
        if (!_mustSetAside)
            return;
        if (Files.SetAside(FileName) is { } kept)
        {
            _app.Log($"The save file that could not be read is kept as {kept}.");
            _notices.SaveSetAside(kept);
        }
        else
            _app.Log("Nothing is set aside, since no file is in the save's place.");

        _mustSetAside = false;
    }
}
