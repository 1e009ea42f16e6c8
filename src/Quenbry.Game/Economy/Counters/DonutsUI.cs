namespace Quenbry.Game.Economy;

/// <summary>The donuts counter, which shows once the player has come as far as the endless games.</summary>
public sealed class DonutsUI : StockCounter
{
    public DonutsUI(App app) : base(app, StockKind.Donuts) => Visible = app.current.AreEndlessGamesOpen;

    /// <summary>Takes a donut and saves, a moment from now. It is for the caller to spare unlimited donuts.</summary>
    public void decreaseDonut() => FlyAway(SpendAndSave);
}
