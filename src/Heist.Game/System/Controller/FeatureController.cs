namespace Heist.Game;

/// <summary>Picks the next feature to announce.</summary>
public sealed class FeatureController : SingletonDontDestroy<FeatureController>
{
    /// <summary>The scene may give another table.</summary>
    public FeatureConfig featureConfig = ConfigLibrary.Current.Features;

    /// <summary>
    /// The first feature, in table order, not yet announced; in the first area a feature waits until its
    /// map is selected. None when every feature is announced or waiting.
    /// </summary>
    public FeatureItemData? GetNewFeature()
    {
        var record = Data.PlayerData;
        var inFirstArea = WorldController.CurrentSelectedAreaIndex <= 0;
        return featureConfig.featureItemData.Find(feature =>
            !(inFirstArea && feature.levelUnlock > WorldController.CurrentSelectedMapIndex) && !record.IsUnlockFeature(feature.type));
    }
}
