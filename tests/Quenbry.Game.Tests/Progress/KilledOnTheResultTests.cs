using Microsoft.Extensions.Time.Testing;
using Quenbry.Game.Economy;
using Quenbry.Game.Play;
using Quenbry.Game.Progress;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// What a level's result shows as won is on the disk from the moment that it comes up. A level is played once through the
/// menus; the files are copied after every frame of its result screen, and the game is started again from each copy, as
/// after a crash or a power cut at that frame.
/// </summary>
public sealed class KilledOnTheResultTests
{
    private const int Coins = 500;

    /// <summary>Level 13 has a badge; the first clear of level 2, played from its dialog, a wheel.</summary>
    [Theory]
    [InlineData(13, true, nameof(SceneId.LevelsMenu))]
    [InlineData(2, false, "Play")]
    public void A_win_is_on_the_disk_with_its_coins_counted_once_whenever_the_game_is_killed(int level, bool video, string way)
    {
        var game = PlayOut(level, win: true);
        var watch = new DiskWatch(game);
        var (coins, score) = (game.Find<RewardCoinsUI>(), game.App.ScoreControl.totalScore);
        Assert.Equal(Coins.ToText(), CounterText(game));

        game.CollectBadges();
        if (video)
        {
            game.Choose("x2");
            game.Run(6);
            Assert.Equal(1, game.Record.doubleCoinsAdsUsed);
        }

        Leave(game, way);
        watch.Stop();

        var won = coins.Won;
        var counted = Coins + won.Total;
        var prize = game.Record.rewardCoins - counted;
        Assert.Equal(level == 2, prize > 0);
        Assert.Equal((video ? 2 : 1) * ScoreRules.Coins(level, timed: true, score), won.Game);
        Assert.Equal((counted + prize).ToText(), watch.LastCounter);
        Assert.Equal(game.Record.rewardCoins, game.Saved.rewardCoins);
        watch.AssertEveryKill(level, stars: game.Record.lastStars, score);
    }

    /// <remarks>
    /// The first clear of level 2 earns a spin. The game is killed while the wheel waits for it: the next start's levels
    /// screen offers it, once, and its prize is counted once.
    /// </remarks>
    [Fact]
    public void A_spin_that_a_kill_kept_from_being_saved_is_offered_by_the_levels_screen()
    {
        var game = PlayOut(2, win: true);
        game.RunUntil(() => game.Texts.Contains("Spin"));
        var counted = game.Record.rewardCoins;

        var again = Restart(game.Device.Files, game.Device.Clock);
        Assert.Equal((3, counted), (again.Record.getMaxLevel(), again.Record.rewardCoins));
        again.ToTheStartMenu().Tap("Start");
        again.WaitFor(SceneId.LevelsMenu);
        again.RunUntil(() => again.Texts.Contains("Spin"));
        again.Run(0.3f);
        again.Tap("Spin");
        again.RunUntil(() => again.Record.rewardCoins > counted, seconds: 20);
        var prize = again.Record.rewardCoins - counted;
        Assert.Contains(prize, new[] { 100, 125, 150, 175 });
        Assert.Contains(prize.ToText(), again.Texts);
        again.RunUntil(() => !again.Find<LuckyWheel>().isShowing, seconds: 20);
        again.Run(2);
        var withPrize = again.Record;
        Assert.Equal((counted + prize, 0), (again.Saved.rewardCoins, again.App.LevelSpin.Level));
        again.Close();

        var third = Restart(game.Device.Files, game.Device.Clock);
        third.ToTheStartMenu().Tap("Start");
        third.WaitFor(SceneId.LevelsMenu);
        third.Run(3);
        Assert.DoesNotContain("Spin", third.Texts);
        Assert.Equal(third.Record.Json(), JsonRecord.Decode(JsonRecord.Encode(withPrize))!.Json());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_close_on_the_result_keeps_the_win_with_its_coins_counted_once(bool afterVideo)
    {
        var game = PlayOut(13, win: true);
        var coins = game.Find<RewardCoinsUI>();
        if (afterVideo)
        {
            game.CollectBadges();
            game.Choose("x2");
            game.Run(6);
        }
        else
        {
            game.RunUntil(() => game.Texts.Contains("Collect"));
        }

        game.Close();
        var again = Restart(game.Device.Files, game.Device.Clock);
        Assert.Equal(Coins + coins.Won.Total, again.Record.rewardCoins);
        Assert.Equal((14, afterVideo ? 1 : 0), (again.Record.getMaxLevel(), again.Record.doubleCoinsAdsUsed));
    }

    [Fact]
    public void A_lost_life_is_on_the_disk_as_the_result_comes_up()
    {
        var game = PlayOut(13, win: false);
        var watch = new DiskWatch(game);
        Assert.Equal("5", LivesText(game));
        game.RunUntil(() => game.Texts.Contains("Replay"));
        Assert.Equal("4", LivesText(game));
        Leave(game, nameof(SceneId.LevelsMenu));
        watch.Stop();

        watch.AssertEveryKill(record =>
        {
            Assert.Equal((4, 13, Coins), (record.lives, record.getMaxLevel(), record.rewardCoins));
        });
    }

    /// <summary>A player who has reached the level plays it from the levels screen and wins or loses it.</summary>
    private static HeadlessGame PlayOut(int level, bool win)
    {
        var game = Launch(Disk(Played(level, coins: Coins)));
        game.OpenLevels();
        game.PlayOut(level, win);
        return game;
    }

    private static HeadlessGame Restart(IDataFolder files, FakeTimeProvider clock)
    {
        var game = new HeadlessGame(device: new Device { Files = files, Clock = new(clock.GetUtcNow()) });
        game.Open(SceneId.StartUp).RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 1);
        return game;
    }

    /// <summary>By the menu or the shop button, or by the level dialog's play for the next level.</summary>
    private static void Leave(HeadlessGame game, string way)
    {
        if (way == "Play")
        {
            game.Choose("Next");
            game.Tap("Play");
            game.WaitFor(SceneId.Game);
            return;
        }

        game.Tap(game.Find(way));
        game.WaitFor(Enum.Parse<SceneId>(way));
    }

    private static string CounterText(HeadlessGame game) =>
        game.Find<RewardCoinsUI>().Subtree().OfType<Label>().Single().Text;

    private static string LivesText(HeadlessGame game) =>
        game.Find<LivesUI>().Subtree().OfType<Label>().First(label => !label.Text.Contains(':')).Text;

    /// <summary>The files after each frame of the result screen, and what the game held then.</summary>
    private sealed class DiskWatch
    {
        private readonly HeadlessGame _game;
        private int _frames;
        private bool _hasWheel, _hasSpun;

        // By the save file's content: one start from each content tells how every frame that left it would start.
        private readonly Dictionary<string, (Dictionary<string, byte[]> Files, List<Moment> Moments)> _kills = [];

        public DiskWatch(HeadlessGame game)
        {
            _game = game;
            Assert.Equal(SceneId.WinLose, game.Scene);
            Take();
            game.Stepped += Take;
        }

        public string LastCounter { get; private set; } = "";

        private MemoryFolder Folder => (MemoryFolder)_game.Device.Files;

        public void Stop() => _game.Stepped -= Take;

        /// <summary>
        /// Each start finds the level won, with its stars and score, and the coins that the result had counted by that
        /// frame, the video's with the win's once it was granted: no fewer, and no more than the game held then, which a
        /// prize of the wheel may add to.
        /// </summary>
        public void AssertEveryKill(int level, int stars, int score) => AssertEveryKill((HeadlessGame again, Moment moment) =>
        {
            var record = again.Record;
            var won = (record.getMaxLevel(), record.getLevelStars(0, level), record.getLevelScore(level));
            Assert.Equal((level + 1, stars, score), won);
            Assert.Contains(record.rewardCoins, new[] { moment.Counted, moment.Wallet });
            Assert.Equal(moment.Videos, record.doubleCoinsAdsUsed);

            // The spin of a first clear is owed until its prize is on the disk, and not once it is: one prize in all.
            var isPrizeSaved = record.rewardCoins > moment.Counted;
            Assert.Equal(level == 2 && !isPrizeSaved ? level : 0, again.App.LevelSpin.Level);
            Assert.True(isPrizeSaved || !moment.IsSpun, "The wheel had gone with its prize, which is not on the disk.");
        });

        public void AssertEveryKill(Action<GameModeAndLevel> check) => AssertEveryKill((HeadlessGame again, Moment _) => check(again.Record));

        private void AssertEveryKill(Action<HeadlessGame, Moment> check)
        {
            foreach (var (files, moments) in _kills.Values)
            {
                var disk = new MemoryFolder();
                foreach (var (name, content) in files)
                    disk.Files[name] = content;
                var again = Restart(disk, _game.Device.Clock);
                foreach (var moment in moments)
                {
                    try
                    {
                        check(again, moment);
                    }
                    catch (Exception failure)
                    {
                        throw new InvalidOperationException($"Killed at frame {moment.Frame} of the result.", failure);
                    }
                }
            }
        }

        private void Take()
        {
            if (_game.Scene != SceneId.WinLose)
                return;
            LastCounter = CounterText(_game);
            var save = Folder.Files.GetValueOrDefault(SaveLoad.FileName) ?? [];
            var key = Convert.ToBase64String(save);
            if (!_kills.TryGetValue(key, out var kill))
                _kills[key] = kill = (new Dictionary<string, byte[]>(Folder.Files), []);
            var (record, won) = (_game.Record, _game.Find<RewardCoinsUI>().Won);
            var isShowing = _game.Find<LuckyWheel>().isShowing;
            _hasSpun |= _hasWheel && !isShowing;
            _hasWheel |= isShowing;
            kill.Moments.Add(new(_frames++, Coins + won.Total, record.rewardCoins, record.doubleCoinsAdsUsed, _hasSpun));
        }
    }

    /// <param name="Counted">The coins that the result has counted for the win.</param>
    /// <param name="Wallet">The wallet in the game, which may hold a prize of the wheel as well.</param>
    /// <param name="IsSpun">The wheel of a first clear has been spun and has gone, with its prize.</param>
    private sealed record Moment(int Frame, int Counted, int Wallet, int Videos, bool IsSpun);
}
