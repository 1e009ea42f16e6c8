using Quenbry.Game.Levels;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;

namespace Quenbry.Game.Core;

/// <summary>One run of the game: the platform under it, and everything that outlives a scene.</summary>
public sealed class App
{
    /// <summary>Sets the game up on a stage. Loading <see cref="SceneId.StartUp"/> launches it.</summary>
    public App(Stage stage, Platform platform)
    {
        Stage = stage;
        Platform = platform;
        current = GameModeAndLevel.New(Now);

        ScoreControl = new ScoreControl(this);
        ScoreControl.setInitialBackgroundsList();
        Lives = new LivesControl(this, Stock.Lives);
        Donuts = new LivesControl(this, Stock.Donuts);
        DailyRewards = new LuckyWheelDailyRewardsControl(this);
        RewardsAds = new RewardsAdsControl(this);
        LevelSpin = new LevelSpin(this);
        SaveLoad = new SaveLoad(this);
        GameSave = stage.Persistent.Add(new GameSave(this));
        Ads = stage.Persistent.Add(new Ads(this));
        Music = stage.Persistent.Add(new Music());
        stage.Persistent.Add(new ScreenshotCamera(this));

        LevelDesign = new LevelDesign(this);
        SceneList.Register(this);
    }

    public Stage Stage { get; }

    public Platform Platform { get; }

    public RandomSource Random => Stage.Random;

    public Preferences Preferences => Platform.Preferences;

    /// <summary>The device's time, in UTC.</summary>
    public DateTime Now => Platform.Clock.GetUtcNow().UtcDateTime;

    public ScoreControl ScoreControl { get; }

    public LivesControl Lives { get; }

    public LivesControl Donuts { get; }

    public LuckyWheelDailyRewardsControl DailyRewards { get; }

    public RewardsAdsControl RewardsAds { get; }

    public LevelSpin LevelSpin { get; }

    public SaveLoad SaveLoad { get; }

    public GameSave GameSave { get; }

    public Ads Ads { get; }

    public Music Music { get; }

    public LevelDesign LevelDesign { get; }

    /// <summary>The player's record in use. A cloud record may take its place at any time, so do not keep it.</summary>
    public GameModeAndLevel current { get; set; }

    /// <summary>The volume of sound effects under the player's setting.</summary>
    public float SoundVolume => current.isSoundOn ? 1 : 0;

    public void Load(SceneId scene) => Stage.Load((int)scene);

    public void Log(string line) => Platform.Log.Write(line);

    /// <summary>Plays a sound effect to its end, unless the player has switched sound off.</summary>
    public void Play(Sound sound, float volume = 1) => Stage.Speakers.Play(sound, volume * SoundVolume, loop: false);
}
