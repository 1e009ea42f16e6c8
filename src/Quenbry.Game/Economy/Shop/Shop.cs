using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>Sells item packs, hardware and backgrounds for coins, on a tab each.</summary>
public sealed class Shop : MenuScene
{
    private const string NotEnoughCoins = "Not enough coins. Buy more coins or play more levels to earn more coins.";
    private const float TabWidth = 8, TabSpacing = 8.4f, TabsY = 10.6f, RowGap = 0.6f, AwningY = 21.7f;
    private const float CabinetWidth = 24.9f, CabinetHeight = 31, CabinetY = -7, CabinetPaleness = 0.45f;

    private readonly RewardCoinsUI _coins;
    private readonly Panel _cabinet;
    private readonly ScrollView _list;
    private readonly Dictionary<ShopCategory, Tab> _tabs = [];
    private ShopGood[] _goods = [];

    public Shop(App app) : base(app)
    {
        Add(new Sprite(Art.Get("shop/awning")), 0, AwningY);
        AddHomeButton(ForgetCategory);
        AddLevelsButton(ForgetCategory);
        AddTitle("Shop", Tone.Teal);
        Add(new StockCounter(app, StockKind.Lives));
        _coins = Add(new RewardCoinsUI(app));

        _cabinet = Add(new Panel(CabinetWidth, CabinetHeight, Ui.Outlined(Palette.Paper, 0.7f)), 0, CabinetY);
        _list = _cabinet.Add(new ScrollView(CabinetWidth, CabinetHeight - Ui.OutlineWidth));

        var packs = ItemPack.All.Skip(1).Take(ItemPack.InShop).Select(pack => new ItemPackGood(app, pack));
        ShopGood[] devices = [new ReceiptPrinterGood(app), new CardReaderGood(app)];
        var registers = Enumerable.Range(0, Register.RegisterModel.All.Count).Select(type => new RegisterGood(app, type));
        var backgrounds = Enumerable.Range(1, GameModeAndLevel.ShopBackgrounds).Select(number => new BackgroundGood(app, number));
        AddTab(ShopCategory.ITEMS_CATEGORY, "Items", Tone.Green, [.. packs]);
        AddTab(ShopCategory.HARDWARE_CATEGORY, "Hardware", Tone.Blue, [.. devices, .. registers]);
        AddTab(ShopCategory.BACKGROUNDS_CATEGORY, "Backgrounds", Tone.Violet, [.. backgrounds]);
        ShowTab(_tabs.ContainsKey(app.ScoreControl.shopCategory) ? app.ScoreControl.shopCategory : ShopCategory.ITEMS_CATEGORY);
    }

    private void ForgetCategory() => App.ScoreControl.shopCategory = ShopCategory.DEFAULT_CATEGORY;

    private void AddTab(ShopCategory category, string caption, Tone tone, ShopGood[] goods)
    {
        var face = new KeyCap(TabWidth, 2.8f, Tone.Paper, caption, textSize: 1);
        var button = new ScreenButton(App, Gate, face, () => ShowTab(category)) { Delay = 0.1f, PressedScale = 1.04f };
        _tabs[category] = new Tab(Add(button, (_tabs.Count - 1) * TabSpacing, TabsY), face, tone, goods);
    }

    private void ShowTab(ShopCategory shown)
    {
        foreach (var (category, tab) in _tabs)
        {
            tab.Face.Tone = category == shown ? tab.Tone : Tone.Paper;
            tab.Button.Y = category == shown ? TabsY - 0.45f : TabsY;
            tab.Button.Collider?.Enabled = category != shown;
        }

        _cabinet.Style = _cabinet.Style with { Fill = _tabs[shown].Tone.Face.Mix(Palette.Paper, CabinetPaleness) };
        _goods = _tabs[shown].Goods;
        ListGoods();
        _list.ScrollToStart();
        Gate.Open();
    }

    private void ListGoods()
    {
        foreach (var row in _list.Content.Children.ToList())
            row.Destroy();
        var depth = RowGap;
        foreach (var good in _goods)
        {
            var listing = good.Describe();
            _list.Content.Add(new ShopRow(listing, () => ButtonTouched(good, listing)), 0, -depth - ShopRow.Height / 2);
            depth += ShopRow.Height + RowGap;
        }

        _list.ContentLength = depth;
    }

    private void ButtonTouched(ShopGood good, Listing listing)
    {
        if (!Gate.IsOpen)
            return;
        App.Play(Sounds.Click);
        if (listing.Choose is { } choose)
        {
            choose();
            ListGoods();
            return;
        }

        Gate.Close();
        var question = $"Use {listing.Price} coins to {good.Purpose}?";
        Add(ShopBox.Question(App, DialogCamera, listing, question, () => Buy(good, listing), Gate.Open));
    }

    private void Buy(ShopGood good, Listing listing)
    {
        if (App.current.rewardCoins < listing.Price)
        {
            App.Play(Sounds.Refusal);
            Add(ShopBox.Refusal(App, DialogCamera, NotEnoughCoins, Gate.Open));
            return;
        }

        App.current.decreaseRewardCoins(listing.Price);
        good.Deliver();
        App.SaveLoad.Save();
        App.Play(Sounds.CoinsSpent);
        _coins.updateCoinsText();
        ListGoods();
        Add(ShopBox.Thanks(App, DialogCamera, listing, good.SuccessMessage, Gate.Open));
    }

    private sealed record Tab(ScreenButton Button, KeyCap Face, Tone Tone, ShopGood[] Goods);
}
