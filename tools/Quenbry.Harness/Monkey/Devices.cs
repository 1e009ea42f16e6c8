/*
 * Makes a device whose cloud, settings, clock and save vary at random, for the monkey to launch
 * the game on. AnyDevice settles the clock first, because AnyRecord stamps the record with the
 * device's time. AnyRecord then fills a new record step by step, and the level reached decides
 * which levels are scored and which card reader is owned. The draws come from one Random, so their
 * order is part of what a seed reproduces.
 */
using Quenbry.Game.Frontend;
using Quenbry.Game.Progress;

namespace Quenbry.Harness;

/// <summary>Makes up the devices that the monkey is let loose on.</summary>
internal static class Devices
{
    private const int AllVideosUsed = 99;

    private static readonly DateTimeOffset InTheHolidays = new(2023, 12, 20, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Levels that, on one track or both, teach something, stand at a card reader's gate or end the game.</summary>
    private static readonly int[] Landmarks = [1, 2, 3, 4, 5, 6, 7, 40, 76, 77, 91, 95, 96, 101, 104, 105, 109, 110, 155];

    /// <summary>A device that has never run the game, or that of a player at any stage.</summary>
    public static Device AnyDevice(this Random random)
    {
        var device = new Device
        {
            Cloud = random.OneIn(3) ? new MemoryFolder() : null,
            Settings = new BuildSettings { AdvertisementKey = random.AnyOf("", "key") },
        };

        if (random.OneIn(5))
            device.Clock.AdjustTime(InTheHolidays);
        var record = AnyRecord(random, device.Clock.GetUtcNow().UtcDateTime);
        if (!random.OneIn(10))
            device.Files.Write(SaveLoad.FileName, BinaryRecordWriter.Encode(record));
        return device;
    }

    private static GameModeAndLevel AnyRecord(Random random, DateTime now)
    {
        var record = GameModeAndLevel.New(now);
        // One in three lands on a landmark, the rest on any level from 1 to totalLevels.
        var reached = random.OneIn(3) ? random.AnyOf(Landmarks) : 1 + random.Next(GameModeAndLevel.totalLevels);
        // Either a mixed player, with 1 to MostStars a level, or one with MostStars throughout.
        var fewestStars = random.AnyOf(1, GameModeAndLevel.MostStars);
        (record.track, record.introductionDone) = (random.Next(2), true);
        record.SetMode(random.AnyOf(Currency.All), timed: random.OneIn(3));
        // The record's own currentLevel is the loop counter, so it ends at the level reached. If
        // that is 1, nothing is scored.
        for (record.currentLevel = 1; record.currentLevel < reached; record.currentLevel++)
            record.setScoreAndStars(score: 1000, starCount: random.Next(fewestStars, GameModeAndLevel.MostStars + 1));
        record.setMaxLevel(reached);

        record.rewardCoins = random.AnyOf(0, 0, 400, 5000, 100_000, 100_000);
        (record.lives, record.donuts) = (random.AnyOf(0, 1, 4, 5), random.AnyOf(0, 1, 4, 5));
        (record.isLivesTimerOn, record.isDonutsTimerOn) =
            (record.lives < GameModeAndLevel.FullStock, record.donuts < GameModeAndLevel.FullStock);
        record.replenishLivesEnergyAdsUsed = random.AnyOf(0, AllVideosUsed);
        record.replenishLivesEnergyAdsTimeStamp = now.ToStamp();
        record.boosterItemsInventory = random.GetItems([0, 1, 5], GameModeAndLevel.Boosters);
        record.receiptPrinterType = random.Next(GameModeAndLevel.BestHardware + 1);
        // If the level before this one needs the best reader, the player must own it already.
        // Otherwise any type will do.
        record.cardReaderType = record.NeedsBestReader(reached - 1)
            ? GameModeAndLevel.BestHardware
            : random.Next(GameModeAndLevel.BestHardware + 1);
        return record;
    }
}
