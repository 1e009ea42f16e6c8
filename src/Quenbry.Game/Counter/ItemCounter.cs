using Quenbry.Game.Play;

namespace Quenbry.Game.Counter;

/// <summary>Tells which of the customer's items this is. It lies on the counter's edge, clear of the lowest pieces.</summary>
public sealed class ItemCounter : Node, IUpdatable
{
    private readonly VezurInstructions _tutor;
    private readonly Label _itemsNumText;

    public ItemCounter(VezurInstructions tutor)
    {
        _tutor = tutor;
        Position = new Vector2(8, -0.5f);
        Order = Depths.Tags;
        Visible = false;
        Add(new Panel(7.8f, 1.6f, new PanelStyle(Palette.Ink, 0.8f)));
        _itemsNumText = Add(Ui.Text("", 0.95f, Color.White, maxWidth: 7));
    }

    public void Show(int number, int total) =>
        (_itemsNumText.Text, Visible) = ($"Item {number.ToText()} of {total.ToText()}", true);

    // The tutor's box would cover half of it.
    public void Update() => Alpha = _tutor.IsShowing ? 0 : 1;
}
