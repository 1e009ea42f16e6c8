using System.Runtime.ExceptionServices;
using Quenbry.Desktop.Launch;
using Quenbry.Game.Progress;
using Quenbry.Game.Scenes;
using Quenbry.Harness.Autoplay;
using Quenbry.Harness.Steps;

namespace Quenbry.Desktop.Tests.Launch;

/// <summary>A run launched with a yen game plays it on a throwaway record, then goes on with the player's own.</summary>
/// <remarks>
/// These play much of the game for the first time in the run. Code compiled meanwhile holds back the optimising of the code
/// that the idle-frame tests measure, which then allocates, so these run alone.
/// </remarks>
[Collection(Name)]
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class YenLaunchTests : IDisposable
{
    private const string Name = "A yen game is launched alone";
    private const string CloudFile = "QuenbrySavedGame.json";

    /// <summary>A yen level whose win would unlock the level after the player's, if it reached their record.</summary>
    private const int YenLevel = 3;

    private readonly ScratchFolder _scratch = new();
    private readonly GameModeAndLevel _own = Played(level: 3, coins: 256);

    public YenLaunchTests() => WriteSave(_own);

    public void Dispose() => _scratch.Dispose();

    private string SaveFile => _scratch["data/" + SaveLoad.FileName];

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(true, 6)]
    public void AfterTheYenGameTheGameGoesOnWithThePlayersRecordAndSavesIt(bool won, int? cloudLevel)
    {
        var cloud = cloudLevel is { } level ? Played(level, coins: 300) : null;
        if (cloud is not null)
            File.WriteAllBytes(_scratch["cloud/" + CloudFile], JsonRecord.Encode(cloud));

        Launch(["--yen", YenLevel.ToText()], game =>
        {
            var yen = new YenSteps(game);
            var throwaway = game.Record;
            if (won)
                WinYen(yen);
            else
                yen.AwaitKeys().Checkout.Timer.timeLeft = 0;
            game.WaitFor(SceneId.StartMenu);

            Assert.Equal((won, won ? YenLevel + 1 : 1), (throwaway.winLastGame, throwaway.getMaxLevel()));
            var expected = cloud ?? _own;
            Assert.Equal(Standing.Of(expected), Standing.Of(game.Record));

            var next = game.Record.getMaxLevel();
            var checkout = game.StartLevel(next).Find<Checkout>();
            new Cashier(game).WorkUntil(() => checkout.GameControl.IsOver, 600);
            game.WaitFor(SceneId.WinLose);
            game.CollectBadges().Tap(game.Find(nameof(SceneId.LevelsMenu)));
            game.WaitFor(SceneId.LevelsMenu);
            Assert.Equal((next + 1, game.Record.rewardCoins), (OnDisk().getMaxLevel(), OnDisk().rewardCoins));
            Assert.True(game.Record.rewardCoins > expected.rewardCoins);
        });
    }

    [Fact]
    public void AYenGameClosedBeforeItsEndLeavesTheSaveAndTheCloudAlone()
    {
        File.WriteAllBytes(_scratch["cloud/" + CloudFile], JsonRecord.Encode(_own));
        var (save, inCloud) = (File.ReadAllBytes(SaveFile), File.ReadAllBytes(_scratch["cloud/" + CloudFile]));

        Launch(["--yen", YenLevel.ToText()], game =>
        {
            new YenSteps(game).ToPayment();
            game.Close();
        });

        Assert.Equal(save, File.ReadAllBytes(SaveFile));
        Assert.Equal(inCloud, File.ReadAllBytes(_scratch["cloud/" + CloudFile]));
    }

    /// <summary>A player past the introduction, who has cleared the levels before this one with three stars each.</summary>
    private static GameModeAndLevel Played(int level, int coins)
    {
        var record = GameModeAndLevel.New(Device.FirstMoment.UtcDateTime.AddHours(-1));
        record.setMaxLevel(level);
        for (var cleared = 0; cleared < level - 1; cleared++)
            record.timedStars[cleared] = 3;
        (record.currentLevel, record.rewardCoins, record.introductionDone, record.showMessage) = (level, coins, true, false);
        return record;
    }

    private static void WinYen(YenSteps yen)
    {
        var control = yen.Checkout.GameControl;
        while (!control.IsOver)
        {
            yen.ToTray().GiveTheChange().Game.Tap("Done");
            yen.Game.RunUntil(() => control.IsOver || yen.Checkout.CashRegister.TakesKeys);
        }
    }

    private void WriteSave(GameModeAndLevel record)
    {
        Directory.CreateDirectory(_scratch["data"]);
        Directory.CreateDirectory(_scratch["cloud"]);
        File.WriteAllBytes(SaveFile, BinaryRecordWriter.Encode(record));
    }

    private GameModeAndLevel OnDisk() =>
        BinaryRecordReader.Decode(File.ReadAllBytes(SaveFile)) ?? throw new InvalidDataException("No record.");

    /// <summary>Runs the program's launch with the command line, and plays the game that it opens without a window.</summary>
    private void Launch(string[] args, Action<HeadlessGame> play)
    {
        ExceptionDispatchInfo? failure = null;
        string[] folders = ["--data-dir", _scratch["data"], "--cloud-dir", _scratch["cloud"], "--seed", "1"];
        var code = new Launcher(TextWriter.Null, TextWriter.Null).Run([.. folders, .. args], given =>
        {
            var game = new HeadlessGame(given.Seed, new Device { Files = given.Files, Cloud = given.Cloud });
            given.Open(game.App);
            try
            {
                play(game);
            }
            catch (Exception thrown)
            {
                failure = ExceptionDispatchInfo.Capture(thrown);
            }
        });

        failure?.Throw();
        Assert.Equal(0, code);
    }
}
