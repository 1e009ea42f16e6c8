namespace Quenbry.Game.Register;

/// <summary>A key on any panel. While the register takes keys, it clicks, sinks and acts as it is touched.</summary>
public abstract class RegisterKey : Touchable, IUpdatable
{
    private const float PressedScale = 0.9f;
    private const float SymbolSize = 1.5f, WordSize = 0.9f, WideWordSize = 1.25f;

    private readonly CashRegister _register;
    private readonly KeyCap _cap;

    protected RegisterKey(CashRegister register, KeySlot slot, string caption, Tone tone, string? icon = null)
    {
        _register = register;
        Position = slot.Centre;
        Collider = new Collider(slot.Reach);
        var textSize = caption is [_] or "00" ? SymbolSize : slot.Columns > 1 ? WideWordSize : WordSize;
        _cap = Add(new KeyCap(slot.Size.X, slot.Size.Y, tone, caption, icon, textSize, register.Model.KeyRadius));
    }

    public bool IsDown => _cap.Scale < 1;

    public override void OnTouchBegan(Touch touch)
    {
        if (!_register.TakesKeys)
            return;
        _register.playButtonSound();
        _cap.Scale = PressedScale;
        Act();
    }

    public override void OnTouchEnded(Touch touch) => resetSize();

    public override void OnTouchEndedAnywhere(Touch touch) => resetSize();

    public void Update()
    {
        // A key that ends a judgement or swaps the panel loses its finger, and is never told that it lifted.
        if (IsDown && Stage.Input.Touches.IsEmpty)
            resetSize();
    }

    public void resetSize() => _cap.Scale = 1;

    /// <summary>Locks the key for the rest of the scene, and says on it which level opens it.</summary>
    public void Disable(int untilLevel)
    {
        Collider = null;
        _cap.Tone = Tone.Grey;
        _cap.Caption.Visible = false;
        _cap.Add(Ui.Icon("lock", 1.15f), 0, 0.58f);
        _cap.Add(Ui.Text($"Lv {untilLevel}", 0.75f), 0, -0.42f);
    }

    protected abstract void Act();
}

/// <summary>A key that always does the same.</summary>
public sealed class PlainKey(CashRegister register, KeySlot slot, string caption, Tone tone, Action action)
    : RegisterKey(register, slot, caption, tone)
{
    protected override void Act() => action();
}
