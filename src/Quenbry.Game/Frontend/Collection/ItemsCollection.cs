/*
 * Leafs through the item packs one page at a time, with a count of the items collected. The arrows
 * change the index through Turn, and ShowPage replaces the page and the count to match. The
 * constructor calls ShowPage last, because it writes to the count label.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The album of groceries: a ring of pages, one for each pack.</summary>
public sealed class ItemsCollection : MenuScene
{
    private const float FooterY = -20.7f, TurnSeconds = 0.125f, SettleSeconds = 0.045f;
    private static readonly Vector2 PagePlace = new(0, -3.5f);

    /// <summary>
    /// The arrows have a gate of their own, which Turn opens again shortly after the new page is in
    /// place.
    /// </summary>
    private readonly PressGate _pageGate = new();
    private readonly Label _countText;
    private readonly int _totalCollection;
    private int _currentCollection;
    private CollectionPage? _page;

    public ItemsCollection(App app) : base(app)
    {
        Add(new Awning());
        AddHomeButton();
        AddLevelsButton();
        AddTitle("Collection", Tone.Blue);
        // Without the holiday pack the ring is one shorter, which leaves out the last entry of
        // ItemPack.All. That pack must therefore stay last.
        _totalCollection = ItemPack.All.Count - (app.current.isHolidayPackActivated ? 0 : 1);
        _countText = Add(Ui.Pill(13.6f, 2.8f), 0, FooterY).Add(Ui.Text("", 1.25f));
        Add(Arrow("arrow-left", prevPressed), -9.8f, FooterY);
        Add(Arrow("arrow-right", nextPressed), 9.8f, FooterY);
        ShowPage();
    }

    private ScreenButton Arrow(string icon, Action turn) => new(App, _pageGate, KeyCap.Round(icon, Tone.Blue, 3.4f), turn)
    {
        Name = icon,
        PressedScale = 1.06f,
        Delay = TurnSeconds,
    };

    private void prevPressed() => Turn(-1);

    private void nextPressed() => Turn(1);

    private void Turn(int step)
    {
        // Adding the total keeps the index from going negative: with 5 pages, a step back from 0
        // gives (0 - 1 + 5) % 5 = 4.
        _currentCollection = (_currentCollection + step + _totalCollection) % _totalCollection;
        ShowPage();
        this.After(SettleSeconds, _pageGate.Open);
    }

    private void ShowPage()
    {
        var pack = ItemPack.All[_currentCollection];
        _page?.Destroy();
        _page = Add(new CollectionPage(App.current, pack), PagePlace);
        _countText.Text = $"{pack.Items.Count(App.current.IsCollected)}/{pack.Count} collected";
    }
}
