namespace Quenbry.Game.Yen;

/// <summary>One denomination on the mat: its picture and its count, or nothing while there is none of it.</summary>
public class MoneyStackYen : Touchable
{
    private const float CountSize = 1.4f;

    private static readonly Vector2 Below = new(0, -2.9f), Beside = new(-2, 0);

    private readonly Label _count;

    public MoneyStackYen(YenSlot slot)
    {
        (Slot, Position, Visible) = (slot, slot.ChangePos, false);
        Add(new Sprite(slot.Picture) { Scale = slot.ChangeScale, Effects = PictureEffects.Shadow });
        _count = slot.IsLarge ? Add(Ui.Text("", CountSize), Below) : Add(Ui.Text("", CountSize, align: TextAlign.Right), Beside);
    }

    public YenSlot Slot { get; }

    public int Amount
    {
        get;
        set => (field, Visible, _count.Text) = (value, value > 0, value.ToText() + "x");
    }
}
