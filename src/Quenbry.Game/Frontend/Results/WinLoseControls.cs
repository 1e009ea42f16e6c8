/*
 * Lays out replay, menu, shop and, where there is one, the next level, and holds them back until
 * `ShowButtons`. Replay and next go through `Offer`, which opens a dialog for missing lives, a
 * needed card reader or the chosen level; confirming the level calls `Play`. `Play`, menu and shop
 * end in `Leave`, which notes the destination and hands over to the coins. The press gate belongs
 * to the screen, so closing it here affects whatever else uses it.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>
/// The four ways off the result screen. Each lets the level's coins fly into the counter before it leaves; they have been
/// in the wallet since the screen came up.
/// </summary>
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
        // Stays closed until `ShowButtons`, so nothing behind this gate can be pressed during the
        // show.
        _gate.Close();
        _levelDialog = screen.Add(new LevelDialog(screen, Play));
        _unlockCardReader4 = screen.Add(new UnlockCardReader4(screen, y: 0, SecureCoins));

        // Kept as a local because `Offer` changes the record's level: after a win on 12, replay
        // still offers 12 and next 13.
        var level = _app.current.currentLevel;
        var hasNext = _app.current.winLastGame && level < GameModeAndLevel.totalLevels;
        // Centres the row when there is no next button. It then spans -12.15 to 3.825, so it moves
        // right by 4.1625.
        var row = Add(new Node(), hasNext ? 0 : (WideX + WideWidth / 2 - RoundX - Height / 2) / 2, 0);
        row.Add(PlayOn(new KeyCap(WideWidth, Height, Tone.Blue, "Replay", "replay", 1.15f), level, isNext: false), -WideX, 0);
        row.Add(WayOut("menu", Tone.Teal, SceneId.LevelsMenu), -RoundX, 0);
        var shopPulse = new Pulse { IsOn = shouldShopPulsate };
        row.Add(WayOut("shop", Tone.Orange, SceneId.Shop, pressed: () => shopPulse.IsOn = false), RoundX, 0).Add(shopPulse);
        if (hasNext)
            row.Add(PlayOn(new KeyCap(WideWidth, Height, Tone.Green, "Next", "next"), level + 1, isNext: true), WideX, 0);

        PlayOnButton PlayOn(KeyCap face, int offered, bool isNext) =>
            new(screen, face, () => Offer(offered, isNext), swells: () => _app.current.lives > 0);
    }

    public void ShowButtons()
    {
        Visible = true;
        _gate.Open();
    }

    private ScreenButton WayOut(string icon, Tone tone, SceneId scene, Action? pressed = null) =>
        new(_app, _gate, KeyCap.Round(icon, tone, Height), () => Leave(scene)) { Name = scene.ToString(), Pressed = pressed };

    private void Offer(int level, bool isNext)
    {
        // Lives are checked first, for replay and next alike. The card reader can bar only the
        // next level.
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
            // The dialog is given no level, so the record must hold the choice before it shows.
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
        // Set before the coins are called, since nothing here loads the scene directly.
        _app.current.sceneToLoad = (int)scene;
        _coins.addCoinsWon();
    }

    // The card reader's offer goes straight to the shop, with no flight of coins.
    private void SecureCoins()
    {
        // Settles the coins first, so that the save includes them.
        _coins.checkIfCoinsAdded();
        _app.SaveLoad.Save();
    }
}
