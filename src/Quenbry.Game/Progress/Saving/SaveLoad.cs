namespace Quenbry.Game.Progress;

/// <summary>The save file on the device. No failure of the file stops the game.</summary>
public sealed class SaveLoad(App app)
{
    public const string FileName = "savedGameState.gd";

    private bool _isThrowaway;
    private bool _mustSetAside;

    private IDataFolder Files => app.Platform.Files;

    /// <summary>The record of the last run, or null if there is no usable one.</summary>
    public GameModeAndLevel? Load()
    {
        try
        {
            return Files.Read(FileName) is { Length: > 0 } content ? BinaryRecordReader.Decode(content) : null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            app.Log($"The save file cannot be read, and is set aside: {failure.Message}");
            _mustSetAside = true;
            Attempt("set aside", SetAsideIfUnreadable);
            return null;
        }
    }

    /// <summary>Stamps the record in use, sends it to the cloud if that is in use, and replaces the file.</summary>
    public void Save()
    {
        if (_isThrowaway)
            return;
        app.current.lastSaveTimeStamp = app.Now.ToStamp();
        app.GameSave.WriteSavedGame();
        Attempt("written", () =>
        {
            SetAsideIfUnreadable();
            Files.Write(FileName, BinaryRecordWriter.Encode(app.current));
        });
    }

    /// <summary>Plays the rest of the run on a new record that is never saved.</summary>
    public void UseThrowawayRecord()
    {
        _isThrowaway = true;
        app.current = GameModeAndLevel.New(app.Now);
    }

    // A file that could not be read may yet be rescued, so it is never written over, however long it resists being moved.
    private void SetAsideIfUnreadable()
    {
        if (_mustSetAside)
            Files.SetAside(FileName);
        _mustSetAside = false;
    }

    private void Attempt(string done, Action work)
    {
        try
        {
            work();
        }
        catch (IOException failure)
        {
            app.Log($"The save file could not be {done}: {failure.Message}");
        }
    }
}
