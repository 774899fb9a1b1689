/*
 * Checks how the collection controller fills the player's reward records from a two-area table.
 * `StartCollections` starts a controller and steps one frame, because the records appear in that
 * frame and not at creation. The tests then compare the record's list for a new player, after a
 * restart, and after the table has gained an area.
 */
namespace Heist.Game.Tests.Controller;

public sealed class CollectionControllerTests : EconomyTest
{
    private static readonly CollectionConfig TwoAreas = new()
    {
        collectionItemData = [new CollectionItemData { areaType = AreaType.Country }, new CollectionItemData { areaType = AreaType.Suburb }],
    };

    private PlayerData Record => Data.PlayerData;

    private void StartCollections()
    {
        Start(new CollectionController { collectionConfig = TwoAreas });
        Host.Step();
    }

    [Fact]
    public void A_new_record_gets_an_unclaimed_reward_record_per_area_at_the_first_frame()
    {
        Start(new CollectionController { collectionConfig = TwoAreas });
        // Read before the step; null here shows that creation alone leaves the record untouched.
        var beforeFirstFrame = Record.CollectionData;
        Host.Step();

        Assert.Null(beforeFirstFrame);
        Assert.Equal([(AreaType.Country, false), (AreaType.Suburb, false)], Record.CollectionData!.collectionRewardData.Select(static r => (r.areaType, r.isClaimReward)));
    }

    [Fact]
    public void Later_starts_add_no_more_records_and_keep_claims_and_objects()
    {
        StartCollections();
        Record.GetCollectionRewardData(AreaType.Country)!.isClaimReward = true;
        Record.AddNewCollectionObject(CollectionObjectType.Katana);
        // Destroys the controller but keeps the record, so the next start meets two existing
        // entries and must not make them four.
        Quit();

        StartCollections();

        Assert.Equal(2, Record.CollectionData!.collectionRewardData.Count);
        Assert.True(Record.GetCollectionRewardData(AreaType.Country)!.isClaimReward);
        Assert.Equal([CollectionObjectType.Katana], Record.CollectionData.collectionObjectTypeList);
    }

    [Fact]
    public void An_area_added_to_the_table_gets_its_record_after_the_old_ones()
    {
        Record.CollectionData = new CollectionData();
        // Suburb is second in the table but already on record. The missing Country entry is
        // appended, so the saved order wins over table order.
        Record.CollectionData.collectionRewardData.Add(new CollectionRewardData(AreaType.Suburb, true));

        StartCollections();

        Assert.Equal([(AreaType.Suburb, true), (AreaType.Country, false)], Record.CollectionData.collectionRewardData.Select(static r => (r.areaType, r.isClaimReward)));
    }
}
