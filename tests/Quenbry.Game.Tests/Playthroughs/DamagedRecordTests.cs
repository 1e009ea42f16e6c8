using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Quenbry.Game.Economy;
using Quenbry.Game.Progress;
using Quenbry.Harness.Autoplay;
using static Quenbry.Game.Tests.Progress.Records;

namespace Quenbry.Game.Tests.Playthroughs;

/// <summary>
/// Whatever the files hold, the game starts, every screen opens and a level is played, and no screen shows what no player
/// could have. The records hold every field at an end of its type, as a damaged disk, a wild clock or another program leave
/// them.
/// </summary>
public sealed partial class DamagedRecordTests
{
    private const int LongList = 1000, MostShown = 1_000_000_000, LongestShown = 500;

    // The ends of the calendar and of a duration.
    private const string FirstMoment = "01/01/0001 00:00:00", LastMoment = "12/31/9999 23:59:59";
    private const string Longest = "10675199.02:48:05.4775807", MostNegative = "-10675199.02:48:05.4775808";

    // What the save file's format calls a list of primitives, a reference to an object, and an integer; and the length of
    // the head of a list: its kind, its object id, its length and the kind of its entries.
    private const byte ListRecord = 15, Reference = 9, Integer = 8;
    private const int ListHead = 10;

    private static readonly string LongText = new('7', 100_000);

    private static readonly SceneId[] Screens =
    [
        SceneId.StartMenu, SceneId.GameMode, SceneId.Settings, SceneId.Shop, SceneId.Credits, SceneId.Achievements,
        SceneId.ItemsCollection, SceneId.EndlessModeMenu, SceneId.LevelsMenu,
    ];

    private enum Lists
    {
        Absent,
        OneEntry,
        Long,
        AsNew,
    }

    /// <summary>What every field of a kind holds: the integers, the fraction, moments, durations, lists and flags.</summary>
    private sealed record Extreme(int Number, float Fraction, string Moment, string Duration, Lists Lists, bool Flags);

    private static readonly Dictionary<string, Extreme> Extremes = new()
    {
        ["lowest"] = new(int.MinValue, float.NaN, FirstMoment, MostNegative, Lists.OneEntry, true),
        ["highest"] = new(int.MaxValue, float.PositiveInfinity, LastMoment, Longest, Lists.Long, true),
        ["long ago, longest"] = new(-1, float.NegativeInfinity, FirstMoment, Longest, Lists.AsNew, true),
        ["far ahead, most negative"] = new(int.MaxValue, -float.MaxValue, LastMoment, MostNegative, Lists.AsNew, true),
        ["empty"] = new(0, -0f, "", "", Lists.Absent, false),
        ["very long texts"] = new(3, float.Epsilon, LongText, LongText, Lists.OneEntry, true),
        ["unreadable"] = new(int.MinValue, float.MaxValue, "yesterday", "a while", Lists.Long, false),

        // A long period, but one that can be read, from a moment a day ahead.
        ["a day ahead, longest"] = new(1, 0, Now.AddDays(1).ToStamp(), "10675199.00:00:00", Lists.AsNew, true),
    };

    public static TheoryData<string> Names => [.. Extremes.Keys];

    /// <summary>What the game reads from the preferences, as integers and as texts.</summary>
    public static TheoryData<string?> PreferenceValues =>
        ["-2147483648", "2147483647", "-1", "", null, "NaN", "99999999999999999999", "enabled", LongText];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_save_file_at_the_extremes_plays(string name)
    {
        var game = Play(new Device { Files = Disk(RecordOf(Extremes[name])) });

        AssertInRange(game.Saved, Won(game));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_cloud_record_at_the_extremes_plays(string name)
    {
        // A record from before progress was kept by currency gives way to any cloud record.
        var local = At(level: 2, coins: 12_345);
        local.lastVersionCode = 30;
        var cloud = Cloud(RecordOf(Extremes[name]));

        var game = Play(new Device { Files = Disk(local), Cloud = cloud }, isFromCloud: record => record.rewardCoins != 12_345);

        AssertInRange(cloud.InCloud() ?? throw new InvalidDataException("The cloud holds no record."), Won(game));
    }

    [Theory]
    [MemberData(nameof(PreferenceValues))]
    public void Preferences_at_the_extremes_play(string? value)
    {
        // So old a record that its settings are still taken from the preferences.
        var record = At(level: 9);
        (record.lastVersionCode, record.itemPacksUnlocked, record.backgroundsUnlocked) = (30, [], []);
        string[] keys =
        [
            .. typeof(PreferenceKeys).GetFields().Where(key => key.IsLiteral).Select(key => (string)key.GetValue(null)!),
            "Sound", "Music", "CoinReward", "result_gdpr", "result_gdpr_sdk", "Introduction", "SettingsMessage", LongText,
            .. Enumerable.Range(1, 6).Select(pack => "GroceryPack" + pack),
            .. Enumerable.Range(1, 5).Select(background => "Background" + background),
        ];
        var preferences = JsonSerializer.SerializeToUtf8Bytes(keys.ToDictionary(key => key, _ => value));
        var disk = Disk(record);
        disk.Files[Preferences.FileName] = preferences;

        Play(new Device { Files = disk });
    }

    [Fact]
    public void Two_members_that_refer_to_one_list_each_get_their_own()
    {
        var record = At(level: 9);
        (record.timedStars, record.untimedStars, record.boosterItemsInventory) = (new int[156], new int[157], new int[158]);
        var file = BinaryRecordWriter.Encode(record);
        var (timed, untimed, boosters) = (ArrayAt(file, 156), ArrayAt(file, 157), ArrayAt(file, 158));

        // The untimed stars refer to the timed stars' list, and the boosters' list is made empty.
        var reference = Enumerable.Range(0, timed).Single(at => file[at] == Reference && IdAt(file, at) == IdAt(file, untimed));
        BitConverter.TryWriteBytes(file.AsSpan(reference + 1), IdAt(file, timed));
        file = [.. file[..(boosters + 5)], 0, 0, 0, 0, Integer, .. file[(boosters + ListHead + sizeof(int) * 158)..]];

        var game = Play(new Device { Files = Disk(file) });
        game.Record.timedStars[100] = 2;

        Assert.Equal((156, 0), (game.Record.untimedStars.Length, game.Record.untimedStars[100]));
        Assert.Equal(GameModeAndLevel.Boosters, game.Record.boosterItemsInventory.Length);
    }

    private static GameModeAndLevel RecordOf(Extreme extreme)
    {
        var record = new GameModeAndLevel();
        foreach (var field in typeof(GameModeAndLevel).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var length = extreme.Lists switch
            {
                Lists.Absent => 0,
                Lists.OneEntry => 1,
                Lists.Long => LongList,
                _ => (field.GetValue(record) as Array)?.Length ?? 0,
            };
            field.SetValue(record, field.FieldType switch
            {
                var type when type == typeof(int) => extreme.Number,
                var type when type == typeof(float) => extreme.Fraction,
                var type when type == typeof(bool) => extreme.Flags,
                var type when type == typeof(int[]) => Enumerable.Repeat(extreme.Number, length).ToArray(),
                var type when type == typeof(bool[]) => Enumerable.Repeat(extreme.Flags, length).ToArray(),
                _ => field.Name.EndsWith("TotalTime", StringComparison.Ordinal) ? extreme.Duration : extreme.Moment,
            });
        }

        return record;
    }

    /// <summary>Starts the game, opens every menu screen, plays the level that the levels screen offers, and saves.</summary>
    private static HeadlessGame Play(Device device, Func<GameModeAndLevel, bool>? isFromCloud = null)
    {
        var game = new HeadlessGame(device: device).Open(SceneId.StartUp);
        game.WaitFor(SceneId.StartMenu);
        Assert.True(isFromCloud?.Invoke(game.Record) ?? true, "The game did not take the cloud's record.");

        foreach (var screen in Screens)
        {
            game.Open(screen);
            game.Run(2);
            AssertSane(game);
        }

        var errand = new Errand { Destination = Destination.Levels };
        var navigator = new Navigator(game, errand, seed: 1, new Cashier(game).TakeTurn);
        navigator.GoOnUntil(() => game.Scene == SceneId.WinLose, seconds: 1200);
        game.Run(5);
        AssertSane(game);
        AssertInRange(game.Record, Won(game));
        game.SaveAndWait();
        return game;
    }

    /// <summary>No text is absurdly long, and every number on view is one that a player could have.</summary>
    private static void AssertSane(HeadlessGame game)
    {
        foreach (var text in game.Texts)
        {
            Assert.True(text.Length < LongestShown, $"{game.Scene} shows a text of {text.Length} letters.");
            Assert.DoesNotMatch(UnreadableNumber(), text);
            foreach (Match number in Number().Matches(text))
            {
                var value = long.Parse(number.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
                Assert.True(value <= MostShown, $"{game.Scene} shows \"{text}\".");
            }
        }

        foreach (var counter in game.All<StockCounter>())
            Assert.InRange(counter.Clock.Count, 0, GameModeAndLevel.FullStock);
    }

    /// <summary>What the level played has paid, which its result screen has counted into the wallet.</summary>
    private static int Won(HeadlessGame game) => game.Find<RewardCoinsUI>().Won.Total;

    /// <param name="won">Coins earned since the record was repaired, which may take the wallet past what it was kept to.</param>
    private static void AssertInRange(GameModeAndLevel record, int won)
    {
        Assert.InRange(record.rewardCoins, 0, MostShown + won);
        Assert.InRange(record.lives, 0, GameModeAndLevel.FullStock);
        Assert.InRange(record.donuts, 0, GameModeAndLevel.FullStock);
        Assert.InRange(record.getMaxLevel(), 1, GameModeAndLevel.totalLevels);
        Assert.All(record.timedStars.Concat(record.untimedStars), stars => Assert.InRange(stars, 0, GameModeAndLevel.MostStars));
        Assert.True(float.IsFinite(record.lastScore));
        foreach (var stock in new[] { record.infiniteLivesTotalTime, record.infiniteDonutsTotalTime })
            Assert.InRange(TimeStamps.Duration(stock) ?? TimeSpan.MaxValue, TimeSpan.Zero, LivesControl.LongestUnlimited);
    }

    /// <summary>Where the writer put the record of the list of this length.</summary>
    private static int ArrayAt(byte[] file, int length) => Enumerable.Range(0, file.Length - ListHead)
        .Single(at => file[at] == ListRecord && BitConverter.ToInt32(file, at + 5) == length && file[at + 9] == Integer);

    /// <summary>The object id that a record or a reference to one begins with.</summary>
    private static int IdAt(byte[] file, int at) => BitConverter.ToInt32(file, at + 1);

    [GeneratedRegex(@"\d[\d,]*")]
    private static partial Regex Number();

    [GeneratedRegex(@"NaN|Infinity|∞|E\+|-\d")]
    private static partial Regex UnreadableNumber();
}
