namespace Quenbry.Game.Cash;

/// <summary>A note or coin in the hand or in the air. It is counted nowhere until it lands, and it lands exactly once.</summary>
public sealed class CashTrayMoney : Node
{
    private const float speed = 60, breakBillCoinSpeed = 20;

    /// <summary>A finger that goes further than this in one frame has left a coin behind.</summary>
    private const float FlingDistance = 2;

    private readonly CashDesk _desk;
    private readonly bool _isNote;
    private TraySlot? _breakSlot;
    private Action? _onLanding;

    public CashTrayMoney(CashDesk desk, Slot slot)
    {
        (_desk, Slot, _isNote) = (desk, slot, desk.Cash.IsNote(slot.Piece));
        Add(new Sprite(desk.PictureOf(slot.Piece)) { Effects = PictureEffects.Shadow });
    }

    public Slot Slot { get; }

    /// <summary>It was taken from the tray, and not off the change.</summary>
    public bool IsFromTray { get; private set; }

    /// <summary>It hovers over a slot in which it would be broken.</summary>
    public bool isInAnotherDenom => _breakSlot is not null;

    public void Appear(Vector2 point, bool fromTray)
    {
        (Position, Visible, IsFromTray) = (point, true, fromTray);
        (fromTray ? MoneyPose.InTray(_isNote) : MoneyPose.OnPanel(_isNote)).ApplyTo(this);
    }

    public void CarryTo(Vector2 point)
    {
        var isFlung = Vector2.Distance(Position, point) > FlingDistance;
        Position = point;
        Hover(_desk.CashTray.BreakSlotAt(point, Slot.Piece, isFlung));
    }

    public void goToChange()
    {
        var heap = Slot.Heap.PointFor(_desk.ChangeScreen.getMoneyAmount(Slot.Piece));
        Fly(heap, MoneyPose.OnPanel(_isNote), speed, increaseChangeAndHide);
    }

    public void goToTray() => Fly(Slot.TrayPos, MoneyPose.InTray(_isNote), speed, increaseCashTrayMoneyAndHide);

    public void breakBill()
    {
        if (_breakSlot?.Slot is { } into)
            Fly(into.TrayPos, MoneyPose.Of(this), breakBillCoinSpeed, () => breakBillAndHide(into.Piece));
    }

    /// <summary>Ends a flight, if there is one, as though the piece had arrived.</summary>
    public void Land() => _onLanding?.Invoke();

    private void increaseChangeAndHide()
    {
        _desk.ChangeScreen.increase(Slot.Piece);
        disable();
    }

    private void increaseCashTrayMoneyAndHide()
    {
        _desk.CashTray.changeMoneyAmount(Slot.Piece, 1);
        disable();
    }

    private void breakBillAndHide(Denomination into)
    {
        _desk.CashTray.breakBill(Slot.Piece, into);
        disable();
    }

    private void disable()
    {
        (_onLanding, Visible) = (null, false);
        StopAllRoutines();
        Hover(null);
    }

    private void Hover(TraySlot? slot)
    {
        _breakSlot?.IsLit = false;
        _breakSlot = slot;
        _breakSlot?.IsLit = true;
    }

    private void Fly(Vector2 to, MoneyPose pose, float unitsPerSecond, Action onLanding)
    {
        _onLanding = onLanding;
        Start(Flight(Position, MoneyPose.Of(this)));

        IEnumerator<Wait> Flight(Vector2 from, MoneyPose firstPose)
        {
            yield return Wait.For(this.Tween(Vector2.Distance(from, to) / unitsPerSecond, t =>
            {
                Position = Vector2.Lerp(from, to, t);
                firstPose.Towards(pose, t).ApplyTo(this);
            }));
            Land();
        }
    }
}
