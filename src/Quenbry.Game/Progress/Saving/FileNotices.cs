using Quenbry.Game.Frontend;
using Quenbry.Game.Scenes;
using static Quenbry.Engine.NoticeLength;

namespace Quenbry.Game.Progress;

/// <summary>
/// Tells the player what has become of their files, which otherwise only the log would say. Each cause is told once, until
/// a save succeeds again: a save on this computer for what befell the save file, one that reaches the cloud for the cloud's.
/// A file kept beside, a record taken over and a save that failed stay on view until the player taps them away; the path
/// of a file has a line of its own, where it is easy to find.
/// </summary>
/// <remarks>
/// Most of it is found while the start-up runs its loading bar, where a notice would come and go before the player could
/// do anything. What is told then waits for the first screen that takes touches.
/// </remarks>
internal sealed class FileNotices(App app) : Node, IUpdatable
{
    private readonly HashSet<string> _told = [], _toldOfCloud = [];
    private bool _isPreferencesToldUnsaved;

    /// <summary>
    /// The takeover's notice that is owed while the cloud folder has yet to answer whether it keeps the record here, and the
    /// words that it is owed in once the folder has.
    /// </summary>
    private (string Key, string Words)? _sentToBeKept;

    /// <summary>What the player has yet to read of kept files and takeovers, kept across closes and kills.</summary>
    public OwedNotices Ledger { get; } = new(app);

    /// <summary>What has been told since the start-up began, in order; null once a screen that takes touches is up.</summary>
    private List<(string Title, string Message, NoticeLength Length, WhenRead? Read)>? _held;

    /// <summary>A screen that takes touches is on view, with nothing held still in front of it.</summary>
    private bool TakesTouches => app.Stage.Modal is null && app.Stage.Scene switch
    {
        StartUp => false,
        MenuScene menu => menu.Gate.IsOpen && menu.TouchesEnabled,
        _ => true,
    };

    /// <summary>The start-up calls this as it begins: whatever is told from then on waits for a screen that takes touches.</summary>
    public void HoldForFirstScreen() => _held ??= [];

    /// <summary>What is told now waits for the first screen that takes touches.</summary>
    public bool IsHolding => _held is not null;

    public void Update()
    {
        if (_held is null || !TakesTouches)
            return;
        var held = _held;
        _held = null;
        foreach (var (title, message, length, read) in held)
            Show(length, title, message, read);
    }

    /// <summary>The save that could not be written here, which waits to hear whether the cloud folder took it.</summary>
    private (string Reason, InTheFile InFile, byte[] Record)? _notSavedHere;

    /// <param name="sending">The record as it is sent to the cloud folder, whose answer says whether it is saved there.</param>
    public void NotSaved(string reason, InTheFile inFile, byte[]? sending = null)
    {
        if (sending is not null)
        {
            _notSavedHere = (reason, inFile, sending);
            return;
        }

        Tell(UntilTapped, "Not saved", $"Your progress could not be saved. {reason} " + inFile switch
        {
            InTheFile.AnEarlierSave => $"The last save is kept in{OnItsOwnLine(Where(SaveLoad.FileName))}",
            InTheFile.AnotherRecord => "The save on this computer still holds the record that the cloud's took the place of.",
            _ => "Nothing of it is on the disk yet.",
        });
    }

    /// <summary>A write to the cloud folder has had its answer: what it sent, or null if it sent nothing.</summary>
    /// <param name="isLast">No other write is on its way.</param>
    public void CloudAnswered(byte[]? sent, bool isLast)
    {
        if (_notSavedHere is not { } notSaved)
            return;
        var isSaved = sent is not null && sent.AsSpan().SequenceEqual(notSaved.Record);
        if (!isSaved && !isLast)
            return;
        _notSavedHere = null;
        if (isSaved)
        {
            Tell(UntilTapped, "Saved in the cloud", "Your progress could not be saved in the game's folder on this computer. "
                + $"{notSaved.Reason} It is saved in the cloud folder, and the next start plays it from there.");
        }
        else
            NotSaved(notSaved.Reason, notSaved.InFile);
    }

    /// <summary>The preferences could not be written, which tells that the folder cannot be, before any save does.</summary>
    /// <remarks>Told once in a run: they are written again in every frame that changes them.</remarks>
    public void PreferencesNotSaved(string reason)
    {
        if (_isPreferencesToldUnsaved)
            return;
        _isPreferencesToldUnsaved = true;
        Show(UntilTapped, "Not saved", $"Your settings could not be saved in the game's folder on this computer. {reason}");
    }

    public void SaveKept(string reason, bool fromCloud) => Tell(UntilTapped, "Not saved",
        $"Your save could not be read, nor moved aside, so nothing is written over it. {reason} {InItsPlace(fromCloud)} "
        + $"The save stays in{OnItsOwnLine(Where(SaveLoad.FileName))}");

    public void SaveSetAside(string kept, bool fromCloud) => TellKept(kept, fromCloud ? "From the cloud" : "A new game",
        $"Your save could not be read. {InItsPlace(fromCloud)} The old save is kept as{OnItsOwnLine(kept)}");

    /// <param name="wasReplaced">The save could be read, and was moved for a record from the cloud that is further on.</param>
    public void SaveSetAsideLate(string kept, bool wasReplaced) => TellKept(kept, "Moved aside",
        $"The save {(wasReplaced ? "that was saved later" : "that could not be read")} has now been moved aside, and is kept "
        + $"as{OnItsOwnLine(kept)}");

    public void SaveEmpty(bool fromCloud) =>
        Tell(Passing, fromCloud ? "From the cloud" : "A new game", $"Your save was empty. {InItsPlace(fromCloud)}");

    public void PreferencesSetAside(string kept) => TellKept(kept, "Preferences",
        $"Your preferences could not be read, and begin anew. The old file is kept as{OnItsOwnLine(kept)}");

    public void CloudSetAside(string kept) => TellKept(kept, "Cloud", "The cloud's copy of your progress "
        + $"could not be read, and this game is saved there in its place. The copy is kept as{OnItsOwnLine(kept)}");

    /// <param name="hasCopy">The cloud folder holds a copy of the record, which the save did not replace.</param>
    public void CloudNotSaved(string reason, bool hasCopy) => TellOfCloud(
        $"Your progress could not be saved in the cloud folder. {reason} " + (hasCopy
            ? "The cloud's copy stays as it was until a save reaches it."
            : "The cloud folder holds no copy of it until a save reaches it."));

    public void CloudUnreadable(string kept) => TellKept(kept, "Cloud",
        "The cloud's copy of your progress could not be read, so it is not played. Your progress is saved in the cloud folder "
        + $"from now on. The copy is kept as{OnItsOwnLine(kept)}");

    public void CloudUnreadableKept(string reason) => TellOfCloud(
        "The cloud's copy of your progress could not be read, so it is not played. It could not be moved aside either, so "
        + $"nothing is written over it. {reason} Your progress is saved on this computer only, until it can be.");

    public void ConflictUnreadable(string kept) => TellKept(kept, "Cloud",
        "The cloud folder held two copies of your progress, and one of them could not be read, so it is not played. "
        + $"It is kept as{OnItsOwnLine(kept)}");

    /// <summary>A side of the sync tool's conflict that lost to the other, and is kept beside it.</summary>
    /// <param name="lead">Why the other side won.</param>
    /// <param name="isSavedLater">The side that lost was saved later than the record played.</param>
    public void ConflictKept(string kept, Lead lead, bool isSavedLater) =>
        TellKept(kept, "Cloud", ConflictKeptWords(kept, lead, isSavedLater));

    /// <summary>
    /// Owes the notice of a side that lost without telling it yet: it was this computer's own write of the record here, which
    /// a takeover may name as the record kept, in a notice that takes this one's place.
    /// </summary>
    /// <returns>What tells it, if no takeover names it.</returns>
    public Action ConflictKeptUntold(string kept, Lead lead, bool isSavedLater)
    {
        var words = ConflictKeptWords(kept, lead, isSavedLater);
        var read = Ledger.Owe(kept, "Cloud", words);
        return () => Show(UntilTapped, "Cloud", words, read);
    }

    private static string ConflictKeptWords(string kept, Lead lead, bool isSavedLater) =>
        "The cloud folder held two records of your progress. " + lead switch
        {
            Lead.StartedOver => "The one started over more often stays there",
            Lead.FurtherOn => "The one further on stays there",
            Lead.Newer => "The newer one stays there",
            _ => "One of them stays there",
        } + (isSavedLater ? ", and the other, saved later than the one played, " : ", and the other ")
        + $"is kept as{OnItsOwnLine(kept)}";

    /// <summary>
    /// The record here has won over the cloud's, which holds progress from another computer that this one had not seen, and
    /// is kept beside.
    /// </summary>
    /// <param name="isUnsure">The game could not know what this computer had saved, so the sitting may be its own.</param>
    public void CloudReplaced(string kept, Lead lead, bool isUnsure = false) => TellKept(kept, "Cloud", lead switch
    {
        Lead.StartedOver => "Your record on this computer has been started over more often than the cloud's, and is played. ",
        Lead.FurtherOn => "Your record on this computer is further on than the cloud's, and is played. ",
        _ => "Your record on this computer is played in place of the cloud's. ",
    } + (isUnsure ? "The cloud's record may hold progress from another computer, and is kept as"
        : "The cloud's record holds progress from another computer, and is kept as") + OnItsOwnLine(kept));

    /// <param name="isOpened">
    /// The cloud's record was opened, and its reading failed. Opening may fail with the folder read, as when the sides of a
    /// conflict there cannot be settled: the reason says what failed.
    /// </param>
    public void CloudNotRead(string reason, bool isOpened) => TellOfCloud(
        $"{(isOpened ? "The cloud folder could not be read." : "The cloud's record could not be opened.")} {reason} "
        + "Your progress is saved on this computer only, until it can be.");

    /// <summary>What is told of a record from the cloud that takes over.</summary>
    /// <param name="lead">Why it is played in place of the one on this computer.</param>
    /// <param name="kept">What became of the one on this computer, if it was saved later: where it is kept, or why not.</param>
    public static string TookOverWords(Lead lead, KeptSitting? kept) => lead switch
    {
        Lead.StartedOver => "A record of your progress from the cloud has been started over more often than the one on this "
            + "computer, and is played from now on.",
        Lead.FurtherOn => "A record of your progress from the cloud is further on than the one on this computer, and is played from now on.",
        Lead.Newer => "A newer record of your progress has come from the cloud, and is played from now on.",
        _ => "A record of your progress has come from the cloud, and is played from now on.",
    } + kept switch
    {
        null => "",
        { Where: { } where } => $" The one on this computer {WhyKept(kept)}, and is kept as{OnItsOwnLine(where)}",
        { Why: { } why } => $" The one on this computer {WhyKept(kept)}, and could not be kept: {why}",
        _ => $" The one on this computer {WhyKept(kept)}{SentToBeKept}",
    };

    // What is said of a record here sent to the cloud folder to be kept, as it is sent; and as a later start says it, which
    // cannot know what the folder answered unless it was heard. The answer is owed in a notice of its own.
    private const string SentToBeKept = ", and could not be saved here, so it was sent to the cloud folder to be kept there.",
        NotSavedHere = ", and could not be saved here.",
        NoAnswer = ", and could not be saved here. The game ended before the cloud folder said whether it could keep it.";

    private static string WhyKept(KeptSitting kept) =>
        kept.IsSavedLater ? "was saved later" : "holds progress that had not reached the cloud";

    /// <summary>Tells of a record from the cloud that has taken over, until the player has read so.</summary>
    /// <param name="kept">What became of the record here; where it is kept, if the words name it.</param>
    public void CloudTookOver(string words, KeptSitting? kept)
    {
        var key = kept?.Where ?? Ledger.NewKey();
        if (kept is not { IsOnTheWay: true } || !words.EndsWith(SentToBeKept, StringComparison.Ordinal))
        {
            Show(UntilTapped, "Cloud", words, Ledger.Owe(key, "Cloud", words));
            return;
        }

        var told = words[..^SentToBeKept.Length];
        _sentToBeKept = (key, told + NotSavedHere);
        Show(UntilTapped, "Cloud", words, Ledger.Owe(key, "Cloud", told + NoAnswer));
    }

    /// <summary>The record here, which could not be saved here, is kept in the cloud folder after all, or could not be.</summary>
    public void SittingKept(string? kept, string? why)
    {
        // The takeover's notice, if it is still owed, leaves the answer to this one.
        if (_sentToBeKept is var (takeOver, toldOfIt))
            Ledger.Reword(takeOver, toldOfIt);
        _sentToBeKept = null;
        if (kept is not null)
        {
            TellKept(kept, "Cloud", "Your record from this computer, which gave way to the cloud's, is kept in the cloud folder as"
                + OnItsOwnLine(kept));
            return;
        }

        var words = $"Your record from this computer, which gave way to the cloud's, could not be kept. {why}";
        Show(UntilTapped, "Cloud", words, Ledger.Owe(Ledger.NewKey(), "Cloud", words));
    }

    /// <summary>Tells again what earlier runs could not, then what the start finds kept here that the player has not read of.</summary>
    public void TellOwed()
    {
        Ledger.Begin();
        List<string>? here = null;
        try
        {
            here = [.. app.Platform.Files.Names.Where(KeptNames.IsKept).Select(app.Platform.Files.Locate)];
        }
        catch (IOException failure)
        {
            // The save's own reading says what is wrong with the folder.
            app.Log($"The data folder's kept files could not be listed: {failure.Message}");
        }

        foreach (var (title, words, read) in Ledger.AtStart(here))
            Show(UntilTapped, title, words, read);
    }

    /// <summary>Tells of kept files in the cloud folder that the player has not read of, or is owed a notice of.</summary>
    public void FindKeptInCloud(IReadOnlyList<string> paths)
    {
        foreach (var (title, words, read) in Ledger.FindKept(paths))
            Show(UntilTapped, title, words, read);
    }

    /// <summary>Whatever went wrong with the save file before may be told again if it comes back.</summary>
    public void Saved()
    {
        _told.Clear();
        _notSavedHere = null;
    }

    /// <summary>Whatever went wrong with the cloud's copy before may be told again if it comes back.</summary>
    public void CloudSaved() => _toldOfCloud.Clear();

    private static string InItsPlace(bool fromCloud) =>
        fromCloud ? "The cloud's copy of your progress is played in its place." : "A new game has begun.";

    private string Where(string name) => app.Platform.Files.Locate(name);

    /// <summary>
    /// The path of a file, to end a notice with: on a line of its own, where it is easy to find, and with no break at a space
    /// in it, so that a long one breaks only between its folders and the file's name stays whole.
    /// </summary>
    public static string OnItsOwnLine(string path) => "\n" + path.Replace(' ', '\u00A0');

    private void Tell(NoticeLength length, string title, string message) => Tell(_told, length, title, message);

    // A file kept beside is owed until the player has read where it is.
    private void TellKept(string kept, string title, string message) => Show(UntilTapped, title, message, Ledger.Owe(kept, title, message));

    // Whatever befalls the cloud's copy stays on view until it is tapped away.
    private void TellOfCloud(string message) => Tell(_toldOfCloud, UntilTapped, "Cloud", message);

    private void Tell(HashSet<string> told, NoticeLength length, string title, string message)
    {
        if (told.Add(message))
            Show(length, title, message);
    }

    private void Show(NoticeLength length, string title, string message, WhenRead? read = null)
    {
        if (_held is null)
            app.Platform.Alerts.Show(title, message, length, read);
        else
            _held.Add((title, message, length, read));
    }
}

/// <summary>What the save file holds when a save of the record in use fails.</summary>
internal enum InTheFile
{
    Nothing,
    AnEarlierSave,

    /// <summary>The record that the cloud's took the place of, which could not be written over since.</summary>
    AnotherRecord,
}
