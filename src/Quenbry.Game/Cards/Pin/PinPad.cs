/*
 * Lays out the keys and runs PIN entry as nested routines. TakePin writes the PIN, then repeats
 * Ask and wrongPINRoutine until the note accepts the entry. Keys and routines meet in two fields:
 * digits and Clear change _pinNumber, while Enter lowers _canPress, which Ask watches frame by
 * frame.
 */
using Quenbry.Game.Play;
using Quenbry.Game.Scenes;
using static Quenbry.Game.Play.Emotion;

namespace Quenbry.Game.Cards;

/// <summary>The reader's keys, and the entry of a debit card's PIN on them.</summary>
public sealed class PinPad : Node
{
    private const int Columns = 3;

    private readonly Checkout _checkout;
    private readonly ReaderScreen _screen;
    private readonly List<CardReaderButton> _keys;
    private string _pinNumber = "";
    private bool _canPress;

    public PinPad(Checkout checkout, ReaderModel model, ReaderScreen screen)
    {
        (_checkout, _screen) = (checkout, screen);
        _keys =
        [
            .. Enumerable.Range(1, 9).Select(digit => new CardReaderNumberButton(this, model, digit)),
            new CardReaderClearButton(this, model),
            new CardReaderNumberButton(this, model, 0),
            new CardReaderEnterButton(this, model),
        ];
        // Rows of three, filled downwards: index 7, the key 8, lands in column 1, two rows below
        // the first. Clear, 0 and Enter make the fourth row, so the order of the list is the
        // layout.
        foreach (var (index, key) in _keys.Index())
            Add(key, model.Shape.FirstKey + new Vector2(index % Columns, -(index / Columns)) * model.Shape.KeyPitch);
    }

    /// <summary>
    /// When play stops, the keys go dead but Ask keeps waiting with the typed digits intact.
    /// </summary>
    public bool TakesKeys => _canPress && _checkout.GameControl.state == GAME_PLAY;

    public void playButtonSound() => _checkout.App.Play(Sounds.ReaderKey);

    public void numberButtonPressed(int num)
    {
        // A fifth digit is dropped, though the key has already sounded and changed its tone.
        if (_pinNumber.Length < DebitPin.Digits)
            Type(_pinNumber + num.ToText());
    }

    public void clearButtonPressed() => Type("");

    /// <summary>
    /// Closes the entry however little has been typed: two digits and Enter count as a wrong PIN
    /// and cost energy.
    /// </summary>
    public void enterButtonPressed() => _canPress = false;

    /// <summary>Writes a new PIN on the note and asks for it, again and again until it has been entered right.</summary>
    public IEnumerator<Wait> TakePin(DebitPin note)
    {
        _screen.Clear();
        note.generatePIN();
        if (Debut.DebitCards.IsTaught(_checkout.App.current))
            _checkout.VezurInstructions.showInstructions(HINT_DEBITCARD_PASSCODE);

        yield return Wait.For(Ask());
        while (!note.checkPIN(_pinNumber))
        {
            yield return Wait.For(wrongPINRoutine());
            yield return Wait.For(Ask());
        }

        yield return Wait.For(correctPINRoutine(note));
    }

    /// <summary>Opens the keys until Enter closes them.</summary>
    private IEnumerator<Wait> Ask()
    {
        _screen.Prompt = "DEBIT CARD \n ENTER PIN";
        Type("");
        _canPress = true;
        while (_canPress)
            yield return Wait.Frame;
    }

    private IEnumerator<Wait> correctPINRoutine(DebitPin note)
    {
        _checkout.VezurInstructions.hideText();
        yield return Wait.Seconds(0.25f);
        note.hide();
    }

    private IEnumerator<Wait> wrongPINRoutine()
    {
        _checkout.EnergyMeter.decreaseEnergy();

        // Play stops with the last energy, and the finger on Enter would not be seen to lift.
        if (_checkout.EnergyMeter.energy == 0)
            _keys.ForEach(key => key.reset());
        yield return Wait.Seconds(0.1f);

        _checkout.BonusTracker.Reset(QuickStep.DebitPayment);
        _checkout.App.Play(Sounds.CardError);
        _screen.Prompt = "WRONG PIN";
        _checkout.Emote(CUSTOMER_ANNOYED);
        _checkout.VezurInstructions.showWrongMessage(HINT_WRONG_PASSCODE);
        yield return Wait.Seconds(1);
        // Not waited for, so the keys open again at once while the customer is still annoyed.
        this.After(0.2f, () => _checkout.Emote(CUSTOMER_NEUTRAL));
    }

    private void Type(string digits)
    {
        _pinNumber = digits;
        // Untyped places show as stars: 47 becomes 4 7 * *.
        _screen.Pin = string.Join(' ', digits.PadRight(DebitPin.Digits, '*').ToCharArray());
    }
}
