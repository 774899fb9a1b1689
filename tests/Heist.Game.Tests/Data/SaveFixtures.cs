/*
 * Provides one and the same player record in three forms, as JSON text, as an encrypted save file
 * and as an object, so that the writer and the reader can be checked against data they did not
 * produce themselves. The three must agree: a member added to the record, or a value changed in
 * one form, has to be carried over to the other two, or the exact text comparisons fail. The
 * properties read their file anew on each access, and FullRecord builds a new object per call, so
 * a test may change its copy freely.
 */
namespace Heist.Game.Tests;

/// <summary>
/// Saved records written by hand to the file format: "full_record.json" sets every member to a value that
/// differs from a new record's; "full_record.sav" is that text encrypted by OpenSSL with the default pass
/// phrase, as another build would write it.
/// </summary>
internal static class SaveFixtures
{
    /// <summary>
    /// The text is compared exactly with the writer's output, which has no line feed at the end.
    /// Only \n is trimmed, so the fixture must be kept with \n line endings; a checkout that turns
    /// them into \r\n would break the comparisons.
    /// </summary>
    public static string FullRecordJson => Read("full_record.json").TrimEnd('\n');

    /// <summary>
    /// Returned untrimmed because it is compared with the whole save file, so the fixture must not
    /// end with a line feed.
    /// </summary>
    public static string FullRecordFile => Read("full_record.sav");

    /// <summary>The record of "full_record.json", built through the record's own properties and operations.</summary>
    public static PlayerData FullRecord()
    {
        // The initializer runs the setters from top to bottom. RefillEnergyPoint comes after
        // CurrentEnergy because the energy setter can write the refill point too.
        var record = new PlayerData
        {
            LastBackupData = "2025-12-30T08:15:00Z",
            LastLoadData = "2025-12-31T09:30:00Z",
            CollectionData = new CollectionData(),
            IsFirstPlaying = false,
            CurrentAreaIndex = 1,
            CurrentMapIndex = 7,
            CurrentEnergy = 33,
            CurrentGold = 12345,
            CurrentDiamond = 67,
            CurrentMask = ThiefMaskType.Dog,
            CurrentCar = CarType.CyberTruck,
            SavingReward = new GameReward { goldValue = 150, diamondValue = 5, chipValue = 3 },
            RefillEnergyPoint = "2026-01-01T12:05:00Z",
            CurrentDailyReward = 4,
            LastDailyRewardClaimed = "2025-12-31T23:59:59Z",
            PlayerName = "Night Owl",
            BuyLobbyFirstSlot = true,
            BuyLobbySecondSlot = true,
            StartOnlineToday = "2026-01-01T00:00:01Z",
            CurrentChip = 12,
            TodayOnlineTime = 754.25,
            IsDoneTutorialSpecialItem = true,
            MusicVolume = 0.35f,
            SoundVolume = 1f,
            VibrationState = false,
            PlayerAvatar = ThiefMaskType.Batman,
            LastRefreshMarket = "2026-01-01T06:00:00Z",
            LastRefreshGold = "2026-01-01T06:01:00Z",
            NumberOfClaimGoldFree = 1,
            NumberOfClaimGoldAds = 2,
            LastRefreshDiamond = "2026-01-01T06:02:00Z",
            NumberOfClaimDiamondFree = 3,
            NumberOfClaimDiamondAds = 4,
            LastRefreshEnergy = "2026-01-01T06:03:00Z",
            NumberOfClaimEnergyFree = 5,
            NumberOfClaimEnergyAds = 6,
            LastSpin = "2025-06-01T10:00:00Z",
            TimeRefreshDailyTask = "2026-01-01T06:04:00Z",
            TimeRefreshMissionTask = "2025-12-30T06:05:00Z",
            DailyTaskData = [new TaskData("daily-gold", TaskMissionType.CollectGold, 250, false)],
            MissionTaskData = [new TaskData("mission-steal", TaskMissionType.StealObjectNumber, 3, true)],
            IsClaimDailyTaskBonus = true,
            IsClaimMissionTaskBonus = true,
        };

        // The lists below are written in the order of these calls, so swapping two adds changes
        // the text and breaks the comparison with the fixture.
        record.CollectionData!.collectionRewardData.Add(new CollectionRewardData(AreaType.Suburb, true));
        record.AddNewCollectionObject(CollectionObjectType.Katana);
        record.AddNewCollectionObject(CollectionObjectType.Chicken);
        record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.BlueClock, 2));
        record.Inventory.AddSpecialItem(new SpecialItemData(SpecialItemType.GrapplingHook, 1));
        record.Inventory.AddMask(ThiefMaskType.PaperBag);
        record.Inventory.AddMask(ThiefMaskType.Dog);
        record.Inventory.AddCar(CarType.Van);
        record.Inventory.AddCar(CarType.CyberTruck);
        record.SavingReward!.carData!.Add(new CarData(CarType.IceCreamTruck));
        // Two calls with the same type give one entry with number 2, not two entries.
        record.SavingReward!.AddSpecialItemReward(SpecialItemType.ErlenmeyerFlask);
        record.SavingReward!.AddSpecialItemReward(SpecialItemType.ErlenmeyerFlask);
        record.AddUnlockFeature(FeatureType.Shop);
        record.AddUnlockFeature(FeatureType.Task);
        record.LuckyQuestData.Add(new LuckyQuestData("lucky-1", true));
        record.LuckyQuestData.Add(new LuckyQuestData("lucky-2", false));
        record.MarketData.marketItemData =
        [
            new MarketItemData(BlackMarketItemType.Sale, 30)
            {
                // A constant id, since the written record has to equal a fixed text.
                id = "0f8fad5b-d9cb-469f-a165-70867728950e",
                carType = CarType.PickupTruck,
                specialItemType = SpecialItemType.RedClock,
                isBuy = true,
            },
        ];
        record.AddUnlockArea(AreaType.Country);
        record.AddUnlockArea(AreaType.Suburb);
        record.AddUnlockMap(MapName.StrawHut);
        record.AddUnlockMap(MapName.FarmerBarn);
        record.AddUnlockMap(MapName.VillageGroceryStore);
        return record;
    }

    /// <summary>
    /// Looks beside the test assembly, so the build has to copy the fixtures to Data/Fixtures in
    /// the output directory; otherwise the read throws.
    /// </summary>
    private static string Read(string name) => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Fixtures", name));
}
