using Quenbry.Desktop.Services;
using Quenbry.Game.Levels;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>The whole game with the desktop's own services, but no window. The device's clock advances with the frames.</summary>
public sealed class HeadlessGame : HeadlessHost, ILog, IWebBrowser, IScreenCapture
{
    public HeadlessGame(int seed = 1, Device? device = null, Func<Platform, Platform>? adapt = null)
        : base(new Stage(seed, new RecordingSpeakers(), device?.ScreenSize))
    {
        Device = device ?? new Device();
        var platform = DesktopPlatform.Create(
            Stage, Device.Clock, this, Device.Files, Device.Cloud, Device.CloudWork, this, this, Device.Settings);
        App = new App(Stage, adapt?.Invoke(platform) ?? platform);
        Stepped += () => Device.Clock.Advance(Stage.StepTime);
    }

    public Device Device { get; }

    public App App { get; }

    public GameModeAndLevel Record => App.current;

    /// <summary>The record as the save file holds it.</summary>
    public GameModeAndLevel Saved => App.SaveLoad.Load() ?? throw new InvalidOperationException("Nothing was saved.");

    public SceneId Scene => (SceneId)Stage.SceneNumber;

    public IReadOnlyCollection<Sound> Heard => ((RecordingSpeakers)Stage.Speakers).Heard;

    public List<string> LogLines { get; } = [];

    public List<string> PagesOpened { get; } = [];

    public List<string> Screenshots { get; } = [];

    /// <summary>Goes straight to a scene, with the record as it stands.</summary>
    public HeadlessGame Open(SceneId scene)
    {
        App.Load(scene);
        Step();
        return this;
    }

    /// <summary>Sets the record as that of a player who has just reached a level, in the given game mode.</summary>
    public HeadlessGame Reach(int level, int mode = 0, int track = 1)
    {
        Record.currentMode = mode;
        Record.currentLevel = level;
        Record.track = track;
        Record.setMaxLevel(level);
        return this;
    }

    /// <summary>Generates a level for a player who has just reached it, and opens the checkout of the mode's currency.</summary>
    public HeadlessGame StartLevel(int level, int mode = 0, int track = 1)
    {
        Reach(level, mode, track).App.LevelDesign.generateLevel();
        return Open(Currency.OfMode(mode).GameScene);
    }

    /// <summary>Plays hand-made customers under a level number, which decides the lessons and the limits.</summary>
    public HeadlessGame StartLevel(IReadOnlyList<CustomerPlan> customers, int level = 10, int mode = 0, int track = 1)
    {
        Reach(level, mode, track).App.LevelDesign.Install(customers);
        return Open(Currency.OfMode(mode).GameScene);
    }

    /// <summary>Closes the game as its window does: every node hears of it, and the cloud's last steps are finished.</summary>
    /// <param name="cloudWait">How long the cloud may take, if not as long as in the window.</param>
    public void Close(TimeSpan? cloudWait = null)
    {
        Stage.Quit();
        CloudAtClose.Finish(Stage, Device.CloudWork, this, cloudWait);
    }

    public void WaitFor(SceneId scene, float seconds = 30) => RunUntil(() => Scene == scene, seconds, $"the scene {scene}");

    void ILog.Write(string line) => LogLines.Add(line);

    void IWebBrowser.Open(string address) => PagesOpened.Add(address);

    void IScreenCapture.Capture(string fileName) => Screenshots.Add(fileName);
}
