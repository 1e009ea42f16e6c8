using System.Text.Json;
using Quenbry.Desktop.Services;
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using Quenbry.Harness.Autoplay;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Progress;

/// <summary>
/// The preferences are the computer's file, written apart from the save: a flipped bit may leave them valid with a note
/// damaged. Whatever they hold, the game starts, tells what it can, and plays; a note that cannot be used is not written back.
/// </summary>
public sealed class DamagedPreferencesTests
{
    private const string Here = Disks.DataPlace + DiskKept, HereToo = Here + "-2";

    /// <summary>A save kept beside, as its notice names it.</summary>
    private const string KeptWords = "A save of your progress was moved aside, and is kept as\n";

    // The same as texts in JSON.
    private const string JsonHere = "\"" + Here + "\"", JsonHereToo = "\"" + HereToo + "\"";
    private const string WordsHere = "\"A save of your progress was moved aside, and is kept as\\n" + Here + "\"";
    private const string WordsHereToo = "\"A save of your progress was moved aside, and is kept as\\n" + HereToo + "\"";

    private const string TookOverAnyway = "A record of your progress has come from the cloud, and is played from now on.";

    private const string InCloudWords = "A copy of your progress in the cloud folder was moved aside, and is kept as\n"
        + Disks.CloudPlace + CloudKept;

    /// <summary>
    /// Entries that a flipped bit leaves null, or without a member; and the names read without one of the ledger's two notes,
    /// which are written together. The file that a dropped entry named is found again, and told; the rest are told as ever.
    /// </summary>
    /// <param name="read">The names read, or null for none: the preferences then lack the note.</param>
    [Theory]
    [InlineData("""[{"Key":"notice-0","Title":"Cloud"},{"Key":""" + JsonHereToo + ""","Title":"Kept","Words":""" + WordsHereToo
        + "}]", "[" + JsonHere + "]", new[] { HereToo })]
    [InlineData("""[{"Title":"Kept","Words":""" + WordsHere + "}]", "[" + JsonHereToo + "]", new[] { Here })]
    [InlineData("""[{"Key":""" + JsonHere + ""","Title":"Kept","Words":""}]""", "[" + JsonHereToo + "]", new[] { Here })]
    [InlineData("""[{"Key":""" + JsonHere + ""","Words":""" + WordsHere + "}]", "[" + JsonHereToo + "]", new[] { Here })]
    [InlineData("[null]", "[" + JsonHere + "]", new[] { HereToo })]
    [InlineData("[]", "[null," + JsonHere + "]", new[] { HereToo })]
    [InlineData("""[{"Key":""" + JsonHere + "}]", null, new[] { Here, HereToo })]
    public void ADamagedNoteIsDroppedAndTheGameTellsWhatItCanAndPlays(string owed, string? read, string[] told)
    {
        var disk = new MemoryFolder { Place = Disks.DataPlace };
        disk.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(Played(1));
        disk.Files[DiskKept] = disk.Files[DiskKept + "-2"] = BinaryRecordWriter.Encode(Played(1, minutesAgo: 600));
        Dictionary<string, string> notes = new() { [PreferenceKeys.OwedNotices] = owed };
        if (read is not null)
            notes[PreferenceKeys.KeptFilesRead] = read;
        disk.Files[Preferences.FileName] = PreferencesFile(notes);

        var game = new HeadlessGame(device: new Device { Files = disk }).Open(SceneId.StartUp);
        game.WaitFor(SceneId.StartMenu);
        game.RunUntil(game.TakesTouches, seconds: 5);

        Assert.Equal(told.Select(path => KeptWords + path), ReadAll(game).Order());
        AssertNoDamageWrittenBack(disk);
        PlayALevel(game);
        Assert.True(game.Saved.HasPassed(1), "The win of level 1 is not saved.");
    }

    /// <summary>
    /// A note of the cloud's that cannot be read is taken for the one that asks more of the game: a step that may have moved
    /// a file in the cloud folder, so that its files are told; a takeover that an earlier version had not told yet.
    /// </summary>
    /// <param name="key">The note; null for preferences that cannot be read at all.</param>
    [Theory]
    [InlineData(PreferenceKeys.CloudStepsUnanswered, "1", InCloudWords)]
    [InlineData(PreferenceKeys.CloudStepsUnanswered, "one", InCloudWords)]
    [InlineData(PreferenceKeys.CloudStepsUnanswered, "", InCloudWords)]
    [InlineData(null, "", InCloudWords)]
    [InlineData(PreferenceKeys.ShowEnergyHint, "1")]
    [InlineData(PreferenceKeys.CloudTakeOverUntold, "1", TookOverFurther)]
    [InlineData(PreferenceKeys.CloudTakeOverUntold, "l", TookOverAnyway)]
    [InlineData(PreferenceKeys.CloudTakeOverUntold, "0")]
    public void ADamagedNoteOfTheCloudsIsTakenForTheCarefulOne(string? key, string value, params string[] told)
    {
        var record = Played(5);
        var (disk, cloud) = (new MemoryFolder { Place = Disks.DataPlace }, new MemoryFolder { Place = Disks.CloudPlace });
        disk.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(record);
        cloud.Files[CloudFile] = JsonRecord.Encode(record);
        cloud.Files[CloudKept] = JsonRecord.Encode(Played(4, minutesAgo: 600));
        disk.Files[Preferences.WholeMark] = [];
        disk.Files[Preferences.FileName] = key is null ? "{ torn"u8.ToArray() : PreferencesFile(new()
        {
            [PreferenceKeys.OwedNotices] = "[]",
            [PreferenceKeys.KeptFilesRead] = "[]",
            [PreferenceKeys.CloudTakeOverWords] = TookOverFurther,
            [key] = value,
        });

        var game = Launch(disk, cloud).ToTheStartMenu();

        var ofPreferences = "Your preferences could not be read";
        Assert.Equal(told, ReadAll(game).Where(words => !words.StartsWith(ofPreferences, StringComparison.Ordinal)));
    }

    /// <summary>
    /// The cloud holds the player's later sitting on another computer, which the record here, further on, is to be saved
    /// over once it has been kept beside. A note of it that cannot be read may have named it: it is kept all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASittingToKeepIsKeptThoughItsNoteCannotBeRead(bool isDamaged)
    {
        var sitting = Played(5, minutesAgo: 30, coins: 294);
        var (disk, cloud) = (Disk(Played(10, minutesAgo: 5, coins: 100)), Cloud(sitting));
        var stamp = sitting.lastSaveTimeStamp!;
        disk.Files[Preferences.FileName] = PreferencesFile(new()
        {
            [PreferenceKeys.OwedNotices] = "[]",
            [PreferenceKeys.KeptFilesRead] = "[]",
            [PreferenceKeys.CloudSittingToKeep] = isDamaged ? stamp.Replace(':', ';') : stamp,
        });

        var game = Launch(disk, cloud).ToTheStartMenu();
        game.Record.rewardCoins += 10;
        game.SaveAndWait();

        Assert.Equal(110, cloud.InCloud()?.rewardCoins);
        Assert.Equal(sitting.rewardCoins, JsonRecord.Decode(cloud.Files.GetValueOrDefault(CloudKept))?.rewardCoins);
    }

    /// <summary>
    /// Damaged preferences beside many kept files, which are all told again: every notice owed and every one read changes
    /// the preferences, and each frame writes them once at most. What a frame changed is on the disk as it ends.
    /// </summary>
    [Fact]
    public void AFrameWritesThePreferencesOnceAtMost()
    {
        var data = Disk(Played(8));
        data.Files[Preferences.FileName] = "{ torn"u8.ToArray();
        foreach (var number in Enumerable.Range(1, 300))
            data.Files[DiskKept + (number == 1 ? "" : $"-{number}")] = [1];
        var folder = new WatchedFolder(data);
        var game = new HeadlessGame(device: new Device { Files = folder });
        var (before, most) = (0, 0);
        game.Stepped += () =>
        {
            var writes = folder.Writes.GetValueOrDefault(Preferences.FileName);
            (before, most) = (writes, Math.Max(most, writes - before));
        };

        game.Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.ToTheStartMenu();
        game.TapNoticesAway();
        game.Run(1);

        Assert.Equal(1, most);
        var (written, held) = (new Preferences(folder, game), game.App.Preferences);
        foreach (var key in (string[])[PreferenceKeys.OwedNotices, PreferenceKeys.KeptFilesRead])
            Assert.Equal(held.GetString(key), written.GetString(key));
    }

    /// <summary>
    /// A close saves, and the cloud's answers that come as it closes change the preferences again, with no frame after them:
    /// the close writes them before it is over.
    /// </summary>
    [Fact]
    public void NothingOfThePreferencesWaitsUnwrittenAfterAClose()
    {
        var record = Played(5);
        var folder = new WatchedFolder(Disk(record));
        var game = new HeadlessGame(device: new Device { Files = folder, Cloud = Cloud(record) }).Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.ToTheStartMenu().Record.rewardCoins += 10;
        var before = folder.Writes[Preferences.FileName];

        game.Close();
        var closed = folder.Writes[Preferences.FileName];
        game.App.Preferences.Flush();

        Assert.True(closed > before, "The close did not change the preferences.");
        Assert.Equal(closed, folder.Writes[Preferences.FileName]);
        Assert.False(new Preferences(folder, game).HasKey(PreferenceKeys.CloudStepsUnanswered),
            "The step answered as the game closed is left unanswered.");
    }

    /// <summary>
    /// A file that holds every kind of note, each byte of it changed in turn as a flipped bit changes it: each start tells,
    /// and goes on to a level. Files that the game reads alike start alike, so each is started once.
    /// </summary>
    [Fact]
    public void AFileOfEveryNoteWithAnyByteChangedStartsTellsAndPlays()
    {
        var (data, cloud) = EveryNote();
        var (folders, sound) = (Disks.Of(data, cloud), data.Files[Preferences.FileName]);
        var starts = Enumerable.Range(0, sound.Length * Flips.Length).Select(change =>
        {
            var (at, flip) = (change / Flips.Length, Flips[change % Flips.Length]);
            var file = sound.ToArray();
            file[at] ^= flip;
            return (Change: $"byte {at} of {sound.Length}, \"{(char)sound[at]}\" ^ 0x{flip:x2}", File: file);
        }).DistinctBy(start => AsRead(start.File)).ToList();

        AllCores.Map(starts, start =>
        {
            var (disk, copy) = folders.Restore();
            disk.Files[Preferences.FileName] = start.File;
            try
            {
                StartsTellsAndPlays(disk, copy);
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"With {start.Change}: {failure.Message}", failure);
            }

            return 0;
        });
    }

    // The lowest bit, which changes a letter, a digit or a mark into its neighbour; and the one between capitals and small
    // letters.
    private static readonly byte[] Flips = [0x01, 0x20];

    private static void StartsTellsAndPlays(MemoryFolder disk, MemoryFolder cloud)
    {
        var owedSpin = Values(disk.Files[Preferences.FileName])?.GetValueOrDefault(PreferenceKeys.LevelSpinOwed);
        var spinOwed = OwedSpin(BinaryRecordReader.Decode(disk.Files[SaveLoad.FileName]));
        var game = new HeadlessGame(device: new Device { Files = disk, Cloud = cloud }).Open(SceneId.StartUp);
        game.RunUntil(() => game.App.GameSave.hasStartedGame, seconds: 6);
        game.ToTheStartMenu();
        var card = game.Find<Notices>();
        game.RunUntil(() => card.IsInPlace, seconds: 1);
        Assert.NotEmpty(game.Notice());
        AssertNoDamageWrittenBack(disk);
        foreach (var path in (string[])[Here, Disks.CloudPlace + CloudKept])
            Assert.True(Owed(disk).Contains(path), $"{path}, owed before, is no longer owed.");

        game.Tap("Start");
        game.WaitFor(SceneId.LevelsMenu);
        game.Run(1.5f);

        // The spin owed to the record played is offered while its note is whole, and no other.
        var wheel = game.Find<LuckyWheel>();
        Assert.True(wheel.isShowing == (owedSpin == spinOwed), $"The note of a spin owed reads {owedSpin}, and the spin is "
            + (wheel.isShowing ? "offered." : "not offered."));
        if (wheel.isShowing)
        {
            game.Tap("Spin");
            game.RunUntil(() => !wheel.isShowing, seconds: 10);
        }

        game.ChooseLevel(1);
        game.Tap("Play");
        game.WaitFor(SceneId.Game);
        game.Run(1);
    }

    /// <summary>The note of the spin that the first clear of level 2 earned, owed to the record as it was saved.</summary>
    private static string OwedSpin(GameModeAndLevel record) => $"2|{record.lastSaveTimeStamp}";

    /// <summary>What the game takes in of a preferences file: its texts, or that it cannot be read.</summary>
    private static string AsRead(byte[] file) => Values(file) is { } values
        ? string.Join("\n", values.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => $"{pair.Key}={pair.Value ?? "\0"}"))
        : "";

    private static Dictionary<string, string?>? Values(byte[] file)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(file);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Folders that hold kept files, here and in the cloud, and preferences that hold every note of them and of the cloud:
    /// notices owed, names read, unsent saves, a sitting to keep, a step unanswered, a spin owed, an earlier version's
    /// takeover, and the explanations seen.
    /// </summary>
    private static (MemoryFolder Data, MemoryFolder Cloud) EveryNote()
    {
        var record = Played(3);
        var (data, cloud) = (new MemoryFolder { Place = Disks.DataPlace }, new MemoryFolder { Place = Disks.CloudPlace });
        data.Files[SaveLoad.FileName] = BinaryRecordWriter.Encode(record);
        data.Files[DiskKept] = BinaryRecordWriter.Encode(Played(2, minutesAgo: 600));
        data.Files[Preferences.FileName + KeptNames.Suffix] = "{ torn"u8.ToArray();
        cloud.Files[CloudFile] = JsonRecord.Encode(record);
        cloud.Files[CloudKept] = cloud.Files[CloudKept + "-2"] = JsonRecord.Encode(Played(2, minutesAgo: 600));

        string[] read = [Disks.DataPlace + Preferences.FileName + KeptNames.Suffix, Disks.CloudPlace + CloudKept + "-2"];
        object[] owed =
        [
            new { Key = Here, Title = "Kept", Words = KeptWords + Here },
            new
            {
                Key = Disks.CloudPlace + CloudKept, Title = "Cloud",
                Words = "The cloud's copy of your progress could not be read. It is kept as\n" + Disks.CloudPlace + CloudKept,
            },
            new { Key = "notice-2", Title = "Cloud", Words = TookOver },
        ];
        var stamp = record.lastSaveTimeStamp!;
        Dictionary<string, string> notes = new()
        {
            [PreferenceKeys.OwedNotices] = JsonSerializer.Serialize(owed),
            [PreferenceKeys.KeptFilesRead] = JsonSerializer.Serialize(read),
            [PreferenceKeys.CloudUnsentSince] = stamp,
            [PreferenceKeys.CloudSittingToKeep] = Played(3, minutesAgo: 30).lastSaveTimeStamp!,
            [PreferenceKeys.CloudStepsUnanswered] = "1",
            [PreferenceKeys.LevelSpinOwed] = OwedSpin(record),
            [PreferenceKeys.CloudTakeOverUntold] = "1",
            [PreferenceKeys.CloudTakeOverWords] = TookOverFurther,
            [PreferenceKeys.AnalyticsConsent] = "True",
            [PreferenceKeys.EndlessModeButtonPrompt] = "1",
        };
        foreach (var key in PreferenceKeys.Explanations)
            notes[key] = "1";
        data.Files[Preferences.FileName] = PreferencesFile(notes);
        return (data, cloud);
    }

    /// <summary>Goes from the start menu to the level that the player has reached, as a player would, and plays it out.</summary>
    private static void PlayALevel(HeadlessGame game)
    {
        var navigator = new Navigator(game, new Errand { Destination = Destination.Levels }, seed: 1, new Cashier(game).TakeTurn);
        navigator.GoOnUntil(() => game.Scene == SceneId.WinLose, seconds: 600);
        game.Run(3);
    }

    /// <summary>The preferences file as the game writes it, holding these texts.</summary>
    private static byte[] PreferencesFile(Dictionary<string, string> values)
    {
        var folder = new MemoryFolder();
        var preferences = new Preferences(folder, new HeadlessGame());
        foreach (var (key, value) in values)
            preferences.SetString(key, value);
        preferences.Flush();
        return folder.Files[Preferences.FileName];
    }

    /// <summary>Taps away each notice as it comes in, until none has come for a while.</summary>
    /// <returns>The words of each.</returns>
    private static List<string> ReadAll(HeadlessGame game, float quietSeconds = 1)
    {
        var (card, told) = (game.Find<Notices>(), new List<string>());
        for (var quiet = 0; quiet < quietSeconds / Stage.StepSeconds; quiet = card.Message is null ? quiet + 1 : 0)
        {
            if (card.IsInPlace)
            {
                told.Add(card.Message!);
                game.TapNoticeAway();
            }
            else
            {
                game.Step();
            }
        }

        return told;
    }

    /// <summary>The files that the notices owed in the preferences name.</summary>
    private static List<string?> Owed(MemoryFolder disk)
    {
        using var owed = JsonDocument.Parse(Values(disk.Files[Preferences.FileName])![PreferenceKeys.OwedNotices]!);
        return [.. owed.RootElement.EnumerateArray().Select(entry => entry.GetProperty("Key").GetString())];
    }

    /// <summary>The ledger that the game wrote holds only notes that it can use.</summary>
    private static void AssertNoDamageWrittenBack(MemoryFolder disk)
    {
        var values = Values(disk.Files[Preferences.FileName])!;
        using var owed = JsonDocument.Parse(values[PreferenceKeys.OwedNotices]!);
        foreach (var entry in owed.RootElement.EnumerateArray())
        {
            Assert.True(entry.ValueKind == JsonValueKind.Object, $"An entry written back is {entry}.");
            foreach (var member in new[] { "Key", "Title", "Words" })
            {
                Assert.True(entry.TryGetProperty(member, out var text) && text.ValueKind == JsonValueKind.String,
                    $"An entry written back lacks its {member}: {entry}");
            }
        }

        using var read = JsonDocument.Parse(values[PreferenceKeys.KeptFilesRead]!);
        Assert.All(read.RootElement.EnumerateArray(), name => Assert.Equal(JsonValueKind.String, name.ValueKind));
    }
}
