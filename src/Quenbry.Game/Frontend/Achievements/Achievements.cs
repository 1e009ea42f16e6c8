/*
 * Switches between a menu of two time styles and a list of the awards won in the chosen one. A
 * press builds the list over the hidden menu, and Back destroys it and shows the menu again.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Asks for a time style, and shows the awards won in it.</summary>
public sealed class Achievements : MenuScene
{
    private static readonly Vector2 ListPlace = new(0, -3.5f);

    private readonly Node _timeMenu;

    public Achievements(App app) : base(app)
    {
        Add(new Awning());
        AddHomeButton();
        AddLevelsButton();
        AddTitle("Awards", Tone.Violet);
        _timeMenu = Add(new Node());
        _timeMenu.Add(Ui.Text("Which awards would you like to see?", 1.15f), 0, 9);
        _timeMenu.Add(TimeButton(GameModes.GAME_MODE_TIMED), 0, 2.6f);
        _timeMenu.Add(TimeButton(GameModes.GAME_MODE_UNTIMED), 0, -6.2f);
    }

    private ScreenButton TimeButton(int timeMode) =>
        Button(ModeChoices.TimeTile(GameModes.IsTimed(timeMode)), () => timeModePressed(timeMode));

    private void timeModePressed(int timeMode)
    {
        var timed = GameModes.IsTimed(timeMode);
        // Built anew on each press, so the awards follow the record as it stands now.
        var list = Add(new AwardList(App.current, timeMode), ListPlace);
        // The footer hangs on the list, so destroying the list takes the Back button and the
        // indicator with it.
        var footer = list.Add(new Node(), 0, -17.2f);
        footer.Add(Button(new KeyCap(8, 3, Tone.Blue, "Back", "back"), GoBack), -8, 0);
        var indicator = footer.Add(Ui.Pill(9, 2.6f), 7.5f, 0);
        indicator.Add(Ui.Icon(ModeChoices.TimeIcon(timed), 2), -3.1f, 0);
        indicator.Add(Ui.Text(ModeChoices.TimeTitle(timed), 1.15f), 0.9f, 0);
        _timeMenu.Visible = false;
        // Opened after the swap, here and in GoBack, so that the buttons now on view can be
        // pressed.
        Gate.Open();

        void GoBack()
        {
            list.Destroy();
            _timeMenu.Visible = true;
            Gate.Open();
        }
    }
}
