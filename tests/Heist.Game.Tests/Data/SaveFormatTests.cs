/*
 * Pins down the text format of the saved player record, and how tolerant the reader is of files
 * that are older, newer or damaged. The writer is compared with fixtures made by other means, as
 * plain JSON and as an encrypted file. The reader is mostly checked by writing its result again,
 * which covers all written members in one comparison and so relies on the writer tests holding.
 * Default times are measured from the test clock, which stands at 2026-01-01T12:00:00Z.
 */
using System.Text.Json;

namespace Heist.Game.Tests;

public class SaveFormatTests : GameTest
{
    /// <summary>
    /// An exact text comparison, so member order, indentation and number forms are all part of the
    /// format.
    /// </summary>
    [Fact]
    public void A_full_record_is_written_member_by_member_in_property_order()
    {
        Assert.Equal(SaveFixtures.FullRecordJson, PlayerDataJson.Write(SaveFixtures.FullRecord()));
    }

    /// <summary>
    /// Equality with a stored file is possible only because encrypting the same text with the same
    /// pass phrase gives the same result each time; a random salt or vector would break it. The
    /// Base64 text must stay on one line.
    /// </summary>
    [Fact]
    public void The_save_file_matches_another_writer_of_the_format_byte_for_byte()
    {
        Data.PlayerData = SaveFixtures.FullRecord();

        Assert.True(Data.SaveData());

        Assert.Equal(SaveFixtures.FullRecordFile, File.ReadAllText(SavePath));
        Assert.DoesNotContain((byte)'\n', File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_file_of_another_writer_reads_back_every_member()
    {
        File.WriteAllText(SavePath, SaveFixtures.FullRecordFile);

        Assert.True(Data.LoadData());

        Assert.Equal(SaveFixtures.FullRecordJson, PlayerDataJson.Write(Data.PlayerData));
        Assert.Empty(Problems);
    }

    /// <summary>
    /// Absent values are written as null and not left out, so a new record has the same member
    /// names in the same order as a full one.
    /// </summary>
    [Fact]
    public void A_new_record_writes_none_for_its_absent_values_and_no_avatar_mask_field()
    {
        using var written = JsonDocument.Parse(PlayerDataJson.Write(new PlayerData()));
        var root = written.RootElement;

        Assert.Equal(MemberNames(SaveFixtures.FullRecordJson), root.EnumerateObject().Select(static m => m.Name));
        Assert.False(root.TryGetProperty("playerMaskAvatar", out _));
        foreach (var absent in new[] { "collectionData", "savingReward", "playerName", "dailyTaskData", "missionTaskData" })
        {
            Assert.Equal(JsonValueKind.Null, root.GetProperty(absent).ValueKind);
        }

        Assert.Equal(JsonValueKind.Null, root.GetProperty("marketData").GetProperty("marketItemData").ValueKind);
        Assert.Equal("0001-01-01T00:00:00Z", root.GetProperty("lastBackupData").GetString());
        // The market refresh defaults to one day before the test clock, the mission refresh below
        // to three days before it.
        Assert.Equal("2025-12-31T12:00:00Z", root.GetProperty("lastRefreshMarket").GetString());
        Assert.Equal("2025-12-29T12:00:00Z", root.GetProperty("timeRefreshMissionTask").GetString());
    }

    /// <summary>
    /// Whole numbers keep a ".0", also ahead of an exponent as in 1.0E-05, and fractions use the
    /// shortest digits that give the same float back. 16777216 is 2 to the power of 24, up to which
    /// a float holds all whole numbers exactly.
    /// </summary>
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(0f, "0.0")]
    [InlineData(0.35f, "0.35")]
    [InlineData(0.1f, "0.1")]
    [InlineData(1e-5f, "1.0E-05")]
    [InlineData(16777216f, "16777216.0")]
    public void Volumes_are_written_with_a_decimal_point_and_read_back_the_same(float volume, string written)
    {
        var record = new PlayerData { MusicVolume = volume };

        var json = PlayerDataJson.Write(record);

        // The comma ends the number, so extra digits, such as 0.35 written as 0.3499999940395355,
        // would not match.
        Assert.Contains($"\"musicVolume\": {written},", json);
        Assert.Equal(volume, PlayerDataJson.Read(json).MusicVolume);
    }

    /// <summary>
    /// The second row needs all 17 digits: cut to 0.3 it would read back as a different double.
    /// </summary>
    [Theory]
    [InlineData(86400.0, "86400.0")]
    [InlineData(0.30000000000000004, "0.30000000000000004")]
    [InlineData(1234.5678901234567, "1234.5678901234567")]
    public void Online_time_is_written_with_a_decimal_point_and_read_back_the_same(double seconds, string written)
    {
        var json = PlayerDataJson.Write(new PlayerData { TodayOnlineTime = seconds });

        Assert.Contains($"\"todayOnlineTime\": {written},", json);
        Assert.Equal(seconds, PlayerDataJson.Read(json).TodayOnlineTime);
    }

    [Fact]
    public void Members_missing_from_an_older_file_keep_their_new_record_values()
    {
        // This is the last member, so the comma before it is removed as well to keep the JSON
        // valid.
        var json = SaveFixtures.FullRecordJson.Replace(",\n  \"isClaimMissionTaskBonus\": true", string.Empty, StringComparison.Ordinal);
        // Makes sure the replacement found its text; after a change of indentation it would match
        // nothing and the test would examine the full record.
        Assert.DoesNotContain("isClaimMissionTaskBonus", json);

        var record = PlayerDataJson.Read(json);

        Assert.False(record.IsClaimMissionTaskBonus);
        Assert.Equal(SaveFixtures.FullRecordJson.Replace("\"isClaimMissionTaskBonus\": true", "\"isClaimMissionTaskBonus\": false", StringComparison.Ordinal), PlayerDataJson.Write(record));
    }

    /// <summary>
    /// The reader starts from the values of a new record and overwrites just the members it finds.
    /// </summary>
    [Fact]
    public void A_file_with_a_single_member_reads_as_a_new_record_with_that_value()
    {
        var expected = new PlayerData { CurrentGold = 5 };

        Assert.Equal(PlayerDataJson.Write(expected), PlayerDataJson.Write(PlayerDataJson.Read("{\"currentGold\": 5}")));
    }

    [Fact]
    public void Unknown_members_are_ignored_and_names_match_without_case_only_when_no_exact_name_is_there()
    {
        // currentGold appears in two spellings, and the exact one wins with 7 although the other
        // comes later. CURRENTDIAMOND and ShowFeatures have no exact rival and are accepted.
        // isClaimDailyTask is only the beginning of a known name and must not match it.
        const string json = """
            {
              "isClaimDailyTask": true,
              "somethingNew": { "deep": [1, 2, { "x": null }] },
              "CURRENTDIAMOND": 9,
              "currentGold": 7,
              "CurrentGold": 8,
              "ShowFeatures": [2]
            }
            """;

        var record = PlayerDataJson.Read(json);

        Assert.False(record.IsClaimDailyTaskBonus);
        Assert.Equal(9, record.CurrentDiamond);
        Assert.Equal(7, record.CurrentGold);
        Assert.Equal([FeatureType.Collection], record.ShowFeatures);
    }

    /// <summary>
    /// The reward and the name may be absent, so null clears them. The other members must hold a
    /// value, so null counts as if the member were missing: gold stays 0, and the last spin stays
    /// one day before the test clock.
    /// </summary>
    [Fact]
    public void Null_sets_an_optional_member_to_none_and_leaves_a_held_member_as_a_new_record_has_it()
    {
        const string json = """{ "savingReward": null, "playerName": null, "inventory": null, "currentGold": null, "unlockedAreas": null, "lastSpin": null }""";

        var record = PlayerDataJson.Read(json);

        Assert.Null(record.SavingReward);
        Assert.Null(record.PlayerName);
        Assert.Empty(record.Inventory.SpecialItemData);
        Assert.Equal(0, record.CurrentGold);
        Assert.Empty(record.UnlockedAreas);
        Assert.Equal("2025-12-31T12:00:00Z", record.LastSpin);
    }

    /// <summary>
    /// Reading must not go through the full setters: loading 40 gold would otherwise count as
    /// collecting 40 and raise the change events. The bounds still apply, so the negative numbers
    /// become 0 and the item entry with number 0 is dropped.
    /// </summary>
    [Fact]
    public void A_read_applies_the_bounds_of_the_setters_without_their_events_or_task_steps()
    {
        var counter = Spawn(new TaskCounter());
        // Gives the energy setter a ceiling to compare with, so an unwanted start of the refill
        // clock would show in RefillEnergyPoint below.
        var energy = Spawn(new EnergyCeiling { MaxEnergy = 30 });
        var raised = 0;
        Action any = () => raised++;
        Action<int> anyDelta = _ => raised++;
        Observer.GoldChanged += anyDelta;
        Observer.EnergyChanged += anyDelta;
        Observer.NumberOfClaimGoldChanged += any;
        OnDispose(() =>
        {
            Observer.GoldChanged -= anyDelta;
            Observer.EnergyChanged -= anyDelta;
            Observer.NumberOfClaimGoldChanged -= any;
        });
        const string json = """
            {
              "currentEnergy": -4, "currentMapIndex": -1, "numberOfClaimGoldFree": -2, "currentGold": 40,
              "inventory": { "specialItemData": [ { "type": 0, "number": 0 }, { "type": 2, "number": 3 } ] }
            }
            """;

        var record = PlayerDataJson.Read(json);

        Assert.Equal((0, 0, 0, 40), (record.CurrentEnergy, record.CurrentMapIndex, record.NumberOfClaimGoldFree, record.CurrentGold));
        Assert.Equal(SpecialItemType.Loupe, Assert.Single(record.Inventory.SpecialItemData).type);
        Assert.Equal(0, raised);
        Assert.Empty(counter.Steps);
        Assert.Equal("2026-01-01T12:00:00Z", record.RefillEnergyPoint);
        Assert.NotNull(energy);
    }

    /// <summary>
    /// The reason names the path from the outermost member inwards, with list entries counted from
    /// 0. In the last row the bool sits in "type" of the first entry of "maskData" inside
    /// "inventory", and the message lists these in that order. In [1, null] the null is entry 1.
    /// </summary>
    [Theory]
    [InlineData("null", "expected an object, found null")]
    [InlineData("[1, 2]", "expected an object, found a list")]
    [InlineData("{\"currentGold\": \"lots\"}", "\"currentGold\": expected a whole number, found a text")]
    [InlineData("{\"currentGold\": 1.5}", "\"currentGold\": expected a whole number, found the number 1.5")]
    [InlineData("{\"unlockedMaps\": [1, null]}", "\"unlockedMaps\": entry 1: expected an entry, found null")]
    [InlineData("{\"inventory\": {\"maskData\": [{\"type\": true}]}}", "\"inventory\": \"maskData\": entry 0: \"type\": expected a whole number, found a bool")]
    public void Text_that_is_not_a_record_is_refused_with_the_member_at_fault(string json, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => PlayerDataJson.Read(json));

        Assert.Equal($"The text is not a player record: {reason}", error.Message);
    }

    private static IEnumerable<string> MemberNames(string json)
    {
        using var document = JsonDocument.Parse(json);
        // The names are copied into an array before the document is disposed on return; a lazy
        // sequence would read it afterwards and throw.
        return document.RootElement.EnumerateObject().Select(static m => m.Name).ToArray();
    }
}
