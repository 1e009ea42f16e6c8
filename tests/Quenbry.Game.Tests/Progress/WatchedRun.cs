using Microsoft.Extensions.Time.Testing;
using Quenbry.Desktop.Services;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Progress;

/// <summary>A moment at which a run may be killed: what the folders hold then, and what the player had seen.</summary>
/// <param name="Frame">The frames that had ended: a kill within a frame leaves what its changes so far have left.</param>
/// <param name="IsClose">It is what a close left, once it was over.</param>
internal sealed record KillPoint(Disks Disks, Sightings Seen, int Frame, bool IsClose = false);

/// <summary>What a run left: a kill point at each moment that leaves something new, its end, and the record it played.</summary>
internal sealed record RunResult(IReadOnlyList<KillPoint> Kills, KillPoint End, GameModeAndLevel Played);

/// <summary>
/// A run of the game on folders in memory. It notes what a kill would leave after each change to them, within a frame or
/// between frames, as the cloud's work does, and after each frame in which the player got further with the notices. A run
/// that goes on whole so gives what a kill at any moment of it leaves, since the game leaves nothing else behind.
/// </summary>
internal sealed class WatchedRun
{
    /// <summary>A start after a kill: the player taps each notice away once it has been read for a moment.</summary>
    public const float TapsAfter = 0.5f;

    private readonly FakeTimeProvider _clock;
    private readonly List<KillPoint> _kills = [];
    private readonly NoticeReader? _reader;

    /// <param name="seed">The game's random source; the same for every run, unless a test needs what another draws.</param>
    public WatchedRun(Disks start, DateTimeOffset clock, IWorkQueue work, int seed = 1)
    {
        var (data, cloud) = start.Restore();
        (Data, Cloud, _clock) = (new WatchedFolder(data), new WatchedFolder(cloud), new FakeTimeProvider(clock));
        Data.Changed += Note;
        Cloud.Changed += Note;
        Game = new HeadlessGame(seed, new Device { Files = Data, Cloud = Cloud, CloudWork = work, Clock = _clock });
        _reader = new NoticeReader(Game);
        Game.Stepped += AfterFrame;
    }

    public HeadlessGame Game { get; }

    public WatchedFolder Data { get; }

    public WatchedFolder Cloud { get; }

    public NoticeReader Reader => _reader!;

    public DateTimeOffset Now => _clock.GetUtcNow();

    /// <summary>The kill points noted so far.</summary>
    public int KillCount => _kills.Count;

    /// <summary>Starts again from what a kill or a close left, and reads what the start has to tell.</summary>
    public static RunResult Restart(Disks disks, DateTimeOffset clock)
    {
        var run = new WatchedRun(disks, clock, new ImmediateWork());
        var game = run.Game;
        game.Open(SceneId.StartUp);

        // Past the loading bar, which holds what is told and changes nothing.
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.ToTheStartMenu();
        run.ReadNotices(TapsAfter);
        return run.End();
    }

    /// <summary>Taps each notice away once it has been in place so long, until none has come for a while.</summary>
    public void ReadNotices(float tapsAfter, float quietSeconds = 2, float seconds = 40)
    {
        var quiet = 0;
        for (var frames = (int)(seconds / Stage.StepSeconds); frames > 0 && quiet < quietSeconds / Stage.StepSeconds; frames--)
        {
            if (Reader.HasBeenInPlace(tapsAfter))
                Reader.TapAway();
            else
                Game.Step();
            quiet = Reader.IsShowing ? 0 : quiet + 1;
        }
    }

    /// <summary>Another computer's sync tool puts a file in the cloud folder, between two frames.</summary>
    public void Arrives(string name, byte[] content)
    {
        Cloud.Inner.Files[name] = content;
        Note();
    }

    /// <summary>Closes the game as its window does; what the close leaves is its end.</summary>
    public RunResult Close()
    {
        Game.Close(TimeSpan.FromSeconds(1));
        var end = End();
        _kills[^1] = end.End with { IsClose = true };
        return end with { End = _kills[^1] };
    }

    /// <summary>The run stops here, by a kill or as it goes on unwatched.</summary>
    public RunResult End()
    {
        Note();
        return new RunResult(_kills, _kills[^1], Game.Record);
    }

    private void AfterFrame()
    {
        Reader.Look();
        if (_kills.Count == 0 || _kills[^1].Seen.Key != Reader.Now.Key)
            Note();
    }

    private void Note()
    {
        var point = new KillPoint(Disks.Of(Data.Inner, Cloud.Inner), _reader?.Now ?? Sightings.None, _reader?.Frame ?? 0);
        if (_kills.Count == 0 || _kills[^1].Disks.Key != point.Disks.Key || _kills[^1].Seen.Key != point.Seen.Key)
            _kills.Add(point);
    }
}
