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
    /// <summary>Shows a notice over the game, which goes on beneath it.</summary>
    void Show(string title, string message);
}

public interface IWebBrowser
{
    void Open(string address);
}

public interface IScreenCapture
{
    /// <summary>Writes the next frame that is drawn to a PNG file in the data folder.</summary>
    void Capture(string fileName);
}
