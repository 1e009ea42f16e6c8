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

    /// <summary>The cloud folder holds a copy of the record, as far as the game has seen.</summary>
    private bool _hasCopy;

    /// <summary>
    /// The record that the cloud held when it was last read, while the game plays another: a write replaces it. If it was
    /// saved later than the record in use, it is the player's later sitting on another computer, so it is kept beside.
    /// </summary>
    private GameModeAndLevel? _replaced;

    private ICloudSaves Cloud => app.Platform.Cloud;

    /// <param name="done">Given the cloud's record, or null if it has none.</param>
    public void Read(Action<GameModeAndLevel?> done, Action failed)
    {
        Fetch(
            (game, record) =>
            {
                app.Log("Saved game opened successfully");
                _savedGame = game;
                if (_mustSetAside)
                    SetAsideUnreadable(game);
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

    /// <summary>The record read from the cloud is the one in use from now on: a write no longer replaces it.</summary>
    public void Adopted() => _replaced = null;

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
            SetAsideThenSend(game, app.SaveLoad.Notices.CloudSetAside);
            return;
        }

        if (_replaced is not null && _replaced.IsSavedLaterThan(app.current))
        {
            SetAsideThenSend(game, app.SaveLoad.Notices.CloudReplaced);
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

    /// <summary>Moves the cloud's copy out of the way of the write, and says where it is kept.</summary>
    private void SetAsideThenSend(ISavedGame game, Action<string> tell) => Cloud.SetAside(game, (kept, error) =>
    {
        var what = _mustSetAside ? "The cloud's copy that could not be read" : "The cloud's record that was saved later";
        if (!string.IsNullOrEmpty(error))
        {
            app.Log(what + " could not be set aside: " + error);
            ReopenOrFail(game, error);
            return;
        }

        (_mustSetAside, _replaced, _hasCopy) = (false, null, false);
        if (kept is not null)
        {
            app.Log(what + " is kept as " + kept);
            tell(kept);
        }

        Send(game);
    });

    /// <summary>A copy that is not a record is moved out of the way as soon as it is found, and the player hears where.</summary>
    private void SetAsideUnreadable(ISavedGame game) => Cloud.SetAside(game, (kept, error) =>
    {
        if (!string.IsNullOrEmpty(error))
        {
            // It stays where it is and is never written over: writes try again to move it first.
            app.Log("The cloud's copy that could not be read could not be set aside: " + error);
            app.SaveLoad.Notices.CloudUnreadableKept(error);
            return;
        }

        if (!_mustSetAside)
            return;
        (_mustSetAside, _hasCopy) = (false, false);
        if (kept is null)
            return;
        app.Log("The cloud's copy that could not be read is kept as " + kept);
        app.SaveLoad.Notices.CloudUnreadable(kept);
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
                    TellKept(game.Kept, record);
                    (_mustSetAside, _hasCopy, _replaced) = (record is null && data is { Length: > 0 }, data is { Length: > 0 }, record);
                    done(game, record);
                }
                else
                    readFailed(readError);
            });
        });

    /// <summary>
    /// Tells of the versions that lost a conflict of the sync tool's and were kept beside: one that is not a record, and one
    /// that was saved later than the record kept, which is further on.
    /// </summary>
    private void TellKept(IReadOnlyList<KeptVersion> kept, GameModeAndLevel? record)
    {
        foreach (var (where, data) in kept)
        {
            var lost = JsonRecord.Decode(data);
            app.Log("A version of the cloud's copy that lost a conflict is kept as " + where);
            if (lost is null && data is { Length: > 0 })
                app.SaveLoad.Notices.ConflictUnreadable(where);
            else if (lost is not null && record is not null && lost.IsSavedLaterThan(record))
                app.SaveLoad.Notices.ConflictLaterKept(where);
        }
    }

    private ConflictChoice Resolve(byte[]? baseData, byte[]? remoteData)
    {
        var useRemote = JsonRecord.Decode(remoteData).Beats(JsonRecord.Decode(baseData));
        app.Log(useRemote ? "Choosing remote saved game" : "Choosing base saved game");
        return useRemote ? ConflictChoice.UseRemote : ConflictChoice.UseBase;
    }

    private void Sent(ISavedGame game)
    {
        (_hasCopy, _replaced) = (true, null);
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
        app.SaveLoad.Notices.CloudNotSaved(reason, _hasCopy);
    }
}
