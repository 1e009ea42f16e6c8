using Quenbry.Game.People;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>A new player's welcome: the tutor asks for a currency and a time style, and then level 1 begins.</summary>
public sealed class VezurIntroduction : MenuScene
{
    private static readonly Vector2 MenuPlace = new(0, -3.75f);

    private readonly TalkingTutor _tutor;
    private readonly TapArea _tapArea;
    private readonly Node _currencyMenu, _timeMenu;

    /// <summary>The record that the player is taken through the introduction in.</summary>
    private readonly GameModeAndLevel _record;

    public VezurIntroduction(App app) : base(app)
    {
        _record = app.current;
        Add(new Sprite(Art.Get("backgrounds/background-0")), 0, 13);
        _tutor = Add(new TalkingTutor(new Vector2(-1, 12.4f), new Vector2(24, 5.8f), figureScale: 1.15f), 1, 7);
        AddCounter(edgeY: 2.7f);
        _tapArea = Add(new TapArea());
        _tapArea.Add(new Sprite(Art.Get("title/logo")) { Effects = PictureEffects.Shadow }, 0, -7);

        _currencyMenu = Add(new Node { Visible = false }, MenuPlace);
        foreach (var (index, currency) in ModeChoices.Currencies.Index())
            _currencyMenu.Add(CurrencyButton(currency), ModeChoices.CurrencyPlace(index, ModeChoices.Currencies.Count, -2));

        _timeMenu = Add(new Node { Visible = false }, MenuPlace);
        _timeMenu.Add(TimeButton(timed: true, seconds: 0.2f), 0, -2);
        _timeMenu.Add(TimeButton(timed: false, seconds: 0.1f), 0, -10.8f);
    }

    /// <summary>A player who has been through the introduction on another computer goes on at the levels.</summary>
    public override SceneId ShownAfterTakeOver => App.current.introductionDone ? SceneId.LevelsMenu : SceneId.Introduction;

    protected override void OnStart()
    {
        ShowDialog("Welcome to Quenbry! I'm Vezur, the store manager, and I'll teach you all about being a cashier.",
            TutorFigure.TalkLong);
        _tapArea.setCanTouch(AskCurrency);
    }

    private ScreenButton CurrencyButton(Currency currency) => new(App, Gate, ModeChoices.CurrencyTile(currency), AskTime)
    {
        PressedScale = 1.04f,
        Delay = 0.2f,
        Pressed = () =>
        {
            if (IsItsRecordInUse())
                App.current.SetMode(currency, App.current.IsTimed);
        },
    };

    private ScreenButton TimeButton(bool timed, float seconds) => new(App, Gate, ModeChoices.TimeTile(timed), SendToWork)
    {
        PressedScale = 1.07f,
        Delay = seconds,
        Pressed = () =>
        {
            if (!IsItsRecordInUse())
                return;
            App.current.currentLevel = 1;
            App.current.SetMode(App.current.Currency, timed);
            App.LevelDesign.generateLevel();
        },
    };

    private void AskCurrency()
    {
        ShowDialog("First things first: which money would you like to work with?", TutorFigure.TalkLong);
        _currencyMenu.Visible = true;
    }

    private void AskTime()
    {
        ShowDialog("Will you race the clock, or work at your own pace?", TutorFigure.Talk);
        (_currencyMenu.Visible, _timeMenu.Visible) = (false, true);
        Gate.Open();
    }

    private void SendToWork()
    {
        ShowDialog("You're all set! Here comes your first customer. Don't worry, I'll be right beside you.",
            TutorFigure.TalkMedium);
        _timeMenu.Visible = false;
        _tapArea.setCanTouch(StartFirstLevel);

        // The last words wait for a tap as the first did, and a record from the cloud may take over meanwhile.
        Gate.Open();
    }

    private void StartFirstLevel()
    {
        if (!IsItsRecordInUse())
            return;
        App.current.introductionDone = true;
        App.Music.pauseMusic();
        App.Load(App.current.Currency.GameScene);
    }

    /// <summary>
    /// Lets a record from the cloud that has answered by now take over before a step acts: it is the player's, and may have
    /// been through the introduction on another computer. If one has taken over, the screen that shows it is on its way, and
    /// the step does nothing.
    /// </summary>
    private bool IsItsRecordInUse()
    {
        App.GameSave.TakeOverWaiting();
        if (App.current == _record)
            return true;
        App.Load(ShownAfterTakeOver);
        return false;
    }

    private void ShowDialog(string words, string trigger)
    {
        _tutor.Say(words);
        _tutor.Figure.SetTrigger(trigger);
    }
}
