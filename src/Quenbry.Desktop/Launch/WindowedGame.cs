using System.Runtime.InteropServices;
using Quenbry.Desktop.Audio;
using Quenbry.Desktop.Hosting;
using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Launch;

/// <summary>The game as the player runs it: in a window, on the real clock and the real disk.</summary>
public sealed record WindowedGame(App App, GameWindow Window, BackgroundWork CloudWork)
{
    public static void Play(Installation installation) => Open(installation, vsync: true, game =>
    {
        // A closed terminal or a logout hangs up: the game closes as from its close button, and saves.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInstead);
        game.RunUntil(() => false);

        // Not after a crash: a game in an unknown state must not be saved.
        game.App.Stage.Quit();
        CloudAtClose.Finish(game.App.Stage, game.CloudWork, installation.Log);

        void CloseInstead(PosixSignalContext signal) => signal.Cancel = game.Window.RequestClose();
    });

    /// <summary>Launches the game, shows its first frame, and hands it to whoever runs it from there.</summary>
    /// <param name="clock">Gives the game its clock, when that is not the real one.</param>
    public static void Open(
        Installation installation, bool vsync, Action<WindowedGame> run, Func<Stage, TimeProvider>? clock = null)
    {
        var log = installation.Log;
        GameWindow.FindDisplay();
        using var sound = new SoundDevice(log);
        sound.Prepare(Sounds.MenuMusic, Sounds.GameMusic);

        // Opening the window takes the longest, and only this thread may do it: the game is set up meanwhile.
        var capture = new ScreenCapture(installation.Files, log);
        var cloudWork = new BackgroundWork();
        var setUp = Task.Run(() => SetUp(installation, sound.Speakers, capture, cloudWork, clock));
        using var window = new GameWindow(vsync);
        log.Write($"Drawing with {window.Description}.");
        window.MinimisedChanged += sound.Suspend;
        window.Drawn += capture.TakeFrom;
        window.MinimisedChanged += minimised => log.Write(minimised ? "Minimised." : "Restored.");

        var app = setUp.GetAwaiter().GetResult();
        installation.Open(app);

        var game = new WindowedGame(app, window, cloudWork);
        game.Advance(steps: 1);
        log.Write("First frame shown.");
        run(game);
    }

    /// <summary>Everything that the game needs but the window.</summary>
    private static App SetUp(
        Installation installation,
        ISpeakers speakers,
        ScreenCapture capture,
        IWorkQueue cloudWork,
        Func<Stage, TimeProvider>? clock)
    {
        var (seed, files, cloud, log, settings) = installation;
        var stage = new Stage(seed, speakers);
        var browser = new WebBrowser(log, address => SDL_OpenURL(address));
        var time = clock?.Invoke(stage) ?? TimeProvider.System;
        var platform = DesktopPlatform.Create(
            stage, time, log, files, cloud, cloudWork, browser, capture, settings.Value);
        return new App(stage, platform);
    }

    /// <summary>Plays in real time until a condition holds, or the window is closed.</summary>
    public void RunUntil(Func<bool> isDone)
    {
        var pacer = new FramePacer();
        while (!isDone())
        {
            var steps = pacer.WaitForSteps();
            if (!Window.HandleEvents(App.Stage))
                return;
            Advance(steps);
        }
    }

    private void Advance(int steps)
    {
        for (var stage = App.Stage; steps > 0; steps--)
        {
            var scene = stage.SceneNumber;
            stage.Step();
            if (scene != stage.SceneNumber)
                App.Log($"Scene {(SceneId)stage.SceneNumber}.");
        }

        Window.Draw(App.Stage);
    }
}
