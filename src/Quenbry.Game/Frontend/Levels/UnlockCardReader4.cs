/*
 * Offers two ways on from a level that needs a better reader. Exit shrinks the dialog away and
 * reopens the screen's gate, so the player carries on there. Shop picks the hardware category,
 * runs the caller's leaving action and loads the shop from the callback of the shrinking. The shop
 * button pulses only from show until one of the two is pressed.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Tells a player at the <see cref="CardReaderGate"/> which reader is needed, and offers the way to the shop.</summary>
public sealed class UnlockCardReader4 : SlidingDialog
{
    private const float Width = 21, Height = 23;

    private readonly MenuScene _screen;
    private readonly Action? _leaving;
    private readonly Label _message;
    private readonly Pulse _pulse;

    /// <param name="leaving">Runs when the player chooses the shop.</param>
    public UnlockCardReader4(MenuScene screen, float y, Action? leaving = null)
        : base(screen.DialogCamera, Width, Height, new Vector2(0, y))
    {
        (_screen, _leaving) = (screen, leaving);
        AddCard("Card Reader 4", Tone.Violet, exitButtonPressed);
        Add(new Sprite(Art.Get("particles/rays")) { Fit = 11, Tint = Palette.Yellow }, 0, 2.7f);
        Add(new Sprite(Art.Get("hardware/reader-3")) { Fit = 8.5f }, 0, 2.7f);
        _message = Add(Ui.Sentence("", Width - 1.4f, 4, 0.95f), 0, -4.4f);
        _pulse = Add(Ui.Button("Shop", Tone.Green, shopButtonPressed, icon: "shop"), 0, -8.4f).Add(new Pulse { IsOn = false });
    }

    public void show()
    {
        // The record counts readers from 0 but the message counts from 1, so type 1 is shown as
        // card reader 2.
        var reader = _screen.App.current.cardReaderType + 1;
        _message.Text = $"You currently have card reader {reader}. Upgrade to card reader 4 to continue.";
        _pulse.IsOn = true;
        SlideIn();
    }

    private void exitButtonPressed()
    {
        _pulse.IsOn = false;
        ShrinkAway(_screen.Gate.Open);
    }

    private void shopButtonPressed()
    {
        var app = _screen.App;
        app.Play(Sounds.Click);
        _pulse.IsOn = false;
        app.ScoreControl.shopCategory = ShopCategory.HARDWARE_CATEGORY;
        _leaving?.Invoke();
        // The gate is not reopened on this path, because the scene is about to change.
        ShrinkAway(() => app.Load(SceneId.Shop));
    }
}
