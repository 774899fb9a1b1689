namespace Heist.Game;

/// <summary>
/// Prepares the per-area collection records at its first frame.
/// </summary>
public sealed class CollectionController : SingletonDontDestroy<CollectionController>
{
    /// <summary>The scene may give another table.</summary>
    public CollectionConfig collectionConfig = ConfigLibrary.Current.Collections;

    /// <summary>Creates the record's collection when it has none and gives every configured area a reward record, once.</summary>
    public void InitializeData()
    {
        var record = Data.PlayerData;
        record.CollectionData ??= new CollectionData();
        foreach (var collection in collectionConfig.collectionItemData)
        {
            if (!record.HasArea(collection.areaType))
            {
                record.CollectionData.collectionRewardData.Add(new CollectionRewardData(collection.areaType, false));
            }
        }
    }

    protected override void Start() => InitializeData();
}
