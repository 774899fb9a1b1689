/*
 * Checks lookups whose answer depends on what the player record holds: which mask is offered next,
 * how many maps of an area are won, and whether a lucky quest can be claimed. Each test changes
 * the record through Data.PlayerData and then asks a config object, which is given no record and
 * so reads the live one. The order of entries in the mask list matters, because the lookup returns
 * the first match.
 */
namespace Heist.Game.Tests.Config;

/// <summary>Lookups that read the live player record.</summary>
public sealed class RecordLookupTests : GameTest
{
    private readonly MaskConfig _masks = new()
    {
        gameplayMaskData = [new MaskGameplayData { type = ThiefMaskType.PaperBag }, new MaskGameplayData { type = ThiefMaskType.Dog }],
    };

    [Fact]
    public void The_first_unowned_mask_is_the_second_when_the_player_owns_the_first()
    {
        Data.PlayerData.Inventory.AddMask(ThiefMaskType.PaperBag);

        Assert.Equal(ThiefMaskType.Dog, _masks.GetUnownedMaskGameplayData()?.type);
    }

    [Fact]
    public void No_mask_is_unowned_when_the_player_owns_them_all()
    {
        // Added in the reverse of the list order, so the null result rests on ownership alone.
        Data.PlayerData.Inventory.AddMask(ThiefMaskType.Dog);
        Data.PlayerData.Inventory.AddMask(ThiefMaskType.PaperBag);

        Assert.Null(_masks.GetUnownedMaskGameplayData());
    }

    [Fact]
    public void A_claw_machine_mask_is_never_the_unowned_mask_on_sale()
    {
        // The Lucky mask stands first and is never owned, so the lookup has to skip it to reach
        // Dog, and must return null once Dog is owned.
        var masks = new MaskConfig
        {
            gameplayMaskData = [new MaskGameplayData { type = ThiefMaskType.Pumpkin, buyType = BuyType.Lucky }, new MaskGameplayData { type = ThiefMaskType.Dog }],
        };

        Assert.Equal(ThiefMaskType.Dog, masks.GetUnownedMaskGameplayData()?.type);
        Data.PlayerData.Inventory.AddMask(ThiefMaskType.Dog);
        Assert.Null(masks.GetUnownedMaskGameplayData());
    }

    [Fact]
    public void An_area_counts_the_maps_the_player_has_won()
    {
        var area = new AreaData { mapData = [new MapData { mapName = MapName.StrawHut }, new MapData { mapName = MapName.FarmerBarn }] };
        Data.PlayerData.AddUnlockMap(MapName.StrawHut);

        Assert.Equal(1, area.GetNumberUnlockedMap());
        Assert.False(area.IsUnlockedAllMaps());

        Data.PlayerData.AddUnlockMap(MapName.FarmerBarn);

        Assert.True(area.IsUnlockedAllMaps());
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_lucky_quest_counts_wall_clock_minutes_since_the_first_start_today(int totalPlayMinute, bool ready)
    {
        // With the start ten minutes back, a quest of 10 minutes is ready and one of 11 is not, so
        // the limit is inclusive. TodayOnlineTime stays 0 to show that it adds nothing here.
        Data.PlayerData.StartOnlineToday = Utility.ToTimeStamp(StartUtc.AddMinutes(-10));
        Data.PlayerData.TodayOnlineTime = 0;

        Assert.Equal(ready, new LuckyQuestItemData { totalPlayMinute = totalPlayMinute }.ReadyToClaim());
    }

    [Fact]
    public void A_lucky_quest_waits_when_the_start_of_today_cannot_be_read()
    {
        Data.PlayerData.StartOnlineToday = "yesterday";

        Assert.False(new LuckyQuestItemData().ReadyToClaim());
        Assert.Single(Problems);
    }
}
