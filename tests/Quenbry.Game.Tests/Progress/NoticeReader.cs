using Quenbry.Desktop.Services;

namespace Quenbry.Game.Tests.Progress;

/// <summary>How far the player got with the notices that name a file.</summary>
internal enum Reading
{
    /// <summary>No notice that names it came all the way in.</summary>
    Unseen,

    /// <summary>One came in, but was neither on view long enough to be read nor tapped away.</summary>
    Named,

    /// <summary>One was read within a frame or two of the moment: the game may or may not have heard of it yet.</summary>
    Unsure,

    /// <summary>One was on view long enough to be read, or was tapped away, and the game has had a frame to hear of it.</summary>
    Read,
}

/// <summary>
/// The player's eyes on the notices, frame by frame: which came all the way in, how long each stayed in place, and which
/// were tapped away. Only a notice's own time in place counts: time held for the first screen, or queued behind another,
/// is no reading.
/// </summary>
internal sealed class NoticeReader(HeadlessGame game)
{
    // A notice that names a kept file is read once it has been in place this long.
    private const float ReadSeconds = 6;
    private const int ReadFrames = (int)(ReadSeconds / Stage.StepSeconds), Slack = 3;

    private readonly Dictionary<string, Sighting> _seen = [];
    private Notices? _card;

    /// <summary>The frames that have ended.</summary>
    public int Frame { get; private set; }

    /// <summary>A notice is on its way in, on view or on its way out.</summary>
    public bool IsShowing => Card.Message is not null;

    private Notices Card => _card ??= game.Find<Notices>();

    /// <summary>Called after each frame.</summary>
    public void Look()
    {
        Frame++;
        if (Card.IsInPlace && Card.Message is { } message)
        {
            if (!_seen.TryGetValue(message, out var sighting))
                _seen[message] = sighting = new Sighting();
            sighting.FramesInPlace++;
        }
    }

    /// <summary>The notice in place has been so long in place, and is still there to be tapped.</summary>
    public bool HasBeenInPlace(float seconds) => Card.IsInPlace && Card.Message is { } message
        && _seen.TryGetValue(message, out var sighting) && sighting.FramesInPlace >= seconds / Stage.StepSeconds;

    public void TapAway()
    {
        var message = Card.Message!;
        game.Tap(Card);
        _seen[message].TappedAt = Frame;
    }

    /// <summary>How far each message has been read, as of the last frame that ended.</summary>
    public Sightings Now => new(_seen.ToDictionary(pair => pair.Key, pair => ReadingOf(pair.Value)));

    private Reading ReadingOf(Sighting sighting) => sighting switch
    {
        { TappedAt: { } tapped } => Frame > tapped ? Reading.Read : Reading.Unsure,
        { FramesInPlace: >= ReadFrames + Slack } => Reading.Read,
        { FramesInPlace: > ReadFrames - Slack } => Reading.Unsure,
        _ => Reading.Named,
    };

    private sealed class Sighting
    {
        public int FramesInPlace { get; set; }

        public int? TappedAt { get; set; }
    }
}

/// <summary>The messages that came in during a run, each with how far it was read.</summary>
internal sealed class Sightings(IReadOnlyDictionary<string, Reading> messages)
{
    public static readonly Sightings None = new(new Dictionary<string, Reading>());

    /// <summary>Alike for runs whose player got as far with each message.</summary>
    public string Key { get; } = string.Join("|", messages.OrderBy(pair => pair.Key, StringComparer.Ordinal)
        .Select(pair => $"{pair.Key.GetHashCode(StringComparison.Ordinal)}:{pair.Value}"));

    /// <summary>How far the player got with the notices that name a file: that have its path on a line of its own.</summary>
    public Reading Of(string path) => messages
        .Where(pair => Names(pair.Key, path))
        .Select(pair => pair.Value)
        .DefaultIfEmpty(Reading.Unseen)
        .Max();

    /// <summary>The words of the notices that name a file.</summary>
    public IEnumerable<string> Naming(string path) => messages.Keys.Where(message => Names(message, path));

    private static bool Names(string message, string path) => message.Split('\n').Any(line => line.Replace('\u00A0', ' ') == path);
}
