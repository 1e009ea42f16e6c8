/*
 * Offers the player a booster that reveals the answer to a manual change. Offer shows the button
 * if a booster is held and the rules allow it, and opens the tutor's card until the stored
 * preference says that it has been dismissed. A tap runs buttonPressed, which spends one booster,
 * has the change screen print the answer and then hides everything. The host is told when the card
 * opens and when the player closes it, so that it can react, for example by stopping its timer.
 */
using Quenbry.Game.People;

namespace Quenbry.Game.Cash;

/// <summary>Spends a booster to work out a manual change. The first time that it is offered, the tutor explains it.</summary>
public sealed class ChangeScreenMathHintButton : Touchable
{
    private const Prize Booster = Prize.MATH_HINT_PRIZE;
    private const float Size = 2.8f;

    private static readonly Vector2 Place = new(-11.05f, 0.1f);

    private readonly CashDesk _desk;
    private readonly Node _face;
    private readonly Label _countText;
    private readonly Collider _area;
    private readonly Node _explanation;
    private readonly TutorFigure _tutor = new() { Scale = 0.55f };

    internal ChangeScreenMathHintButton(CashDesk desk)
    {
        _desk = desk;
        Collider = _area = new Collider(Size + 0.6f, Size + 0.6f) { Offset = Place, Enabled = false };
        _face = Add(KeyCap.Round("booster-math", Tone.Yellow, Size), Place);
        _face.Visible = false;
        _countText = _face.Add(Ui.Pill(1.7f, 1.4f), 0, 1.8f).Add(Ui.Text("", 0.95f, maxWidth: 1.4f));

        _explanation = Add(Ui.Card(22, 13, "Math hint", Tone.Violet), 0, 9.4f);
        _explanation.Active = false;
        _explanation.Add(_tutor, -7.3f, -3.6f);
        var words = "Stuck on a sum? Tap the yellow button below to spend a math hint, and I'll work out the change for you.";
        _explanation.Add(Ui.Sentence(words, 13.6f, 5), 3.3f, 0.1f);
        _explanation.Add(Ui.Button("Got it", Tone.Green, hideVezurExplanation, height: 2.8f), 3.3f, -4.2f);
    }

    public bool IsExplaining => _explanation.Active;

    /// <summary>
    /// Reads and writes the player's record directly, with no copy here, so lowering it spends the
    /// booster at once; the label must be refreshed separately.
    /// </summary>
    private int Held
    {
        get => _desk.App.current.getBoosterItemsInventory(Booster);
        set => _desk.App.current.setBoosterItemsInventory(Booster, value);
    }

    public override void OnTouchBegan(Touch touch)
    {
        if (_area.Enabled)
            Start(buttonPressed());
    }

    /// <summary>
    /// Without a booster or the rules' consent the button simply stays hidden, so callers need not
    /// check first. A preference of 0 means that the card has not yet been dismissed.
    /// </summary>
    internal void Offer()
    {
        if (Held < 1 || !_desk.Host.Rules.OffersMathHint)
            return;
        show();
        if (_desk.App.Preferences.GetInt(PreferenceKeys.ShowMathHintBoosterButton) == 0)
            showVezurExplanation();
    }

    /// <summary>An explanation that was ignored goes too, and will come again.</summary>
    internal void hide() => _face.Visible = _area.Enabled = _explanation.Active = false;

    private void show()
    {
        _face.Visible = _area.Enabled = true;
        _countText.Text = Held.ToText();
    }

    private void showVezurExplanation()
    {
        _desk.Host.OnExplanation(open: true);
        _explanation.Active = true;
        _tutor.SetTrigger(TutorFigure.TalkMedium);
    }

    /// <summary>
    /// Reached from the card's own button and from a tap on the yellow button while the card is
    /// open. Both count as having seen the explanation.
    /// </summary>
    private void hideVezurExplanation()
    {
        _desk.Host.OnExplanation(open: false);
        _explanation.Active = false;
        _desk.CashTray.showCashTray();
        _desk.App.Preferences.SetInt(PreferenceKeys.ShowMathHintBoosterButton, 1);
    }

    private IEnumerator<Wait> buttonPressed()
    {
        // Comes before the waits, so that further taps fail the check in OnTouchBegan and one
        // offer cannot spend two boosters.
        _area.Enabled = false;
        // Using the hint while the card is open must also close it properly, or the host would not
        // hear that the explanation has ended and the tray would not be called for.
        if (IsExplaining)
            hideVezurExplanation();
        _face.Scale = 0.95f;
        Held--;
        yield return Wait.Seconds(0.05f);

        _desk.ChangeScreen.useMathHint();
        _countText.Text = Held.ToText();
        _face.Scale = 0.9f;
        yield return Wait.Seconds(0.1f);

        hide();
    }
}
