using Quenbry.Game.Register;

namespace Quenbry.Game.Counter;

/// <summary>A key that calls the scanner in. No register model has one: the scanner comes by itself when it is needed.</summary>
public sealed class ScannerButton(CashRegister register, KeySlot slot, Scanner scanner, CounterRules rules)
    : RegisterKey(register, slot, "Scan", Tone.Yellow)
{
    private bool _canPress;

    public void enable() => _canPress = true;

    public void Disable() => Visible = false;

    protected override void Act()
    {
        if (_canPress || !rules.ScannerButtonNeedsArming)
            scanner.enableScanner();
        _canPress = false;
    }
}
