namespace Quenbry.Game.Economy;

/// <summary>The lives counter after a level. It takes the life of a loss, and settles the level if the window closes.</summary>
public sealed class LivesUI(App app) : StockCounter(app, StockKind.Lives)
{
    private bool _isSettled;

    /// <summary>Takes the life of a loss, and saves, as the screen comes up; the counter lets it drop out a moment later.</summary>
    public void decreaseLife()
    {
        // A loss under unlimited lives stays free, even if they run out while this screen is open.
        _isSettled |= Clock.IsUnlimited;
        if (_isSettled)
            return;
        _isSettled = true;
        SpendAndSaveThenDrop();
    }

    protected override void OnAppQuit()
    {
        if (App.current.winLastGame)
        {
            App.CreditAllCoinsWon();
            App.SaveLoad.Save();
        }
        else if (!Clock.IsUnlimited)
        {
            TakeLife();
        }
    }

    private void TakeLife()
    {
        if (!_isSettled)
            SpendAndSave();
        _isSettled = true;
    }
}
