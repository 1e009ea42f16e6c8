/*
 * Slides the yen drawer in and out and hands money to the player from its compartments. show ends
 * by resetting the done button, which also lets the money be touched; hide clears the loose money,
 * slides the drawer away and brings the register back unless the game is over. Both only start a
 * coroutine and return at once.
 */
using Quenbry.Game.Cash;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>The drawer, which never runs out. It slides in from the right and leaves to the left.</summary>
public sealed class CashTrayYen : Node
{
    private const float SlideSeconds = 0.5f, LingerSeconds = 0.3f;

    private static readonly Vector2 startPos = new(40, -9.6f), showPos = new(0, -9.6f), endPos = new(-40, -9.6f);

    private readonly YenCheckout _checkout;
    private readonly CashTrayDoneButtonYen _done;

    public CashTrayYen(YenCheckout checkout)
    {
        (_checkout, Position, Order) = (checkout, startPos, Depths.Tray);
        Add(new Sprite(Art.Get("cash/tray")) { Scale = 0.97f }, 0, -1.6f);
        // TrayPos is measured for the drawer at rest, so showPos is subtracted to place the
        // compartment within it: a y of -8 becomes 1.6.
        foreach (var slot in YenMoney.Slots)
            Add(new Compartment(checkout, slot), slot.TrayPos - showPos);
        _done = Add(new CashTrayDoneButtonYen(checkout), 0, -9.6f);
    }

    public void show() => Start(showRoutine());

    public void hide() => Start(hideRoutine());

    private IEnumerator<Wait> showRoutine()
    {
        // Each slide starts from startPos, so a drawer that left to the left comes in from the
        // right again.
        yield return Wait.For(this.Slide(startPos, showPos, SlideSeconds));
        _done.reset();
    }

    private IEnumerator<Wait> hideRoutine()
    {
        _checkout.LooseMoney.clearAllMoney();
        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.For(this.Slide(showPos, endPos, SlideSeconds));
        // Checked only after the wait and the slide, about 0.8 seconds in, so a game that ends
        // meanwhile does not bring the register back.
        if (!_checkout.GameControl.IsOver)
            _checkout.CashRegister.show();
    }

    private sealed class Compartment : Touchable
    {
        private const int Pictures = 3;
        private const float NoteScale = 0.84f, LargeCoinScale = 1.3f, SmallCoinScale = 1.2f;

        private readonly YenCheckout _checkout;
        private readonly YenSlot _slot;

        public Compartment(YenCheckout checkout, YenSlot slot)
        {
            (_checkout, _slot) = (checkout, slot);
            var size = new Vector2(5.3f, slot.IsLarge ? 8 : 5.8f);
            Collider = new Collider(size + new Vector2(0.5f, 1));
            Add(TraySlot.NewWell(size));

            var scale = slot.IsNote ? NoteScale : slot.IsLarge ? LargeCoinScale : SmallCoinScale;
            var step = slot.IsNote ? new Vector2(0.4f, 0.25f) : new Vector2(0, slot.IsLarge ? 0.8f : 0.4f);
            // Pictures / 2 is 1 in whole numbers, so the factors are -1, 0 and 1 and the middle
            // picture lies at the centre.
            for (var i = 0; i < Pictures; i++)
                Add(new Sprite(slot.Picture) { Scale = scale, Rotation = slot.IsNote ? 90 : 0 }, (i - Pictures / 2) * step);
        }

        /// <summary>
        /// No count is kept, so the result of TryHold needs no follow-up here.
        /// </summary>
        public override void OnTouchBegan(Touch touch) =>
            _checkout.LooseMoney.TryHold(new CashTrayMoneyYen(_checkout, _slot, touch));
    }
}
