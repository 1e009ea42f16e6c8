/*
 * Slides a warning card in over the pause menu and acts on the answer. Each show asks the WayOut
 * for its warning again, because the right words can change during a game. Stay hides the card and
 * runs the callback it was given, while Quit runs OnQuit first and then passes the WayOut's scene
 * to the ads.
 */
namespace Quenbry.Game.Play;

/// <summary>Asks whether the player means to abandon the game. Staying goes straight back to play.</summary>
public sealed class ConfirmQuit : Widget
{
    // Time stands still, so the slide counts frames.
    private const float SlidePerFrame = 0.09f;

    private readonly App _app;
    private readonly WayOut _wayOut;
    private readonly Label _warning;

    public ConfirmQuit(App app, WayOut wayOut, Action stay) : base(PauseMenu.Width, PauseMenu.Height)
    {
        (_app, _wayOut) = (app, wayOut);
        Active = false;
        Add(Ui.Card(PauseMenu.Width, PauseMenu.Height, "Quit?", Tone.Red));
        _warning = Add(Ui.Sentence("", PauseMenu.Width - 3, 5, 1.2f), 0, 0.6f);
        Add(Ui.Button("Quit", Tone.Red, okButtonPressed, 8.2f), 4.6f, -4.4f);
        Add(Ui.Button("Stay", Tone.Green, exitButtonPressed, 8.2f), -4.6f, -4.4f);

        void exitButtonPressed()
        {
            Active = false;
            stay();
        }
    }

    public void show()
    {
        _warning.Text = _wayOut.Warning();
        Active = true;
        Start(SlideIn());
    }

    private IEnumerator<Wait> SlideIn()
    {
        for (var t = 0f; t < 1;)
        {
            // Capping at 1 makes the card stop exactly at X = 0: eleven steps reach 0.99, and the
            // twelfth is cut short.
            t = MathF.Min(t + SlidePerFrame, 1);
            X = SlidingDialog.HiddenX * (1 - t);
            yield return Wait.Frame;
        }
    }

    private void okButtonPressed()
    {
        // A second press must not run OnQuit or count the game twice.
        Interactable = false;
        _wayOut.OnQuit?.Invoke();
        // The menu is still showing, so PauseControl does not resume the game, and the time scale
        // it set to 0 is put back here.
        Stage.TimeScale = 1;
        _app.Ads.pauseGamePlayTimer();
        _app.Ads.increaseNumOfGames(_wayOut.Scene);
        _app.Music.pauseMusic();
        Stage.Speakers.Paused = false;
    }
}
