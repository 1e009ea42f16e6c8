using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;
using Quenbry.Game.Yen;

namespace Quenbry.Harness;

/// <summary>The game on one device, through any number of runs.</summary>
public sealed class GameRuns(Device device, Random random)
{
    private HeadlessGame? _game;
    private Standing? _mustReopenWith;

    /// <summary>Raised for every run, before its first frame.</summary>
    public event Action<HeadlessGame>? Launched;

    public Device Device => device;

    /// <summary>The latest run.</summary>
    public HeadlessGame Game => _game ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>The game time of all runs together.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(Frames * (double)Stage.StepSeconds);

    /// <summary>The record in the save file, decoded as the game decodes it when it starts; null if none reads.</summary>
    public GameModeAndLevel? Saved
    {
        get
        {
            try
            {
                var content = device.Files.Read(SaveLoad.FileName);
                return content is [_, ..] ? BinaryRecordReader.Decode(content) : null;
            }
            catch (InvalidDataException)
            {
                return null;
            }
        }
    }

    private long Frames { get; set; }

    /// <summary>Starts the game from its files, and waits for the start menu. A run in progress is cut off unsaved.</summary>
    public void Launch()
    {
        Begin().Open(SceneId.StartUp);
        Game.WaitFor(SceneId.StartMenu);
    }

    public void Launch(YenGame yen)
    {
        yen.Launch(Begin().App);
        Game.Step();
    }

    /// <summary>Closes the window and opens it again later.</summary>
    /// <exception cref="InvalidOperationException">What a menu had shown was not saved, or did not come back.</exception>
    public void Restart(TimeSpan away)
    {
        Close();
        Reopen(away);
    }

    /// <summary>Closes the window, as its close button does, and reads the save file back.</summary>
    /// <param name="mustKeep">Whether the game must save what it holds, as it must in any menu but on a throwaway record.</param>
    /// <exception cref="InvalidOperationException">The file does not hold what the game held as it closed.</exception>
    public GameModeAndLevel? Close(bool mustKeep = false)
    {
        mustKeep = !Game.App.SaveLoad.IsThrowaway && (mustKeep || Game.Stage.Scene is MenuScene);
        Game.Close();
        var (held, saved) = (Standing.Of(Game.Record), Saved);
        if (mustKeep && (saved is null || Standing.Of(saved) != held))
        {
            var file = saved is null ? "no record" : Standing.Of(saved).ToString();
            throw new InvalidOperationException($"The game was closed with {held}, and its save file holds {file}.");
        }

        // A cloud copy may win over the file.
        _mustReopenWith = mustKeep && device.Cloud is null ? held : null;
        return saved;
    }

    /// <summary>Opens the game again later, after a close.</summary>
    /// <exception cref="InvalidOperationException">It did not start from what the close had saved.</exception>
    public void Reopen(TimeSpan away)
    {
        var expected = _mustReopenWith;
        device.Clock.AdjustTime(device.Clock.GetUtcNow() + away);
        Launch();
        if (expected is not null && Standing.Of(Game.Record) != expected)
        {
            throw new InvalidOperationException(
                $"The save file holds {expected}, and the game started again from it with {Standing.Of(Game.Record)}.");
        }
    }

    /// <summary>Where the game stands, for the report of a failure.</summary>
    public string Describe(Exception failure) =>
        $"""
        {(failure is TimeoutException ? failure.Message : failure)}
        After {Played.TotalSeconds:0} s, in {Game.Scene}, level {Game.Record.currentLevel}, mode {Game.Record.currentMode}.
        On view: {string.Join(" | ", Game.Texts).ReplaceLineEndings(" ")}
        """;

    private HeadlessGame Begin()
    {
        (_game, _mustReopenWith) = (new HeadlessGame(random.Next(), device), null);
        _game.Stepped += () => Frames++;
        Launched?.Invoke(_game);
        return _game;
    }
}
