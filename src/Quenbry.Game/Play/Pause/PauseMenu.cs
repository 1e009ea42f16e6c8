/*
 * Shows the card of a paused game and tells PauseControl, through isShowing, when play may resume.
 * Continue and the Stay button of ConfirmQuit both end in hide, which only takes the menu away;
 * PauseControl notices on its next update and restarts time and sound.
 */
namespace Quenbry.Game.Play;

/// <summary>Offers to go on with a paused game or, if there is a way out, to leave it.</summary>
public sealed class PauseMenu : Node
{
    public const float Width = 20, Height = 15;

    private readonly DialogCamera _dialogCamera;
    private readonly Widget _card;

    public PauseMenu(App app, DialogCamera dialogCamera, WayOut? wayOut)
    {
        _dialogCamera = dialogCamera;
        Layer = Layers.Pause;
        Y = 2.5f;
        Visible = false;
        _card = Add(new Widget(Width, Height));
        // With no way out there is nothing to confirm, so the card is shorter and ConfirmQuit is
        // not created.
        if (wayOut is null)
        {
            _card.Add(Ui.Card(Width, 10.4f, "Paused", Tone.Teal));
            _card.Add(ContinueButton(), 0, -1.6f);
            return;
        }

        _card.Add(Ui.Card(Width, Height, wayOut.Title, Tone.Teal));
        var confirmQuit = Add(new ConfirmQuit(app, wayOut, stay: hide));
        _card.Add(ContinueButton(), 0, 0.7f);
        _card.Add(Ui.Button(wayOut.LeaveCaption, Tone.Orange, levelsMenuButtonPressed, 14, 3.6f, "menu"), 0, -3.9f);

        Button ContinueButton() => Ui.Button("Continue", Tone.Green, hide, 14, 3.6f, "play");

        void levelsMenuButtonPressed()
        {
            // The card stays visible under the question but must not take its touches. Staying
            // hides the whole menu, and the next show makes the card interactive again.
            _card.Interactable = false;
            confirmQuit.show();
        }
    }

    public bool isShowing => Visible;

    public void show()
    {
        Visible = _card.Interactable = true;
        _dialogCamera.pauseShow();
    }

    public void hide()
    {
        Visible = false;
        _dialogCamera.pauseHide();
    }
}
