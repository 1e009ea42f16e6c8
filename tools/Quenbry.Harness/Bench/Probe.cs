using System.Diagnostics;
using Quenbry.Desktop.Launch;
using Quenbry.Game.Counter;

namespace Quenbry.Harness.Bench;

public enum Exercise
{
    BusiestCheckout,
    EveryScreenFourTimes,
    Levels,
}

/// <summary>Works the real game in its window as fast as it will go, and times each frame: its step and its drawing.</summary>
public sealed class Probe
{
    /// <summary>The names under which figures go into the log. Times are in milliseconds, memory in megabytes.</summary>
    public const string MedianFrame = "Median frame", SlowestFrame = "Slowest frame", SlowestSceneChange = "Slowest scene change";

    /// <summary>The rounds of every screen. After each, the peak memory so far goes into the log.</summary>
    public const int Rounds = 4;

    private const int TimedFrames = 80, RoundSeed = 1;
    private const float MenuSeconds = 2, CheckoutSeconds = 10, LevelSeconds = 60;

    /// <summary>The first lessons, scanning, cards and coupons, and the last level, each with other money.</summary>
    private static readonly (int Level, int Mode)[] Levels = [(1, 0), (23, 6), (100, 10), (155, 4)];

    private readonly WindowedGame _game;
    private readonly HeadlessHost _host;
    private readonly Staging _staging;
    private double _lastFrame, _slowestFrame, _slowestSceneChange;

    public Probe(WindowedGame game)
    {
        (_game, _host) = (game, new HeadlessHost(game.App.Stage));
        _staging = new Staging(game.App, _host);
    }

    public static string PeakAfterRound(int round) => FormattableString.Invariant($"Peak after round {round}");

    public void Run(Exercise exercise)
    {
        // A player sits through the loading bar, and the game counts on that time.
        _game.RunUntil(() => _host.Stage.SceneNumber == (int)SceneId.StartMenu);
        Action run = exercise switch
        {
            Exercise.BusiestCheckout => DrawBusiestCheckout,
            Exercise.EveryScreenFourTimes => VisitEveryScreen,
            _ => PlayLevels,
        };
        run();
        _game.RunUntil(() => false);
    }

    private void DrawBusiestCheckout()
    {
        _staging.OpenBusiestCheckout();
        ShowEveryFrame();

        // The items rest between hops, and a frame in which they do is far cheaper: only the others count.
        var item = _host.All<ItemPiece>().Last(piece => piece.Visible);
        List<double> frames = [];
        while (frames.Count < TimedFrames)
        {
            var place = item.Position;
            _host.RunUntil(() => item.Position != place);
            frames.Add(_lastFrame);
        }

        Report(MedianFrame, Figure.Median(frames));
    }

    private void VisitEveryScreen()
    {
        ShowEveryFrame();
        using var process = Process.GetCurrentProcess();
        using var memory = new PeakMemory();
        _host.Stepped += memory.Sample;

        // So that the start-up has a save to read every time.
        _game.App.SaveLoad.Save();
        for (var round = 1; round <= Rounds; round++)
        {
            // Every round meets the same customers, so that they differ only in what the earlier ones left behind.
            _host.Stage.Reseed(RoundSeed);
            foreach (var scene in Enum.GetValues<SceneId>())
            {
                _staging.Open(scene);
                if (Staging.IsPlayed(scene))
                    _staging.Play(CheckoutSeconds);
                else
                    _host.Run(MenuSeconds);
            }

            Report(PeakAfterRound(round), memory.Megabytes(process));
        }

        _host.Stepped -= memory.Sample;
        Report(SlowestSceneChange, _slowestSceneChange);
    }

    private void PlayLevels()
    {
        ShowEveryFrame();
        foreach (var (level, mode) in Levels)
        {
            _staging.OpenLevel(level, mode);
            _staging.Play(LevelSeconds);
        }

        Report(SlowestFrame, _slowestFrame);
    }

    private void ShowEveryFrame()
    {
        var (stage, clock) = (_host.Stage, new Stopwatch());
        var scene = stage.Scene;
        _host.Stepping += clock.Restart;
        _host.Stepped += () =>
        {
            _game.Window.Draw(stage);
            _game.Window.HandleEvents(stage);
            _lastFrame = clock.Elapsed.TotalMilliseconds;
            ref var slowest = ref stage.Scene == scene ? ref _slowestFrame : ref _slowestSceneChange;
            (slowest, scene) = (Math.Max(slowest, _lastFrame), stage.Scene);
        };
    }

    private void Report(string name, double figure) => _game.App.Log(FormattableString.Invariant($"{name}: {figure}"));
}
