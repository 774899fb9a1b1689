namespace Heist.Game;

/// <summary>A feature and the map from which it may be announced.</summary>
public sealed class FeatureItemData
{
    public FeatureType type;

    /// <summary>In the first area, the map number from which the feature may be announced.</summary>
    public int levelUnlock;

    public string sprite = string.Empty;

    /// <summary>Term of the feature's name.</summary>
    public string featureName = string.Empty;
}

/// <summary>The features, in the order they are announced.</summary>
public sealed class FeatureConfig
{
    public List<FeatureItemData> featureItemData = new();

    public FeatureItemData? GetFeatureItemData(FeatureType type) => featureItemData.Find(f => f.type == type);
}
