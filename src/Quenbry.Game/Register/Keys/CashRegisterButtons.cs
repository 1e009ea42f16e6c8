namespace Quenbry.Game.Register;

/// <summary>The register's main panel of keys.</summary>
public sealed class CashRegisterButtons : Node
{
    public static readonly KeySlot MoreSlot = new(0, 0);

    private readonly CashRegister _register;
    private readonly Node _saleKeys;

    /// <param name="moreButton">The key for <see cref="MoreSlot"/>.</param>
    public CashRegisterButtons(App app, CashRegister register, IRegisterDisplay display, RegisterKey moreButton)
    {
        _register = register;
        var model = register.Model;

        NumberButtons = [.. Enumerable.Range(0, 10).Select(digit =>
            Key(this, KeySlot.OfDigit(digit, zeroColumns: 2), digit.ToText(), model.Digit, () => display.numberPressed(digit)))];
        Key(this, new(2, 4), ".", model.Digit, display.decimalPressed);
        Key(this, new(1, 0), "Clear", model.Clear, display.clearPressed);
        Key(this, new(2, 0), "Del", model.Delete, display.deletePressed);

        _saleKeys = Add(new Node());
        _saleKeys.Add(moreButton);
        MultiplyButton = Key(_saleKeys, new(3, 0), "x", model.Operator, display.multiplyPressed);
        Key(_saleKeys, new(3, 1), "+", model.Operator, display.addPressed);
        Key(_saleKeys, new(3, 2), "Total", model.Total, display.totalPressed);
        _saleKeys.Add(new CardButton(app, register, new(3, 3), display));
        Key(_saleKeys, new(3, 4), "Pay", model.Confirm, display.payPressed);

        RegisterKey Key(Node parent, KeySlot slot, string caption, Tone tone, Action action) =>
            parent.Add(new PlainKey(register, slot, caption, tone, action));
    }

    /// <summary>The digit keys, by their digit.</summary>
    public IReadOnlyList<RegisterKey> NumberButtons { get; }

    public RegisterKey MultiplyButton { get; }

    /// <summary>When false, only the keys that type and edit an amount are left.</summary>
    public bool ShowsSaleKeys { get => _saleKeys.Visible; set => _saleKeys.Visible = value; }

    /// <summary>Lets up every key of the register, on whichever panel.</summary>
    public void resetButtonSize()
    {
        foreach (var key in _register.Subtree().OfType<RegisterKey>())
            key.resetSize();
    }
}
