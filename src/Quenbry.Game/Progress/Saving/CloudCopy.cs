using System.Security.Cryptography;

namespace Quenbry.Game.Progress;

/// <summary>The record's copy in the cloud. It is never written over unseen, nor when it is the better of the two.</summary>
internal sealed class CloudCopy(App app)
{
    private const string Name = "QuenbrySavedGame";

    // Writes whose answers are awaited or were failures, as many as are remembered: the folder holds one at most since a read.
    private const int SentRemembered = 8;

    /// <summary>The saved game as it was last read; null while it may hold something that the game has not taken in.</summary>
    private ISavedGame? _savedGame;

    /// <summary>The saved game held data that is not a record, which may yet be rescued and so is never written over.</summary>
    private bool _mustSetAside;

    /// <summary>The last write did not reach the cloud.</summary>
    private bool _hasFailed;

    /// <summary>The cloud folder holds a copy of the record, as far as the game has seen.</summary>
    private bool _hasCopy;

    /// <summary>The record that the cloud held when it was last read, while the game plays another: a write replaces it.</summary>
    private GameModeAndLevel? _replaced;

    /// <summary>
    /// That record was saved after what this computer had saved before it met the record: it is the player's later sitting
    /// on another computer, which is kept beside before anything is written over it, however long the folder refuses.
    /// </summary>
    private bool _mustKeepReplaced;

    /// <summary>The record in use holds news that has not reached the cloud: a save was refused, or not sent.</summary>
    private bool _hasUnsent;

    /// <summary>What the record in use had saved before the first of the saves that have not reached the cloud.</summary>
    private string? _unsentSince;

    /// <summary>
    /// The preferences may lack what this computer had saved before the cloud's record came, or which of its writes reached
    /// the cloud: they were lost or damaged, or could not all be written. Until the cloud's record has been met, and kept
    /// beside if it holds anything that the record here lacks, or a write has reached the cloud, or its record is in use.
    /// </summary>
    private bool _isSavedBeforeUnknown = !app.Preferences.WasWhole;

    /// <summary>
    /// The preferences held a note of saves that had not reached the cloud as the game began. Preferences that could not all
    /// be written hold an earlier state of their notes, whose such note is no later than the one lost: so it bounds what this
    /// computer had saved before as well as a whole one does, as on the first start of a version that marks them whole.
    /// </summary>
    private readonly bool _hadUnsentNote = app.Preferences.HasKey(PreferenceKeys.CloudUnsentSince);

    /// <summary>The preferences may lack what this computer had saved, or sent to the cloud: see the field.</summary>
    public bool IsSavedBeforeUnknown => _isSavedBeforeUnknown;

    /// <summary>The record that a write would replace is kept because of that, not because it is known to be another's.</summary>
    private bool _isReplacedUnsure;

    /// <summary>
    /// A digest of each record that this computer sent and has not heard reached the cloud: the cloud may hold any of them,
    /// whatever its answer said or a kill kept it from saying, and such a record is this computer's own.
    /// </summary>
    private List<string>? _sent;

    /// <summary>Writes asked for whose answer has not come: each ends as sent, refused, or given up for a better record.</summary>
    private int _sending;

    /// <summary>
    /// A side of a conflict that lost and was this computer's own write, a copy of the record here, while the cloud's record
    /// that won is to take over: where it is kept, what it holds, and what tells of it if the takeover does not name it.
    /// </summary>
    private (string Where, GameModeAndLevel Record, Action Tell)? _ownSide;

    private ICloudSaves Cloud => app.Platform.Cloud;

    private Preferences Preferences => app.Preferences;

    private OwedNotices Ledger => app.SaveLoad.Notices.Ledger;

    /// <param name="done">Given the cloud's record, or null if it has none.</param>
    public void Read(Action<GameModeAndLevel?> done, Action failed)
    {
        // What this computer had saved as it asked, or before the saves that did not reach the cloud, in this run or one that
        // ended before they could: saves while the answer is on its way were made without the cloud's record.
        if (!_hasUnsent && Preferences.HasKey(PreferenceKeys.CloudUnsentSince))
            (_hasUnsent, _unsentSince) = (true, Preferences.GetString(PreferenceKeys.CloudUnsentSince));
        var savedBefore = _hasUnsent ? _unsentSince : app.current.lastSaveTimeStamp;
        Fetch(
            (game, record) =>
            {
                Met(record, savedBefore);
                app.Log("Saved game opened successfully");
                _savedGame = game;
                if (_mustSetAside)
                    SetAsideUnreadable(game);
                done(record);
            },
            openFailed: error => Fail("Open saved game failed with error: " + error, error, isOpened: false),
            readFailed: error => Fail("OnSavedGameRead: Saved game reading failed with error: " + error, error, isOpened: true));

        void Fail(string line, string? error, bool isOpened)
        {
            app.Log(line);
            _savedGame = null;

            // Nothing is written to a copy that has not been read, so no write fails to say so.
            var reason = string.IsNullOrEmpty(error) ? "The cloud folder did not answer." : error;
            app.Log("The cloud's copy could not be read, so saves do not reach it: " + reason);
            _hasFailed = true;
            app.SaveLoad.Notices.CloudNotRead(reason, isOpened);
            failed();
        }
    }

    /// <summary>The record read from the cloud is the one in use from now on: a write no longer replaces it.</summary>
    public void Adopted()
    {
        Remember(null, false);
        Unsent(false);
        Known();
    }

    /// <summary>The record in use holds news that the cloud's copy lacks, as far as this computer has seen.</summary>
    public bool HasUnsentNews => _hasUnsent;

    /// <summary>A save of the record in use: one with news makes the cloud's copy behind until a write reaches it.</summary>
    /// <param name="savedBefore">The record's stamp before the save.</param>
    public void Saved(string? savedBefore, bool hasNews)
    {
        if (hasNews && !_hasUnsent)
        {
            _unsentSince = savedBefore;
            Unsent(true);
        }
    }

    /// <summary>Whether the record in use holds news that the cloud lacks: kept in the preferences, lest a kill forget it.</summary>
    private void Unsent(bool isBehind)
    {
        _hasUnsent = isBehind;
        if (isBehind)
            Preferences.SetString(PreferenceKeys.CloudUnsentSince, _unsentSince ?? "");
        else
            Preferences.Remove(PreferenceKeys.CloudUnsentSince);
    }

    /// <summary>A write is on its way, whose answer comes later.</summary>
    public bool IsSending => _sending > 0;

    /// <summary>Sends the record in use, if the cloud has been read. It does not wait for the answer.</summary>
    public void Write()
    {
        if (_savedGame is null || !Cloud.IsSignedIn)
            return;
        _sending++;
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
        // A record that the write finds there, saved after what this computer had saved before the saves that have not reached
        // the cloud, is a sitting that this computer has not seen.
        Met(record, _hasUnsent ? _unsentSince : app.current.lastSaveTimeStamp);
        if (record.Beats(app.current))
        {
            // The start menu's next read takes that record in, and writing goes on from there.
            app.Log("The cloud holds a better record from another device, which is kept.");
            _savedGame = null;
            Answered(sent: null);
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

        if (_mustKeepReplaced && _replaced is { } replaced)
        {
            var (lead, isUnsure) = (app.current.LeadOver(replaced), _isReplacedUnsure);
            SetAsideThenSend(game, kept => app.SaveLoad.Notices.CloudReplaced(kept, lead, isUnsure));
            return;
        }

        var data = JsonRecord.Encode(app.current);
        var digest = Digest(data);
        Sending(digest);
        Cloud.Write(game, data, error =>
        {
            if (string.IsNullOrEmpty(error))
            {
                Landed(digest);
                Sent(game, data);
            }
            else
                ReopenOrFail(game, error);
        });
    }

    private List<string> SentRecords => _sent ??= [.. Preferences.GetString(PreferenceKeys.CloudSentUnconfirmed)
        .Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(IsDigest)];

    /// <summary>Notes a record as sent before the write can land: a kill after it then leaves the record known as this computer's.</summary>
    private void Sending(string digest)
    {
        var sent = SentRecords;
        sent.Remove(digest);
        sent.Add(digest);
        if (sent.Count > SentRemembered)
            sent.RemoveRange(0, sent.Count - SentRemembered);
        Preferences.SetString(PreferenceKeys.CloudSentUnconfirmed, string.Join(' ', sent));
    }

    /// <summary>The write of a record has reached the cloud, after every write sent before it.</summary>
    private void Landed(string digest)
    {
        var sent = SentRecords;
        var landed = sent.IndexOf(digest);
        sent.RemoveRange(0, landed >= 0 ? landed + 1 : sent.Count);
        if (sent.Count > 0)
            Preferences.SetString(PreferenceKeys.CloudSentUnconfirmed, string.Join(' ', sent));
        else
            Preferences.Remove(PreferenceKeys.CloudSentUnconfirmed);
    }

    /// <summary>The record is one that this computer sent to the cloud, whether or not it heard that the write landed.</summary>
    public bool IsSentHere(GameModeAndLevel record) => SentRecords.Contains(Digest(JsonRecord.Encode(record)));

    private static string Digest(byte[] data) => Convert.ToHexString(SHA256.HashData(data), 0, 8);

    private static bool IsDigest(string text) => text.Length == 16 && text.All(char.IsAsciiHexDigitUpper);

    private void ReopenOrFail(ISavedGame game, string error)
    {
        // Something arrived from another device meanwhile, and may be the better record.
        if (!game.IsOpen && _savedGame == game)
            Reopen(game);
        else
            NotSaved(error);
    }

    /// <summary>Moves the cloud's copy out of the way of the write, and says where it is kept.</summary>
    private void SetAsideThenSend(ISavedGame game, Action<string> tell) => Cloud.SetAside(game, Ledger.Unanswered<string?>((kept, error) =>
    {
        var what = _mustSetAside ? "The cloud's copy that could not be read" : "The cloud's record that was saved later";
        if (!string.IsNullOrEmpty(error))
        {
            app.Log(what + " could not be set aside: " + error);
            ReopenOrFail(game, error);
            return;
        }

        (_mustSetAside, _hasCopy) = (false, false);
        Remember(null, false);
        if (kept is not null)
        {
            app.Log(what + " is kept as " + kept);
            tell(kept);
        }

        Send(game);
    }));

    /// <summary>A copy that is not a record is moved out of the way as soon as it is found, and the player hears where.</summary>
    private void SetAsideUnreadable(ISavedGame game) => Cloud.SetAside(game, Ledger.Unanswered<string?>((kept, error) =>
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
    }));

    private void Fetch(Action<ISavedGame, GameModeAndLevel?> done, Action<string?> openFailed, Action<string> readFailed) =>
        Cloud.Open(Name, Resolve, Ledger.Unanswered<ISavedGame?>((game, openError) =>
        {
            if (game is null || !string.IsNullOrEmpty(openError))
            {
                openFailed(openError);
                return;
            }

            // Opening may have kept a side of a conflict beside: until it has been told, the step is not over.
            Cloud.Read(game, Ledger.Unanswered<byte[]?>((data, readError) =>
            {
                var isRead = string.IsNullOrEmpty(readError);
                var record = isRead ? JsonRecord.Decode(data) : null;
                TellKept(game.Kept, record);
                app.SaveLoad.Notices.FindKeptInCloud(game.KeptBeside);
                if (isRead)
                {
                    (_mustSetAside, _hasCopy) = (record is null && data is { Length: > 0 }, data is { Length: > 0 });
                    done(game, record);
                }
                else
                    readFailed(readError!);
            }, movesFiles: false));
        }));

    /// <summary>
    /// The record that the cloud holds, as this computer has just met it. One that was saved after what this computer had
    /// saved before then, and that holds anything that the record here lacks, is a sitting of the player's elsewhere: once
    /// found to be such, it stays so, until it is kept beside or is the record in use. So is any such record while the game
    /// cannot know what this computer had saved. A record that this computer sent is its own, whatever answer the write had.
    /// </summary>
    private void Met(GameModeAndLevel? record, string? savedBefore)
    {
        var isOwn = record is not null && IsSentHere(record);
        if (isOwn)
            Caught(record!);
        else if (record is not null && record.IsCopyOf(app.current))
            Unsent(false);

        var isNews = record is not null && !isOwn && RecordNews.Differ(app.current, record);
        var isLater = isNews && ((_isSavedBeforeUnknown && !_hadUnsentNote) || IsSavedAfter(record!, savedBefore) || IsRemembered(record!));
        var isSame = record is not null && _replaced is not null && record.IsCopyOf(_replaced);
        var mustKeep = isLater || (isSame && _mustKeepReplaced);
        _isReplacedUnsure = mustKeep && _isSavedBeforeUnknown;
        Remember(record, mustKeep);
        if (!mustKeep)
            Known();
    }

    /// <summary>
    /// The cloud holds a record that this computer sent: it lacks only what was saved here since, if anything. A record
    /// here that it beats is one that a kill kept from being saved here after it was sent.
    /// </summary>
    private void Caught(GameModeAndLevel own)
    {
        if (own.Beats(app.current) || !RecordNews.Differ(own, app.current))
        {
            Unsent(false);
            return;
        }

        _unsentSince = own.lastSaveTimeStamp;
        Unsent(true);
    }

    /// <summary>Nothing that this computer had saved is unknown any more: the preferences' notes are whole again.</summary>
    private void Known()
    {
        if (!_isSavedBeforeUnknown)
            return;
        _isSavedBeforeUnknown = false;
        Preferences.NotesAreWhole();
    }

    /// <summary>
    /// Notes the record that a write would replace, and whether it is to be kept beside first. That it is to be kept outlives
    /// the run: a run may end before it gives way, and the next meets it after saves that are later than it.
    /// </summary>
    private void Remember(GameModeAndLevel? record, bool mustKeep)
    {
        (_replaced, _mustKeepReplaced) = (record, mustKeep && record is not null);
        if (_mustKeepReplaced)
            app.Preferences.SetString(PreferenceKeys.CloudSittingToKeep, record!.lastSaveTimeStamp ?? "");
        else
            app.Preferences.Remove(PreferenceKeys.CloudSittingToKeep);
    }

    /// <remarks>A note damaged past reading may have named any sitting: whatever is no copy of the record here is kept.</remarks>
    private bool IsRemembered(GameModeAndLevel record) =>
        app.Preferences.GetString(PreferenceKeys.CloudSittingToKeep) is { Length: > 0 } kept
        && (TimeStamps.Moment(kept) is not { } moment || moment == TimeStamps.Moment(record.lastSaveTimeStamp));

    private static bool IsSavedAfter(GameModeAndLevel record, string? stamp) =>
        TimeStamps.Moment(record.lastSaveTimeStamp) is { } saved && saved > (TimeStamps.Moment(stamp) ?? TimeStamps.NeverSaved);

    /// <summary>
    /// Tells of the versions that lost a conflict of the sync tool's and were kept beside: one that is not a record, and a
    /// record, with why it lost and whether it was saved later than the record played here.
    /// </summary>
    private void TellKept(IReadOnlyList<KeptVersion> kept, GameModeAndLevel? record)
    {
        var played = record.Beats(app.current) ? record! : app.current;
        foreach (var (where, data) in kept)
        {
            var lost = JsonRecord.Decode(data);
            app.Log("A version of the cloud's copy that lost a conflict is kept as " + where);
            if (lost is null)
            {
                app.SaveLoad.Notices.ConflictUnreadable(where);
                continue;
            }

            var (lead, isSavedLater) = (record?.LeadOver(lost) ?? Lead.Neither, lost.IsSavedLaterThan(played));
            if (played == record && lost.IsCopyOf(app.current))
            {
                // The record here, which is kept already: the takeover names this file, and keeps no second copy of it.
                TellOwnSide();
                _ownSide = (where, lost, app.SaveLoad.Notices.ConflictKeptUntold(where, lead, isSavedLater));
            }
            else
                app.SaveLoad.Notices.ConflictKept(where, lead, isSavedLater);
        }
    }

    /// <summary>The record in use is kept already in the cloud folder, as this computer's side of a conflict that lost.</summary>
    public bool HasOwnSide => _ownSide is { } side && side.Record.IsCopyOf(app.current);

    /// <summary>
    /// Where the record in use is kept already in the cloud folder, as this computer's side of a conflict that lost, for the
    /// takeover to name in place of keeping the save here; null if it is not, when that side is told as it was.
    /// </summary>
    public string? TakeOwnSide()
    {
        if (!HasOwnSide)
        {
            TellOwnSide();
            return null;
        }

        var where = _ownSide!.Value.Where;
        _ownSide = null;
        return where;
    }

    /// <summary>Tells of this computer's side of a conflict, which no takeover has named.</summary>
    public void TellOwnSide()
    {
        var side = _ownSide;
        _ownSide = null;
        side?.Tell();
    }

    /// <summary>
    /// Keeps a record beside the cloud's copy: the record here that gives way to the cloud's, when it could not be saved on
    /// this computer. The player hears where it is kept, or why it could not be.
    /// </summary>
    public void KeepSitting(GameModeAndLevel record)
    {
        var data = JsonRecord.Encode(record);
        Cloud.Keep(Name, data, Ledger.Unanswered<string?>((kept, error) =>
        {
            app.Log(kept is not null ? "The record from this computer is kept in the cloud folder as " + kept
                : "The record from this computer could not be kept in the cloud folder: " + error);
            app.SaveLoad.Notices.SittingKept(kept, string.IsNullOrEmpty(error) ? "The cloud folder did not answer." : error);
        }));
    }

    private ConflictChoice Resolve(byte[]? baseData, byte[]? remoteData)
    {
        var useRemote = JsonRecord.Decode(remoteData).Beats(JsonRecord.Decode(baseData));
        app.Log(useRemote ? "Choosing remote saved game" : "Choosing base saved game");
        return useRemote ? ConflictChoice.UseRemote : ConflictChoice.UseBase;
    }

    private void Sent(ISavedGame game, byte[] data)
    {
        _hasCopy = true;
        Unsent(false);
        Remember(null, false);
        Known();
        app.Log($"The data of saved game '{game.Name}' was updated successfully.");
        if (_hasFailed)
        {
            _hasFailed = false;
            app.Log("The cloud's copy is saved again.");
            app.SaveLoad.Notices.CloudSaved();
        }

        Answered(data);
    }

    /// <summary>A write has had its answer: what it sent, or null if it sent nothing.</summary>
    private void Answered(byte[]? sent)
    {
        _sending = Math.Max(0, _sending - 1);
        app.SaveLoad.Notices.CloudAnswered(sent, isLast: _sending == 0);
    }

    private void NotSaved(string? error)
    {
        var reason = string.IsNullOrEmpty(error) ? "The cloud folder did not answer." : error;
        app.Log("The cloud's copy could not be written: " + reason);
        _hasFailed = true;
        app.SaveLoad.Notices.CloudNotSaved(reason, _hasCopy);
        Answered(sent: null);
    }
}
