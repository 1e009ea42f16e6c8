using Quenbry.Game.Progress;

namespace Quenbry.Game.Economy;

/// <summary>Opens in place of a game when no life or donut is left: all five for coins, or one for a video.</summary>
public sealed class OutOfStockDialog : RefillDialog
{
    public const int Price = 700;

    private const float IconSpacing = 3.7f;

    private readonly App _app;
    private readonly StockCounter _counter;
    private readonly RewardCoinsUI _coins;
    private readonly Action _closed;

    /// <param name="counter">The lives counter or the donuts counter, which decides what is offered.</param>
    /// <param name="closed">Runs when the dialog has gone, whatever the outcome.</param>
    public OutOfStockDialog(App app, DialogCamera dialogCamera, StockCounter counter, RewardCoinsUI coins, Action closed)
        : base(app, dialogCamera, OfferOf(counter.Kind))
    {
        (_app, _counter, _coins, _closed) = (app, counter, coins, closed);
        var goods = Add(new Panel(20.4f, 5.2f, new PanelStyle(Palette.Cream, 1.2f)), 0, 1.1f);
        for (var i = 0; i < GameModeAndLevel.FullStock; i++)
            goods.Add(Ui.Icon(counter.Kind.Icon, 3.1f), (i - GameModeAndLevel.FullStock / 2) * IconSpacing, 0.8f);
        goods.Add(Ui.Text($"Restore {counter.Kind.Many} for {Price}", 1.2f), 0, -1.6f);
    }

    // Asking is what makes the service fetch a video, so that one is ready when the dialog opens.
    protected override void OnStart() => _app.Ads.getIsRewardedAdLoaded();

    protected override void Refill(bool bought)
    {
        _counter.Clock.Restore(bought ? GameModeAndLevel.FullStock : 1);
        _counter.increaseLife();
        _coins.updateCoinsText();
    }

    protected override void OnVideoSkipped() => Close(refilled: false);

    protected override void OnClosed(bool refilled) => _closed();

    private static RefillOffer OfferOf(StockKind kind) =>
        new($"Out of {kind.Many}!", Price, "Restore", $"+1 {kind.One}", new(0, 4), ButtonsY: -5.1f, BuyX: (-4.5f, 0));
}
