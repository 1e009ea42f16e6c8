/*
 * Builds the settings screen, whose controls write straight to App.current and mark the screen as
 * changed. The corner buttons and Credits run SaveChanges before another scene is loaded. A reset
 * passes from the button to the confirmation dialog, whose events hold and release the counters
 * and finally bring up the result dialog. Both dialogs are given Gate.Open, so the gate stays
 * closed from the press until the player declines or dismisses the result.
 */
using Quenbry.Game.Economy;

namespace Quenbry.Game.Frontend;

/// <summary>Sound, music, game mode and starting over. A change enters the record at once, and is saved on leaving.</summary>
public sealed class Settings : MenuScene
{
    private const float CardWidth = 23.4f, CardHeight = 20.4f, ControlX = 4, RowHeight = 4.6f;
    private static readonly Vector2 ControlSize = new(13.4f, 3.4f), FooterInset = new(2.8f, 1.35f);

    private readonly Panel _card;
    private bool _isChanged;

    public Settings(App app) : base(app)
    {
        var record = app.current;
        Add(new Awning());
        AddHomeButton(SaveChanges);
        var levelsButton = AddLevelsButton(SaveChanges);
        AddTitle("Settings", Tone.Teal);
        var lives = Add(new LevelsLivesUI(app));
        var coins = Add(new RewardCoinsUI(app));

        // The card has to exist before the first AddRow, which hangs the caption and control on
        // it.
        _card = Add(new Panel(CardWidth, CardHeight, Ui.Outlined(Palette.Paper, 1.4f)), 0, 0.8f);
        AddRow(0, "Sound", Switch("sound", record.isSoundOn, soundButtonPressed));
        AddRow(1, "Music", Switch("music", record.isMusicOn, musicButtonPressed));
        AddRow(2, "Currency", new SettingsCurrencyDropDown(Gate, ControlSize, record.Currency, selectionMade));
        AddRow(3, "Clock", new SettingsToggle(Gate, TimeFace(true), TimeFace(false), record.IsTimed, timeModeButtonPressed));

        Add(Button(FooterFace("Credits"), creditsButtonPressed)).Add(new Pin(Pin.BottomRight, FooterInset));
        Add(Button(FooterFace("Privacy"), privacyButtonPressed)).Add(new Pin(Pin.BottomLeft, FooterInset));

        var result = Add(new SettingsResultDialog(DialogCamera, Gate.Open));
        var reset = Add(new SettingsResetGame(app, DialogCamera, Gate.Open));
        reset.Confirmed += () => lives.IsHeld = true;
        // AddLevelsButton reads introductionDone only while the screen is built, so after a reset
        // the button must be hidden by hand.
        reset.WasReset += () => lives.IsHeld = levelsButton.Visible = false;
        reset.WasReset += coins.updateCoinsText;
        reset.Finished += result.showGameReset;
        Add(Ui.Button("Reset game", Tone.Red, () => resetGameButtonPressed(reset), 12.5f, icon: "replay"), 0, -13);
    }

    private static KeyCap Face(Tone tone, string caption, string icon) => new(ControlSize.X, ControlSize.Y, tone, caption, icon);

    private static KeyCap TimeFace(bool timed) =>
        Face(timed ? Tone.Blue : Tone.Violet, ModeChoices.TimeTitle(timed), ModeChoices.TimeIcon(timed));

    private static KeyCap FooterFace(string caption) => new(4.5f, 1.8f, Tone.Paper, caption, textSize: 0.9f);

    private SettingsToggle Switch(string icon, bool isOn, Action<bool> flipped) =>
        new(Gate, Face(Tone.Green, "On", icon + "-on"), Face(Tone.Grey, "Off", icon + "-off"), isOn, flipped) { Name = icon };

    private void AddRow(int row, string caption, Node control)
    {
        // Rows 0 to 3 lie at 6.9, 2.3, -2.3 and -6.9, evenly about the middle of the card. A fifth
        // row would need another offset than 1.5.
        var y = RowHeight * (1.5f - row);
        _card.Add(Ui.Text(caption, 1.4f, align: TextAlign.Left), 1.2f - CardWidth / 2, y + 0.2f);
        _card.Add(control, ControlX, y);
    }

    private void soundButtonPressed(bool on)
    {
        App.current.isSoundOn = on;
        Toggled();
    }

    private void musicButtonPressed(bool on)
    {
        App.current.isMusicOn = on;
        App.Music.setVolume(on);
        Toggled();
    }

    private void timeModeButtonPressed(bool timed)
    {
        // SetMode takes both halves of the mode, so the currency is passed back unchanged.
        App.current.SetMode(App.current.Currency, timed);
        Toggled();
    }

    private void Toggled()
    {
        App.Play(Sounds.Click);
        _isChanged = true;
    }

    private void selectionMade(Currency currency)
    {
        App.current.SetMode(currency, App.current.IsTimed);
        _isChanged = true;
    }

    private void resetGameButtonPressed(SettingsResetGame dialog)
    {
        // Ui.Button is handed no gate, unlike the ScreenButtons here, so this handler checks and
        // closes it itself.
        if (!Gate.IsOpen)
            return;
        Gate.Close();
        App.Play(Sounds.Click);
        dialog.show();
    }

    private void creditsButtonPressed()
    {
        SaveChanges();
        App.Load(SceneId.Credits);
    }

    private void privacyButtonPressed()
    {
        PrivacyPolicy.Open(App, App.Platform.Settings.PrivacyPolicyUrl);
        // The press closed the gate and this button does not leave the screen, so it must open it
        // again.
        Gate.Open();
    }

    private void SaveChanges()
    {
        // The mark is not a comparison: a switch flipped on and back off still causes a save.
        if (_isChanged)
            App.SaveLoad.Save();
    }
}
