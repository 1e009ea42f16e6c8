namespace Quenbry.Desktop.Services;

/// <summary>
/// Alerts as a card that drops in at the top of the screen and leaves by itself. The game goes on beneath it. Alerts that
/// come while one is shown wait for it to leave, so that each can be read; one that is shown or waiting already is not
/// queued again, since a failure that repeats at every save would otherwise hold the card up for minutes.
/// </summary>
public sealed class Notices : Node, IAlerts, IUpdatable
{
    private const float ShownSeconds = 5, SlideSeconds = 0.25f;
    private const float ShownY = 17.5f, HiddenY = 32;

    private readonly Label _title, _message;
    private readonly Queue<(string Title, string Message)> _waiting = [];
    private float _secondsLeft;

    public Notices()
    {
        // Behind any poster: held still in front of one, it would cover the close button for good.
        (Layer, Order, Visible) = (Layers.Overlay, -1, false);
        var card = Add(Ui.Card(23, 9, "", Tone.Blue, out _title));
        _message = card.Add(Ui.Sentence("", 21, 4.2f), 0, -1.6f);
    }

    public void Show(string title, string message)
    {
        var notice = (title, message);
        if ((_secondsLeft > 0 && (_title.Text, _message.Text) == notice) || _waiting.Contains(notice))
            return;
        _waiting.Enqueue(notice);
        if (_secondsLeft <= 0)
            ShowNext();
    }

    public void Update()
    {
        if (_secondsLeft <= 0)
            ShowNext();
        Visible = _secondsLeft > 0;
        if (!Visible)
            return;
        _secondsLeft -= Stage.StepSeconds;
        Y = float.Lerp(HiddenY, ShownY, MathF.Min(1, MathF.Min(_secondsLeft, ShownSeconds - _secondsLeft) / SlideSeconds));
    }

    private void ShowNext()
    {
        if (_waiting.TryDequeue(out var next))
            (_title.Text, _message.Text, _secondsLeft) = (next.Title, next.Message, ShownSeconds);
    }
}
