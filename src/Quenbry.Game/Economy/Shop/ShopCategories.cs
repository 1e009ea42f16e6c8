/*
 * Switches the shop between its categories. Each tab keeps its button, face, tone and menu
 * together in one dictionary, and all menus share a single scrolling list in which only the open
 * one is visible. ButtonPressed does the whole switch, for a touch as for the first opening, and a
 * menu is redrawn from the record when its tab opens.
 */
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>The shop's three tabs, and the cabinet in which the goods of the open one scroll.</summary>
internal sealed class ShopCategories : Node
{
    private const float TabWidth = 8, TabSpacing = 8.4f, TabsY = 10.6f, OpenTabY = 10.15f;
    private const float CabinetWidth = 24.9f, CabinetHeight = 31, CabinetY = -7, CabinetPaleness = 0.45f;

    private readonly Shop _shop;
    private readonly Panel _cabinet;
    private readonly ScrollView _list;
    private readonly Dictionary<ShopCategory, Tab> _tabs = [];
    private ShopCategory _currentCategory;

    public ShopCategories(Shop shop)
    {
        _shop = shop;
        _cabinet = Add(new Panel(CabinetWidth, CabinetHeight, Ui.Outlined(Palette.Paper, 0.7f)), 0, CabinetY);
        _list = _cabinet.Add(new ScrollView(CabinetWidth, CabinetHeight - Ui.OutlineWidth));
        AddTab(ShopCategory.ITEMS_CATEGORY, "Items", Tone.Green, new ShopItemsMenu(shop));
        AddTab(ShopCategory.HARDWARE_CATEGORY, "Hardware", Tone.Blue, new ShopHardwareMenu(shop));
        AddTab(ShopCategory.BACKGROUNDS_CATEGORY, "Backgrounds", Tone.Violet, new ShopBackgroundsMenu(shop));
        var asked = shop.App.ScoreControl.shopCategory;
        // A remembered category that has no tab would fail the lookup in OpenMenu, so the items
        // open instead.
        ButtonPressed(_tabs.ContainsKey(asked) ? asked : ShopCategory.ITEMS_CATEGORY);
    }

    public ShopMenu OpenMenu => _tabs[_currentCategory].Menu;

    private void AddTab(ShopCategory category, string caption, Tone tone, ShopMenu menu)
    {
        var face = new KeyCap(TabWidth, 2.8f, Tone.Paper, caption, textSize: 1);
        var button = new ScreenButton(_shop.App, _shop.Gate, face, () => ButtonPressed(category))
        {
            Delay = 0.1f,
            PressedScale = 1.04f,
        };
        // The tab is not yet counted when its place is worked out, so the three stand at -8.4, 0
        // and 8.4.
        _tabs[category] = new Tab(Add(button, (_tabs.Count - 1) * TabSpacing, TabsY), face, tone, _list.Content.Add(menu));
    }

    private void ButtonPressed(ShopCategory opened)
    {
        _currentCategory = opened;
        foreach (var (category, tab) in _tabs)
        {
            var isOpen = category == opened;
            (tab.Face.Tone, tab.Button.Y) = isOpen ? (tab.Tone, OpenTabY) : (Tone.Paper, TabsY);
            // The open tab takes no touches, so pressing it cannot scroll the list back to its
            // start.
            tab.Button.Collider?.Enabled = !isOpen;
            tab.Menu.Visible = isOpen;
        }

        _cabinet.Style = _cabinet.Style with { Fill = _tabs[opened].Tone.Face.Mix(Palette.Paper, CabinetPaleness) };
        // The rows are drawn anew before the menu's length is read for the scroll range.
        OpenMenu.Refresh();
        _list.ContentLength = OpenMenu.Length;
        _list.ScrollToStart();
        _shop.Gate.Open();
    }

    private sealed record Tab(ScreenButton Button, KeyCap Face, Tone Tone, ShopMenu Menu);
}
