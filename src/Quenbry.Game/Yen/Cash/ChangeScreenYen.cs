using Quenbry.Game.Cash;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Yen;

/// <summary>The mat on which the change is laid out and counted, under the amount that is due.</summary>
public sealed class ChangeScreenYen : Node, IUpdatable
{
    private readonly MoneyMat _mat;
    private readonly Label _invitation;
    private readonly MoneyStackYen[] _stacks;
    private int _due;

    public ChangeScreenYen(YenCheckout checkout)
    {
        (Order, Visible) = (Depths.Payment, false);
        _mat = Add(NewMat(Palette.Mint));
        _invitation = Add(Ui.Sentence("Flick or drag\nthe change up here", 18, 5, 1.5f), 0, 9);
        _stacks = [.. YenMoney.Slots.Select(slot => Add(new ChangeStack(checkout, slot)))];
    }

    public int LaidOut => _stacks.Sum(stack => stack.Amount * stack.Slot.Piece.Cents);

    public void show(int change)
    {
        (_due, Visible) = (change, true);
        _mat.ShowBanner("Change: " + change.ToText(), Tone.Blue);
    }

    public void hide()
    {
        Visible = false;
        foreach (var stack in _stacks)
            stack.Amount = 0;
    }

    /// <summary>Takes the amount off the banner, once it has been given.</summary>
    public void Settle() => _mat.Text = "Change:";

    public void increase(YenSlot slot) => _stacks.Single(stack => stack.Slot == slot).Amount++;

    public bool checkChange() => LaidOut == _due;

    public void Update() => _invitation.Visible = _due > 0 && Array.TrueForAll(_stacks, static stack => stack.Amount == 0);

    /// <summary>The checkout's mat, made a little smaller for this scene's closer camera.</summary>
    internal static MoneyMat NewMat(Color fill) => new(fill) { Scale = 0.97f, Y = -0.1f };

    /// <summary>A stack that pieces can be taken back from, by its picture or by its count.</summary>
    private sealed class ChangeStack : MoneyStackYen
    {
        private readonly YenCheckout _checkout;

        public ChangeStack(YenCheckout checkout, YenSlot slot) : base(slot)
        {
            _checkout = checkout;
            Collider = slot.IsLarge
                ? new Collider(8, 7) { Offset = new(0, -0.5f) }
                : new Collider(6.6f, 4) { Offset = new(-0.9f, 0) };
        }

        public override void OnTouchBegan(Touch touch)
        {
            if (Amount > 0 && _checkout.LooseMoney.TryHold(new ChangeScreenMoneyYen(_checkout, Slot, touch)))
                Amount--;
        }
    }
}
