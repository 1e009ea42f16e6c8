/*
 * Lets the tutor explain a booster the first time it is won, and notes in the preferences that it
 * was read. The caller asks IsDue first and then runs show, which speaks the text and waits until
 * the OK button hides the node. A prize without an entry in the table makes show throw, so the
 * check can't be skipped.
 */
using Quenbry.Game.Frontend;
using Quenbry.Game.People;

namespace Quenbry.Game.Economy;

/// <summary>The tutor tells what a booster does, the first time that the wheel gives one of its kind.</summary>
internal sealed class LuckyWheelVezurBoosterExplanation : Node
{
    private static readonly Dictionary<Prize, (string Key, string Text)> Boosters = new()
    {
        [Prize.ENERGY_3_PRIZE] =
            (PreferenceKeys.ShowEnergyBoosterExplanation, "Energy Booster! This booster gives you 3 extra energy."),
        [Prize.TIME_10S_PRIZE] =
            (PreferenceKeys.ShowTimeBoosterExplanation, "Time Booster! This booster gives you 10 extra seconds of time."),
        [Prize.MATH_HINT_PRIZE] =
            (PreferenceKeys.ShowMathHintBoosterExplanation, "Math Hint Booster! This booster solves manual change for you."),
        [Prize.COUNT_HINT_PRIZE] =
            (PreferenceKeys.ShowCountHintBoosterExplanation, "Count Hint Booster! This booster counts multiple items for you."),
    };

    private readonly Preferences _preferences;
    private readonly TalkingTutor _tutor;

    public LuckyWheelVezurBoosterExplanation(Preferences preferences)
    {
        _preferences = preferences;
        (Visible, Order) = (false, 1);
        _tutor = Add(new TalkingTutor(new Vector2(11.3f, 6), new Vector2(14, 6), textSize: 1), -6.7f, -19.2f);
        // Hiding the node is also the signal that ends the wait in show.
        Add(Ui.Button("OK", Tone.Green, () => Visible = false), 4.6f, -18.8f);
    }

    /// <summary>
    /// Coins and unlimited time have no entry and are never due. For a booster, any stored value
    /// but 1 means it has not been explained.
    /// </summary>
    public bool IsDue(Prize prize) => Boosters.TryGetValue(prize, out var booster) && _preferences.GetInt(booster.Key) != 1;

    /// <summary>Lasts until the player has read it.</summary>
    public IEnumerator<Wait> show(Prize booster)
    {
        var (key, text) = Boosters[booster];
        Visible = true;
        _tutor.Say(text);
        _tutor.Figure.SetTrigger(TutorFigure.TalkMedium);
        while (Visible)
            yield return Wait.Frame;
        // Stored only after OK, so closing the game while the text is up leaves the explanation
        // due for next time.
        _preferences.SetInt(key, 1);
    }
}
