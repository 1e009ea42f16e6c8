using Quenbry.Game.Register;

namespace Quenbry.Game.Codes;

/// <summary>A key that does its work once each time that it has been armed, and otherwise refuses.</summary>
/// <param name="pressed">Is told whether the key was armed.</param>
public class ArmedKey(CashRegister register, KeySlot slot, string caption, Tone tone, Action<bool> pressed, string? icon = null)
    : RegisterKey(register, slot, caption, tone, icon)
{
    public bool canPress { get; private set; }

    public void enable() => canPress = true;

    protected override void Act()
    {
        pressed(canPress);
        canPress = false;
    }
}
