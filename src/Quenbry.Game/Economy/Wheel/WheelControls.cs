/*
 * Shows the wheel's buttons and one status line, in states chosen by the caller. The two spin
 * buttons and Close lie on the same spot and call the same spin action, so the callback has to
 * tell from its own state what a press means. Call Hide before OfferOnlySpin, which shows its
 * button without hiding the others.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>The wheel's buttons and its line of text.</summary>
internal sealed class WheelControls : Node
{
    private const float ButtonWidth = 11, ButtonHeight = 3.8f, ButtonY = -16.4f;
    private const int SpinsPerDay = LuckyWheelDailyRewardsControl.SpinsPerDay;

    private readonly Label _status;
    private readonly Button _freeSpin, _videoSpin, _close, _exit;
    /// <summary>
    /// The whole second on display, or -1 when the line holds no countdown.
    /// </summary>
    private int _secondsShown = -1;

    public WheelControls(Action spin, Action exit)
    {
        _status = Add(Ui.Text("", 1.3f, maxWidth: 22), 0, -12.6f);
        _freeSpin = AddFace("Spin", Tone.Green, null);
        _videoSpin = AddFace("Spin", Tone.Blue, "video");
        _close = AddFace("Close", Tone.Orange, null);
        _exit = Add(Ui.RoundButton("close", Tone.Red, exit, 2.6f), 10.4f, 18.6f);

        Button AddFace(string caption, Tone tone, string? icon) =>
            Add(Ui.Button(caption, tone, spin, ButtonWidth, ButtonHeight, icon), 0, ButtonY);
    }

    /// <summary>
    /// Resetting to -1 makes the next CountDown write its text, even if the second is the one it
    /// last showed.
    /// </summary>
    public void Say(string text) => (_status.Text, _secondsShown) = (text, -1);

    public void Hide()
    {
        Say("");
        _freeSpin.Visible = _videoSpin.Visible = _close.Visible = _exit.Visible = false;
    }

    public void OfferOnlySpin() => _freeSpin.Visible = true;

    /// <summary>
    /// One face shows at a time: green at 0 received, video from 1 up to one below SpinsPerDay,
    /// Close from there on. With Close the text is blank, leaving the line to CountDown.
    /// </summary>
    public void OfferDailySpin(int received)
    {
        _exit.Visible = true;
        _freeSpin.Visible = received == 0;
        _videoSpin.Visible = received is > 0 and < SpinsPerDay;
        _close.Visible = received >= SpinsPerDay;
        Say(_close.Visible ? "" : $"Received reward {received}/{SpinsPerDay}");
    }

    public void CountDown(TimeSpan left)
    {
        if (_secondsShown == (int)left.TotalSeconds)
            return;
        _secondsShown = (int)left.TotalSeconds;
        _status.Text = $"Come back in {left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}
