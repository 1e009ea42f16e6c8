/*
 * Builds the title screen and decides where Start leads. The constructor lays out the buttons and
 * closes the gate; OnStart brings the screen in line with the record and sends in the cart, which
 * opens the gate when it is done. A press on a button from ButtonTo or StartButton calls
 * OpenSavedGame at once and acts only after its delay, which gives the cloud time to answer.
 * BeginPlaying then chooses between the levels, the consent dialog and the introduction.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The shop front, where the game opens and every home button leads.</summary>
public sealed class StartMenu : MenuScene
{
    private const float RoundSize = 4, RimWidth = 0.45f, StartSeconds = 0.7f, LogoY = 15.6f;
    private static readonly Vector2 SettingsInset = new(2.35f), EndlessInset = new(3.85f, 2.15f);

    private readonly ShoppingCart _cart;
    private readonly Pulse _endlessPulse;
    private readonly Notification _notification;
    private readonly StartMenuPrivacyPolicy _consent;

    public StartMenu(App app) : base(app, "street")
    {
        var logo = Add(new Sprite(Art.Get("title/logo")) { Effects = PictureEffects.Shadow, Scale = 1.1f }, 0, LogoY);
        logo.Add(new Twinkles(new Vector2(20, 4)), 0, 1.5f);
        Add(new VezurHolidayMessage(app));
        _cart = Add(new ShoppingCart(
            app,
            start: StartButton(),
            shop: ButtonTo(SceneId.Shop, Captioned("shop", Tone.Orange, "Shop")),
            achievements: ButtonTo(SceneId.Achievements, Captioned("trophy", Tone.Violet, "Awards")),
            items: ButtonTo(SceneId.ItemsCollection, Captioned("collection", Tone.Blue, "Items"))));
        Add(ButtonTo(SceneId.Settings, KeyCap.Round("settings", Tone.Teal, 3.4f))).Add(new Pin(Pin.BottomRight, SettingsInset));
        var endless = Add(ButtonTo(SceneId.EndlessModeMenu, EndlessFace(), AnswerEndlessPrompt));
        endless.Add(new Pin(Pin.BottomLeft, EndlessInset));
        _endlessPulse = endless.Add(new Pulse());
        _notification = Add(new Notification(SettingsInset));
        _consent = Add(new StartMenuPrivacyPolicy(app, DialogCamera));
        // A new gate is open, so it is closed here to keep the buttons dead while they are still
        // being tossed about.
        Gate.Close();
    }

    /// <summary>
    /// Worked out at each call, so after a take-over it speaks of the new record.
    /// </summary>
    private bool HasPlayed => App.current.HasPassed(1);

    protected override void OnStart()
    {
        var record = App.current;
        // Pulses until the prompt is answered, and only once the player has got further than
        // LevelBeforeEndless: with 5 there, a highest level of 5 gives no pulse, but 6 does.
        _endlessPulse.IsOn = App.Preferences.GetInt(PreferenceKeys.EndlessModeButtonPrompt) != 1
            && record.getMaxLevel() > record.LevelBeforeEndless;
        App.ScoreControl.shopCategory = ShopCategory.DEFAULT_CATEGORY;
        // Comes before Arrive, whose routines start the menu music.
        App.Music.setVolume(record.isMusicOn);
        _cart.Arrive(Gate.Open);
        if (HasPlayed && record.showMessage)
        {
            _notification.Show();
            // Cleared in the record only; it is stored with the next save.
            record.showMessage = false;
        }
    }

    // A white rim lifts a button off the groceries behind it.
    private static KeyCap Rimmed(KeyCap face)
    {
        // The rim adds 0.45 on each side, so an 11 by 4.2 face gets a panel of 11.9 by 5.1. Order
        // -1 puts it behind the face.
        var size = face.Size + new Vector2(2 * RimWidth);
        face.Add(new Panel(size.X, size.Y, Ui.Outlined(Color.White, size.Y / 2)) { Order = -1 });
        return face;
    }

    private static KeyCap Captioned(string icon, Tone tone, string caption)
    {
        var face = Rimmed(KeyCap.Round(icon, tone, RoundSize));
        face.Add(Ui.Pill(RoundSize + 0.3f, 1.4f), 0, -RoundSize / 2 - 0.1f).Add(Ui.Text(caption, 0.9f));
        return face;
    }

    private static KeyCap EndlessFace()
    {
        var face = new KeyCap(6.4f, 3.2f, Tone.Red);
        face.Add(Ui.Icon("infinity", 2.2f), 0, 0.75f);
        face.Add(Ui.Text("Endless", 0.95f, Color.White), 0, -0.5f);
        return face;
    }

    private ScreenButton StartButton()
    {
        var face = Rimmed(new KeyCap(11, 4.2f, Tone.Green, "Start", "play", textSize: 2.2f, radius: 2.1f));
        // The wait is 0.7 seconds instead of the usual 0.25, and the till bell takes the place of
        // the click.
        return new ScreenButton(App, Gate, face, BeginPlaying)
        {
            PressedScale = 1.12f,
            Delay = StartSeconds,
            Clicks = false,
            Pressed = () =>
            {
                App.Play(Sounds.TillBell);
                App.GameSave.OpenSavedGame();
            },
        };
    }

    // The cloud is asked at the press, so that a newer record can take over before the next screen reads it.
    private ScreenButton ButtonTo(SceneId scene, KeyCap face, Action? also = null) => new(App, Gate, face, () => App.Load(scene))
    {
        Name = scene.ToString(),
        PressedScale = 1.1f,
        Pressed = () =>
        {
            App.GameSave.OpenSavedGame();
            // Runs at the touch, so the endless button stops pulsing before the scene changes.
            also?.Invoke();
        },
    };

    private void AnswerEndlessPrompt()
    {
        // The answer is stored only if the button was pulsing, so a press before the prompt is due
        // does not use it up.
        if (_endlessPulse.IsOn)
            App.Preferences.SetInt(PreferenceKeys.EndlessModeButtonPrompt, 1);
        _endlessPulse.IsOn = false;
    }

    // A record from the cloud that answered during the press is the player's: it decides where they are sent.
    private void BeginPlaying()
    {
        // Must come before App.current is read, or the choice below would rest on the replaced
        // record.
        App.GameSave.TakeOverWaiting();
        var record = App.current;
        // Having passed level 1 counts as having been introduced; the flag can be set here but not
        // cleared.
        record.introductionDone |= HasPlayed;
        // The order matters: an introduced player goes straight to the levels, and consent is
        // asked only of a newcomer, when an advertisement key is set and consent has not been
        // given.
        if (record.introductionDone)
            App.Load(SceneId.LevelsMenu);
        else if (App.Platform.Settings.AdvertisementKey.Length > 0 && !record.gdprConsent)
            _consent.Show();
        else
            App.Load(SceneId.Introduction);
    }
}
