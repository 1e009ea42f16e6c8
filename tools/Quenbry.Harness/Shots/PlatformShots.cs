/*
 * Stages the advertisement posters, the notices about saving and the cloud, and one scene that
 * samples the renderer. A notice shot is mostly its device: the folders in memory are filled
 * beforehand with saves, preferences and cloud records in a chosen state, and the game's own
 * start-up then finds them. The Show methods only bring the game to the moment when the notice is
 * up. Records are dated back from Device.FirstMoment, so which side is newer is fixed by the hours
 * given.
 */
using Quenbry.Game.Progress;

namespace Quenbry.Harness.Shots;

/// <summary>What the desktop puts over the game, and a sample of all that its renderer can draw.</summary>
public sealed class PlatformShots : IShotList
{
    /// <summary>
    /// Most entries differ only in level and age on the two sides. In "cloud-took-over" both
    /// records are an hour old, with level 10 here and 31 in the cloud; in "cloud-kept-here" the
    /// local one has level 3 but is six minutes old, against level 8 from an hour ago. A text
    /// passed as the last argument names the notice to stop at, where others come up before it.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("platform-poster", game => ShowPoster(game, AdKind.Interstitial)),
        new("platform-poster-rewarded", game => ShowPoster(game, AdKind.RewardedVideo)),
        new("platform-notice", ShowNotice),
        new("platform-notice-set-aside", game => ShowFileNotice(game, save: false)) { Device = new() { Files = Damaged() } },
        new("platform-notice-set-aside-deep", game => ShowFileNotice(game, save: false))
        {
            Device = new() { Files = Damaged(DeepDataFolder) },
        },
        new("platform-notice-not-saved", game => ShowFileNotice(game, save: true, "Your progress")) { Device = new() { Files = Full() } },
        new("platform-notice-settings-not-saved", game => ShowFileNotice(game, save: false)) { Device = new() { Files = Full() } },
        new("platform-notice-saved-in-cloud", game => ShowCloudNotSaved(game, "Your progress"))
        {
            Device = new() { Files = Full(Reaching(10)), Cloud = CloudHolding(level: 10) },
        },
        new("platform-notice-cloud-played", game => ShowFileNotice(game, save: false))
        {
            Device = new() { Files = Damaged(), Cloud = CloudHolding(level: 31) },
        },
        new("platform-notice-cloud-took-over", game => ShowFileNotice(game, save: false))
        {
            Device = new() { Files = Saved(level: 10), Cloud = CloudHolding(level: 31) },
        },
        new("platform-notice-cloud-kept-here", game => ShowFileNotice(game, save: false))
        {
            Device = new() { Files = Saved(level: 3, hoursAgo: 0.1), Cloud = CloudHolding(level: 8) },
        },
        new("platform-notice-cloud-kept-there", game => ShowFileNotice(game, save: false))
        {
            Device = new() { Files = WithWholePreferences(Saved(level: 8)), Cloud = CloudHolding(level: 3, hoursAgo: 0.1) },
        },
        new("platform-notice-cloud-unreadable", game => ShowFileNotice(game, save: false))
        {
            Device = new()
            {
                Files = Saved(level: 10),
                Cloud = new MemoryFolder { Place = CloudFolder, Files = { ["QuenbrySavedGame.json"] = [1, 2, 3] } },
            },
        },
        new("platform-notice-cloud-conflict-long-name", game => ShowFileNotice(game, save: false))
        {
            Device = new()
            {
                Files = Saved(level: 10),
                Cloud = new MemoryFolder
                {
                    Place = DeepCloudFolder,
                    Files = { ["QuenbrySavedGame.json"] = JsonRecord.Encode(Reaching(10)), [LongConflictName] = [1, 2, 3] },
                },
            },
        },
        new("platform-notice-cloud-conflict-kept", game => ShowFileNotice(game, save: false))
        {
            Device = new()
            {
                Files = Saved(level: 8),
                Cloud = new MemoryFolder
                {
                    Place = CloudFolder,
                    Files =
                    {
                        ["QuenbrySavedGame.json"] = JsonRecord.Encode(Reaching(9)),
                        ["QuenbrySavedGame (conflict).json"] = JsonRecord.Encode(Reaching(3, hoursAgo: 0.1)),
                    },
                },
            },
        },
        new("platform-notice-kept-found", game => ShowFileNotice(game, save: false))
        {
            Device = new() { Files = WithAKeptFileUntold(Saved(level: 10)) },
        },
        new("platform-notice-kept-many", game => ShowFileNotice(game, save: false, "1 save of your progress"))
        {
            Device = new() { Files = WithManyKeptFilesUntold(DeepDataFolder) },
        },
        new("platform-notice-cloud-sitting-kept", game => ShowFileNotice(game, save: true, "Your record from this computer"))
        {
            Device = new() { Files = Full(Reaching(10)), Cloud = CloudHolding(level: 31, hoursAgo: 2) },
        },
        new("platform-notice-cloud-not-saved", ShowCloudNotSaved)
        {
            Device = new() { Files = Saved(level: 10), Cloud = new MemoryFolder { FailsToWrite = true } },
        },
        new("platform-drawing", game => AddSamples(game.Stage.Scene)),
    ];

    /// <summary>
    /// The poster is cached before it is shown, for the same kind, so that there is one to show.
    /// </summary>
    private static void ShowPoster(HeadlessGame game, AdKind kind)
    {
        game.App.Platform.Advertisements.Cache(kind);
        game.App.Platform.Advertisements.Show(kind);
        game.Run(1.5f);
    }

    private static void ShowNotice(HeadlessGame game)
    {
        // No scene is opened here, so a menu background is laid down for the notice to stand on.
        game.Stage.Scene.Add(new Sprite(Art.Get("backgrounds/menu")));
        game.App.Platform.Alerts.Show("Privacy", "Quenbry collects nothing about you and sends nothing anywhere.");
        game.Run(1);
    }

    /// <summary>
    /// The usual place of the data. Notices can name a folder, so a fixed path keeps the pictures
    /// the same on each computer.
    /// </summary>
    private const string DataFolder = "/home/player/.config/Quenbry/";

    // Chosen with --data-dir, several folders down on a second disk.
    private const string DeepDataFolder = "/media/player/Games and Saves/Saved games/Grocery/Quenbry-data-folder/";

    /// <summary>
    /// The save exists but holds just three bytes, so start-up finds a file and no record in it.
    /// The folder can be changed to show a notice with a long path.
    /// </summary>
    private static MemoryFolder Damaged(string folder = DataFolder) =>
        new() { Place = folder, Files = { [SaveLoad.FileName] = [1, 2, 3] } };

    /// <summary>
    /// A disk that can be read but not written: the save is put in directly, and writes by the game
    /// fail. With no record given it holds a new one, dated at the device's first moment.
    /// </summary>
    private static MemoryFolder Full(GameModeAndLevel? record = null) => new()
    {
        Place = DataFolder,
        Files = { [SaveLoad.FileName] = BinaryRecordWriter.Encode(record ?? GameModeAndLevel.New(Device.FirstMoment.UtcDateTime)) },
        FailsToWrite = true,
    };

    // A save moved aside by a run that was killed before it could say so; the preferences have counted kept files before.
    private static MemoryFolder WithAKeptFileUntold(MemoryFolder folder)
    {
        // The kept file has the same bytes as the save, under the save's name with the suffix
        // added.
        folder.Files[SaveLoad.FileName + KeptNames.Suffix] = folder.Files[SaveLoad.FileName];
        // The list of kept files already read is there but empty, so the file above counts as one
        // that the player hasn't been told of.
        folder.Files[Preferences.FileName] = """{ "KeptFilesRead": "[]" }"""u8.ToArray();
        return folder;
    }

    // Damaged preferences, which held the names of many kept files that the player had read of.
    private static MemoryFolder WithManyKeptFilesUntold(string folder)
    {
        // One record serves as both the save and its kept copy, so the notice can speak of one
        // kept save among the many kept preferences.
        var save = BinaryRecordWriter.Encode(Reaching(10));
        var files = new MemoryFolder
        {
            Place = folder,
            Files = { [SaveLoad.FileName] = save, [SaveLoad.FileName + KeptNames.Suffix] = save, [Preferences.FileName] = [1, 2, 3] },
        };
        // Range takes a start and a count, so the numbers run from 2 to 300. With the kept save
        // that makes 300 kept files, 299 of them preferences.
        foreach (var number in Enumerable.Range(2, 299))
            files.Files[$"{Preferences.FileName}{KeptNames.Suffix}-{number.ToText()}"] = "{}"u8.ToArray();
        return files;
    }

    private const string CloudFolder = "/home/player/Sync/Quenbry/";

    /// <summary>
    /// A long path in the Windows form, to show how a notice copes when both the folder and the
    /// file name are long. The @ keeps the backslashes as they are.
    /// </summary>
    private const string DeepCloudFolder = @"C:\Users\Some One\Cloud Drive\Shared with me\Games and Saves\Quenbry\";

    // A sync tool's name for the side of a conflict that it kept beside, with the computer and the day in it.
    private const string LongConflictName =
        "QuenbrySavedGame (Someone's conflicted copy from Laptop-Kitchen 2026-12-30).json";

    /// <summary>
    /// A healthy local save. Its default age of one hour is the same as in CloudHolding, so a shot
    /// that names no hours compares two records of equal age.
    /// </summary>
    private static MemoryFolder Saved(int level, double hoursAgo = 1) =>
        new() { Place = DataFolder, Files = { [SaveLoad.FileName] = BinaryRecordWriter.Encode(Reaching(level, hoursAgo)) } };

    /// <summary>Preferences as a run of this version leaves them, which know what this computer had saved.</summary>
    private static MemoryFolder WithWholePreferences(MemoryFolder data)
    {
        data.Files[Preferences.FileName] = "{ \"KeptFilesRead\": \"[]\" }"u8.ToArray();
        // The mark is an empty file: that it exists is what counts. It is added to the folder
        // passed in, which is also returned so that the call can wrap Saved.
        data.Files[Preferences.WholeMark] = [];
        return data;
    }

    /// <summary>
    /// The cloud's record is written as JSON, unlike the local save, which goes through
    /// BinaryRecordWriter. The two encoders aren't interchangeable here.
    /// </summary>
    private static MemoryFolder CloudHolding(int level, double hoursAgo = 1) =>
        new() { Place = CloudFolder, Files = { ["QuenbrySavedGame.json"] = JsonRecord.Encode(Reaching(level, hoursAgo)) } };

    /// <summary>
    /// Builds the record that both sides of a comparison start from. The hours are taken away from
    /// the first moment, so a smaller number means a newer record: 0.1 is six minutes old, and 1 is
    /// an hour.
    /// </summary>
    private static GameModeAndLevel Reaching(int level, double hoursAgo = 1)
    {
        var record = GameModeAndLevel.New(Device.FirstMoment.UtcDateTime.AddHours(-hoursAgo));
        record.setMaxLevel(level);
        return record;
    }

    // What the start-up finds is told once the start menu takes touches.
    private static void ShowFileNotice(HeadlessGame game, bool save, string? start = null)
    {
        // Start-up reads the folders of the shot's device, so whatever is wrong with them is met
        // here.
        game.Open(SceneId.StartUp);
        // A save is forced where the shot is about progress that couldn't be written. It comes
        // before the start menu, so that its failure is among the notices told there.
        if (save)
            game.App.SaveLoad.Save();
        game.ToTheStartMenu().Run(1);

        // The notices before it are read and tapped away.
        if (start is not null)
            game.WaitForNotice(start);
        // Gives the notice time to arrive in full, whether it was the first or had to be waited
        // for.
        game.Run(1);
    }

    // The cloud is written only once it has been read.
    private static void ShowCloudNotSaved(HeadlessGame game) => ShowCloudNotSaved(game, start: null);

    /// <summary>
    /// Differs from ShowFileNotice in running for a second before the save, which leaves start-up
    /// time to read the cloud; a save made earlier wouldn't be written there.
    /// </summary>
    private static void ShowCloudNotSaved(HeadlessGame game, string? start)
    {
        game.Open(SceneId.StartUp).Run(1);
        game.App.SaveLoad.Save();
        game.ToTheStartMenu().Run(1);
        // Without a text the first notice is the one wanted, and it is already up after the run
        // above.
        if (start is null)
            return;
        game.WaitForNotice(start);
        game.Run(1);
    }

    /// <summary>
    /// Puts one sample of each drawing feature on a single still scene: effects alone and combined,
    /// turning, mirroring, fading and tinting above, and text and keys below. The same picture is
    /// used throughout, so any difference between the samples comes from the renderer's settings.
    /// </summary>
    private static void AddSamples(Scene scene)
    {
        var milk = Art.Get("items/000-milk");
        scene.Add(new Sprite(Art.Get("backgrounds/menu")));
        scene.Add(new Sprite(milk) { Fit = 7.8f, Effects = PictureEffects.Halo }, -8, 17);
        scene.Add(new Sprite(milk) { Fit = 7.8f, Effects = PictureEffects.Halo | PictureEffects.Shadow, Rotation = 20 }, 0, 17);
        // A stretch of -1 across mirrors the picture from left to right, here together with half
        // transparency.
        scene.Add(new Sprite(milk) { Fit = 7.8f, Stretch = new Vector2(-1, 1), Alpha = 0.5f }, 8, 17);
        scene.Add(new Sprite(milk) { Fit = 7.8f, Effects = PictureEffects.Grey }, -8, 8);
        // A silhouette keeps only the picture's outline shape, and the tint gives it its colour.
        scene.Add(new Sprite(milk) { Fit = 7.8f, Effects = PictureEffects.Silhouette, Tint = Palette.Violet }, 0, 8);
        scene.Add(new Sprite(milk) { Fit = 7.8f, Rotation = -20, Alpha = 0.5f }, 8, 8);
        // Accented capitals and three currency signs beyond the dollar show whether the font has
        // them and leaves room above the line.
        scene.Add(Ui.Headline("Égayé! $3.29 €£¥", 2.4f, Palette.Yellow), 0, 1);

        // What follows is added to the card and not to the scene, so its positions count from the
        // card's centre.
        var card = scene.Add(Ui.Card(22, 19, "A card", Tone.Teal), 0, -11.5f);
        card.Add(Ui.Sentence("A sentence wraps at the edge of its box, and shrinks when it is too long for it.", 19, 4), 0, 3);
        // Two lines of the same size, aligned to opposite sides, make it plain on which side of
        // its position a text grows.
        card.Add(Ui.Text("From here", 0.75f, align: TextAlign.Left), 0, -0.5f);
        card.Add(Ui.Text("Up to here", 0.75f, align: TextAlign.Right), 0, -1.7f);
        // The three forms of a key: wide with a word and an icon, small with a digit, and round
        // with an icon alone.
        card.Add(new KeyCap(9, 3.2f, Tone.Green, "Play", "star"), -4.5f, -5.5f);
        card.Add(new KeyCap(3.4f, 2.6f, Tone.Paper, "7"), 3, -5.5f);
        card.Add(KeyCap.Round("close", Tone.Red), 7.5f, -5.5f);
    }
}
