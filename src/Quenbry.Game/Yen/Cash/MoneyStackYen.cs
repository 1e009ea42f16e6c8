namespace Quenbry.Game.Yen;

/// <summary>One denomination on the mat: its picture and its count, or nothing while there is none of it.</summary>
public class MoneyStackYen : Touchable
{
    private static readonly Vector2 Below = new(0, -2.7f), Beside = new(-3.1f, 0);

    private readonly Label _count;

    public MoneyStackYen(YenSlot slot)
    {
        (Slot, Position, Visible) = (slot, slot.ChangePos, false);
        Add(new Sprite(slot.Picture) { Scale = slot.ChangeScale, Effects = PictureEffects.Shadow });
        _count = Add(Ui.Text("", 1.4f), slot.IsLarge ? Below : Beside);
    }

    public YenSlot Slot { get; }

    public int Amount
    {
        get;
        set => (field, Visible, _count.Text) = (value, value > 0, value.ToText() + "x");
    }
}
