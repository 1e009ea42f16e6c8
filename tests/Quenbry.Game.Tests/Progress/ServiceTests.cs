/*
 * Drives a headless game through its loading bar, its ads and its screenshot key, checking only
 * what a player or caller would see. The ad tests set the record's levels first, since these
 * decide whether an interstitial is due, then call Play, which runs whole games and returns their
 * ads as a pattern. Ad counts carry over between Play calls within a test.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Progress;

public sealed class ServiceTests
{
    private const SceneId AfterTheGame = (SceneId)99;

    private readonly HeadlessGame _game = new();

    public ServiceTests() => _game.Stage.Scenes.Add((int)AfterTheGame, nameof(AfterTheGame), () => new Scene());

    private Ads Ads => _game.App.Ads;

    [Fact]
    public void TheLoadingBarRestsOnceAndEndsInTheStartMenu()
    {
        var bar = _game.Open(SceneId.StartUp).Find<Slider>();
        // The runs add up: the bar is read at 2.6, 3.9 and 7.0 seconds, so the equal first two
        // values prove the rest.
        foreach (var (seconds, value) in new[] { (2.6f, 0.33), (1.3f, 0.33), (3.1f, 0.73) })
        {
            _game.Run(seconds);
            Assert.Equal(value, bar.Value, tolerance: 0.01);
        }

        _game.WaitFor(SceneId.StartMenu, seconds: 1);
    }

    [Theory]
    [InlineData(2, false, 0, "----")]
    [InlineData(3, false, 0, "-x-x")]
    [InlineData(9, true, 135, "----")]
    [InlineData(4, false, 135, "-x")]
    [InlineData(5, false, 135, "xx")]
    public void InterstitialsComeEverySecondGameOrAfterLongPlay(int level, bool noAds, float secondsPerGame, string pattern)
    {
        (_game.Record.maxLevel, _game.Record.currentLevel, _game.Record.noAdsPurchased) = (level, level, noAds);

        // The pattern's length also sets how many games are played.
        Assert.Equal(pattern, Play(pattern.Length, secondsPerGame));
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndIsRewardedAndPutsOffTheNextInterstitial()
    {
        _game.Record.maxLevel = 3;
        foreach (var (seconds, finished) in new[] { (1.5f, false), (5.5f, true) })
        {
            Ads.resetIsRewardAdFinished();
            Assert.True(Ads.getIsRewardedAdLoaded());
            Ads.showRewardedVideo();
            ClosePosterAfter(seconds);
            Assert.Equal((true, finished), (Ads.isRewardedAdClosed, Ads.isRewardedAdFinished));
        }

        // At level 3 the second game would bring the ad; the finished video moves it to the third.
        Assert.Equal("--x", Play(3, 0));
    }

    [Fact]
    public void AnInterstitialThatIsNotLoadedDoesNotHoldThePlayerUp()
    {
        _game.Record.maxLevel = 3;
        Assert.Equal("-", Play(1, 0));
        // This uses up the loaded interstitial, so the second game, though due, passes with a dash
        // and the third shows the ad.
        _game.App.Platform.Advertisements.Show(AdKind.Interstitial);
        ClosePosterAfter(1.5f);

        Assert.Equal("-x", Play(2, 0));
    }

    [Fact]
    public void SpaceTakesNumberedScreenshots()
    {
        _game.PressKey(Keys.Space);
        _game.PressKey(Keys.Space);

        Assert.Equal(["Screenshot0.png", "Screenshot1.png"], _game.Screenshots);
    }

    /// <summary>An x for each game that is followed by an interstitial, and a dash for each that is not.</summary>
    private string Play(int games, float secondsEach) => string.Concat(Enumerable.Range(0, games).Select(_ =>
    {
        _game.Stage.Load(() => new Scene());
        _game.Step();
        Ads.turnOnGamePlayTimer();
        _game.Run(secondsEach);
        Ads.increaseNumOfGames(AfterTheGame);
        // Read before the poster is closed, as closing it clears the modal.
        var isShown = _game.Stage.Modal is not null;
        if (isShown)
            ClosePosterAfter(1.5f);
        _game.WaitFor(AfterTheGame, seconds: 0.1f);
        return isShown ? 'x' : '-';
    }));

    private void ClosePosterAfter(float seconds)
    {
        _game.Run(seconds);
        // Single fails the test unless the poster has exactly one button.
        if (_game.Stage.Modal is { } poster)
            _game.Tap(poster.Subtree().OfType<Button>().Single());
        _game.RunUntil(() => _game.Stage.Modal is null, seconds: 1);
    }
}
