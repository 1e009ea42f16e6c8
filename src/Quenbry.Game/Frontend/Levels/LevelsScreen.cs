/*
 * Puts together the level pages, the lives and coins displays, the lucky wheel and the dialogs,
 * and decides where a level press leads. LevelButton calls levelButtonPressed, which stores the
 * level, closes the gate and shows one of three dialogs: out of lives, card reader 4, or the level
 * itself. The level's dialog calls Play to load the game scene of the current currency. The
 * dialogs reopen the shared gate when dismissed, or the page would stay shut.
 */
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;

namespace Quenbry.Game.Frontend;

/// <summary>Lists the levels of the time style in use, and lets the player through to one if lives and hardware allow.</summary>
public sealed class LevelsScreen : MenuScene
{
    private const float CornerInset = 1.9f, CornerButtonSize = 2.8f;

    private readonly LevelsLivesUI _lives;
    private readonly OutOfStockDialog _outOfLives;
    private readonly LevelDialog _levelDialog;
    private readonly UnlockCardReader4 _unlockCardReader4;
    private readonly LuckyWheel _luckyWheel;

    public LevelsScreen(App app) : base(app)
    {
        Add(new Awning());
        Add(new LevelPages(this));
        AddTitle("Levels", Tone.Teal);
        Add(new ModeSign(app.current.currentMode), app.current.IsTimed ? 9.55f : 10.05f, 16);
        // The coins and lives displays are built before the dialogs, the wheel and the home button
        // that are handed them.
        var coins = Add(new RewardCoinsUI(app));
        _lives = Add(new LevelsLivesUI(app));
        _outOfLives = Add(new OutOfStockDialog(app, DialogCamera, _lives, coins, Gate.Open));
        _luckyWheel = Add(new LuckyWheel(this, coins, _lives) { OpensOnResume = true });
        Add(new LuckyWheelButton(this, _luckyWheel));
        AddHomeButton(_lives.checkIfLifeDecreased);
        var shop = Add(new ScreenButton(app, Gate, KeyCap.Round("shop", Tone.Orange, CornerButtonSize), GoToShop)
        {
            Name = nameof(SceneId.Shop),
            Layer = Layers.UI,
            Delay = 0.2f,
        });
        shop.Add(new Pin(Pin.BottomRight, CornerInset));
        var modeFace = new KeyCap(6.6f, 2.3f, Tone.Violet, "Mode", "globe");
        var gameMode = Add(new ScreenButton(app, Gate, modeFace, () => app.Load(SceneId.GameMode))
        {
            Layer = Layers.UI,
            Clicks = false,
        });
        gameMode.Add(new Pin(Pin.Top, 1.6f));
        _levelDialog = Add(new LevelDialog(this, Play));
        _unlockCardReader4 = Add(new UnlockCardReader4(this, y: -2));
    }

    /// <summary>Opens the dialog that lives and card reader call for. Answers whether it is the level's own.</summary>
    public bool levelButtonPressed(int level)
    {
        var record = App.current;
        // Set before a dialog opens, because LevelDialog generates whatever level the record
        // holds. It stays set even if the player is turned away.
        record.currentLevel = level;
        Gate.Close();
        App.Play(Sounds.Click);
        if (record.lives > 0 && !record.NeedsBestReader(level))
            _lives.checkIfLifeDecreased();

        // Lives are checked before the reader, so a player who lacks both hears about lives first.
        if (record.lives == 0)
            _outOfLives.show();
        else if (record.IsBarredFrom(level))
            _unlockCardReader4.show();
        else
            _levelDialog.show();
        // Repeats the conditions of the last branch above, so the two must be changed together.
        return record.lives > 0 && !record.IsBarredFrom(level);
    }

    protected override void OnStart()
    {
        App.Music.setVolume(App.current.isMusicOn);
        App.Music.playMusic(MusicTrack.Menu);
        // OfferDailyRewards is handed over as an action, not called here, which leaves the wheel
        // to decide when it follows the owed spin.
        _luckyWheel.OfferOwedLevelSpin(_luckyWheel.OfferDailyRewards);
    }

    private void GoToShop()
    {
        _lives.checkIfLifeDecreased();
        App.Load(SceneId.Shop);
    }

    private void Play()
    {
        App.Play(Sounds.Click);
        App.Music.pauseMusic();
        // Saves a changed booster choice before the game scene is loaded, since the exit path that
        // also saves is not taken.
        _levelDialog.checkIfBoosterChanged();
        App.Load(App.current.Currency.GameScene);
    }
}
