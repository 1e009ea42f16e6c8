/*
 * Offers a rewarded video that pays out through the callback given to it. The button starts
 * hidden, and show() updates the allowance before revealing it only if an ad is left and a video
 * is loaded. A touch starts Watch, which keeps the screen's shared gate closed until the video has
 * a result.
 */
namespace Quenbry.Game.Frontend;

/// <summary>Doubles the coins of a won level for watching a video. It serves once, finished or not.</summary>
public sealed class WinLoseWatchAdButton : Touchable
{
    private const float Size = 3.7f, PressedScale = 1.08f;

    private readonly App _app;
    private readonly PressGate _gate;
    private readonly Action _doubled;

    /// <param name="doubled">Grants the reward: it is counted into the wallet and saved at once.</param>
    public WinLoseWatchAdButton(MenuScene screen, Action doubled)
    {
        (_app, _gate, _doubled) = (screen.App, screen.Gate, doubled);
        (Visible, Collider) = (false, new Collider(Size, Size));
        var face = Add(new KeyCap(Size, Size, Tone.Violet));
        face.Add(Ui.Icon("video", 1.8f), 0, 0.95f);
        face.Add(Ui.Icon("coin", 1.25f), -0.85f, -0.55f);
        face.Add(Ui.Text("x2", 1.15f, Color.White), 0.65f, -0.55f);
        face.Add(new Pulse());
    }

    public void show()
    {
        _app.RewardsAds.updateDoubleCoinsAds();
        Visible = _app.RewardsAds.HasDoubleCoinsAdsLeft && _app.Ads.getIsRewardedAdLoaded();
    }

    public override void OnTouchBegan(Touch touch)
    {
        // Loading is checked again, since the video may have gone between show() and the touch.
        if (_gate.IsOpen && _app.Ads.getIsRewardedAdLoaded())
            Start(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        _gate.Close();
        Scale = PressedScale;
        yield return Wait.Seconds(0.1f);
        _app.Ads.showRewardedVideo();
        Visible = false;
        var finished = _app.Ads.TakeVideoResult();
        // Null means no result yet, so it asks once a frame. False also ends the loop, but skips
        // the count and the reward.
        while (finished is null)
        {
            yield return Wait.Frame;
            finished = _app.Ads.TakeVideoResult();
        }
        if (finished is true)
        {
            _app.RewardsAds.CountDoubleCoinsAd();
            _doubled();
        }
        // Reached on either outcome; otherwise the screen's other buttons would stay dead.
        _gate.Open();
    }
}
