/*
 * Checks which feature is announced next, given the selected area and map and the features already
 * shown. The table is searched in order for the first feature not yet shown whose unlock map has
 * been reached.
 */
namespace Heist.Game.Tests.Controller;

public sealed class FeatureControllerTests : EconomyTest
{
    private static readonly FeatureConfig ShopThenTask = new()
    {
        featureItemData = [new FeatureItemData { type = FeatureType.Shop, levelUnlock = 2 }, new FeatureItemData { type = FeatureType.Task, levelUnlock = 4 }],
    };

    /// <summary>
    /// In area 0 the map index must be at least `levelUnlock`: Shop needs 2, so map 1 gives nothing
    /// and map 2 gives Shop. Table order decides between several candidates, so at map 9 with Task
    /// shown the answer is still Shop.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "", FeatureType.Shop)]
    [InlineData(0, 3, "Shop", null)] // Task waits for map 4
    [InlineData(0, 4, "Shop", FeatureType.Task)]
    [InlineData(0, 1, "", null)]
    [InlineData(0, 2, "", FeatureType.Shop)]
    [InlineData(0, 9, "Shop,Task", null)]
    [InlineData(0, 9, "Task", FeatureType.Shop)]
    [InlineData(1, 1, "Shop", FeatureType.Task)] // later areas ignore the unlock map
    [InlineData(1, 0, "", FeatureType.Shop)]
    public void The_next_feature_is_the_first_not_shown_whose_map_is_reached(int area, int map, string shown, FeatureType? expected)
    {
        foreach (var type in shown.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Data.PlayerData.AddUnlockFeature(Enum.Parse<FeatureType>(type));
        }

        var features = Start(new FeatureController { featureConfig = ShopThenTask });
        // The selection is static state shared with the world controller and is set after the
        // start, just before the lookup reads it.
        WorldController.CurrentSelectedAreaIndex = area;
        WorldController.CurrentSelectedMapIndex = map;

        Assert.Equal(expected, features.GetNewFeature()?.type);
    }

    [Fact]
    public void No_features_means_none_to_announce()
    {
        var features = Start(new FeatureController { featureConfig = new FeatureConfig() });

        Assert.Null(features.GetNewFeature());
    }
}
