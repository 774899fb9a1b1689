/*
 * Checks the collection screen's progress, its one-time diamond reward and its paging between
 * areas. Objects are added to the record, and the screen reads them when it opens or when
 * OnChangedArea is called. Claiming puts the diamonds into Record.SavingReward and marks the area
 * as claimed in the record.
 */
namespace Heist.Game.Tests.Screens.Meta;

public sealed class CollectionScreenTests : MetaScreensTest
{
    private PopupCollection Collection => Screen<PopupCollection>();

    private static void Collect(params CollectionObjectType[] types)
    {
        foreach (var type in types)
        {
            Record.AddNewCollectionObject(type);
        }
    }

    [Fact]
    public void The_diamonds_are_claimed_once_when_every_object_is_in()
    {
        Collect(CollectionObjectType.GoldBag, CollectionObjectType.Chicken);
        var screen = Open<PopupCollection>();
        Assert.Equal("2/3", screen.fillAmountText!.Text);
        Assert.False(screen.btnReward!.interactable);

        Collect(CollectionObjectType.Shit);
        // Collect writes to the record alone; selecting the area again makes the open screen count
        // the third object.
        screen.OnChangedArea(AreaType.Country);
        Assert.True(screen.btnReward.interactable);
        screen.OnClickClaimReward();
        var paid = Record.SavingReward!;
        // Clearing the pending reward makes a second payment visible. The reopening after it shows
        // that the claim is remembered in the record and not just by the open screen.
        Record.SavingReward = null;
        screen.OnClickClaimReward();
        screen.Hide(PopupAnimation.None);
        Open<PopupCollection>();

        Assert.Equal(ConfigLibrary.Current.Collections.collectionItemData[0].diamondRewardValue, paid.diamondValue);
        Assert.Null(Record.SavingReward);
        Assert.False(screen.btnReward.interactable);
        Assert.True(Record.GetCollectionRewardData(AreaType.Country)!.isClaimReward);
    }

    [Fact]
    public void Rows_follow_the_area_s_record_and_an_empty_collection_never_pays()
    {
        // Country has a reward but no objects. Its 0 of 0 must neither divide by zero nor count as
        // complete, so the fill is 0 and the button stays disabled.
        Collection.collectionConfig = new CollectionConfig
        {
            collectionItemData =
            [
                new() { areaType = AreaType.Country, diamondRewardValue = 5 },
                new() { areaType = AreaType.Suburb, collectionObjectItemData = [new() { collectionObjectType = CollectionObjectType.Katana, objectName = "Katana" }] },
            ],
        };
        var screen = Open<PopupCollection>();

        Assert.Empty(screen.CollectionItems);
        Assert.Equal((0f, "0/0"), (screen.fillAmountImage!.FillAmount, screen.fillAmountText!.Text));
        Assert.False(screen.btnReward!.interactable);
        Assert.False(screen.btnPreviousArea!.GameObject.ActiveSelf);

        screen.OnClickNextArea();

        Assert.Equal(AreaType.Suburb, screen.CurrentArea);
        // The row comes from the Katana entry in the config, though the test collects nothing.
        Assert.Single(screen.CollectionItems);
        Assert.Equal("Stage 2: Suburbs", screen.areaNameText!.Text);
        Assert.False(screen.btnNextArea!.GameObject.ActiveSelf);
    }
}
