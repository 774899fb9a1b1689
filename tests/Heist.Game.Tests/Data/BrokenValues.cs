/*
 * Holds one shared table of bad member values, so that every test using it covers the same cases.
 * A load repairs a bad value and keeps the rest of the record, so the third column gives the
 * repaired member. BadValues drops that column for tests that need only the input, and Member
 * turns a record into the JSON node to compare with.
 */
using System.Text.Json.Nodes;

namespace Heist.Game.Tests;

/// <summary>
/// Stored values that would break the game: the member, its bad value and what a load of the save file
/// puts in its place (JSON; none for the new record's value). The cloud copy refuses every one of them.
/// </summary>
public static class BrokenValues
{
    /// <summary>
    /// Each value is raw JSON, so texts carry their own quotes. Repairs are as narrow as the data
    /// allows: in inventory the entries with type 99 and number -3 go while type 0 with number 2
    /// stays, in missionTaskData the entry stays and its progress of -5 becomes 0, and a market
    /// item with carType 77 is dropped whole. Numbers such as currentMapIndex 12 fall back to the
    /// new record's value. A new row also runs in each test that reads this table.
    /// </summary>
    public static TheoryData<string, string, string?> Table => new()
    {
        { "currentAreaIndex", "-1", null },
        { "currentAreaIndex", "99", null },
        { "currentMapIndex", "12", null },
        { "currentEnergy", "2147483647", null },
        { "currentChip", "-4", null },
        { "currentDailyReward", "0", null },
        { "currentMask", "99", null },
        { "playerAvatar", "17", null },
        { "currentCar", "42", null },
        { "musicVolume", "1.5", null },
        { "soundVolume", "-0.25", null },
        { "todayOnlineTime", "-60.0", null },
        { "timeRefreshMissionTask", "\"9999-12-31T23:59:59Z\"", null },
        { "lastBackupData", "\"9999-01-01T00:00:00Z\"", null },
        { "refillEnergyPoint", "\"soon\"", null },
        { "playerName", "\"line\\nbreak\"", null },
        { "playerName", "\"\\u202Eevil\"", null },
        { "playerName", "\"\\u200B\"", null },
        { "playerName", $"\"{new string('n', 41)}\"", null },
        {
            "inventory",
            """{"specialItemData": [{"type": 0, "number": 2}, {"type": 99, "number": 1}, {"type": 1, "number": -3}], "maskData": [{"type": 40}], "carData": [{"type": 0}, {"type": 77}]}""",
            """{"specialItemData": [{"type": 0, "number": 2}], "maskData": [], "carData": [{"type": 0}]}"""
        },
        {
            "savingReward",
            """{"goldValue": -10, "diamondValue": -1, "chipValue": 2, "carData": [{"type": 77}], "maskData": [], "specialItemData": []}""",
            """{"goldValue": 0, "diamondValue": 0, "chipValue": 2, "carData": [], "maskData": [], "specialItemData": []}"""
        },
        { "showFeatures", "[1, 99]", "[1]" },
        { "unlockedAreas", "[0, 7]", "[0]" },
        { "unlockedMaps", "[0, 500]", "[0]" },
        {
            "collectionData",
            """{"collectionRewardData": [{"areaType": 9, "isClaimReward": true}], "collectionObjectTypeList": [1, 300]}""",
            """{"collectionRewardData": [], "collectionObjectTypeList": [1]}"""
        },
        {
            "marketData",
            """{"marketItemData": [{"id": "a", "blackMarketItemType": 0, "carType": 77, "thiefMaskType": 0, "specialItemType": 0, "salePercent": 10, "isBuy": false}]}""",
            """{"marketItemData": []}"""
        },
        { "dailyTaskData", """[{"id": "t", "taskMissionType": 999, "progressNumber": 1, "isClaimed": false}]""", "[]" },
        {
            "missionTaskData",
            """[{"id": "m", "taskMissionType": 0, "progressNumber": -5, "isClaimed": false}]""",
            """[{"id": "m", "taskMissionType": 0, "progressNumber": 0, "isClaimed": false}]"""
        },
    };

    /// <summary>The member and its bad value of every row of <see cref="Table"/>.</summary>
    public static TheoryData<string, string> BadValues
    {
        // Built from Table on each read, so the two cannot drift apart when a row is added or
        // changed.
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var row in Table)
            {
                // A row hands out its columns as objects, hence the casts; the third column, the
                // repaired value, is left behind.
                rows.Add((string)row[0], (string)row[1]);
            }

            return rows;
        }
    }

    /// <summary>The member as the save file writes it.</summary>
    public static JsonNode? Member(PlayerData record, string member) => JsonNode.Parse(PlayerDataJson.Write(record))![member];
}
