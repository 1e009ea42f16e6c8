namespace Quenbry.Engine;

/// <summary>What a host supplies to the game besides the stage. Services answer between frames, never inside the call.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }

    public required ILog Log { get; init; }

    public required IDataFolder Files { get; init; }

    public required Preferences Preferences { get; init; }

    public required ICloudSaves Cloud { get; init; }

    public required IAdvertisements Advertisements { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAlerts Alerts { get; init; }

    public required IWebBrowser Browser { get; init; }

    public required IScreenCapture ScreenCapture { get; init; }

    public BuildSettings Settings { get; init; } = new();
}

/// <summary>What differs from one build of the game to another.</summary>
public sealed record BuildSettings(
    string AdvertisementKey = "", string PrivacyPolicyUrl = "", string AdvertiserPrivacyPolicyUrl = "");

public interface ILog
{
    void Write(string line);
}

public interface IAlerts
{
    /// <summary>Shows a notice over the game, which goes on beneath it. Notices are shown one after another.</summary>
    /// <param name="read">Told, between frames, once the player has had the notice before their eyes.</param>
    void Show(string title, string message, NoticeLength length = NoticeLength.Passing, WhenRead? read = null);
}

/// <summary>How long a notice is on view.</summary>
public enum NoticeLength
{
    /// <summary>A few seconds, and then it leaves by itself.</summary>
    Passing,

    /// <summary>Until the player taps it away: for what they must not miss, as a file kept beside or a save that failed.</summary>
    UntilTapped,
}

/// <summary>
/// What to do once a notice counts as read: when it has been on view for so many seconds, or been tapped away, or left by
/// itself, whichever comes first. Time in a queue behind other notices, on the way in, or while the game is minimised, does
/// not count.
/// </summary>
public sealed record WhenRead(float Seconds, Action Then);

public interface IWebBrowser
{
    void Open(string address);
}

public interface IScreenCapture
{
    /// <summary>Writes the next frame that is drawn to a PNG file in the data folder.</summary>
    void Capture(string fileName);
}
