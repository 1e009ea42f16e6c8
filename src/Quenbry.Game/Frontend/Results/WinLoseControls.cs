using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>The four ways off the result screen. Each counts the level's coins into the wallet before it leaves.</summary>
public sealed class WinLoseControls : Node
{
    private const float Height = 3.3f, WideWidth = 7.6f, WideX = 8.35f, RoundX = 2.175f;

    private readonly App _app;
    private readonly PressGate _gate;
    private readonly RewardCoinsUI _coins;
    private readonly OutOfStockDialog _outOfLives;
    private readonly LevelDialog _levelDialog;
    private readonly UnlockCardReader4 _unlockCardReader4;

    public WinLoseControls(MenuScene screen, RewardCoinsUI coins, OutOfStockDialog outOfLives, bool shouldShopPulsate)
    {
        (_app, _gate, _coins, _outOfLives) = (screen.App, screen.Gate, coins, outOfLives);
        Visible = false;
        _gate.Close();
        _levelDialog = screen.Add(new LevelDialog(screen, Play));
        _unlockCardReader4 = screen.Add(new UnlockCardReader4(screen, y: 0, SecureCoins));

        var level = _app.current.currentLevel;
        AddButton(new KeyCap(WideWidth, Height, Tone.Blue, "Replay", "replay", 1.15f), -WideX, () => Offer(level, isNext: false));
        AddWayOut("menu", Tone.Orange, -RoundX, SceneId.LevelsMenu);
        AddWayOut("shop", Tone.Violet, RoundX, SceneId.Shop).Add(new Pulse { IsOn = shouldShopPulsate });
        if (_app.current.winLastGame && level < GameModeAndLevel.totalLevels)
            AddButton(new KeyCap(WideWidth, Height, Tone.Green, "Next", "next"), WideX, () => Offer(level + 1, isNext: true));
    }

    public void ShowButtons()
    {
        Visible = true;
        _gate.Open();
    }

    private ScreenButton AddButton(KeyCap face, float x, Action act, string? name = null) =>
        Add(new ScreenButton(_app, _gate, face, act) { Name = name }, x, 0);

    private ScreenButton AddWayOut(string icon, Tone tone, float x, SceneId scene) =>
        AddButton(KeyCap.Round(icon, tone, Height), x, () => Leave(scene), scene.ToString());

    private void Offer(int level, bool isNext)
    {
        if (_app.current.lives < 1)
        {
            _outOfLives.show();
        }
        else if (isNext && _app.current.IsBarredFrom(level))
        {
            _unlockCardReader4.show();
        }
        else
        {
            _app.current.currentLevel = level;
            _levelDialog.show();
        }
    }

    private void Play()
    {
        _app.Play(Sounds.Click);
        this.After(0.25f, () =>
        {
            Leave(_app.current.Currency.GameScene);
            _levelDialog.hide();
        });
    }

    private void Leave(SceneId scene)
    {
        _app.current.sceneToLoad = (int)scene;
        _coins.addCoinsWon();
    }

    // The card reader's offer goes straight to the shop, with no flight of coins.
    private void SecureCoins()
    {
        _coins.checkIfCoinsAdded();
        _app.SaveLoad.Save();
    }
}
