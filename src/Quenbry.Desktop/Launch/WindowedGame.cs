using System.Runtime.InteropServices;
using Quenbry.Desktop.Audio;
using Quenbry.Desktop.Drawing;
using Quenbry.Desktop.Hosting;
using Quenbry.Desktop.Services;

namespace Quenbry.Desktop.Launch;

/// <summary>The game as the player runs it: in a window, on the real clock and the real disk.</summary>
public static class WindowedGame
{
    public static void Play(Installation installation)
    {
        var (seed, files, cloud, log, settings) = installation;
        using var library = new SvgLibrary();
        library.WarmUp(Art.Names.Select(Art.Get));
        using var window = new GameWindow(library);
        log.Write($"Drawing with {window.Description}.");

        using var sound = new SoundDevice(log);
        sound.Prepare(Sounds.MenuMusic, Sounds.GameMusic);
        window.MinimisedChanged += sound.Suspend;

        var stage = new Stage(seed, sound.Speakers);
        var browser = new WebBrowser(log, address => SDL_OpenURL(address));
        var capture = new ScreenCapture(files, log);
        window.Drawn += capture.TakeFrom;
        window.MinimisedChanged += minimised => log.Write(minimised ? "Minimised." : "Restored.");
        var platform = DesktopPlatform.Create(stage, TimeProvider.System, log, files, cloud, browser, capture, settings);
        var app = new App(stage, platform);
        if (installation.Yen is { } yen)
            yen.Launch(app);
        else
            app.Load(SceneId.StartUp);

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInstead);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInstead);
        Loop(window, stage, log);

        // Not after a crash: a game in an unknown state must not be saved.
        stage.Quit();

        void CloseInstead(PosixSignalContext signal) => signal.Cancel = window.RequestClose();
    }

    private static void Loop(GameWindow window, Stage stage, ILog log)
    {
        var pacer = new FramePacer();
        var scene = stage.SceneNumber;
        while (true)
        {
            var steps = pacer.WaitForSteps();
            if (!window.HandleEvents(stage))
                return;
            for (; steps > 0; steps--)
            {
                stage.Step();
                if (scene != stage.SceneNumber)
                    log.Write($"Scene {(SceneId)(scene = stage.SceneNumber)}.");
            }

            window.Draw(stage);
        }
    }
}
