namespace Heist.Game;

/// <summary>One object of an area's collection.</summary>
public sealed class CollectionObjectItemData
{
    public CollectionObjectType collectionObjectType;

    public string sprite = string.Empty;

    /// <summary>Term of the object's name.</summary>
    public string objectName = string.Empty;

    /// <summary>Scale of the picture on the collection screen.</summary>
    public float scaleAll = 1f;
}

/// <summary>An area's collection and the diamonds it pays once complete.</summary>
public sealed class CollectionItemData
{
    public AreaType areaType;

    public int diamondRewardValue;

    public List<CollectionObjectItemData> collectionObjectItemData = new();

    public CollectionObjectItemData? GetCollectionObjectItemData(CollectionObjectType type) => collectionObjectItemData.Find(o => o.collectionObjectType == type);
}

/// <summary>The collections, one per area.</summary>
public sealed class CollectionConfig
{
    public List<CollectionItemData> collectionItemData = new();

    public CollectionItemData? GetCollectionItemData(AreaType type) => collectionItemData.Find(c => c.areaType == type);
}
