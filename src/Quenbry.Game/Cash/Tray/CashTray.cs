namespace Quenbry.Game.Cash;

/// <summary>The drawer from which the change is given. It slides in from the right and leaves to the left.</summary>
public sealed class CashTray : Node
{
    private const float SlideSeconds = 0.5f, LingerSeconds = 0.3f;

    private static readonly Vector2 startPos = new(40, -10.2f), showPos = new(0, -10.2f), endPos = new(-40, -10.2f);

    private readonly CashDesk _desk;
    private readonly TraySlot[] _slots;
    private readonly CashTrayDoneButton _done;
    private (Money Money, PaymentKind Kind) _toAdd = (Money.None, CASH_PAYMENT);
    private bool _isHeldBack;

    internal CashTray(CashDesk desk)
    {
        (_desk, Position, Visible) = (desk, startPos, false);
        Stock = new TrayStock(desk.Cash.Slots);
        Add(new Sprite(Art.Get("cash/tray")), 0, -1.6f);
        _slots = [.. desk.Cash.Slots.Select(slot => Add(new TraySlot(desk, slot), slot.TrayPos - showPos))];
        _done = Add(new CashTrayDoneButton(desk), 0, -9.85f);
    }

    public TrayStock Stock { get; }

    public bool canTouch { get; private set; }

    /// <summary>Stocks the tray for the current customer and slides it in, unless it has to wait for the tutor.</summary>
    public void show()
    {
        var (rules, screen) = (_desk.Host.Rules, _desk.ChangeScreen);
        Stock.Restock(rules.Stock, new CashSale(_desk.Host.customerNum, _toAdd.Kind, _toAdd.Money, screen.change), Stage.Random);
        showMoneyInTray();
        _isHeldBack = true;
        if (!rules.ExplanationHoldsTray || !screen.MathHintButton.IsExplaining)
            showCashTray();
    }

    /// <summary>Lets in a tray that is stocked and waiting; does nothing at any other time.</summary>
    internal void showCashTray()
    {
        if (!_isHeldBack)
            return;
        _isHeldBack = false;
        Start(showRoutine());
    }

    internal void hide() => Start(hideRoutine());

    internal void setMoneyToAdd(Money handedOver, PaymentKind kind) => _toAdd = (handedOver, kind);

    /// <summary>Switching touch off also puts each of its pieces, in the hand or in the air, where it was bound for.</summary>
    internal void setCanTouch(bool can)
    {
        canTouch = can;
        if (can)
            return;
        foreach (var slot in _slots)
            slot.Drop();
        _desk.Loose.LandTrayPieces();
    }

    internal void changeMoneyAmount(Denomination piece, int change)
    {
        Stock.changeMoneyAmount(piece, change);
        showMoneyInTray();
    }

    internal void breakBill(Denomination originalDenom, Denomination transformedDenom)
    {
        _desk.Host.OnMoneyBroken();
        foreach (var piece in originalDenom.BrokenInto(transformedDenom).Pieces)
            Stock.changeMoneyAmount(piece, 1);
        showMoneyInTray();
    }

    /// <summary>The slot at this point of the world, if the piece may be broken there.</summary>
    internal TraySlot? BreakSlotAt(Vector2 point, Denomination piece, bool isFlung) =>
        Array.Find(_slots, slot => slot.Slot.Drop.Contains(point) && _desk.Cash.CanBreak(piece, slot.Slot.Piece, Stock, isFlung));

    private void showMoneyInTray()
    {
        foreach (var slot in _slots)
            slot.Show(Stock[slot.Slot.Piece]);
    }

    private IEnumerator<Wait> showRoutine()
    {
        Visible = true;
        yield return Wait.For(this.Slide(startPos, showPos, SlideSeconds));
        canTouch = true;
        _done.reset();
        _desk.Host.OnTrayArrived(Stock.missingCash);
    }

    private IEnumerator<Wait> hideRoutine()
    {
        _desk.Host.OnTrayLeaving();
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.For(this.Slide(showPos, endPos, SlideSeconds));
        Visible = false;
    }
}
