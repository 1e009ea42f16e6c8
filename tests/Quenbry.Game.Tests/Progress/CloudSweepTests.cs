using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using static Quenbry.Game.Progress.GameModes;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// The cloud's better record answers at one frame of a session after another, and the game is closed soon or long after.
/// Whatever the moment, the next start plays one record whole, and the cloud holds it: the cloud's if nothing was played,
/// or else the one that the conflict rule picks between it and the record that the game was played in. The player hears
/// of the cloud's record taking over, in the game or at the next start. A record that gives way though it was saved later
/// is kept beside, once, and told: the record played, if it was saved after the cloud's; the cloud's, if it was saved after
/// what this computer had saved when it asked the cloud.
/// </summary>
public sealed class CloudSweepTests
{
    private const int LocalLevel = 10, LocalCoins = 100, CloudCoins = 7000, FurtherLevel = 31;

    // Into the session, a life of the record here comes back: a change that the clock makes, and no news.
    private static readonly TimeSpan LifeBackIn = TimeSpan.FromSeconds(12);

    // Frames between the answer and the close: none (the answer comes in during the close's wait), one, a few, many.
    private static readonly int[] ClosesAfter = [0, 1, 4, 45];

    public enum Session
    {
        /// <summary>
        /// The Start press, the levels screen with its daily wheel up and then closed, another level's dialog opened and shut,
        /// the shop, and the sound switched off in the settings.
        /// </summary>
        Menus,

        /// <summary>Another level than the last chosen on the levels screen, won, its result collected, and back to the levels.</summary>
        LevelWon,
    }

    [Theory]
    [InlineData(Session.Menus, false)]
    [InlineData(Session.Menus, true)]
    [InlineData(Session.LevelWon, false)]
    [InlineData(Session.LevelWon, true)]
    public void TheNextStartPlaysOneRecordWholeWhereverTheAnswerAndTheCloseFall(Session session, bool cloudIsFurther)
    {
        var length = new Run(session, cloudIsFurther, releaseAt: int.MaxValue, closeAfter: 0).Frames;
        (int ReleaseAt, int CloseAfter)[] moments =
            [.. Enumerable.Range(1, length).SelectMany(releaseAt => ClosesAfter.Select(closeAfter => (releaseAt, closeAfter)))];
        var faults = AllCores.Map(moments, moment =>
                new Run(session, cloudIsFurther, moment.ReleaseAt, moment.CloseAfter).Fault is { } fault
                    ? $"answer at frame {moment.ReleaseAt} of {length}, close {moment.CloseAfter} frames after: {fault}"
                    : null)
            .OfType<string>()
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(400)) + $"\n({faults.Count} in all)");
    }

    /// <summary>One session, its close and the start after it.</summary>
    private sealed class Run
    {
        private readonly HeldWork _work = new();
        private readonly HeadlessGame _game;
        private readonly int _releaseAt;
        private int _frame, _closeAt = int.MaxValue;
        private bool _isTold, _isKeptTold;
        /// <summary>The record in use as a game began; null if none did.</summary>
        private GameModeAndLevel? _playedIn;

        /// <summary>What this computer had saved when it asked the cloud, as the game began.</summary>
        private readonly DateTime _savedAtAsking;

        public Run(Session session, bool cloudIsFurther, int releaseAt, int closeAfter)
        {
            var local = Played(LocalLevel, coins: LocalCoins);
            (local.lives, local.isLivesTimerOn) = (GameModeAndLevel.FullStock - 1, true);
            local.livesTimeStamp = (Now - LivesControl.waitTime + LifeBackIn).ToStamp();
            var cloudRecord = Played(cloudIsFurther ? FurtherLevel : LocalLevel, minutesAgo: 5, coins: CloudCoins);
            var (disk, cloud) = (Disk(local).Started(), Cloud(cloudRecord));
            var device = new Device { Files = disk, Cloud = cloud, CloudWork = _work };
            _game = new HeadlessGame(device: device);
            _savedAtAsking = TimeStamps.Moment(local.lastSaveTimeStamp) ?? TimeStamps.NeverSaved;
            _game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
            _game.Run(2.5f);

            _releaseAt = releaseAt;
            _game.Stepped += () => OnFrame(closeAfter);
            try
            {
                Play(session);
                Frames = _frame;
                if (_frame < releaseAt)
                    _work.Release();
                _game.Step(closeAfter);
            }
            catch (ClosingNow)
            {
            }

            _game.Close(TimeSpan.FromSeconds(1));

            var again = new HeadlessGame(device: device with { CloudWork = new ImmediateWork() });
            again.Open(SceneId.StartUp);
            for (var frame = 0; frame < 360 && !_isTold; frame += again.Scene == SceneId.StartMenu ? 1 : 0)
            {
                again.Step();
                Hear(again.Texts);
            }

            GameModeAndLevel[] kept =
            [
                .. disk.Files.Where(file => IsKept(file.Key)).Select(file => BinaryRecordReader.Decode(file.Value)),
                .. cloud.Files.Where(file => IsKept(file.Key)).Select(file => JsonRecord.Decode(file.Value)!),
            ];
            Fault = Judge(again.Record, cloud.InCloud(), JsonRecord.Decode(JsonRecord.Encode(cloudRecord))!, kept);
        }

        public int Frames { get; }

        public string? Fault { get; }

        private void OnFrame(int closeAfter)
        {
            _frame++;
            if (_frame == _releaseAt)
            {
                _work.Release();
                _closeAt = _frame + closeAfter;
            }

            if (_playedIn is null && _game.Stage.Scene is IHoldsRecord)
                _playedIn = _game.Record;

            // Nothing can be told of the cloud's record before its answer comes.
            if (_frame > _releaseAt)
                Hear(_game.Texts);
            if (_frame >= _closeAt)
                throw new ClosingNow();
        }

        private void Play(Session session)
        {
            _game.Tap("Start");
            _game.WaitFor(SceneId.LevelsMenu);
            if (session == Session.Menus)
            {
                _game.RunUntil(() => _game.Find<LuckyWheel>().isShowing);
                _game.Run(1);
                _game.TapCross();
                _game.Run(1);
                _game.ChooseLevel(LocalLevel - 5);
                Assert.Contains($"Level {LocalLevel - 5}", _game.Texts);
                _game.TapCross();
                _game.Run(1);
                _game.GoTo(SceneId.Shop).GoTo(SceneId.StartMenu).Run(0.5f);
                _game.GoTo(SceneId.Settings).Tap(_game.Find("sound"));
                _game.Run(1);
                Assert.Equal(GameModeAndLevel.FullStock, _game.Record.lives);
                Assert.True(_frame > _releaseAt || !_game.Record.isSoundOn);
                return;
            }

            _game.CloseDailyWheel().PlayOut(LocalLevel - 1, win: true);
            _game.CollectBadges();
            _game.Tap(_game.Find(nameof(SceneId.LevelsMenu)));
            _game.WaitFor(SceneId.LevelsMenu);
            _game.Run(1);
        }

        private string? Judge(GameModeAndLevel played, GameModeAndLevel? inCloud, GameModeAndLevel cloudsOwn,
            GameModeAndLevel[] kept)
        {
            var expected = _playedIn is not null && _playedIn.Beats(cloudsOwn) ? _playedIn : cloudsOwn;
            var whose = expected == cloudsOwn ? "the cloud's record" : "the record played";
            if (Facts(played) != Facts(expected))
                return $"played {Facts(played)}, not {whose} {Facts(expected)}";
            if (inCloud is null || Facts(inCloud) != Facts(played))
                return $"the cloud holds {(inCloud is null ? "nothing" : Facts(inCloud))}, not the record played {Facts(played)}";
            if (played.rewardCoins >= CloudCoins && !_isTold)
                return "the cloud's record took over untold";

            // A record that gives way though saved later is kept, and only then: the record played, if saved after the cloud's,
            // or the cloud's, if saved after what this computer had saved when it asked for it.
            var keptFacts = kept.Select(Facts).ToArray();
            var keepsPlayed = expected == cloudsOwn && _playedIn is not null && _playedIn.IsSavedLaterThan(cloudsOwn);
            var keepsClouds = expected != cloudsOwn && TimeStamps.Moment(cloudsOwn.lastSaveTimeStamp) > _savedAtAsking;
            (int, int, int, int, int, int)[] mustKeep = keepsPlayed ? [Facts(_playedIn!)] : keepsClouds ? [Facts(cloudsOwn)] : [];
            if (!keptFacts.SequenceEqual(mustKeep))
                return $"kept [{string.Join(", ", keptFacts)}], for a record played {(_playedIn is null ? "nowhere" : Facts(_playedIn))}";
            return kept.Length > 0 && !_isKeptTold ? "a record was kept beside untold" : null;
        }

        /// <summary>What the texts on view tell, read once a frame: the texts are gathered from the whole scene.</summary>
        private void Hear(IReadOnlyList<string> texts)
        {
            _isTold |= texts.Any(TellsOfTakeOver);
            _isKeptTold |= texts.Any(TellsOfKept);
        }

        private static bool IsKept(string name) => name.Contains(".set-aside", StringComparison.Ordinal);

        private static bool TellsOfKept(string text) => text.Contains("is kept as", StringComparison.Ordinal);

        // Stars are left out: the start's repair gives every level passed without them three.
        private static (int Resets, int Timed, int Untimed, int Coins, int Lives, int Score) Facts(GameModeAndLevel record) =>
            (record.numOfResets, record.getMaxLevel(GAME_MODE_TIMED), record.getMaxLevel(GAME_MODE_UNTIMED), record.rewardCoins,
                record.lives, record.getLevelScore(LocalLevel));
    }

    private sealed class ClosingNow : Exception;
}
