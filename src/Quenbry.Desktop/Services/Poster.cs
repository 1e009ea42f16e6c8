namespace Quenbry.Desktop.Services;

/// <summary>
/// One advertisement on the screen. An interstitial can be closed after a second. A rewarded one counts down and closes
/// itself; closing it early forfeits the reward.
/// </summary>
public sealed class Poster : Widget, IUpdatable
{
    private const float InterstitialSeconds = 1, RewardedSeconds = 5;
    private const float WholeScreen = 70, BarY = 20.6f;

    private readonly bool _rewarded;
    private readonly Action<bool> _onClosed;
    private readonly Button _close;
    private readonly Label _caption;
    private float _secondsLeft;
    private int _secondsShown;

    public Poster(AdKind kind, Picture design, Action<bool> onClosed) : base(WholeScreen, WholeScreen)
    {
        (_rewarded, _onClosed) = (kind == AdKind.RewardedVideo, onClosed);
        _secondsLeft = _rewarded ? RewardedSeconds : InterstitialSeconds;
        Layer = Layers.Overlay;
        Add(new Sprite(design));
        _caption = Add(Ui.Pill(11, 2.4f), -6.4f, BarY).Add(Ui.Text("Advertisement", 1.1f));
        _close = Add(Ui.RoundButton("close", Tone.Red, () => Close(finished: !_rewarded)), 10.4f, BarY);
        _close.Visible = _rewarded;
    }

    public void Update()
    {
        // Real time: the game beneath may be paused.
        _secondsLeft -= Stage.StepSeconds;
        if (!_rewarded)
            _close.Visible = _secondsLeft <= 0;
        else if (_secondsLeft <= 0)
            Close(finished: true);
        else if ((int)MathF.Ceiling(_secondsLeft) is var seconds && seconds != _secondsShown)
            (_secondsShown, _caption.Text) = (seconds, $"Reward in {seconds}");
    }

    private void Close(bool finished)
    {
        if (!Interactable)
            return;
        Interactable = false;
        _onClosed(finished);
    }
}
