/*
 * Checks that a load repairs single bad members instead of rejecting the file, and that it leaves
 * a sound record untouched. The bad values come from BrokenValues, and each is written into an
 * otherwise good encrypted file.
 */
using System.Text.Json.Nodes;

namespace Heist.Game.Tests;

public class RecordChecksTests : GameTest
{
    [Theory]
    [MemberData(nameof(BrokenValues.Table), MemberType = typeof(BrokenValues))]
    public void A_saved_value_that_would_break_the_game_loads_as_a_usable_one_with_a_warning(string member, string bad, string? repaired)
    {
        // In this raw string only double braces insert a value. The bad value goes in unquoted
        // because it is already JSON.
        File.WriteAllText(SavePath, EncryptionHelper.Encrypt($$"""{"isFirstPlaying": false, "currentGold": 70, "{{member}}": {{bad}}}"""));

        Assert.True(Data.LoadData());

        // Null means that the member must match that of a new record.
        var expected = repaired is null ? BrokenValues.Member(new PlayerData(), member) : JsonNode.Parse(repaired);
        Assert.True(JsonNode.DeepEquals(expected, BrokenValues.Member(Data.PlayerData, member)), BrokenValues.Member(Data.PlayerData, member)?.ToJsonString());
        // These neighbours differ from a new record, so they prove that the rest of the file
        // survived.
        Assert.Equal((false, 70), (Data.PlayerData.IsFirstPlaying, Data.PlayerData.CurrentGold));
        // The closing quote is left out of the prefix, so a warning about a nested path below the
        // member also matches.
        Assert.Contains(Problems, p => p.StartsWith($"The save file {SavePath}: \"{member}", StringComparison.Ordinal));
        Assert.Equal(["player_data.json"], DataFiles());
    }

    [Fact]
    public void A_sound_record_loads_without_a_warning_and_negative_currencies_stand()
    {
        Data.PlayerData = SaveFixtures.FullRecord();
        Data.PlayerData.CurrentGold = -250;
        Data.PlayerData.CurrentDiamond = -3;
        // 11 is accepted, while the broken table has 12 refused: this is the upper edge.
        Data.PlayerData.CurrentMapIndex = 11;
        Data.SaveData();
        var saved = PlayerDataJson.Write(Data.PlayerData);

        Assert.True(Data.LoadData());

        Assert.Equal(saved, PlayerDataJson.Write(Data.PlayerData));
        Assert.Empty(Problems);
    }
}
