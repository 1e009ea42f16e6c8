using Quenbry.Game.Frontend;
using Quenbry.Game.Yen;

namespace Quenbry.Harness;

/// <summary>The game on one device, through any number of runs.</summary>
public sealed class GameRuns(Device device, Random random)
{
    private HeadlessGame? _game;
    private bool _isThrowaway;

    /// <summary>Raised for every run, before its first frame.</summary>
    public event Action<HeadlessGame>? Launched;

    public Device Device => device;

    /// <summary>The latest run.</summary>
    public HeadlessGame Game => _game ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>The game time of all runs together.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(Frames * (double)Stage.StepSeconds);

    private long Frames { get; set; }

    /// <summary>Starts the game from its files, and waits for the start menu. A run in progress is cut off unsaved.</summary>
    public void Launch()
    {
        Begin(isThrowaway: false).Open(SceneId.StartUp);
        Game.WaitFor(SceneId.StartMenu);
    }

    public void Launch(YenGame yen)
    {
        yen.Launch(Begin(isThrowaway: true).App);
        Game.Step();
    }

    /// <summary>Closes the window and opens it again later.</summary>
    /// <exception cref="InvalidOperationException">Levels or coins that a menu had shown did not come back.</exception>
    public void Restart(TimeSpan away)
    {
        Game.Stage.Quit();
        var (before, mustKeep) = (Progress(), Game.Stage.Scene is MenuScene && !_isThrowaway && device.Cloud is null);
        device.Clock.AdjustTime(device.Clock.GetUtcNow() + away);
        Launch();
        if (mustKeep && Progress() != before)
            throw new InvalidOperationException($"The game was closed with {before}, and started again with {Progress()}.");
    }

    /// <summary>Where the game stands, for the report of a failure.</summary>
    public string Describe(Exception failure) =>
        $"""
        {(failure is TimeoutException ? failure.Message : failure)}
        After {Played.TotalSeconds:0} s, in {Game.Scene}, level {Game.Record.currentLevel}, mode {Game.Record.currentMode}.
        On view: {string.Join(" | ", Game.Texts).ReplaceLineEndings(" ")}
        """;

    private string Progress() =>
        $"levels {Game.Record.maxLevel} and {Game.Record.maxLevelUntimed}, {Game.Record.rewardCoins} coins";

    private HeadlessGame Begin(bool isThrowaway)
    {
        (_game, _isThrowaway) = (new HeadlessGame(random.Next(), device), isThrowaway);
        _game.Stepped += () => Frames++;
        Launched?.Invoke(_game);
        return _game;
    }
}
