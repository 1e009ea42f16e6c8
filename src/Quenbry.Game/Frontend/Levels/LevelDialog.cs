/*
 * Prepares the record's current level for play, so currentLevel must be set before show is called.
 * show generates the level and fills the texts, star targets and toggles for it. Play decides
 * whether a completion reward is to be checked for, then hands over to the screen's callback,
 * which saves changed boosters and loads the game. The time style is read once, in the
 * constructor, to choose toggles and targets.
 */
using Quenbry.Game.Economy;

namespace Quenbry.Game.Frontend;

/// <summary>Generates the chosen level, and shows its goals and the boosters before it is played.</summary>
public sealed class LevelDialog : SlidingDialog
{
    private const float Width = 21, Height = 23, TogglesY = -5, TimedSpacing = 5.8f, UntimedSpacing = 6.4f;

    // Each is offered from a highest level on, which differs by time style; null is never.
    private static readonly (Prize Booster, string Icon, int Timed, int? Untimed)[] Boosters =
    [
        (Prize.ENERGY_3_PRIZE, "booster-energy", 14, 7),
        (Prize.TIME_10S_PRIZE, "booster-time", 7, null),
        (Prize.COUNT_HINT_PRIZE, "booster-count", 60, 60),
    ];

    private readonly App _app;
    private readonly PressGate _gate;
    private readonly Action _play;
    private readonly Label _levelText, _customerText;
    private readonly StarTargets _stars;
    private readonly Sprite _trainingPicture;
    private readonly List<BoosterToggle> _toggles = [];

    /// <param name="play">Takes the player to the level that the dialog has generated.</param>
    public LevelDialog(MenuScene screen, Action play) : base(screen.DialogCamera, Width, Height)
    {
        (_app, _gate, _play) = (screen.App, screen.Gate, play);
        _levelText = AddCard("", Tone.Teal, exitButtonPressed);
        Add(Ui.Icon("customer", 1.9f), 0, 6.7f);
        _customerText = Add(Ui.Text("", 1.6f));
        _stars = Add(new StarTargets(_app.current.IsTimed));
        _trainingPicture = Add(new Sprite(Art.Get("hardware/register-0")) { Fit = 5.4f }, 0, -0.55f);
        AddToggles();
        Add(Ui.Button("Play", Tone.Green, playButtonPressed, 10, 3.1f, "play"), 0, -8.95f);
    }

    public void show()
    {
        // Has to come before the customer count is read, since that count belongs to the generated
        // level.
        _app.LevelDesign.generateLevel();
        var (level, customers) = (_app.current.currentLevel, _app.LevelDesign.totalCustomers);
        var isTraining = level <= Training.Days;
        _levelText.Text = $"Level {level}";
        _toggles.ForEach(toggle => toggle.Refresh());
        _stars.Show(level, _app.ScoreControl);
        // The picture takes the place of the star targets when they are hidden, so this must
        // follow _stars.Show, which sets their visibility.
        _trainingPicture.Visible = !_stars.Visible;
        _stars.Y = isTraining ? 1.35f : 1.5f;
        _customerText.Text = isTraining
            ? $"Basic Training - Day {level} of {Training.Days}\nCustomers to Serve: {customers}"
            : $"Customers to serve: {customers}";
        (_customerText.Y, _customerText.Scale) = _stars.Visible ? (4.3f, isTraining ? 0.65f : 0.775f) : (3, 0.7f);
        SlideIn();
    }

    public void hide() => ShrinkAway();

    public void checkIfBoosterChanged()
    {
        var isChanged = false;
        // The |= operator does not short-circuit, so each toggle is asked and resets its memory
        // even after another has reported a change. With || the later ones would report theirs
        // again at the next call.
        foreach (var toggle in _toggles)
            isChanged |= toggle.TakeChange();

        if (isChanged)
            _app.SaveLoad.Save();
    }

    private void AddToggles()
    {
        var record = _app.current;
        foreach (var (booster, icon, timed, untimed) in Boosters)
        {
            // A null threshold fails the pattern, so untimed play has no time booster at all. A
            // threshold not yet reached still adds a toggle, but a locked one: with a highest
            // level of 10 in timed play, time (7) is offered while energy (14) and count (60) are
            // blanks.
            if ((record.IsTimed ? timed : untimed) is { } from)
                _toggles.Add(Add(new BoosterToggle(_app, booster, icon, record.getMaxLevel() >= from)));
        }
        var spacing = record.IsTimed ? TimedSpacing : UntimedSpacing;
        foreach (var (index, toggle) in _toggles.Index())
            toggle.Position = new Vector2(Ui.InRow(index, _toggles.Count, spacing), TogglesY);
    }

    private void playButtonPressed()
    {
        var level = _app.current.currentLevel;
        // Only the highest open level can set this, and it is compared now, before play can raise
        // that level. Replaying a lower one stores false, which also clears a true left from an
        // earlier level.
        _app.ScoreControl.shouldCheckForLevelCompletionReward =
            LuckyWheel.EarnsSpin(level) && level == _app.current.getMaxLevel();
        Interactable = false;
        _play();
    }

    /// <summary>
    /// The gate is opened in the callback of ShrinkAway, not at the press, so the level buttons
    /// behind stay shut while the dialog leaves.
    /// </summary>
    private void exitButtonPressed() => ShrinkAway(() =>
    {
        _gate.Open();
        checkIfBoosterChanged();
    });
}
