namespace Quenbry.Game.Progress;

/// <summary>The record's copy in the cloud. It is never written over unseen, nor when it is the better of the two.</summary>
internal sealed class CloudCopy(App app)
{
    private const string Name = "QuenbrySavedGame";

    /// <summary>The saved game as it was last read; null while it may hold something that the game has not taken in.</summary>
    private ISavedGame? _savedGame;

    /// <summary>The saved game held data that is not a record, which may yet be rescued and so is never written over.</summary>
    private bool _mustSetAside;

    /// <summary>The last write did not reach the cloud.</summary>
    private bool _hasFailed;

    private ICloudSaves Cloud => app.Platform.Cloud;

    /// <param name="done">Given the cloud's record, or null if it has none.</param>
    public void Read(Action<GameModeAndLevel?> done, Action failed)
    {
        Fetch(
            (game, record) =>
            {
                app.Log("Saved game opened successfully");
                _savedGame = game;
                done(record);
            },
            openFailed: error => Fail("Open saved game failed with error: " + error, error),
            readFailed: error => Fail("OnSavedGameRead: Saved game reading failed with error: " + error, error));

        void Fail(string line, string? error)
        {
            app.Log(line);
            _savedGame = null;

            // Nothing is written to a copy that has not been read, so no write fails to say so.
            var reason = string.IsNullOrEmpty(error) ? "The cloud folder did not answer." : error;
            app.Log("The cloud's copy could not be read, so saves do not reach it: " + reason);
            _hasFailed = true;
            app.SaveLoad.Notices.CloudNotRead(reason);
            failed();
        }
    }

    /// <summary>Sends the record in use, if the cloud has been read. It does not wait for the answer.</summary>
    public void Write()
    {
        if (_savedGame is null || !Cloud.IsSignedIn)
            return;
        if (_savedGame.IsOpen)
            Send(_savedGame);
        else
            Reopen(_savedGame);
    }

    private void Reopen(ISavedGame game)
    {
        app.Log("Inside WriteSavedGame: Opening game first name: " + game.Name);
        Fetch(
            SendUnlessBeaten,
            openFailed: error => NotSaved("It could not be opened. " + error),
            readFailed: NotSaved);
    }

    private void SendUnlessBeaten(ISavedGame game, GameModeAndLevel? record)
    {
        if (record.Beats(app.current))
        {
            // The start menu's next read takes that record in, and writing goes on from there.
            app.Log("The cloud holds a better record from another device, which is kept.");
            _savedGame = null;
            return;
        }

        _savedGame = game;
        Send(game);
    }

    private void Send(ISavedGame game)
    {
        if (_mustSetAside)
        {
            SetAsideThenSend(game);
            return;
        }

        Cloud.Write(game, JsonRecord.Encode(app.current), error =>
        {
            if (string.IsNullOrEmpty(error))
                Sent(game);
            else
                ReopenOrFail(game, error);
        });
    }

    private void ReopenOrFail(ISavedGame game, string error)
    {
        // Something arrived from another device meanwhile, and may be the better record.
        if (!game.IsOpen && _savedGame == game)
            Reopen(game);
        else
            NotSaved(error);
    }

    private void SetAsideThenSend(ISavedGame game) => Cloud.SetAside(game, (kept, error) =>
    {
        if (!string.IsNullOrEmpty(error))
        {
            app.Log("The cloud's copy that could not be read could not be set aside: " + error);
            ReopenOrFail(game, error);
            return;
        }

        _mustSetAside = false;
        if (kept is not null)
        {
            app.Log("The cloud's copy that could not be read is kept as " + kept);
            app.SaveLoad.Notices.CloudSetAside(kept);
        }

        Send(game);
    });

    private void Fetch(Action<ISavedGame, GameModeAndLevel?> done, Action<string?> openFailed, Action<string> readFailed) =>
        Cloud.Open(Name, Resolve, (game, openError) =>
        {
            if (game is null || !string.IsNullOrEmpty(openError))
            {
                openFailed(openError);
                return;
            }

            Cloud.Read(game, (data, readError) =>
            {
                if (string.IsNullOrEmpty(readError))
                {
                    var record = JsonRecord.Decode(data);
                    _mustSetAside = record is null && data is { Length: > 0 };
                    done(game, record);
                }
                else
                    readFailed(readError);
            });
        });

    private ConflictChoice Resolve(byte[]? baseData, byte[]? remoteData)
    {
        var useRemote = JsonRecord.Decode(remoteData).Beats(JsonRecord.Decode(baseData));
        app.Log(useRemote ? "Choosing remote saved game" : "Choosing base saved game");
        return useRemote ? ConflictChoice.UseRemote : ConflictChoice.UseBase;
    }

    private void Sent(ISavedGame game)
    {
        app.Log($"The data of saved game '{game.Name}' was updated successfully.");
        if (!_hasFailed)
            return;
        _hasFailed = false;
        app.Log("The cloud's copy is saved again.");
        app.SaveLoad.Notices.CloudSaved();
    }

    private void NotSaved(string? error)
    {
        var reason = string.IsNullOrEmpty(error) ? "The cloud folder did not answer." : error;
        app.Log("The cloud's copy could not be written: " + reason);
        _hasFailed = true;
        app.SaveLoad.Notices.CloudNotSaved(reason);
    }
}
