using Quenbry.Desktop.Drawing;
using Quenbry.Game.Frontend;

namespace Quenbry.Desktop.Services;

/// <summary>
/// Alerts as a card that drops in at the top of the screen. The game goes on beneath it. A passing card leaves by itself,
/// one that must not be missed stays until the player taps it; a tap on the card closes it, and one beside it goes to the
/// screen as ever. Alerts that come while one is shown wait for it to leave, so that each can be read; one that is shown or
/// waiting already is not queued again, since a failure that repeats at every save would otherwise hold the card up for
/// minutes.
/// </summary>
public sealed class Notices : Widget, IAlerts, IUpdatable
{
    // No smaller than the tutor's words, which a player reads as a matter of course.
    private const float TextSize = 1.25f, SmallestText = TalkingTutor.WordsSize;

    private const float PassingSeconds = 5, SlideSeconds = 0.25f;
    private const float Width = 23, Top = 22, Padding = 0.9f, CrossSize = 2.2f;

    // Beyond this the words shrink, so that the card leaves most of the screen free; but never below the tutor's, where the
    // card grows instead. A file's name too wide for the card, as a sync tool names a conflict's copy, breaks within itself.
    private const float TallestText = 20;

    private static readonly TextStyle Words =
        Ui.Sentence("", Width - 2 * Padding, TallestText, TextSize).Style with { MinSize = SmallestText };

    private readonly Panel _card;
    private readonly Label _title, _message;
    private readonly Node _cross;
    private readonly Queue<Notice> _waiting = [];
    private Notice? _shown;

    // Since the card on view began to come in, and since it began to leave.
    private float _age;
    private float? _leaving;

    // The game is minimised: the card is on view to nobody, and waits as it is.
    private bool _isAppPaused;

    public Notices() : base(Width, 0)
    {
        // Behind any poster: held still in front of one, it would cover the close button for good. It hides what it covers
        // from the game's own touches too, so that a tap that closes it does nothing beneath.
        (Layer, Order, Visible, Collider) = (Layers.Overlay, -1, false, Area);
        _card = Add(Ui.Card(Width, 0, "", Tone.Blue, out _title));
        _message = _card.Add(new Label("", Words));
        _cross = _card.Add(KeyCap.Round("close", Tone.Red, CrossSize));
    }

    /// <summary>The words of the notice on its way in, on view or on its way out; null while there is none.</summary>
    public string? Message => _shown?.Message;

    /// <summary>The notice has come all the way in, has not been tapped away, and is on view: the game is not minimised.</summary>
    public bool IsInPlace => _shown is not null && _leaving is null && _age >= SlideSeconds && !_isAppPaused;

    public void Show(string title, string message, NoticeLength length = NoticeLength.Passing, WhenRead? read = null)
    {
        var notice = _shown is { } shown && shown.Is(title, message) ? shown : Waiting(title, message);
        if (notice is null)
        {
            notice = new Notice(title, message);
            _waiting.Enqueue(notice);
        }

        notice.Stays |= length == NoticeLength.UntilTapped;
        if (read is null)
            return;
        notice.Readers.Add(new Reader(read));

        // Leaving, it has been read as far as it will be.
        if (notice == _shown && _leaving is not null)
            TellRead(notice, all: true);
    }

    public void Update()
    {
        // Only time on view counts towards reading, or towards a passing card's leaving.
        if (_isAppPaused)
            return;
        if (_shown is null && !ShowNext())
        {
            Visible = false;
            return;
        }

        Visible = true;
        _age += Stage.StepSeconds;
        if (_leaving is { } leaving)
        {
            _leaving = leaving + Stage.StepSeconds;
            if (_leaving >= SlideSeconds)
            {
                (_shown, Visible) = (null, false);
                return;
            }
        }
        else if (_age > SlideSeconds)
        {
            foreach (var reader in _shown!.Readers)
                reader.SecondsLeft -= Stage.StepSeconds;
            TellRead(_shown, all: false);
            if (!_shown.Stays && _age >= PassingSeconds - SlideSeconds)
                Leave();
        }

        var shownFor = MathF.Min(_age, SlideSeconds - (_leaving ?? 0));
        Y = float.Lerp(HiddenY, ShownY, MathF.Min(1, shownFor / SlideSeconds));
    }

    protected override void OnAppPause(bool paused) => _isAppPaused = paused;

    protected override void OnRelease(bool clicked)
    {
        if (clicked && _shown is not null && _leaving is null)
            Leave();
    }

    private float ShownY => Top - _card.Size.Y / 2;

    private float HiddenY => Camera.Size + _card.Size.Y / 2 + 1;

    private Notice? Waiting(string title, string message)
    {
        foreach (var notice in _waiting)
        {
            if (notice.Is(title, message))
                return notice;
        }

        return null;
    }

    private bool ShowNext()
    {
        if (!_waiting.TryDequeue(out var next))
            return false;
        (_shown, _age, _leaving) = (next, 0, null);

        // The card grows to fit the words at their full size.
        var words = TextLayout.Of(next.Message, Words);
        var height = Ui.CardBandHeight + words.Height + 2 * Padding + Ui.CardLipHeight;
        _card.Size = Area.Size = new Vector2(Width, height);
        (_title.Text, _title.Y) = (next.Title, (height - Ui.CardBandHeight) / 2);
        (_message.Text, _message.Style, _message.Y) =
            (next.Message, Words with { MaxHeight = words.Height * 1.01f }, (Ui.CardLipHeight - Ui.CardBandHeight) / 2);
        _cross.Position = new Vector2(Width / 2 - 0.5f - CrossSize / 2, _title.Y);
        Y = HiddenY;
        return true;
    }

    private void Leave()
    {
        _leaving = 0;
        TellRead(_shown!, all: true);
    }

    /// <summary>Those who wait to hear that it has been read hear so between frames, as every service answers.</summary>
    private void TellRead(Notice notice, bool all)
    {
        var readers = notice.Readers;
        for (var i = 0; i < readers.Count;)
        {
            if (!all && readers[i].SecondsLeft > 0)
            {
                i++;
                continue;
            }

            Stage.Post(readers[i].Read.Then);
            readers.RemoveAt(i);
        }
    }

    private sealed class Notice(string title, string message)
    {
        public string Title => title;

        public string Message => message;

        public bool Stays { get; set; }

        public List<Reader> Readers { get; } = [];

        public bool Is(string otherTitle, string otherMessage) => (title, message) == (otherTitle, otherMessage);
    }

    private sealed class Reader(WhenRead read)
    {
        public WhenRead Read => read;

        public float SecondsLeft { get; set; } = read.Seconds;
    }
}
