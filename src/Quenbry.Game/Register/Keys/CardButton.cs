namespace Quenbry.Game.Register;

/// <summary>The key that starts a card payment. It is locked until the level in which the first card is offered.</summary>
public sealed class CardButton : RegisterKey
{
    private readonly IRegisterDisplay _display;

    public CardButton(App app, CashRegister register, KeySlot slot, IRegisterDisplay display)
        : base(register, slot, "Card", register.Model.Menu)
    {
        _display = display;
        if (app.current.currentLevel < Training.CardsDay)
            Disable(Training.CardsDay);
    }

    protected override void Act() => _display.cardPressed();
}
