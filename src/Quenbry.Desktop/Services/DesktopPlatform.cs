namespace Quenbry.Desktop.Services;

/// <summary>Puts the desktop's services together. A window and a headless host differ only in what they pass in.</summary>
public static class DesktopPlatform
{
    public static Platform Create(
        Stage stage,
        TimeProvider clock,
        ILog log,
        IDataFolder files,
        IDataFolder? cloud,
        IWorkQueue cloudWork,
        IWebBrowser browser,
        IScreenCapture screenCapture,
        BuildSettings settings)
    {
        // The preferences are written once for all the changes of a frame: whatever else changes a file waits for them.
        var preferences = new Preferences(files, log);
        stage.Settled += preferences.Flush;
        return new Platform
        {
            Clock = clock,
            Log = log,
            Files = preferences.InOrder(files),
            Preferences = preferences,
            Cloud = preferences.InOrder(new FolderCloudSaves(stage, cloud, cloudWork)),
            Advertisements = new PosterAdvertisements(stage),
            Analytics = new LoggedAnalytics(stage, log),
            Alerts = stage.Persistent.Add(new Notices()),
            Browser = browser,
            ScreenCapture = screenCapture,
            Settings = settings,
        };
    }
}
