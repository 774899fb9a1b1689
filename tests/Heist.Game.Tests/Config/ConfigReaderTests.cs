/*
 * Checks how JSON tables become configuration objects, and what is left when a table is missing,
 * broken or only partly filled. Each test writes its own text into a temporary content folder,
 * reads it through a ConfigReader or the whole ConfigLibrary, then looks at the returned values
 * and at the Problems list. A failed read still returns a usable object with its code defaults, so
 * both sides need checking: the values tell what the game would run on, the problems tell whether
 * the failure was reported. The folder lives as long as the test object and is disposed with it.
 */
using System.Numerics;

namespace Heist.Game.Tests.Config;

public sealed class ConfigReaderTests : IDisposable
{
    private readonly TempContent _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void A_member_the_file_lacks_keeps_its_code_default()
    {
        // Only one member is given, so the 20 and 30 below can come only from the defaults in
        // GameConfig, and a member left out is not a problem.
        _content.Write("config/game.json", """{ "playEnergyCost": 7 }""");

        var reader = new ConfigReader(_content.Assets);
        var game = reader.Read<GameConfig>("config/game.json");

        Assert.Equal(7, game.playEnergyCost);
        Assert.Equal(20, game.characterFallDownPercent);
        Assert.Equal(30, game.endNightSoundPercent);
        Assert.Empty(reader.Problems);
    }

    /// <summary>
    /// The rows cover text cut short, text that is no JSON, a bare null, a list where an object
    /// belongs, and a member of the wrong type. All five must end the same way: full defaults and
    /// exactly one problem carrying the path.
    /// </summary>
    [Theory]
    [InlineData("{ \"maxEnergy\": ")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"maxEnergy\": \"many\" }")]
    public void A_broken_file_is_reported_and_the_defaults_stand(string text)
    {
        _content.Write("config/energy.json", text);

        var reader = new ConfigReader(_content.Assets);
        var energy = reader.Read<EnergyConfig>("config/energy.json");

        Assert.Equal(30, energy.maxEnergy);
        Assert.Equal(5, energy.energyRefillMinute);
        Assert.Equal("config/energy.json", Assert.Single(reader.Problems).Path);
    }

    [Fact]
    public void A_missing_file_is_reported_and_the_defaults_stand()
    {
        var reader = new ConfigReader(_content.Assets);

        var lobby = reader.Read<LobbyConfig>("config/lobby.json");

        Assert.Equal(100, lobby.firstEquipmentSlotPrice);
        Assert.Equal(30, lobby.secondEquipmentSlotPrice);
        Assert.Single(reader.Problems);
    }

    [Fact]
    public void A_null_list_breaks_the_file_rather_than_the_game()
    {
        // The null sits inside one entry, yet the whole table is dropped: soundData comes back
        // empty instead of holding a ClickButton whose clips would be null for its users.
        _content.Write("config/sounds.json", """{ "soundData": [ { "name": "ClickButton", "clips": null } ] }""");

        var reader = new ConfigReader(_content.Assets);
        var sounds = reader.Read<SoundConfig>("config/sounds.json");

        Assert.Empty(sounds.soundData);
        Assert.Single(reader.Problems);
    }

    [Fact]
    public void Enumerations_read_by_name_or_number_comments_and_trailing_commas_pass()
    {
        // The type is given by name and rareType by number, where 2 reads as Epic. Commas follow
        // the last member, the last entry and the list itself, and buyType is left out to show
        // that defaults also hold inside list entries.
        _content.Write("config/cars.json", """
            {
              // the designer's note
              "gameplayCarData": [
                { "type": "Jeep", "rareType": 2, "capacity": 6, "frontWheel1Position": { "x": -1.2, "y": 0.42, "z": 0 }, },
              ],
            }
            """);

        var cars = new ConfigReader(_content.Assets).Read<CarConfig>("config/cars.json");

        var jeep = Assert.Single(cars.gameplayCarData);
        Assert.Equal(CarType.Jeep, jeep.type);
        Assert.Equal(RareType.Epic, jeep.rareType);
        Assert.Equal(new Vector3(-1.2f, 0.42f, 0f), jeep.frontWheel1Position);
        Assert.Equal(BuyType.Gold, jeep.buyType);
    }

    [Fact]
    public void An_unknown_member_is_skipped_unless_the_reader_is_strict()
    {
        // The misspelt second member decides the outcome. The tolerant reader skips it and keeps
        // 0.5, while the strict one rejects the whole file, so even the valid timeDelay falls back
        // to its default of 0.2.
        _content.Write("config/vibration.json", """{ "timeDelay": 0.5, "timeDelayy": 1 }""");

        var tolerant = new ConfigReader(_content.Assets);
        var strict = new ConfigReader(_content.Assets, strict: true);

        Assert.Equal(0.5f, tolerant.Read<VibrationConfig>("config/vibration.json").timeDelay);
        Assert.Empty(tolerant.Problems);
        Assert.Equal(0.2f, strict.Read<VibrationConfig>("config/vibration.json").timeDelay);
        Assert.Single(strict.Problems);
    }

    /// <summary>
    /// The rate is a number of seconds with a floor of 0.1: 0 and 0.05 are both raised to 0.1, and
    /// 2 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData("0", 0.1f)]
    [InlineData("0.05", 0.1f)]
    [InlineData("2", 2f)]
    public void The_connectivity_check_runs_at_most_ten_times_a_second(string repeatRate, float expected)
    {
        _content.Write("config/internet.json", $$"""{ "repeatRate": {{repeatRate}} }""");

        var internet = new ConfigReader(_content.Assets).Read<InternetConfig>("config/internet.json");

        Assert.Equal(expected, internet.repeatRate);
    }

    [Fact]
    public void The_library_links_the_shop_to_the_tables_it_lists()
    {
        // Only the mask table exists, so the other tables are reported as problems, yet the links
        // must still be made. Assert.Same matters here: the shop has to hold the very object the
        // library holds, not an equal copy.
        _content.Write("config/masks.json", """{ "gameplayMaskData": [ { "type": "Dog" } ] }""");

        var library = ConfigLibrary.Load(_content.Assets);

        Assert.Same(library.Masks, library.Shop.maskConfig);
        Assert.Same(library.Masks, library.BlackMarket.maskConfig);
        Assert.Same(library.Cars, library.Shop.carConfig);
        Assert.Same(library.SpecialItems, library.Shop.specialItemConfig);
        Assert.Same(library.BlackMarket, library.Shop.blackMarketConfig);
        Assert.NotEmpty(library.Problems);
    }
}
