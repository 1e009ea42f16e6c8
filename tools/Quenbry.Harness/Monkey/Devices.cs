using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>Makes up the devices that the monkey is let loose on.</summary>
internal static class Devices
{
    /// <summary>A device that has never run the game, or that of a player at any stage.</summary>
    public static Device AnyDevice(this Random random)
    {
        var device = new Device
        {
            Cloud = random.OneIn(3) ? new MemoryFolder() : null,
            Settings = new BuildSettings { AdvertisementKey = random.AnyOf("", "key") },
        };

        // Any season, for the sake of the holiday items.
        device.Clock.Advance(TimeSpan.FromDays(random.Next(365)));
        if (!random.OneIn(10))
            device.Files.Write(SaveLoad.FileName, BinaryRecordWriter.Encode(AnyRecord(random, device.Clock.GetUtcNow().UtcDateTime)));
        return device;
    }

    private static GameModeAndLevel AnyRecord(Random random, DateTime now)
    {
        var record = GameModeAndLevel.New(now);
        var reached = 1 + random.Next(random.OneIn(4) ? 15 : GameModeAndLevel.totalLevels);
        (record.track, record.introductionDone) = (random.Next(2), true);
        record.SetMode(random.AnyOf(Currency.All), timed: random.OneIn(3));
        for (record.currentLevel = 1; record.currentLevel < reached; record.currentLevel++)
            record.setScoreAndStars(score: 1000, starCount: random.Next(1, GameModeAndLevel.MostStars + 1));
        record.setMaxLevel(reached);

        record.rewardCoins = random.AnyOf(0, 400, 800, 5000, 100_000, 100_000);
        (record.lives, record.donuts) = (random.AnyOf(0, 1, 4, 5), random.AnyOf(0, 1, 4, 5));
        (record.isLivesTimerOn, record.isDonutsTimerOn) =
            (record.lives < GameModeAndLevel.FullStock, record.donuts < GameModeAndLevel.FullStock);
        record.boosterItemsInventory = random.GetItems([0, 1, 5], GameModeAndLevel.Boosters);
        record.receiptPrinterType = random.Next(GameModeAndLevel.BestHardware + 1);
        record.cardReaderType = record.NeedsBestReader(reached - 1)
            ? GameModeAndLevel.BestHardware
            : random.Next(GameModeAndLevel.BestHardware + 1);
        return record;
    }
}
