/*
 * Installs a filled player record as the current data, then times repeated saves and loads of it
 * in a scratch folder. The record has to be in place first, because both timings work on whatever
 * Data holds. Median does the warm-up, the timing and the check for each of the two calls, and a
 * failed call throws instead of counting as a fast one.
 */
using System.Diagnostics;
using Heist.Engine.Hosting;
using Heist.Engine.Storage;
using Heist.Game;

namespace Heist.Bench;

/// <summary>
/// Median time to save and to load the player record with every list filled, through the real save
/// file (JSON, AES, Base64, temporary file and rename) in a temporary data folder.
/// </summary>
internal static class SaveBenchmark
{
    /// <summary>
    /// Untimed calls made first, so that costs of early calls such as JIT compilation stay out of
    /// the sample.
    /// </summary>
    private const int Warmup = 20;
    private const int Runs = 200;

    public static void Run()
    {
        using var host = new HeadlessHost();
        ScratchFolder.Use(folder =>
        {
            Data.UseFolder(folder);
            // Blocks until the update has finished, so that no timing starts while it is still
            // under way.
            Data.UpdateData(PlayerDataJson.Write(FullRecord())).GetAwaiter().GetResult();
            Figures.Print("save_ms", "record=full", Median(() => Data.SaveData()), "ms");
            // Runs after the 220 saves above, so it reads back the full record they wrote.
            Figures.Print("load_ms", "record=full", Median(() => Data.LoadData()), "ms");
        });
    }

    private static double Median(Func<bool> run)
    {
        for (var i = 0; i < Warmup; i++)
        {
            Check(run());
        }

        var times = new double[Runs];
        for (var i = 0; i < Runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            var succeeded = run();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            // Checked after the time is taken, which keeps the check out of the measurement.
            Check(succeeded);
        }

        Array.Sort(times);
        // With 200 sorted times this is index 100, the upper of the two middle values; they are
        // not averaged.
        return times[Runs / 2];
    }

    private static void Check(bool succeeded)
    {
        if (!succeeded)
        {
            throw new InvalidOperationException("The save file could not be written or read; see the log.");
        }
    }

    /// <summary>A player far into the game: every good owned, full task lists, the day's market.</summary>
    private static PlayerData FullRecord()
    {
        var record = new PlayerData
        {
            CollectionData = new CollectionData(),
            SavingReward = new GameReward { goldValue = 500, diamondValue = 10, chipValue = 5 },
            PlayerName = "Bench Thief",
            DailyTaskData = [],
            MissionTaskData = [],
        };
        // The loops walk whole enums, so a member added to one of them makes the record larger and
        // the figures no longer comparable with earlier ones.
        foreach (var area in Enum.GetValues<AreaType>())
        {
            record.AddUnlockArea(area);
            record.CollectionData.collectionRewardData.Add(new CollectionRewardData(area, false));
        }

        foreach (var map in Enum.GetValues<MapName>())
        {
            record.AddUnlockMap(map);
        }

        foreach (var feature in Enum.GetValues<FeatureType>())
        {
            record.AddUnlockFeature(feature);
        }

        foreach (var item in Enum.GetValues<CollectionObjectType>())
        {
            record.AddNewCollectionObject(item);
        }

        foreach (var item in Enum.GetValues<SpecialItemType>())
        {
            record.Inventory.AddSpecialItem(new SpecialItemData(item, 3));
            record.SavingReward.AddSpecialItemReward(item);
        }

        foreach (var mask in Enum.GetValues<ThiefMaskType>())
        {
            record.Inventory.AddMask(mask);
        }

        foreach (var car in Enum.GetValues<CarType>())
        {
            record.Inventory.AddCar(car);
        }

        // Takes the ten lowest enum values, or all of them if there are fewer; each gives one
        // daily and one mission task.
        foreach (var type in Enum.GetValues<TaskMissionType>().Take(10))
        {
            record.DailyTaskData.Add(new TaskData($"daily-{type}", type, 40, false));
            record.MissionTaskData.Add(new TaskData($"mission-{type}", type, 3, true));
        }

        // Even numbers pass true, so three of the six quests are true and three false.
        for (var i = 0; i < 6; i++)
        {
            record.LuckyQuestData.Add(new LuckyQuestData($"lucky-{i}", i % 2 == 0));
        }

        record.MarketData.marketItemData = Enumerable.Range(0, 8).Select(static i => new MarketItemData(BlackMarketItemType.Sale, 10 * i)).ToList();
        return record;
    }
}
