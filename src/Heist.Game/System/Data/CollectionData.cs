namespace Heist.Game;

/// <summary>Per-area collection rewards and the collection objects stolen so far.</summary>
public sealed class CollectionData
{
    public List<CollectionRewardData> collectionRewardData = new();
    public List<CollectionObjectType> collectionObjectTypeList = new();
}
