/*
 * Checks a typed code against the one that show() was given. The digit, Clear and Del keys edit
 * one entry, and Enter compares its text with the code. A match starts a routine that fills in the
 * price, returns to the main panel and, after the last item, may point to the next step; a
 * mismatch is rejected with a hint for that kind of code.
 */
using Quenbry.Game.Counter;
using Quenbry.Game.Register;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Codes;

/// <summary>The register's keypad for PLU codes and barcode numbers. The right code puts the item's price on the tape.</summary>
public sealed class PLUBarcodeMenu : Node
{
    private const int PLUDigits = 4, BarcodeDigits = 12;
    private const int LastBarcodeLesson = 91;

    private readonly Checkout _checkout;
    private readonly CashRegister _register;
    private readonly Label _codeText;
    private readonly Sprite _kindIcon;
    private AmountEntry _typed;
    private string _currentCode = "";

    public PLUBarcodeMenu(Checkout checkout, CashRegister register)
    {
        (_checkout, _register) = (checkout, register);
        var model = register.Model;

        var window = new KeySlot(0, 0, Columns: 4);
        var box = Add(new Panel(window.Size.X, window.Size.Y, Ui.Outlined(model.Highlight, model.KeyRadius)), window.Centre);
        _kindIcon = box.Add(Ui.Icon("plu-code", 2), -5.5f, 0);
        _codeText = box.Add(Ui.Text("", 1.5f, maxWidth: 10.6f, align: TextAlign.Right), 6.4f, 0);
        _typed = new AmountEntry(_codeText);

        foreach (var digit in Enumerable.Range(0, 10))
        {
            var slot = KeySlot.OfDigit(digit, zeroColumns: 3);
            // The lambda looks up _typed at the press, so digits reach the entry that show() made
            // last. Passing _typed.TypeDigit itself would bind the constructor's entry for good.
            Add(new PlainKey(register, slot, digit.ToText(), model.Digit, () => _typed.TypeDigit(digit)));
        }

        Add(new PlainKey(register, new KeySlot(3, 1), "Clear", model.Clear, () => _typed.Clear()));
        Add(new PlainKey(register, new KeySlot(3, 2), "Del", model.Delete, () => _typed.Delete()));
        Add(new PlainKey(register, new KeySlot(3, 3, Rows: 2), "Enter", model.Confirm, enterButtonPressed));
    }

    /// <summary>
    /// The length alone tells the kinds apart: four characters make a PLU code, and any other
    /// length is handled as a barcode.
    /// </summary>
    private bool isPLUCode => _currentCode.Length == PLUDigits;

    /// <summary>
    /// PLU codes count from the track's debut, so on track 0 (debut 76) the hint lasts through
    /// level 77. Barcodes go by the level number alone, through 91.
    /// </summary>
    private bool TeachesTotal => isPLUCode
        ? Debut.PLUCodes.LevelsSince(_checkout.App.current) <= 1
        : _checkout.App.current.currentLevel <= LastBarcodeLesson;

    /// <summary>Opens the keypad, which stays until the code has been typed.</summary>
    public void show(string code)
    {
        _currentCode = code;
        _typed = new AmountEntry(_codeText, isPLUCode ? PLUDigits : BarcodeDigits);
        _kindIcon.Picture = Art.Icon(isPLUCode ? "plu-code" : "barcode");
        _register.ShowPanel(this);
    }

    private void hide()
    {
        _typed.Clear();
        _register.ShowPanel(_checkout.CashRegisterButtons);
    }

    private void enterButtonPressed()
    {
        _register.setIsChecking(true);
        _checkout.VezurInstructions.hideText();
        // Compared as text, not as numbers, so a leading zero counts.
        if (_typed.Text == _currentCode)
            Start(rightCodeRoutine());
        else
            Start(_checkout.Reject(_typed, isPLUCode ? HINT_WRONG_PLU_CODE : HINT_WRONG_MANUAL_BARCODE));
    }

    private IEnumerator<Wait> rightCodeRoutine()
    {
        var entry = _checkout.CashRegisterDisplay.ItemEntry;
        // Read before the wait below, so the ending still goes by the item just typed if Items
        // moves on meanwhile.
        var isLast = _checkout.Items.lastItem;
        CodeTag tag = isPLUCode ? _checkout.PLUCodeTag : _checkout.ManualBarcodeTag;
        entry.Line.Price.Fill(tag.getPrice());
        tag.hide();
        yield return Wait.For(entry.rightPriceCoroutine());

        hide();
        if (!isLast)
            yield break;
        _register.setIsChecking(false);
        if (TeachesTotal)
            _checkout.VezurInstructions.showInstructions(isPLUCode ? HINT_PLU_CODE_LAST_PRICE : HINT_BARCODE_LAST_PRICE);
    }
}
