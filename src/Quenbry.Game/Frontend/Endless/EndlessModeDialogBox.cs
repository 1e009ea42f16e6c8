/*
 * Offers the change maker for a donut and starts it. The owning screen calls show after finding at
 * least one donut, and Play spends it and hands the scene to the callback. The dialog itself does
 * not check the count.
 */
using Quenbry.Game.Economy;

namespace Quenbry.Game.Frontend;

/// <summary>Offers a game of the change maker for a donut, with the time to beat.</summary>
public sealed class EndlessModeDialogBox : SlidingDialog
{
    private const float Width = 21, Height = 27;

    private readonly App _app;
    private readonly DonutsUI _donuts;
    private readonly Action<SceneId> _play;
    private readonly Label _bestScoreText;

    /// <param name="play">Takes the player to the game's scene, but not before the donut has left the counter.</param>
    public EndlessModeDialogBox(MenuScene screen, DonutsUI donuts, Action<SceneId> play, Action closed)
        : base(screen.DialogCamera, Width, Height)
    {
        (_app, _donuts, _play) = (screen.App, donuts, play);
        AddCard(EndlessGame.ChangeMaker.Title, Tone.Violet, () => ShrinkAway(closed));
        Add(new Sprite(Art.Get(EndlessGame.ChangeMaker.Picture)), 0, 4.2f);
        Add(Ui.Sentence("Give ten customers their change as fast as you can. Mistakes cost time!", Width - 3, 3.4f, 1), 0, -2.7f);
        _bestScoreText = Add(new Panel(17, 2.4f, new PanelStyle(Palette.Cream, 1.2f)), 0, -6.1f)
            .Add(Ui.Text("", 1.2f, maxWidth: 16));
        Add(Ui.Button("Play", Tone.Green, playButtonPressed, 10, 3.6f, "donut"), 0, -10.2f);
    }

    public void show()
    {
        // Marks in the record which endless game is being offered, before the player decides.
        _app.current.endlessMode = EndlessGame.ChangeMaker.Code;
        // Read at each showing, since the best time may have been beaten since the dialog was
        // built.
        _bestScoreText.Text = DrillTime.BestOf(_app.current) is { } best ? $"Best Time: {best.Spaced}" : "Let's start!";
        SlideIn();
    }

    private void playButtonPressed()
    {
        // Switched off first, so that a second press cannot spend another donut while the scene
        // change is pending.
        Interactable = false;
        _app.Music.pauseMusic();
        _app.Play(Sounds.Click);
        if (!_app.Donuts.IsUnlimited)
            _donuts.decreaseDonut();
        // The scene depends on the player's currency.
        _play(_app.current.Currency.ChangeMakerScene);
    }
}
