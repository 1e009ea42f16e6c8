/*
 * Holds two questions as panels in the same place and shows one at a time. Pressing a currency
 * only remembers it here and turns to the time panel. Pressing a time style writes both choices to
 * the current record in a single SetMode call and leads on to the levels menu. Back returns to the
 * currencies, and until a time style is pressed the record keeps its old mode.
 */
namespace Quenbry.Game.Frontend;

/// <summary>Chooses the game mode in two steps, currency and then time style, and opens its levels.</summary>
public sealed class GameModeScreen : MenuScene
{
    private const float QuestionY = 14.5f;

    private readonly Node _currencyPanel, _timePanel;
    private readonly Sprite _chosenFlag;
    private readonly Label _chosenTitle;
    /// <summary>
    /// Dollar is only a starting value: the time panel can be reached through setCurrency alone,
    /// which replaces it first.
    /// </summary>
    private Currency _currencyChosen = Currency.Dollar;

    public GameModeScreen(App app) : base(app)
    {
        Add(new Awning());
        AddHomeButton().Add(new Pin(Pin.TopLeft, WayOutInset));
        AddTitle("Game Mode", Tone.Violet).Add(new Pin(Pin.Top, WayOutInset));

        _currencyPanel = Add(new Node());
        _currencyPanel.Add(Ui.Text("Choose your currency", 1.6f), 0, QuestionY);
        foreach (var (index, currency) in Currency.All.Index())
            _currencyPanel.Add(CurrencyButton(currency), ModeChoices.CurrencyPlace(index, Currency.All.Count, firstRowY: 7.5f));

        _timePanel = Add(new Node { Visible = false });
        _timePanel.Add(Ui.Text("Choose how to play", 1.6f), 0, QuestionY);
        var chosen = _timePanel.Add(Ui.Pill(15, 3), 0, 10.4f);
        _chosenFlag = chosen.Add(new Sprite { Fit = 2.6f }, -5.3f, 0);
        _chosenTitle = chosen.Add(Ui.Text("", 1.1f), 1.3f, 0);
        _timePanel.Add(TimeButton(timed: true), 0, 3.2f);
        _timePanel.Add(TimeButton(timed: false), 0, -5.6f);
        _timePanel.Add(Button(new KeyCap(9, 3.2f, Tone.Blue, "Back", "back"), () => ShowPanel(_currencyPanel)), 0, -13.5f);
    }

    private ScreenButton CurrencyButton(Currency currency) =>
        Button(ModeChoices.CurrencyTile(currency), () => setCurrency(currency));

    /// <summary>
    /// App.current and _currencyChosen are read at the press, not when the button is built, so the
    /// latest currency counts.
    /// </summary>
    private ScreenButton TimeButton(bool timed) => new(App, Gate, ModeChoices.TimeTile(timed), () => App.Load(SceneId.LevelsMenu))
    {
        Delay = 0.35f,
        Pressed = () => App.current.SetMode(_currencyChosen, timed),
    };

    private void setCurrency(Currency currency)
    {
        _currencyChosen = currency;
        (_chosenFlag.Picture, _chosenTitle.Text) = (Art.Icon(currency.FlagIcon), currency.Title);
        ShowPanel(_timePanel);
    }

    /// <summary>
    /// One panel is visible afterwards, since each flag compares its panel with the argument. The
    /// screen stays and both panels' buttons share the gate, so it is opened here for the next
    /// press.
    /// </summary>
    private void ShowPanel(Node panel)
    {
        (_currencyPanel.Visible, _timePanel.Visible) = (panel == _currencyPanel, panel == _timePanel);
        Gate.Open();
    }
}
