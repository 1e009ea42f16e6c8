namespace Quenbry.Game.Counter;

/// <summary>Which customer is being served, in the top bar, and which of their items, on the counter's edge.</summary>
public sealed class ProgressLabels : Node
{
    private readonly Label _customerNumText, _itemsNumText;
    private readonly Panel _itemPill;

    public ProgressLabels()
    {
        var customerPill = Add(Ui.Pill(7), 4.7f, 20.4f);
        customerPill.Order = Depths.Hud;
        customerPill.Add(Ui.Icon("customer", 1.6f), -2.3f, 0);
        _customerNumText = customerPill.Add(Ui.Text("", 1.2f, maxWidth: 4.4f), 0.8f, 0);

        // Low enough to stay clear of the bottom line of several of a kind.
        _itemPill = Add(new Panel(7.8f, 1.6f, new PanelStyle(Palette.Ink, 0.8f)) { Order = Depths.Tags, Visible = false }, 8, -0.5f);
        _itemsNumText = _itemPill.Add(Ui.Text("", 0.95f, Color.White, maxWidth: 7));
    }

    public void ShowCustomers(int total) => _customerNumText.Text = total.ToText();

    public void ShowCustomer(int number, int total) => _customerNumText.Text = $"{number.ToText()}/{total.ToText()}";

    public void ShowItem(int number, int total) => (_itemsNumText.Text, _itemPill.Visible) = ($"Item {number.ToText()} of {total.ToText()}", true);

    public void HideItem() => _itemPill.Visible = false;
}
