namespace Quenbry.Game.Progress;

/// <summary>Settles which record the game starts with, the device's or the cloud's, and keeps the two in step.</summary>
public sealed class GameSave(App app) : Node, IUpdatable
{
    private const float SignInSeconds = 5, RetryEverySeconds = 3, RetryForSeconds = 15;

    private readonly CloudCopy _cloud = new(app);
    private bool _isCheckingForSavedData;
    private bool _keepOpening;
    private float _totalOpenedTime, _timePassed;

    /// <summary>The record to start with has been settled and repaired.</summary>
    public bool hasStartedGame { get; private set; }

    /// <summary>Loads the device's record and signs in. The start-up scene calls this, once in a run.</summary>
    public void Begin()
    {
        foreach (var key in PreferenceKeys.Explanations.Where(key => !app.Preferences.HasKey(key)))
            app.Preferences.SetInt(key, 0);

        var loaded = app.SaveLoad.Load();
        app.Log(loaded is null ? "We are making a new GameModeAndLevel" : "We already have a GameModeAndLevel from the past");
        app.current = loaded ?? GameModeAndLevel.New(app.Now);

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

    /// <summary>An empty cloud may only be slow to arrive, so it is asked again for a while.</summary>
    public void Update()
    {
        if (!_keepOpening || _totalOpenedTime >= RetryForSeconds || !app.Platform.Cloud.IsSignedIn)
            return;
        _totalOpenedTime += DeltaTime;
        _timePassed += DeltaTime;
        if (_timePassed >= RetryEverySeconds && !_isCheckingForSavedData)
        {
            _timePassed = 0;
            OpenSavedGame();
        }
    }

    internal void WriteSavedGame() => _cloud.Write();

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
        if (cloud is not null && (local.lastVersionCode <= OlderLayouts.LastPerCurrencyVersion || cloud.Beats(local)))
            Use(cloud);
        else if (cloud is null || local.IsFurtherThan(cloud))
            Use(local);
        else
            StartLocally();
    }

    private void StartLocally()
    {
        if (!hasStartedGame)
            Use(app.current);
    }

    private void Use(GameModeAndLevel record)
    {
        if (!hasStartedGame)
            app.SaveLoad.TellHowGameBegan(fromCloud: record != app.current);
        app.current = record;
        RecordRepair.check(app);
        app.ScoreControl.setInitialBackgroundsList();
        hasStartedGame = true;
    }
}
