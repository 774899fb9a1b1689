/*
 * Checks that replacing the player record from JSON text is all or nothing: rejected text must
 * leave the live record object and the save file as they were, while accepted text swaps in a new
 * object and writes it out.
 */
namespace Heist.Game.Tests;

public class UpdateDataTests : GameTest
{
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("")]
    [InlineData("{\"currentGold\": ")]
    [InlineData("{\"currentGold\": true}")]
    [InlineData("{\"playerName\": \"\\ud800\"}")]
    public async Task Text_that_is_not_a_record_changes_neither_the_record_nor_the_file(string text)
    {
        var live = Data.PlayerData;
        // Saved first so that a file exists whose bytes can show that the rejected update wrote
        // nothing.
        Data.SaveData();
        var file = File.ReadAllBytes(SavePath);

        var error = await Assert.ThrowsAsync<InvalidDataException>(() => Data.UpdateData(text));

        Assert.StartsWith("The text is not", error.Message);
        Assert.Same(live, Data.PlayerData);
        Assert.Equal(file, File.ReadAllBytes(SavePath));
        Assert.Contains(Problems, p => p.StartsWith("The player data was not updated.", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_record_replaces_the_live_one_and_is_saved()
    {
        var live = Data.PlayerData;

        await Data.UpdateData(SaveFixtures.FullRecordJson);

        Assert.NotSame(live, Data.PlayerData);
        Assert.Equal(SaveFixtures.FullRecordFile, File.ReadAllText(SavePath));
    }
}
