using Quenbry.Game.Economy;
using Quenbry.Game.Frontend;

namespace Quenbry.Game.Progress;

/// <summary>Settles which record the game starts with, the device's or the cloud's, and keeps the two in step.</summary>
/// <remarks>
/// The cloud may answer long after it was asked: a slow share, or a sync tool that fetches the file only when it is read.
/// A better record that arrives while a game is under way, or before its result has been counted, waits for the menus, so
/// that the game is recorded in the record that it was played in. Only then does the better record take over, if the
/// conflict rule still says that it is the better: saves that record nothing leave the record in use as old as it was.
/// </remarks>
public sealed class GameSave(App app) : Node, IUpdatable
{
    private const float SignInSeconds = 5, RetryEverySeconds = 3, RetryForSeconds = 15;

    private readonly CloudCopy _cloud = new(app);
    private bool _isCheckingForSavedData;
    private bool _keepOpening;
    private float _totalOpenedTime, _timePassed;
    private bool _hasFilledEmptyCloud;

    /// <summary>The cloud's record that is to take over, waiting for the game under way to end. The cloud keeps it meanwhile.</summary>
    private GameModeAndLevel? _waiting;

    /// <summary>The record to start with has been settled and repaired.</summary>
    public bool hasStartedGame { get; private set; }

    /// <summary>
    /// The record in use may be replaced now: no game is under way, and no poster, press, dialog or wheel is busy with it.
    /// </summary>
    private bool IsFree => app.Stage.Modal is null && app.Stage.Scene switch
    {
        IHoldsRecord => false,
        MenuScene menu => menu.Gate.IsOpen && menu.TouchesEnabled && !menu.DialogCamera.isShowing,
        _ => true,
    };

    /// <summary>Loads the device's record and signs in. The start-up scene calls this, once in a run.</summary>
    public void Begin()
    {
        // Before anything is moved aside in this run, so that the files kept by earlier runs are told as theirs.
        app.SaveLoad.Notices.TellOwed();
        foreach (var key in PreferenceKeys.Explanations.Where(key => !app.Preferences.HasKey(key)))
            app.Preferences.SetInt(key, 0);

        var loaded = app.SaveLoad.Load();
        app.Log(loaded is null ? "We are making a new GameModeAndLevel" : "We already have a GameModeAndLevel from the past");
        app.current = loaded ?? GameModeAndLevel.First(app.Now);

        this.After(SignInSeconds, StartLocally);
        app.Platform.Cloud.SignIn(signedIn =>
        {
            app.Log(signedIn ? "GameSave: User logged in successfully." : "GameSave: User login failed.");
            if (signedIn)
                OpenSavedGame();
            else
                StartLocally();
        });
    }

    /// <summary>Reads the cloud's record, which takes the place of the one in use if it is the better.</summary>
    public void OpenSavedGame()
    {
        if (!app.Platform.Cloud.IsSignedIn || _isCheckingForSavedData)
            return;
        _isCheckingForSavedData = true;
        _cloud.Read(OnSavedGameRead, failed: () =>
        {
            _isCheckingForSavedData = false;
            StartLocally();
        });
    }

    /// <summary>A waiting record takes over as soon as it may; an empty cloud may only be slow, so it is asked again for a while.</summary>
    public void Update()
    {
        if (_waiting is not null && IsFree)
            TakeOver();

        if (!_keepOpening || !app.Platform.Cloud.IsSignedIn)
            return;
        if (_totalOpenedTime >= RetryForSeconds)
        {
            if (!_isCheckingForSavedData)
                FillEmptyCloud();
            return;
        }

        _totalOpenedTime += DeltaTime;
        _timePassed += DeltaTime;
        if (_timePassed >= RetryEverySeconds && !_isCheckingForSavedData)
        {
            _timePassed = 0;
            OpenSavedGame();
        }
    }

    /// <summary>
    /// The cloud has stayed empty for as long as a slow folder would take: it is one that lacks the record here, which goes
    /// to it now, once in a run. So a folder that refuses it is told at the start, and not only at the next save.
    /// </summary>
    private void FillEmptyCloud()
    {
        _keepOpening = false;
        if (_hasFilledEmptyCloud)
            return;
        _hasFilledEmptyCloud = true;
        if (!app.current.IsNeverSaved())
            WriteSavedGame();
    }

    /// <summary>A menu screen that is being built lets a waiting record take over first, so that it shows that one.</summary>
    internal void OnBuildingMenu(MenuScene menu)
    {
        if (menu is not IHoldsRecord)
            TakeOverWaiting();
    }

    /// <summary>
    /// Lets a waiting record take over before the record in use decides anything, as where the Start button leads. Only a
    /// menu that has nothing under way calls this; it shows the record that it was built with until it goes.
    /// </summary>
    public void TakeOverWaiting()
    {
        if (_waiting is not null)
            TakeOver(isShown: false);
    }

    /// <summary>The record in use has been saved here: it goes to the cloud, unless a better one there waits to take over.</summary>
    /// <param name="savedBefore">The record's stamp before the save.</param>
    internal void Saved(string? savedBefore, bool hasNews)
    {
        _cloud.Saved(savedBefore, hasNews);
        WriteSavedGame();
    }

    /// <summary>A write to the cloud folder is on its way, whose answer comes later.</summary>
    internal bool IsSendingToCloud => _cloud.IsSending;

    /// <summary>Sends the record in use to the cloud, unless the cloud holds a better one that is waiting to take over.</summary>
    private void WriteSavedGame()
    {
        if (_waiting is null)
            _cloud.Write();
    }

    private void OnSavedGameRead(GameModeAndLevel? cloud)
    {
        _isCheckingForSavedData = false;
        if (cloud is null)
        {
            app.Log("Inside OnSavedGameRead: savedData is null");
            if (!_keepOpening)
                app.Log("keep opening to check for cloud data");
        }

        _keepOpening = cloud is null;
        var local = app.current;
        if (cloud is not null && GivesWayTo(local, cloud))
        {
            _waiting = cloud;
            if (!hasStartedGame || IsFree)
                TakeOver();
            else
                app.Log("The cloud holds a better record, which takes over once the game under way has been recorded.");
            return;
        }

        _waiting = null;
        _cloud.TellOwnSide();
        if (cloud is not null && !local.IsFurtherThan(cloud))
            StartLocally();
        else if (!hasStartedGame || IsFree)
            Use(local);

        // The cloud's copy is behind, perhaps since a close could not wait for it: it is brought up to date now.
        if (cloud is not null && local.Beats(cloud))
            WriteSavedGame();
    }

    /// <summary>
    /// Whether the record here is to give way to the cloud's: the cloud's is the better, or the record here is of a layout
    /// that could not say so, or has never recorded anything while the cloud's has. A copy of the record here, as a close
    /// leaves it, is no other record; nor is one that differs from a record that has recorded nothing only in what is no
    /// news, as a setting that did not reach the cloud, or another computer's that has not been played on either.
    /// </summary>
    private static bool GivesWayTo(GameModeAndLevel local, GameModeAndLevel cloud) => !cloud.IsCopyOf(local)
        && (local.lastVersionCode <= OlderLayouts.LastPerCurrencyVersion || cloud.Beats(local)
            || (local.IsNeverSaved() && !local.Beats(cloud) && RecordNews.Differ(local, cloud)));

    private void StartLocally()
    {
        if (!hasStartedGame)
            Use(app.current);
    }

    /// <param name="isShown">The record in use is on view, on a screen that must be built again to show the other.</param>
    private void TakeOver(bool isShown = true)
    {
        var cloud = _waiting!;
        if (!hasStartedGame)
        {
            _waiting = null;
            Use(cloud);
            return;
        }

        // What was played while the record waited is recorded first, in the record that it was played in. That may have
        // brought the record played as far as the cloud's, and it is then the later save, which the conflict rule keeps.
        SettleGamePlayed();
        _waiting = null;
        if (!cloud.Beats(app.current))
        {
            app.Log("The record in use is as good as the cloud's by now, and is kept.");
            _cloud.TellOwnSide();
            WriteSavedGame();
            return;
        }

        app.Log("The cloud's better record takes over.");
        var (words, kept) = Adopt(cloud);
        Use(cloud);
        app.SaveLoad.Save();
        app.SaveLoad.Notices.CloudTookOver(words, kept);
        if (isShown && app.Stage.Scene is MenuScene menu && app.Stage.SceneNumber >= 0)
            app.Load(menu.ShownAfterTakeOver);
    }

    /// <summary>A life still owed for a level that was left, and coins not yet counted, go to the record in use and are saved.</summary>
    private void SettleGamePlayed()
    {
        var score = app.ScoreControl;
        if (score.isLoseLife)
        {
            score.isLoseLife = false;
            app.Lives.Spend();
        }

        app.CreditAllCoinsWon();
        app.SaveLoad.Save();
    }

    /// <summary>
    /// Makes way for the cloud's record. The record in use is kept beside first if it was saved later, so that a record
    /// that is further on never costs the player a later sitting.
    /// </summary>
    /// <returns>What the player is to be told of the takeover, and what became of the record in use.</returns>
    private (string Words, KeptSitting? Kept) Adopt(GameModeAndLevel cloud)
    {
        var replaced = app.current;
        var isLater = replaced.IsSavedLaterThan(cloud);

        // Progress that never reached the cloud is kept too, as on a clock that has lost its time, whose saves are stamped as
        // if they came before the other computer's; and so is any that the cloud's record lacks while the game cannot know
        // whether it reached the cloud, unless it is this computer's side of a conflict that lost in the cloud folder, which
        // did reach it and is told as such. That side may hold the sitting already: the file is named, and the save here is
        // not kept a second time.
        KeptSitting? kept = null;
        var mayBeUnsent = _cloud.IsSavedBeforeUnknown && !_cloud.HasOwnSide && RecordNews.Holds(replaced, cloud);
        if (isLater || _cloud.HasUnsentNews || mayBeUnsent)
        {
            var sitting = _cloud.TakeOwnSide() is { } own ? new KeptSitting(Where: own) : KeepSitting();
            kept = sitting is null ? null : sitting with { IsSavedLater = isLater };
        }

        _cloud.TellOwnSide();
        _cloud.Adopted();
        return (FileNotices.TookOverWords(cloud.LeadOver(replaced), kept), kept);
    }

    /// <summary>
    /// Keeps the record in use, which gives way: the save file is moved aside if it holds that record. Otherwise, as when
    /// the disk is full, a copy is written beside it, or else beside the cloud's copy.
    /// </summary>
    /// <returns>What became of it; null if there was no save, or it could not be moved yet and so stays where it is.</returns>
    private KeptSitting? KeepSitting()
    {
        if (!app.SaveLoad.HasFailedToSave)
            return app.SaveLoad.KeepBeside() is { } moved ? new KeptSitting(Where: moved) : null;
        try
        {
            return new KeptSitting(Where: app.SaveLoad.KeepCopy());
        }
        catch (IOException failure)
        {
            app.Log($"The record in use could not be kept on this computer: {failure.Message}");
            if (!app.Platform.Cloud.IsSignedIn)
                return new KeptSitting(Why: failure.Message);
            _cloud.KeepSitting(app.current);
            return new KeptSitting(IsOnTheWay: true);
        }
    }

    private void Use(GameModeAndLevel record)
    {
        var fromCloud = record != app.current;

        // A record that this computer sent and did not save here, since a kill came between the two writes, is its own latest.
        var isOwnLatest = fromCloud && _cloud.IsSentHere(record);
        var isKept = false;
        if (!hasStartedGame)
        {
            (string Words, KeptSitting? Kept)? adopted = fromCloud ? Adopt(record) : null;
            isKept = adopted?.Kept?.Where is not null;

            // What the start tells of a save that could not be used says all of the record that takes its place.
            if (!app.SaveLoad.TellHowGameBegan(fromCloud) && adopted is { } took)
                app.SaveLoad.Notices.CloudTookOver(took.Words, took.Kept);
        }

        var isCarriedOver = OlderLayouts.HasSettingsInPreferences(record);
        app.current = record;
        app.LevelSpin.Judge(record);
        RecordRepair.check(app);
        app.SaveLoad.Settled();

        // The repair has moved what an older version kept in the preferences into the record, and emptied them. Or the save
        // here has been moved aside for the record played, which is written in its place at once: a start after a kill
        // would otherwise find no save, let the cloud's record take over again, and tell that instead of what is owed. Or
        // the record is this computer's own, which a kill kept from the save here: it is written there as it would have been.
        if (isCarriedOver || isKept || isOwnLatest)
            app.SaveLoad.Save();
        app.ScoreControl.setInitialBackgroundsList();
        hasStartedGame = true;
    }
}
