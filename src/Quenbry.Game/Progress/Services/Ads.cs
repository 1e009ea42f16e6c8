namespace Quenbry.Game.Progress;

/// <summary>Paces the interstitials between games, shows rewarded videos, and counts the seconds of active play.</summary>
public sealed class Ads(App app) : Node, IUpdatable
{
    private const int FirstCountedLevel = 3, FirstTimedLevel = 5, GamesPerInterstitial = 2;
    private const float SecondsToCache = 110, SecondsToShow = 130;

    private bool _isInterstitialAdCached, _isTimerOn;

    /// <summary>Games since the last interstitial. A video watched to its end takes one off, so it can go below 0.</summary>
    private int _numOfGames;

    /// <summary>Seconds of play since the last advertisement; also the change maker's stopwatch.</summary>
    public float gameplayTime { get; private set; }

    /// <summary>The last rewarded video has ended, one way or another.</summary>
    public bool isRewardedAdClosed { get; private set; }

    /// <summary>It was watched to its end, so the reward is due.</summary>
    public bool isRewardedAdFinished { get; private set; }

    private IAdvertisements Service => app.Platform.Advertisements;

    public void turnOnGamePlayTimer() => _isTimerOn = true;

    public void pauseGamePlayTimer() => _isTimerOn = false;

    public void resetGamePlayTimer() => (_isTimerOn, gameplayTime) = (false, 0);

    public void resetIsRewardAdFinished() => isRewardedAdClosed = isRewardedAdFinished = false;

    /// <summary>Null while the video runs; then, once, whether it was watched to its end.</summary>
    public bool? TakeVideoResult()
    {
        if (!isRewardedAdClosed)
            return null;
        var finished = isRewardedAdFinished;
        resetIsRewardAdFinished();
        return finished;
    }

    public void Update()
    {
        if (_isTimerOn)
            gameplayTime += DeltaTime;
        var isNearlyDue = HasPlayed(SecondsToCache) && !app.current.noAdsPurchased;
        if (isNearlyDue && !_isInterstitialAdCached && !Service.IsLoaded(AdKind.Interstitial))
        {
            Service.Cache(AdKind.Interstitial);
            _isInterstitialAdCached = true;
        }
    }

    /// <summary>The way out of every game: counts it and loads the scene, at once or after an interstitial.</summary>
    public void increaseNumOfGames(SceneId sceneToLoad)
    {
        app.current.sceneToLoad = (int)sceneToLoad;
        increaseNumOfGames();
    }

    /// <summary>The same, for the scene that the record already names.</summary>
    public void increaseNumOfGames()
    {
        if (app.current.noAdsPurchased || app.current.getMaxLevel() < FirstCountedLevel)
            LoadScene();
        else if (++_numOfGames >= GamesPerInterstitial)
            showInterstitial(reason: "numOfGame >= 2");
        else if (HasPlayed(SecondsToShow))
            showInterstitial(reason: "gamePlayTime >= 130");
        else
            CacheAndLoadScene();
    }

    public bool getIsRewardedAdLoaded()
    {
        if (!Service.IsLoaded(AdKind.RewardedVideo))
        {
            app.Log("Rewarded video ad not loaded. Trying caching again");
            Service.Cache(AdKind.RewardedVideo);
        }

        return Service.IsLoaded(AdKind.RewardedVideo);
    }

    /// <summary>However it goes, <see cref="isRewardedAdClosed"/> is set in the end.</summary>
    public void showRewardedVideo()
    {
        if (!TryToShow(AdKind.RewardedVideo))
            EndRewardedVideo(finished: false);
    }

    protected override void OnStart()
    {
        Service.Closed += OnClosed;
        Service.ShowFailed += OnShowFailed;
        Service.Initialize(app.Platform.Settings.AdvertisementKey, errors =>
        {
            foreach (var error in errors)
                app.Log($"Advertisements: {error}");
            Service.Cache(AdKind.RewardedVideo);
        });
    }

    private bool HasPlayed(float seconds) => gameplayTime >= seconds && app.current.currentLevel >= FirstTimedLevel;

    private void showInterstitial(string reason)
    {
        _numOfGames = 0;
        resetGamePlayTimer();
        _isInterstitialAdCached = false;
        if (!TryToShow(AdKind.Interstitial))
            CacheAndLoadScene();
        app.Log(reason + ", gameplaytime reset and tried interstitial ad");
    }

    private bool TryToShow(AdKind kind)
    {
        if (!Service.IsLoaded(kind))
        {
            // From 0, the count is set so that the very next game tries again.
            _numOfGames = _numOfGames == 0 ? GamesPerInterstitial : _numOfGames - 1;
            return false;
        }

        var started = Service.Show(kind);
        if (!started)
            app.Log(kind == AdKind.Interstitial ? "failed to show interstital ad" : "failed to show rewarded video");
        return started;
    }

    private void OnClosed(AdKind kind, bool finished)
    {
        if (kind == AdKind.RewardedVideo)
        {
            EndRewardedVideo(finished);
            return;
        }

        resetGamePlayTimer();
        LoadScene();
    }

    private void OnShowFailed(AdKind kind)
    {
        if (kind == AdKind.RewardedVideo)
            EndRewardedVideo(finished: false);
        else
            LoadScene();
    }

    private void EndRewardedVideo(bool finished)
    {
        (isRewardedAdClosed, isRewardedAdFinished) = (true, finished);
        if (finished)
        {
            _numOfGames--;
            resetGamePlayTimer();
        }

        Service.Cache(AdKind.RewardedVideo);
    }

    private void CacheAndLoadScene()
    {
        Service.Cache(AdKind.Interstitial);
        LoadScene();
    }

    private void LoadScene() => app.Load((SceneId)app.current.sceneToLoad);
}
