using Quenbry.Game.Economy;

namespace Quenbry.Game.Frontend;

/// <summary>A screen from which the change maker can be started: it has the donuts, the coins and the two dialogs.</summary>
public abstract class EndlessScreen : MenuScene
{
    private readonly EndlessModeDialogBox _gameDialog;
    private readonly OutOfStockDialog _outOfDonuts;

    protected EndlessScreen(App app) : base(app)
    {
        Donuts = Add(new DonutsUI(app));
        Coins = Add(new RewardCoinsUI(app));
        _gameDialog = Add(new EndlessModeDialogBox(this, Donuts, Play, Gate.Open));
        _outOfDonuts = Add(new OutOfStockDialog(app, DialogCamera, Donuts, Coins, Gate.Open));
    }

    protected DonutsUI Donuts { get; }

    protected RewardCoinsUI Coins { get; }

    protected void gameButtonPressed()
    {
        if (App.Donuts.Count <= 0)
            _outOfDonuts.show();
        else
            _gameDialog.show();
    }

    protected abstract void Play(SceneId game);
}
