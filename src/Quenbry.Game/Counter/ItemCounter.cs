namespace Quenbry.Game.Counter;

/// <summary>Tells which of the customer's items this is. It hangs below the register, and slides out with it.</summary>
public sealed class ItemCounter : Node
{
    private readonly Label _itemsNumText;

    public ItemCounter()
    {
        Position = new Vector2(0, -9.9f);
        Visible = false;
        Add(new Panel(8.6f, 1.8f, new PanelStyle(Palette.Ink, 0.9f)));
        _itemsNumText = Add(Ui.Text("", 1.1f, Color.White, maxWidth: 7.6f));
    }

    public void Show(int number, int total) =>
        (_itemsNumText.Text, Visible) = ($"Item {number.ToText()} of {total.ToText()}", true);
}
