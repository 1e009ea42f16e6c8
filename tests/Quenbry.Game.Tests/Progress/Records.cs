using Quenbry.Game.Progress;

namespace Quenbry.Game.Tests.Progress;

/// <summary>Records to test with, and ways to put them on a device.</summary>
internal static class Records
{
    public const string CloudFile = "QuenbrySavedGame.json", ConflictFile = "QuenbrySavedGame (conflict).json";

    /// <summary>Where the cloud's copy and the save here are first kept beside.</summary>
    public const string CloudKept = CloudFile + KeptNames.Suffix, DiskKept = SaveLoad.FileName + KeptNames.Suffix;

    public const string TookOver = "A newer record of your progress has come from the cloud, and is played from now on.";

    public const string TookOverFurther =
        "A record of your progress from the cloud is further on than the one on this computer, and is played from now on.";

    /// <summary>Whether the text tells of a record from the cloud that takes over, for whatever reason.</summary>
    public static bool TellsOfTakeOver(string text) => text.Contains("from the cloud", StringComparison.Ordinal)
        && text.Contains("is played from now on.", StringComparison.Ordinal);

    public static readonly DateTime Now = new Device().Clock.GetUtcNow().UtcDateTime;

    public static GameModeAndLevel At(int level, int resets = 0, int coins = 0, int minutesAgo = 60)
    {
        var record = GameModeAndLevel.New(Now.AddMinutes(-minutesAgo));
        (record.maxLevel, record.numOfResets, record.rewardCoins) = (level, resets, coins);
        return record;
    }

    /// <summary>A player past the introduction, on the level that they have reached.</summary>
    public static GameModeAndLevel Played(int level, int minutesAgo = 60, int coins = 0)
    {
        var record = At(level, coins: coins, minutesAgo: minutesAgo);
        (record.currentLevel, record.introductionDone, record.showMessage) = (level, true, false);
        return record;
    }

    /// <summary>A record with only the members that the text names, as an earlier version wrote it.</summary>
    public static GameModeAndLevel Parse(string json) =>
        JsonRecord.Decode(System.Text.Encoding.UTF8.GetBytes(json)) ?? throw new ArgumentException("Not a record.");

    public static string Json(this GameModeAndLevel record) => System.Text.Encoding.UTF8.GetString(JsonRecord.Encode(record));

    public static MemoryFolder Disk(GameModeAndLevel record) => Disk(BinaryRecordWriter.Encode(record));

    public static MemoryFolder Disk(byte[] content) => new() { Files = { [SaveLoad.FileName] = content } };

    /// <summary>The preferences as an earlier start of this version leaves them: the kept files counted, and every note whole.</summary>
    public static MemoryFolder Started(this MemoryFolder disk)
    {
        disk.Files[Preferences.FileName] = "{ \"KeptFilesRead\": \"[]\" }"u8.ToArray();
        disk.Files[Preferences.WholeMark] = [];
        return disk;
    }

    public static MemoryFolder Cloud(GameModeAndLevel record) => new() { Files = { [CloudFile] = JsonRecord.Encode(record) } };

    public static GameModeAndLevel? InCloud(this MemoryFolder cloud) =>
        JsonRecord.Decode(cloud.Files.GetValueOrDefault(CloudFile));

    /// <summary>Starts the game and waits until it has settled on a record.</summary>
    public static HeadlessGame Launch(MemoryFolder disk, MemoryFolder? cloud = null)
    {
        var game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud }).Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 1);
        return game;
    }

    /// <summary>Starts the game with cloud work that the test lets go, and waits on the start menu until it takes taps.</summary>
    public static HeadlessGame AtTheStartMenu(MemoryFolder disk, MemoryFolder cloud, HeldWork work)
    {
        var game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud, CloudWork = work });
        game.Open(SceneId.StartUp).WaitFor(SceneId.StartMenu);
        game.Run(2.5f);
        return game;
    }

    public static void SaveAndWait(this HeadlessGame game)
    {
        game.App.SaveLoad.Save();
        game.Step(5);
    }
}
