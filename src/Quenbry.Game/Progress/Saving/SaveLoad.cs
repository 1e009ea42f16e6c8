namespace Quenbry.Game.Progress;

/// <summary>The save file on the device. No failure of the file stops the game, and the player is told of each.</summary>
public sealed class SaveLoad
{
    public const string FileName = "savedGameState.gd";

    private readonly App _app;
    private readonly FileNotices _notices;
    private GameModeAndLevel? _throwaway;
    private bool _mustSetAside;

    // The save to be set aside could be read: it is moved for a record from elsewhere, not for being damaged.
    private bool _isReplaced;

    // The record whose save the file holds, as far as this run has seen: null if it holds none, or one that was not read.
    private GameModeAndLevel? _inFile;
    private bool _hasFailed;

    // The record in use, and a copy of it as it was last saved or settled, so that a save which records nothing new
    // leaves its stamp.
    private GameModeAndLevel? _savedRecord, _savedCopy;

    // Something has been spent since the last save, which a clock may have given back meanwhile.
    private bool _hasSpent;


    // What the player is to hear of the save found at start, once it is settled what is played in its place.
    private Action<bool>? _howGameBegins;

    public SaveLoad(App app)
    {
        (_app, _notices) = (app, app.Stage.Persistent.Add(new FileNotices(app)));
        app.Preferences.SetAside += _notices.PreferencesSetAside;
        app.Preferences.WriteFailed += _notices.PreferencesNotSaved;
    }

    /// <summary>What the player is told of the files.</summary>
    internal FileNotices Notices => _notices;

    private IDataFolder Files => _app.Platform.Files;

    /// <summary>The record in use is a throwaway one, which is never saved.</summary>
    public bool IsThrowaway => ReferenceEquals(_app.current, _throwaway);

    /// <summary>The record of the last run, or null if there is no usable one.</summary>
    public GameModeAndLevel? Load()
    {
        _howGameBegins = null;
        try
        {
            var content = Files.Read(FileName);
            if (content is [])
            {
                // Nothing is lost by writing over it, but the player had a save and should hear why it is gone.
                _app.Log("The save file is empty, so it holds no record.");
                _howGameBegins = _notices.SaveEmpty;
                return null;
            }

            var record = content is null ? null : BinaryRecordReader.Decode(content);
            _inFile = record;
            return record;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            _app.Log($"The save file cannot be read: {failure.Message}");
            _mustSetAside = true;
            try
            {
                if (SetAsideIfDue() is { } kept)
                    _howGameBegins = fromCloud => _notices.SaveSetAside(kept, fromCloud);
            }
            catch (IOException stuck)
            {
                _app.Log($"The save file could not be set aside: {stuck.Message}");
                _howGameBegins = fromCloud => _notices.SaveKept(stuck.Message, fromCloud);
            }

            return null;
        }
    }

    /// <summary>
    /// Stamps the record in use if it holds anything new, sends it to the cloud if that is in use, and replaces the file.
    /// </summary>
    /// <remarks>
    /// The stamp tells which of two records at the same levels is the newer. A save that records nothing, as the close's
    /// or a screen's own save, leaves it, so that a newer record from another computer stays the newer.
    /// </remarks>
    public void Save()
    {
        if (IsThrowaway)
            return;
        var record = _app.current;
        var hasNews = _hasSpent || _app.LevelSpin.IsPaidIn(record) || record != _savedRecord
            || RecordNews.Differ(_savedCopy!, record);
        var savedBefore = record.lastSaveTimeStamp;
        if (hasNews)
            record.lastSaveTimeStamp = ClockRanges.SaveStamp(record, _app.Now);
        _app.LevelSpin.Saving(record, hasNews);
        var content = BinaryRecordWriter.Encode(record);
        (_savedRecord, _savedCopy, _hasSpent) = (record, BinaryRecordReader.Decode(content), false);
        _app.GameSave.Saved(savedBefore, hasNews);
        try
        {
            var wasReplaced = _isReplaced;
            if (SetAsideIfDue() is { } kept)
                TellSetAsideLate(kept, wasReplaced);
            Files.Write(FileName, content);
            if (_hasFailed)
                _app.Log("The save file is written again.");
            (_inFile, _hasFailed) = (record, false);
            _notices.Saved();
        }
        catch (IOException failure)
        {
            _app.Log($"The save file could not be written: {failure.Message}");
            _hasFailed = true;
            var inFile = _inFile is null || _mustSetAside ? InTheFile.Nothing
                : ReferenceEquals(_inFile, record) ? InTheFile.AnEarlierSave : InTheFile.AnotherRecord;

            // The cloud's answer says whether the record is saved there after all.
            _notices.NotSaved(failure.Message, inFile, _app.GameSave.IsSendingToCloud ? JsonRecord.Encode(record) : null);
        }

        _app.LevelSpin.Saved(record, written: !_hasFailed);
    }

    /// <summary>
    /// Tells the player, once, what became of a save that could not be used at start: whether a new game or the cloud's
    /// copy is played in its place, and where the save is kept. The start-up calls it when the record to play is settled.
    /// </summary>
    /// <returns>Whether there was anything to tell.</returns>
    public bool TellHowGameBegan(bool fromCloud)
    {
        var tell = _howGameBegins;
        _howGameBegins = null;
        tell?.Invoke(fromCloud);
        return tell is not null;
    }

    /// <summary>The record in use, as it stands, holds nothing new: the next save stamps it only if it changes.</summary>
    /// <remarks>Called once the record to play has been settled and repaired, which is no news of the player's.</remarks>
    public void Settled() => (_savedRecord, _savedCopy, _hasSpent) =
        (_app.current, BinaryRecordReader.Decode(BinaryRecordWriter.Encode(_app.current)), false);

    /// <summary>
    /// Moves the save file aside, before a record from elsewhere that is further on is saved over the one that it holds,
    /// which was saved later.
    /// </summary>
    /// <returns>Where it is kept, or null if there was none or it could not be moved yet: then nothing is written over it,
    /// and saves fail until it can be.</returns>
    public string? KeepBeside()
    {
        (_mustSetAside, _isReplaced) = (true, true);
        try
        {
            return SetAsideIfDue();
        }
        catch (IOException stuck)
        {
            _app.Log($"The save file could not be set aside: {stuck.Message}");
            return null;
        }
    }

    /// <summary>The last save of the record in use did not reach the file, which holds less, or another record.</summary>
    public bool HasFailedToSave => _hasFailed && ReferenceEquals(_savedRecord, _app.current);

    /// <summary>Keeps the record in use beside the save file, when the file does not hold it.</summary>
    /// <returns>Where it is kept.</returns>
    /// <exception cref="IOException">It could not be written.</exception>
    public string KeepCopy()
    {
        var kept = Files.Keep(FileName, BinaryRecordWriter.Encode(_app.current));
        _app.Log($"The record in use, which the save file does not hold, is kept as {kept}.");
        return kept;
    }

    /// <summary>
    /// A life or donut has been spent, or a video watched for a refill: news for the next save, even if a clock has given
    /// as much back by then.
    /// </summary>
    public void Spent() => _hasSpent = true;

    /// <summary>
    /// Plays on a new record that is never saved. Once the start-up has put the player's own record in its place, that one
    /// is saved as always.
    /// </summary>
    public void UseThrowawayRecord() => _app.current = _throwaway = GameModeAndLevel.New(_app.Now);

    // A save that resisted being moved at start has given way to a later save.
    private void TellSetAsideLate(string kept, bool wasReplaced)
    {
        if (_howGameBegins is null)
            _notices.SaveSetAsideLate(kept, wasReplaced);
        else
            _howGameBegins = fromCloud => _notices.SaveSetAside(kept, fromCloud);
    }

    /// <summary>
    /// Moves the save out of the way, if it is waiting to be: one that cannot be read, or one saved later than a record from
    /// elsewhere that replaces it.
    /// </summary>
    /// <returns>Where it is kept, or null if nothing was moved.</returns>
    /// <remarks>Such a file may yet be wanted, so it is never written over, however long it resists being moved.</remarks>
    private string? SetAsideIfDue()
    {
        if (!_mustSetAside)
            return null;
        var kept = Files.SetAside(FileName);
        _app.Log(kept is null
            ? "Nothing is set aside, since no file is in the save's place."
            : $"The save file is kept as {kept}.");
        (_mustSetAside, _isReplaced, _inFile) = (false, false, null);
        return kept;
    }
}
